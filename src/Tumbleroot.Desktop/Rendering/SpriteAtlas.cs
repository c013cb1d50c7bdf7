namespace Tumbleroot.Desktop.Rendering;

/// <summary>Paints sprites when they are first shown. Small ones share pages; a big one has a page to itself.</summary>
internal sealed class SpriteAtlas(GL gl)
{
    private const int PageSide = 2048;
    private const int LargestSharedSide = 600;
    private const int MostSharedPagesKept = 3;

    private readonly Dictionary<Sprite, SpritePlace> places = [];
    private readonly List<SpritePage> sharedPages = [];

    public SpritePlace Find(Sprite sprite) =>
        places.TryGetValue(sprite, out var place) ? place : places[sprite] = Add(sprite.Paint());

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
