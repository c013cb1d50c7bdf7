namespace Tumbleroot.Content.Templates.Places;

/// <summary>
/// Where a world's places go: under which object, in which architecture, and on which land, whose scenery then keeps
/// clear of them. Positions are points of the map; the places' builders hang on this.
/// </summary>
public sealed record Site(SceneObject Parent, BuildingStyle Style, Landscape? Land = null)
{
    private const float WallHeight = 4f;

    // The hero walks up to a model's real walls, which lie a little inside its footprint.
    private const float WallInset = 0.6f;

    /// <summary>Shows a structure in a new child of an object.</summary>
    public static SceneObject Show(Structure structure, SceneObject parent, string name = "Model")
    {
        var model = parent.AddChild(name);
        model.Add(new MeshPiece(structure.Body));
        if (structure.Glow is { } glow)
            model.Add(new MeshPiece(glow, Material.Glowing));
        return model;
    }

    /// <summary>An empty object on the ground.</summary>
    public SceneObject Add(string name, Vector2 at, float yaw = 0f)
    {
        var root = Parent.AddChild(name, at.AtHeight(Ground.Level));
        root.LocalRotation = Turn.Yaw(yaw);
        return root;
    }

    /// <summary>Makes an object stand in the way over its footprint.</summary>
    public void MakeSolid(SceneObject root, Vector2 footprint)
    {
        AddWall(root, Vector2.Zero, footprint - new Vector2(WallInset));
        Land?.Wall(root.Position.OnMap, footprint - new Vector2(WallInset), Turn.YawOf(Vector3.Transform(Vector3.UnitZ, root.Rotation)));
        KeepClear(root, footprint.Length() / 2f);
    }

    /// <summary>Makes a round object stand in the way within its width.</summary>
    public void MakeRound(SceneObject root, float width)
    {
        root.AddChild("Wall", Vector3.UnitY * (WallHeight / 2f)).Add(new SphereShape { Radius = width / 2f - WallInset });
        Land?.Wall(root.Position.OnMap, width / 2f - WallInset);
        KeepClear(root, width / 2f);
    }

    public void KeepClear(SceneObject spot, float radius) => Land?.KeepClear(spot.Position.OnMap, radius);

    internal static BoxShape AddWall(SceneObject parent, Vector2 at, Vector2 size) =>
        parent.AddChild("Wall", at.AtHeight(0f))
            .Add(new BoxShape { Center = Vector3.UnitY * (WallHeight / 2f), Size = size.AtHeight(WallHeight) });

    /// <summary>
    /// A ring on the ground that notices the hero the moment the ring around his feet meets it, so that what the player
    /// sees touch is what touches.
    /// </summary>
    internal SceneObject AddPad(SceneObject parent, Vector2 at, uint ink, float radius = PropModels.PadRadius)
    {
        var pad = parent.AddChild("Trigger", at.AtHeight(0f));
        pad.Add(new SphereShape { IsTrigger = true, Radius = radius + Hero.RingRadius - Hero.Radius });
        var ring = pad.AddChild("Pad");
        ring.Scale = new Vector2(radius / PropModels.PadRadius).AtHeight(1f);
        ring.Add(new MeshPiece(PropModels.Pad, Material.Transparent) { Tint = Color.Hex(ink) });
        Land?.Pad(pad.Position.OnMap, radius + Hero.RingRadius);
        return pad;
    }
}
