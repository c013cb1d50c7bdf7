/*
 * Pictures the static models of the game: contact sheets of buildings, landmarks, props and
 * crossings, and one street scene per world. Make passes each world's style, landmark catalogue
 * and floor colour to ShowWorld, and the helpers below it turn structures and meshes into
 * exhibits. Most exhibits come from Show or Lifted, with moving parts hung on by Attach. The
 * gallery creates the exhibits of a contact sheet one at a time in a studio, whereas ShowStreet
 * opens a scene and places its models there itself.
 */
using System.Reflection;
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Playtest.Galleries.Sheets;

/// <summary>Each world's buildings and landmarks, the props, and the pickups.</summary>
public sealed class BuildingSheet : IGallerySheet
{
    private const int CellSize = 380;
    private const int PaidPlanks = 18;

    public void Make(Gallery gallery)
    {
        ShowWorld(gallery, "greenshore", BuildingStyle.Greenshore, typeof(GreenshoreLandmarks), Color.Hex(0x86C557));
        ShowWorld(gallery, "canyon", BuildingStyle.AmberCanyon, typeof(CanyonLandmarks), Color.Hex(0xE5AC68));
        ShowWorld(gallery, "frostpeak", BuildingStyle.Frostpeak, typeof(FrostpeakLandmarks), Color.Hex(0xD5E4F4));
        ShowWorld(gallery, "hollow", BuildingStyle.OldHollow, typeof(HollowLandmarks), Color.Hex(0x8F9A4C));
        // AllIn leaves out the chest's lid and base, so the assembled chest is added by hand, once
        // closed and once open.
        gallery.Models(
            "props", [.. AllIn(typeof(PropModels)), Chest("Chest", open: false), Chest("Open chest", open: true)], columns: 7,
            cellSize: 270);
        // AllIn reads properties, so bridge models that come from methods with an argument have to
        // be named here.
        gallery.Models(
            "crossings",
            [
                .. AllIn(typeof(ShipModels)), .. AllIn(typeof(BridgeModels)), PaidBridge(),
                Show("Fixed", BridgeModels.Fixed(9f)), Show("Pier", BridgeModels.Pier(7f)),
            ],
            columns: 4,
            cellSize: 480);
    }

    /// <summary>
    /// Makes three pictures for a world. The street's session is left open, and the landmark sheet
    /// that follows closes it.
    /// </summary>
    private static void ShowWorld(Gallery gallery, string world, BuildingStyle style, Type landmarks, Color floor)
    {
        gallery.Models(
            $"buildings-{world}", [.. Town(style, ruined: false), .. Town(style, ruined: true), .. Fixtures(style)], columns: 6,
            cellSize: 330, floor: floor);
        ShowStreet(gallery, $"street-{world}", style, floor);
        gallery.Models($"landmarks-{world}", AllIn(landmarks), columns: 3, cellSize: CellSize, floor: floor);
    }

    /// <summary>A village square through the game's camera, with a villager for scale.</summary>
    private static void ShowStreet(Gallery gallery, string name, BuildingStyle style, Color floor)
    {
        (Structure Model, float X, float Z)[] places =
        [
            (style.Workshop(Trade.Armory), -9f, 7f), (style.Workshop(Trade.Forge), 0f, 9f), (style.Mine(), 9f, 7f),
            (style.House(0), -15f, 13f), (style.House(2), 16f, 13f), (style.House(1), -12f, -2f),
            (style.House(0, ruined: true), 12f, -1f), (style.Fountain, 4f, -2f), (style.Lamp, -4.5f, 4f), (style.Fence, -6f, -4f),
        ];
        // Opening replaces whatever scene ran before, so it has to come before anything is
        // created.
        var session = gallery.Open(Studio.Set(floor));
        foreach (var (model, x, z) in places)
            Show(name, model).Template.Create(new Vector3(x, 0f, z));
        VillagerModels.All[0].Body.Create(Vector3.Zero, Turn.Yaw(Gallery.FacingViewer));
        Mesh[] pickups =
        [
            PropModels.Coin, PropModels.AttackBooster, PropModels.SpeedBooster, PropModels.ShieldBooster,
            PropModels.HealthBooster,
        ];
        // The five pickups stand 1.6 apart, from x = -7 to x = -0.6. The height of 0.2 comes on
        // top of what Lifted adds.
        for (var i = 0; i < pickups.Length; i++)
            Lifted(name, pickups[i]).Template.Create(new Vector3(i * 1.6f - 7f, 0.2f, -1f));
        session.Step();
        gallery.Picture(name, Viewpoints.AsPlayed(Vector3.Zero));
    }

    /// <summary>
    /// Ruined buildings get the same names as intact ones, so on the sheet it is the order, intact
    /// first, that tells the two sets apart.
    /// </summary>
    private static Exhibit[] Town(BuildingStyle style, bool ruined) =>
    [
        .. Enumerable.Range(0, BuildingStyle.HouseVariants).Select(variant =>
            Show($"House {variant}", style.House(variant, ruined))),
        .. Enum.GetValues<Trade>().Select(trade => Show($"{trade}", style.Workshop(trade, ruined))),
        Show("Mine", style.Mine(ruined)),
    ];

