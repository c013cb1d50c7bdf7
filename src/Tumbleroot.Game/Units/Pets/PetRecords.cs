namespace Tumbleroot.Game.Units.Pets;

/// <summary>Asks for the pet to be replaced by the one of its present level; it stays until it is served.</summary>
public record struct PetSpawnRequest(Vector3 position, UnitBlueprint petUnit);

/// <summary>Has the pet's damage worked out anew.</summary>
public record struct PetUnitChangeDamageRegisterEvent(EquipmentPreset preset);

/// <summary>Marks a new pet whose damage is not yet set.</summary>
public struct PetSetupEquipmentEvent;

public sealed class PetSetupEquipmentProvider : EntityProvider<PetSetupEquipmentEvent>;
