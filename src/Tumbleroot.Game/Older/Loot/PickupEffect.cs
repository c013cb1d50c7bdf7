/*
 * Offers the ways a pickup can leave once PickupTrigger has collected it. PickupFlyToEffect first
 * makes the pickup ready and then calls Fly, which subclasses override to choose the path. Follow
 * moves the pickup while Shrink scales it, side by side, and FollowEndPos also books its return to
 * the pool.
 */
namespace Tumbleroot.Game.Older.Loot;

/// <summary>How a collected pickup leaves the world.</summary>
public class PickupEffect : SceneComponent
{
    public virtual void OnPickedUp(SceneObject pickUp) { }
}

/// <summary>The pickup is simply destroyed.</summary>
public sealed class PickupDestroyEffect : PickupEffect
{
    public override void OnPickedUp(SceneObject pickUp) => pickUp.Destroy();
}

/// <summary>The pickup flies to an end point, shrinking as it goes.</summary>
public class PickupFlyToEffect : PickupEffect
{
    protected const float ShrinkSeconds = 0.7f;

    private const float ReturnSeconds = 0.8f;
    private const float ArrivalDistance = 0.3f;

    public required SceneObject endPointTransform;

    public Signal OnPickedUpAdditional { get; } = new();

    public sealed override void OnPickedUp(SceneObject pickUp)
    {
        // Without its collider the pickup cannot set off a trigger again during the flight.
        pickUp.Get<Collider>().IsEnabled = false;
        pickUp.Find<PickupDestroyTimeOut>()?.Cancel();
        OnPickedUpAdditional.Raise();
        Fly(pickUp);
    }

    protected static async Routine Follow(SceneObject pickUp, SceneObject target, float duration, float longest)
    {
        var life = pickUp.Life;
        for (var timer = GameTime.Delta; timer <= longest; timer += GameTime.Delta)
        {
            // Each step starts from the current position, so the pull grows: at 0.35 of 0.7
            // seconds, one frame closes half of the gap that is left.
            pickUp.Position = Maths.Lerp(pickUp.Position, target.Position, timer / duration);
            await Wait.NextFrame(life);
            // The target may go during the wait, so its existence is checked before its position
            // is read again.
            if (!target.Exists || pickUp.Position.DistanceTo(target.Position) <= ArrivalDistance)
                return;
        }
    }

    protected static void Shrink(SceneObject pickUp, float seconds)
    {
        // A shrink may still be running from the first leg of a flight, and two would fight over
        // the scale.
        Tween.CancelAll(pickUp);
        Tween.Scale(pickUp, 0f, seconds);
    }

    protected virtual void Fly(SceneObject pickUp) => FollowEndPos(pickUp, ShrinkSeconds);

    protected void FollowEndPos(SceneObject pickUp, float duration)
    {
        _ = Follow(pickUp, endPointTransform, duration, ReturnSeconds);
        Shrink(pickUp, duration);
        // With a duration of 0.7 the pickup has shrunk to nothing 0.1 seconds before it goes back.
        ObjectPool.Return(pickUp, ReturnSeconds);
    }
}

/// <summary>The pickup flies at the hero first, and on to the end point from there.</summary>
public sealed class PickupFlyToPlayerToEffect : PickupFlyToEffect
{
    private const float FlightSeconds = 0.5f;
    private const float HandOverSeconds = 0.3f;

    protected override void Fly(SceneObject pickUp) => _ = FlyByHero(pickUp);

    private static void FollowPlayerUnit(SceneObject pickUp, float duration)
    {
        Shrink(pickUp, ShrinkSeconds);
        _ = Follow(pickUp, PlayerReference.PlayerUnit.CachedTransform, duration, HandOverSeconds);
    }

    private async Routine FlyByHero(SceneObject pickUp)
    {
        FollowPlayerUnit(pickUp, FlightSeconds);
        // This lasts as long as the follow of the hero may, so the two legs do not pull at once.
        await Wait.Seconds(HandOverSeconds, pickUp.Life);
        FollowEndPos(pickUp, FlightSeconds);
    }
}
