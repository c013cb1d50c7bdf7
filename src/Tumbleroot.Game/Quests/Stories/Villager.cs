namespace Tumbleroot.Game.Quests.Stories;

/// <summary>A villager who has a part in a quest. Once he is gone, whatever he is told to do is skipped.</summary>
internal sealed class Villager
{
    public Entity Entity { get; private set; }

    public bool IsHere => Entity.IsAlive;

    /// <summary>Has him appear in the next run, facing the camera.</summary>
    public void Spawn(UnitBlueprint blueprint, SceneObject at) =>
        PublishedWorld.Current.SendMessage(new UnitSpawnRequest(blueprint, at.Position, spawned =>
        {
            Entity = spawned;
            spawned.View.modelTransform.Rotation = Turn.Yaw(180f);
        }));

    public void Say(string text, float seconds) => EcsUnitUtils.SendSpeechRequest(Entity, text, seconds);

    public void GoTo(SceneObject target, float nearbyPoint, float? speed = null)
    {
        if (!IsHere)
            return;

        EcsUnitUtils.SendWalkToTargetRequest(Entity, target, nearbyPoint);
        if (speed is { } moveSpeed)
            Entity.Get<UnitParametersComponent>().moveSpeed = moveSpeed;
    }

    public void Despawn() => EcsUnitUtils.DespawnUnit(Entity);
}
