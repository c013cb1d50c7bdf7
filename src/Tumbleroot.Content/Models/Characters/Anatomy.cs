namespace Tumbleroot.Content.Models.Characters;

/// <summary>The shapes that bodies are made of, beyond the plain solids.</summary>
internal static class Anatomy
{
    private static readonly Vector2[] RoundedSquare =
        [new(-1, -0.62f), new(-1, 0.62f), new(-0.62f, 1), new(0.62f, 1),
            new(1, 0.62f), new(1, -0.62f), new(0.62f, -1), new(-0.62f, -1)];

    extension(MeshBuilder mesh)
    {
        /// <summary>A bent, swelling rod through points of (x, y, z, radius): limbs, tails, horns.</summary>
        public void Tube(Color color, int sides, params ReadOnlySpan<Vector4> path)
        {
            var across = Vector3.UnitX;
            var previous = Array.Empty<Vector3>();
            for (var i = 0; i < path.Length; i++)
            {
                var (here, radius) = (path[i].AsVector3(), path[i].W);
                var arriving = (here - path[Math.Max(i - 1, 0)].AsVector3()).Normalized;
                var along = (arriving + (path[Math.Min(i + 1, path.Length - 1)].AsVector3() - here).Normalized).Normalized;
                var up = Vector3.Cross(along, across) is { IsNearZero: false } normal ? normal.Normalized : Vector3.UnitY;
                across = Vector3.Cross(up, along);

                var ring = new Vector3[sides];
                for (var side = 0; side < sides; side++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
                    ring[side] = here + (across * cos + up * sin) * radius;
                }

                if (i == 0)
                    mesh.Face(color, [.. Enumerable.Reverse(ring)]);
                else
                    Skin(mesh, color, previous, ring);
                previous = ring;
            }

            mesh.Face(color, previous);
        }

        /// <summary>A four-sided point.</summary>
        public void Spike(Color color, Vector3 foot, Vector3 tip, float radius) => mesh.Rod(color, foot, tip, radius, 4, 0f);

        /// <summary>An outline that swells to a ridge on both sides: blades, ears, wings, flames.</summary>
        public void Leaf(Color color, float thickness, params ReadOnlySpan<Vector3> outline)
        {
            var middle = Vector3.Zero;
            foreach (var corner in outline)
                middle += corner / outline.Length;

            var bulge = NormalOf(outline) * thickness / 2f;
            for (var i = 0; i < outline.Length; i++)
            {
                var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
                mesh.Face(color, a, b, middle + bulge);
                mesh.Face(color, b, a, middle - bulge);
            }
        }

        /// <summary>Squares with cut corners at each (half width, height) of a profile; depth is a share of the width.</summary>
        public void Barrel(Color color, Vector3 at, float depth, params ReadOnlySpan<Vector2> profile)
        {
            using (mesh.At(at, scale: new Vector3(1f, 1f, depth)))
                mesh.Loft(color, RoundedSquare, profile);
        }

        /// <summary>A painted oval that faces +z before it is turned.</summary>
        public void Spot(Color color, Vector3 at, float width, float height, int sides = 8, Vector3 turn = default)
        {
            Span<Vector3> corners = stackalloc Vector3[sides];
            for (var i = 0; i < sides; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
                corners[i] = new Vector3(-sin * width / 2f, cos * height / 2f, 0f);
            }

            using (mesh.At(at, turn))
                mesh.Face(color, corners);
        }

        /// <summary>A painted convex outline that faces +z.</summary>
        public void Patch(Color color, float z, params Vector2[] outline)
        {
            var corners = Array.ConvertAll(outline, corner => new Vector3(corner, z));
            if (NormalOf(corners).Z < 0f)
                Array.Reverse(corners);
            mesh.Face(color, corners);
        }

        public void Gem(Color color, Vector3 at, float radius) => mesh.Ball(color, at, new(radius, radius * 1.3f, radius), 4, 2);

        /// <summary>Repeats a shape evenly about the y axis.</summary>
        public void Around(int count, Action shape, Vector3 centre = default)
        {
            for (var i = 0; i < count; i++)
            {
                using (mesh.At(centre, new Vector3(0f, 360f * i / count, 0f)))
                    shape();
            }
        }

        /// <summary>
        /// Enters the space of a thing held in a right fist: +y runs from the grip to its tip, which leans forward and
        /// out, and a blade's flat faces the sky so that the high camera never sees it edge on.
        /// </summary>
        public MeshBuilder.Scope Held(Vector3 fist, float tilt = 36f)
        {
            var outer = mesh.At(fist, new Vector3(tilt, 14f, -32f));
            mesh.At(default, new Vector3(0f, 48f, 0f));
            return outer;
        }
    }

    private static Vector3 NormalOf(ReadOnlySpan<Vector3> outline)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < outline.Length; i++)
            normal += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return normal.Normalized;
    }

    private static void Skin(MeshBuilder mesh, Color color, Vector3[] from, Vector3[] to)
    {
        for (var side = 0; side < from.Length; side++)
        {
            var next = (side + 1) % from.Length;
            if (to[side] == to[next])
                mesh.Face(color, from[side], from[next], to[side]);
            else
                mesh.Face(color, from[side], from[next], to[next], to[side]);
        }
    }
}
