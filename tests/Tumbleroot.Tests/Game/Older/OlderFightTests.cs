/*
 * Plays out fights between the hero, his pet and pooled enemies, and checks damage, timing, death,
 * revival and the super attack. InField sets up a field, with saved values where a test needs
 * them, and SpawnEnemy puts frogs at a given X and Z. Fighters act by themselves as simulated time
 * runs, so tests switch off an attack, make a frog harmless or set cantApplyDamage to leave one
 * cause for what they measure. Events are gathered by Record or by handlers before the time is
 * run, and table values are read from TableLoader rather than written out.
 */
using Tumbleroot.Game.Older.Attacks;
using static Tumbleroot.Tests.Game.Older.OlderGames;

namespace Tumbleroot.Tests.Game.Older;

public sealed class OlderFightTests
{
    [Fact]
    public void The_hero_fells_a_chasing_enemy_and_collects_its_gold()
    {
        // The multiplier of 3 enters the expected gold below, which is the starting 100 plus three
        // times the frog's drop.
        using var game = InField(saved: [("SwordLevelID", 7), ("ArmorLevelID", 7), ("PickupAmountMultiplier", 3)]);
        var frog = SpawnEnemy(OlderEnemies.BogFrog, 0f, 8f);

        game.RunUntil(() => frog.IsDead, 10f);
        Assert.True(Wounds(TheHero) > 0f);
        Assert.Contains(Mixer.Voices, voice => SoundLibrary.PlayerHits.Contains(voice.Clip));

        game.StandAt(Lying(GameTags.Gold).Single());
        game.Run(2.5f);
        Assert.Equal(100 + 3 * (int)TableLoader.GetValue("BogFrog_GoldDrop"), Gold);
        Assert.True(game.Shows($"{Gold}"));
        Assert.Empty(Lying(GameTags.Gold));
    }

    [Fact]
    public void The_heros_blow_sparks_at_the_chest_of_whom_it_hits_and_knocks_and_his_fall_shudders()
    {
        using var game = InField();
        var frog = SpawnEnemy(OlderEnemies.BogFrog, 0f, 2f, isHarmless: true);
        // OnAttacked is still raised for a unit that cannot be damaged, so blows are counted while
        // the frog stays alive and in place.
        frog.UnitHitScan!.cantApplyDamage = true;
        var blows = Record(frog.UnitHitScan.OnAttacked);

        game.RunUntil(() => blows.Count > 0, 3f);

        Assert.Equal(HapticPattern.MediumImpact, Haptics.LastPlayed);
        var sparks = Scene.FindAll<ParticleEmitter>().Where(effect => effect.Owner.Name == Fx.HitSparks.Name && effect.Owner.IsActiveInScene);
        Assert.Equal(0f, Assert.Single(sparks).Owner.Position.DistanceTo(frog.CachedTransform.Position + UnitEffects.ChestHeight), 0.01f);
        // A blow as large as his whole health kills him, and the failure pattern must replace the
        // impact played before.
        Health.Damage(Health.MaxHealth, Health.MaxHealth);
        Assert.Equal(HapticPattern.Failure, Haptics.LastPlayed);
    }

    /// <summary>
    /// The limit lies between 9 and 11 units. The frog starts at its home, and chasing is read from
    /// its having come more than one unit nearer to the hero within a second.
    /// </summary>
    [Theory]
    [InlineData(9f, true)]
    [InlineData(11f, false)]
    public void An_enemy_chases_only_a_hero_near_its_home(float distance, bool chases)
    {
        using var game = InField();
        var frog = SpawnEnemy(OlderEnemies.BogFrog, 0f, distance);

        game.Run(1f);
        Assert.Equal(chases, frog.Owner.Position.Z < distance - 1f);
    }

