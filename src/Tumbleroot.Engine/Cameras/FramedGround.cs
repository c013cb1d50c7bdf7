namespace Tumbleroot.Engine.Cameras;

/// <summary>
/// Ground around its object, as far as <see cref="Radius"/>, that a tracking camera frames whole in the open middle of an
/// upright window while what it follows stands on it; a wide window shows it anyway.
/// </summary>
public sealed class FramedGround : SceneComponent
{
    private static readonly Roster<FramedGround> Running = new();

    public float Radius { get; init; }

    /// <summary>The nearest framed ground that a point stands on, if any.</summary>
    internal static FramedGround? Under(Vector3 point)
    {
        FramedGround? nearest = null;
        var least = float.MaxValue;
        foreach (var ground in Running)
        {
            var distance = Vector2.Distance(new(point.X, point.Z), new(ground.Owner.Position.X, ground.Owner.Position.Z));
            if (distance <= ground.Radius && distance < least && ground.Owner.IsActiveInScene)
                (nearest, least) = (ground, distance);
        }

        return nearest;
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
