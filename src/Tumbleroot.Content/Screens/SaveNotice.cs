namespace Tumbleroot.Content.Screens;

/// <summary>Keeps a line saying that progress is not being saved, and why, for as long as the disk refuses it.</summary>
internal sealed class SaveNotice : SceneComponent
{
    public required Label Line { get; init; }

    private string? shown;

    protected override void OnFrame()
    {
        var failure = PreferenceStore.SaveFailure;
        if (failure == shown)
            return;

        shown = failure;
        Line.Text = failure is null ? "" : $"Progress is not being saved: {failure}";
    }
}
