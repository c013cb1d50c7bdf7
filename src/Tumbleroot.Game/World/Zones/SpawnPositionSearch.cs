namespace Tumbleroot.Game.World.Zones;

/// <summary>Looks for walkable ground in a spawn box, a few tries per frame.</summary>
public static class SpawnPositionSearch
{
    private const int MostTries = 12;
    private const int TriesPerFrame = 4;
    private const float Reach = 0.5f;

    /// <summary>A random point of the box's floor; the last one drawn when none was walkable.</summary>
    public static async Routine<Vector3> FindIn(BoxShape box)
    {
        for (var tries = 1; ; tries++)
        {
            var point = ColliderExt.GetRandomPointInsideCollider(box, ignoreHeight: true);
            var isWalkable = Navigation.TryFindNear(point, Reach, out _);
            if (tries % TriesPerFrame == 0)
                await Wait.NextFrame();
            if (isWalkable || tries == MostTries)
                return point;
        }
    }
}
