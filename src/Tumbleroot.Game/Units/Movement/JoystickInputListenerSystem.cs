namespace Tumbleroot.Game.Units.Movement;

/// <summary>Reports the joystick's push in every run, also when there is none.</summary>
public sealed class JoystickInputListenerSystem : RunSystem
{
    [Inject] private readonly ScreenStick _joystick = null!;

    public override void Run()
    {
        var joystickDelta = _joystick.Value.AtHeight(0f);
        World.SendMessage(new InputChangePositionRequest(joystickDelta));
    }
}

/// <summary>Offers the scene's joystick to the systems.</summary>
public sealed class JoystickInstaller : SceneInstaller
{
    public required ScreenStick joystick;

    public override void BindServices(Container container) => container.Bind(joystick);
}
