namespace Tumbleroot.Game.Presentation.Map;

/// <summary>Turns a place in the world into a fraction of the mapped area.</summary>
public sealed class AnchorSync
{
    public required SceneObject lowestPoint;
    public required SceneObject highestPoint;

    private Vector2 highest;
    private Vector2 lowest;
    private Vector2 current;

    public void Install() => (highest, lowest) = (highestPoint.Position.OnMap, lowestPoint.Position.OnMap);

    public Vector2 GetAnchoredPercent(SceneObject transform)
    {
        var point = transform.Position.OnMap;
        current = new Vector2(Maths.Fraction(lowest.X, highest.X, point.X), Maths.Fraction(lowest.Y, highest.Y, point.Y));
        return current;
    }
}
