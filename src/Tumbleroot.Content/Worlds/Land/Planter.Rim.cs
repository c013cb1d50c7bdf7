namespace Tumbleroot.Content.Worlds.Land;

internal sealed partial class Planter
{
    private const float BarrierSetback = 0.45f;
    private const float BarrierStride = 1.7f;
    private const float DepthInsideHouse = 0.9f;

    // A building's model stands a little beyond the wall the hero meets.
    private const float WallOverhang = 0.3f;

    // How near a building a prop stands in its yard, and how much room a fence or boulder beside it needs.
    private const float YardReach = 5f;
    private const float PropRoom = 0.8f;
    private const float GapBetweenHouses = 2f;

    /// <summary>Closes one stride of the rim with a fence, bush or boulder, unless the land itself closes it.</summary>
    private void AddBarrier(List<Planting> plantings, Vector2 from, Vector2 to, RandomSource random)
    {
        var outward = survey.Beyond.Uphill(from);
        var behind = from + outward * 0.3f;
        if (survey.Water[from] > 0.3f || survey.Drop[from] > -0.1f || IsBuiltOn(from))
            return;

        if (survey.Terraces[0].Depth[behind] > 0.15f)
        {
            AddRubble(plantings, from, outward, random);
            return;
        }

        var rimHere = survey.Rims.At(from);
        if (rimHere == Rim.Fence && survey.IsFirm(to, 0f))
        {
            // A house that stands on the rim closes it by itself; but where the rim runs from the fence on to its corner, as
            // round a closed strip, the fence is drawn up to its walls.
            if (survey.Cleared[(from + to) / 2f] > DepthInsideHouse && land.Walls.Any(wall => wall.Distance((from + to) / 2f) < WallOverhang))
                return;

            // Across the mouth of a narrow gap between two buildings the rim bends round their corners, where a fence would
            // stand askew at their fronts; the two buildings close it between them.
            if (land.Walls.Count(wall => wall.Distance((from + to) / 2f) < GapBetweenHouses) >= 2)
                return;

            var length = Vector2.Distance(from, to) / SceneryShapes.FenceLength;
            plantings.Add(new Planting(flora.Fence, from, 1f, Turn.YawOf((to - from).AtHeight(0f))) { Length = length });
            return;
        }

        var isWooded = rimHere == Rim.Forest && survey.Sand[from] < 0f;
        var kind = Neighbourly(isWooded ? flora.Thicket : flora.Boulders, from, 4f, random);

        // Big ones stand further back, so that the barrier is uneven but its front keeps to the rim.
        var size = random.Value() < 0.33f ? random.Range(1.3f, 1.7f) : random.Range(0.85f, 1.1f);
        size = MathF.Min(size, MathF.Max(survey.Headroom[from + outward] / kind.Variant(0).Bounds.Max.Y, 0.9f));
        var at = from + outward * (kind.Girth * size - BarrierSetback);
        plantings.Add(Planting.Varied(kind, survey.IsFirm(at, 0f) ? at : from, random).Resized(size));
    }

    /// <summary>Breaks up the line of a cliff with a fallen stone at its foot or a shrub on its first ledge.</summary>
    private void AddRubble(List<Planting> plantings, Vector2 from, Vector2 outward, RandomSource random)
    {
        var luck = random.Value();
        var shrub = Planting.Varied(random.Pick(flora.Shrubs), from + outward * 1.2f, random).Resized(0.8f);
        if (luck < 0.3f && survey.Terraces[0].Depth[from - outward * 0.4f] < 0f)
            plantings.Add(Planting.Varied(flora.Boulders[0], from - outward * 0.4f, random).Resized(random.Range(0.5f, 0.9f)));
        else if (luck > 0.6f && Fitted(shrub) is { } fitted)
            plantings.Add(fitted);
    }

    // A building that a closed strip runs along closes the rim where it stands by itself, and a prop in a building's yard,
    // as a campfire, bench or crates, closes it where it stands: a fence is never drawn through it.
    private bool IsBuiltOn(Vector2 point) =>
        land.Decks.Concat(land.Obstacles).Any(footprint => footprint.Distance(point) < 0.3f)
        || land.Walls.Any(wall => wall.Distance(point) < 0f)
        || (land.Walls.Any(wall => wall.Distance(point) < YardReach)
            && (land.Props.Any(prop => prop.Distance(point) < PropRoom)
                || land.Placed.Any(placed => placed.Girth > 0f && Vector2.Distance(placed.At, point) < placed.Girth + PropRoom)));
}
