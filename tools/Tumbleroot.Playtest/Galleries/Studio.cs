/*
 * Builds a bare scene for an exhibit and finds the camera that takes all of it in. Set supplies
 * the floor and lighting. Frame measures the vertices of the exhibit's running mesh pieces, or a
 * given box instead, and Triangles counts over those same pieces.
 */
using Tumbleroot.Desktop.Rendering;
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Playtest.Galleries;

/// <summary>A plain floor without fog, on which one exhibit at a time is framed.</summary>
internal static class Studio
{
    private const float FieldOfView = 24f;
    private const float Margin = 1.12f;
    private const float FloorReach = 150f;

    /// <summary>
    /// Stands in when no running piece has a vertex, since Frame needs at least one point to start
    /// its box from.
    /// </summary>
    private static readonly Bounds EmptyFrame = new(new Vector3(-2f, 0f, -2f), new Vector3(2f, 3f, 2f));

    public static SceneDefinition Set(Color floor) => new("Studio", scene =>
    {
        scene.Lighting = new Lighting { FogStart = Camera.Far, FogEnd = 2f * Camera.Far };
        var size = new Vector3(FloorReach, 1f, FloorReach);
        var mesh = MeshBuilder.Make(builder => builder.Box(floor, new Vector3(0f, -0.51f, 0f), size));
        scene.Add("Floor").Add(new MeshPiece(mesh, Material.Flat));
    });

    /// <summary>Looks down at the exhibit by some degrees, from just far enough to see all of it.</summary>
    public static Viewpoint Frame(SceneObject shown, Bounds? frame, float pitch)
    {
        var points = frame is { } given ? Corners(given) : Points(shown);
        if (points.Count == 0)
            points = Corners(EmptyFrame);

        var rotation = Turn.Angles(pitch, 0f, 0f);
        // Undoing the camera's turn leaves x and y across the picture and z as depth.
        var seen = points.ConvertAll(point => Vector3.Transform(point, Quaternion.Conjugate(rotation)));
        var middle = seen.Aggregate(new Bounds(seen[0], seen[0]), (box, point) => box.Including(point)).Center;
        var spread = MathF.Tan(float.DegreesToRadians(FieldOfView / 2f)) / Margin;
        // A point fits once distance plus its z, times spread, reaches the larger of |x| and |y|.
        // Spread is about 0.19, so a point 1 to the side at z 0 needs about 5.3.
        var distance = seen.Select(point => point - middle)
            .Max(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) / spread - point.Z);
        var target = Vector3.Transform(middle, rotation);
        // A lone point gives distance 0, which would leave no direction to look in.
        var back = Vector3.Transform(-Vector3.UnitZ, rotation) * MathF.Max(distance, 2f * Camera.Near);
        return Viewpoints.Looking(target + back, target, FieldOfView);
    }

    public static int Triangles(SceneObject shown) => Pieces(shown).Sum(piece => piece.Mesh.TriangleCount);

    private static IEnumerable<MeshPiece> Pieces(SceneObject shown) => shown.FindAllBelow<MeshPiece>().Where(piece => piece.IsRunning);

    private static List<Vector3> Points(SceneObject shown) =>
        [.. Pieces(shown).SelectMany(piece => piece.Mesh.Vertices.Select(vertex => piece.Owner.PointToWorld(vertex.Position)))];

    /// <summary>
    /// The number's bits pick the sides: 5 is 101, so x and z at their maximum and y at its
    /// minimum.
    /// </summary>
    private static List<Vector3> Corners(Bounds box) =>
        [.. Enumerable.Range(0, 8).Select(corner => box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2))];
}
