namespace Tumbleroot.Tests.Game.Older;

/// <summary>Starts and handles games whose hero is made of scene components.</summary>
internal static class OlderGames
{
    public static readonly Vector2 VillageCentre = new(0f, 80f);

    public static Unit TheHero => PlayerReference.PlayerUnit;

    public static UnitHealth Health => TheHero.UnitHealth!;

    /// <summary>Endless level ground with the real hero and screens at the origin, and whatever the test adds.</summary>
    public static TestGame InField(Action<OlderStage, Site>? build = null, params (string Key, object Value)[] saved) =>
        TestGame.In(Field(build), saved);

    public static SceneDefinition Field(Action<OlderStage, Site>? build = null) => new("Field", scene =>
    {
        var stage = new OlderStage(scene, Tunes.OldHollow);
        build?.Invoke(stage, new Site(scene.Add("Places"), BuildingStyle.OldHollow));
        var map = new MapDescription("FIELD", Icons.Map, new(-100f), new(100f));
        stage.Open(0, scene.Add("Start"), map, [.. Scene.FindAll<VillageZone>()]);
    });

    /// <summary>A field with a village of two frogs, id 1, out of their sight.</summary>
    public static TestGame NearVillage(Action<OlderVillage>? build = null,
        params (string Key, object Value)[] saved) => TestGame.In(FieldWithVillage(build), saved);

    public static SceneDefinition FieldWithVillage(Action<OlderVillage>? build = null) => Field((stage, site) =>
    {
        var zone = site.Hamlet("Village", AreaAt(VillageCentre), id: 1, savePoint: 1, count: 2, OlderEnemies.BogFrog);
        build?.Invoke(new OlderVillage(site, zone, stage.Windows));
    });

    public static LandArea AreaAt(Vector2 centre) => new(centre, new Vector2(10f), LandSurface.Meadow, Rim.Forest);

    public static Unit SpawnEnemy(Template kind, float x, float z, bool isHarmless = false)
    {
        var enemy = new EnemySpawnFactory().SpawnEnemyInPool(kind, new Vector3(x, 0f, z), Quaternion.Identity);
        enemy.UnitAttack!.IsEnabled = enemy.Owner.Get<EnemyMovement>().move = !isHarmless;
        return enemy;
    }

    public static void Slay(Unit unit) => unit.UnitHealth!.Damage(unit.UnitHealth.MaxHealth, unit.UnitHealth.MaxHealth);

    public static float Wounds(Unit unit) => unit.UnitHealth!.MaxHealth - unit.UnitHealth.CurrentHealth;

    /// <summary>The pickups of a tag that lie in the world.</summary>
    public static List<Pickup> Lying(string tag) =>
        Scene.FindAll<Pickup>().FindAll(pickup => pickup.IsRunning && pickup.Owner.Tag == tag);

    public static List<T> Record<T>(Signal<T> signal)
    {
        var raised = new List<T>();
        signal.Add(raised.Add);
        return raised;
    }

    extension(TestGame game)
    {
        /// <summary>Puts the hero somewhere and lets the triggers and zones there notice.</summary>
        public void StandAt(Vector2 place)
        {
            TheHero.Owner.Position = place.AtHeight(0f);
            game.Step(2);
        }

        public void StandAt(SceneComponent place) => game.StandAt(place.Owner.Position.OnMap);

        /// <summary>Goes to a zone, waits until it is full, and kills everyone in it.</summary>
        public void Conquer(DangerZone zone)
        {
            game.StandAt(zone.Owner.Position.OnMap - 6f * Vector2.UnitY);
            game.RunUntil(() => zone.Enemies.Count == zone.maxEnemies);
            zone.Enemies.ToList().ForEach(Slay);
            game.Step();
        }
    }
}
