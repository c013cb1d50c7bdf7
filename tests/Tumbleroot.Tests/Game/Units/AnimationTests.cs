/*
 * Drives a simulated arena and checks what the hero's animator plays, either as the state of its
 * additional layer or as the pose of a leg. Swings, power attacks and falls are put on the player
 * entity, and a step of the game turns them into animator states, so the tests step before they
 * read. The walking test gives the animator a rig of its own and compares its leg with a second
 * rig posed at a known pace.
 */
namespace Tumbleroot.Tests.Game.Units;

public sealed class AnimationTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_swing_and_a_power_attack_play_their_moves_where_cross_fades_are_allowed(bool canCrossFade)
    {
        using var game = TestGame.InArena();
        var animator = game.Player.View.animator!;
        // Set before the dummy is placed, so the first swing already runs under this setting.
        game.Player.Get<UnitAnimatorComponent>().canCrossFade = canCrossFade;
        game.PlaceDummy(0f, 2f);

        game.RunUntilSwing();
        // Comparing two booleans covers both cases: with cross fades the layer must be in Attack,
        // without them it must be in anything else.
        Assert.Equal(canCrossFade, animator.StateOf(UnitAnimatorComponent.AdditionalLayer) == UnitAnimatorComponent.Attack);
        game.Player.Add<UnitPowerAttackInvokeEvent>();
        game.Step();

        Assert.Equal(canCrossFade, animator.StateOf(UnitAnimatorComponent.AdditionalLayer) == UnitAnimatorComponent.PowerAttack);
    }

    [Fact]
    public void A_fallen_hero_asked_to_swing_stays_fallen()
    {
        using var game = TestGame.InArena();
        var animator = game.Player.View.animator!;
        game.KillPlayer();
        game.Step();
        Assert.Equal(UnitAnimatorComponent.Death, animator.StateOf(UnitAnimatorComponent.AdditionalLayer));

        game.Player.Add<UnitStartAttackEvent>();
        game.Step();

        Assert.Equal(UnitAnimatorComponent.Death, animator.StateOf(UnitAnimatorComponent.AdditionalLayer));
    }

    // The legs run as fast as the stick is pushed: a light push walks, it does not shuffle on the spot. Once the hero
    // has fallen, being stopped does not set his legs going again.
    [Theory]
    [InlineData(0.12f)]
    [InlineData(0.2f)]
    public void The_legs_walk_as_far_as_the_stick_is_pushed_and_keep_their_pace_in_a_fall(float push)
    {
        using var game = TestGame.InArena();
        var animator = game.Player.View.animator!;
        animator.Moves = HeightRig.Moves;
        HeightRig.AddBody(animator.Owner);
        var stick = game.Find<ScreenStick>();
        stick.Rect.TryScreenToLocal(Screen.Size * new Vector2(0.4f, 0.6f), null, out var from);
        // Pointer events take screen positions, while the stick's reach is measured in its own
        // local space, so each point is converted.
        Vector2 OnScreen(Vector2 local) => stick.Owner.PointToWorld(new Vector3(local, 0f)).AsVector2();
        InputQueue.Add(new InputEvent(InputKind.PointerPressed, OnScreen(from)));
        InputQueue.Add(new InputEvent(InputKind.PointerMoved, OnScreen(from + new Vector2(push * stick.Reach, 0f))));
        game.Run(1f);

        // The reference rig is posed from the direction the hero really got, not from the push, so
        // the check does not depend on how the stick maps one to the other.
        var beside = HeightRig.WalkingAt(game.Player.Get<MovableComponent>().direction.Length());
        game.Run(0.5f);

        Assert.InRange(HeightRig.Leg(animator.Owner), HeightRig.Idle + 0.1f, HeightRig.Run - 0.1f);
        Assert.Equal(HeightRig.Leg(beside), HeightRig.Leg(animator.Owner), 0.01f);

        game.KillPlayer();
        game.Run(0.2f);
        // Measured after the fall but before the halt, so a change in the last comparison can only
        // come from what followed it.
        var fallen = HeightRig.Leg(animator.Owner);
        game.Player.Halt();
        game.Run(0.5f);

        Assert.Equal(fallen, HeightRig.Leg(animator.Owner), 0.01f);
    }
}
