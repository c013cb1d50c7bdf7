namespace Tumbleroot.Game.World.Loot;

/// <summary>The pickups that belong to no unit.</summary>
public sealed class PickupPresets : SettingsAsset
{
    public const string ResourcePath = "PickupPresets";

    public required Template defaultCoin;
}

/// <summary>Keeps the one working copy of the <see cref="PickupPresets"/>.</summary>
public static class PickupsReference
{
    public static PickupPresets? currentPresets;

    public static void InstallPresets() => currentPresets ??= PackagedResources.Load<PickupPresets>(PickupPresets.ResourcePath);
}

/// <summary>Loads the pickup presets with the world.</summary>
public sealed class PickupPresetsInitializeSystem : RunSystem
{
    public override void Init() => PickupsReference.InstallPresets();
}
