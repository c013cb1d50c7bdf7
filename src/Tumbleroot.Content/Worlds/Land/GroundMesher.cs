/*
 * Turns chunks of land into four meshes, which the caller reads after adding its chunks. Each grid
 * cell becomes two triangles, and each triangle is peeled in a fixed order: drop, water, terraces,
 * then level ground. Facet.CutOff does the peeling: it returns the part above a level and leaves
 * the remainder in the variable passed by reference, so whatever is cut first wins where outlines
 * overlap.
 */
namespace Tumbleroot.Content.Worlds.Land;

/// <summary>Cuts the triangles of a chunk along the survey's outlines into drops, water, cliffs and patches of colour.</summary>
internal sealed class GroundMesher(Landscape land, LandSurvey survey)
{
    private const float OpenWater = 6f;
    private const float LeastFoam = 0.1f;
    private const float VergeWidth = 0.3f;
    private const float BrimWidth = 0.4f;

    private readonly LandPalette palette = land.Theme.Palette;
    /// <summary>
    /// Collected once on construction, so the areas must be laid out before the mesher is made.
    /// </summary>
    private readonly List<LandArea> arenas = land.Areas.FindAll(area => area.Surface == LandSurface.Arena);
    private readonly CliffFaces cliffs = new(land.Theme.Palette, survey);

    /// <summary>What takes shadows and throws none.</summary>
    public MeshBuilder Ground { get; } = new();

    /// <summary>What throws shadows.</summary>
    public MeshBuilder Standing { get; } = new();

    /// <summary>The mist at the foot of drops, which no light or shadow reaches.</summary>
    public MeshBuilder Depths { get; } = new();

    public MeshBuilder Water { get; } = new();

    public void Add(LandChunk chunk)
    {
        for (var y = 0; y < LandChunk.Cells; y++)
        {
            for (var x = 0; x < LandChunk.Cells; x++)
            {
                var a = chunk.Corner(x, y);
                var b = chunk.Corner(x, y + 1);
                var c = chunk.Corner(x + 1, y + 1);
                var d = chunk.Corner(x + 1, y);
                // Splits the cell along its shorter diagonal, which avoids thin triangles.
                // Shifting all four corners by one place keeps their clockwise order, so the faces
                // still look up.
                if (Vector2.DistanceSquared(a, c) > Vector2.DistanceSquared(b, d))
                    (a, b, c, d) = (b, c, d, a);
                Add(Facet.Of(a, b, c));
                Add(Facet.Of(a, c, d));
            }
        }
    }

    private void Add(Facet rest)
    {
        AddDrop(Facet.CutOff(ref rest, rest.Sample(survey.Drop)));
        AddWater(Facet.CutOff(ref rest, rest.Sample(survey.Water)));
        AddTerraces(Facet.CutOff(ref rest, rest.Sample(survey.Terraces[0].Depth)), 0);
        if (!rest.IsEmpty)
            AddLevelGround(rest);
    }

    private void AddDrop(Facet drop)
    {
        if (drop.IsEmpty)
            return;

        // The edge runs clockwise round the part cut off, here the drop, so its ends are swapped
        // to run clockwise round the land. A triangle wholly inside the drop has no edge and gets
        // no face.
        if (drop.Edge is var (from, to))
            cliffs.AddDrop(Ground, to, from, land.Theme.DropsHoldWater);

        var floor = new Vector3(LandSurvey.DropFloor);
        if (land.Theme.DropsHoldWater)
        {
            drop.AddTo(Water, floor, point => WaterColor(survey.Drop[point] - 0.75f * CliffFaces.DropSpread, gloom: 0.5f));
            return;
        }

        var wisps = Blotches(drop, 5f, 45);
        // The levels fall, and each pass takes only what the earlier ones left: a wisp value of
        // 0.1 fails 0.3, passes -0.05 and gets mist of 0.65.
        foreach (var (level, mist) in (ReadOnlySpan<(float, float)>)[(0.3f, 1f), (-0.05f, 0.65f), (-2f, 0.35f)])
            Facet.CutOff(ref drop, wisps, level).AddTo(Depths, floor, point => MistColor(point, mist));
    }

    private Color MistColor(Vector2 point, float mist) =>
        palette.Abyss.Mix(palette.Mist, mist * Maths.Fraction(1f, 4f, survey.Drop[point]));

