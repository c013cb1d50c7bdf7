using Tumbleroot.Game.Older.Buildings;
using Tumbleroot.Game.Older.Loot;
using Tumbleroot.Playtest.Bots;

namespace Tumbleroot.Playtest.Roads;

/// <summary>A pad, chest or quest trigger that does something when the hero steps into it.</summary>
public sealed class Spot(string name, Collider shape)
{
    public string Name => name;

    public Vector2 Middle => shape.Owner.PointToWorld(shape.Center).OnMap;

    /// <summary>
    /// Whether the hero's body, standing at a point, overlaps the trigger. A pad that waits for its lesson or its town is
    /// counted as it will stand once it opens, since a player walks the same ways later.
    /// </summary>
    public bool Holds(Vector2 point, float bodyRadius)
    {
        var offset = point - Middle;
        if (shape is SphereShape sphere)
            return offset.Length() < sphere.Radius * MathF.Abs(shape.Owner.WorldScale.X) + bodyRadius;

        var box = (BoxShape)shape;
        var half = Vector2.Abs((box.Size * shape.Owner.WorldScale).OnMap) / 2f;
        var axis = Vector3.Transform(Vector3.UnitX, shape.Owner.Rotation).OnMap.Normalized;
        var local = new Vector2(Vector2.Dot(offset, axis), Vector2.Dot(offset, new Vector2(-axis.Y, axis.X)));
        var outside = Vector2.Max(Vector2.Abs(local) - half, Vector2.Zero);
        return outside.Length() < bodyRadius;
    }

    /// <summary>How far from the trigger's middle the hero still meets it.</summary>
    public float Reach => Hero.ReachOf(shape);

    /// <summary>The pads, chests and quest triggers of the loaded world.</summary>
    public static List<Spot> AllOfWorld() =>
    [
        .. Scene.FindAll<Collider>().Where(shape => shape is { IsTrigger: true } and (SphereShape or BoxShape))
            .Select(shape => KindOf(shape.Owner) is { } kind ? new Spot($"{kind} at {Place(shape.Owner)}", shape) : null)
            .OfType<Spot>(),
    ];

    public override string ToString() => name;

    private static string Place(SceneObject owner) => $"{owner.Position.X:0} {owner.Position.Z:0}";

    private static string? KindOf(SceneObject owner)
    {
        if (owner.Find<FixableBuildingTrigger>() is { } and not BridgeBuildingTrigger
            || owner.Find<BuildingInteractionTrigger>() is not null && owner.Find<FountainBuilding>() is null)
            return $"pad of {NameAbove(owner)}";
        if (owner.Find<GoldChestPickupEcs>() is not null || owner.Find<GoldChestPickup>() is not null)
            return "chest";
        return owner.Find<QuestInteractionTrigger>() is not null ? $"quest target {NameAbove(owner)}" : null;
    }

    private static string NameAbove(SceneObject owner) => (owner.Parent?.Parent ?? owner.Parent ?? owner).Name;
}
