namespace Tumbleroot.Desktop.Rendering;

/// <summary>
/// What the sun must see for a view to have its shadows: a box that moves by whole texels, so that they do not swim.
/// </summary>
public readonly record struct SunView(Matrix4x4 ToClip, float TexelSize)
{
    private const float LowestReceiver = -1f;
    private const float HighestReceiver = 4f;
    private const float ShortestReach = 42f;
    private const float ReachPerHeight = 3f;
    private const float TallestCaster = 40f;

    // The box grows in steps of this factor, so that a shaking camera does not change its size.
    private const float SizeStep = 1.1f;

    public static SunView Fit(in Viewpoint viewpoint, Vector3 sunDirection, int texels)
    {
        var toSun = Basis(sunDirection);
        var box = Receivers(viewpoint, toSun);
        var size = new Vector2(RoundUp(box.Size.X), RoundUp(box.Size.Y));
        var texel = size / texels;
        var center = Vector2.Round(new Vector2(box.Center.X, box.Center.Y) / texel) * texel;
        var (near, far) = (box.Min.Z - TallestCaster, box.Max.Z + 1f);
        var toClip = toSun
            * Matrix4x4.CreateTranslation(-center.X, -center.Y, -(near + far) / 2f)
            * Matrix4x4.CreateScale(2f / size.X, 2f / size.Y, 2f / (far - near));
        return new SunView(toClip, MathF.Max(texel.X, texel.Y));
    }

    // The sun's x follows the world's, along which the view is widest, to waste few texels.
    private static Matrix4x4 Basis(Vector3 direction)
    {
        var forward = direction.Normalized;
        var up = Vector3.Cross(forward, Vector3.UnitX).Normalized;
        var right = Vector3.Cross(up, forward);
        return Matrix4x4.Transpose(Matrix4x4.Create(new(right, 0f), new(up, 0f), new(forward, 0f), Vector4.UnitW));
    }

    private static Bounds Receivers(in Viewpoint viewpoint, in Matrix4x4 toSun)
    {
        Matrix4x4.Invert(viewpoint.ToClip, out var fromClip);
        var reach = MathF.Max(ShortestReach, viewpoint.Position.Y * ReachPerHeight);
        var box = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var (x, y) = (corner % 2 * 2f - 1f, corner / 2 * 2f - 1f);
            var start = Unproject(new Vector3(x, y, -1f), fromClip);
            var ray = (Unproject(new Vector3(x, y, 0.9f), fromClip) - start).Normalized;
            foreach (var height in (ReadOnlySpan<float>)[LowestReceiver, HighestReceiver])
            {
                var distance = ray.Y < 0f ? (height - start.Y) / ray.Y : reach;
                var point = start + ray * Math.Clamp(distance, 0f, reach / Vector3.Dot(ray, viewpoint.Forward));
                box = box.Including(Vector3.Transform(point.WithY(height), toSun));
            }
        }

        return box;
    }

    private static Vector3 Unproject(Vector3 clip, in Matrix4x4 fromClip)
    {
        var point = Vector4.Transform(clip, fromClip);
        return point.AsVector3() / point.W;
    }

    private static float RoundUp(float size) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(size + 1f, SizeStep)));
}