    private void AddWater(Facet bank)
    {
        if (bank.IsEmpty)
            return;

        // The water reaches in under the bank, and the bank down under the water, so that waves open no gap.
        const float overlap = 0.35f;
        // A copy is cut for the water's surface, so that the bank is still whole when its own turn
        // comes.
        var (depths, surface) = (bank.Sample(survey.Water), bank);
        Facet.CutOff(ref surface, depths, LandSurvey.BankWidth - overlap)
            .AddTo(Water, new Vector3(LandSurvey.WaterLevel), point => WaterColor(survey.Water[point] - LandSurvey.BankWidth));
        // The returned deep part is dropped on purpose; only the remainder, the bank itself, is
        // drawn.
        Facet.CutOff(ref bank, depths, LandSurvey.BankWidth + overlap);
        bank.AddTo(
            Ground, depths * (LandSurvey.WaterLevel / LandSurvey.BankWidth),
            point => palette.Sand.Mix(palette.WetSand, survey.Water[point]));
    }

    /// <summary>
    /// Gets deeper in colour and more opaque away from the bank. At 1.2 offshore the alpha is 0.1 +
    /// 0.5 = 0.6 with a Surf of 0, but 0.2 with a Surf of 1.
    /// </summary>
    private Color WaterColor(float offshore, float gloom = 0f) => palette.Shallows
        .Mix(palette.Deeps, gloom + offshore / OpenWater)
        .WithAlpha(Maths.Lerp(LeastFoam, 0f, land.Theme.Surf) + offshore / (2.4f + 3.6f * land.Theme.Surf));

    /// <summary>
    /// Calls itself for the part that the next terrace covers, so that only the uncovered ring is
    /// painted at this step's height. The survey must hold at least one terrace.
    /// </summary>
    private void AddTerraces(Facet top, int step)
    {
        if (top.IsEmpty)
            return;

        if (top.Edge is var (from, to))
            cliffs.AddStep(Standing, from, to, step);
        if (step + 1 < survey.Terraces.Length)
            AddTerraces(Facet.CutOff(ref top, top.Sample(survey.Terraces[step + 1].Depth)), step + 1);

        // The camera cannot see a face that looks away from it, so a brim of bare rock marks every edge.
        var (color, heights) = (palette.TerraceTop(step), new Vector3(survey.Terraces[step].Height));
        var depths = top.Sample(survey.Terraces[step].Depth);
        // Measures how fast the depth rises across the triangle, about 1 for a true distance.
        // Where it rises half as fast, the brim's level is halved to 0.2, which keeps the strip
        // about 0.4 wide on the ground.
        var slope = (depths - new Vector3(depths.Y, depths.Z, depths.X)).Length() / (1.7f * LandChunk.CellSize);
        var inner = Facet.CutOff(ref top, depths, BrimWidth * MathF.Min(slope, 1f));
        top.AddTo(Ground, heights, _ => palette.Brim);
        Facet.CutOff(ref inner, Blotches(inner, 5f, 40 + step), 0.25f).AddTo(Ground, heights, _ => color.Shaded(0.94f));
        inner.AddTo(Ground, heights, _ => color);
    }

