namespace Tumbleroot.Game.World.Coins;

/// <summary>Leads from a pooled coin to the entity that it keeps through all its lives.</summary>
public sealed class CoinEntityReference : SceneComponent
{
    public Entity CoinEntity;
    public bool installed;
}
