namespace Tumbleroot.Engine.Collisions;

/// <summary>A shape that blocks walkers or, as a trigger, reports who is inside.</summary>
public abstract class Collider : SceneComponent
{
    private Volume volume;
    private int placedAt = -1;

    public bool IsTrigger { get; init; }

    /// <summary>The shape's centre in its object's space.</summary>
    public Vector3 Center { get; init; }

    internal ColliderGrid Grid { get; set; } = null!;

    /// <summary>The grid cells it is filed under.</summary>
    internal CellRange Cells { get; set; }

    /// <summary>The last search that came across it.</summary>
    internal long Visit { get; set; }

    /// <summary>Whether it goes looking for triggers: a walker does, and so does a trigger that a walker carries.</summary>
    internal bool Seeks { get; private set; }

    internal ref readonly Volume Volume
    {
        get
        {
            UpdateVolume();
            return ref volume;
        }
    }

    /// <summary>The placement for which it was filed in the grid.</summary>
    internal int FiledAt { get; set; }

    private protected abstract Volume Measure();

    protected override void OnEnabled()
    {
        Seeks = this is Walker || IsTrigger && Owner.FindAbove<Walker>() is not null;
        Colliders.Add(this);
    }

    protected override void OnDisabled() => Colliders.Remove(this);

    private void UpdateVolume()
    {
        if (placedAt != Owner.PlacementVersion)
            (volume, placedAt) = (Measure(), Owner.PlacementVersion);
    }
}

/// <summary>A box that follows its object's position, scale and yaw.</summary>
public sealed class BoxShape : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override Volume Measure() =>
        Volume.Box(Owner.PointToWorld(Center), Vector3.Abs(Size * Owner.WorldScale) / 2f, Owner.Rotation);
}

/// <summary>A sphere that follows its object's position and scale.</summary>
public sealed class SphereShape : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override Volume Measure() => Volume.Sphere(Owner.PointToWorld(Center), Radius * MathF.Abs(Owner.WorldScale.X));
}
