using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Buildings;

/// <summary>The plain pieces that buildings, props and landmarks are put together from.</summary>
internal static class Carpentry
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Enters a space by its place, yaw and even scale.</summary>
        public MeshBuilder.Scope Spot(float x, float y, float z, float yaw = 0f, float scale = 1f) =>
            mesh.At(new(x, y, z), new(0f, yaw, 0f), new Vector3(scale));

        /// <summary>A box standing on a point.</summary>
        public void Block(Color color, Vector3 foot, Vector3 size, float taper = 1f, float yaw = 0f) =>
            mesh.Box(color, foot + new Vector3(0f, size.Y / 2f, 0f), size, new(0f, yaw, 0f), taper);

        /// <summary>A squared timber from one point to another.</summary>
        public void Timber(Color color, Vector3 from, Vector3 to, float thickness) =>
            mesh.Rod(color, from, to, thickness * 0.7f, 4);

        /// <summary>A round log with pale cut ends.</summary>
        public void CutLog(Color bark, Vector3 from, Vector3 to, float radius, int sides = 6)
        {
            var along = to - from;
            using (mesh.At(from, new(float.RadiansToDegrees(MathF.Atan2(along.OnMap.Length(), along.Y)), Turn.YawOf(along), 0f)))
            {
                mesh.Hoop(bark, sides, new(radius, 0f), new(radius, along.Length()));
                mesh.Puddle(PaleWood, new(0f, along.Length(), 0f), radius, sides);
                using (mesh.At(default, new(180f, 0f, 0f), new(1f, 1f, -1f)))
                    mesh.Puddle(PaleWood, default, radius, sides);
            }
        }

        /// <summary>A flat rectangle facing -z.</summary>
        public void Panel(Color color, Vector3 at, float width, float height, float roll = 0f)
        {
            using (mesh.At(at, new(0f, 0f, roll), new(width / 2f, height / 2f, 1f)))
                mesh.Face(color, new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0));
        }

        /// <summary>A flat round-topped opening facing -z.</summary>
        public void Archway(Color color, Vector3 foot, float width, float height)
        {
            var (x, spring, shoulder) = (width / 2f, height - width * 0.42f, height - width * 0.1f);
            using (mesh.At(foot))
            {
                mesh.Face(
                    color, new(-x, 0, 0), new(-x, spring, 0), new(-x * 0.6f, shoulder, 0), new(0, height, 0),
                    new(x * 0.6f, shoulder, 0), new(x, spring, 0), new(x, 0, 0));
            }
        }

        /// <summary>A flat disc facing up.</summary>
        public void Puddle(Color color, Vector3 at, float radius, int sides = 8)
        {
            Span<Vector3> corners = stackalloc Vector3[sides];
            for (var i = 0; i < sides; i++)
                corners[i] = at + Rim(i, sides, new(radius, 0f));
            mesh.Face(color, corners);
        }

        /// <summary>A flat disc facing -z.</summary>
        public void Roundel(Color color, Vector3 at, float radius, int sides = 6)
        {
            using (mesh.At(at, new(-90f, 0f, 0f)))
                mesh.Puddle(color, default, radius, sides);
        }

        /// <summary>A turned profile of (radius, height) points with open ends.</summary>
        public void Hoop(Color color, int sides, params ReadOnlySpan<Vector2> profile) => mesh.Staves(color, color, sides, profile);

        /// <summary>A hoop whose sides take two colours in turn.</summary>
        public void Staves(Color even, Color odd, int sides, params ReadOnlySpan<Vector2> profile)
        {
            for (var level = 1; level < profile.Length; level++)
            {
                var (low, high) = (profile[level - 1], profile[level]);
                for (var i = 0; i < sides; i++)
                {
                    ReadOnlySpan<Vector3> corners =
                        [Rim(i, sides, low), Rim(i + 1, sides, low), Rim(i + 1, sides, high), Rim(i, sides, high)];
                    mesh.Face(i % 2 == 0 ? even : odd, high.X == 0f ? corners[..3] : corners);
                }
            }
        }

        /// <summary>
        /// Repeats a shape on a circle, each time with its front to the outside; the first is nearest the camera.
        /// </summary>
        public void InRing(int count, float radius, Action<int> shape, float firstYaw = 0f)
        {
            for (var i = 0; i < count; i++)
            {
                using (mesh.Spot(0f, 0f, 0f, firstYaw + 360f * i / count))
                using (mesh.Spot(0f, 0f, -radius))
                    shape(i);
            }
        }

        /// <summary>A tapering limb through some points: roots, ribs, tusks and ropes.</summary>
        public void Bough(Color color, float radius, float tipRadius, int sides, params ReadOnlySpan<Vector3> path)
        {
            Span<Vector3> rings = stackalloc Vector3[path.Length * sides];
            var across = new Vector3(0.9f, 0.1f, 0.4f);
            for (var i = 0; i < path.Length; i++)
            {
                var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
                across = (across - along * Vector3.Dot(across, along)).Normalized;
                for (var side = 0; side < sides; side++)
                {
                    var offset = Vector3.Transform(across, Turn.About(along, 360f * side / sides));
                    rings[i * sides + side] = path[i] + offset * Maths.Lerp(radius, tipRadius, i / (path.Length - 1f));
                }
            }

            for (var i = 0; i < rings.Length - sides; i++)
            {
                var next = i - i % sides + (i + 1) % sides;
                mesh.Face(color, rings[i], rings[next], rings[next + sides], rings[i + sides]);
            }

            mesh.Face(color, rings[^sides..]);
        }

        /// <summary>An irregular rock standing on a point, with a top of another colour if it is given one.</summary>
        public void Crag(Color color, Vector3 foot, Vector3 size, int seed, Color? top = null, int sides = 6)
        {
            ReadOnlySpan<Vector2> profile = [new(0.5f, 0f), new(0.47f, 0.55f), new(0.27f, 0.93f)];
            Span<Vector3> rings = stackalloc Vector3[profile.Length * sides];
            for (var i = 0; i < rings.Length; i++)
            {
                var level = profile[i / sides] * new Vector2(1f + 0.14f * Wobble(seed * 31 + i), 1f + 0.1f * Wobble(seed * 17 - i));
                rings[i] = foot + size * Vector3.Transform(Rim(i, sides, level), Turn.Yaw(seed * 47f));
            }

            for (var i = 0; i < rings.Length; i++)
            {
                var next = i - i % sides + (i + 1) % sides;
                if (i + sides < rings.Length)
                    mesh.Face(color.Varied(seed + i, 0.05f), rings[i], rings[next], rings[next + sides], rings[i + sides]);
                else
                    mesh.Face(top ?? color.Shaded(1.06f), rings[i], rings[next], foot + new Vector3(0f, size.Y * 1.03f, 0f));
            }
        }

        /// <summary>A pointed crystal growing from a point.</summary>
        public void Shard(Color color, Vector3 foot, float radius, float height, Vector3 turn = default)
        {
            using (mesh.At(foot, turn))
                mesh.Staves(color, color.Shaded(0.86f), 5, new(radius * 0.7f, 0f), new(radius, height * 0.7f), new(0f, height));
        }

        /// <summary>A flat convex piece that shows from both sides: flags and sails.</summary>
        public void Cloth(Color color, params Span<Vector3> corners)
        {
            mesh.Face(color, corners);
            corners.Reverse();
            mesh.Face(color, corners);
        }

        /// <summary>Blocks laid in a half circle about a point, facing -z.</summary>
        public void StoneArch(Color color, Vector3 centre, float radius, float thickness, float depth, int stones = 7)
        {
            for (var i = 0; i < stones; i++)
            {
                var length = MathF.PI * radius / stones;
                var swell = i == stones / 2 ? 1.35f : 1f + 0.08f * (i % 2);
                using (mesh.At(centre, new(0f, 0f, 90f - 180f * (i + 0.5f) / stones)))
                    mesh.Box(
                        color.Varied(i), new(0f, radius, 0f), new(length * 0.92f, thickness * swell, depth * swell * 0.85f),
                        taper: 1.25f);
            }
        }
    }

    private static Vector3 Rim(int corner, int sides, Vector2 level)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (corner + 0.5f) / sides);
        return new Vector3(sin * level.X, level.Y, cos * level.X);
    }
}
