namespace Tumbleroot.Tests.Game.Presentation;

public sealed class SteadySignsTests
{
    // Shops about the top of the view, where the display's cog, gold, card and buttons stand, for a hero who walks across
    // beneath them, so that their signs go out from under the display and back as the view moves.
    private static readonly Vector2[] Shops =
        [.. from east in new[] { -10f, -3f, 4f, 11f } from north in new[] { 6f, 12f, 20f, 30f } select new Vector2(east, north)];

    // A sign that slides clear of the display goes with it smoothly: from one step to the next it moves on the screen with
    // its place, give or take half its own size, rather than leaping from one side of a button to another.
    [Theory]
    [MemberData(nameof(WindowShapes.Every), MemberType = typeof(WindowShapes))]
    public void A_sign_that_slides_clear_of_the_display_moves_smoothly_as_the_view_moves(int width, int height)
    {
        using var game = TestGame.InArena(build: With(site =>
        {
            foreach (var shop in Shops)
                site.Forge(shop, level: 1);
        }));
        Screen.Resize(width, height);
        TaskUtils.SendDisplayRequest(Story.MainQuest("Task"), "Reach the standing stones", 20, 3, 1);
        game.Run(1f);

        var signs = Scene.FindAll<BuildingIcon>().Select(sign => sign.Owner).ToList();
        var last = new Dictionary<SceneObject, Vector2>();
        var (worst, where) = (0f, "");
        foreach (var goal in (Vector3[])[new(-14f, 0f, 0f), new(14f, 0f, 0f), new(0f, 0f, 0f)])
        {
            EcsUnitUtils.SendWalkToTargetRequest(game.Player, Scene.Current.Add("Goal", goal), 0.3f, null);
            for (var step = 0; step < 300 && game.Player.Has<TargetMovementComponent>(); step++)
            {
                game.Step();
                var quads = new List<Quad>();
                Ui.Draw(quads);
                foreach (var sign in signs)
                {
                    var place = Camera.Main!.WorldToScreen(sign.Position).AsVector2();
                    if (DrawnSigns.BoxOf(DrawnSigns.Of(quads, sign)) is not { } box)
                    {
                        last.Remove(sign);
                        continue;
                    }

                    var offset = (box.Min + box.Max) / 2f - place;
                    var size = MathF.Max(box.Max.X - box.Min.X, box.Max.Y - box.Min.Y);
                    if (last.TryGetValue(sign, out var before) && Vector2.Distance(offset, before) / size > worst)
                        (worst, where) = (Vector2.Distance(offset, before) / size, $"{sign.Position} from {before} to {offset}");
                    last[sign] = offset;
                }
            }
        }

        Assert.True(worst < 0.5f, $"A sign leapt {worst:0.00} of its size in one step, at {where}");
    }
}
