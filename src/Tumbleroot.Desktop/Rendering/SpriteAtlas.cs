namespace Tumbleroot.Desktop.Rendering;

/// <summary>Holds the sprites, painted ahead or when first shown. Small ones share pages; a big one has a page to itself.</summary>
internal sealed class SpriteAtlas(GL gl)
{
    private const int PageSide = 2048;

    // Low enough for the letters and bars, which alternate all over a fight, to stay on one page.
    private const int LargestSharedSide = 256;
    private const int MostSharedPagesKept = 1;

    private readonly Dictionary<Sprite, SpritePlace> places = [];
    private readonly List<SpritePage> sharedPages = [];
    private readonly Dictionary<Sprite, Prepared<Bitmap>> expected = [];

    public SpritePlace Find(Sprite sprite) => places.TryGetValue(sprite, out var place)
        ? place
        : places[sprite] = Add(expected.Remove(sprite, out var bitmap) ? bitmap.Value : sprite.Paint());

    /// <summary>Starts painting sprites on other threads, so that no window stalls the game when it first opens.</summary>
    public void Expect(IEnumerable<Sprite> sprites)
    {
        expected.Clear();
        foreach (var sprite in sprites.Distinct().Where(sprite => !places.ContainsKey(sprite)))
        {
            expected[sprite] = new Prepared<Bitmap>(sprite.Paint);
            expected[sprite].MakeAhead();
        }
    }

    /// <summary>Puts the expected sprites that have been painted by now on their pages.</summary>
    public void TakeInPainted()
    {
        foreach (var (sprite, bitmap) in expected)
        {
            if (bitmap.IsReady)
                Find(sprite);
        }
    }

    /// <summary>Frees the big sprites that are not on show, and the shared pages too if they have piled up.</summary>
    public void Tidy(List<Quad> onShow)
    {
        var isCrowded = sharedPages.Count > MostSharedPagesKept;
        foreach (var (sprite, place) in places)
        {
            var isShared = sharedPages.Contains(place.Page);
            if (isShared ? !isCrowded : onShow.Exists(quad => quad.Sprite == sprite))
                continue;

            places.Remove(sprite);
            if (!isShared)
                place.Page.Dispose();
        }

        if (!isCrowded)
            return;

        sharedPages.ForEach(page => page.Dispose());
        sharedPages.Clear();
    }

    private SpritePlace Add(Bitmap bitmap)
    {
        if (Math.Max(bitmap.Width, bitmap.Height) > LargestSharedSide)
            return new SpritePage(gl, SpritePage.CellSide(bitmap.Width), SpritePage.CellSide(bitmap.Height)).TryAdd(bitmap)!.Value;

        foreach (var page in sharedPages)
        {
            if (page.TryAdd(bitmap) is { } place)
                return place;
        }

        sharedPages.Add(new SpritePage(gl, PageSide, PageSide));
        return sharedPages[^1].TryAdd(bitmap)!.Value;
    }
}
