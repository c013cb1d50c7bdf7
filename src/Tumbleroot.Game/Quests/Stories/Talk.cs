namespace Tumbleroot.Game.Quests.Stories;

/// <summary>The frame around a talk: the hero stands still and the camera moves in.</summary>
internal static class Talk
{
    public static void Begin(UnitViewModel player)
    {
        EcsUnitUtils.LockInputMovement(player.UnitEntity);
        CameraZooms.SendZoomInRequest();
    }

    public static void End(UnitViewModel player)
    {
        EcsUnitUtils.UnLockInputMovement(player.UnitEntity);
        CameraZooms.SendDefaultZoomRequest();
    }
}
