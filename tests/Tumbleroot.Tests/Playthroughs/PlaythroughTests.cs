/*
 * Plays the launched game with a bot and checks whole runs: that a seed repeats, that quitting
 * neither loses nor doubles a reward, that the player is told what to do, and that harder settings
 * can be won. Each test builds a Playthrough towards a Goal and lets Run drive it; the until
 * callback samples the running world and stops the run by returning true. Turns, IsGuided and
 * CardsShown boil that world down to values for the callbacks, and the assertions after the run
 * judge what was gathered.
 */
using Tumbleroot.Playtest.Bots;
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Tests.Playthroughs;

public sealed class PlaythroughTests
{
    private static readonly Filter Cards = Filter.With<QuestTaskDisplayComponent>();
    private static readonly Filter Markers = Filter.With<QuestMarkerComponent>();

    [Fact]
    public void The_same_seed_gives_the_same_game_and_another_seed_another()
    {
        var first = FinalState(seed: 5);

        Assert.Equal(first, FinalState(seed: 5));
        // Without a second seed, a state that ignores the seed would pass.
        Assert.NotEqual(first, FinalState(seed: 6));
    }

    // The delays fall before, inside and after a card's last second, and into each act of the scripted scenes.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.6f)]
    [InlineData(1.4f)]
    [InlineData(2.6f)]
    [InlineData(5f)]
    [InlineData(8f)]
    public void Quitting_after_every_turn_of_the_first_story_leaves_it_playable_and_pays_each_reward_once(float delay)
    {
        using var game = NewGame(seed: 3);
        var play = new Playthrough(game, Goal.World1);
        var promised = new HashSet<string>();
        var turnsSeen = new HashSet<string>();
        var relaunches = 0;

        // HashSet.Add is true only for a turn not seen before, and Count goes through the whole
        // list where Any would stop at the first, so turns that come together cost one relaunch.
        // Run also returns true at the goal, hence the check of IsOver.
        while (PlayUntil(() => Turns(play).Count(turnsSeen.Add) > 0) && !play.IsOver)
        {
            // Turns are not recorded during this wait, so one that comes within it and still
            // stands causes a relaunch of its own. A turn at 40 s with a delay of 2.6 quits at
            // about 42.6 s.
            var quitAt = play.Seconds + delay;
            PlayUntil(() => play.Seconds >= quitAt);
            game.Relaunch(TimeSpan.FromMinutes(1));
            relaunches++;
        }

        Assert.True(play.IsReached, $"{play.Failure}\n{string.Join('\n', play.Chronicle.Moments)}");
        // The lower bound shows that the loop really quit along the way instead of playing
        // straight through.
        Assert.InRange(relaunches, 12, 100);
        Assert.Contains("FirstFight", promised);
        var paid = game.Machine.Lines.Select(line => line.Split(' '))
            .Where(words => words is ["Quest", _, "paid", ..]).Select(words => words[1]);
        // Union drops duplicates on the left while paid keeps them on the right, so a quest paid
        // twice fails: A, B against A, B, B. A completed quest that was promised but not paid
        // makes the left longer, and pay for an unfinished quest the right.
        Assert.Equal(promised.Union(paid).Where(QuestProgression.GetQuestCompleteStatus).Order(), paid.Order());

        bool PlayUntil(Func<bool> condition) => play.Run(until: () =>
        {
            // Gathered before the condition can stop the run, and during the delay too, so no
            // checked moment is left out.
            promised.UnionWith(CardsShown(play));
            return condition();
        });
    }

    [Fact]
    public void At_every_moment_of_the_first_three_worlds_a_card_or_marker_says_what_to_do_next_and_the_hero_stays_in_sight()
    {
        using var game = NewGame(seed: 3);
        using var photographer = new Photographer();
        var sight = new Sight(new HeroPicture(photographer));
        var play = new Playthrough(game, Goal.World3) { Sight = sight };
        var (guidedAt, longest, where) = (0f, 0f, "");

        var isReached = play.Run(until: () =>
        {
            // The gap is measured from the last guided moment: guided at 10.0 s and still unguided
            // at 10.3 s gives 0.3, within the limit of 0.4.
            if (IsGuided(play))
                guidedAt = play.Seconds;
            else if (play.Seconds - guidedAt > longest)
                (longest, where) = (play.Seconds - guidedAt, $"{Scene.Current.Name} at {play.Seconds:0} s");
            return false;
        });

        // A held key that gains nothing on a road, with nobody in the way, is the hero snagged on the scenery.
        Assert.True(play.Stalls.Snags == 0, $"{play.Failure}\n{string.Join('\n', play.Stalls.Worlds.Values)}");
        Assert.True(isReached, play.Failure);
        Assert.True(longest < 0.4f, $"Nothing said what to do for {longest:0.00} s in {where}");

        // In its fights the hero is neither hidden nor his health covered, and the hit numbers never pile into a tower.
        Assert.True(sight.FightFrames > GameTime.FramesIn(10 * 60f), $"{sight.Figures}");
        Assert.True(sight.LostShare < 0.01 && sight.TallestStack <= 3, $"{sight.Figures}");
    }

