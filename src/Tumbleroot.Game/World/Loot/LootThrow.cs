namespace Tumbleroot.Game.World.Loot;

/// <summary>Throws loot so that it lands where the hero can walk, never in the sea or inside a wall.</summary>
public static class LootThrow
{
    public const float Duration = 0.6f;

    private const float LandingHeight = 1f;
    private const float Elbowroom = 0.5f;
    private const float BurstWidth = 3f;
    private const float BurstLength = 4f;

    /// <summary>Throws to a random point up to twice the radius away.</summary>
    public static void Nearby(SceneObject loot, float radius, float height, float endHeight = LandingHeight, float duration = Duration)
    {
        var offset = ToWalkable(loot, 2f * radius * Dice.InCircle());
        ThrowNearbyAnimation.ThrowAtPoint(loot, offset.AtHeight(endHeight), height, duration);
    }

    /// <summary>Throws out of the front of a mine or chest.</summary>
    public static void TowardsViewer(SceneObject loot, float height, float duration)
    {
        var offset = ToWalkable(loot, new Vector2(Dice.Range(-BurstWidth, BurstWidth), -BurstLength));
        ThrowNearbyAnimation.ThrowAtPointWithScatter(loot, offset.AtHeight(0f), height, duration);
    }

    private static Vector2 ToWalkable(SceneObject loot, Vector2 offset) =>
        Navigation.NearestStand(loot.Position.OnMap + offset, Elbowroom) - loot.Position.OnMap;
}
