/*
 * Builds a pitched roof from one slope that BothSides repeats on the other side of the ridge.
 * AddTo goes through AddSlope and AddCourse to lay tiles, barge boards and gable, and AddSnow adds
 * only the snow and a taller ridge pole over them. Positions are given as a height from 0 at the
 * eave to 1 at the ridge, which Point, AboveWall and Profile turn into coordinates, so a change of
 * shape there carries through to tiles and snow alike. Irregularities come from seeded Wobble
 * calls and stay the same on each build.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Buildings;

/// <summary>A roof of overlapping courses that rests on y = 0, its ridge along z.</summary>
internal readonly record struct PitchedRoof(float Span, float Length, float Rise, Color Cover, Color Trim)
{
    /// <summary>
    /// Used both down the slope, beyond the walls, and along z, beyond the gables.
    /// </summary>
    private const float Overhang = 0.4f;
    /// <summary>
    /// How far a tile's lower edge is lifted, so that it rests over the top of the course below.
    /// </summary>
    private const float Lap = 0.16f;

    public int Courses { get; init; } = 4;

    public int TilesPerCourse { get; init; } = 5;

    /// <summary>How far the slopes swell outwards; below zero they sag.</summary>
    public float Belly { get; init; }

    /// <summary>How unevenly the tiles hang.</summary>
    public float Raggedness { get; init; }

    /// <summary>The colour of the odd tile that something has grown over.</summary>
    public Color? Patches { get; init; }

    private float HalfLength => Length / 2f + Overhang;

    public void AddTo(MeshBuilder mesh, Color gable)
    {
        // A lambda in a struct can't capture this, so it works on a copy.
        var roof = this;
        var seed = 0;
        // The seed grows with each run of the lambda, so the two slopes don't get the same pattern
        // of tiles.
        mesh.BothSides(() => roof.AddSlope(mesh, gable, seed += 50));
        mesh.Box(Trim, new(0f, Rise + 0.2f, 0f), new(0.36f, 0.3f, HalfLength * 2f + 0.3f));
    }

    /// <summary>Lays a thick blanket of snow on it, which leaves the painted tiles of the lower slopes bare.</summary>
    public void AddSnow(MeshBuilder mesh)
    {
        const int drifts = 6;
        var (roof, seed) = (this, 0);
        // A bare ridge pole and barge boards keep the roof from melting into the snowy ground behind it.
        mesh.Box(Trim, new(0f, Rise + 0.5f, 0f), new(0.36f, 0.75f, HalfLength * 2f + 0.4f));
        mesh.BothSides(() =>
        {
            seed += 9;
            // The drift's lower edge zigzags between heights of about 0.44 and 0.66. These local
            // functions give the same point for the same arguments, which is what lets
            // neighbouring drifts join without cracks.
            Vector3 Edge(int i, float lift) => roof.Point(0.5f + 0.1f * (i % 2) + 0.06f * Wobble(seed + i), Along(i), lift);
            Vector3 Swell(int i) => roof.Point(0.8f + 0.05f * Wobble(seed - i), Along(i), 0.72f + 0.16f * Wobble(seed * i));
            // Leaves the seed out on purpose: both slopes get equal heights along the ridge and
            // meet there.
            Vector3 Crest(int i, float lift) => roof.Point(1f, Along(i), lift * (1.3f + 0.2f * Wobble(i)));
            float Along(int i) => (roof.HalfLength - 0.12f) * (2f * i / drifts - 1f);

            for (var i = 0; i < drifts; i++)
            {
                mesh.Face(Snowdrift.Shaded(0.95f).Varied(i, 0.03f), Swell(i), Crest(i, 0.5f), Crest(i + 1, 0.5f), Swell(i + 1));
                mesh.Face(
                    Snowdrift.Mix(DeepIce, 0.08f + 0.05f * (i % 2)).Shaded(0.94f), Edge(i, 0.62f), Swell(i), Swell(i + 1),
                    Edge(i + 1, 0.62f));
                mesh.Face(Snowdrift.Mix(Ice, 0.3f), Edge(i, 0f), Edge(i, 0.62f), Edge(i + 1, 0.62f), Edge(i + 1, 0f));
            }

            // Closes the two ends of the blanket. The second face lists its points in the opposite
            // order, since it looks the other way.
            mesh.Face(Snowdrift, Edge(0, 0.1f), Crest(0, 0f), Crest(0, 0.5f), Swell(0), Edge(0, 0.62f));
            mesh.Face(Snowdrift, Edge(drifts, 0.1f), Edge(drifts, 0.62f), Swell(drifts), Crest(drifts, 0.5f), Crest(drifts, 0f));
        });
    }

    private void AddSlope(MeshBuilder mesh, Color gable, int seed)
    {
        for (var course = 0; course < Courses; course++)
        {
            var (low, high) = ((float)course / Courses, (course + 1f) / Courses);
            AddCourse(mesh, low, high, course % 2, seed + course * 9);
            mesh.Face(
                Trim.Shaded(0.8f), Point(low, HalfLength + 0.1f, -0.08f), Point(high, HalfLength + 0.1f, -0.08f),
                Point(high, -HalfLength - 0.1f, -0.08f), Point(low, -HalfLength - 0.1f, -0.08f));
            foreach (var end in (ReadOnlySpan<float>)[1f, -1f])
            {
                // Mirrors z for the second end, so boards and gable are written only for the -z
                // end.
                using var side = mesh.At(default, scale: new(1f, 1f, end));
                var (edge, wall) = (-HalfLength - 0.1f, -Length / 2f);
                mesh.Face(
                    Trim, Point(low, edge, -0.2f), Point(high, edge, -0.2f), Point(high, edge, 0.3f), Point(low, edge, 0.3f));
                mesh.Face(
                    Trim, Point(low, edge, 0.3f), Point(high, edge, 0.3f), Point(high, edge + 0.36f, 0.3f),
                    Point(low, edge + 0.36f, 0.3f));
                // Each course adds one wedge of the gable, fanned out from the middle of the
                // wall's top.
                mesh.Face(gable, new(0f, 0f, wall), UnderRoof(high, wall), UnderRoof(low, wall));
            }
        }
    }

    private void AddCourse(MeshBuilder mesh, float low, float high, int stagger, int seed)
    {
        var (step, shade) = (HalfLength * 2f / TilesPerCourse, 0.88f + 0.16f * low + 0.09f * stagger);
        for (var tile = 0; tile < TilesPerCourse + stagger; tile++)
        {
            // Odd courses shift by half a tile and have one more, cut off at both ends. With a
            // half length of 2.25 and 5 tiles the step is 0.9, so their first tile runs from -2.25
            // to -1.8.
            var from = MathF.Max(-HalfLength, (tile - stagger / 2f) * step - HalfLength);
            var to = MathF.Min(HalfLength, (tile + 1f - stagger / 2f) * step - HalfLength);
            // The absolute value means raggedness only lets a tile hang lower, never pulls it up
            // to bare the course beneath.
            var hem = low - Raggedness * MathF.Abs(Wobble(seed + tile + 5));
            // Only a wobble above 0.65 picks the patch colour, and without Patches such a tile
            // keeps the cover.
            var color = (Wobble(seed * 3 + tile) > 0.65f ? Patches ?? Cover : Cover).Varied(seed + tile, 0.08f).Shaded(shade);
            mesh.Face(color, Point(hem, from, Lap), Point(high, from, 0f), Point(high, to, 0f), Point(hem, to, Lap));
            if (Raggedness > 0f)
                AddLip(mesh, hem, from, to);
        }

        // With even hems one strip closes the whole course; ragged tiles each got their own above.
        if (Raggedness == 0f)
            AddLip(mesh, low, -HalfLength, HalfLength);
    }

    private void AddLip(MeshBuilder mesh, float hem, float from, float to) =>
        mesh.Face(
            Cover.Shaded(0.68f), Point(hem, from, -0.08f), Point(hem, from, Lap), Point(hem, to, Lap), Point(hem, to, -0.08f));

    /// <summary>A point on the right slope, from 0 at the eave to 1 at the ridge.</summary>
    private Vector3 Point(float height, float z, float lift) => Profile(AboveWall(height), z) + new Vector3(0f, 0.05f + lift, 0f);

    /// <summary>
    /// Clamped at the wall's top, so the gable doesn't follow the eaves down past y = 0.
    /// </summary>
    private Vector3 UnderRoof(float height, float z) => Profile(MathF.Max(0f, AboveWall(height)), z);

    /// <summary>
    /// Rescales so that 0 is the wall's top and 1 the ridge. With a span of 4.2 the eave is at
    /// -0.19, which Profile places 0.4 outside the wall. The span must be above zero.
    /// </summary>
    private float AboveWall(float height) => float.Lerp(-Overhang / (Span / 2f), 1f, height);

    /// <summary>
    /// The sine is zero at the wall and the ridge and greatest halfway, so Belly bends the slope
    /// without moving either.
    /// </summary>
    private Vector3 Profile(float aboveWall, float z) =>
        new(Span / 2f * (1f - aboveWall), Rise * aboveWall + Belly * MathF.Sin(MathF.PI * aboveWall), z);
}
