namespace Tumbleroot.Content.Models.Scenery;

/// <summary>The rough, cheap shapes of growing and weathered things. They have no undersides, which nobody sees.</summary>
public static class SceneryShapes
{
    /// <summary>A length of fence runs this far along +z from its post.</summary>
    public const float FenceLength = 1.55f;

    /// <summary>The point at a distance and height in the direction of a fraction of a full turn.</summary>
    public static Vector3 Around(float turns, float distance, float height = 0f) =>
        new(MathF.Sin(turns * MathF.Tau) * distance, height, MathF.Cos(turns * MathF.Tau) * distance);

    extension(MeshBuilder mesh)
    {
        /// <summary>Stacks uneven rings of (radius, height), each half a step turned, and closes the top.</summary>
        public void Heap(
            Color low, Color high, Vector3 at, Vector3 scale, int sides, RandomSource random,
            params ReadOnlySpan<Vector2> rings)
        {
            var (bottom, top, start) = (rings[0].Y, rings[^1].Y, random.Value());
            var (below, above) = (new Vector3[sides], new Vector3[sides]);
            using var space = mesh.At(at, default, scale);
            for (var level = 0; level < rings.Length; level++)
            {
                var isTip = rings[level].X == 0f;
                for (var i = 0; i < sides; i++)
                {
                    var roughness = isTip ? 0f : rings[level].X * 0.13f;
                    above[i] = Around(start + (i + level * 0.5f) / sides, rings[level].X, rings[level].Y)
                        + random.InSphere() * roughness * new Vector3(1f, level == 0 ? 0f : 1f, 1f);
                }

                for (var i = 0; i < sides && level > 0; i++)
                {
                    Add(below[i], below[(i + 1) % sides], above[i]);
                    if (!isTip)
                        Add(above[i], below[(i + 1) % sides], above[(i + 1) % sides]);
                }

                (below, above) = (above, below);
            }

            for (var i = 2; i < sides && rings[^1].X > 0f; i++)
                Add(below[0], below[i - 1], below[i]);

            void Add(Vector3 a, Vector3 b, Vector3 c) => mesh.Blend(a, Shade(a), b, Shade(b), c, Shade(c));

            Color Shade(Vector3 corner) => low.Mix(high, Maths.Fraction(bottom, top, corner.Y));
        }

        /// <summary>A ball of leaves about its centre, 5 triangles a side.</summary>
        public void Crown(Color low, Color high, Vector3 at, Vector3 radii, RandomSource random, int sides = 6) =>
            mesh.Heap(low, high, at, radii, sides, random, new(0.72f, -0.72f), new(1.05f, -0.05f), new(0.74f, 0.66f), new(0f, 1f));

        /// <summary>A dome standing on a point, 3 triangles a side.</summary>
        public void Mound(Color low, Color high, Vector3 foot, Vector3 size, RandomSource random, int sides = 6) =>
            mesh.Heap(low, high, foot, size, sides, random, new(1f, -0.05f), new(0.82f, 0.68f), new(0f, 1f));

        /// <summary>A flat-topped stone standing on a point.</summary>
        public void Stone(Color low, Color high, Vector3 foot, Vector3 size, RandomSource random) =>
            mesh.Heap(low, high, foot, size, 5, random, new(0.92f, -0.2f), new(1.05f, 0.5f), new(0.6f, 1f));

        /// <summary>An open tube through points, for trunks, stems and bones.</summary>
        public void Limb(Color color, float radius, float endRadius, int sides, params ReadOnlySpan<Vector3> through)
        {
            var (below, above) = (new Vector3[sides], new Vector3[sides]);
            for (var level = 0; level < through.Length; level++)
            {
                var along = (through[Math.Min(level + 1, through.Length - 1)] - through[Math.Max(level - 1, 0)]).Normalized;
                var bend = Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitY, along), 1f + along.Y));
                var width = float.Lerp(radius, endRadius, level / (through.Length - 1f));
                for (var i = 0; i < sides; i++)
                    above[i] = through[level] + Vector3.Transform(Around((float)i / sides, width), bend);
                for (var i = 0; i < sides && level > 0; i++)
                {
                    if (width == 0f)
                        mesh.Face(color, below[i], below[(i + 1) % sides], above[i]);
                    else
                        mesh.Face(color, below[i], below[(i + 1) % sides], above[(i + 1) % sides], above[i]);
                }

                (below, above) = (above, below);
            }
        }

        /// <summary>A folded leaf that arches from its root over a crest to its tip, 4 triangles.</summary>
        public void Frond(Color dark, Color light, Vector3 root, Vector3 crest, Vector3 tip, float width)
        {
            var side = Vector3.Cross(Vector3.UnitY, tip - root).Normalized * width;
            var left = crest - side - Vector3.UnitY * width * 0.45f;
            var right = crest + side - Vector3.UnitY * width * 0.45f;
            mesh.Blend(root, dark, left, dark, crest, light);
            mesh.Blend(root, dark, crest, light, right, dark);
            mesh.Blend(left, dark, tip, light, crest, light);
            mesh.Blend(crest, light, tip, light, right, dark);
        }

        /// <summary>A blade of grass that faces the camera, 1 triangle.</summary>
        public void Blade(Color dark, Color light, Vector3 foot, Vector3 tip, float width) =>
            mesh.Blend(foot - Vector3.UnitX * width, dark, tip, light, foot + Vector3.UnitX * width, dark);

        /// <summary>A fan of blades that lean back a little to catch the light.</summary>
        public void Tuft(Color dark, Color light, Vector3 foot, float height, int blades, RandomSource random)
        {
            for (var i = 0; i < blades; i++)
            {
                var lean = 2f * i / (blades - 1) - 1f;
                var rise = random.Range(0.8f, 1.1f) - 0.3f * lean * lean;
                var tip = new Vector3(lean * 0.6f + random.Range(-0.1f, 0.1f), rise, 0.45f) * height;
                mesh.Blade(dark, light, foot + new Vector3(lean * 0.12f, 0f, i * 0.01f), foot + tip, 0.115f);
            }
        }

        /// <summary>A level disc, or with a pitch one that tips towards the camera.</summary>
        public void Disc(Color color, Vector3 at, float radius, int sides, float tilt = 0f)
        {
            Span<Vector3> corners = stackalloc Vector3[sides];
            for (var i = 0; i < sides; i++)
                corners[i] = Around((float)i / sides, radius);
            using (mesh.At(at, new Vector3(-tilt, 0f, 0f)))
                mesh.Face(color, corners);
        }

        /// <summary>A pointed prism that grows from a point towards another.</summary>
        public void Shard(Color color, Vector3 foot, Vector3 tip, float radius)
        {
            var shoulder = Vector3.Lerp(foot, tip, 0.72f);
            mesh.Limb(color.Shaded(0.92f), radius * 0.7f, radius, 4, foot, shoulder);
            mesh.Limb(color.Mix(Color.White, 0.5f), radius, 0f, 4, shoulder, tip);
        }
    }
}
