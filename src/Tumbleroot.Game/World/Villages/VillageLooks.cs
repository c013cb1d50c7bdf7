namespace Tumbleroot.Game.World.Villages;

/// <summary>Switches a village building between its occupied and its freed look; either may be missing.</summary>
public static class VillageLooks
{
    public const string Cleared = "Cleared";
    public const string NonCleared = "NonCleared";

    public static void Show(SceneObject building, bool isFreed)
    {
        building.FindChild(Cleared)?.IsActive = isFreed;
        building.FindChild(NonCleared)?.IsActive = !isFreed;
    }
}
