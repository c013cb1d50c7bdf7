namespace Tumbleroot.Engine.Objects;

/// <summary>Authored settings that belong to no scene.</summary>
public abstract class SettingsAsset;
