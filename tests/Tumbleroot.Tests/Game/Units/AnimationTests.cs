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
        game.Player.Get<UnitAnimatorComponent>().canCrossFade = canCrossFade;
        game.PlaceDummy(0f, 2f);

        game.RunUntilSwing();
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
}
