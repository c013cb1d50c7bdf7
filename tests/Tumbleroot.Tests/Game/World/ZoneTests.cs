/*
 * Checks when the enemies of wilds, clearings and towns appear, stay dead or return, and what
 * freeing a town changes. Start lays out a meadow, a glade, a town and a camp far apart; Visit
 * moves the hero and counts the living, and Kill fells some of them. Since enemies exist only
 * around a hero's visit, the tests turn on the order of visits: which place he was in between two
 * counts decides whether the second is full.
 */
namespace Tumbleroot.Tests.Game.World;

public sealed class ZoneTests
{
    private const int Count = 5;

    // Each edge lies inside its zone's trigger, and too far from the enemies for a fight.
    private static readonly ZonePlan Meadow = new("Meadow", new(0f, 60f), new(6f), Count, Enemies.Skeleton) { Margin = 20f };
    /// <summary>
    /// Copies of Meadow with another tag and place, so one Count holds for all three zones.
    /// </summary>
    private static readonly ZonePlan Town = Meadow with { Tag = "Town", At = new(100f, 60f) };
    private static readonly Vector3 MeadowEdge = new(0f, 0f, 40f);
    private static readonly Vector3 TownEdge = new(100f, 0f, 40f);
    private static readonly Vector3 Camp = new(50f, 0f, 0f);
    private static readonly ZonePlan Glade = Meadow with { Tag = "Glade", At = new(-100f, 60f) };
    private static readonly Vector3 GladeEdge = new(-100f, 0f, 40f);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Wilds_stay_thinned_until_the_hero_has_been_in_a_freed_town_or_a_camp(bool camps)
    {
        using var game = Start(("VillageTown", 1));
        Assert.Equal(Count, Visit(game, MeadowEdge));

        Kill(game, 2);
        // Neither time nor a trip to an empty place refills the meadow: it stays at 3 of 5. Only
        // the stop in the freed town or the camp brings back all 5.
        game.Run(15f);
        Assert.Equal(Count - 2, Living(game).Count);
        Assert.Equal(0, Visit(game, FarAway));
        Assert.Equal(Count - 2, Visit(game, MeadowEdge));

        Assert.Equal(0, Visit(game, camps ? Camp : TownEdge));
        Assert.Equal(Count, Visit(game, MeadowEdge));
    }

    [Fact]
    public void A_town_is_freed_only_by_killing_all_in_one_visit_and_then_stays_free()
    {
        // A stored 2 must not pass for freed; only 1 does, as the other test with this key shows.
        using var game = Start(("VillageTown", 2));
        Assert.True(Fugitive.IsActive);
        Visit(game, TownEdge);
        Kill(game, Count - 1);
        Visit(game, FarAway);
        AssertTown(isFreed: false);

        // The four kills of the last visit are forgotten: all five are back and have to fall in
        // one stay.
        Assert.Equal(Count, Visit(game, TownEdge));
        Kill(game, Count);
        game.Run(12f);
        AssertTown(isFreed: true);

        game.Restart();
        AssertTown(isFreed: true);
        Assert.False(Fugitive.IsActive);
        // Freeing the town made it save point 1, so the relaunched hero starts there.
        Assert.Equal(PlayerSpawnPositions.Positions[1].Position, game.Player.Root.Position);
        Assert.Equal(0, Visit(game, TownEdge));
    }

