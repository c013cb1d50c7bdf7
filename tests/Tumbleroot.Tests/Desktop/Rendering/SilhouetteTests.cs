using Tumbleroot.Desktop.Rendering;
using Tumbleroot.Playtest.Bots;
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Tests.Desktop.Rendering;

public sealed class SilhouetteTests
{
    // Nearer than this to the silhouette's colour, in the eye's weighing where black against white is about 765, a pixel
    // is the silhouette laid over grey stone.
    private const float SilhouetteLikeness = 120f;

    // Of the box that the hero's figure may take, the silhouette fills at least this much.
    private const float LeastFilled = 0.15f;

    // Between the camera and the hero: a grey wall that hides the whole of him, or a tuft of grass in front of his legs.
    [Theory]
    [InlineData(4f, -1.5f, false, true)]
    [InlineData(1.2f, -0.8f, true, false)]
    public void The_hero_shows_through_a_wall_inside_his_own_box_and_not_through_grass(float height, float south, bool isGrass, bool isShownThrough)
    {
        using var photographer = new Photographer();
        using var game = TestGame.InArena();
        Screen.Resize(640, 360);
        var mesh = MeshBuilder.Make(builder => builder.Box(Color.Hex(0x8A8A8A), new Vector3(0f, height / 2f, south), new Vector3(3f, height, 0.4f)));
        Scene.Current.Add("In the way").Add(new MeshPiece(mesh, isGrass ? Material.Undergrowth : Material.Lit));
        game.Run(3f);

        var (camera, hero) = (Camera.Main!, WorldView.OfLoadedWorld()!.Hero.Body);
        var picture = photographer.Take(Viewpoint.Of(camera));
        var silhouette = hero.FindAllBelow<ShownThrough>().Single().Color;
        var ((left, bottom), (right, top)) = HeroPicture.ScreenBox(hero, camera, picture.Width, picture.Height);
        var (inside, outside) = (0, 0);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (!IsSilhouette(picture, x, y, silhouette))
                    continue;
                var isInside = x >= left && x < right && y >= bottom && y < top;
                (inside, outside) = isInside ? (inside + 1, outside) : (inside, outside + 1);
            }
        }

        var box = (right - left) * (top - bottom);
        Assert.True(box > 100, $"The hero's box is {right - left} by {top - bottom} pixels");
        Assert.Equal(0, outside);
        if (isShownThrough)
            Assert.True(inside > LeastFilled * box, $"{inside} of {box} pixels of his box show the silhouette");
        else
            Assert.Equal(0, inside);
    }

    private static bool IsSilhouette(Bitmap picture, int x, int y, Color silhouette)
    {
        var at = 4 * (((picture.Height - 1 - y) * picture.Width) + x);
        var (r, g, b) = (picture.Pixels[at], picture.Pixels[at + 1], picture.Pixels[at + 2]);
        var (dr, dg, db) = (r - (silhouette.R * 255f), g - (silhouette.G * 255f), b - (silhouette.B * 255f));
        var red = (r + (silhouette.R * 255f)) / 2f;
        return MathF.Sqrt(((2f + (red / 256f)) * dr * dr) + (4f * dg * dg) + ((2f + ((255f - red) / 256f)) * db * db)) < SilhouetteLikeness;
    }
}
