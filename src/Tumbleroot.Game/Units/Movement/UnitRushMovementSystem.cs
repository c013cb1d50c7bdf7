namespace Tumbleroot.Game.Units.Movement;

/// <summary>Keeps a rushing boss on its line.</summary>
public sealed class UnitRushMovementSystem : RunSystem
{
    private readonly Filter rushing = Filter.With<RushAttackInProcess>();

    public override void Run()
    {
        foreach (var boss in rushing)
            boss.Steer(boss.Get<RushAttackInProcess>().direction);
    }
}
