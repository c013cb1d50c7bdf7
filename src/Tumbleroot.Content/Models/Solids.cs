namespace Tumbleroot.Content.Models;

/// <summary>The solids that models are made of.</summary>
public static class Solids
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A box of 12 triangles; a taper below 1 narrows its top.</summary>
        public void Box(Color color, Vector3 at, Vector3 size, Vector3 turn = default, float taper = 1f)
        {
            using (mesh.At(at, turn, size / 2f))
                mesh.Loft(color, [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)], [new(1f, -1f), new(taper, 1f)]);
        }

        /// <summary>A box with its edges cut off, 60 triangles.</summary>
        public void RoundedBox(Color color, Vector3 at, Vector3 size, float bevel, Vector3 turn = default)
        {
            var (half, cut) = (size / 2f, Vector3.One - new Vector3(2f * bevel) / size);
            var inset = MathF.Max(cut.X, cut.Z);
            using (mesh.At(at, turn, half))
            {
                mesh.Loft(
                    color,
                    [new(-1, -cut.Z), new(-1, cut.Z), new(-cut.X, 1), new(cut.X, 1),
                     new(1, cut.Z), new(1, -cut.Z), new(cut.X, -1), new(-cut.X, -1)],
                    [new(inset, -1f), new(1f, -cut.Y), new(1f, cut.Y), new(inset, 1f)]);
            }
        }

        /// <summary>A cylinder standing on a point; with a top radius it narrows or widens.</summary>
        public void Cylinder(
            Color color, Vector3 foot, float radius, float height, int sides = 8, float? top = null, Vector3 turn = default)
        {
            using (mesh.At(foot, turn))
                mesh.Lathe(color, sides, new(radius, 0f), new(top ?? radius, height));
        }

        /// <summary>A cone standing on a point.</summary>
        public void Cone(Color color, Vector3 foot, float radius, float height, int sides = 6, Vector3 turn = default) =>
            mesh.Cylinder(color, foot, radius, height, sides, 0f, turn);

        /// <summary>A rod from one point to another.</summary>
        public void Rod(Color color, Vector3 from, Vector3 to, float radius, int sides = 5, float? endRadius = null)
        {
            var along = to - from;
            var pitch = float.RadiansToDegrees(MathF.Atan2(along.OnMap.Length(), along.Y));
            mesh.Cylinder(color, from, radius, along.Length(), sides, endRadius, new Vector3(pitch, Turn.YawOf(along), 0f));
        }

        /// <summary>A ball or egg of the given radii, with 2 × sides × (bands − 1) triangles.</summary>
        public void Ball(Color color, Vector3 at, Vector3 radii, int sides = 7, int bands = 4, Vector3 turn = default)
        {
            Span<Vector2> profile = stackalloc Vector2[bands + 1];
            for (var i = 0; i <= bands; i++)
                profile[i] = new Vector2(i % bands == 0 ? 0f : MathF.Sin(MathF.PI * i / bands), -MathF.Cos(MathF.PI * i / bands));
            using (mesh.At(at, turn, radii))
                mesh.Lathe(color, sides, profile);
        }

        /// <summary>Turns a profile of (radius, height) points, bottom first, about the y axis; a flat side faces +z.</summary>
        public void Lathe(Color color, int sides, params ReadOnlySpan<Vector2> profile)
        {
            Span<Vector2> circle = stackalloc Vector2[sides];
            for (var i = 0; i < sides; i++)
                (circle[i].X, circle[i].Y) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            mesh.Loft(color, circle, profile);
        }

        /// <summary>A convex outline in the xy plane, clockwise, given a depth along z: blades, gables, signs.</summary>
        public void Slab(Color color, Vector3 at, float depth, ReadOnlySpan<Vector2> outline, Vector3 turn = default)
        {
            using (mesh.At(at, turn))
            using (mesh.At(default, new Vector3(-90f, 0f, 0f)))
                mesh.Loft(color, outline, [new(1f, -depth / 2f), new(1f, depth / 2f)]);
        }

        /// <summary>
        /// Stacks copies of a convex outline on the map, clockwise from above, at each (scale, height) of a profile.
        /// </summary>
        public void Loft(Color color, ReadOnlySpan<Vector2> outline, ReadOnlySpan<Vector2> profile)
        {
            for (var level = 1; level < profile.Length; level++)
            {
                var (low, high) = (profile[level - 1], profile[level]);
                for (var i = 0; i < outline.Length; i++)
                {
                    var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
                    if (high.X == 0f)
                        mesh.Face(color, Corner(a, low), Corner(b, low), Corner(a, high));
                    else if (low.X == 0f)
                        mesh.Face(color, Corner(a, low), Corner(b, high), Corner(a, high));
                    else
                        mesh.Face(color, Corner(a, low), Corner(b, low), Corner(b, high), Corner(a, high));
                }
            }

            Span<Vector3> cap = stackalloc Vector3[outline.Length];
            for (var i = 0; i < cap.Length; i++)
                cap[i] = Corner(outline[i], profile[^1]);
            mesh.Face(color, cap);
            for (var i = 0; i < cap.Length; i++)
                cap[i] = Corner(outline[^(i + 1)], profile[0]);
            mesh.Face(color, cap);
        }
    }

    private static Vector3 Corner(Vector2 point, Vector2 level) => (point * level.X).AtHeight(level.Y);
}
