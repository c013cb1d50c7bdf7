namespace Tumbleroot.Game.Quests;

/// <summary>Closes a hint popup and completes its quest.</summary>
public sealed class PopupQuestEndButton : SceneComponent
{
    public required Button button;
    public required Quest showPopupOnDeathQuest;

    protected override void OnFirstFrame() => button.Clicked.Add(End);

    private void End()
    {
        // A second click on the shrinking popup must not close the one that was waiting behind it.
        var shown = Owner.FindAbove<UIPopupWindow>()?.createdPreviously;
        if (shown is not null && !shown.FindAllBelow<PopupQuestEndButton>().Contains(this))
            return;

        PublishedWorld.Current.SendMessage(new DisposePopupRequest());
        showPopupOnDeathQuest.SetQuestCompleted();
    }
}
