/*
 * Checks how often kills drop boosters, how their effects add up or overlap, and what is left when
 * they end. The test framework creates the class anew for each case, so the game field is never
 * shared between cases and Dispose ends it. Collect puts boosters at the hero's feet and returns
 * once they are taken, which starts their time; the tests then run for parts of a duration read
 * from the table. Speed, Health and SwingTime read the hero's present state, so a value for later
 * comparison has to be stored first.
 */
namespace Tumbleroot.Tests.Game.World;

public sealed class BoosterTests : IDisposable
{
    private readonly TestGame game = TestGame.InArena();

    private static float ShieldTime => TableLoader.GetValue("ShieldBooster_Duration");

    private float Speed => game.Player.Get<UnitParametersComponent>().moveSpeed;

    private float Health => game.Player.Get<UnitHealthComponent>().current;

    private float SwingTime => game.Player.Get<UnitAttackComponent>().blockAttackForTime;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Kills_drop_every_kind_but_no_kind_twice_within_its_cool_down_and_each_kind_again_after_it()
    {
        // At about one drop in seven, 150 kills would give some twenty boosters; the cool downs
        // must hold them to one of each kind.
        for (var i = 0; i < 150; i++)
            game.Kill(game.Spawn(Enemies.Skeleton, FarAway));

        Assert.Equal(Enum.GetValues<BoosterType>(), Shown<BoosterTypeContainer>().Select(booster => booster.type).Order());

        // The shield cools down longest.
        game.Run(TableLoader.GetValue("ShieldBooster_CoolDown"));
        var boosters = BoosterSpawnSystem.playerBoostersEntity;
        boosters.Set(new BoosterPlayerAttackSpawnRequest(FarAway));
        boosters.Set(new BoosterPlayerSpeedSpawnRequest(FarAway));
        boosters.Set(new BoosterPlayerShieldSpawnRequest(FarAway));
        boosters.Set(new BoosterPlayerHealthSpawnRequest(FarAway));
        game.Step();
        // Exactly one of each kind again, so the first ones must have vanished by now or they
        // would be counted twice.
        Assert.Equal(Enum.GetValues<BoosterType>(), Shown<BoosterTypeContainer>().Select(booster => booster.type).Order());
    }

    [Fact]
    public void About_one_death_in_seven_drops_a_booster_when_no_kind_is_cooling_down()
    {
        using var noCoolDowns = new Retuned(
            ("AttackSpeedBooster_CoolDown", 0f), ("PlayerSpeedBooster_CoolDown", 0f), ("ShieldBooster_CoolDown", 0f), ("HealthBooster_CoolDown", 0f));
        // The trip comes after the retuning, so the new world is loaded with the cool downs at 0.
        game.TravelTo(Arena.Empty);
        const int Deaths = 300;
        var enemies = new List<Entity>();
        // The requests are only queued here; enemies.Add receives each entity once it has spawned,
        // which is why steps come before the kills.
        for (var i = 0; i < Deaths; i++)
            Send(new UnitSpawnRequest(Enemies.Skeleton, FarAway + Vector3.UnitZ * (i % 30), enemies.Add));
        game.Step(2);
        enemies.ForEach(game.Kill);

        // The table's value is used as a fraction: 0.1 would mean 30 drops in 300 deaths, with 18
        // to 42 accepted.
        var expected = Deaths * TableLoader.GetValue("GeneralBooster_DropProbabilityPercent");
        Assert.InRange(Shown<BoosterTypeContainer>().Count, expected * 0.6f, expected * 1.4f);
    }

    [Fact]
    public void Speed_boosters_add_up_and_leave_exactly_the_equipments_speed_also_after_an_upgrade()
    {
        var plain = Speed;
        Collect(Pickups.SpeedBooster, Pickups.SpeedBooster);
        Assert.Equal(plain + 6f, Speed, 0.001f);

        Upgrade(UpgradePresets.Speed, steps: 1);
        var boosted = Speed;
        game.Run(TableLoader.GetValue("PlayerSpeedBooster_Duration"));
        var after = Speed;
        // The upgrade came while both boosters ran, so exactly their 6 may go and the upgrade's
        // gain has to stay.
        Assert.Equal(boosted - 6f, after, 0.001f);

        game.Restart();
        // After a restart the speed comes from the saved equipment alone, so exact equality shows
        // that the boosters left no remainder.
        Assert.Equal(Speed, after);
        Assert.True(after > plain);
    }

    [Fact]
    public void Overlapping_attack_boosters_share_one_flame_that_survives_a_new_armor_and_last_to_the_end_of_the_last()
    {
        var (plain, duration) = (SwingTime, TableLoader.GetValue("AttackSpeedBooster_Duration"));
        Collect(Pickups.AttackBooster);
        game.Run(duration / 2f);
        Collect(Pickups.AttackBooster);
        Upgrade(UpgradePresets.Armor, steps: 6);

        // With a duration D the boosters start at 0 and D/2. This reaches 1.25 D, when the first
        // is over and the second still works; the next run reaches 1.5 D, when both are over.
        game.Run(duration * 0.75f);
        Assert.Equal((0.6f, 1), (SwingTime, Effects(Fx.BoostedHand)));
        game.Run(duration * 0.25f);
        Assert.Equal((plain, 0), (SwingTime, Effects(Fx.BoostedHand)));
    }

