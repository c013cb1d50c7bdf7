namespace Tumbleroot.Desktop.Running;

/// <summary>Turns the time on the wall into whole steps of the game.</summary>
public sealed class StepClock(TimeProvider time)
{
    /// <summary>A machine that falls further behind than this lets the game slow down instead.</summary>
    public const int MostStepsPerPicture = 8;

    private long lastReading = time.GetTimestamp();
    private double stepsOwed;

    private static int StepsPerPicture => Screen.TargetFrameRate <= 0
        ? 1
        : Math.Clamp((int)Math.Ceiling((double)GameTime.StepsPerSecond / Screen.TargetFrameRate), 1, MostStepsPerPicture);

    /// <summary>How long to wait before the next picture is due.</summary>
    public TimeSpan UntilDue
    {
        get
        {
            Read();
            return TimeSpan.FromSeconds(Math.Max(StepsPerPicture - stepsOwed, 0.0) / GameTime.StepsPerSecond);
        }
    }

    /// <summary>The steps to run now.</summary>
    public int TakeSteps()
    {
        Read();
        var steps = (int)stepsOwed;
        stepsOwed -= steps;
        return steps;
    }

    /// <summary>Forgets the time that has passed, after a pause.</summary>
    public void Restart() => (lastReading, stepsOwed) = (time.GetTimestamp(), 0.0);

    private void Read()
    {
        var now = time.GetTimestamp();
        var stepsPassed = time.GetElapsedTime(lastReading, now).TotalSeconds * GameTime.StepsPerSecond;
        stepsOwed = Math.Min(stepsOwed + stepsPassed, MostStepsPerPicture);
        lastReading = now;
    }
}