    /// <summary>
    /// Every Paint call cuts its part out of rest, so the order of calls is the order of precedence
    /// and plain turf takes what remains. The values sampled up front stay valid, because corners
    /// remain weights of the original triangle.
    /// </summary>
    private void AddLevelGround(Facet rest)
    {
        var heights = rest.Sample(survey.Swell);
        var ice = rest.Sample(survey.Ice);
        var sand = rest.Sample(survey.Sand);
        var road = rest.Sample(survey.Road);
        var glint = 1f + 0.012f * LandNoise.Rolling(rest.A + rest.B + rest.C, 0.3f, 0);

        Paint(rest.Sample(survey.Drop), -BrimWidth, _ => palette.Brim);
        if (ice.X > -2f && palette.IsIceSalt)
        {
            // The crust is ragged at its edge, and stained where the last brine stood.
            var stains = Blotches(rest, 3f, 37);
            ice += Vector3.Min(stains * 2.5f, Vector3.One);
            // The smaller of two values passes a level only if both do, so this stains the crust
            // where ice exceeds 1.2 and stains lie below -0.2.
            Paint(Vector3.Min(ice - Vector3.One, -stains), 0.2f, _ => palette.Ice.Mix(palette.Mist, 0.17f).Shaded(glint));
            Paint(ice, VergeWidth, _ => palette.Ice.Shaded(glint));
        }
        else if (ice.X > -2f)
        {
            var inner = ice - new Vector3(VergeWidth);
            var streaks = new Vector3(Streak(rest.A), Streak(rest.B), Streak(rest.C));
            Paint(Vector3.Min(inner, streaks), 0f, point => Ice(point).Mix(Color.White, 0.3f));
            Paint(inner, 0f, point => Ice(point).Shaded(1f + (glint - 1f) * 2f));
        }

        // Only the outermost ice is left by now, between 0 and VergeWidth, and it becomes a pale
        // rim.
        Paint(ice, 0f, _ => palette.Ice.Mix(Color.White, 0.6f));
        Paint(
            Vector3.Min(sand - new Vector3(1.2f), Blotches(rest, 3.5f, 31) * 4f - Vector3.One), 0f,
            _ => palette.Sand.Mix(palette.WetSand, 0.28f));
        Paint(sand, 0f, _ => palette.Sand.Shaded(glint));
        Paint(road, VergeWidth, point => Road(point).Shaded(glint + 0.04f * LandNoise.Rolling(point, 3f, 33)));
        // Borders the road with the strip that the line above left, and the sand with one reaching
        // 0.24 beyond its edge.
        Paint(Vector3.Max(road, sand + new Vector3(VergeWidth * 0.8f)), 0f, _ => palette.Verge);

        // Patches are wasted on a forest's floor.
        var blotches = Vector3.Clamp(Blotches(rest, 5.5f, 35), -Openness(rest), Openness(rest));
        Paint(blotches, 0.24f, point => Turf(palette.LightTurf, point).Shaded(glint));
        Paint(-blotches, 0.3f, point => Turf(palette.DarkTurf, point).Shaded(glint));
        rest.AddTo(Ground, heights, point => Turf(palette.Turf, point).Shaded(glint));

        void Paint(Vector3 values, float level, Func<Vector2, Color> colorAt) =>
            Facet.CutOff(ref rest, values, level).AddTo(Ground, heights, colorAt);
    }

    // An arena's flagstones lie in a dark bed, against which a boss and its warnings stand out.
    private Color Road(Vector2 point)
    {
        var color = palette.Road;
        foreach (var arena in arenas)
        {
            // The dark stone fades in from 2.5 outside the paved radius and is complete at that
            // radius.
            var depth = arena.PavedRadius - Vector2.Distance(point, arena.Center);
            color = color.Mix(palette.ArenaStone.Shaded(0.78f), Maths.Fraction(-2.5f, 0f, depth));
        }

        return color;
    }

    private static float Streak(Vector2 point) => MathF.Sin(0.4f * (point.X - 0.8f * point.Y)) - 0.35f;

    private Color Ice(Vector2 point) => palette.Ice.Mix(palette.Shallows, survey.Ice[point] / 30f);

    private Vector3 Openness(Facet facet) =>
        Vector3.Max(new Vector3(Openness(facet.A), Openness(facet.B), Openness(facet.C)), Vector3.Zero);

    /// <summary>
    /// Falls only where a point is both beyond the open land and deep in forest. At 2.6 for both it
    /// is 0.22, below either patch level, so no patches appear.
    /// </summary>
    private float Openness(Vector2 point) => 1f - 0.3f * MathF.Min(survey.Beyond[point], survey.Rims.Depth(Rim.Forest, point));

    // The ground darkens under the trees, which sets the open land off from what cannot be entered.
    private Color Turf(Color color, Vector2 point)
    {
        var wooded = Maths.Lerp(0.4f, 0.85f, survey.Rims.Depth(Rim.Forest, point) / 4f + 0.5f);
        return color.Mix(palette.Undergrowth, wooded * Maths.Fraction(-2.5f, 1.5f, survey.Beyond[point]));
    }

    /// <summary>
    /// Samples by map position, so neighbouring triangles get equal values at shared corners and
    /// their patches join up. The salt keeps the different patterns apart.
    /// </summary>
    private Vector3 Blotches(Facet facet, float size, int salt) => new(
        LandNoise.Ragged(facet.A, size, land.Seed + salt),
        LandNoise.Ragged(facet.B, size, land.Seed + salt),
        LandNoise.Ragged(facet.C, size, land.Seed + salt));
}
