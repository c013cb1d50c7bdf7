/*
 * Turns each pending unit death into a PickupSpawnRequest at the spot where the unit stands, and
 * leaves the pooling and the throw to PickupSpawnSystem.
 */
namespace Tumbleroot.Game.World.Loot;

/// <summary>Makes a dying unit drop its pickup.</summary>
public sealed class UnitDropPickupSystem : RunSystem
{
    private readonly Filter dying = Filter.With<UnitComponent, UnitDropPickupComponent, UnitDeathRequest>();

    public override void Run()
    {
        foreach (var unit in dying)
        {
            var (template, amount) = unit.Get<UnitDropPickupComponent>();
            World.SendMessage(new PickupSpawnRequest(template, unit.Root.Position, amount));
        }
    }
}
