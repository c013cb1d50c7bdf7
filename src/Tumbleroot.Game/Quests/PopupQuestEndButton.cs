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
        if (Owner.FindAbove<UIPopupWindow>()?.createdPreviously?.FindAllBelow<PopupQuestEndButton>().Contains(this) == false)
            return;

        PublishedWorld.Current.SendMessage(new DisposePopupRequest());
        showPopupOnDeathQuest.SetQuestCompleted();
    }
}
