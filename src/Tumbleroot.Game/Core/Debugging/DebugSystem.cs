namespace Tumbleroot.Game.Core.Debugging;

/// <summary>Holds a tester's place early in the run: it polls G and acts on nothing.</summary>
public sealed class DebugSystem : RunSystem
{
    public override void Run() => _ = Keyboard.WentDown(Key.G);
}
