/*
 * Holds shared templates, colours and timings in one asset, and hands it out through
 * SettingsReference.GetSettings. The asset is loaded from the packaged resources under
 * ResourcePath and then kept in a static field.
 */
namespace Tumbleroot.Game.Core.Settings;

/// <summary>The templates, colours and timings that many features share.</summary>
public sealed class GameSettings : SettingsAsset
{
    public const string ResourcePath = "GameSettings";

    public required Template goldCoinAnimationFlowing;
    public required Template footStepEffect;
    public required Template attackEffect;
    public required Template teleportationFx;
    public required Template playerSwordTrailFx;
    public required Template playerSwordTrailFxLarge;
    public required Template attackSphere;
    public required Template hitMessage;
    public required Template speechBubbleMessage;
    public required Template goldCoinEcs;
    public required Template uiGoldAnimCoin;
    public required Template questTaskDisplay;
    public required Template questMarker;

    public Color zeroDamageColor;
    public Color highDamageColor;
    public Color healColor;
    public float hitMassageDestroyTime = 0.5f;
    public float movementDamping = 10f;
}

/// <summary>Reaches the one working copy of the shared settings.</summary>
public static class SettingsReference
{
    private static GameSettings? currentSettings;

    /// <summary>
    /// The first call loads and later calls return the same object, so a field changed at run time
    /// changes for everyone who reads the settings through here.
    /// </summary>
    public static GameSettings GetSettings() => currentSettings ??= PackagedResources.Load<GameSettings>(GameSettings.ResourcePath);
}
