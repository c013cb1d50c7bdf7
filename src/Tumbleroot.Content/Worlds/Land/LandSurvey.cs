namespace Tumbleroot.Content.Worlds.Land;

/// <summary>
/// The lie of the land as far as any camera sees. Unless it says otherwise, each field is a depth: how far a point lies
/// within that thing, negative outside it.
/// </summary>
internal sealed class LandSurvey
{
    public const float WaterLevel = -0.7f;
    public const float DropFloor = -8f;

    /// <summary>The width of the slope from the level ground down to the water.</summary>
    public const float BankWidth = 1.2f;

    public const float Margin = 48f;

    private const float CellSize = 1f;
    private const float ClearingReach = 8f;

    // The camera looks down at about 45°; a little under that leaves the hero in full view.
    private const float SightSlope = 0.75f;

    /// <summary>The steps of the cliffs: the height of each, and how far it stands back from their foot.</summary>
    private static readonly (float Height, float Setback)[] Steps = [(1.1f, 0f), (3.2f, 2f), (5.4f, 6f)];

    private readonly Landscape land;
    private readonly LandOutline outline;

    public LandSurvey(Landscape land, LandOutline outline)
    {
        (this.land, this.outline) = (land, outline);
        Min = outline.Min - new Vector2(Margin);
        Max = outline.Max + new Vector2(Margin);
        Roads = new Roads(land);
        Rims = new RimRegions(land, outline, Min, Max);
        Beyond = NewField().Fill(point => outline.Beyond(point));
        Headroom = MeasureHeadroom();
        Cleared = NewField(-ClearingReach);
        foreach (var footprint in land.Clearings.Concat(land.Obstacles).Concat(land.Decks))
            Cleared.Stamp(footprint, ClearingReach, (before, distance) => MathF.Max(before, -distance));
        Water = NewField();
        Drop = NewField();
        Swell = NewField();
        Sand = NewField();
        Road = NewField();
        Ice = NewField();
        Terraces = [.. Steps.Select(step => (NewField(), step.Height))];
        Beyond.ForEach(Measure);
    }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public RimRegions Rims { get; }

    public Roads Roads { get; }

    /// <summary>The country beyond the rim.</summary>
    public LandField Beyond { get; }

    /// <summary>How tall a thing may be at a point without hiding anyone from the camera.</summary>
    public LandField Headroom { get; }

    public LandField Cleared { get; }

    /// <summary>The water together with its sloping banks.</summary>
    public LandField Water { get; }

    public LandField Drop { get; }

    /// <summary>The steps of the cliffs, each within the one before.</summary>
    public (LandField Depth, float Height)[] Terraces { get; }

    /// <summary>The height of the rolling ground beyond the rim.</summary>
    public LandField Swell { get; }

    public LandField Sand { get; }

    public LandField Road { get; }

    public LandField Ice { get; }

    public float HeightAt(Vector2 point)
    {
        if (Drop[point] > 0f)
            return DropFloor;
        if (Water[point] > 0f)
            return WaterLevel * MathF.Min(Water[point] / BankWidth, 1f);

        var height = Swell[point];
        foreach (var terrace in Terraces)
            height = terrace.Depth[point] > 0f ? terrace.Height : height;
        return height;
    }

    /// <summary>Whether a point is dry and at least so far from every cliff edge and cliff foot.</summary>
    public bool IsFirm(Vector2 point, float room)
    {
        foreach (var terrace in Terraces)
        {
            if (terrace.Depth[point] is var depth && depth > -room - 0.3f && depth < room)
                return false;
        }

        return Water[point] < -room && Drop[point] < -room;
    }

    private LandField NewField(float initial = 0f) => new(Min, Max, CellSize, initial);

    private LandField MeasureHeadroom()
    {
        const float steepness = 7f;
        const float kneeHeight = 0.9f;
        var headroom = NewField();
        Beyond.Values.CopyTo(headroom.Values, 0);
        foreach (var deck in land.Decks)
            headroom.Stamp(deck, ClearingReach, MathF.Min);

        var values = headroom.Values;
        for (var i = values.Length - 1; i >= 0; i--)
        {
            var own = kneeHeight + steepness * MathF.Max(values[i], 0f);
            values[i] =
                i + headroom.Columns < values.Length ? MathF.Min(own, values[i + headroom.Columns] + SightSlope * CellSize) : own;
        }

        return headroom;
    }

