namespace Tumbleroot.Game.Older.Windows;

/// <summary>The map window that was published last.</summary>
public static class MinimapReference
{
    public static MinimapWindow? MinimapWindow { get; set; }
}

/// <summary>Publishes the world's map window.</summary>
public sealed class MinimapWindowReferenceInstaller : SceneComponent
{
    public required MinimapWindow MinimapWindow;

    protected override void OnFirstFrame() => MinimapReference.MinimapWindow = MinimapWindow;
}

/// <summary>The map, from which the hero travels to a freed village.</summary>
public sealed class MinimapWindow : SceneComponent
{
    private const float CountdownSeconds = 3f;

    public required SceneObject minimapWindow;
    public required ParticleEmitter teleportEffect;
    public required PlayerTeleportTimer playerTeleportTime;

    /// <summary>What is hidden during a journey: the controls.</summary>
    public List<SceneObject> toDisable = [];

    public void OpenMinimap() => minimapWindow.IsActive = true;

    public void CloseMinimap() => minimapWindow.IsActive = false;

    public void TravelToTown(MinimapTownStatus town) => _ = Travel(PlayerReference.PlayerUnit, town.villageZone.spawnId);

    private async Routine Travel(Unit player, int savePoint)
    {
        toDisable.ForEach(control => control.IsActive = false);
        PlayerInput.PlayerDirection = Vector3.Zero;
        player.Movable?.Halt();
        CloseMinimap();
        playerTeleportTime.ShowMessage(CountdownSeconds);
        await Wait.Seconds(CountdownSeconds, Owner.Life);

        // A hero who fell meanwhile stays where the bag will drop, and gets the controls back with the revive.
        if (player.IsDead)
            return;

        await PlayerUnit.Whisk(player.CachedTransform, PlayerSpawnPositions.GetPositionAtSaveIndex(savePoint));
        teleportEffect.Play();
        toDisable.ForEach(control => control.IsActive = true);
    }
}
