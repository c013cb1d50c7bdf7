/*
 * Checks how quests hand over to one another and which events a quest script hears, from saved
 * flags through to completion. Most tests turn a string of flags into a save, build a small arena
 * around one quest component and act on it by completing a quest or teleporting the hero. Listener
 * records the callbacks of the quest base class in order, so a single string shows both what was
 * called and how often. The quests First and Second are shared by the helpers within a test.
 */
namespace Tumbleroot.Tests.Game.Quests;

public sealed class QuestChainTests
{
    private readonly Quest first = Story.MainQuest("First");
    private readonly Quest second = Story.MainQuest("Second");

    [Theory]
    [InlineData("", "Awaiting")]
    [InlineData("First_Completed", "Awaiting Started")]
    [InlineData("First_Completed Second_Started", "AlreadyStarted")]
    [InlineData("First_Completed Second_Completed", "AlreadyCompleted")]
    public void A_script_replays_the_saved_status_and_catches_up_with_its_predecessor(string flags, string heard)
    {
        // Nothing is completed during the test, so all that is heard comes from the save. With
        // First_Completed alone the script first awaits and is then started, because its
        // predecessor is already done; once Second has a status of its own, only that status is
        // replayed.
        using var game = WithChain(flags);

        Assert.Equal(heard, game.Find<Listener>().Heard);
    }

    [Theory]
    [InlineData("", "Awaiting Started")]
    [InlineData("Second_Started", "AlreadyStarted")]
    [InlineData("Second_Completed", "AlreadyCompleted")]
    public void Completing_a_quest_even_twice_starts_only_an_untouched_successor(string flags, string heard)
    {
        using var game = WithChain(flags);

        first.SetQuestCompleted();
        // A repeated completion must not start the successor again, which would add a second
        // "Started" to the string.
        first.SetQuestCompleted();

        Assert.Equal(heard, game.Find<Listener>().Heard);
    }

    [Theory]
    [InlineData("", false, "Started AlreadyStarted")]
    [InlineData("Second_Completed", false, "AlreadyCompleted")]
    [InlineData("Second_Completed", true, "AlreadyCompleted")]
    public void A_launcher_starts_its_quest_with_the_world_unless_it_is_done_and_may_go_with_it(string flags, bool destroy, string heard)
    {
        using var game = TestGame.InArena(
            build: world =>
            {
                // No "Awaiting" is expected for an empty save: by the time the listener reports
                // the quest's status, the launcher has already started it.
                world.Scene.Add("Script").Add(new Listener { quest = second });
                world.Scene.Add("Launcher").Add(new QuestLauncher { quest = second, destroy = destroy });
            },
            saved: Flags(flags));

        Assert.Equal(heard, game.Find<Listener>().Heard);
        Assert.Equal(!destroy, Scene.FindAll<QuestLauncher>().Count == 1);
    }

    [Theory]
    [InlineData(6.5f, false)]
    [InlineData(3.5f, true)]
    public void An_errand_to_a_place_is_done_once_the_hero_comes_within_five_of_it(float distance, bool done)
    {
        using var game = TestGame.InArena(
            build: world => world.Scene.Add("Place", Vector3.UnitX * 20f).Add(new QuestReachPlace
            {
                quest = first,
                unlockedPoint = world.Scene.Add("Spot", Vector3.UnitX * 20f),
            }),
            saved: Flags("First_Started"));
        game.Run(0.2f);

        // The place lies at x = 20, so a distance of 6.5 puts the hero at 13.5, out of reach, and
        // 3.5 puts him at 16.5, within it.
        game.TeleportTo(Vector3.UnitX * (20f - distance));
        game.Run(0.2f);

        Assert.Equal(done, first.GetQuestCompleted());
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("dies")]
    [InlineData("quits")]
    [InlineData("travels")]
    public void A_zones_quest_lasts_only_while_the_hero_is_inside(string how)
    {
        // A local function, because the travelling case builds its destination with it too: the
        // hero then arrives in an arena that has the same zone, but outside it.
        void Build(WorldScene world) => AddTrigger(world).Add(new QuestZone { quest = first });

        using var game = TestGame.InArena(build: Build);
        game.TeleportTo(Vector3.UnitX * 20f);
        // No time is run in between, so the teleport itself must already have set off the trigger.
        Assert.True(first.IsUnderWay);

        if (how == "leaves")
            game.TeleportTo(Vector3.Zero);
        else if (how == "dies")
            game.KillPlayer();
        else if (how == "quits")
            game.Restart();
        else
            game.TravelTo(Arena.Holding(Build));
        game.Run(2.5f);

        Assert.True(first.IsUntouched);
    }

    [Theory]
    [InlineData("First_Started", 1)]
    [InlineData("First_Started First_Completed", 0)]
    [InlineData("", 0)]
    public void Passing_moves_only_a_running_quests_marker(string flags, int markers)
    {
        using var game = TestGame.InArena(
            build: world => AddTrigger(world).Add(new QuestReplaceMarkerTrigger
            {
                quest = first,
                newPosition = world.Scene.Add("Far"),
            }),
            saved: Flags(flags));

        // The second pass shows that a repeated entry does not add another marker. Going back to
        // the origin leaves the trigger, whose radius is 3 around x = 20, so the next teleport
        // enters it anew.
        for (var pass = 0; pass < 2; pass++)
        {
            game.TeleportTo(Vector3.UnitX * 20f);
            game.TeleportTo(Vector3.Zero);
        }

        Assert.Equal(markers, game.All<QuestMarkerComponent>().Count);
    }

    /// <summary>
    /// Returns the object and not the shape, so that the caller's quest component lands beside the
    /// trigger shape it depends on.
    /// </summary>
    private static SceneObject AddTrigger(WorldScene world) =>
        world.Scene.Add("Trigger", Vector3.UnitX * 20f).Add(new SphereShape { IsTrigger = true, Radius = 3f }).Owner;

    /// <summary>
    /// Turns "First_Completed Second_Started" into two saved keys, each with the value 1. Dropping
    /// empty entries makes an empty string an empty save instead of one with a blank key.
    /// </summary>
    private static (string, object)[] Flags(string flags) =>
        [.. flags.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(key => (key, (object)1))];

    private TestGame WithChain(string flags) => TestGame.InArena(
        build: world => world.Scene.Add("Script").Add(new Listener { quest = second, startAfterQuest = first }), saved: Flags(flags));

    /// <summary>
    /// Writes one word for each callback, so "Awaiting Started" means exactly two calls in that
    /// order.
    /// </summary>
    private sealed class Listener : QuestEntryBase
    {
        private readonly List<string> heard = [];

        public string Heard => string.Join(' ', heard);

        protected override void AwaitingPlayerToStartQuest() => heard.Add("Awaiting");

        protected override void QuestStarted() => heard.Add("Started");

        protected override void QuestAlreadyStarted() => heard.Add("AlreadyStarted");

        protected override void QuestAlreadyCompleted() => heard.Add("AlreadyCompleted");
    }
}
