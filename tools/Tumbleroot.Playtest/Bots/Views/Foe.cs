namespace Tumbleroot.Playtest.Bots.Views;

/// <summary>A living enemy, as it was at the last look.</summary>
public readonly record struct Foe(SceneObject Body, string Key, string ZoneTag, Strength Strength, bool IsBoss)
{
    public Vector2 At { get; } = Body.Position.OnMap;

    public Life Life { get; } = Body.Life;

    /// <summary>Whether it is after the hero, in a world whose enemies grow with a rebirth.</summary>
    public bool IsChasing { get; init; }

    public float Radius => Body.Get<Walker>().Radius;
}
