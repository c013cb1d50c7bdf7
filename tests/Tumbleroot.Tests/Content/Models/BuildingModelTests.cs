/*
 * Checks models by their geometry: triangle counts, mesh data and the way movable pieces fit
 * together. Placed turns and shifts a mesh and returns its bounds, and the lid and door tests
 * compare the edges of those bounds. The ship test reads the vertices directly.
 */
using System.Reflection;

namespace Tumbleroot.Tests.Content.Models;

public sealed class BuildingModelTests
{
    private static BuildingStyle[] Styles =>
        [BuildingStyle.Greenshore, BuildingStyle.AmberCanyon, BuildingStyle.Frostpeak, BuildingStyle.OldHollow];

    [Fact]
    public void Every_model_is_sound_kept_and_within_its_share_of_triangles()
    {
        Assert.InRange(PropModels.Coin.TriangleCount, 1, 60);
        foreach (var style in Styles)
        {
            foreach (var ruined in (bool[])[false, true])
            {
                Assert.All(Enumerable.Range(0, BuildingStyle.HouseVariants), variant =>
                    Check(() => style.House(variant, ruined), 520));
                Assert.All(Enum.GetValues<Trade>(), trade => Check(() => style.Workshop(trade, ruined), 900));
                Check(() => style.Mine(ruined), 700);
            }
        }

        Type[] catalogues =
        [
            typeof(PropModels), typeof(ShipModels), typeof(BridgeModels), typeof(GreenshoreLandmarks), typeof(CanyonLandmarks),
            typeof(FrostpeakLandmarks), typeof(HollowLandmarks),
        ];
        // Reflection finds the models, so a new Structure property in one of these catalogues is
        // tested without being listed, but a new catalogue has to be added above.
        Assert.All(
            catalogues.SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
                .Where(property => property.PropertyType == typeof(Structure)),
            property => Check(() => (Structure)property.GetValue(null)!, 1500));

        static void Check(Func<Structure> ask, int triangles)
        {
            var model = ask();
            // A second request must return the same object, so a property that builds its model on
            // each call fails.
            Assert.Same(model, ask());
            Assert.InRange(model.TriangleCount, 1, triangles);
            // OfType skips null, so a model may lack one of the two meshes.
            foreach (var mesh in new[] { model.Body, model.Glow }.OfType<Mesh>())
            {
                Assert.Equal(0, mesh.Indices.Length % 3);
                // Normalising a zero-length normal gives NaN in all components, so looking at X is
                // enough to catch it. The alpha check demands fully opaque vertices.
                Assert.DoesNotContain(mesh.Vertices, vertex =>
                    !float.IsFinite(vertex.Normal.X) || Color.Unpack(vertex.Color).A < 1f);
            }
        }
    }

    [Fact]
    public void The_chest_lid_covers_the_chest_and_opens_upright_behind_it()
    {
        var chest = PropModels.ChestBase.Bounds;
        var shut = LidAt(PropModels.ChestLidClosed.Position, PropModels.ChestLidClosed.Rotation);
        var open = LidAt(ChestLid.OpenPosition, Turn.Angles(0f, 0f, 90f));

        Assert.InRange(shut.Center.OnMap.Length(), 0f, 0.05f);
        Assert.InRange(shut.Min.Y, 0.7f, chest.Max.Y);
        // The open lid has to start close to the chest's back edge: with that edge at 0.5, its
        // nearest point must lie between 0.3 and 0.6.
        Assert.InRange(open.Min.Z, chest.Max.Z - 0.2f, chest.Max.Z + 0.1f);
        Assert.True(open.Max.Y > shut.Max.Y);

        // The lid's position and rotation are relative to its mount, so the offset is turned by
        // the mount before it is added. In the product the right-hand rotation, the lid's own,
        // applies first.
        static Bounds LidAt(Vector3 position, Quaternion rotation) => Placed(
            PropModels.ChestLid,
            PropModels.ChestLidMount.Position + Vector3.Transform(position, PropModels.ChestLidMount.Rotation),
            PropModels.ChestLidMount.Rotation * rotation);
    }

    [Theory]
    [InlineData(7f)]
    [InlineData(9f)]
    public void A_gates_doors_meet_when_shut_and_swing_clear_away_from_the_hero(float pathWidth)
    {
        foreach (var gate in Styles.Select(style => style.Gate(pathWidth)))
        {
            // Both inner edges must lie at X 0, give or take 0.1, so the shut doors leave no wide
            // gap and barely overlap.
            Assert.Equal(0f, Placed(gate.LeftDoor, gate.LeftHinge, Turn.Yaw(GateModel.ClosedYaw)).Max.X, 0.1f);
            Assert.Equal(0f, Placed(gate.RightDoor, gate.RightHinge, Turn.Yaw(GateModel.ClosedYaw)).Min.X, 0.1f);

            var (left, right) =
                (Placed(gate.LeftDoor, gate.LeftHinge, Turn.Yaw(90f)), Placed(gate.RightDoor, gate.RightHinge, Turn.Yaw(270f)));
            // For an opening of 6, the swung doors must leave more than 5.5 between them.
            Assert.True(right.Min.X - left.Max.X > gate.Opening - 0.5f);
            Assert.True(MathF.Min(left.Min.Z, right.Min.Z) > -0.1f);
        }
    }

    /// <summary>
    /// The way is a box in the ship's own coordinates; vertices at a height of 0.1 or less do not
    /// count, so a floor may run beneath it.
    /// </summary>
    [Fact]
    public void The_hero_has_a_clear_way_from_the_ships_deck_to_the_shore() =>
        Assert.DoesNotContain(
            ShipModels.Ship.Body.Vertices,
            vertex => vertex.Position is { X: > -1.1f and < 1.7f, Y: > 0.1f and < 3f, Z: > -1f });

    private static Bounds Placed(Mesh mesh, Vector3 position, Quaternion rotation)
    {
        // Rotation comes before the shift, so the mesh turns about its own origin, which for a
        // door is the hinge.
        var points = mesh.Vertices.Select(vertex => position + Vector3.Transform(vertex.Position, rotation)).ToList();
        // Starting from the first point keeps the origin out of the box when the mesh does not
        // reach it.
        return points.Aggregate(new Bounds(points[0], points[0]), (box, point) => box.Including(point));
    }
}
