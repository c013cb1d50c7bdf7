namespace Tumbleroot.Game.Quests.Markers;

/// <summary>Makes a marker's target a wide place, such as an arena, anywhere in which the hero needs no arrow.</summary>
public sealed class MarkedPlace : SceneComponent
{
    private const float PointRadius = 4f;

    public required float Radius { get; init; }

    public static float RadiusOf(SceneObject target) => target.Find<MarkedPlace>()?.Radius ?? PointRadius;
}
