/*
 * Collects the interface's sprites by reflection and lays them out in three sheets. SpritesOf
 * reads the public fields of a catalogue class, and the icons sheet adds the four world badges,
 * numbered 0 to 3.
 */
namespace Tumbleroot.Playtest.Galleries.Sheets;

/// <summary>Every icon, frame and picture of the interface.</summary>
public sealed class SpriteSheet : IGallerySheet
{
    public void Make(Gallery gallery)
    {
        gallery.Sprites("sprites/icons", SpritesOf(typeof(Icons)).Concat(Enumerable.Range(0, 4).Select(WorldBadges.Of)));
        gallery.Sprites("sprites/frames", SpritesOf(typeof(Frames)));
        gallery.Sprites("sprites/pictures", SpritesOf(typeof(Splashes)).Concat(SpritesOf(typeof(Illustrations))),
            columns: 4, cellSize: 500);
    }

    /// <summary>
    /// The fields must be static, as they are read without an instance. Values that are null or not
    /// sprites are dropped.
    /// </summary>
    private static IEnumerable<Sprite> SpritesOf(Type catalogue) =>
        catalogue.GetFields().Select(field => field.GetValue(null)).OfType<Sprite>();
}
