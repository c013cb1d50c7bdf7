namespace Tumbleroot.Game.World.Mines;

/// <summary>What a mine dug while the game was closed.</summary>
public static class OfflineGold
{
    /// <summary>The stored gold plus that of the time away; no absence is too long to count.</summary>
    public static int AddedTo(int stored, int goldPerStep, float secondsPerStep, float secondsAway)
    {
        var mined = secondsAway * goldPerStep / secondsPerStep;
        return (int)Math.Min(Math.Max(stored, 0) + (mined > 0f ? (double)mined : 0), int.MaxValue);
    }
}
