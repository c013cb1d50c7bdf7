namespace Tumbleroot.Desktop.Rendering;

/// <summary>What the last picture cost.</summary>
public sealed class DrawCounts
{
    /// <summary>All calls, those for shadows and the interface included.</summary>
    public int DrawCalls { get; internal set; }

    /// <summary>The scene's triangles that were sent to the view.</summary>
    public int Triangles { get; internal set; }

    public int ShadowTriangles { get; internal set; }

    internal void Reset() => (DrawCalls, Triangles, ShadowTriangles) = (0, 0, 0);
}
