using Tumbleroot.Playtest.Bots;

namespace Tumbleroot.Tests.Game.Presentation;

public sealed class WarningSightTests
{
    private const float Seconds = 30f;

    // A boss that marks the ground all around it fights a hero who has learned to move, in every shape of window a player
    // may choose: the marks lie on the screen and clear of its cards and buttons.
    [Theory]
    [MemberData(nameof(WindowShapes.Every), MemberType = typeof(WindowShapes))]
    public void A_bosss_marks_on_the_ground_are_seen_whole_in_every_shape_of_window(int width, int height)
    {
        using var game = TestGame.InArena(saved: (MoveHint.LearnedKey, 1));
        Screen.Resize(width, height);
        game.Player.Set(new UnitHealthComponent(1e7f, 1e7f));
        game.Player.Steady().Disarm();
        game.Place(Enemies.WhiteGolemBoss, 0f, 3f).Steady();

        var warnings = new WarningSight();
        for (var frame = 0; frame < GameTime.FramesIn(Seconds); frame++)
        {
            game.Step();
            warnings.Watch();
        }

        Assert.True(warnings.Seen > 1000, $"Only {warnings.Seen} points of marks were looked at");
        Assert.True(warnings.HiddenShare <= 0.02, $"{warnings.HiddenShare:P1} of the marks lay off the screen or under its furniture");
    }
}
