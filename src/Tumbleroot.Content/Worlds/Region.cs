namespace Tumbleroot.Content.Worlds;

/// <summary>An area of the land together with the zone that holds it.</summary>
public record Region(LandArea Area, PlacedZone Zone)
{
    /// <summary>A point of the map, measured from the area's centre.</summary>
    public Vector2 At(float east, float north) => Area.At(east, north);
}
