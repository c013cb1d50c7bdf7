/*
 * Measures where waymark plates land on the screen. Both tests put posts in a field, resize the
 * screen, let a second pass and read the result through Plates, which draws the interface and
 * boxes the quads it finds. The first compares those boxes with the posts, the screen's edges and
 * the map button; the second slides a boss's bar onto a plate and expects the plate gone. Plates
 * reads the scene, camera and screen size of the moment, so call it after the resize and the run.
 */
using Tumbleroot.Content.Worlds.OldHollow;
using Tumbleroot.Tests.Game.Older;

namespace Tumbleroot.Tests.Game.Presentation;

public sealed class WaymarkTests
{
    // Posts all over the field, some in view, some near the screen's edges and buttons, some well out of sight.
    private static readonly Vector2[] Posts =
        [.. from east in new[] { -24f, -12f, -5f, 0f, 5f, 12f, 24f } from north in new[] { -14f, -4f, 4f, 10f, 16f, 30f, 60f } select new Vector2(east, north)];

    // A plate shows over its own post wherever that is in view, never slid to the screen's edge from one out of sight, never
    // cut by the screen's edge, and never on the map's button.
    [Theory]
    [MemberData(nameof(WindowShapes.Every), MemberType = typeof(WindowShapes))]
    public void A_plate_shows_whole_over_its_post_and_never_on_the_map_button(int width, int height)
    {
        using var game = OlderGames.InField((_, site) =>
        {
            foreach (var post in Posts)
                Waymark.Add(site.Stand(PropModels.Signpost, post), "FROSTPEAK", Vector2.UnitX);
        });
        Screen.Resize(width, height);
        game.Run(1f);

        var map = Scene.FindAll<Button>().Find(button => button.Owner.Name == "Map")!.Rect;
        // Box sorts the corners again after the projection, as the overlap check below needs a low
        // and a high one on each axis.
        var (low, high) = Box(map.Owner.PointToWorld(new Vector3(map.Min, 0f)).AsVector2(), map.Owner.PointToWorld(new Vector3(map.Max, 0f)).AsVector2());
        var plates = Plates();
        // Assert.All passes on an empty list, so without this floor a field with no plates would
        // count as a success.
        Assert.True(plates.Count >= 3, $"Only {plates.Count} plates showed");
        Assert.All(plates, plate =>
        {
            var post = Camera.Main!.WorldToScreen(plate.Canvas.Owner.Position).AsVector2();
            // Clamp leaves a point as it is only if it lies inside the box, so equality means that
            // the post is under the plate.
            Assert.True(post == Vector2.Clamp(post, plate.Low, plate.High), $"A plate from {plate.Low} to {plate.High} is away from its post at {post}");
            var isInView = plate.High.X > 0f && plate.High.Y > 0f && plate.Low.X < Screen.Width && plate.Low.Y < Screen.Height;
            Assert.False(isInView && (plate.Low != Vector2.Max(plate.Low, Vector2.Zero) || plate.High != Vector2.Min(plate.High, Screen.Size)),
                $"A plate from {plate.Low} to {plate.High} is cut by the screen's edge");
            Assert.False(plate.High.X > low.X && plate.Low.X < high.X && plate.High.Y > low.Y && plate.Low.Y < high.Y,
                $"A plate from {plate.Low} to {plate.High} lies on the map button");
        });
    }

    [Fact]
    public void A_plate_gives_way_to_the_bosss_bar_it_would_lie_on()
    {
        SceneObject post = null!;
        using var game = OlderGames.InField((_, site) =>
        {
            post = site.Stand(PropModels.Signpost, new Vector2(0f, 5f));
            Waymark.Add(post, "HOLLOW KING", Vector2.UnitY);
        });
        Screen.Resize(720, 1280);
        var boss = Scene.FindAll<Canvas>().Find(canvas => canvas.Owner.Name == "Waymark")!.Owner.Position;
        // The bar starts 30 units to the side, which lets the first check find the plate. The move
        // below changes nothing but that distance, so the bar alone can have hidden it.
        var bar = WorldSigns.HealthBar(Scene.Current.Add("Boss", boss + new Vector3(30f, -2f, 0f)), 2f, BarStyle.Boss);
        bar.valueContainer.SetValue("4102");
        game.Run(1f);
        Assert.Single(Plates());

        bar.Owner.Parent!.Position = boss - new Vector3(0f, 2f, 0f);
        game.Run(1f);
        Assert.Empty(Plates());
    }

    // The plates drawn with any strength, and the boxes they take on the screen.
    private static List<(Canvas Canvas, Vector2 Low, Vector2 High)> Plates()
    {
        var quads = new List<Quad>();
        for (var look = 0; look < 2; look++)
        {
            // First and Count are used as positions in this list, so it may hold only the quads of
            // the last draw.
            quads.Clear();
            Ui.Draw(quads);
        }

        // Quads with a strength of 0.1 or less are dropped, and a plate with no others is left
        // out, so a faded plate counts as gone.
        return [.. from drawn in Ui.Drawn
                   where drawn.Canvas.Owner.Name == "Waymark"
                   let shown = quads.GetRange(drawn.First, drawn.Count).FindAll(quad => quad.Color.A > 0.1f)
                   where shown.Count > 0
                   let corners = shown.SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D }).ToList()
                   select (drawn.Canvas, corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max))];
    }

    private static (Vector2, Vector2) Box(Vector2 a, Vector2 b) => (Vector2.Min(a, b), Vector2.Max(a, b));
}
