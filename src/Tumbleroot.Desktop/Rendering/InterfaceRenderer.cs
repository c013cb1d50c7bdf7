/*
 * Turns the quads that the interface emits into corners and indices, uploads them all at once, and
 * draws them in their given order, so later quads cover earlier ones. Add looks up each quad's
 * place in the atlas and notes its page; Draw then joins neighbours on the same page into one
 * call. The lists are refilled for each picture, but the quads stay until the next one, because
 * ChangeScene needs them to tell which sprites are on show.
 */
using System.Runtime.InteropServices;

namespace Tumbleroot.Desktop.Rendering;

/// <summary>Draws the interface's quads, in one call for each run of them that shares a page.</summary>
internal sealed class InterfaceRenderer(GL gl, DrawCounts counts)
{
    private const int IndicesPerQuad = 6;

    private readonly ShaderProgram shader = new(gl, "Sprite.vert", "Sprite.frag");
    private readonly GeometryBuffer buffer = new(gl, [new(2), new(2), VertexField.Color]);
    private readonly SpriteAtlas atlas = new(gl);
    private readonly List<Quad> quads = [];
    private readonly List<SpritePage> pages = [];
    private readonly List<Corner> corners = [];
    private readonly List<int> indices = [];

    public void Draw()
    {
        quads.Clear();
        pages.Clear();
        corners.Clear();
        indices.Clear();
        atlas.TakeInPainted();
        Ui.Draw(quads);
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
            Add(quad);

        // The interface lies over the finished scene, so neither depth nor winding may hide a
        // quad.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        shader.Use();
        shader.Set("screenSize", Screen.Size);
        buffer.Stream(corners, indices);
        for (int first = 0, end = 1; end <= pages.Count; end++)
        {
            // A run ends where the page changes or the list does. Pages P, P, Q give one call for
            // quads 0 and 1 and another for quad 2; with no quads the loop never starts.
            if (end < pages.Count && pages[end] == pages[first])
                continue;

            pages[first].Bind();
            buffer.Draw(first * IndicesPerQuad, (end - first) * IndicesPerQuad, counts);
            first = end;
        }
    }

    /// <summary>Lets go of the last scene's sprites, and starts on all of the loaded one's, shown or not.</summary>
    public void ChangeScene()
    {
        // Tidying comes first, since Expect skips sprites that still have a place and would not
        // repaint those freed afterwards.
        atlas.Tidy(quads);
        atlas.Expect(Scene.FindAll<Picture>().Select(picture => picture.Sprite).OfType<Sprite>());
    }

    private void Add(in Quad quad)
    {
        var (place, first, color) = (atlas.Find(quad.Sprite), corners.Count, quad.Color.Packed);
        var min = place.Origin + quad.UvMin * place.Span;
        var max = place.Origin + quad.UvMax * place.Span;
        corners.AddRange(
            new Corner(quad.A, min, color),
            new Corner(quad.B, new Vector2(min.X, max.Y), color),
            new Corner(quad.C, max, color),
            new Corner(quad.D, new Vector2(max.X, min.Y), color));
        // Two triangles share the diagonal from A to C; the second quad, with first at 4, gets 4,
        // 5, 6 and 4, 6, 7.
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        pages.Add(place.Page);
    }

    private readonly record struct Corner(Vector2 Point, Vector2 Uv, uint Color);
}
