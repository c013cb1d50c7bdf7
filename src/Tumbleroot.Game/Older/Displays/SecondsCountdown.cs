namespace Tumbleroot.Game.Older.Displays;

/// <summary>A line of text that counts whole seconds down and then goes blank.</summary>
public abstract class SecondsCountdown(string wording) : SceneComponent
{
    public required Label message;

    // The countdown's whole length, the seconds it has left, and how much of the running second has gone.
    private float timerTemp;
    private float timer;
    private float temp;

    private Signal OnTick { get; } = new();

    protected void Begin(float seconds)
    {
        (timerTemp, timer, temp) = (seconds, seconds, 0f);
        OnTick.Remove(CountDown);
        OnTick.Add(CountDown);
        Show();
    }

    protected override void OnPhysicsStep() => OnTick.Raise();

    private void CountDown()
    {
        // Sixty steps add up to a hair under one.
        temp += GameTime.Delta;
        if (temp < 1f - GameTime.Delta / 2f)
            return;

        (temp, timer) = (0f, timer - 1f);
        Show();
        if (timer > 0f)
            return;

        timer = timerTemp;
        OnTick.Remove(CountDown);
    }

    private void Show() => message.Text = timer > 0f ? wording + timer : "";
}

/// <summary>Counts down to the hero's return.</summary>
public sealed class PlayerReviveTimer() : SecondsCountdown("Revive in ")
{
    public void ShowReviveTimer(float seconds) => Begin(seconds);
}

/// <summary>Counts down to a journey by the map; it waits while the hero is down.</summary>
public sealed class PlayerTeleportTimer() : SecondsCountdown("Teleport in ")
{
    public void ShowMessage(float seconds) => Begin(seconds);

    protected override void OnPhysicsStep()
    {
        if (PlayerReference.Present is not { IsDead: true })
            base.OnPhysicsStep();
    }
}
