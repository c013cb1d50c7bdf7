/*
 * Works out the scenery of one chunk at a time. The constructor sorts placed and scattered pieces
 * and the strides of the rim by chunk, and In then adds barriers, trees and small things to the
 * pieces already there. Random numbers are seeded from the chunk and the land's seed, so chunks
 * can be asked for in any order. Trees has a seed of its own and gives the same trees whether
 * called alone or through In. Fitted has the last word on scattered pieces and trees, shrinking or
 * rejecting them.
 */
namespace Tumbleroot.Content.Worlds.Land;

/// <summary>Decides where scenery stands: barriers along the rim, woods beyond it, and small things underfoot.</summary>
internal sealed partial class Planter
{
    private const int TreesAcrossChunk = 3;
    private const int TuftsAcrossChunk = 6;
    /// <summary>
    /// A piece with girth that would have to shrink below this is left out.
    /// </summary>
    private const float SmallestSize = 0.62f;

    private static readonly SceneryKind[] OnIce = [SnowScenery.Cracks];
    private static readonly SceneryKind[] OnSalt = [CanyonScenery.DryCracks];

    private readonly Landscape land;
    private readonly LandSurvey survey;
    private readonly Flora flora;
    private readonly ILookup<(int, int), Planting> authored;
    private readonly ILookup<(int, int), (Vector2 From, Vector2 To)> rim;

    public Planter(Landscape land, LandSurvey survey)
    {
        (this.land, this.survey, flora) = (land, survey, land.Theme.Flora);
        // Fitted reads the survey, so the fields must be set first. OfType drops the rejected
        // pieces; placed ones are taken as they are.
        var scattered = land.Scattered.Select(Fitted).OfType<Planting>();
        authored = land.Placed.Concat(scattered).ToLookup(planting => LandChunk.IndexOf(planting.At));
        // A stride belongs to the chunk where it starts, so one that crosses a border is closed
        // once.
        rim = RimTracer.Strides(survey.Beyond, BarrierSetback, BarrierStride).ToLookup(stride => LandChunk.IndexOf(stride.From));
    }

    public List<Planting> In(LandChunk chunk)
    {
        // Barriers and small things share this sequence: one more draw in AddBarrier changes all
        // the small things after it.
        var random = new RandomSource(LandNoise.Hash(chunk.Column, chunk.Row, land.Seed));
        List<Planting> plantings = [.. authored[(chunk.Column, chunk.Row)]];
        foreach (var (from, to) in rim[(chunk.Column, chunk.Row)])
            AddBarrier(plantings, from, to, random);
        plantings.AddRange(Trees(chunk));
        foreach (var point in Spread(chunk, TuftsAcrossChunk, random))
            AddSmallThings(plantings, point, random);
        return plantings;
    }

    /// <summary>The trees and other big things that stand beyond the rim.</summary>
    public IEnumerable<Planting> Trees(LandChunk chunk)
    {
        var random = new RandomSource(LandNoise.Hash(chunk.Column, chunk.Row, land.Seed + 1));
        foreach (var spot in Spread(chunk, TreesAcrossChunk, random))
        {
            // Those that fall on the rim step back behind the thicket, so that the wood has a full front row.
            var beyond = survey.Beyond[spot];
            // A spot 0.5 beyond the rim moves 1.4 further out. The variable beyond keeps the value
            // from before the move, so the test below still drops spots on walkable land.
            var point = spot + survey.Beyond.Uphill(spot) * MathF.Max(1.9f - beyond, 0f);
            var (kinds, density) = GrowthAt(point);

            // Deep in a wood a few big crowns fill the view more cheaply than many small ones.
            var growth = density > 0.9f && survey.Headroom[point] > 14f ? Maths.Lerp(1f, 1.25f, (beyond - 3f) / 4f) : 1f;
            // Woods thin out between 9 and 14 beyond the rim: at 11.5 the factor is 0.85, which
            // turns a density of 0.95 into a chance of about 0.81.
            var thinning = Maths.Lerp(1.05f, 0.65f, (beyond - 9f) / 5f);
            if (beyond < 0.2f || random.Value() > density * thinning || IsTaken(point))
                continue;

            var tree = Planting.Varied(Neighbourly(kinds, point, 9f, random), point, random);
            // Drawn even when the tree fits, so that the sequence does not depend on the fitting.
            var shrub = Planting.Varied(random.Pick(flora.Shrubs), point, random);
            if ((Fitted(tree.Resized(tree.Size * growth)) ?? Fitted(shrub)) is { } fitted)
                yield return fitted;
        }
    }

    private static IEnumerable<Vector2> Spread(LandChunk chunk, int across, RandomSource random)
    {
        // One point per grid cell, moved off its middle, avoids both rows and bunches. Points are
        // made lazily from the caller's random source, so their draws alternate with the caller's
        // own.
        for (var i = 0; i < across * across; i++)
        {
            var cell = new Vector2(i % across + 0.5f, i / across + 0.5f) + random.InCircle() * 0.42f;
            yield return chunk.Min + cell * LandChunk.Size / across;
        }
    }

    private bool IsTaken(Vector2 point) => land.Placed.Exists(placed => Vector2.Distance(placed.At, point) < 1.5f + placed.Girth);

