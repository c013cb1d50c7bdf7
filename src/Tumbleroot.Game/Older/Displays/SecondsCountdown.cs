namespace Tumbleroot.Game.Older.Displays;

/// <summary>A line of text that counts whole seconds down and then goes blank.</summary>
public abstract class SecondsCountdown(string wording) : SceneComponent
{
    public required Label message;

    private float timer;
    private int framesCounted;

    protected void Begin(float seconds)
    {
        (timer, framesCounted) = (seconds, 0);
        Show();
    }

    protected override void OnPhysicsStep()
    {
        if (timer <= 0f || ++framesCounted % GameTime.StepsPerSecond != 0)
            return;

        timer--;
        Show();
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
