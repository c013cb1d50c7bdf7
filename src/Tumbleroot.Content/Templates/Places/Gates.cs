/*
 * Builds a gate as one fixed frame with two pairs of doors, a closed pair that shows and an opened
 * pair that starts hidden. Gate also blocks the land under the frame's wings, if the site has
 * land, and returns both looks in a PlacedGate.
 */
namespace Tumbleroot.Content.Templates.Places;

/// <summary>A gate across a path, in both its looks.</summary>
public sealed record PlacedGate(PathSpot Spot, SceneObject Closed, SceneObject Opened, SceneObject LeftDoor, SceneObject RightDoor)
{
    public const float LeftOpenYaw = 90f;
    public const float RightOpenYaw = 270f;
}

/// <summary>Builds the gates that a quest opens.</summary>
public static class Gates
{
    private const float DoorThickness = 0.4f;

    /// <summary>Shuts a path up to 9 wide; its doors swing away from whoever comes along the path.</summary>
    public static PlacedGate Gate(this Site site, PathSpot spot)
    {
        var (root, model) = (site.Add("Gate", spot.Point, spot.Yaw), site.Style.Gate());
        Site.Show(model.Frame, root);
        // A wing is half of what the frame has beyond its opening. With a frame 13 wide and an
        // opening of 9, each wing is 2 wide and centred 5.5 from the middle, so it covers 4.5 to
        // 6.5.
        var wing = model.Frame.Footprint with { X = (model.Frame.Footprint.X - model.Opening) / 2f };
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            site.Land?.Block(spot.Beside(side * (model.Opening + wing.X) / 2f), wing, spot.Yaw);
        site.Land?.KeepClear(spot.Point, model.Opening * 0.7f);

        var (closed, opened) = (root.AddChild("Closed"), root.AddChild("Opened").Hidden());
        AddDoor(opened, model.LeftDoor, model.LeftHinge, PlacedGate.LeftOpenYaw);
        AddDoor(opened, model.RightDoor, model.RightHinge, PlacedGate.RightOpenYaw);
        return new PlacedGate(
            spot,
            closed,
            opened,
            AddDoor(closed, model.LeftDoor, model.LeftHinge, GateModel.ClosedYaw),
            AddDoor(closed, model.RightDoor, model.RightHinge, GateModel.ClosedYaw));
    }

    private static SceneObject AddDoor(SceneObject gate, Mesh mesh, Vector3 hinge, float yaw)
    {
        var door = gate.AddChild("Door", hinge);
        door.LocalRotation = Turn.Yaw(yaw);
        door.Add(new MeshPiece(mesh));
        // In the door's own space the wall runs from the hinge at 0 to hinge.X, and so turns with
        // the door. A hinge at -4 gives centre -2 and, through Abs, width 4.
        Site.AddWall(door, new Vector2(hinge.X / 2f, 0f), new Vector2(MathF.Abs(hinge.X), DoorThickness));
        return door;
    }
}
