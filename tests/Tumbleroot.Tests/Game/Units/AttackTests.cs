/*
 * Plays out fights in a simulated arena and checks who is wounded, when, and by how much. A swing
 * has two moments, its start and its later hit, and many tests change the scene between
 * RunUntilSwing and RunUntilHit to see which targets still count. Others follow the power attack
 * from its charge through wind-up, damage sphere and camera shake. Views are pooled and pass from
 * a despawned unit to the next one, so several tests first prove that the view was reused and then
 * that nothing of the former life is left in it.
 */
namespace Tumbleroot.Tests.Game.Units;

public sealed class AttackTests
{
    [Fact]
    public void An_enemy_runs_up_stops_at_arms_length_and_trades_blows_until_it_falls()
    {
        using var game = TestGame.InArena();
        var (hero, guard) = (game.Player.Steady(), game.Place(Enemies.SkeletonGuard, 0f, 8f));
        // Without the block a blow could throw the guard back, and the distance checked below
        // would no longer show where it chose to stop.
        guard.Add<UnitKnockBackBlock>();
        var view = guard.View;

        game.RunUntil(() => view.meshRenderer!.Material == view.damagedMaterial);
        // Read on the first red frame, when exactly one blow has landed, so the label must show
        // full health less one hit.
        Assert.Equal(
            $"{guard.Parameters.maxHealth - hero.Parameters.damage}", view.healthDisplayViewModel!.valueContainer.textUi.Text);
        Assert.True(game.Shows($"-{hero.Parameters.damage}"));

        game.Run(0.5f);
        Assert.Same(view.regularMaterial, view.meshRenderer!.Material);
        Assert.InRange(guard.DistanceTo(hero), 1.3f, 2.1f);
        Assert.True(hero.Wounds > 0f);

        // Added only after the hero's own wounds have been checked, as from here on just the guard
        // has to fall.
        hero.Add<UnitApplyDamageBlock>();
        game.RunUntil(() => !guard.IsAlive);
        Assert.False(view.Owner.IsActiveInScene);
    }

