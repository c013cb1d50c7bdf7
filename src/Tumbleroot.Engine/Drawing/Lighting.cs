namespace Tumbleroot.Engine.Drawing;

/// <summary>A scene's sun, sky and fog.</summary>
public sealed record Lighting
{
    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(0.55f, -1f, 0.4f).Normalized;

    public Color Sun { get; init; } = new(0.55f, 0.49f, 0.36f);

    /// <summary>The light on faces that look up, sun or no sun.</summary>
    public Color SkyFill { get; init; } = new(0.58f, 0.64f, 0.76f);

    /// <summary>The light on faces that look down.</summary>
    public Color GroundFill { get; init; } = new(0.5f, 0.47f, 0.46f);

    /// <summary>The background, and the colour of the fog.</summary>
    public Color Sky { get; init; } = Color.Hex(0xB4E4F8);

    public float FogStart { get; init; } = 34f;

    public float FogEnd { get; init; } = 95f;
}
