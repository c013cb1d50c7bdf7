namespace Tumbleroot.Game.Quests.Markers;

/// <summary>A marker's two looks: on its target, and as an arrow at the rim.</summary>
public sealed class QuestMarkerViewModel : SceneComponent
{
    public required UiRect rectTransform;
    public bool offscreen;
    public required SceneObject offscreenView;
    public required SceneObject onscreenView;
    public required Picture offscreenImage;
    public required Picture onscreenImage;
    public required Sprite mainSprite;
    public required Sprite additionalSprite;
}
