namespace Tumbleroot.Game.Units.Attacks;

/// <summary>The shapes a search can have.</summary>
public enum ScanType { Box, Sphere }

/// <summary>The space, relative to a body, in which an attack finds its targets.</summary>
public record struct OverlapSearchSettings(ScanType type, Vector3 posOffset, Vector3 boxSize, float sphereRadius)
{
    private const int DefaultSlots = 10;

    /// <summary>Fills the first slots of the buffer, which is made if there is none, and tells how many.</summary>
    public readonly int Overlap(ref Collider?[]? buffer, Layers layerMask, SceneObject root)
    {
        if (buffer is not { Length: > 0 })
            buffer = new Collider?[DefaultSlots];
        return Overlap(buffer, layerMask, root);
    }

    /// <summary>Fills the first slots of the buffer and tells how many.</summary>
    public readonly int Overlap(Span<Collider?> buffer, Layers layerMask, SceneObject root) => type switch
    {
        ScanType.Box => Colliders.FindInBox(root.PointToWorld(posOffset), boxSize / 2f, root.Rotation, buffer, layerMask),
        ScanType.Sphere => Colliders.FindInSphere(root.PointToWorld(posOffset), sphereRadius, buffer, layerMask),
        _ => 0,
    };
}
