/*
 * Runs a frame-rate overlay that a button toggles through a static signal, so the two components
 * need no reference to each other. The overlay starts hidden; while it is shown, each frame
 * smooths the picture time, adds a sample and rewrites the two rates. After more than a second,
 * and on each toggle, the samples and the timer start over and the window's size is read again.
 */
namespace Tumbleroot.Game.Presentation.Toggles;

/// <summary>Shows or hides the frame-rate overlay.</summary>
public sealed class FpsSwitch : SceneComponent
{
    public required Button button;

    public void SwitchView() => FPSCounter.SwitchView.Raise();

    protected override void OnFirstFrame() => button.Clicked.Add(SwitchView);
}

/// <summary>The overlay with the pictures per second, their average over the last second, and the window's size.</summary>
public sealed class FPSCounter : SceneComponent
{
    private const float Smoothing = 0.1f;

    // Without it, a steady 60 pictures a second would read 59.
    private const float RoundingSlack = 0.01f;

    public static readonly Signal SwitchView = new();

    public required Label fpsText;
    public required Label averageText;
    public required Label resolutionText;
    public string fpsLabel = "FPS ";
    public string averageLabel = "AVG ";

    private readonly List<int> samples = [];
    private bool display;
    private float smoothedFrameTime = GameTime.Delta;
    private float timer;

    protected override void OnFirstFrame()
    {
        SwitchView.Add(Flip);
        Show(false);
    }

    protected override void OnFrame()
    {
        if (!display)
            return;

        // Moves a tenth of the way towards the newest picture time: from 0.020 s, a picture of
        // 0.010 s gives 0.019 s, which reads as 52.
        smoothedFrameTime += (Screen.PictureTime - smoothedFrameTime) * Smoothing;
        samples.Add((int)(1f / smoothedFrameTime + RoundingSlack));
        fpsText.Text = fpsLabel + samples[^1];
        // Average throws on an empty list, but a sample was added just above. The cast cuts the
        // decimals off.
        averageText.Text = averageLabel + (int)samples.Average();

        timer += GameTime.Delta;
        if (timer > 1f)
            BeginSecond();
    }

    private void Flip() => Show(!display);

    private void Show(bool shown)
    {
        display = fpsText.Owner.IsActive = averageText.Owner.IsActive = resolutionText.Owner.IsActive = shown;
        BeginSecond();
    }

    private void BeginSecond()
    {
        timer = 0f;
        samples.Clear();
        resolutionText.Text = $"{Screen.Width}×{Screen.Height}";
    }
}
