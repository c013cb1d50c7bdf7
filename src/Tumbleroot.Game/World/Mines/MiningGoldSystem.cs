namespace Tumbleroot.Game.World.Mines;

/// <summary>Lets everything that digs gold do a frame's work.</summary>
public sealed class MiningGoldSystem : RunSystem
{
    public static readonly Signal OnMiningTick = new();
    public static readonly List<MineFixableBuilding> AllMinesInScene = new(10);

    public override void Run() => OnMiningTick.Raise();
}