    [Theory]
    [InlineData(GameProgressionStatus.Hard, 2f, 3f)]
    [InlineData(GameProgressionStatus.Nightmare, 3f, 5f)]
    public void Hit_and_run_wins_Greenshore_after_a_rebirth(string difficulty, float strength, float gold)
    {
        using var game = TestGame.AtLaunch(
            (GameProgressionStatus.RebirthKey, 1),
            (GameProgressionStatus.DifficultyKey, difficulty),
            (GameProgressionStatus.EnemyHealthKey, strength),
            (GameProgressionStatus.EnemyDamageKey, strength),
            (GameProgressionStatus.EnemyGoldKey, gold));
        var play = new Playthrough(game, Goal.World1);

        Assert.True(play.Run(), play.Failure);
        // The boss must carry the saved multiplier, twice its listed health on the first row; with
        // nothing slain the null fails here too.
        Assert.Equal(strength * Strength.Listed("SkeletonBoss").Health, play.Chronicle.LastSlain?.Strength.Health);
        Assert.InRange(play.Chronicle.Deaths, 0, 8);
    }

    private static TestScene NewGame(int seed) => new(TumblerootGame.LaunchScene, TumblerootGame.Resources, new Machine(seed));

    private static string FinalState(int seed)
    {
        using var game = NewGame(seed);
        var play = new Playthrough(game, Goal.FirstVillage);
        Assert.True(play.Run(), play.Failure);

        var hero = play.Bot.Player!.World.Hero;
        var state = $"{play.Seconds} {hero.At} {hero.Health}";
        // The hero is read before quitting and the save after it, so whatever quitting writes is
        // compared as well. Sorting by key keeps the store's own order out of the string.
        game.Quit();
        return $"{state} {string.Join(' ', game.Machine.Saved.OrderBy(entry => entry.Key))}";
    }

    /// <summary>Where the story stands: each quest's status, the cleared places, and the scene that is playing.</summary>
    private static IEnumerable<string> Turns(Playthrough play)
    {
        if (play.Bot.Player?.World is not { } world)
            return [];

        // Untouched quests are left out, so a quest gives one turn when it starts, ending in
        // False, and another when it completes, ending in True.
        var quests = world.Quests.Select(script => script.quest).Where(quest => !quest.IsUntouched).ToList();
        var cleared = world.Areas.FindAll(area => area.IsCleared);
        var isScene = world.Hero.IsLocked || Camera.Active != Camera.Main;
        // A scene is named by the counts of begun quests and cleared places, so two scenes with
        // the same counts are one turn.
        return quests.Select(quest => $"{quest.id} {quest.GetQuestCompleted()}")
            .Concat(cleared.Select(area => area.Tag))
            .Concat(isScene ? [$"scene {quests.Count} {cleared.Count}"] : []);
    }

    /// <summary>
    /// Whether the screen says what to do: a card, even one that slides away, a marker, or a finger on the map. A scene,
    /// a death or a loading screen asks nothing of the player, and neither does a world whose story is over.
    /// </summary>
    private static bool IsGuided(Playthrough play)
    {
        if (play.Bot.Player is not { World: var world } player || player.Menus.IsLoading)
            return true;
        if (world.Hero.IsLocked || world.Hero.IsDead || Camera.Active != Camera.Main)
            return true;
        if (!PublishedWorld.Current.Matching(Markers).IsEmpty || !PublishedWorld.Current.Matching(Cards).IsEmpty)
            return true;

        // TrueForAll holds on an empty list, so a world without main quests counts as guided.
        return world.Quests.TrueForAll(script => !script.quest.mainQuest || script.quest.GetQuestCompleted())
            || Scene.FindAll<QuestTaskDisplayViewModel>().Exists(card => card.Owner.IsActiveInScene)
            || Scene.FindAll<Picture>().Exists(picture => picture.IsRunning && picture.Sprite == Icons.Finger);
    }

    /// <summary>
    /// Yields the tags of cards whose reward is showing, and nothing while the bot has no player.
    /// </summary>
    private static IEnumerable<string> CardsShown(Playthrough play) =>
        from entity in play.Bot.Player is null ? [] : PublishedWorld.Current.Matching(Cards).ToList()
        let card = entity.Get<QuestTaskDisplayComponent>().viewModel
        where card.reward.IsActive
        select card.questTag;
}
