/*
 * Puts the models of the current levels on the hero and applies each item's parameters to the
 * unit. InstallBodyRoot fits everything on the first frame. Later, PlayerEquipmentChanger calls
 * the install method of one item after a level step, and only AffectUnitParametersBy after a
 * sub-level step.
 */
namespace Tumbleroot.Game.Older.Gear;

/// <summary>Dresses and arms the hero by the saved levels, and calls the pet. It comes after the hero's unit.</summary>
public sealed class PlayerEquipment : SceneComponent
{
    public const string PetKey = PetInstaller.OwnedKey;

    /// <summary>Raised when the hero is first given a pet.</summary>
    public static readonly Signal FirstEquipped = new();

    public required Unit playerUnit;
    public Unit? petUnit;
    public required EquipmentSetupHumanoid equipmentSetup;
    public required PlayerEquipmentUpgrades presets;
    public required PetEquipmentSetup petSetup;

    public static bool PetEquipped
    {
        get => PetInstaller.IsOwned;
        set => PetInstaller.IsOwned = value;
    }

    /// <summary>
    /// An armour level step runs this too. The head and the sword hang on the body, so a new body
    /// needs them fitted again, and an owned pet is also reinstalled.
    /// </summary>
    public void InstallBodyRoot()
    {
        equipmentSetup.InstallBodyRoot(
            presets.ModelOf(EquipmentType.Armor), onlyCopyPositionToParent: false, useTemplateRotation: true);
        equipmentSetup.InstallHead(presets.head);
        AffectUnitParametersBy(EquipmentType.Armor, presets.armorPreset, playerUnit);
        InstallSpeed();
        if (PetEquipped)
            InstallPet();

        InstallSword();
    }

    public void InstallSword()
    {
        equipmentSetup.InstallToRightHand(presets.ModelOf(EquipmentType.Sword));
        AffectUnitParametersBy(EquipmentType.Sword, presets.swordPreset, playerUnit);
    }

    public void InstallSpeed() => AffectUnitParametersBy(EquipmentType.Speed, presets.speedPreset, playerUnit);

    public void InstallPet()
    {
        var model = petSetup.InstallBodyRoot(
            presets.ModelOf(EquipmentType.PlayerPet), onlyCopyPositionToParent: true, useTemplateRotation: true);
        var pet = model.FindBelow<PetUnit>();
        // The parameters wait for the pet's Initialized signal. UpdatePetData reads petUnit at
        // that time, so the field must be set before the signal comes.
        pet?.Initialized.Add(UpdatePetData);
        // This is null when the model holds no PetUnit, and sub-level steps for the pet are then
        // skipped.
        petUnit = pet;
    }

    public void OnAnyUpgrade() => equipmentSetup.OnAnyUpgrade.Raise();

    public void AffectUnitParametersBy(EquipmentType type, EquipmentPreset preset, Unit unit) =>
        preset.AffectUnitParameters(unit, EquipmentParametersUpdateRequests.GetEquipmentUpgradeAffectionModificator(type));

    protected override void OnFirstFrame()
    {
        InstallBodyRoot();
        FirstEquipped.Add(OnPetEquipped);
    }

    private void OnPetEquipped() => InstallPet();

    private void UpdatePetData() => AffectUnitParametersBy(EquipmentType.PlayerPet, presets.petsPreset, petUnit!);
}
