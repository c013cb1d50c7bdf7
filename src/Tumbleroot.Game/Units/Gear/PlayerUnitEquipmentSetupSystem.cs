/*
 * Installs the hero's body, head and sword when it carries PlayerSetupEquipmentEvent, and asks for
 * the parameters of each item through Apply. An owned pet is only requested here: PetSpawnSystem
 * serves the message and swaps the pet. The second loop handles units with PetSetupEquipmentEvent,
 * and removes that mark so each is served once.
 */
namespace Tumbleroot.Game.Units.Gear;

/// <summary>Dresses and arms the hero by the saved levels, and calls the pet.</summary>
public sealed class PlayerUnitEquipmentSetupSystem : RunSystem
{
    private const float PetSideStep = 1.5f;

    [Inject] private readonly PlayerEquipmentUpgrades playerEquipmentUpgrades = null!;
    private readonly Filter playerChangeFilter = Filter.With<EquipmentComponent, UnitParametersComponent, PlayerSetupEquipmentEvent>();
    private readonly Filter petChangeFilter = Filter.With<PetSetupEquipmentEvent>();

    public override void Run()
    {
        foreach (var player in playerChangeFilter)
            SetUp(player);

        foreach (var pet in petChangeFilter)
        {
            Apply(EquipmentType.PlayerPet, pet);
            pet.Remove<PetSetupEquipmentEvent>();
        }
    }

    private void SetUp(Entity player)
    {
        ref var equipment = ref player.Get<EquipmentComponent>();
        equipment.InstallBodyRoot(playerEquipmentUpgrades.ModelOf(EquipmentType.Armor));
        equipment.InstallHead(playerEquipmentUpgrades.head);
        Apply(EquipmentType.Armor, player);
        Apply(EquipmentType.Speed, player);

        if (PetInstaller.IsOwned)
        {
            // The offset runs along the world's X axis, whichever way the hero faces: a hero at
            // (4, 0, 2) gets its pet at (5.5, 0, 2).
            var place = player.Root.Position + PetSideStep * Vector3.UnitX;
            World.SendMessage(new PetSpawnRequest(place, playerEquipmentUpgrades.petBlueprint));
            Apply(EquipmentType.PlayerPet, player);
        }

        equipment.InstallToRightHand(playerEquipmentUpgrades.ModelOf(EquipmentType.Sword));
        Apply(EquipmentType.Sword, player);
    }

    private void Apply(EquipmentType type, Entity unit) =>
        EquipmentParametersUpdateRequests.UnitEntityChangeParameterRequest(type, playerEquipmentUpgrades.PresetOf(type), unit);
}
