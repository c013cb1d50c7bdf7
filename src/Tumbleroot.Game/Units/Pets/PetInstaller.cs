namespace Tumbleroot.Game.Units.Pets;

/// <summary>Brings the pet into the world.</summary>
public static class PetInstaller
{
    public const string OwnedKey = "PetEquipped";

    /// <summary>Whether the hero has a pet; saved.</summary>
    public static bool IsOwned
    {
        get => PrefsExt.GetBool(OwnedKey);
        set => PrefsExt.SetBool(OwnedKey, value);
    }

    /// <summary>The pet, or no entity.</summary>
    public static Entity PetEntity() => PublishedWorld.Current.Matching(Filter.With<PupUnitTag, UnitComponent>()).First;

    /// <summary>Gives the hero a pet, unless there is one already.</summary>
    public static void FirstInstallation(UnitBlueprint petBlueprint, Vector3 position)
    {
        if (IsOwned)
            return;

        SendSpawnRequest(petBlueprint, position);
        IsOwned = true;
    }

    public static void SendSpawnRequest(UnitBlueprint petBlueprint, Vector3 position) =>
        PublishedWorld.Current.SendMessage(new UnitSpawnRequest(petBlueprint, position));

    /// <summary>Spawns the pet with the look of its present level.</summary>
    public static void RequestPetSpawn(PetSpawnRequest request, PlayerEquipmentUpgrades upgrades)
    {
        var blueprint = new UnitBlueprint
        {
            entityTemplate = request.petUnit.entityTemplate,
            viewModelTemplate = upgrades.ModelOf(EquipmentType.PlayerPet),
            unitKeyId = request.petUnit.unitKeyId,
        };
        SendSpawnRequest(blueprint, request.position);
    }
}
