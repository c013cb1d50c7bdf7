namespace Tumbleroot.Game.Older.Movement;

/// <summary>Where the player pushes the joystick.</summary>
public static class PlayerInput
{
    public static Vector3 PlayerDirection { get; set; }
}

/// <summary>Steers the hero by the player's input.</summary>
public sealed class PlayerMovement : SceneComponent
{
    public required Unit playerUnit;

    protected override void OnFirstFrame()
    {
        // The world before may have been left in full stride.
        PlayerInput.PlayerDirection = Vector3.Zero;
        playerUnit.OnTick.Add(() => playerUnit.Movable?.SetDirection(PlayerInput.PlayerDirection));
    }
}