    private void Measure(int index, Vector2 point)
    {
        var beyond = Beyond.Values[index];
        var ragged = LandNoise.Ragged(point, 7f, land.Seed + 5);
        var crag = LandNoise.Rolling(point, 2.3f, land.Seed + 6);

        // The borders between the countries wander, and the more so the further they lie from the rim.
        var stray = ragged * Math.Clamp(beyond * 0.4f, 0f, 3f);

        var (sea, precipice) = LowCountryAt(point, beyond, ragged, stray, crag);
        var water = Water.Values[index] = MathF.Max(sea, outline.WithinCuts(point, water: true));
        var drop = Drop.Values[index] = MathF.Max(precipice, outline.WithinCuts(point, water: false));

        var room = MathF.Min(MathF.Min(beyond, -Cleared.Values[index]), MathF.Min(-water, -drop)) - 0.35f;
        var cliffs = MathF.Min(room, Rims.Depth(Rim.Cliffs, point) + stray);
        MeasureTerraces(index, point, cliffs, crag);
        MeasureSwell(index, point, MathF.Min(room, -cliffs - 0.5f));

        var sand = MathF.Max(sea + land.Theme.BeachWidth * (1f + 0.5f * ragged), water + 0.45f + 0.3f * ragged);
        MeasureSurfaces(index, point, sand, ragged);
    }

    /// <summary>How far a point lies within the open sea, and within the drop beyond the rim.</summary>
    private (float Sea, float Precipice) LowCountryAt(Vector2 point, float beyond, float ragged, float stray, float crag)
    {
        var offshore = beyond;
        foreach (var islet in land.Islets)
            offshore = MathF.Min(offshore, islet.Distance(point) + ragged);

        var sea = MathF.Min(offshore + 0.3f, Rims.Depth(Rim.Shore, point) + stray);
        var precipice = MathF.Min(offshore - 0.3f + 0.3f * crag, MathF.Min(Rims.Depth(Rim.Drop, point) + stray, -sea - 3f));
        if (precipice > 0f)
            precipice = MathF.Min(precipice, MathF.Max(ToStack(point) + 0.6f * crag, 2.5f - precipice));
        return (sea, precipice);
    }

    private void MeasureTerraces(int index, Vector2 point, float cliffs, float crag)
    {
        var headroom = Headroom.Values[index];
        var step = cliffs + 0.35f * crag - 0.1f;
        for (var i = 0; i < Steps.Length; i++)
        {
            if (i > 0 && step > -ClearingReach)
            {
                var setback = Steps[i].Setback * (1f + 0.9f * LandNoise.Ragged(point, 6f + 3f * i, land.Seed + 10 * i));
                step = MathF.Min(MathF.Min(step - 0.9f, cliffs - setback), (headroom - Steps[i].Height) / SightSlope);
                step += 0.75f * (i % 2 == 0 ? crag : -crag);
            }

            Terraces[i].Depth.Values[index] = step;
        }
    }

    private void MeasureSwell(int index, Vector2 point, float room)
    {
        var rise = Maths.SmoothStep(0f, 1f, (room - 1.3f) / 6f);
        var hilliness = Maths.Lerp(0.8f, 3.4f, Rims.Depth(Rim.Hills, point) / 5f + 0.5f);
        var roll = rise > 0f ? 1f + 0.85f * LandNoise.Ragged(point, 8f, land.Seed + 7) : 0f;
        Swell.Values[index] = MathF.Min(rise * hilliness * roll, Headroom.Values[index] * 0.5f);
    }

    /// <summary>The distance to the nearest of the stacks of rock that stand about in a drop.</summary>
    private static float ToStack(Vector2 point)
    {
        const float spacing = 11f;
        var column = (int)MathF.Floor(point.X / spacing);
        var row = (int)MathF.Floor(point.Y / spacing);
        var shift = new Vector2(LandNoise.Speckle(column, row, 1), LandNoise.Speckle(column, row, 2));
        var center = (new Vector2(column, row) + new Vector2(0.5f) + shift * 0.17f) * spacing;
        var girth = LandNoise.Speckle(column, row, 3);
        return girth < -0.2f ? spacing : Vector2.Distance(point, center) - 1.6f - girth;
    }

    private void MeasureSurfaces(int index, Vector2 point, float sand, float ragged)
    {
        const float far = 8f;
        var (road, ice) = (-far, -far);
        if (Beyond.Values[index] < far)
        {
            road = Roads.Depth(point, far) + 0.42f * LandNoise.Rolling(point, 2.8f, land.Seed + 9);
            foreach (var area in land.Areas)
            {
                if (area.Surface == LandSurface.Beach)
                    sand = MathF.Max(sand, 1.5f + 2.5f * ragged - area.Distance(point));
                else if (area.Surface == LandSurface.Ice)
                    ice = MathF.Max(ice, 2f * ragged - 3.5f - area.Distance(point));
                else if (area.Surface == LandSurface.Clearing)
                    road = MathF.Max(road, 2f * ragged - 0.25f * (area.Radii.X + area.Radii.Y) - area.Distance(point));
                else if (area.PavedRadius > 0f)
                    road = MathF.Max(road, area.PavedRadius + 1f + 0.7f * ragged - Vector2.Distance(point, area.Center));
            }
        }

        Sand.Values[index] = sand;
        Road.Values[index] = road;
        Ice.Values[index] = ice;
    }
}
