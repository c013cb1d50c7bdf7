using System.Diagnostics;
using Tumbleroot.Content.Launch;
using Tumbleroot.Playtest.Bots;

namespace Tumbleroot.Tests.Playthroughs;

public sealed class PlaythroughTests
{
    [Fact]
    public void The_same_seed_gives_the_same_game_and_another_seed_another()
    {
        var first = FinalState(seed: 5);

        Assert.Equal(first, FinalState(seed: 5));
        Assert.NotEqual(first, FinalState(seed: 6));
    }

    // The delays fall before, inside and after a card's last second, and into each act of the scripted scenes.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.6f)]
    [InlineData(1.4f)]
    [InlineData(2.6f)]
    [InlineData(5f)]
    public void Quitting_after_every_turn_of_the_first_story_leaves_it_playable_and_pays_each_reward_once(float delay)
    {
        using var game = NewGame(seed: 3);
        var play = new Playthrough(game, Goal.World1);
        var ledger = new RewardLedger();
        var turnsSeen = new HashSet<string>();
        var relaunches = 0;

        while (play.Run(until: () => ledger.Watch(play) && Turns(play).Count(turnsSeen.Add) > 0) && !play.IsOver)
        {
            var quitAt = play.Seconds + delay;
            play.Run(until: () => ledger.Watch(play) && play.Seconds >= quitAt);
            game.Relaunch(TimeSpan.FromMinutes(1));
            relaunches++;
        }

        Assert.True(play.IsReached, $"{play.Failure}\n{string.Join('\n', play.Chronicle.Moments)}");
        Assert.InRange(relaunches, 12, 100);
        Assert.NotEmpty(ledger.Earned);
        Assert.Equal(ledger.Earned, ledger.Paid.Order());
    }

    private static TestScene NewGame(int seed) => new(TumblerootGame.LaunchScene, TumblerootGame.Resources, new Machine(seed));

    private static string FinalState(int seed)
    {
        using var game = NewGame(seed);
        var play = new Playthrough(game, Goal.FirstVillage);
        Assert.True(play.Run(), play.Failure);

        var hero = play.Bot.Player!.World.Hero;
        var state = $"{play.Seconds} {hero.At} {hero.Health}";
        game.Quit();
        return $"{state} {string.Join(' ', game.Machine.Saved.OrderBy(entry => entry.Key))}";
    }

    /// <summary>Where the story stands: each quest's status, the cleared places, and the scene that is playing.</summary>
    private static IEnumerable<string> Turns(Playthrough play)
    {
        if (play.Bot.Player?.World is not { } world)
            return [];

        var quests = world.Quests.Select(script => script.quest).Where(quest => !quest.IsUntouched).ToList();
        var cleared = world.Areas.FindAll(area => area.IsCleared);
        var isScene = world.Hero.IsLocked || Camera.Active != Camera.Main;
        return quests.Select(quest => $"{quest.id} {quest.GetQuestCompleted()}")
            .Concat(cleared.Select(area => area.Tag))
            .Concat(isScene ? [$"scene {quests.Count} {cleared.Count}"] : []);
    }

    /// <summary>Compares the rewards that task cards promised with the gold that cards paid.</summary>
    private sealed class RewardLedger
    {
        private readonly Dictionary<string, int> promised = [];
        private readonly Filter cards = Filter.With<QuestTaskDisplayComponent>();
        private Scene? scene;
        private int gold;

        public List<int> Paid { get; } = [];

        public IEnumerable<int> Earned =>
            promised.Where(card => card.Value > 0 && QuestProgression.GetQuestCompleteStatus(card.Key)).Select(card => card.Value).Order();

        /// <summary>Reads the cards on the screen; always true, to be part of a condition that is asked every frame.</summary>
        public bool Watch(Playthrough play)
        {
            if (scene != Scene.Current)
            {
                (scene, gold) = (Scene.Current, PlayerProgressionData.PlayerGold);
                PlayerProgressionData.GoldUpdated.Add(Count);
            }

            foreach (var entity in play.Bot.Player is null ? [] : PublishedWorld.Current.Matching(cards).ToList())
            {
                var card = entity.Get<QuestTaskDisplayComponent>().viewModel;
                promised[card.questTag] = int.Parse(card.rewardAmountContainer.textUi.Text);
            }

            return true;
        }

        // Coins arrive in the same frames as rewards do; only the caller tells them apart.
        private void Count(int newGold)
        {
            if (newGold > gold && new StackTrace().GetFrames().Any(frame => frame.GetMethod()?.DeclaringType == typeof(QuestTaskDisplayViewModel)))
                Paid.Add(newGold - gold);
            gold = newGold;
        }
    }
}
