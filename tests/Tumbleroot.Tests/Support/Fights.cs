namespace Tumbleroot.Tests.Support;

/// <summary>Sets up fights in the arena and reads how they stand.</summary>
internal static class Fights
{
    extension(TestGame game)
    {
        /// <summary>Spawns a unit at an offset from the hero and waits until it is bound.</summary>
        public Entity Place(UnitBlueprint blueprint, float right, float ahead) =>
            game.Spawn(blueprint, game.Player.Root.Position + new Vector3(right, 0f, ahead));

        /// <summary>An enemy of great health that neither walks, hits nor flies.</summary>
        public Entity PlaceDummy(float right, float ahead)
        {
            var dummy = game.Place(Enemies.Skeleton, right, ahead);
            dummy.Remove<UnitAttackComponent>();
            dummy.Remove<EnemyUnitTag>();
            dummy.Add<UnitKnockBackBlock>();
            dummy.Set(new UnitHealthComponent(10_000f, 10_000f));
            return dummy;
        }

        public void RunUntilSwing() => game.RunUntil(() => game.Player.Has<UnitPerformAttackRequest>());

        public void RunUntilHit() => game.RunUntil(() => !game.Player.Has<UnitPerformAttackRequest>());

        /// <summary>Saves new levels and has the hero built by them.</summary>
        public void Equip(params (string Key, int Level)[] levels)
        {
            foreach (var (key, level) in levels)
                PreferenceStore.SetInt(key, level);
            game.Player.Add<PlayerSetupEquipmentEvent>();
            game.Step(3);
        }

        /// <summary>A wall across the arena, some way ahead of the hero.</summary>
        public void BuildWall(float ahead) =>
            Scene.Current.Add("Wall", game.Player.Root.Position + ahead * Vector3.UnitZ)
                .Add(new BoxShape { Size = new(60f, 4f, 0.4f) });
    }

    extension(Entity unit)
    {
        public float Wounds => unit.Get<UnitHealthComponent>().max - unit.Get<UnitHealthComponent>().current;

        public ref UnitParametersComponent Parameters => ref unit.Get<UnitParametersComponent>();

        public float DistanceTo(Entity other) => unit.Root.Position.DistanceTo(other.Root.Position);

        public void ChangeHealth(float change) => unit.World.SendMessage(new UnitHealthChangedRequest(unit, change));

        public void MoveBy(float right, float ahead) =>
            EcsUnitUtils.TeleportUnit(unit, unit.Root.Position + new Vector3(right, 0f, ahead));

        /// <summary>Takes chance and regeneration out of a unit, so that its hits and wounds can be counted exactly.</summary>
        public Entity Steady()
        {
            unit.Parameters = unit.Parameters with { criticalChance = 0f, defaultDamageModificator = 0f, regenerationAmount = 0f };
            return unit;
        }

        public void Disarm() => unit.Set(new UnitBlockAttackRequest(1000f));
    }
}
