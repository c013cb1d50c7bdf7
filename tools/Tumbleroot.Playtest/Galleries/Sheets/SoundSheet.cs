namespace Tumbleroot.Playtest.Galleries.Sheets;

/// <summary>Every sound effect and tune, as a WAV.</summary>
public sealed class SoundSheet : IGallerySheet
{
    public void Make(Gallery gallery)
    {
        foreach (var clip in SoundLibrary.All.Concat(Tunes.All))
            gallery.Sound($"sounds/{clip.Name}", clip.Samples);
    }
}
