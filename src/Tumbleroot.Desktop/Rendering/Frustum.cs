namespace Tumbleroot.Desktop.Rendering;

/// <summary>The part of the world that a view can see, no deeper than where the fog hides everything.</summary>
public readonly struct Frustum(Matrix4x4 toClip, float fogEnd = float.MaxValue)
{
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(toClip);

    public bool Touches(in Bounds box)
    {
        var (center, half) = (new Vector4(box.Center, 1f), new Vector4(box.Size * 0.5f, 0f));
        return Reaches(axes.W + axes.X) && Reaches(axes.W - axes.X)
            && Reaches(axes.W + axes.Y) && Reaches(axes.W - axes.Y)
            && Reaches(axes.W + axes.Z) && Reaches(axes.W - axes.Z)
            && Reaches(Vector4.UnitW * fogEnd - axes.W);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0f;
    }
}
