namespace Tumbleroot.Game.Older.Buildings;

/// <summary>Gives a hero without a pet one when the pet building is repaired.</summary>
public sealed class PetBuildingFirstEquip : SceneComponent
{
    public required FixableBuilding petBuilding;

    protected override void OnFirstFrame() => petBuilding.OnBuildingFixed.Add(GivePet);

    private void GivePet()
    {
        if (PlayerEquipment.PetEquipped)
            return;

        PlayerEquipment.FirstEquipped.Raise();
        PlayerEquipment.PetEquipped = true;
    }
}

/// <summary>Marks a building that appears while a freed town is being shown with a puff.</summary>
public sealed class PlayBuildingParticleEffectOnEnable : SceneComponent
{
    public required ParticleEmitter effect;

    public Signal OnBuildingEffect { get; } = new();

    protected override void OnEnabled()
    {
        if (!CameraRigOperations.firstEnable)
            return;

        OnBuildingEffect.Raise();
        effect.Play();
    }
}
