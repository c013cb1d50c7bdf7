namespace Tumbleroot.Game.World.Travel;

/// <summary>Keeps the hero from harm between a world exit and the next world.</summary>
public sealed class PlayerBlockDamageOnTeleportationSystem : RunSystem
{
    private readonly Filter players = Filter.With<PlayerUnitTag>();

    public override void Init() => TeleportationEntry.OnTeleportation.Add(BlockDamage);

    public override void Destroy() => TeleportationEntry.OnTeleportation.Remove(BlockDamage);

    private void BlockDamage()
    {
        foreach (var player in players)
        {
            player.Add<UnitApplyDamageBlock>();
            player.Add<PlayerLeavingWorldTag>();
        }
    }
}
