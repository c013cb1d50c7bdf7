namespace Tumbleroot.Content.Worlds.Land;

/// <summary>Cuts the triangles of a chunk along the survey's outlines into drops, water, cliffs and patches of colour.</summary>
internal sealed class GroundMesher(Landscape land, LandSurvey survey, MeshBuilder ground, MeshBuilder standing, MeshBuilder water)
{
    private const float OpenWater = 7f;
    private const float VergeWidth = 0.3f;

    private readonly LandPalette palette = land.Theme.Palette;
    private readonly CliffFaces cliffs = new(land.Theme.Palette, survey);

    public void Add(LandChunk chunk)
    {
        for (var y = 0; y < LandChunk.Cells; y++)
        {
            for (var x = 0; x < LandChunk.Cells; x++)
            {
                var (a, b, c, d) = (chunk.Corner(x, y), chunk.Corner(x, y + 1), chunk.Corner(x + 1, y + 1), chunk.Corner(x + 1, y));
                if (Vector2.DistanceSquared(a, c) > Vector2.DistanceSquared(b, d))
                    (a, b, c, d) = (b, c, d, a);
                Add(Facet.Of(a, b, c));
                Add(Facet.Of(a, c, d));
            }
        }
    }

    private void Add(Facet rest)
    {
        var drop = Facet.CutOff(ref rest, rest.Sample(survey.Drop));
        if (land.Theme.DropsHoldWater)
            drop.AddTo(water, new Vector3(LandSurvey.DropFloor), point => WaterColor(survey.Drop[point] - CliffFaces.DropSpread).Shaded(0.85f));
        else
            drop.AddTo(ground, new Vector3(LandSurvey.DropFloor), _ => palette.Abyss);
        if (drop.Edge is var (dropFrom, dropTo))
            cliffs.AddDrop(ground, dropTo, dropFrom, land.Theme.DropsHoldWater);

        AddWater(Facet.CutOff(ref rest, rest.Sample(survey.Water)));
        AddTerraces(Facet.CutOff(ref rest, rest.Sample(survey.Terraces[0].Depth)), 0);
        if (!rest.IsEmpty)
            AddLevelGround(rest);
    }

    private void AddWater(Facet bank)
    {
        if (bank.IsEmpty)
            return;

        // The water reaches in under the bank, and the bank down under the water, so that waves open no gap.
        const float overlap = 0.35f;
        var (depths, surface) = (bank.Sample(survey.Water), bank);
        Facet.CutOff(ref surface, depths, LandSurvey.BankWidth - overlap)
            .AddTo(water, new Vector3(LandSurvey.WaterLevel), point => WaterColor(survey.Water[point] - LandSurvey.BankWidth));
        Facet.CutOff(ref bank, depths, LandSurvey.BankWidth + overlap);
        bank.AddTo(ground, depths * (LandSurvey.WaterLevel / LandSurvey.BankWidth), point => palette.Sand.Mix(palette.WetSand, survey.Water[point]));
    }

    private Color WaterColor(float offshore) => palette.Shallows.Mix(palette.Deeps, offshore / OpenWater).WithAlpha(offshore / OpenWater);

    private void AddTerraces(Facet top, int step)
    {
        if (top.IsEmpty)
            return;

        if (top.Edge is var (from, to))
            cliffs.AddStep(standing, from, to, step);
        if (step + 1 < survey.Terraces.Length)
            AddTerraces(Facet.CutOff(ref top, top.Sample(survey.Terraces[step + 1].Depth)), step + 1);

        var (color, heights) = (palette.TerraceTop(step), new Vector3(survey.Terraces[step].Height));
        Facet.CutOff(ref top, Blotches(top, 5f, 40 + step), 0.25f).AddTo(ground, heights, _ => color.Shaded(0.95f));
        top.AddTo(ground, heights, _ => color);
    }

    private void AddLevelGround(Facet rest)
    {
        var heights = rest.Sample(survey.Swell);
        var (ice, sand, road) = (rest.Sample(survey.Ice), rest.Sample(survey.Sand), rest.Sample(survey.Road));
        var glint = 1f + 0.012f * LandNoise.Rolling(rest.A + rest.B + rest.C, 0.3f, 0);

        Paint(ice, VergeWidth, point => palette.Ice.Mix(palette.Shallows, survey.Ice[point] / 14f).Shaded(1f + (glint - 1f) * 5f));
        Paint(ice, 0f, _ => palette.Ice.Mix(Color.White, 0.6f));
        Paint(Vector3.Min(sand - new Vector3(1.2f), Blotches(rest, 3.5f, 31) * 4f - Vector3.One), 0f, _ => palette.Sand.Mix(palette.WetSand, 0.2f));
        Paint(sand, 0f, _ => palette.Sand.Shaded(glint));
        Paint(road, VergeWidth, point => palette.Road.Shaded(glint + 0.04f * LandNoise.Rolling(point, 3f, 33)));
        Paint(Vector3.Max(road, sand + new Vector3(VergeWidth * 0.8f)), 0f, _ => palette.Verge);

        var blotches = Blotches(rest, 6.5f, 35);
        Paint(blotches, 0.24f, point => Turf(palette.LightTurf, point).Shaded(glint));
        Paint(-blotches, 0.3f, point => Turf(palette.DarkTurf, point).Shaded(glint));
        rest.AddTo(ground, heights, point => Turf(palette.Turf, point).Shaded(glint));

        void Paint(Vector3 values, float level, Func<Vector2, Color> colorAt) => Facet.CutOff(ref rest, values, level).AddTo(ground, heights, colorAt);
    }

    // The ground darkens under the trees, which sets the open land off from what cannot be entered.
    private Color Turf(Color color, Vector2 point)
    {
        var wooded = Maths.Lerp(0.3f, 0.85f, survey.Rims.Depth(Rim.Forest, point) / 4f + 0.5f);
        return color.Mix(palette.Undergrowth, wooded * Maths.Fraction(-2.5f, 1.5f, survey.Beyond[point]));
    }

    private Vector3 Blotches(Facet facet, float size, int salt) => new(
        LandNoise.Ragged(facet.A, size, land.Seed + salt),
        LandNoise.Ragged(facet.B, size, land.Seed + salt),
        LandNoise.Ragged(facet.C, size, land.Seed + salt));
}
