using Tumbleroot.Desktop.Rendering;
using Tumbleroot.Desktop.Windowing;

namespace Tumbleroot.Playtest.Pictures;

/// <summary>Takes pictures of the running game through a hidden window, at the size of <see cref="Screen"/>.</summary>
public sealed class Photographer : IDisposable
{
    private readonly GlWindow window = new(isHidden: true);

    public Photographer() => Renderer = new Renderer(window.Gl);

    public Renderer Renderer { get; }

    /// <summary>What the player sees.</summary>
    public Bitmap Take()
    {
        Renderer.Draw();
        return Renderer.Read();
    }

    /// <summary>The scene from a viewpoint of one's own, without the interface.</summary>
    public Bitmap Take(Viewpoint viewpoint)
    {
        Renderer.DrawScene(viewpoint);
        return Renderer.Read();
    }

    /// <summary>Saves what the player sees as a PNG.</summary>
    public void Save(string path) => Png.Save(Take(), path);

    public void Dispose() => window.Dispose();
}
