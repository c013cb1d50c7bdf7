namespace Tumbleroot.Game.Presentation.Rebirth;

/// <summary>Pops the rebirth button in, then lets it pulse.</summary>
public sealed class RebirthButtonScaleOnEnable : SceneComponent
{
    public required PulsingScale pulseScale;
    public float time;

    private Vector3? fullScale;

    protected override void OnEnabled()
    {
        pulseScale.IsEnabled = false;

        // Taken once: a button that was hidden half grown must not stay small.
        fullScale ??= Owner.Scale;
        Tween.CancelAll(Owner);
        Owner.Scale = Vector3.Zero;
        Tween.Scale(Owner, fullScale.Value, time).Then(_ => pulseScale.IsEnabled = true);
    }
}
