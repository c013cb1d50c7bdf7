namespace Tumbleroot.Playtest.Galleries;

/// <summary>A part of the gallery. Every class that implements this is found and run; no list names them.</summary>
public interface IGallerySheet
{
    void Make(Gallery gallery);
}