    [Fact]
    public void An_enemy_that_is_led_too_far_from_home_goes_back()
    {
        using var game = TestGame.InArena();
        game.Player.Disarm();
        var skeleton = game.Place(Enemies.Skeleton, 0f, 9f);
        var home = skeleton.Get<EnemySpawnPointComponent>().position;
        game.RunUntil(() => skeleton.DistanceTo(game.Player) < 2f);

        // The hero steps further from the skeleton's home while being chased, which stretches the
        // chase until the skeleton gives up.
        game.Player.MoveBy(0f, -3f);
        game.Run(4f);

        Assert.InRange(skeleton.Root.Position.DistanceTo(home), 0f, 2f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_swing_hits_everyone_once_whichever_of_them_has_left_meanwhile(int leaver)
    {
        using var game = TestGame.InArena();
        var hero = game.Player.Steady();
        hero.Disarm();
        Entity[] dummies = [game.PlaceDummy(-1.2f, 1.5f), game.PlaceDummy(0f, 2f), game.PlaceDummy(1.2f, 1.5f)];
        // The hero may attack again only once all three dummies stand in reach, so a single swing
        // takes in the whole group.
        hero.Remove<UnitBlockAttackRequest>();

        game.RunUntilSwing();
        dummies[leaver].MoveBy(0f, 8f);
        game.RunUntilHit();

        // The leaver is included: moved 8 units away after the swing began, it still takes exactly
        // one blow, because others of the group are in reach at the hit.
        Assert.All(dummies, dummy => Assert.Equal(hero.Parameters.damage, dummy.Wounds));
    }

    [Fact]
    public void A_swing_that_finds_nobody_left_hits_nobody_now_or_later()
    {
        using var game = TestGame.InArena();
        var escaped = game.PlaceDummy(0f, 2f);
        game.RunUntilSwing();
        escaped.MoveBy(0f, 8f);
        game.RunUntilHit();

        // A fresh target provokes another swing, which would expose a hit on the escaped dummy
        // that was merely kept for later.
        var next = game.PlaceDummy(0f, 2f);
        game.RunUntil(() => next.Wounds > 0f);

        Assert.Equal(0f, escaped.Wounds);
    }

    [Fact]
    public void A_swing_never_hits_a_unit_that_took_over_its_targets_view()
    {
        using var game = TestGame.InArena();
        game.Player.Disarm();
        var (stayer, first) = (game.PlaceDummy(-1f, 1.5f), game.PlaceDummy(1f, 1.5f));
        var view = first.View;
        game.Player.Remove<UnitBlockAttackRequest>();

        game.RunUntilSwing();
        // Despawning between swing and hit frees the view, and the next dummy takes it over while
        // the swing is still under way.
        EcsUnitUtils.DespawnUnit(first);
        var second = game.PlaceDummy(0f, 10f);
        game.RunUntilHit();

        // Guards the premise: if the view had not been reused, the check on the second unit's
        // wounds would prove nothing.
        Assert.Same(view, second.View);
        Assert.True(stayer.Wounds > 0f);
        Assert.Equal(0f, second.Wounds);
    }

    [Fact]
    public void A_view_that_left_red_and_in_mid_air_starts_its_next_life_untouched()
    {
        using var game = TestGame.InArena();
        var first = game.PlaceDummy(0f, 2f);
        var view = first.View;
        // Lifting the block and setting the chance to 1 makes the next hit certain to throw the
        // dummy.
        first.Remove<UnitKnockBackBlock>();
        first.Parameters.knockBackChance = 1f;
        // At this height the throw is still going on, so the despawn below interrupts both the
        // flight and the red flash.
        game.RunUntil(() => first.Root.Position.Y > 0.3f);
        Assert.Same(view.damagedMaterial, view.meshRenderer!.Material);

        EcsUnitUtils.DespawnUnit(first);
        var second = game.PlaceDummy(9f, 0f);
        game.Run(0.5f);

        Assert.Same(view, second.View);
        Assert.Equal(0f, second.Root.Position.DistanceTo(new Vector3(9f, 0f, 0f)), 0.05f);
        Assert.Same(view.regularMaterial, view.meshRenderer.Material);
        Assert.True(view.characterController.IsRunning);
    }

    /// <summary>
    /// The dummy starts 2 units ahead of the hero. With the wall far off at 20 it lands 4 to 8
    /// units away, thrown by 2 to 6; with the wall at 3.2 it may get no further than 2.6.
    /// </summary>
    [Theory]
    [InlineData(20f, 4f, 8f)]
    [InlineData(3.2f, 2f, 2.6f)]
    public void A_knock_back_follows_the_heros_facing_and_never_clears_a_wall(float wall, float nearest, float furthest)
    {
        using var game = TestGame.InArena();
        game.Player.Disarm();
        game.BuildWall(wall);
        var dummy = game.PlaceDummy(0f, 2f);
        dummy.Remove<UnitKnockBackBlock>();

        dummy.Set(new UnitKnockBackRequest(2f, ignoreKnockBackChance: true));
        var highest = 0f;
        // The peak of the flight lasts only a moment, so the height is sampled after every step
        // and the largest value kept.
        for (var frame = 0; frame < GameTime.FramesIn(0.5f); frame++)
        {
            game.Step();
            highest = MathF.Max(highest, dummy.Root.Position.Y);
        }

        Assert.InRange(dummy.Root.Position.Z - game.Player.Root.Position.Z, nearest - 0.01f, furthest + 0.01f);
        Assert.Equal((0f, 1f), (dummy.Root.Position.Y, MathF.Round(highest, 1)));
        Assert.False(dummy.Has<BlockUnitMovement>());
    }

    /// <summary>
    /// From a base of 10, the shares 0.1 and 0.5 give an ordinary range of 10 to 11 and a critical
    /// one of 11 to 15, so the two meet at 11 without overlapping.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 11f)]
    [InlineData(1f, 11f, 15f)]
    public void Ordinary_and_critical_rolls_cover_their_own_ranges(float chance, float least, float most)
    {
        using var scene = new TestScene();
        var rolls = Enumerable.Range(0, 500).Select(_ => DamageRoll.Roll(10f, chance, 0.1f, 0.5f)).ToList();

        Assert.All(rolls, roll => Assert.Equal(chance > 0f, roll.IsCritical));
        // The smallest and largest of the 500 rolls must come within 0.1 of the ends, which shows
        // that the range is filled and not just respected.
        Assert.InRange(rolls.Min(roll => roll.Amount), least, least + 0.1f);
        Assert.InRange(rolls.Max(roll => roll.Amount), most - 0.1f, most);
    }

    [Fact]
    public void Swings_charge_the_power_attack_which_hits_all_around_once_for_double_damage()
    {
        using var game = TestGame.InArena();
        var hero = game.Player.Steady();
        var button = The<PlayerPowerAttackButton>();
        // The first dummy is there to be swung at and charge the button. Its wounds mix ordinary
        // blows with the power attack, so only the one behind and the one out of range are
        // checked.
        var (_, behind, far) = (game.PlaceDummy(0f, 2f), game.PlaceDummy(0f, -4.5f), game.PlaceDummy(7f, 0f));
        game.RunUntil(() => button.powerAttackCharged);

        game.Click(button.button);
        // The charge is spent by the click itself, before any further step.
        Assert.Equal(0, button.currentAttackCount);
        game.Run(2f);

        Assert.Equal(2f * hero.Parameters.damage, behind.Wounds);
        Assert.Equal(0f, far.Wounds);
        Assert.Empty(Scene.FindAll<DamageSphere>());
    }

    [Fact]
    public void A_power_attack_whose_hero_was_despawned_in_the_wind_up_does_not_go_on_in_the_views_next_life()
    {
        using var game = TestGame.InArena();
        var first = game.Player;
        var view = first.View;
        game.PlaceDummy(0f, 2f);
        first.Add<UnitPowerAttackInvokeEvent>();
        game.Step();
        // Confirms that the wind-up has begun; otherwise the despawn would interrupt nothing.
        Assert.False(first.Get<UnitAttackComponent>().canPerform);

        EcsUnitUtils.DespawnUnit(first);
        var second = game.Spawn(Hero.Blueprint, view.cachedTransform.Position);
        // Runs past the half second after which a power attack's damage sphere appears, so a
        // leftover attack would have shown itself.
        game.Run(0.6f);

        Assert.Same(view, second.View);
        Assert.Null(view.Owner.FindBelow<DamageSphere>());
        Assert.False(second.Has<PlayerCameraShakingRequest>());
    }

    [Fact]
    public void A_hit_unit_flashes_red_for_about_a_sixth_of_a_second()
    {
        using var game = TestGame.InArena();
        var view = game.PlaceDummy(0f, 2f).View;
        game.RunUntil(() => view.meshRenderer!.Material == view.damagedMaterial);

        var frames = 0;
        // The counter rises each time the condition is evaluated. The comparison with zero is true
        // from the first call on and only lets the increment stand inside the expression.
        game.RunUntil(() => ++frames > 0 && view.meshRenderer!.Material == view.regularMaterial);

        Assert.InRange(frames / (float)GameTime.StepsPerSecond, 0.15f, 0.2f);
    }

    [Fact]
    public void A_swing_shows_its_trail_after_four_tenths_of_a_second_and_sounds_and_charges_a_tenth_later()
    {
        using var game = TestGame.InArena();
        var (model, button) = (game.Player.View.modelTransform, The<PlayerPowerAttackButton>());
        game.PlaceDummy(0f, 2f);
        game.RunUntilSwing();

        // NaN means not seen yet, so each of the three times is written once, on the first frame
        // that shows it.
        var (trail, sound, charge) = (float.NaN, float.NaN, float.NaN);
        for (var frame = 1; frame <= GameTime.FramesIn(0.7f); frame++)
        {
            game.Step();
            var seconds = frame / (float)GameTime.StepsPerSecond;
            if (float.IsNaN(trail) && model.FindChild(Fx.SwordTrail.Name) is { IsActiveInScene: true })
                trail = seconds;
            if (float.IsNaN(sound) && SoundsClipsReferencer.PlayerAttackHitClips.Any(clip => Heard(clip) > 0))
                sound = seconds;
            if (float.IsNaN(charge) && button.currentAttackCount > 0)
                charge = seconds;
        }

        Assert.InRange(trail, 0.38f, 0.43f);
        Assert.InRange(sound, 0.48f, 0.53f);
        Assert.InRange(charge, 0.48f, 0.55f);
    }

    [Fact]
    public void Swings_start_only_on_every_tenth_frame()
    {
        using var game = TestGame.InArena();
        game.PlaceDummy(0f, 2f);
        var starts = new List<int>();
        for (var frame = 0; frame < GameTime.FramesIn(5f); frame++)
        {
            // Read before the step, so a swing lasting many frames counts only on the frame where
            // its request appears.
            var wasSwinging = game.Player.Has<UnitPerformAttackRequest>();
            game.Step();
            if (!wasSwinging && game.Player.Has<UnitPerformAttackRequest>())
                starts.Add(frame);
        }

        Assert.InRange(starts.Count, 4, 7);
        // Gaps are compared because the loop's own frame count need not line up with the game's:
        // starts at 7 and 77 differ by 70 and pass, starts at 7 and 75 do not.
        Assert.All(starts.Zip(starts.Skip(1), (first, next) => next - first), gap => Assert.Equal(0, gap % 10));
    }

    [Fact]
    public void Skeletons_that_are_hit_are_knocked_back_about_three_times_in_five()
    {
        using var game = TestGame.InArena();
        game.Player.Disarm();
        // The row runs from x = -29 to x = 29 in steps of 2.
        var skeletons = Enumerable.Range(0, 30).Select(i => game.PlaceDummy(2f * i - 29f, 3f)).ToList();
        var places = skeletons.ConvertAll(skeleton => skeleton.Root.Position);
        foreach (var skeleton in skeletons)
        {
            skeleton.Remove<UnitKnockBackBlock>();
            skeleton.Set(new UnitKnockBackRequest(0f, ignoreKnockBackChance: false));
        }

        game.Run(0.5f);

        var thrown = skeletons.Where((skeleton, i) => skeleton.Root.Position.DistanceTo(places[i]) > 0.5f).Count();
        // Three in five of 30 is 18, and the range leaves 6 either way for chance.
        Assert.InRange(thrown, 12, 24);
    }

    [Fact]
    public void A_power_attack_whirls_and_shakes_the_view_with_the_damage_it_started_with_while_the_sword_rests()
    {
        using var game = TestGame.InArena();
        var hero = game.Player.Steady();
        var button = The<PlayerPowerAttackButton>();
        var (_, behind) = (game.PlaceDummy(0f, 2f), game.PlaceDummy(0f, -4.5f));
        // Waiting for the current swing to end as well means that the next request seen in the
        // loop belongs to a new swing.
        game.RunUntil(() => button.powerAttackCharged && !hero.Has<UnitPerformAttackRequest>());
        var damage = hero.Parameters.damage;

        game.Click(button.button);
        // Raised after the click: the final check still expects twice the old damage, so the
        // attack must keep the value it started with.
        hero.Parameters.damage = 3f * damage;
        // The lists hold every moment at which the sphere or the shake was present, so their first
        // and last entries are its beginning and end.
        var (whirl, shake, nextSwing) = (new List<float>(), new List<float>(), float.NaN);
        for (var frame = 1; frame <= GameTime.FramesIn(2f); frame++)
        {
            game.Step();
            var seconds = frame / (float)GameTime.StepsPerSecond;
            if (Scene.FindAll<DamageSphere>().Count > 0)
                whirl.Add(seconds);
            if (hero.Has<PlayerCameraShakingRequest>())
                shake.Add(seconds);
            if (float.IsNaN(nextSwing) && hero.Has<UnitPerformAttackRequest>())
                nextSwing = seconds;
        }

        Assert.InRange(whirl[0], 0.45f, 0.55f);
        Assert.InRange(whirl[^1], 0.85f, 0.95f);
        Assert.InRange(shake[0], 0.45f, 0.55f);
        Assert.InRange(shake[^1], 0.65f, 0.75f);
        Assert.InRange(nextSwing, 0.8f, 1f);
        Assert.Equal(2f * damage, behind.Wounds);
    }

    [Fact]
    public void Dying_empties_a_charged_power_attack()
    {
        using var game = TestGame.InArena();
        var button = The<PlayerPowerAttackButton>();
        game.PlaceDummy(0f, 2f);
        game.RunUntil(() => button.powerAttackCharged);

        game.KillPlayer();

        Assert.Equal((0, false), (button.currentAttackCount, button.button.IsInteractable));
    }

    [Fact]
    public void A_long_brawl_makes_next_to_no_garbage()
    {
        using var game = TestGame.InArena();
        // With damage blocked on both sides nobody falls, and the fight goes on through the whole
        // measurement.
        game.Player.Add<UnitApplyDamageBlock>();
        for (var i = 0; i < 8; i++)
            game.Place(Enemies.Skeleton, i - 4f, 5f).Add<UnitApplyDamageBlock>();
        // Lets pools, lists and first-use allocations settle before the counter is read.
        game.Run(30f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(1200);

        // An average over the 1200 steps, with the division dropping fractions: up to 39,599 bytes
        // in total still count as 32 a step.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 1200, 0, 32);
    }
}
