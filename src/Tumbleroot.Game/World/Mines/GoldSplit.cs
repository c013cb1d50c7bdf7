namespace Tumbleroot.Game.World.Mines;

/// <summary>An amount of gold as equal coins, and what is left over for one more.</summary>
public readonly record struct GoldSplit(int Count, int Denomination, int Remainder)
{
    public static GoldSplit Of(int gold, int mostCoins)
    {
        var count = Math.Min(gold, mostCoins);
        return count > 0 ? new GoldSplit(count, gold / count, gold % count) : default;
    }
}
