namespace Tumbleroot.Game.World.Buildings;

/// <summary>The building that gives the hero a pet, and then upgrades it.</summary>
public sealed class PetUpgradeFixableBuilding : EquipmentUpgradeFixableBuilding
{
    public required UnitBlueprint petBluepring;

    public override void BuildingFixedInteraction() => _ = GivePetAndOpen();

    private async Routine GivePetAndOpen()
    {
        PetInstaller.FirstInstallation(petBluepring, Owner.Position);
        await Wait.NextFrame(Owner.Life);
        base.BuildingFixedInteraction();
    }
}
