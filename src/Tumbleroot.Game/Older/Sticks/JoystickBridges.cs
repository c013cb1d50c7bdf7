namespace Tumbleroot.Game.Older.Sticks;

/// <summary>Hands the floating joystick on its own object to the hero.</summary>
public sealed class PlayerMoveFloatingJoystick : SceneComponent
{
    private FloatingJoystick joystick = null!;

    public Vector3 currentDirection { get; private set; }

    protected override void OnFirstFrame() => joystick = Owner.Get<FloatingJoystick>();

    protected override void OnPhysicsStep()
    {
        currentDirection = joystick.Direction.AtHeight(0f);
        PlayerInput.PlayerDirection = joystick.disabled ? Vector3.Zero : currentDirection;
    }
}

/// <summary>Hands each new value of the engine's stick to the hero.</summary>
public sealed class PlayerMoveJoystick : SceneComponent
{
    public required ScreenStick joystick;

    public Vector3 currentDirection { get; private set; }

    protected override void OnPhysicsStep()
    {
        var value = joystick.Value.AtHeight(0f);
        if (value != currentDirection)
            PlayerInput.PlayerDirection = currentDirection = value;
    }
}
