/*
 * Adds flagstones ring by ring round an area's centre, as flat four-cornered faces. Each chunk
 * runs through the same rings and keeps the stones whose first inner corner it holds, so a stone
 * across a border goes whole to one chunk.
 */
namespace Tumbleroot.Content.Worlds.Land;

/// <summary>Lays the rings of flagstones of plazas and arenas.</summary>
internal static class Paving
{
    private const float Lift = 0.012f;
    private const float Joint = 0.06f;

    /// <summary>Adds those of an area's stones that lie in a chunk.</summary>
    public static void Add(MeshBuilder mesh, LandArea area, LandPalette palette, LandChunk chunk)
    {
        // A chunk's far corner is about 1.41 sizes from its Min, so a margin of 2 drops none that
        // the paving reaches.
        if (area.PavedRadius <= 0f || Vector2.Distance(chunk.Min, area.Center) > area.PavedRadius + 2f * LandChunk.Size)
            return;

        var isArena = area.Surface == LandSurface.Arena;
        var (plain, accent) = palette.StonesOf(area.Surface);
        // Rings are fitted to the radius: an arena of 8 gets 5 of width 1.6, a plaza of 8 gets 8
        // of width 1.
        var rings = (int)MathF.Round(area.PavedRadius / (isArena ? 1.6f : 0.95f));
        var width = area.PavedRadius / rings;
        for (var ring = 0; ring < rings; ring++)
        {
            var stones = 6 + ring * 4;
            var isAccent = ring == 0 || ring == rings / 2 || (ring == rings - 1 && !isArena);
            for (var stone = 0; stone < stones; stone++)
            {
                // Each ring is turned by a further 0.37 of a stone, so that joints do not line up.
                var from = MathF.Tau * (stone + ring * 0.37f) / stones;
                var to = MathF.Tau * (stone + 1 + ring * 0.37f) / stones;
                var isLost = isArena && LandNoise.Speckle(ring, stone, 5) > 1f - 0.7f * Maths.Fraction(rings - 3, rings - 1, ring);
                if (isLost || !chunk.Holds(Point(from, ring * width).OnMap))
                    continue;

                var (inner, outer) = (ring * width + Joint, (ring + 1) * width - Joint);
                // A joint of even width needs a smaller angle further out. In ring 0 the inner gap
                // would be a full radian, so it is capped at half the stone's 1.05, and the inner
                // corners meet in a wedge.
                var (innerGap, outerGap) = (MathF.Min(Joint / inner, (to - from) / 2f), Joint / outer);
                mesh.Face(
                    (isAccent ? accent : plain).Shaded(1f + 0.055f * LandNoise.Speckle(ring, stone, 6)),
                    Point(from + innerGap, inner),
                    Point(from + outerGap, outer),
                    Point(to - outerGap, outer),
                    Point(to - innerGap, inner));
            }
        }

        Vector3 Point(float angle, float radius) =>
            (area.Center + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius).AtHeight(Lift);
    }
}
