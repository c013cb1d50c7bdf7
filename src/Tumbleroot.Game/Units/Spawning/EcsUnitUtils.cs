namespace Tumbleroot.Game.Units.Spawning;

/// <summary>What deaths, teleports and scripted scenes do to units. A unit that is already gone is left in peace.</summary>
public static class EcsUnitUtils
{
    /// <summary>Ends the entity now; its view goes back to the pool after the delay.</summary>
    public static void DespawnUnit(Entity entity, float destroyDelay = 0f)
    {
        if (!entity.IsAlive)
            return;

        ObjectPool.Return(entity.Root, destroyDelay);
        entity.Destroy();
    }

    public static void SendSpeechRequest(Entity entity, string text, float destroyTime)
    {
        if (entity.IsAlive)
            entity.Set(new ShowSpeechBubbleRequest { message = text, destroyTime = destroyTime });
    }

    public static void SendWalkToTargetRequest(Entity entity, SceneObject target, float nearbyPoint, Action<Entity>? callback = null)
    {
        if (entity.IsAlive)
            entity.Set(new TargetMovementComponent(target, nearbyPoint, callback));
    }

    public static void TeleportUnit(Entity entity, Vector3 position)
    {
        if (!entity.IsAlive)
            return;

        var walker = entity.View.characterController;
        walker.IsEnabled = false;
        entity.Root.Position = position;
        walker.IsEnabled = true;
    }

    /// <summary>Heals a unit, or hurts it by a change below zero, and shows the number over its head.</summary>
    public static void ChangeHealthWithNumber(Entity entity, float change)
    {
        if (!entity.IsAlive)
            return;

        entity.World.SendMessage(new UnitHealthChangedRequest(entity, change));
        entity.GetOrAdd<UnitHitMessageRequest>().change = change;
    }

    public static void LockInputMovement(Entity entity)
    {
        if (entity.IsAlive)
            entity.Add<InputMovementLocked>();
    }

    public static void UnLockInputMovement(Entity entity) => entity.Remove<InputMovementLocked>();
}
