namespace Tumbleroot.Content.Screens;

/// <summary>Steps a marker on a map up or down off the towns' name plates that it would cover, so that their names stay readable.</summary>
internal sealed class KeptOffNamePlates : SceneComponent
{
    // How far a pulsing marker swells, so that it clears a plate at its largest too.
    private const float Swell = 1.12f;

    // One step can land on a neighbouring plate, and a second takes it off that one as well.
    private const int Passes = 2;

    public required UiRect Marker { get; init; }

    /// <summary>The picture that the plates and the marker's place are pinned on.</summary>
    public required SceneObject Sheet { get; init; }

    public required IReadOnlyList<UiRect> Plates { get; init; }

    /// <summary>Where the marker stands from its place while no plate is in the way.</summary>
    public required Vector2 Rest { get; init; }

    protected override void OnFrame()
    {
        var wanted = OnSheet(Marker.Owner.Parent!) + Rest;
        var at = wanted;
        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (var plate in Plates)
            {
                var middle = OnSheet(plate.Owner);
                var reach = (plate.ActualSize + Marker.ActualSize * Swell) / 2f;
                var gap = Vector2.Abs(at - middle) - reach;
                if (plate.Owner.IsActiveInScene && gap.X < 0f && gap.Y < 0f)
                    at.Y = at.Y >= middle.Y ? middle.Y + reach.Y : middle.Y - reach.Y;
            }
        }

        Marker.Offset = Rest + at - wanted;
    }

    private Vector2 OnSheet(SceneObject part)
    {
        var place = Vector2.Zero;
        for (; part != Sheet && part.Parent is not null; part = part.Parent)
            place += part.LocalPosition.AsVector2();
        return place;
    }
}