    [Fact]
    public void A_freed_town_empties_the_power_attack_three_seconds_after_its_last_enemy_falls_and_at_each_visit_but_a_cleared_glade_does_not()
    {
        using var game = Start();
        var power = The<PlayerPowerAttackButton>();
        // Charges until full, however many calls that takes.
        void Charge()
        {
            while (!power.powerAttackCharged)
                power.ChargePowerAttack();
        }

        Assert.Equal(Count, Visit(game, TownEdge));
        Charge();
        Kill(game, Count);
        game.Run(2.9f);
        Assert.True(power.powerAttackCharged);
        game.Run(0.2f);
        Assert.False(power.powerAttackCharged);

        Visit(game, FarAway);
        Charge();
        // This visit lasts only a few frames, so in a town that is already free the charge goes at
        // once, without the three seconds.
        Visit(game, TownEdge);
        Assert.False(power.powerAttackCharged);

        Charge();
        Visit(game, Camp);
        Visit(game, MeadowEdge);
        Assert.True(power.powerAttackCharged);

        // A glade that is no town keeps the charge when its last enemy falls.
        Assert.Equal(Count, Visit(game, GladeEdge));
        Kill(game, Count);
        game.Run(3.5f);
        // Shows that the glade really was cleared; otherwise a kept charge would prove nothing.
        Assert.Contains(game.All<ClearedZoneTag>(), zone => zone.Get<ZoneComponent>().zoneTag == Glade.Tag);
        Assert.True(power.powerAttackCharged);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hero_who_comes_back_inside_the_same_town_by_revive_or_teleport_finds_it_full_again(bool dies)
    {
        using var game = Start();
        // The hero revives at this point, so moving it into the town brings him back to the zone
        // he died in, without a visit elsewhere.
        PlayerSpawnPositions.Positions[0].Position = TownEdge;
        Visit(game, TownEdge);
        Kill(game, 3);

        if (dies)
            game.DieAndReturn();
        else
            Send(new PlayerTeleportPositionChangeRequest(TownEdge + Vector3.UnitX));
        game.Step(10);

        // Two were left alive. Five means that the return counts as a new visit, and that the
        // three kills no longer help to free the town.
        Assert.Equal(Count, Living(game).Count);
        AssertTown(isFreed: false);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Spawns_still_looking_for_ground_are_void_once_the_hero_has_left(int framesInside)
    {
        using var game = Start();
        // The rock stands in the middle of the zone, so the spawns have to search for free ground
        // and can still be at it when the hero leaves.
        Scene.Current.Add("Rock", Meadow.At.AtHeight(0f)).Add(new BoxShape { Size = new Vector3(9f) });

        EcsUnitUtils.TeleportUnit(game.Player, MeadowEdge);
        game.Step(framesInside);
        EcsUnitUtils.TeleportUnit(game.Player, FarAway);
        game.Step();

        // A spawn that outlived the first visit would come on top of these five.
        Assert.Equal(Count, Visit(game, MeadowEdge));
    }

    [Fact]
    public void Enemies_spawn_on_open_ground_beside_a_rock_that_covers_part_of_their_zone()
    {
        using var game = Start();
        // The rock is 4 wide and centred 2 to the left, so it covers X from -4 to 0 relative to
        // the zone's centre. Enemies must stand to its right, with 0.6 of leeway at its face; four
        // visits give twenty spawns to check.
        Scene.Current.Add("Rock", (Meadow.At - new Vector2(2f, 0f)).AtHeight(0f)).Add(new BoxShape { Size = new Vector3(4f, 4f, 9f) });

        for (var visit = 0; visit < 4; visit++)
        {
            Assert.Equal(Count, Visit(game, MeadowEdge));
            Assert.All(Living(game), enemy => Assert.True(enemy.Root.Position.X > Meadow.At.X - 0.6f, $"{enemy.Root.Position}"));
            Visit(game, FarAway);
        }
    }

    [Fact]
    public void Wilds_that_a_quest_makes_clearable_under_the_heros_feet_can_be_cleared()
    {
        using var game = Start();
        Visit(game, MeadowEdge);
        Kill(game, Count);

        // Relies on Start adding Meadow before the other zones.
        var zone = Scene.FindAll<ZoneViewModel>()[0].zoneEntity;
        zone.Add<ZoneClearableTag>();
        game.Step(5);
        // Needs five living enemies again, so the new tag must have refilled the meadow although
        // the hero never left it.
        Kill(game, Count);

        Assert.True(zone.Has<ClearedZoneTag>());
    }

    /// <summary>
    /// The save holds the same multipliers in both cases, 2 for health and damage and 3 for gold.
    /// They must have no effect until the hero is reborn.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 2, 3)]
    public void Only_a_reborn_hero_meets_stronger_and_richer_enemies(int isReborn, int strength, int wealth)
    {
        using var game = Start(
            ("PlayerIsReborn", isReborn), ("EnemyDamageMultiplier", 2f), ("EnemyHealthMultiplier", 2f), ("EnemyGoldMultiplier", 3f));
        Visit(game, MeadowEdge);

        var enemy = Living(game)[0];
        Assert.Equal(strength * TableLoader.GetValue("Skeleton_Health"), enemy.Get<UnitHealthComponent>().current);
        Assert.Equal(strength * TableLoader.GetValue("Skeleton_Damage"), enemy.Get<UnitParametersComponent>().damage);

        var before = Gold;
        game.Kill(enemy);
        game.GatherCoins();
        Assert.Equal(wealth * (int)TableLoader.GetValue("Skeleton_GoldDrop"), Gold - before);
    }

    private static TestGame Start(params (string, object)[] saved) => TestGame.InArena(100, With(site =>
    {
        site.Wilds(Meadow);
        site.Clearing(Glade);
        var town = site.Village(Town, savePoint: 1);
        site.Camp("Camp", Camp.OnMap);
        site.House(new(92f, 70f), 0, town);
        site.Armory(new(108f, 70f), 1, town);
        town.SetEntranceFigure(site.Add("Fugitive", new(100f, 35f)));
    }), saved);

    /// <summary>
    /// Found through the parent that it shares with the house, so that it can be checked even when
    /// it is inactive.
    /// </summary>
    private static SceneObject Fugitive => The<FixableBuildingViewModel>().Owner.Parent!.Child("Fugitive");

    private static List<Entity> Living(TestGame game) => game.All<UnitZoneAttachmentComponent>();

    /// <summary>
    /// The eight frames let the old zone empty and the new one fill. The count covers all zones, so
    /// a 0 also says that nobody was left behind.
    /// </summary>
    private static int Visit(TestGame game, Vector3 place)
    {
        game.TeleportTo(place);
        game.Step(8);
        return Living(game).Count;
    }

    /// <summary>
    /// The slice throws when fewer than count are alive, so a call also demands that many.
    /// </summary>
    private static void Kill(TestGame game, int count) => Living(game)[..count].ForEach(game.Kill);

    /// <summary>
    /// The stored status, the look of the house, the repair trigger and the save point must change
    /// together; a town that is freed in only some of them fails here.
    /// </summary>
    private static void AssertTown(bool isFreed)
    {
        var house = The<FixableBuildingViewModel>().Owner.Parent!.Child("House");
        Assert.Equal(isFreed, VillageZoneConquestProgression.GetVillageClearedStatus(Town.Tag));
        Assert.Equal(isFreed, house.Child("Cleared").IsActive);
        Assert.Equal(!isFreed, house.Child("NonCleared").IsActive);
        Assert.Equal(isFreed, The<FixableBuildingTrigger>().IsRunning);
        Assert.Equal(isFreed ? 1 : 0, PlayerProgressionData.PlayerZone);
    }
}