    private (SceneryKind[] Kinds, float Density) GrowthAt(Vector2 point)
    {
        var clump = 1f + 1.4f * LandNoise.Rolling(point, 7f, land.Seed + 21);
        if (survey.Water[point] > 0f)
            return (flora.Offshore, flora.OffshoreDensity * clump);
        // Where groves overlap the later one wins. With no grove here FindLast gives a default
        // whose Kinds is null, and the pattern fails.
        if (land.Groves.FindLast(grove => grove.Within.Distance(point) < 0f).Kinds is { } chosen)
            return (chosen, 0.85f);
        if (survey.Sand[point] > -0.5f || (survey.Water[point] > -3f && survey.Rims.At(point) != Rim.Forest))
            return (flora.Waterside, 0.7f);

        return survey.Rims.At(point) switch
        {
            Rim.Forest => (flora.Trees, 0.95f),
            Rim.Fence => (flora.Country, survey.Beyond[point] > 6f ? MathF.Min(0.6f * clump, 0.85f) : 0.55f),
            _ => (flora.Heights, Math.Clamp(0.7f * clump, 0.4f, 0.85f)),
        };
    }

    /// <summary>Like grows beside like, in stands of about the given size, with the odd stranger.</summary>
    private SceneryKind Neighbourly(SceneryKind[] kinds, Vector2 point, float size, RandomSource random)
    {
        // Points in the same square of the given size share a hash and so a favourite kind: with
        // size 9, (20, 4) falls in square (2, 0).
        var stand = LandNoise.Hash((int)MathF.Floor(point.X / size), (int)MathF.Floor(point.Y / size), land.Seed);
        return random.Value() < 0.65f ? kinds[stand % kinds.Length] : random.Pick(kinds);
    }

    private void AddSmallThings(List<Planting> plantings, Vector2 point, RandomSource random)
    {
        var (beyond, water) = (survey.Beyond[point], survey.Water[point]);
        var bed = LandNoise.Rolling(point, 3.2f, land.Seed + 22);
        // The first matching case wins, so the order ranks the grounds: water before ice, ice
        // before sand, sand before road. A chance of 0 keeps the place bare rather than passing it
        // on to a later case.
        var (kinds, chance) =
            beyond > 22f ? (flora.Tufts, 0f)
            : water > LandSurvey.BankWidth ? (flora.Afloat, water < 7f ? flora.AfloatDensity * (1f + bed) : 0f)
            : water > -0.9f ? (flora.Banks, flora.BankDensity)
            : survey.Ice[point] > 1f && land.Theme.Palette.IsIceSalt ? (OnSalt, 0.6f)
            : survey.Ice[point] > -0.3f ? (OnIce, survey.Ice[point] > 1.5f ? 0.12f : 0f)
            : survey.Sand[point] > 0f ? (flora.Strand, 0.3f)
            : survey.Road[point] > -0.3f ? (flora.Roadside, survey.Road[point] > 0.7f ? 0.5f : 0f)
            : beyond > 0.5f && survey.Rims.Depth(Rim.Forest, point) > 0f ? (flora.Tufts, beyond is > 2f and < 9f ? 0.15f : 0f)
            : bed > 0.4f ? (flora.Flowers, beyond > 0f ? 0.45f : 0.85f)
            : (flora.Tufts, beyond > 0f ? 0.28f : beyond > -2.5f || survey.Road[point] > -1.4f ? 0.75f : 0.38f);
        if (random.Value() >= chance || land.Areas.Exists(area => Vector2.Distance(area.Center, point) < area.PavedRadius + 0.6f))
            return;

        // This compares the arrays themselves, not their contents. Flowers grow in stands of about
        // 6; other things mix freely.
        var kind = kinds == flora.Flowers ? Neighbourly(kinds, point, 6f, random) : random.Pick(kinds);
        // Plants at or in the water are spared the test for firm ground.
        if (survey.Cleared[point] < -0.3f && survey.Drop[point] < -0.5f && (water > -0.9f || survey.IsFirm(point, 0.3f)))
            plantings.Add(Planting.Varied(kind, point, random));
    }

    /// <summary>The planting, shrunk if it must be to hide nobody, or nothing if it does not belong where it stands.</summary>
    private Planting? Fitted(Planting planting)
    {
        var (at, girth) = (planting.At, planting.Girth);
        // Water scenery needs depth for its whole girth, while land scenery needs firm ground for
        // at most 0.5 round its middle.
        var hasFooting = planting.Kind.StandsInWater
            ? survey.Water[at] > LandSurvey.BankWidth + girth && survey.Drop[at] < -1f
            : survey.IsFirm(at, MathF.Min(girth, 0.5f));
        if (!hasFooting || survey.Cleared[at] > -2f * girth || (survey.Road[at] > 0f && !planting.Kind.StandsInWater))
            return null;
        // Things without girth skip the tests of headroom and size.
        if (girth == 0f)
            return planting;

        // A crown reaches out sideways, over ground that its trunk hides nothing of.
        var aside = new Vector2(planting.Mesh.Bounds.Size.X * planting.Size * 0.22f, 0f);
        var headroom = MathF.Min(survey.Headroom[at - aside], survey.Headroom[at + aside]) - MathF.Max(survey.HeightAt(at), 0f);
        // Shrinks but never enlarges: a piece of size 1 and height 8 under a headroom of 6 gets
        // size 0.75.
        var size = planting.Size * MathF.Min(headroom / planting.Height, 1f);
        // Uses the girth from before shrinking, so a shrunken piece keeps the distance of the full
        // one.
        return survey.Beyond[at] >= girth * 0.8f && size >= SmallestSize ? planting.Resized(size) : null;
    }
}
