/*
 * Keeps one round badge per world, built once from a sky, a ground and a landmark, and hands it
 * out by the world's number.
 */
using static Tumbleroot.Content.Sprites.Figures;

namespace Tumbleroot.Content.Sprites;

/// <summary>A round badge for each world.</summary>
public static class WorldBadges
{
    private static readonly Sprite[] ByWorld =
    [
        Badge("Greenshore", 0x7FD0FA, 0x7CCB48, SceneryArt.LeafyTree(0x3FAA46), 0.6f),
        Badge("Amber Canyon", 0xF68E6A, 0xFBCF84, SceneryArt.Cactus, 0.6f),
        Badge("Frostpeak", 0x4F8CDC, 0xE6F0FF, SceneryArt.Pine, 0.62f),
        Badge("Old Hollow", 0x6A3C80, 0x7E7436, SceneryArt.Pumpkin, 1.15f),
    ];

    /// <summary>
    /// The number is the place in the array, so the order there must match the worlds' numbers; one
    /// outside it throws.
    /// </summary>
    public static Sprite Of(int worldId) => ByWorld[worldId];

    private static Sprite Badge(string name, uint sky, uint ground, Action<Painter> landmark, float scale) => Painter.Icon(name, p =>
    {
        p.Part(Circle(50, 49, 42), sky);
        // The ground is wider than the disc, from -10 to 110, so it must be clipped to the circle.
        p.Inside(Circle(50, 49, 42), _ =>
        {
            p.Fill(Oval(50, 90, 60, 28), ground);
            p.At(50, 76, scale, landmark);
        });
    });
}
