namespace Tumbleroot.Game.Presentation.Toggles;

/// <summary>Shows and hides an object with each click of a button.</summary>
public sealed class FoldOutButton : SceneComponent
{
    public required Button button;
    public required SceneObject folded;

    protected override void OnFirstFrame() => button.Clicked.Add(Flip);

    private void Flip() => folded.IsActive = !folded.IsActive;
}
