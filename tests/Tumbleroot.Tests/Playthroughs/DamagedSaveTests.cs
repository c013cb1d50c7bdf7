/*
 * Launches the game from saves with damaged values and checks that the hero still arrives in a
 * sensible place and the story can go on. One playthrough up to the armor lesson supplies a sound
 * save; each case damages a copy, and a bot plays on under a watchdog that reports faults. A last
 * test covers an exit whose boss has an unreadable record.
 */
using Tumbleroot.Playtest.Bots;

namespace Tumbleroot.Tests.Playthroughs;

public sealed class DamagedSaveTests
{
    private const string SavePoint = "PlayerCurrentZoneStored";
    private const string FurthestWorld = "PlayerCurrentWorldStored";

    /// <summary>Keys that a young save lacks, and on which the game acts all the same.</summary>
    private static readonly string[] LaterKeys =
    [
        FurthestWorld, "PlayerLastWorld", "GameDifficulty", "EnemyDamageMultiplier", "EnemyHealthMultiplier", "EnemyGoldMultiplier",
        "BuildingLevelMultiplier", "SwordLevelID", "SwordSubLevel", "SpeedLevelID", "PetLevelID", "BridgeProgression",
        "Mine_1_1_GoldStored", "TavernLevelID_1", "HealBottleAmountStored", "HealBottleTimeStored", "ResolutionX",
    ];

    /// <summary>
    /// Played once, on first use, and shared by all cases, so they must copy it and not change it.
    /// The hero is reborn because the enemy multipliers have no effect otherwise.
    /// </summary>
    private static readonly Lazy<Dictionary<string, object>> AtFirstLesson = new(() =>
    {
        using var game = TestGame.AtLaunch(("PlayerIsReborn", 1));
        new Playthrough(game, Goal.World1).Run(until: () => QuestProgression.GetQuestStarted("ArmorLesson"));
        game.Quit();
        return game.Machine.Saved;
    });

    // Without a key, every value is damaged that is not a yes or a no.
    [Theory]
    [InlineData(null, -1)]
    [InlineData(null, int.MinValue)]
    [InlineData(null, int.MaxValue)]
    [InlineData(null, -3e38f)]
    [InlineData(null, 3e38f)]
    [InlineData(null, "NaN")]
    [InlineData("LastSession", "0001-01-01T00:00:00.0000000+00:00")]
    [InlineData("LastSession", "9999-12-31T23:59:59.9999999+00:00")]
    [InlineData("VillageMillbrook", "yes")]
    [InlineData(SavePoint, 3)]
    [InlineData(FurthestWorld, 2)]
    public void A_damaged_save_starts_in_the_freed_town_and_the_story_goes_on(string? key, object value)
    {
        var save = new Dictionary<string, object>(AtFirstLesson.Value);
        // Entries that hold the integer 1 are taken for a yes and spared. The save point is a
        // number even when it is 1, so it is named apart, and Union adds the later keys without
        // repeating any.
        var amounts = save.Keys.Where(known => known == SavePoint || save[known] is not 1).Union(LaterKeys).ToList();
        (key is null ? amounts : [key]).ForEach(damaged => save[damaged] = value);
        using var game = TestGame.AtLaunch([.. save.Select(entry => (entry.Key, entry.Value))]);
        var (play, watchdog) = (new Playthrough(game, Goal.World4), new Watchdog());

        game.WaitForHero();
        // Depending on the damage he may start at either of the first two points, but the save
        // index 1 must still lead to the second.
        Assert.Contains(game.Player.Root.Position, PlayerSpawnPositions.Positions.Take(2).Select(point => point.Position));
        Assert.Equal(PlayerSpawnPositions.Positions[1].Position, PlayerSpawnPositions.GetPositionAtSaveIndex(1));

        // The goal lies further on, but the run stops at the first fault or once this quest is
        // complete. The watchdog looks each time the condition is asked.
        play.Run(until: () =>
        {
            watchdog.Watch();
            return watchdog.Fault is not null || QuestProgression.GetQuestCompleteStatus("StandingStones");
        });
        // A run can also end because the bot gave up, so its failure counts when the watchdog has
        // none.
        Assert.Null(watchdog.Fault ?? play.Failure);
    }

    [Fact]
    public void The_exit_opens_behind_a_cleared_arena_although_the_save_has_lost_the_death_of_its_boss()
    {
        using var game = TestGame.In(WorldCatalog.Greenshore.Scene, ("VillageCrypt", 1), ("SkeletonBoss_isAlive", "no"));

        // Goes past the first second, after which an exit closes if its boss counts as alive.
        game.Run(2f);

        Assert.True(TeleportationEntryReference.Teleport!.IsRunning);
    }
}
