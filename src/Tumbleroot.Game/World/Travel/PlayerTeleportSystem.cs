namespace Tumbleroot.Game.World.Travel;

/// <summary>Moves the hero to a teleport's destination and sends the enemies left behind away.</summary>
public sealed class PlayerTeleportSystem : RunSystem
{
    private readonly Filter requests = Filter.With<PlayerTeleportPositionChangeRequest>();
    private readonly Filter players = Filter.With<PlayerUnitTag>();

    public override void Run()
    {
        foreach (var request in requests)
        {
            foreach (var player in players)
            {
                EcsUnitUtils.TeleportUnit(player, request.Get<PlayerTeleportPositionChangeRequest>().position);
                ZoneComponent.ResetZones();
            }
        }
    }
}
