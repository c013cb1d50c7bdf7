namespace Tumbleroot.Game.Presentation.Effects;

/// <summary>The effects that play around the hero.</summary>
public sealed class ParticlePresets : SettingsAsset
{
    public required Template playerParticleOnUpgrade;
    public required Template playerParticleOnAttack;
    public required Template playerParticleOnPowerAttack;
}

/// <summary>Loads the hero's effects once and keeps them.</summary>
public static class ParticleEffectsReference
{
    public const string ResourcePath = "ParticlePresets";

    private static ParticlePresets? currentPresets;

    public static ParticlePresets GetPresets() => currentPresets ??= PackagedResources.Load<ParticlePresets>(ResourcePath);

    public static void InstallPresets() => GetPresets();
}

/// <summary>Has the hero's effects ready before the first run.</summary>
public sealed class ParticlePresetsInitializeSystem : RunSystem
{
    public override void Init() => ParticleEffectsReference.InstallPresets();
}
