using SearchShape = Tumbleroot.Game.Units.Attacks.OverlapSearchSettings;

namespace Tumbleroot.Game.Older.Attacks;

/// <summary>The search shape of scene components: the older attacks and the bosses' ground markers.</summary>
public sealed class OverlapSearchSettings
{
    public ScanType type = ScanType.Sphere;
    public Vector3 posOffset = new(0f, 1f, 1.2f);
    public Vector3 boxSize = new(1.5f);
    public float sphereRadius = 1.5f;

    public void CopySettings(OverlapSearchSettings from) =>
        (type, posOffset, boxSize, sphereRadius) = (from.type, from.posOffset, from.boxSize, from.sphereRadius);

    /// <summary>Fills the first slots of the buffer and tells how many.</summary>
    public int Overlap(Span<Collider?> buffer, Layers layerMask, SceneObject overlapRoot) =>
        new SearchShape(type, posOffset, boxSize, sphereRadius).Overlap(buffer, layerMask, overlapRoot);
}
