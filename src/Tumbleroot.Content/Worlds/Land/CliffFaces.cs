/*
 * Builds the rock faces that GroundMesher asks for wherever a cut leaves an edge. AddStep and
 * AddDrop choose heights and colours and stack horizontal bands from the top down, while Face
 * turns each band into two triangles and roughens its corners with noise.
 */
namespace Tumbleroot.Content.Worlds.Land;

/// <summary>Hangs bands of rock from the edges of terraces and drops.</summary>
internal sealed class CliffFaces(LandPalette palette, LandSurvey survey)
{
    /// <summary>How far the foot of a drop lies out from its edge.</summary>
    public const float DropSpread = 1.3f;

    private const float StepSpread = 0.45f;
    private const float LipHeight = 0.28f;

    /// <summary>The face below a terrace's edge, which runs clockwise round the terrace.</summary>
    public void AddStep(MeshBuilder mesh, Vector2 from, Vector2 to, int step)
    {
        var (field, top) = survey.Terraces[step];
        // The foot is sunk a little, 0.1 into the terrace below or to -0.4 on level ground, so
        // that no gap shows under the face.
        var foot = step == 0 ? -0.4f : survey.Terraces[step - 1].Height - 0.1f;
        // A terrace's depth grows inwards, so outward is against the slope. In a drop the depth
        // grows away from the land, which is why AddDrop uses Uphill without the minus.
        var face = new Face(from, to, -field.Uphill(from), -field.Uphill(to), top, foot, StepSpread);
        var bands = step == 0 ? 1 : 2;
        face.AddBand(mesh, top, top - LipHeight, palette.Brim, palette.Brim.Shaded(0.9f));
        for (var band = 0; band < bands; band++)
        {
            var color = palette.Strata[(2 * step + band) % palette.Strata.Length];
            var (upper, lower) =
                (float.Lerp(top - LipHeight, foot, (float)band / bands), float.Lerp(top - LipHeight, foot, (band + 1f) / bands));
            face.AddBand(mesh, upper, lower, color, color.Shaded(0.88f));
        }
    }

    /// <summary>The face below the edge of a drop, which runs clockwise round the land; a waterfall where a river meets it.</summary>
    public void AddDrop(MeshBuilder mesh, Vector2 from, Vector2 to, bool intoWater)
    {
        ReadOnlySpan<float> levels = [-LipHeight, -1.5f, -2.5f, -4.6f, LandSurvey.DropFloor - 0.3f];
        var wetness = survey.Water[(from + to) / 2f];
        // Follows the same slope as the bank in GroundMesher.AddWater, so the face's top meets the
        // ground: at half of BankWidth it lies at half of WaterLevel.
        var top = wetness > 0f ? LandSurvey.WaterLevel * MathF.Min(wetness / LandSurvey.BankWidth, 1f) : 0f;
        var face = new Face(from, to, survey.Drop.Uphill(from), survey.Drop.Uphill(to), top, levels[^1], DropSpread);
        if (wetness > LandSurvey.BankWidth)
        {
            face.AddBand(mesh, top, levels[^1], palette.Shallows.Shaded(1.15f), intoWater ? Color.White : palette.Abyss);
            return;
        }

        face.AddBand(mesh, top, top - LipHeight, palette.Brim, palette.Brim.Shaded(0.9f));
        for (var band = 1; band < levels.Length; band++)
        {
            var (color, upper, lower) =
                (palette.Strata[band % palette.Strata.Length], levels[band - 1] + (band == 1 ? top : 0f), levels[band]);
            // Dividing by the negative floor level turns a height into a share of the way down: 0
            // at ground level, 1 at the floor, and half of that above water.
            var gloom = (intoWater ? 0.5f : 1f) / LandSurvey.DropFloor;
            face.AddBand(mesh, upper, lower, color.Mix(palette.Abyss, upper * gloom), color.Mix(palette.Abyss, lower * gloom));
        }
    }

    private readonly record struct Face(
        Vector2 From, Vector2 To, Vector2 FromOutward, Vector2 ToOutward, float Top, float Foot, float Spread)
    {
        public void AddBand(MeshBuilder mesh, float upper, float lower, Color above, Color below)
        {
            var shade = 1f + 0.08f * LandNoise.Rolling(From, 0.7f, (int)(upper * 3f));
            (above, below) = (above.Shaded(shade), below.Shaded(shade));
            var (a, b) = (Corner(From, FromOutward, upper), Corner(From, FromOutward, lower));
            var (c, d) = (Corner(To, ToOutward, lower), Corner(To, ToOutward, upper));
            mesh.Blend(a, above, b, below, c, below);
            mesh.Blend(a, above, c, below, d, above);
        }

        private Vector3 Corner(Vector2 edge, Vector2 outward, float height)
        {
            // The top stays exactly on the edge, without noise, so that it joins the ground.
            if (height >= Top)
                return edge.AtHeight(Top);

            // The noise depends only on the edge point and the height, so stacked bands meet
            // without cracks, as do neighbouring faces with equal top, foot and outward direction.
            // Near the foot the sag is dropped, which keeps that line level.
            var (down, salt) = ((Top - height) / (Top - Foot), (int)MathF.Round(height * 7.3f));
            var bulge = 0.12f + down * Spread + 0.4f * MathF.Sqrt(down) * LandNoise.Rolling(edge, 1.3f, salt);
            var sag = down < 0.99f ? 0.14f * LandNoise.Rolling(edge, 1.7f, salt + 1) : 0f;
            return (edge + outward * bulge).AtHeight(height + sag);
        }
    }
}