    private static Exhibit[] Fixtures(BuildingStyle style) =>
    [
        Show("Fountain", style.Fountain),
        Show("Portal", style.Portal, root =>
            Attach(root, style.PortalWhirl, BuildingStyle.PortalCentre, material: Material.Glowing)),
        Gate("Gate", style.Gate(), GateModel.ClosedYaw, GateModel.ClosedYaw),
        Gate("Open gate", style.Gate(), PlacedGate.LeftOpenYaw, PlacedGate.RightOpenYaw),
        Show("Fence", style.Fence),
        Show("Lamp", style.Lamp),
    ];

    /// <summary>
    /// Reads the public static properties of a catalogue, so a model added as one appears without a
    /// change here. The order of the cases matters: the windmill must come before other structures
    /// to get its sails, and parts before other meshes to be left out. Cases that give null,
    /// including properties of other types, are dropped by OfType.
    /// </summary>
    private static IEnumerable<Exhibit> AllIn(Type catalogue) =>
        catalogue.GetProperties(BindingFlags.Public | BindingFlags.Static).Select(property => property.GetValue(null) switch
        {
            Structure mill when mill == GreenshoreLandmarks.Windmill =>
                Show(property.Name, mill, root => Attach(root, GreenshoreLandmarks.WindmillSails, GreenshoreLandmarks.WindmillHub)),
            Structure structure => Show(property.Name, structure),
            Mesh part when IsPartOfAnother(part) => null,
            Mesh mesh => Lifted(property.Name, mesh),
            _ => null,
        }).OfType<Exhibit>();

    /// <summary>
    /// These meshes are shown as parts of the assembled windmill and chest. A new mesh that is only
    /// a part belongs in this list, or it gets a cell of its own.
    /// </summary>
    private static bool IsPartOfAnother(Mesh mesh) =>
        mesh == GreenshoreLandmarks.WindmillSails || mesh == PropModels.ChestLid || mesh == PropModels.ChestBase;

    /// <summary>
    /// Raises a mesh that reaches below its origin until it rests on the floor: a lowest point of
    /// -0.3 gives a lift of 0.3. One that starts above the origin is not lowered.
    /// </summary>
    private static Exhibit Lifted(string name, Mesh mesh) => new(name, new Template(name, root =>
        Attach(root, mesh, new(0f, MathF.Max(0f, -mesh.Bounds.Min.Y), 0f), mesh == PropModels.Pad ? Material.Transparent : null)));

    /// <summary>
    /// Each door is a child placed at its hinge, so its yaw swings it about that point and not
    /// about the middle of the gate.
    /// </summary>
    private static Exhibit Gate(string name, GateModel gate, float leftYaw, float rightYaw) => Show(name, gate.Frame, root =>
    {
        Attach(root, gate.LeftDoor, gate.LeftHinge).LocalRotation = Turn.Yaw(leftYaw);
        Attach(root, gate.RightDoor, gate.RightHinge).LocalRotation = Turn.Yaw(rightYaw);
    });

    /// <summary>
    /// The frame is as long as its 18 planks. Planks 0 to 8 are laid and 9 to 17 still raised,
    /// which shows both states in one picture.
    /// </summary>
    private static Exhibit PaidBridge() => Show("Half paid", BridgeModels.PaidFrame(PaidPlanks * BridgeModels.PlankPitch), root =>
    {
        for (var i = 0; i < PaidPlanks; i++)
        {
            Attach(root, BridgeModels.Plank(i), BridgeModels.PlankHinge(i)).LocalRotation =
                Turn.Angles(i < PaidPlanks / 2 ? BridgeModels.PlankLaid : BridgeModels.PlankRaised);
        }
    });

    /// <summary>
    /// The lid hangs from a mount that has its own position and turn, so its pose is relative to
    /// the mount. Opening replaces the closed rotation and keeps the position.
    /// </summary>
    private static Exhibit Chest(string name, bool open) => new(name, new Template(name, root =>
    {
        root.Add(new MeshPiece(PropModels.ChestBase));
        var mount = root.AddChild("Mount");
        (mount.LocalPosition, mount.LocalRotation) = PropModels.ChestLidMount;
        var (position, closed) = PropModels.ChestLidClosed;
        Attach(mount, PropModels.ChestLid, position).LocalRotation = open ? Turn.Angles(0f, 0f, 90f) : closed;
    }));

    private static Exhibit Show(
        string name, Structure structure, Action<SceneObject>? addParts = null) => new(name, new Template(name, root =>
    {
        Site.Show(structure, root);
        addParts?.Invoke(root);
    }));

    /// <summary>
    /// Returns the new child and not the parent, so that callers can turn the part alone.
    /// </summary>
    private static SceneObject Attach(SceneObject parent, Mesh mesh, Vector3 at, Material? material = null) =>
        parent.AddChild("Part", at).Add(new MeshPiece(mesh, material)).Owner;
}
