namespace Tumbleroot.Game.Older.Sticks;

/// <summary>A joystick that appears where a drag starts, and turns invisible once the player has had time to learn it.</summary>
public sealed class FloatingJoystick : Joystick
{
    private const float SecondsShown = 10f;

    public Color colorToHide = Color.White;

    // The hint on how to move, which is the widget's second child.
    private SceneObject? joystickHelper;
    private bool hideJoystick;
    private bool onPointerDown;
    private bool firstTouchInitialized;
    private float timer;

    public Signal OnTick { get; } = new();
    public bool disabled { get; private set; }

    public override void OnPointerPressed(Vector2 point)
    {
        background.Offset = ScreenPointToAnchoredPosition(point);
        EnableJoystick();
        base.OnPointerPressed(point);
        joystickHelper?.Destroy();
        onPointerDown = firstTouchInitialized = true;
    }

    public override void OnPointerReleased(Vector2 point)
    {
        if (hideJoystick)
            DisableJoystick();

        base.OnPointerReleased(point);
        onPointerDown = false;
    }

    public override void EnableJoystick() => (background.Owner.IsActive, disabled) = (true, false);

    public override void DisableJoystick() => (background.Owner.IsActive, disabled) = (false, true);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        background.Owner.IsActive = false;
        joystickHelper = Owner.Children.ElementAtOrDefault(1);

        // A player who has learned to move in another world is not shown how again.
        if (PrefsExt.GetBool(MoveHint.LearnedKey))
            joystickHelper?.Destroy();
        OnTick.Add(HideJoystickAfterTenSeconds);
    }

    protected override void OnPhysicsStep()
    {
        OnTick.Raise();
        if (Keyboard.Direction == Vector2.Zero)
            return;

        // A key counts as a touch, but has no place at which to show the stick.
        disabled = false;
        joystickHelper?.Destroy();
    }

    private void HideJoystickAfterTenSeconds()
    {
        if (!firstTouchInitialized)
            return;

        timer += GameTime.Delta;
        if (timer < SecondsShown)
            return;

        hideJoystick = true;
        OnTick.Remove(HideJoystickAfterTenSeconds);
        foreach (var picture in background.Owner.FindAllBelow<Picture>())
            picture.Color = colorToHide.WithAlpha(0f);

        if (!onPointerDown)
            DisableJoystick();
    }
}
