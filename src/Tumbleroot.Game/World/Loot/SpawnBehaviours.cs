/*
 * Gives pickups their entrances, which start on enabling and hold the collider off for a set time.
 * The base class supplies growing, hopping and the collider hold, and the subclasses combine them
 * with their own timings. The routines are not awaited, so these parts run side by side, with
 * their waits tied to the owner's Life.
 */
namespace Tumbleroot.Game.World.Loot;

/// <summary>A way of appearing for a pickup that cannot be collected until it has arrived.</summary>
public abstract class PickupSpawnBehaviour : SceneComponent
{
    public required Collider collider;

    /// <summary>
    /// Leaves the collider off for the next enabling, so a reused pickup does not come back
    /// collectable.
    /// </summary>
    protected override void OnDisabled() => collider.IsEnabled = false;

    protected void EnableColliderAfter(float seconds) => _ = HoldCollider(seconds);

    protected void Grow(float scale, float seconds)
    {
        // A reused object still has the scale of its last use, so growth has to start from an
        // explicit zero.
        Owner.Scale = Vector3.Zero;
        Tween.Scale(Owner, scale, seconds);
    }

    protected async Routine Hop(float height, float riseTime, float endHeight, float fallTime)
    {
        // Read once before any tween moves the owner, as both legs are measured from it: from 2, a
        // hop of 1.5 with an end height of 0 rises to 3.5 and falls back to 2.
        var start = Owner.Position.Y;
        Tween.MoveY(Owner, start + height, riseTime).Eased(Ease.OutCirc);
        // The fall starts only after the rise, or two tweens would drive the same height at once.
        await Wait.Seconds(riseTime, Owner.Life);
        Tween.MoveY(Owner, start + endHeight, fallTime).Eased(Ease.InCirc);
    }

    private async Routine HoldCollider(float seconds)
    {
        collider.IsEnabled = false;
        await Wait.Seconds(seconds, Owner.Life);
        collider.IsEnabled = true;
    }
}

/// <summary>A coin grows and hops on the spot.</summary>
public sealed class PickupResetOnSpawn : PickupSpawnBehaviour
{
    private const float HopHeight = 1.5f;
    private const float RiseTime = 0.4f;
    private const float FallTime = 0.3f;

    public required SceneObject coinModel;
    /// <summary>
    /// Equals the rise of 0.4 plus the fall of 0.3, so the coin becomes collectable as it lands.
    /// </summary>
    public float enableAfter = 0.7f;
    public float scale = 0.67f;

    protected override void OnEnabled()
    {
        coinModel.LocalPosition = Vector3.UnitY;
        Grow(scale, RiseTime);
        _ = Hop(HopHeight, RiseTime, endHeight: 0f, FallTime);
        EnableColliderAfter(enableAfter);
    }
}

/// <summary>A pickup grows from nothing.</summary>
public sealed class PickupResetColliderOnSpawnWithScale : PickupSpawnBehaviour
{
    public float scale = 0.65f;
    public float scaleTime = 0.4f;
    public float timeToEnableCollider = 0.6f;

    protected override void OnEnabled()
    {
        Grow(scale, scaleTime);
        EnableColliderAfter(timeToEnableCollider);
    }
}

/// <summary>A pickup grows while it leaps high, and ends one unit up.</summary>
public sealed class ThrowOnSpawnWithMoveY : PickupSpawnBehaviour
{
    public float Scale = 0.33f;
    public float ScaleTime = 0.4f;
    public float ThrowTime = 0.5f;
    public float ThrowHeight = 5f;
    /// <summary>
    /// The leap takes 0.5 seconds up and 0.5 down, so the collider comes on 0.2 seconds into the
    /// fall.
    /// </summary>
    public float TimeToEnableCollider = 0.7f;

    protected override void OnEnabled()
    {
        Grow(Scale, ScaleTime);
        _ = Hop(ThrowHeight, ThrowTime, endHeight: 1f, ThrowTime);
        EnableColliderAfter(TimeToEnableCollider);
    }
}

/// <summary>A pickup simply waits before it can be collected.</summary>
public sealed class PickupEnableColliderWithDelay : PickupSpawnBehaviour
{
    public float delay = 0.6f;

    protected override void OnEnabled() => EnableColliderAfter(delay);
}
