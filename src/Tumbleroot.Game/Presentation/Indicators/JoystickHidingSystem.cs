/*
 * Fades the joystick out a fixed time after its first press. The press handler adds the hiding
 * component to the joystick entities, and its presence lets Run count down. At zero Run hides the
 * pictures, removes the component and drops the handler, so this happens once.
 */
namespace Tumbleroot.Game.Presentation.Indicators;

/// <summary>The joystick's two pictures, while they wait to vanish.</summary>
public record struct JoystickHidingComponent(Picture? joystickVisual, Picture? joystickHandle)
{
    /// <summary>
    /// Only the alpha changes and the objects stay active; a missing picture is skipped.
    /// </summary>
    public readonly void Hide()
    {
        joystickHandle?.Color = joystickHandle.Color.WithAlpha(0f);
        joystickVisual?.Color = joystickVisual.Color.WithAlpha(0f);
    }
}

public sealed class JoystickHidingProvider : EntityProvider<JoystickHidingComponent>;

/// <summary>Makes the joystick invisible once the player has had time to learn it; it keeps working.</summary>
public sealed class JoystickHidingSystem : RunSystem
{
    private const float VisibleTime = 15f;

    [Inject] private readonly ScreenStick joystick = null!;
    private readonly Filter joysticks = Filter.With<ScreenJoystickTag>();
    private readonly Filter hiding = Filter.With<JoystickHidingComponent>();
    private float timer = VisibleTime;

    public override void Init() => joystick.Pressed.Add(HideJoystickWithDelay);

    public override void Run()
    {
        foreach (var entity in hiding)
        {
            timer -= GameTime.Delta;
            if (timer > 0f)
                continue;

            entity.Get<JoystickHidingComponent>().Hide();
            foreach (var stick in joysticks)
                stick.Remove<JoystickHidingComponent>();
            joystick.Pressed.Remove(HideJoystickWithDelay);
        }
    }

    /// <summary>
    /// Further presses do not touch the timer, so they cannot postpone the hiding.
    /// </summary>
    private void HideJoystickWithDelay()
    {
        foreach (var stick in joysticks)
            stick.Add<JoystickHidingComponent>();
    }
}
