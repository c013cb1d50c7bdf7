namespace Tumbleroot.Content.Models.Characters;

/// <summary>
/// Builds a jointed figure. Everything is given in centimetres from the point between its feet, whichever bone
/// carries it; each bone's shapes become one mesh.
/// </summary>
internal sealed class Rig
{
    private const float Centimetre = 0.01f;

    private static readonly Vector3 Mirror = new(-1f, 1f, 1f);

    private readonly List<Joint> joints = [new Joint("", -1, default)];

    /// <summary>The template of a figure, which is shaped when it is first used.</summary>
    public static Template Template(string name, Action<Rig> shape, float scale = 1f)
    {
        var rig = new Lazy<Rig>(() =>
        {
            var shaped = new Rig();
            shape(shaped);
            return shaped;
        });
        return new Template(name, root => rig.Value.Assemble(root, scale));
    }

    /// <summary>Adds a bone that turns about a pivot. Missing bones above it are added where their own parent is.</summary>
    public MeshBuilder Bone(string path, Vector3 pivot) => joints[Find(path, pivot)].Solid;

    /// <summary>Adds a right bone and a left one; what is shaped for the right appears on both.</summary>
    public MeshBuilder Pair(Limbs limbs, Vector3 pivot)
    {
        var shared = new MeshBuilder();
        joints[Find(limbs.Right, pivot)].Shared = (shared, Vector3.One);
        joints[Find(limbs.Left, pivot * Mirror)].Shared = (shared, Mirror);
        return shared;
    }

    /// <summary>Takes more shapes for one bone, or for the figure's own object.</summary>
    public MeshBuilder On(string path = "") => joints[Find(path)].Solid;

    /// <summary>Takes shapes that shine in their own colours.</summary>
    public MeshBuilder Glow(string path = "") => joints[Find(path)].Glowing;

    /// <summary>Scales, about a bone's pivot, whatever is shaped on it from now on.</summary>
    public void Magnify(string path, float factor)
    {
        var joint = joints[Find(path)];
        joint.Solid.At(joint.Pivot * (1f - factor), scale: new Vector3(factor));
        joint.Glowing.At(joint.Pivot * (1f - factor), scale: new Vector3(factor));
    }

    private int Find(string path, Vector3? pivot = null)
    {
        var found = joints.FindIndex(joint => joint.Path == path);
        if (found >= 0)
            return found;

        var parent = Find(path[..Math.Max(path.LastIndexOf('/'), 0)]);
        joints.Add(new Joint(path, parent, pivot ?? joints[parent].Pivot));
        return joints.Count - 1;
    }

    private void Assemble(SceneObject root, float scale)
    {
        root.Scale = new Vector3(scale);
        var made = new List<SceneObject>(joints.Count);
        foreach (var joint in joints)
        {
            var bone = joint.Parent < 0
                ? root
                : made[joint.Parent].AddChild(joint.Name, (joint.Pivot - joints[joint.Parent].Pivot) * Centimetre);
            made.Add(bone);
            if (joint.SolidMesh.TriangleCount > 0)
                bone.Add(new MeshPiece(joint.SolidMesh));
            if (joint.GlowingMesh.TriangleCount > 0)
                bone.Add(new MeshPiece(joint.GlowingMesh, Material.Glowing));
        }
    }

    private sealed record Joint(string Path, int Parent, Vector3 Pivot)
    {
        public string Name { get; } = Path[(Path.LastIndexOf('/') + 1)..];

        public MeshBuilder Solid { get; } = new();

        public MeshBuilder Glowing { get; } = new();

        public (MeshBuilder Shapes, Vector3 Side)? Shared { get; set; }

        public Mesh SolidMesh => field ??= AboutPivot(Solid, Shared);

        public Mesh GlowingMesh => field ??= AboutPivot(Glowing, null);

        private Mesh AboutPivot(MeshBuilder own, (MeshBuilder Shapes, Vector3 Side)? shared) => MeshBuilder.Make(mesh =>
        {
            using var space = mesh.At(-Pivot * Centimetre, scale: new Vector3(Centimetre));
            mesh.Append(own.Build());
            if (shared is not var (shapes, side))
                return;

            using (mesh.At(default, scale: side))
                mesh.Append(shapes.Build());
        });
    }
}
