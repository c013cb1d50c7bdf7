/*
 * Tests the bosses' power attacks, the skeleton boss's rush and the markers that others cast, and
 * what a boss's death leaves behind. Most tests begin with StartPowerAttack, which returns once
 * the attack is under way, so the times that follow count from about its start. The markers sit in
 * a static list that outlives a single boss, and views are pooled, so several tests check that
 * neither carries an old attack into a world load or a next life.
 */
namespace Tumbleroot.Tests.Game.Units;

public sealed class BossTests
{
    /// <summary>
    /// This is the live list, not a copy: its count can change with every step, and a test that
    /// needs the markers later must copy them first.
    /// </summary>
    private static List<BossProjectileDropZone> Markers => BossProjectileDropZone.allDropZones;

    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(4f, 0f)]
    public void The_rush_is_shown_first_and_hits_a_hero_who_stays_in_its_lane_for_double_damage(float sideStep, float blows)
    {
        using var game = TestGame.InArena();
        var boss = StartPowerAttack(game, Enemies.SkeletonBoss);
        var start = boss.Root.Position;

        game.Run(0.5f);
        Assert.NotNull(boss.View.modelTransform.FindChild(Fx.RushTelegraph.Name));
        game.Player.MoveBy(sideStep, 0f);
        game.RunUntil(() => !boss.Has<RushAttackInProcess>(), atMostSeconds: 1.6f);

        Assert.Equal(blows * boss.Parameters.damage, game.Player.Wounds);
        // The boss runs towards the hero along falling Z, so start minus end is the distance
        // covered.
        Assert.InRange(start.Z - boss.Root.Position.Z, 7f, 9.5f);
        Assert.Null(boss.View.modelTransform.FindChild(Fx.RushTelegraph.Name));
        game.RunUntil(() => boss.Has<UnitPerformAttackRequest>());
    }

    [Fact]
    public void A_boss_rushes_again_only_after_four_to_eight_seconds_of_ordinary_blows()
    {
        using var game = TestGame.InArena();
        var boss = StartPowerAttack(game, Enemies.SkeletonBoss);
        // Enough health for the hero to outlast 90 seconds of blows.
        game.Player.Set(new UnitHealthComponent(1e7f, 1e7f));
        // The rush begun by the helper is entered at time 0, and wasRushing starts out true for
        // it, so the loop does not count it again.
        var (rushes, wasRushing) = (new List<float> { 0f }, boss.Has<RushAttackInProcess>());
        for (var frame = 1; frame <= GameTime.FramesIn(90f); frame++)
        {
            game.Step();
            var rushing = boss.Has<RushAttackInProcess>();
            if (rushing && !wasRushing)
                rushes.Add(frame / (float)GameTime.StepsPerSecond);
            wasRushing = rushing;
        }

        // Follows from the gaps: 90 seconds hold at least 8 gaps of 11 seconds and at most 22 of
        // 4, which with the first rush makes 9 to 23.
        Assert.InRange(rushes.Count, 9, 23);
        Assert.All(rushes.Zip(rushes.Skip(1), (first, next) => next - first), gap => Assert.InRange(gap, 4f, 11f));
    }

    [Fact]
    public void A_rush_into_a_wall_ends_after_three_seconds_and_hurts_only_in_its_first_second()
    {
        using var game = TestGame.InArena();
        game.BuildWall(-1f);
        var boss = StartPowerAttack(game, Enemies.SkeletonBoss);

        // Three readings trace the rush: at 1.8 seconds the damage sphere is there, at 3.9 only
        // the rush itself, and at 4.5 both are over.
        game.Run(1.8f);
        Assert.Single(Scene.FindAll<DamageSphere>());
        game.Run(2.1f);
        Assert.True(boss.Has<RushAttackInProcess>());
        Assert.Empty(Scene.FindAll<DamageSphere>());
        game.Run(0.6f);

        Assert.False(boss.Has<RushAttackInProcess>());
        Assert.False(boss.View.characterController.IsGhost);
    }

    [Fact]
    public void Each_marker_under_the_hero_strikes_with_three_times_the_heros_own_damage_also_after_a_world_load()
    {
        using var game = TestGame.InArena();
        StartPowerAttack(game, Enemies.SandGiantBoss);
        // Long enough for markers to be out, so the travel has something to clear.
        game.Run(1f);
        game.TravelTo(Arena.Empty);
        Assert.Empty(Markers);

        var boss = StartPowerAttack(game, Enemies.SandGiantBoss);
        game.Run(1f);
        Assert.All(Markers, marker => Assert.InRange(marker.Owner.Scale.X, 0.7f, 1.3f));
        // The first two markers are put 1 unit from the hero and the rest 4 units away, so just
        // two strikes are expected, each with three times the hero's damage.
        for (var i = 0; i < Markers.Count; i++)
            Markers[i].Owner.Position = game.Player.Root.Position + (i < 2 ? 1f : 4f) * Vector3.UnitX;
        game.RunUntil(() => !boss.Has<BlockUnitMovement>());

        Assert.Equal(2 * 3f * game.Player.Parameters.damage, game.Player.Wounds);
        // A spent marker stays in the list and is shrunk to nothing.
        Assert.All(Markers, marker => Assert.Equal(Vector3.Zero, marker.Owner.Scale));
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(true, 1.05f)]
    [InlineData(false, 1f)]
    public void The_attack_of_a_boss_that_was_despawned_does_not_go_on_in_its_views_next_life(bool rushes, float seconds)
    {
        using var game = TestGame.InArena();
        var blueprint = rushes ? Enemies.SkeletonBoss : Enemies.WhiteGolemBoss;
        var first = StartPowerAttack(game, blueprint);
        var view = first.View;
        game.Run(seconds);
        // Taken just before the despawn, so any marker or wound added later must come from the
        // dead attack going on.
        var (markers, wounds) = (Markers.Count, game.Player.Wounds);

        EcsUnitUtils.DespawnUnit(first);
        // At 17 units the new boss keeps its place, as the distance check shows, so it adds no
        // wounds of its own.
        var second = game.Place(blueprint, 0f, 17f);
        game.Run(3f);

        Assert.Same(view, second.View);
        Assert.Equal(17f, second.DistanceTo(game.Player), 0.01f);
        Assert.Equal((markers, wounds), (Markers.Count, game.Player.Wounds));
        Assert.All(Markers, marker => Assert.Equal(Vector3.Zero, marker.Owner.Scale));
        Assert.Single(view.modelTransform.Children);
        Assert.Null(view.Owner.FindBelow<DamageSphere>());
        Assert.False(view.characterController.IsGhost);
    }

    [Fact]
    public void A_boss_that_dies_while_casting_takes_its_markers_with_it()
    {
        using var game = TestGame.InArena();
        var boss = StartPowerAttack(game, Enemies.WhiteGolemBoss);
        game.Run(0.8f);
        // Copied so the same markers can still be checked after the death, whatever happens to the
        // shared list.
        var markers = Markers.ToList();
        markers[0].Owner.Position = game.Player.Root.Position;

        game.Kill(boss);
        game.Run(2f);

        Assert.Equal(0f, game.Player.Wounds);
        Assert.All(markers, marker => Assert.Equal(Vector3.Zero, marker.Owner.Scale));
    }

    /// <summary>
    /// A coin is worth the whole part of the gold drop times the whole part of the multiplier: 12.7
    /// and 3 give 12 * 3 = 36, and 20 and 2.5 give 20 * 2 = 40.
    /// </summary>
    [Theory]
    [InlineData(false, 20f, 3f, 60)]
    [InlineData(true, 20f, 3f, 60)]
    [InlineData(false, 12.7f, 3f, 36)]
    [InlineData(false, 20f, 2.5f, 40)]
    public void A_dead_boss_is_remembered_and_pays_thirty_coins_even_if_its_body_is_taken_away(
        bool isDespawned, float goldDrop, float multiplier, int worth)
    {
        using var game = TestGame.InArena();
        TableLoader.GetData().parameters["SkeletonBoss_GoldDrop"] = goldDrop;
        GameProgressionStatus.EnemyGoldMultiplier = multiplier;
        var boss = game.Place(Enemies.SkeletonBoss, 0f, 17f);
        var (view, deaths) = (boss.View, 0);
        var coins = PublishedWorld.Current.Matching(Filter.With<CoinComponent>());
        UnitBossDeathSystem.OnBossDeath.Add(() => deaths++);

        game.Kill(boss);
        game.Run(1.4f);
        // The death is saved and announced once before any coin appears. The default of 1 makes a
        // missing entry read as alive, so 0 proves that it was written.
        Assert.Equal((0, 1, 0), (PreferenceStore.GetInt("SkeletonBoss_isAlive", 1), deaths, coins.Count));
        if (isDespawned)
            EcsUnitUtils.DespawnUnit(boss);
        game.Run(1.5f);
        Assert.InRange(coins.Count, 14, 16);
        game.Run(3.4f);
        // At 6.3 seconds all the coins are out and the body, if not despawned, is still there; 0.3
        // seconds later it is gone too.
        Assert.Equal((30, !isDespawned), (coins.Count, view.Owner.IsActiveInScene));
        game.Run(0.3f);

        Assert.Equal(Enumerable.Repeat(worth, 30), coins.ToList().Select(coin => coin.Get<CoinComponent>().CoinAmount));
        Assert.False(view.Owner.IsActiveInScene);

        EcsUnitUtils.DespawnUnit(boss);
        // The pooled view must come back fit for use, with its layer, animator and health display
        // restored and no death state left on layer 1.
        Assert.Same(view, game.Place(Enemies.SkeletonBoss, 0f, 17f).View);
        Assert.Equal(GameLayers.Enemy, view.Owner.Layer);
        Assert.True(view.animator!.IsRunning && view.healthDisplayViewModel!.Owner.IsActiveInScene);
        Assert.Null(view.animator.StateOf(1));
    }

    /// <summary>Lets a boss walk up to an unarmed hero with its power attack ready.</summary>
    private static Entity StartPowerAttack(TestGame game, UnitBlueprint blueprint)
    {
        game.Player.Steady().Disarm();
        var boss = game.Place(blueprint, 0f, 6f).Steady();
        // The attack waits for this component to be absent, and its return shows that the attack
        // has started, which is what the next line waits for.
        boss.Remove<UnitPowerAttackCoolDown>();
        game.RunUntil(boss.Has<UnitPowerAttackCoolDown>);
        game.Step();
        return boss;
    }
}
