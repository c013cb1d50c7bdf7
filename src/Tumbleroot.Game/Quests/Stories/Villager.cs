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
            spawned.View.modelTransform!.Rotation = Turn.Yaw(180f);
        }));

    public void Say(string text, float seconds)
    {
        if (IsHere)
            EcsUnitUtils.SendSpeechRequest(Entity, text, seconds);
    }

    public void GoTo(SceneObject target, float nearbyPoint, float? speed = null)
    {
        if (!IsHere)
            return;

        Entity.Set(new TargetMovementComponent { target = target, nearbyPoint = nearbyPoint });
        if (speed is { } moveSpeed)
            Entity.Get<UnitParametersComponent>().moveSpeed = moveSpeed;
    }

    public void Despawn()
    {
        if (IsHere)
            EcsUnitUtils.DespawnUnit(Entity, 0f);
    }
}

/// <summary>The frame around a talk: the hero stands still and the camera moves in.</summary>
internal static class Talk
{
    public static void Begin(UnitViewModel player)
    {
        EcsUnitUtils.LockInputMovement(player.UnitEntity);
        CameraZooms.SendZoomInRequest();
    }

    public static void End(UnitViewModel player)
    {
        EcsUnitUtils.UnLockInputMovement(player.UnitEntity);
        CameraZooms.SendDefaultZoomRequest();
    }
}
