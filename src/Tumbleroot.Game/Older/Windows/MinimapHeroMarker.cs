namespace Tumbleroot.Game.Older.Windows;

/// <summary>Keeps the hero's marker at his place on the open map.</summary>
public sealed class MinimapHeroMarker : SceneComponent
{
    public required UiRect marker;
    public required AnchorSync worldAnchor;

    protected override void OnEnabled()
    {
        worldAnchor.Install();
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (PlayerReference.Present is { } hero)
            marker.AnchorMin = marker.AnchorMax = worldAnchor.GetAnchoredPercent(hero.CachedTransform);
    }
}
