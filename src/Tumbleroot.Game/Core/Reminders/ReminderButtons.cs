namespace Tumbleroot.Game.Core.Reminders;

/// <summary>A yes or a no to reminders.</summary>
public sealed class AllowNotificationsButton : SceneComponent
{
    public required Button button;
    public bool newState;

    protected override void OnFirstFrame() => button.Clicked.Add(() => NotificationsAndroid.NotificationsEnabled = newState);
}

/// <summary>Notes in the log that the player asked to hear of full mines.</summary>
public sealed class NotifyMinesButton : SceneComponent
{
    public required Button button;

    protected override void OnFirstFrame() => button.Clicked.Add(() => Log.Info("NotifyMines"));
}