    [Fact]
    public void An_attack_booster_lands_each_blow_sooner_until_its_time_is_up()
    {
        game.PlaceDummy(0f, 2f);
        float WindUp()
        {
            // A first hit is awaited so that the swing measured next is a whole one, timed from
            // its start to its blow.
            game.RunUntilHit();
            game.RunUntilSwing();
            var swung = GameTime.Now;
            game.RunUntilHit();
            return GameTime.Now - swung;
        }

        Assert.Equal(0.4f, WindUp(), 0.02f);
        Collect(Pickups.AttackBooster);
        Assert.Equal(0.3f, WindUp(), 0.02f);
        game.Run(TableLoader.GetValue("AttackSpeedBooster_Duration"));
        Assert.Equal(0.4f, WindUp(), 0.02f);
    }

    [Fact]
    public void Overlapping_shields_share_one_bubble_and_protect_to_the_end_of_the_last()
    {
        var bar = game.Player.View.healthDisplayViewModel!.fillContainer.image;
        var (full, colour) = (Health, bar.Color);
        Collect(Pickups.ShieldBooster);
        game.Run(ShieldTime / 2f);
        Collect(Pickups.ShieldBooster);

        // As with the attack boosters, this is 1.25 durations after the first shield, so only the
        // second can still stop the damage.
        game.Run(ShieldTime * 0.75f);
        game.Hurt(game.Player, 50f);
        Assert.Equal((full, 1, new Color(0.5f, 0.5f, 0.5f)), (Health, Effects(Fx.ShieldBubble), bar.Color));

        game.Run(ShieldTime * 0.25f + 0.1f);
        game.Hurt(game.Player, 50f);
        Assert.Equal((full - 50f, 0, colour), (Health, Effects(Fx.ShieldBubble), bar.Color));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shields_end_leaves_the_block_of_a_death_or_a_world_exit(bool dies)
    {
        Collect(Pickups.ShieldBooster);
        // One second of shield is left when the death or the exit sets its own block, so the
        // shield runs out while that block is needed.
        game.Run(ShieldTime - 1f);
        if (dies)
            game.Player.Add<UnitDeathRequest>();
        else
            TeleportationEntry.OnTeleportation.Raise();

        game.Run(2f);
        Assert.Empty(game.All<BoosterPlayerShieldDurationComponent>());
        Assert.True(game.Player.Has<UnitApplyDamageBlock>());
    }

    [Theory]
    [InlineData(BoosterType.PlayerAttack, BoosterEnableEffectsSystem.BoosterAttackDuration)]
    [InlineData(BoosterType.PlayerSpeed, BoosterEnableEffectsSystem.BoosterSpeedDuration)]
    [InlineData(BoosterType.PlayerShield, BoosterEnableEffectsSystem.BoosterShieldDuration)]
    public void A_collected_booster_lights_its_own_icon_until_its_time_is_up(BoosterType kind, string durationKey)
    {
        var (attack, speed, shield) = game.Only<BoostersUIView>();
        BoosterIcon[] icons = [attack, speed, shield];
        // Icons and boosters are both picked by the number of the kind, so the two arrays must
        // keep the order of BoosterType: attack, speed, shield.
        Template[] boosters = [Pickups.AttackBooster, Pickups.SpeedBooster, Pickups.ShieldBooster];

        Collect(boosters[(int)kind]);
        Assert.Equal(icons.Select(icon => icon == icons[(int)kind]), icons.Select(icon => icon.icon.IsActive));

        game.Run(TableLoader.GetValue(durationKey));
        Assert.All(icons, icon => Assert.False(icon.icon.IsActive));
    }

    [Fact]
    public void A_heart_heals_a_fifth()
    {
        var full = Health;
        // Without this, regeneration would add to the heart's healing. Half of full health plus a
        // fifth is 0.7.
        game.Player.Get<UnitParametersComponent>().regenerationAmount = 0f;
        game.Hurt(game.Player, full / 2f);
        Collect(Pickups.HealthBooster);
        Assert.Equal(full * 0.7f, Health, 0.001f);
    }

    /// <summary>
    /// Counts only emitters still running below the hero, so an effect that has stopped but not yet
    /// gone is left out.
    /// </summary>
    private int Effects(Template effect) =>
        game.Player.Root.FindAllBelow<ParticleEmitter>().Count(emitter => emitter.IsRunning && emitter.Owner.Name == effect.Name);

    private void Collect(params Template[] boosters)
    {
        foreach (var booster in boosters)
            ObjectPool.Take(booster, game.Player.Root.Position);
        // Waits until no booster at all is shown, so one lying out of the hero's reach would keep
        // this from ending normally.
        game.RunUntil(() => Shown<BoosterTypeContainer>().Count == 0);
    }

    private void Upgrade(EquipmentGUIPreset item, int steps)
    {
        for (var i = 0; i < steps; i++)
            EquipmentUpgrades.UpgradeEquipment(game.Player.Get<PlayerEquipmentsDataComponent>(), game.Player, item);
        game.Step(2);
    }
}
