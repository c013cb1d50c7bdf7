namespace Tumbleroot.Game.Core.Messages;

/// <summary>An asset from which entities are built.</summary>
public abstract class Blueprint : SettingsAsset
{
    public abstract Entity CreateEntity(EntityWorld world);
}
