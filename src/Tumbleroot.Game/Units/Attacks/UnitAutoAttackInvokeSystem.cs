namespace Tumbleroot.Game.Units.Attacks;

/// <summary>Lets every free unit look for targets now and then, and swing when it finds one.</summary>
public sealed class UnitAutoAttackInvokeSystem : RunSystem
{
    private const int FrameCheck = 10;

    private readonly Filter freeUnits = Filter.With<UnitAttackComponent>().Without<UnitBlockAttackRequest, UnitDeadTag>();

    public override void Run()
    {
        if (GameTime.Frame % FrameCheck != 0)
            return;

        foreach (var unit in freeUnits)
        {
            ref var attack = ref unit.Get<UnitAttackComponent>();
            attack.CheckForAttack();
            attack.StartAttack(unit);
        }
    }
}
