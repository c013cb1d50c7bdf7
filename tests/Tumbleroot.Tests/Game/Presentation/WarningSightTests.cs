using Tumbleroot.Playtest.Bots;

namespace Tumbleroot.Tests.Game.Presentation;

public sealed class WarningSightTests
{
    private const float Seconds = 30f;

    // The hero walks each way for half of this and then stands, so that the boss, following, catches him and strikes;
    // the four ways take both round the arena and back.
    private const float SecondsPerSide = 1.5f;

    private static readonly Key[] Round = [Key.D, Key.S, Key.A, Key.W];

    public static TheoryData<string, bool, int, int> Fights
    {
        get
        {
            var fights = new TheoryData<string, bool, int, int>();
            foreach (var shape in WindowShapes.Every)
                fights.Add(nameof(Enemies.WhiteGolemBoss), false, (int)shape[0], (int)shape[1]);
            foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(720, 1280), (360, 640), (405, 720), (540, 960)])
                fights.Add(nameof(Enemies.SandGiantBoss), true, width, height);

            return fights;
        }
    }

    // A boss that marks the ground all around it fights a hero who stands by it, in the shapes of window a player may
    // choose, or who walks round it, in upright ones large and small: the marks lie on the screen and clear of its cards and
    // buttons.
    [Theory]
    [MemberData(nameof(Fights))]
    public void A_bosss_marks_on_the_ground_are_seen_whole_in_every_shape_of_window(string boss, bool walks, int width, int height)
    {
        using var game = TestGame.InArena(saved: (MoveHint.LearnedKey, 1));
        Screen.Resize(width, height);
        game.Player.Set(new UnitHealthComponent(1e7f, 1e7f));
        game.Player.Steady();
        var foe = game.Place(boss == nameof(Enemies.SandGiantBoss) ? Enemies.SandGiantBoss : Enemies.WhiteGolemBoss, 0f, 3f).Steady();
        foe.Set(new UnitHealthComponent(1e7f, 1e7f));

        // One who walks also fights, so that his power button shows where it does in a fight.
        if (!walks)
            game.Player.Disarm();

        var warnings = new WarningSight();
        for (var frame = 0; frame < GameTime.FramesIn(Seconds); frame++)
        {
            if (walks && frame % GameTime.FramesIn(SecondsPerSide) == 0)
                Walk(Round[frame / GameTime.FramesIn(SecondsPerSide) % Round.Length]);
            if (walks && frame % GameTime.FramesIn(SecondsPerSide) == GameTime.FramesIn(SecondsPerSide) / 2)
                Walk(null);
            game.Step();
            warnings.Watch();
        }

        Assert.True(warnings.Seen > 1000, $"Only {warnings.Seen} points of marks were looked at");
        Assert.True(warnings.HiddenShare <= 0.02, $"{warnings.HiddenShare:P1} of the marks lay off the screen or under its furniture");
    }

    private static void Walk(Key? key)
    {
        foreach (var other in Round)
            InputQueue.Add(new InputEvent(InputKind.KeyReleased, Key: other));
        if (key is { } held)
            InputQueue.Add(new InputEvent(InputKind.KeyPressed, Key: held));
    }
}
