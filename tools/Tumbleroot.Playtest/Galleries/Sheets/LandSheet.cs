/*
 * Builds the same sample landscape in four themes and pictures each one. Show builds the terrain
 * from Sample once and uses that result for the scene, the bounds of the view from above and the
 * map sprite. Views holds the spots for the played camera and depends on the coordinates in
 * Sample.
 */
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Playtest.Galleries.Sheets;

/// <summary>A small sample of land in each theme, with every rim and surface: as played, from above and as a map.</summary>
public sealed class LandSheet : IGallerySheet
{
    /// <summary>
    /// These points match the layout in Sample: the bridge view at (41, 50) is exactly midway
    /// between the wilds at (14, 48) and the town at (68, 52). Move an area and its view must move
    /// too.
    /// </summary>
    private static readonly (string Name, Vector2 At)[] Views =
    [
        ("shore", new(-4, 0)), ("path", new(8, 26)), ("wilds", new(10, 52)), ("bridge", new(41, 50)), ("town", new(68, 56)),
        ("arena", new(56, 104)),
    ];

    public void Make(Gallery gallery)
    {
        Show(gallery, "greenshore", LandThemes.Greenshore);
        Show(gallery, "amber-canyon", LandThemes.AmberCanyon);
        Show(gallery, "frostpeak", LandThemes.Frostpeak);
        Show(gallery, "old-hollow", LandThemes.OldHollow);
    }

    private static void Show(Gallery gallery, string name, LandTheme theme)
    {
        var terrain = Sample(theme).Build();
        gallery.Open(new SceneDefinition(name, scene => terrain.AddTo(scene)));
        gallery.FromAbove($"land/{name}-above", terrain.MapMin, terrain.MapMax, 1400);
        foreach (var view in Views)
            gallery.Picture($"land/{name}-{view.Name}", Viewpoints.AsPlayed(view.At.AtHeight(0f)));
        gallery.Sprites($"land/{name}-map", [terrain.Map], columns: 1, cellSize: 1000);
    }

    /// <summary>
    /// One layout serves all themes, with three switches: only Greenshore gets a beach, only
    /// Frostpeak gets ice in the wilds, and only Amber Canyon has a chasm under the crossing. The
    /// tree with index 3 requires at least four trees in the theme's flora.
    /// </summary>
    private static Landscape Sample(LandTheme theme)
    {
        var land = new Landscape(theme);
        var shore =
            land.Area(new(0, 0), new Vector2(14, 10), theme == LandThemes.Greenshore ? LandSurface.Beach : LandSurface.Meadow)
            .Edged(Rim.Shore, Compass.South | Compass.West);
        var wilds = land.Area(new(14, 48), 16, theme == LandThemes.Frostpeak ? LandSurface.Ice : LandSurface.Meadow)
            .Edged(Rim.Hills, Compass.West);
        var town = land.Area(new(68, 52), 16, LandSurface.Plaza).Edged(Rim.Fence);
        var arena = land.Area(new(62, 100), 14, LandSurface.Arena).Edged(Rim.Cliffs).Edged(Rim.Drop, Compass.West);
        land.Path(shore, wilds);
        land.Path(town, arena).Edged(Rim.Cliffs);
        land.Crossing(land.Path(wilds, town).At(0.5f), length: 9f, width: 4f, chasm: theme == LandThemes.AmberCanyon);
        land.Pond(new(2, 57), 4.5f);
        land.Deck(new(-3, -6), new(-3, -18), 3f);
        land.Place(theme.Flora.Trees[3], new(22, 56), size: 1.3f);
        return land;
    }
}
