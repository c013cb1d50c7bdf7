namespace Tumbleroot.Game.Core.Settings;

/// <summary>What the loading screen and the map show of a world.</summary>
public sealed class WorldSettings : SettingsAsset
{
    public required Sprite splashImage;
    public required string worldName;
    public int worldId;
}
