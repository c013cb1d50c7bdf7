/*
 * Runs the game's loop until the window or a signal asks to quit. Each round either plays one
 * picture or, while the window is away, sleeps until an event or the next reminder. Both paths
 * read the events themselves, and what they find decides the next round.
 */
using System.Diagnostics;

namespace Tumbleroot.Desktop.Running;

/// <summary>Plays the game in a window: input in, steps, picture and sound out, and rest while it is in the background.</summary>
internal sealed class WindowedGame(GlWindow window, Renderer renderer, Speaker speaker, QuitSignals signals)
{
    private readonly WindowEvents events = new(window);
    private readonly StepClock clock = new(TimeProvider.System);
    private readonly Stopwatch sincePicture = Stopwatch.StartNew();
    private bool hasShown;

    public void RunUntilQuit()
    {
        while (!events.WantsToQuit && !signals.HasArrived)
        {
            try
            {
                if (events.IsAway)
                    Rest();
                else
                    Play();
            }
            catch (Exception error)
            {
                // An error costs the rest of its round only; the loop goes on.
                Log.Error(error);
            }
        }
    }

    private void Play()
    {
        if (GameLoop.IsInBackground)
        {
            // Time spent away must not be owed as steps or counted as one long picture.
            clock.Restart();
            sincePicture.Restart();
            GameLoop.LeaveBackground();
        }

        // Rounded up, since sleep counts whole milliseconds and must not end early.
        Thread.Sleep((int)Math.Ceiling(clock.UntilDue.TotalMilliseconds));
        // Read after the sleep, so that the steps get the newest input.
        events.Take();
        if (events.IsAway)
            return;

        for (var steps = clock.TakeSteps(); steps > 0; steps--)
            GameLoop.Step();

        speaker.Feed();
        window.GrantRequestedSize();
        Show();
        Screen.PictureTime = (float)sincePicture.Elapsed.TotalSeconds;
        sincePicture.Restart();
    }

    private void Rest()
    {
        speaker.Pause();
        GameLoop.EnterBackground();
        events.Await(DesktopNotices.UntilNext);
        // Back in front, the next round plays at once.
        if (!events.IsAway)
            return;

        DesktopNotices.ShowDue();
        if (events.NeedsPicture)
            Show();
    }

    private void Show()
    {
        events.NeedsPicture = false;
        renderer.Draw();
        renderer.CopyToWindow();
        window.Present();
        if (hasShown)
            return;
        hasShown = true;
        Log.Info("Showed the first picture");
        // Not awaited, so play goes on meanwhile.
        _ = Precompiler.Start();
    }
}
