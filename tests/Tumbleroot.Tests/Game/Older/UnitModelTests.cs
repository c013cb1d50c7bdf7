/*
 * Checks that older units are reset by the pool, animated in step with their speed, and changed by
 * saved levels and boosters. The pool and leg tests run in an arena with the small templates Drone
 * and Walker, which hold just the components needed. The hero tests run in the field from
 * OlderGames with the real hero. Blows and movement are mostly raised on the units' own signals,
 * so the wiring between components is tested along with the results.
 */
using Tumbleroot.Game.Older.Boosters;
using static Tumbleroot.Tests.Game.Older.OlderGames;
using Kind = Tumbleroot.Game.Older.Boosters.BoosterType;

namespace Tumbleroot.Tests.Game.Older;

public sealed class UnitModelTests
{
    /// <summary>
    /// Its 100 health makes the blows easy to follow. UnitDestroyDeath is there because the tests
    /// need a slain drone to return to the pool.
    /// </summary>
    private static readonly Template Drone = new(nameof(Drone), root =>
    {
        root.Add(new EnemyUnit { config = new UnitParametersConfig { parameters = { maxHealth = 100f } } });
        root.Add(new UnitHealth());
        root.Add(new UnitHitScan());
        root.Add(new UnitDestroyDeath());
    });

    [Fact]
    public void A_slain_unit_goes_back_to_the_pool_and_comes_out_whole_and_wired_once()
    {
        using var game = TestGame.InArena();
        var drone = Spawn();
        drone.UnitHitScan!.OnAttacked.Raise(new Blow(100f, 100f));
        Assert.True(drone is { IsDead: true, IsRunning: false });

        Assert.Same(drone, Spawn());
        // A blow of 30 must leave 70. If the components had been wired a second time on reuse, the
        // blow would count twice and leave 40.
        drone.UnitHitScan.OnAttacked.Raise(new Blow(30f, 30f));

        Assert.Equal((false, 70f), (drone.IsDead, drone.UnitHealth!.CurrentHealth));
    }

    // A drone that stands keeps its legs still, and one that creeps walks no faster than it goes.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(1f)]
    public void An_older_units_legs_follow_how_fast_it_goes(float pace)
    {
        using var game = TestGame.InArena();
        var walker = new EnemySpawnFactory().SpawnEnemyInPool(Walker, 2f * Vector3.UnitX, Quaternion.Identity);
        // This figure walks at the same pace and serves as the measure: after half a second the
        // legs of both must agree within 0.01.
        var beside = HeightRig.WalkingAt(pace);

        walker.Movable!.OnDirectionChanged.Raise(new Vector3(0f, 0f, pace));
        game.Run(0.5f);

        Assert.Equal(HeightRig.Leg(beside), HeightRig.Leg(walker.Owner), 0.01f);
    }

    /// <summary>
    /// Has no health or hit scan, since only the path from Movable's direction signal to the
    /// animated legs is tested.
    /// </summary>
    private static readonly Template Walker = new(nameof(Walker), root =>
    {
        root.Add(new EnemyUnit { config = new UnitParametersConfig { parameters = { maxHealth = 100f } } });
        root.Add(new Movable());
        root.Add(new EnemyAnimations { animator = HeightRig.Build(root) });
    });

    // A drone slain while a bonus was on it comes back from the pool as strong as a fresh one.
    [Fact]
    public void A_pooled_unit_comes_back_without_the_bonuses_of_its_last_life()
    {
        using var game = TestGame.InArena();
        var drone = Spawn();
        var fresh = (drone.GetParameter(UnitParameterType.maxHealth), drone.GetParameter(UnitParameterType.moveSpeed));
        drone.UnitBuffs.AdditionalHealth = 50f;
        drone.UnitBuffs.AdditionalSpeed = 2f;
        // The blow of 150 covers the 100 health and the bonus of 50. The drone must die here, or
        // the next Spawn would not hand back the same one.
        drone.UnitHitScan!.OnAttacked.Raise(new Blow(150f, 150f));

        Assert.Same(drone, Spawn());

        Assert.Equal(fresh, (drone.GetParameter(UnitParameterType.maxHealth), drone.GetParameter(UnitParameterType.moveSpeed)));
    }

    private static Unit Spawn() => new EnemySpawnFactory().SpawnEnemyInPool(Drone, 2f * Vector3.UnitX, Quaternion.Identity);

    [Fact]
    public void A_saved_older_hero_wears_his_head_on_his_neck_and_runs_faster_at_a_higher_speed_level()
    {
        Assert.True(SpeedAt(level: 3) > SpeedAt(level: 0));

        // Each call runs a game of its own and disposes of it on return, so the two levels don't
        // meet. Single also fails if the neck carries no head or more than one.
        static float SpeedAt(int level)
        {
            using var game = InField(saved: (PlayerEquipmentProgression.SpeedLevel, level));
            var body = game.Find<EquipmentSetupHumanoid>().createdRoot!;
            Assert.Equal(HeroModels.Head.Name, body.Child(RigAnchors.Head).Children.Single().Name);
            return TheHero.GetParameter(UnitParameterType.moveSpeed);
        }
    }

    [Fact]
    public void A_speed_booster_speeds_the_older_hero_up_at_once()
    {
        using var game = InField();
        var speed = TheHero.GetParameter(UnitParameterType.moveSpeed);

        // No step follows the call, so the buff must show in the parameter at once and not from
        // the next frame.
        BoosterReferences.ExecuteBooster(Kind.PlayerMoveSpeed);

        Assert.True(TheHero.GetParameter(UnitParameterType.moveSpeed) > speed);
    }

    [Fact]
    public void The_older_hero_strikes_falls_and_steps_with_his_own_moves_and_sounds_and_is_silent_standing()
    {
        using var game = InField();
        var animator = TheHero.UnitAnimations!.Animator;
        var steps = game.Find<FootStepsSounds>().audioSource;
        // The key stays down until its release is queued below, so the hero keeps walking while
        // the first step is awaited.
        InputQueue.Add(new InputEvent(InputKind.KeyPressed, Key: Key.Right));
        game.RunUntil(() => Mixer.Voices.Any(voice => voice.Source == steps), 2f);
        Assert.All(Mixer.Voices.Where(voice => voice.Source == steps), voice => Assert.Equal(SoundLibrary.Footstep, voice.Clip));
        InputQueue.Add(new InputEvent(InputKind.KeyReleased, Key: Key.Right));
        game.Run(0.5f);
        // Half a second after the release the source may still have a voice, but it has to be
        // almost inaudible.
        Assert.InRange(steps.Volume, 0f, 0.05f);

        // The frog neither moves nor attacks and cannot be hurt, so it stays a target until the
        // hero strikes of his own accord.
        SpawnEnemy(OlderEnemies.BogFrog, 0f, 2f, isHarmless: true).UnitHitScan!.cantApplyDamage = true;
        game.RunUntil(() => animator.StateOf(UnitAnimations.AdditionalLayer) == UnitAnimatorComponent.Attack, 3f);
        // Death is checked on the layer that was just playing the attack, with no step between, so
        // it must replace the strike immediately.
        Health.Damage(Health.MaxHealth, Health.MaxHealth);
        Assert.Equal(UnitAnimatorComponent.Death, animator.StateOf(UnitAnimations.AdditionalLayer));
    }
}
