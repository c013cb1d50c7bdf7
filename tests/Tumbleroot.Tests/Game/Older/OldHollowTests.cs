/*
 * Plays through Old Hollow as a whole, with a hero who arrives from later worlds with good gear. A
 * bot plays the first test to its goal, and the others drive single stretches by hand: journeys to
 * Frostpeak and back, and the barriers on the road. They start from the same saved values and read
 * the outcome from static game state, the scene and the preference store.
 */
using Tumbleroot.Playtest.Bots;
using static Tumbleroot.Tests.Game.Older.OlderGames;

namespace Tumbleroot.Tests.Game.Older;

public sealed class OldHollowTests
{
    /// <summary>
    /// Preference keys and values that are in the store when the scene starts. Tests add further
    /// pairs behind them with a spread.
    /// </summary>
    private static readonly (string, object)[] Veteran =
    [
        ("PlayerCurrentWorldStored", 3), ("ArmorLevelID", 7), ("SwordLevelID", 7), ("PetEquipped", 1), ("PetLevelID", 3),
        ("SpeedLevelID", 3), ("Gold", 800), ("WhiteGolemBoss_isAlive", 0),
    ];

    [Fact]
    public void A_veteran_frees_both_villages_uses_the_buildings_beats_the_king_and_goes_home_in_6_to_15_minutes()
    {
        using var game = TestGame.In(WorldCatalog.OldHollow.Scene, Veteran);
        var play = new Playthrough(game, Goal.World4);

        var isReached = play.Run();

        // A held key that gains nothing on a road, with nobody in the way, is the hero snagged on the scenery.
        Assert.True(play.Stalls.Snags == 0, $"{play.Failure}\n{string.Join('\n', play.Stalls.Worlds.Values)}");
        // Comes after the check for snags, so a hero stuck on the scenery is reported with the
        // details of the stalls and not just as a goal missed.
        Assert.True(isReached, play.Failure);
        Assert.InRange(play.Seconds / 60f, 6f, 15f);
        // The veteran starts with sword level 7, so the run must have bought exactly one level on
        // the way.
        Assert.Equal(8, PlayerEquipmentProgression.SwordData.LevelID);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Going_back_and_forth_carries_gold_and_gear_and_loses_nothing(int isReborn)
    {
        using var game = TestGame.In(WorldCatalog.OldHollow.Scene,
            [.. Veteran, ("PlayerIsReborn", isReborn), ("GameDifficulty", isReborn == 1 ? "Hard" : "Easy")]);
        game.Conquer(ZoneNamed("Reedhaven"));

        // The first journey cuts the village's demonstration short.
        for (var journey = 0; journey < 3; journey++)
        {
            // The armor rises before each journey, so values left over from the last round can't
            // pass for the ones carried now. InstallBodyRoot follows before health and damage are
            // read, to put the new armor on the hero.
            PlayerEquipmentProgression.ArmorData = PlayerEquipmentProgression.ArmorData.Upgraded();
            Scene.FindAll<PlayerEquipment>()[0].InstallBodyRoot();
            var health = Health.MaxHealth;
            var damage = TheHero.UnitParameters.damageModifier;
            var saved = Progress();

            // The remainder picks exits 0, 1 and 0 in turn, so both are used.
            game.StandAt(Scene.FindAll<TeleportationEntry>()[journey % 2]);
            game.ArriveIn(WorldCatalog.Frostpeak);
            // The older hero's health and damage must turn up unchanged in the entity components
            // of the next world.
            Assert.Equal(
                (health, damage), (game.Player.Get<UnitHealthComponent>().max, game.Player.Get<UnitParametersComponent>().damage));
            Assert.Null(TeleportationState.CurrentTeleportationState);

            game.Run(1.5f);
            game.TeleportTo(game.Find<TeleportationEntry>().Owner.Position);
            game.ArriveIn(WorldCatalog.OldHollow);
            Assert.True(TheHero.Owner.Position.Length() < 3f);
            Assert.True(ZoneNamed("Reedhaven").cleared);
            Assert.Equal(health, Health.MaxHealth);
            // Except leaves the saved pairs that are now missing or hold another value. Keys added
            // on the journey are allowed.
            Assert.Empty(saved.Except(Progress()));
            Assert.Same(Camera.Main, Camera.Active);
        }

        // The stamps of running timers move with the clock; they are not progress.
        static List<KeyValuePair<string, object>> Progress() =>
            [.. PreferenceStore.Values.Where(value => !value.Key.EndsWith(PlayerAbsenceTime.StoredAtSuffix))];
    }

    [Fact]
    public void The_woodcutter_clears_the_road_and_the_witchs_death_opens_the_gate_for_good()
    {
        using var game = TestGame.In(WorldCatalog.OldHollow.Scene, Veteran);
        // Both places are noted while the barriers still stand, and IsOpen later asks whether a
        // body of radius 0.5 fits there.
        var logs = WoodcutterReferences.BarrierToDestroy.Position.OnMap;
        var gate = ZoneNamed("Coven").disableAfterDemonstration[0]!.Position.OnMap;
        Assert.Equal((false, false), IsOpen());

        game.Conquer(ZoneNamed("Woodcutter's camp"));
        var chops = 0;
        WoodcutterReferences.WoodcutterUnit.UnitAttack!.OnApplyDamage.Add(() => chops++);
        // Fourteen seconds in, the cut scene still holds another camera although the woodcutter
        // has already gone; 0.4 s later the main camera is back and the road is free.
        game.Run(14f);
        Assert.NotSame(Camera.Main, Camera.Active);
        Assert.True(chops >= 2 && !WoodcutterReferences.WoodcutterUnit.Exists);
        game.Run(0.4f);
        Assert.Same(Camera.Main, Camera.Active);
        Assert.Equal((true, false), IsOpen());

        game.Conquer(ZoneNamed("Coven"));
        game.Run(9f);
        Assert.Equal((true, true), IsOpen());

        // After a restart both ways are open without any fight, so the state comes from the save
        // and the woodcutter has no scene to play.
        game.Restart();
        Assert.Equal((true, true), IsOpen());
        Assert.False(WoodcutterReferences.WoodcutterUnit.IsRunning);

        (bool, bool) IsOpen() => (Navigation.CanStand(logs, 0.5f), Navigation.CanStand(gate, 0.5f));
    }

    /// <summary>
    /// Single throws if no zone or more than one has the name, so a renamed village fails here.
    /// </summary>
    private static VillageZone ZoneNamed(string name) => Scene.FindAll<VillageZone>().Single(zone => zone.Owner.Name == name);
}
