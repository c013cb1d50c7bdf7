/*
 * Holds the wait and the pulse of one button. The pulse system calls Pulse once the wait is over,
 * and a click sends it a request that leads back to ResetSize.
 */
namespace Tumbleroot.Game.Presentation.Indicators;

/// <summary>The pulsing hint on a button, which works while it is enabled.</summary>
public sealed class PulseButtonViewModel : SceneComponent
{
    public required Button button;
    public float timerToStart = 5f;
    public float startPulseTime = 5f;
    public float maxSize = 1.3f;

    private float pulseTime;

    private SceneObject buttonTransform => button.Owner;

    public void Pulse()
    {
        pulseTime += GameTime.Delta;
        // The scale swings from 1 to maxSize and back in two seconds; with 1.3 it is 1.15 after
        // half a second.
        buttonTransform.Scale = new Vector3(Maths.SmoothStep(1f, maxSize, Maths.PingPong(pulseTime, 1f)));
    }

    public void ResetSize()
    {
        buttonTransform.Scale = Vector3.One;
        pulseTime = 0f;
        timerToStart = startPulseTime;
    }

    public void ResetTimer() => PublishedWorld.Current.SendMessage(new PulseButtonResetTimerRequest(this));

    protected override void OnFirstFrame() => button.Clicked.Add(ResetTimer);

    protected override void OnDisabled() => ResetSize();
}
