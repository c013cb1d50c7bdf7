namespace Tumbleroot.Game.World.Travel;

/// <summary>Carries the name of the arrival point from a world exit into the next world.</summary>
public static class TeleportationState
{
    public static string? CurrentTeleportationState { get; set; }
}
