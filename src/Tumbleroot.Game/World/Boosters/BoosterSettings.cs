namespace Tumbleroot.Game.World.Boosters;

/// <summary>The templates of the four boosters and of their effects on the hero.</summary>
public sealed class BoosterSettings : SettingsAsset
{
    public const string ResourcePath = "BoosterSettings";

    public required Template boosterPlayerAttack;
    public required Template boosterPlayerSpeed;
    public required Template boosterPlayerShield;
    public required Template boosterPlayerHealth;
    public required Template fxBoosterPlayerAttack;
    public required Template fxBoosterPlayerShield;
}

/// <summary>Keeps the one working copy of the <see cref="BoosterSettings"/>.</summary>
public static class BoostersReference
{
    private static BoosterSettings? currentSettings;

    public static BoosterSettings GetSettings() =>
        currentSettings ??= PackagedResources.Load<BoosterSettings>(BoosterSettings.ResourcePath);
}
