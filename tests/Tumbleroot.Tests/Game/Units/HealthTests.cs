/*
 * Checks how health is lost, regained and shown, and what the hero's death sets off. The tests
 * that need a game start an arena, change a unit through a component, a request or ChangeHealth,
 * and then step the game so that its systems act on it. Results are mostly read as Wounds, the
 * health a unit lacks to its maximum. The death tests follow the hero over several seconds, so
 * their waits build on one another.
 */
namespace Tumbleroot.Tests.Game.Units;

public sealed class HealthTests
{
    /// <summary>
    /// What carries over is the missing health: 60 of 100 lacks 40, so a maximum of 150 gives 110,
    /// while one of 30 would give -10 and kills. Null stands for a unit that is no longer alive.
    /// </summary>
    [Theory]
    [InlineData(100f, 150f, 150f)]
    [InlineData(60f, 150f, 110f)]
    [InlineData(60f, 30f, null)]
    public void A_new_maximum_keeps_the_wounds_even_when_they_kill(float current, float newMax, float? expected)
    {
        using var game = TestGame.InArena();
        var unit = game.PlaceDummy(0f, 9f);
        unit.Set(new UnitHealthComponent(100f, current));

        unit.Set(new UnitChangeMaxHealthRequest(newMax));
        game.Step();

        Assert.Equal(expected, unit.IsAlive ? unit.Get<UnitHealthComponent>().current : null);
    }

    [Fact]
    public void A_block_stops_damage_but_not_healing_and_a_message_for_a_unit_that_is_gone_is_dropped()
    {
        using var game = TestGame.InArena();
        var (blocked, gone) = (game.PlaceDummy(0f, 9f), game.PlaceDummy(3f, 9f));
        blocked.Set(new UnitHealthComponent(100f, 50f));
        blocked.Add<UnitApplyDamageBlock>();

        gone.ChangeHealth(-5f);
        // The despawn follows the damage but precedes the step, so the message meets a unit that
        // no longer exists.
        EcsUnitUtils.DespawnUnit(gone);
        blocked.ChangeHealth(-20f);
        blocked.ChangeHealth(30f);
        game.Step();

        // 50 wounds less 30 healed leaves 20; had the blocked damage counted, it would be 40.
        Assert.Equal(20f, blocked.Wounds);
    }

    [Fact]
    public void The_hero_and_a_boss_regain_a_step_of_health_after_every_pause()
    {
        using var game = TestGame.InArena();
        var boss = game.Place(Enemies.SkeletonBoss, 0f, 17f);

        foreach (var unit in new[] { game.Player, boss })
        {
            unit.ChangeHealth(-100f);
            // Three steps are expected from two and a half pauses, so the first has to come within
            // the first half pause.
            game.Run(2.5f * unit.Parameters.regenerationTimer);
            Assert.Equal(100f - 3f * unit.Parameters.regenerationAmount, unit.Wounds);
        }
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void Regeneration_tops_the_hero_up_to_full_health_and_pulses_the_number_only_when_it_heals(float wounds, bool pulses)
    {
        using var game = TestGame.InArena();
        var hero = game.Player;
        var number = hero.View.healthDisplayViewModel!.valueContainer.textUi.Owner;
        hero.ChangeHealth(-wounds);

        var largest = 0f;
        for (var frame = 0; frame < GameTime.FramesIn(2f * hero.Parameters.regenerationTimer + 0.5f); frame++)
        {
            game.Step();
            // The pulse passes, so the scale is sampled in every frame and only its peak is
            // judged.
            largest = MathF.Max(largest, number.Scale.X);
        }

        Assert.Equal((0f, pulses), (hero.Wounds, largest > 1.01f));
    }

    /// <summary>
    /// The bar takes a half to the even neighbour, 87.5 to 88 but 86.5 to 86, and treats 86.504
    /// like 86.5. The floating number takes both of the latter up to 87 and shows no text for a
    /// change as small as 0.004.
    /// </summary>
    [Theory]
    [InlineData(87.5f, "88", "88")]
    [InlineData(86.5f, "86", "87")]
    [InlineData(86.504f, "86", "87")]
    [InlineData(0.004f, "0", "")]
    [InlineData(-12.4f, "-12", "-12")]
    public void Bars_and_floating_numbers_show_whole_numbers(float value, string onBar, string floating) =>
        Assert.Equal((onBar, floating), (HealthDisplayViewModel.TextOf(value), FloatingNumbers.TextOf(value)));

    [Fact]
    public void The_hero_falls_is_hidden_and_comes_back_at_the_save_point_with_half_health()
    {
        using var game = TestGame.InArena();
        var hero = game.Player.Steady();
        var (deaths, revives, lateRevives) = (0, 0, 0);
        UnitPlayerRespawnDeathSystem.PlayerDied.Add(() => deaths++);
        UnitPlayerRespawnDeathSystem.PlayerRespawned.Add(() => revives++);
        hero.MoveBy(8f, 0f);

        hero.ChangeHealth(-1000f);
        // Deadly damage and a kill follow one another, yet PlayerDied may be raised only once.
        game.KillPlayer();
        game.Run(0.9f);
        Assert.True(hero.View.animator!.IsRunning);
        game.Run(0.5f);
        // This handler must stay uncalled while the earlier one counts 1: PlayerRespawned is
        // raised before this point, seconds before the hero is seen again.
        UnitPlayerRespawnDeathSystem.PlayerRespawned.Add(() => lateRevives++);
        Assert.Equal((UnitAnimatorComponent.Death, false), (hero.View.animator!.StateOf(1), hero.View.animator!.IsRunning));
        Assert.Equal(Layers.Default, hero.Root.Layer);
        game.Run(5f);
        // The hero is still hidden 6.4 s after the kill and has to be back half a second later.
        Assert.False(hero.Root.IsActive);
        game.Run(0.5f);

        Assert.Equal((1, 1, 0), (deaths, revives, lateRevives));
        Assert.Equal(PlayerSpawnPositions.GetCurrentSavePoint(), hero.Root.Position);
        Assert.Equal(hero.Parameters.maxHealth / 2f, hero.Wounds);
        Assert.Equal(GameLayers.Player, hero.Root.Layer);
        Assert.True(hero.View.healthDisplayViewModel!.Owner.IsActiveInScene && hero.View.animator!.IsRunning);
        Assert.Null(hero.View.animator!.StateOf(1));
        Assert.False(hero.Has<UnitApplyDamageBlock>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hero_who_died_in_the_middle_of_an_attack_fights_again_after_the_revive(bool withPowerAttack)
    {
        using var game = TestGame.InArena();
        game.Player.Steady().MoveBy(9f, 0f);
        var old = game.PlaceDummy(0f, 2f);
        game.RunUntilSwing();
        if (withPowerAttack)
            game.Player.Add<UnitPowerAttackInvokeEvent>();
        // A few frames into the swing, so that death interrupts an attack that has begun but not
        // ended.
        game.Step(5);

        game.KillPlayer();
        game.Run(2f);
        // Noted 2 s after the kill; if these wounds grew later, the interrupted attack would have
        // carried on after the revive.
        var woundsAtDeath = old.Wounds;
        var next = game.PlaceDummy(-9f, 2f);
        game.RunUntil(() => next.Wounds > 0f, atMostSeconds: 6f);

        Assert.Equal(woundsAtDeath, old.Wounds);
    }
}