    [Fact]
    public void Enemies_walk_on_blindly_while_the_hero_is_down_and_chase_him_again_once_he_is_back()
    {
        using var game = InField();
        TheHero.UnitAttack!.IsEnabled = false;
        var frog = SpawnEnemy(OlderEnemies.BogFrog, 0f, 8f);
        frog.UnitAttack!.IsEnabled = false;
        // Both attacks are off, so neither can fall by the other's hand; waiting for Z below 5
        // makes sure the frog is in full chase when the hero dies.
        game.RunUntil(() => frog.Owner.Position.Z < 5f, 3f);

        Slay(TheHero);
        game.Run(2.5f);
        Assert.True(TheHero.IsDead);
        // Having passed the fallen hero at the origin and gone on beyond him shows that it kept
        // its direction instead of stopping at his body.
        Assert.True(frog.Owner.Position.Z < -3f, $"{frog.Owner.Position}");

        game.RunUntil(() => !TheHero.IsDead, 3f);
        game.Run(3f);
        Assert.True(frog.Owner.Position.DistanceTo(TheHero.Owner.Position) < 2f, $"{frog.Owner.Position}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blow_lands_only_if_its_striker_lives_through_the_wind_up(bool strikerFalls)
    {
        using var game = InField();
        var frog = SpawnEnemy(OlderEnemies.BogFrog, 0f, 1.5f, isHarmless: true);
        var swung = false;
        TheHero.UnitAttack!.OnAttackPerformStarted.Add(() => swung = true);
        game.RunUntil(() => swung, 2f);

        if (strikerFalls)
            Slay(TheHero);
        // Long enough for the 0.4 seconds of wind-up to end, so a missing wound means the blow was
        // dropped and not merely late.
        game.Run(0.6f);
        Assert.Equal(!strikerFalls, Wounds(frog) > 0f);
    }

    [Fact]
    public void The_hero_looks_for_a_target_every_quarter_second_and_each_blow_lands_four_tenths_of_a_second_into_its_swing()
    {
        using var game = InField();

        // The frog comes just after a look, so the hero sees it only at the next, fourteen frames later.
        game.RunUntil(() => GameTime.Frame % 15 == 1);
        var frog = SpawnEnemy(OlderEnemies.BogFrog, 0f, 1.5f, isHarmless: true);
        frog.UnitHitScan!.cantApplyDamage = true;
        var (swings, blows) = (new List<int>(), new List<int>());
        TheHero.UnitAttack!.OnAttackPerformStarted.Add(() => swings.Add(GameTime.Frame));
        frog.UnitHitScan.OnAttacked.Add(_ => blows.Add(GameTime.Frame));
        var appeared = GameTime.Frame;
        game.Run(3f);

        Assert.Equal(appeared + 14, swings[0]);
        Assert.True(swings.Count > 2);
        // Zip pairs each swing with its blow and drops a last swing whose blow has not landed yet.
        // The tolerance of half a frame allows no blow to be a whole frame early or late.
        Assert.All(swings.Zip(blows), swing => Assert.Equal(0.4f, (swing.Second - swing.First) * GameTime.Delta, 0.5f * GameTime.Delta));
    }

    [Fact]
    public void The_hero_heals_by_himself_in_silent_steps_from_the_moment_he_is_hurt_up_to_his_maximum()
    {
        using var game = InField();
        var (amount, every) = (TableLoader.GetValue("Player_RegenRate"), TableLoader.GetValue("Player_RegenDelay"));
        var heals = Record(Health.HealthHealedWith);
        // Two and a half steps of healing are missing: the first step comes at once and leaves
        // 1.5, the next leaves 0.5, and the last may give only that half.
        Health.Damage(2.5f * amount, 2.5f * amount);

        game.Step();
        Assert.Equal(1.5f * amount, Wounds(TheHero), 3);
        game.Run(every - 0.1f);
        Assert.Equal(1.5f * amount, Wounds(TheHero), 3);
        game.Run(0.2f);
        Assert.Equal(0.5f * amount, Wounds(TheHero), 3);
        game.Run(every);
        Assert.Equal(0f, Wounds(TheHero));
        // Regeneration must not raise HealthHealedWith, whatever it restores.
        Assert.Empty(heals);
    }

    [Fact]
    public void The_whirl_always_strikes_a_lucky_blow_of_twice_the_heros_damage_once_each_time_it_appears()
    {
        using var game = InField();
        TheHero.UnitAttack!.IsEnabled = false;
        var frog = SpawnEnemy(OlderEnemies.BogFrog, 0f, 3f, isHarmless: true);
        frog.UnitHitScan!.cantApplyDamage = true;
        var blows = Record(frog.UnitHitScan.OnAttacked);
        for (var whirl = 0; whirl < 12; whirl++)
        {
            var sphere = ObjectPool.Take(OlderHero.Whirl, Vector3.Zero);
            // Three frames give the whirl the chance to strike the same frog repeatedly, so 12
            // blows from 12 appearances prove one strike per appearance.
            game.Step(3);
            ObjectPool.Return(sphere);
        }

        // The table holds percentages. With 20 and 50, for example, a plain blow of 10 would have
        // to land between 12 and 15.
        var (least, most) = (TableLoader.GetValue("Player_DefaultCrit") / 100f, TableLoader.GetValue("Player_HighCrit") / 100f);
        var plain = 2f * TheHero.UnitAttack.GetDefaultDamage();
        Assert.Equal(12, blows.Count);
        Assert.All(blows, blow =>
        {
            Assert.Equal(plain, blow.defaultDamage);
            Assert.InRange(blow.damage, plain * (1f + least), plain * (1f + most));
        });
    }

    [Fact]
    public void A_pooled_enemy_comes_back_whole_and_its_damage_is_multiplied_only_once()
    {
        using var game = InField(saved: ("DamageMultiplier", 3));
        TheHero.UnitAttack!.IsEnabled = false;
        var first = SpawnEnemy(OlderEnemies.BogFrog, 0f, 2f);
        // The frog is slain in the middle of this swing, so the body goes back to the pool with an
        // attack under way; the last line of the test shows that its next life can strike all the
        // same.
        first.UnitAttack!.PerformAttack();
        Slay(first);

        var second = SpawnEnemy(OlderEnemies.BogFrog, 0f, 2f);
        Assert.Same(first, second);
        Assert.Equal((false, 0f), (second.IsDead, Wounds(second)));
        // Multiplying again on reuse would give nine times the table's damage instead of three.
        Assert.Equal(3f * TableLoader.GetValue("BogFrog_Damage"), second.UnitAttack!.GetDefaultDamage());
        game.RunUntil(() => Wounds(TheHero) > 0f, 2f);
    }

    [Fact]
    public void A_plain_death_leaves_nothing_behind()
    {
        using var game = InField();
        // Built by hand with a bare set of components, so that the death runs through
        // UnitDestroyDeath without the parts a frog brings.
        var dummy = new EnemySpawnFactory().SpawnEnemyInPool(new Template("Dummy", root =>
        {
            root.Layer = GameLayers.Enemy;
            root.Add(new EnemyUnit { config = new UnitParametersConfig() });
            root.Add(new Walker());
            root.Add(new UnitHealth());
            root.Add(new UnitHitScan());
            root.Add(new UnitDestroyDeath());
        }), 2f * Vector3.UnitZ, Quaternion.Identity);

        // The hero's own attack does the killing, since the dummy stands two units in front of
        // him.
        game.RunUntil(() => dummy.IsDead, 2f);
        Assert.False(dummy.Owner.IsActive);
        Assert.Empty(Scene.FindAll<Pickup>());
    }

    [Fact]
    public void A_swing_hits_once_each_whom_its_searches_found_but_not_who_took_over_a_pooled_body()
    {
        using var game = InField();
        var attack = TheHero.UnitAttack!;
        attack.IsEnabled = false;
        var frogs = Enumerable.Range(0, 4).Select(i => SpawnEnemy(OlderEnemies.BogFrog, i - 1.5f, 1.5f, isHarmless: true)).ToList();
        var order = new Collider?[4];
        // The same search that the attack makes is run first, to learn in which order it reports
        // the four frogs; their parts below depend on their slots.
        attack.overlapSearchSettings.Overlap(order, attack.searchLayer, attack.unitRoot);
        var overwritten = Of(order[0]);
        var reused = Of(order[1]);
        var leaver = Of(order[2]);
        var stayer = Of(order[3]);
        // This first search fills the attack's own buffer with all four, in the order just
        // learned.
        attack.CheckForAttack();

        // The second search finds only the last of them, who then stands in the first slot and in the last.
        Slay(reused);
        Assert.Same(reused, SpawnEnemy(OlderEnemies.BogFrog, 40f, 0f, isHarmless: true));
        // Two frogs leave the reach of the second search. One stood in slot 0, which that search
        // overwrites, and the other in slot 2, which it leaves untouched.
        overwritten.Owner.Position = leaver.Owner.Position = new Vector3(-40f, 0f, 0f);
        var hits = Record(attack.OnDamageApplyAtUnit);
        attack.PerformAttack();
        game.Run(0.5f);

        // The buffer now reads stayer, reused, leaver, stayer. The stayer is hit once despite its
        // two slots, the reused body is passed over because another life has begun in it, and the
        // leaver is still hit from the first search.
        Assert.Equal([stayer, leaver], hits);

        // Finds the frog whose object carries the collider; Single throws if the search reported
        // anything else or left the slot empty.
        Unit Of(Collider? collider) => frogs.Single(frog => frog.Owner == collider!.Owner);
    }

    [Fact]
    public void The_pet_bites_the_nearest_enemy_ignores_one_that_went_to_the_pool_and_never_gets_lost()
    {
        using var game = InField(saved: [("PetEquipped", 1), ("PetLevelID", 2)]);
        TheHero.UnitAttack!.IsEnabled = false;
        var pet = game.Find<PetMovement>();
        Assert.Equal(3f * TableLoader.GetValue("PlayerPet_Damage"), pet.unit.UnitParameters.damageModifier);

        // Holding the pet still keeps its distances to the frogs fixed while its choice of target
        // is checked.
        pet.move = false;
        Unit[] frogs = [SpawnEnemy(OlderEnemies.BogFrog, 1.5f, 4.5f, isHarmless: true),
            SpawnEnemy(OlderEnemies.BogFrog, 1.5f, 4.6f, isHarmless: true)];
        var found = new Collider?[2];
        Colliders.FindInSphere(pet.Owner.Position, 5f, found, GameLayers.Enemy);
        // The frog that a search reports first is the one to stay alive; the other is to die.
        var (alive, gone) = found[0]!.Owner == frogs[0].Owner ? (frogs[0], frogs[1]) : (frogs[1], frogs[0]);
        game.Step(10);
        // Placed right on the pet, the dead frog would win any comparison of distance, so a pet
        // that still counted it would show itself.
        gone.Owner.Position = pet.Owner.Position;
        Slay(gone);
        game.Step(10);
        Assert.Equal(alive.Owner.Position, pet.targetPosition);

        pet.move = true;
        game.RunUntil(() => Wounds(alive) > 0f, 5f);

        game.StandAt(new Vector2(40f, 0f));
        game.Step(10);
        Assert.True(pet.Owner.Position.DistanceTo(TheHero.Owner.Position) < 2f);
    }

    /// <summary>
    /// Without an enemy, marked by -1, the pet heads for the hero, and at 25 units it is put beside
    /// him but not at 18. At 18 an enemy 3 units away is ignored. At 6 an enemy 4 units off draws
    /// the pet, while one 6 units off does not, although the search radius is 10.
    /// </summary>
    [Theory]
    [InlineData(25f, -1f, "hero", true)]
    [InlineData(18f, -1f, "hero", false)]
    [InlineData(18f, 3f, "hero", false)]
    [InlineData(6f, 4f, "enemy", false)]
    [InlineData(6f, 6f, "hero", false)]
    public void A_pet_left_far_behind_is_put_by_the_hero_and_one_beyond_its_ground_runs_back_past_any_enemy(
        float petAway, float enemyAway, string heads, bool isPutBack)
    {
        using var game = InField(saved: [("PetEquipped", 1), ("PetLevelID", 2)]);
        TheHero.UnitAttack!.IsEnabled = false;
        var pet = game.Find<PetMovement>();
        (pet.searchRadius, pet.move) = (10f, false);
        pet.unit.Owner.Position = new Vector3(petAway, 0f, 0f);
        var enemy = enemyAway < 0f ? null : SpawnEnemy(OlderEnemies.BogFrog, petAway, enemyAway, isHarmless: true);

        // Ten frames are enough for one decision, as the pet changes its way every tenth frame.
        game.Step(10);
        Assert.Equal(heads == "hero" ? TheHero.Owner.Position : enemy!.Owner.Position, pet.targetPosition);
        Assert.Equal(isPutBack, pet.unit.Owner.Position.DistanceTo(TheHero.Owner.Position) < 1f);
    }

    [Fact]
    public void A_pet_changes_its_way_only_every_tenth_frame()
    {
        using var game = InField(saved: [("PetEquipped", 1), ("PetLevelID", 2)]);
        TheHero.UnitAttack!.IsEnabled = false;
        var pet = game.Find<PetMovement>();
        pet.unit.Owner.Position = new Vector3(9f, 0f, 0f);
        var ways = new List<Vector3>();
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            ways.Add(pet.unit.Movable!.Direction);
        }

        // Thirty frames hold three decisions, and the direction from before the first may add a
        // fourth value. At least two are asked for, so that a pet that never turns fails as well.
        Assert.InRange(ways.Distinct().Count(), 2, 4);
    }

    /// <summary>
    /// The health missing from the old maximum of 100 is taken off the new one: 60 of 100 lacks 40,
    /// which gives 150 - 40 = 110, or 50 - 40 = 10 when the maximum shrinks.
    /// </summary>
    [Theory]
    [InlineData(60f, 150f, 110f)]
    [InlineData(100f, 150f, 150f)]
    [InlineData(60f, 50f, 10f)]
    public void A_new_maximum_keeps_the_missing_health(float current, float maximum, float expected)
    {
        using var game = InField();
        TheHero.UpdateParameter(UnitParameterType.maxHealth, 100f);
        Health.CurrentHealth = current;

        TheHero.UpdateParameter(UnitParameterType.maxHealth, maximum);
        Assert.Equal(expected, Health.CurrentHealth);
        Assert.True(game.Shows($"{expected}"));
    }

    /// <summary>
    /// The size follows the excess over the plain damage of 10. An excess of a tenth adds 0.0625
    /// and of two tenths 0.125; at that rate 30 would give 2.25, but growth ends at 1.5. The colour
    /// changes somewhere between 11 and 12.
    /// </summary>
    [Theory]
    [InlineData(11f, false, 1.0625f)]
    [InlineData(12f, true, 1.125f)]
    [InlineData(30f, true, 1.5f)]
    public void A_lucky_blow_shows_a_louder_number(float damage, bool isHigh, float size)
    {
        using var game = InField();
        Health.Damage(damage, defaultDamage: 10f);

        var (number, settings) = (game.Find<ValueContainer>().text, SettingsReference.GetSettings());
        Assert.Equal(($"-{damage}", isHigh ? settings.highDamageColor : settings.zeroDamageColor), (number.Text, number.Color));
        Assert.Equal(size, number.Owner.Scale.X, 3);
    }

    [Fact]
    public void Dying_halves_the_gold_leaves_a_bag_and_revives_at_the_save_point_with_half_the_health()
    {
        using var game = InField(saved: ("Gold", 101));
        game.StandAt(new Vector2(20f, 0f));
        Slay(TheHero);
        // A second death while he is already down must change nothing: gold goes from 101 to 50
        // and not on to 25.
        Slay(TheHero);

        // The key is held to show that a dead hero does not walk; his X must still be exactly 20.
        game.Hold(Key.D, 1.3f);
        Assert.Equal((50, 20f), (Gold, TheHero.Owner.Position.X));
        Assert.True(game.Shows("Revive in 3"));

        game.RunUntil(() => !TheHero.IsDead, 4f);
        Assert.Equal((Vector3.Zero, Health.MaxHealth / 2f), (TheHero.Owner.Position, Health.CurrentHealth));

        // Back at the origin, he needs this long to reach the bag that lies where he fell.
        game.Hold(Key.D, 3f);
        Assert.Equal(50 + OlderPickups.BagGold, Gold);
    }

    [Fact]
    public void The_super_attack_button_grows_in_at_the_first_charge_and_shrinks_away_when_the_charge_is_lost_each_in_three_tenths_of_a_second()
    {
        using var game = InField();
        var charger = game.Find<PlayerSuperAttackChargingExecute>();
        var button = charger.playerSuperAttackParent;
        var lost = 0;
        charger.OnSuperAttackDisabled.Add(() => lost++);

        TheHero.UnitAttack!.ApplyDamage();
        Assert.True(button.IsActive);
        game.Run(0.15f);
        Assert.InRange(button.Scale.X, 0.2f, 0.8f);
        game.Run(0.2f);
        Assert.Equal(Vector3.One, button.Scale);
        // A further blow must not start the growth again, so the scale has to stay at full size.
        TheHero.UnitAttack.ApplyDamage();
        game.Step();
        Assert.Equal(Vector3.One, button.Scale);

        charger.DisableSuperAttack();
        game.Run(0.15f);
        // Halfway through the shrinking the button is still active and the event has not come;
        // both change when the shrinking ends.
        Assert.Equal((true, 0), (button.IsActive, lost));
        Assert.InRange(button.Scale.X, 0.2f, 0.8f);
        game.Run(0.2f);
        // The scale is put back to one on the hidden button.
        Assert.Equal((false, 1, Vector3.One), (button.IsActive, lost, button.Scale));
    }

    [Fact]
    public void Ten_blows_charge_a_super_attack_that_holds_and_protects_the_hero_and_strikes_once_for_double()
    {
        using var game = InField();
        var charger = game.Find<PlayerSuperAttackChargingExecute>();
        Swing(8);
        // The pause brings the first eight blows close to running out before the ninth renews
        // them.
        game.Run(6f);
        Swing(1);
        Assert.False(charger.superAttackButton.IsRunning);

        // Each blow gives the charge ten seconds more to live.
        game.Run(6f);
        // Twelve seconds after the first eight and six after the ninth, all nine still count. They
        // are then lost together, 10.1 seconds after the ninth.
        Assert.Equal(9f, charger.CurrentAttackCount);
        game.Run(4.1f);
        Assert.Equal(0f, charger.CurrentAttackCount);

        // These come while the button is still shrinking away.
        Swing(12);
        // Longer than the ten seconds that an unfinished charge lives, so a full one is shown not
        // to run out.
        game.Run(11f);
        var frog = SpawnEnemy(OlderEnemies.BogFrog, 0f, -4.5f, isHarmless: true);
        var blows = Record(frog.UnitHitScan!.OnAttacked);
        game.Click(charger.superAttackButton);
        // Dealt during the super attack, this damage must leave no wound. The forward key is held
        // from here on to show that he is also kept in place.
        TheHero.UnitHitScan!.ApplyDamage(50f, 50f);
        game.Hold(Key.W, 0.1f);
        Assert.Equal(0, Heard(SoundLibrary.SuperAttack));
        game.Hold(Key.W, 0.1f);
        Assert.Equal(1, Heard(SoundLibrary.SuperAttack));

        // The whirl strikes as the wind-up of half a second ends.
        game.Hold(Key.W, 0.25f);
        Assert.Empty(blows);
        game.Hold(Key.W, 0.1f);
        Assert.Single(blows);
        game.Hold(Key.W, 1.25f);

        Assert.Equal((0f, Vector3.Zero), (Wounds(TheHero), TheHero.Owner.Position));
        Assert.Equal(2f * TheHero.UnitAttack!.GetDefaultDamage(), Assert.Single(blows).defaultDamage);

        // At the end of the two seconds the whirl's swirl shrinks away in three tenths of a second.
        var swirl = TheHero.Owner.Children.Single(child => child.Name == Fx.SuperAttackWhirl.Name);
        // The holds add up to 2.15 seconds since the click here and to 2.35 after the next, which
        // is either side of the end of the shrinking at 2.3.
        game.Hold(Key.W, 0.35f);
        Assert.InRange(swirl.Scale.X, 0.1f, 0.9f);
        game.Hold(Key.W, 0.2f);
        Assert.DoesNotContain(swirl, TheHero.Owner.Children);
        game.Hold(Key.W, 0.45f);
        Assert.True(TheHero.Owner.Position.Z > 3f);
        Assert.Equal((0f, false), (charger.CurrentAttackCount, TheHero.UnitHitScan.cantApplyDamage));

        // Calls ApplyDamage directly, which adds to the charge without an enemy in reach and
        // without waiting for a wind-up.
        static void Swing(int times)
        {
            for (var i = 0; i < times; i++)
                TheHero.UnitAttack!.ApplyDamage();
        }
    }
}
