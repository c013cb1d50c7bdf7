/*
 * An entity that carries both the hero tag and an initialize request gets its equipment records
 * first, then its starting position, then the cameras. The work goes through player.View and
 * player.Root, so EcsUnitFactory must have linked the view beforehand.
 */
namespace Tumbleroot.Game.Units.Player;

/// <summary>Readies a new hero: asks for the equipment, takes the camera and goes to the right starting place.</summary>
public sealed class PlayerInitializeSystem : RunSystem
{
    [Inject] private readonly PlayerEquipmentUpgrades playerEquipmentUpgrades = null!;
    private readonly Filter newPlayers = Filter.With<PlayerUnitTag, UnitInitializeRequest>();
    private readonly Filter cameras = Filter.With<CameraZoomComponent>();

    public override void Run()
    {
        foreach (var player in newPlayers)
        {
            player.GetOrAdd<EquipmentComponent>().equipmentRoot = player.View.modelTransform;
            player.Set(new PlayerEquipmentsDataComponent(playerEquipmentUpgrades));
            // Added after the root and the upgrade data, so that whoever handles the event finds
            // both in place.
            player.Add<PlayerSetupEquipmentEvent>();
            LoadPlayerToRequiredPosition(player);

            foreach (var camera in cameras)
            {
                var rig = camera.Get<CameraZoomComponent>().CameraRigOperations;
                rig.SetFollowAt(player.Root);
                rig.SetLookAt(player.Root);
            }
        }
    }

    private static void LoadPlayerToRequiredPosition(Entity player)
    {
        var arrival = PlayerSpawnPositions.TakeArrivalPoint();
        // An arrival point wins over the current save point, and either one replaces the position
        // the unit was spawned at.
        EcsUnitUtils.TeleportUnit(player, arrival?.Position ?? PlayerSpawnPositions.GetCurrentSavePoint());
    }
}
