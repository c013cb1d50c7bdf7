/*
 * Checks the player's stored progress: equipment steps, the save point, the exit a hero left by,
 * the time between sessions and the values of a new install. Each test opens a game or a bare
 * scene first and holds it in a using, because the progress classes are reached through static
 * members. It then writes the stored state, reads the result through those same members and
 * compares.
 */
namespace Tumbleroot.Tests.Game.Core;

public sealed class ProgressTests
{
    [Theory]
    [InlineData(true, 2, 2)]
    [InlineData(false, 1, 3)]
    public void A_testers_step_raises_the_level_or_the_sub_level_and_keeps_the_other(bool wholeLevel, int level, int subLevel)
    {
        using var game = TestGame.InArena();
        // Starts at level 1, sub-level 2, so a whole level gives (2, 2) and a sub-level gives (1,
        // 3); different numbers show which of the two moved.
        var sword = new PlayerEquipmentData(UnitDefaultParameters.SwordKey, 1, 2);

        var raised = wholeLevel ? PlayerProgressionCheats.AddDataLevel(sword) : PlayerProgressionCheats.AddDataSubLevel(sword);

        Assert.Equal((UnitDefaultParameters.SwordKey, level, subLevel), (raised.EquipmentKey, raised.LevelID, raised.SubLevel));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 2, 2)]
    [InlineData(0, 3, 0)]
    [InlineData(0, 4, 2)]
    [InlineData(0, -1, 0)]
    [InlineData(1, 0, 2)]
    public void The_save_point_follows_the_stored_world_and_index(int reachedWorld, int storedIndex, int expected)
    {
        // The points stand at x = 0, 1 and 2, so the X of the save point is the index that was
        // chosen. Index 4 ends at the last point, 3 and -1 at the first, and a reached world of 1
        // gives the last point whatever the index.
        using var game = WithThreeSpawnPoints();
        PlayerProgressionData.LastReachedWorld = reachedWorld;
        PlayerProgressionData.PlayerZone = storedIndex;

        Assert.Equal(expected, PlayerSpawnPositions.GetCurrentSavePoint().X);
    }

    [Fact]
    public void The_save_point_only_moves_forward_and_only_in_the_furthest_world()
    {
        using var game = WithThreeSpawnPoints();

        // The 2 is kept, the 1 is refused as a step back, and the 3 is refused because the
        // furthest world is by then another one.
        PlayerProgressionData.StoreSpawnPoint(2);
        PlayerProgressionData.StoreSpawnPoint(1);
        PlayerProgressionData.LastReachedWorld = 1;
        PlayerProgressionData.StoreSpawnPoint(3);

        Assert.Equal((2, 2f), (PlayerProgressionData.PlayerZone, PlayerProgressionData.GetPlayerSpawnPosition.X));
    }

    [Theory]
    [InlineData("Dock", 6f, null)]
    [InlineData("Elsewhere", 0f, "Elsewhere")]
    public void A_hero_from_an_exit_arrives_at_its_point_and_the_exit_is_remembered_until_a_world_has_it(
        string exit, float arrivalX, string? remembered)
    {
        using var game = TestGame.InArena();
        TeleportationState.CurrentTeleportationState = exit;

        // The exit is matched by the name of the scene object: "Dock" puts the hero at x = 6 and
        // clears the state, while an unknown name leaves him at the start and stays stored.
        game.TravelTo(new SceneDefinition("Docks", scene =>
        {
            var (world, start) = (new WorldScene(scene), scene.Add("Start"));
            world.AddSpawnPoints(0, start, [], [scene.Add("Dock", new Vector3(6f, 0f, 0f))]);
            world.AddHero(start);
        }));

        Assert.Equal(arrivalX, game.Player.Root.Position.X, 0.01f);
        Assert.Equal(remembered, TeleportationState.CurrentTeleportationState);
    }

    [Fact]
    public void The_time_away_survives_a_change_of_language()
    {
        using var game = TestGame.InArena();
        // The stamp is written under one culture and read under another. In .NET ar-SA brings a
        // calendar that is not Gregorian, so a text that depended on the culture would not
        // survive.
        using (new Language("de-DE"))
            game.Quit();

        using (new Language("ar-SA"))
        {
            game.Relaunch(TimeSpan.FromDays(3));
            Assert.Equal(3 * 86400f, PlayerAbsenceTime.GetDifferenceBetweenSessions(), tolerance: 1f);
        }
    }

    [Theory]
    [InlineData("2027-03-01T10:00:00.0000000+02:00", 3600)]
    [InlineData("2027-03-01T10:00:00.0000000+00:00", -3600)]
    [InlineData("31.02.2027 bald", 0)]
    [InlineData("", 0)]
    public void The_time_away_heeds_the_stored_offset_and_is_none_for_a_broken_text(string stored, float seconds)
    {
        // The first two rows place the scene's clock at 09:00 UTC: 10:00+02:00 is 08:00 UTC, an
        // hour earlier, and 10:00+00:00 is an hour later. A stamp from the future therefore gives
        // a negative time and is not cut to zero.
        using var game = new TestScene();
        PreferenceStore.SetString(PlayerAbsenceTime.LastSession, stored);

        Assert.Equal(seconds, PlayerAbsenceTime.GetDifferenceBetweenSessions());
    }

    [Fact]
    public void A_fresh_install_is_an_easy_game_with_a_hundred_gold_and_nothing_multiplied()
    {
        using var game = new TestScene();

        Assert.Equal(
            (100, "Easy", false, false, 1f, 1f, 1f),
            (Gold, GameProgressionStatus.CurrentDifficulty, GameProgressionStatus.PlayerWasReborn,
                GameProgressionStatus.GameWasCompleted, GameProgressionStatus.EnemyDamageMultiplier,
                GameProgressionStatus.EnemyHealthMultiplier, GameProgressionStatus.EnemyGoldMultiplier));
        Assert.Equal(
            (1, 1, 1), (EnemyDamageMultiplier.Multiplier, PickupAmountMultiplier.Multiplier, BuildingLevelMultiplier.Multiplier));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void A_saved_switch_is_on_only_when_it_holds_exactly_one(int stored, bool isOn)
    {
        using var game = new TestScene();
        PreferenceStore.SetInt(GameProgressionStatus.RebirthKey, stored);

        Assert.Equal(isOn, GameProgressionStatus.PlayerWasReborn);
    }

    private static TestScene WithThreeSpawnPoints() =>
        new(scene => PlayerSpawnPositions.Positions = [.. Enumerable.Range(0, 3).Select(x => scene.Add("Point", Vector3.UnitX * x))]);
}
