/*
 * Remembers a mine's capacity together with the saved level and sub-level it was worked out for.
 * Gold reads both on each call and measures again only when one has changed, or on the first read,
 * so an upgrade takes effect without any notice.
 */
namespace Tumbleroot.Game.World.Mines;

/// <summary>How much gold one mine holds at its present upgrade, cheap enough to ask in every frame.</summary>
public sealed class MineCapacity(string mineId, float multiplier)
{
    private readonly string levelKey = PlayerEquipmentProgression.MineLevel + mineId;
    private readonly string subLevelKey = PlayerEquipmentProgression.MineSubLevel + mineId;
    private (int Level, int SubLevel)? measuredAt;
    private int gold;

    public int Gold
    {
        get
        {
            var upgrade = (PreferenceStore.GetInt(levelKey), PreferenceStore.GetInt(subLevelKey));
            if (measuredAt != upgrade)
                (gold, measuredAt) = (Of(mineId, multiplier), upgrade);
            return gold;
        }
    }

    public static int Of(string mineId, float multiplier)
    {
        var capacity = PlayerEquipmentProgression.GetMineData(mineId).UpgradeAffectionModificator * multiplier;
        // Rounding comes before the cast, which cuts fractions off: 29.999 becomes 30, not 29.
        return (int)Math.Clamp(Math.Round(capacity, 2), 0, int.MaxValue);
    }
}
