using Tumbleroot.Desktop.Rendering;

namespace Tumbleroot.Playtest.Pictures;

/// <summary>Viewpoints for pictures that no camera in the scene takes. They fit the present shape of the screen.</summary>
public static class Viewpoints
{
    private const float SurveyHeight = 100f;

    public static Viewpoint Looking(Vector3 from, Vector3 at, float fieldOfView = Camera.FieldOfView)
    {
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(fieldOfView), Screen.Size.X / Screen.Size.Y, Camera.Near, Camera.Far);
        return Through(lens, from, Turn.Towards(at - from));
    }

    /// <summary>What the player would see with the hero at a point.</summary>
    public static Viewpoint AsPlayed(Vector3 hero) => Looking(hero + CameraZooms.DefaultZoom, hero);

    /// <summary>Straight down, without perspective or fog, +z at the top.</summary>
    public static Viewpoint Above(Vector2 center, Vector2 size) => Through(
        Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Camera.Near, Camera.Far),
        center.AtHeight(SurveyHeight),
        Turn.Angles(90f, 0f, 0f));

    // The library's lenses give depth from 0 to 1, and OpenGL wants it from -1.
    private static Viewpoint Through(Matrix4x4 lens, Vector3 position, Quaternion rotation) => new(
        position,
        rotation,
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * lens * Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f));
}
