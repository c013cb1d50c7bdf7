using Tumbleroot.Desktop.Rendering;
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Playtest.Bots;

/// <summary>What a picture of the scene shows of the hero: his pixels, and how many of them stand out.</summary>
/// <param name="Box">The pixels of the screen that his figure may take.</param>
/// <param name="Shown">Those that he changes, lit or as a silhouette.</param>
/// <param name="StandingOut">Those that he changes so much that they stand apart from what lies behind him.</param>
public readonly record struct HeroInPicture(int Box, int Shown, int StandingOut)
{
    // Standing in the open he changes about a third of his box; a tenth of it is still a figure one can make out.
    private const float LeastStandingOut = 0.1f;

    public bool IsLost => StandingOut < LeastStandingOut * Box;
}

/// <summary>
/// Draws the scene as the player sees it through the renderer, once with the hero and once without him, and tells
/// which pixels are his and whether they stand out from what surrounds them.
/// </summary>
public sealed class HeroPicture(Photographer photographer)
{
    // Below this, a pixel differs only by the light that the hero throws or takes away.
    private const int LeastChange = 12;

    // A difference in colour that the eye sees at a glance, on a scale where black against white is about 765.
    private const float LeastContrast = 90f;

    public HeroInPicture Look(SceneObject body, Camera camera)
    {
        var viewpoint = Viewpoint.Of(camera);
        var with = photographer.Take(viewpoint);
        photographer.Renderer.DrawScene(viewpoint, isShownThroughLeftOut: true);
        var without = photographer.Renderer.Read();

        var (min, max) = ScreenBox(body, camera, with.Width, with.Height);
        var (box, shown, standingOut) = (0, 0, 0);
        for (var y = min.Y; y < max.Y; y++)
        {
            for (var x = min.X; x < max.X; x++)
            {
                box++;
                var at = 4 * (((with.Height - 1 - y) * with.Width) + x);
                ReadOnlySpan<byte> a = with.Pixels.AsSpan(at, 3), b = without.Pixels.AsSpan(at, 3);
                if (Math.Abs(a[0] - b[0]) + Math.Abs(a[1] - b[1]) + Math.Abs(a[2] - b[2]) < LeastChange)
                    continue;
                shown++;
                standingOut += Contrast(a, b) >= LeastContrast ? 1 : 0;
            }
        }

        return new HeroInPicture(box, shown, standingOut);
    }

    /// <summary>The box round the solid pieces of his figure, sword included, in pixels from the bottom left, cut to the screen.</summary>
    public static ((int X, int Y) Min, (int X, int Y) Max) ScreenBox(SceneObject body, Camera camera, int width, int height)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var piece in body.FindAllBelow<MeshPiece>())
        {
            if (!piece.IsRunning || piece.Material.Shading is not (Shading.Lit or Shading.Glowing))
                continue;

            var bounds = piece.Mesh.Bounds.Transformed(piece.Owner.ToWorld);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = camera.WorldToScreen(new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z)).AsVector2();
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        return ((Math.Clamp((int)min.X, 0, width), Math.Clamp((int)min.Y, 0, height)),
            (Math.Clamp((int)MathF.Ceiling(max.X), 0, width), Math.Clamp((int)MathF.Ceiling(max.Y), 0, height)));
    }

    // Red and blue weigh by how red the two are, as the eye weighs them.
    private static float Contrast(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
    {
        var red = (a[0] + b[0]) / 2f;
        var (dr, dg, db) = (a[0] - b[0], a[1] - b[1], a[2] - b[2]);
        return MathF.Sqrt(((2f + (red / 256f)) * dr * dr) + (4f * dg * dg) + ((2f + ((255f - red) / 256f)) * db * db));
    }
}
