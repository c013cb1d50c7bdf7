namespace Tumbleroot.Tests.Support;

/// <summary>Where the last drawing put a world canvas, and whether the display or the screen's edges cut any of it.</summary>
public static class DrawnSigns
{
    // Faded away so far that it neither shows nor hides anything.
    private const float FaintestShown = 0.1f;

    /// <summary>Draws twice, for the world's canvases keep clear of the display as it was last drawn.</summary>
    public static List<Quad> DrawTwice()
    {
        var quads = new List<Quad>();
        for (var look = 0; look < 2; look++)
        {
            quads.Clear();
            Ui.Draw(quads);
        }

        return quads;
    }

    /// <summary>The quads that the canvas on an object drew in the last drawing.</summary>
    public static List<Quad> Of(List<Quad> quads, SceneObject owner) =>
        Ui.Drawn.Where(drawn => drawn.Canvas.Owner == owner).SelectMany(drawn => quads.GetRange(drawn.First, drawn.Count)).ToList();

    /// <summary>The box on the screen of the quads that show.</summary>
    public static (Vector2 Min, Vector2 Max)? BoxOf(IEnumerable<Quad> quads)
    {
        var shown = quads.Where(quad => quad.Color.A >= FaintestShown).ToList();
        return shown.Count == 0 ? null : (shown.Select(Min).Aggregate(Vector2.Min), shown.Select(Max).Aggregate(Vector2.Max));
    }

    public static bool IsWhollyOnScreen((Vector2 Min, Vector2 Max) box) =>
        box.Min.X >= 0f && box.Min.Y >= 0f && box.Max.X <= Screen.Width && box.Max.Y <= Screen.Height;

    /// <summary>Whether any shown quad of the screen's own canvases lies on the box.</summary>
    public static bool LiesUnderDisplay(List<Quad> quads, (Vector2 Min, Vector2 Max) box) =>
        Ui.Drawn.Where(drawn => drawn.Canvas.Mode != CanvasMode.World)
            .SelectMany(drawn => quads.GetRange(drawn.First, drawn.Count))
            .Any(quad => quad.Color.A >= FaintestShown &&
                Min(quad).X < box.Max.X && box.Min.X < Max(quad).X && Min(quad).Y < box.Max.Y && box.Min.Y < Max(quad).Y);

    private static Vector2 Min(Quad quad) => Vector2.Min(Vector2.Min(quad.A, quad.B), Vector2.Min(quad.C, quad.D));

    private static Vector2 Max(Quad quad) => Vector2.Max(Vector2.Max(quad.A, quad.B), Vector2.Max(quad.C, quad.D));
}
