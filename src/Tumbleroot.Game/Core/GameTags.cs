/*
 * Names the tags as constants and gives colliders an IsPlayer test, which reads the tag of the
 * object that owns the collider.
 */
namespace Tumbleroot.Game.Core;

/// <summary>The tags by which triggers tell what touched them.</summary>
public static class GameTags
{
    public const string Player = "Player";
    public const string DangerZone = "DangerZone";
    public const string Gold = "Gold";
    public const string Booster = "Booster";
    public const string TreasureBag = "TreasureBag";
    public const string GoldChest = "GoldChest";

    extension(Collider collider)
    {
        public bool IsPlayer => collider.Owner.Tag == Player;
    }
}
