namespace Tumbleroot.Engine.Drawing;

/// <summary>A scene's sun, sky and fog.</summary>
public sealed record Lighting
{
    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(0.6f, -1f, 0.55f).Normalized;

    public Color Sun { get; init; } = new(0.5f, 0.43f, 0.28f);

    /// <summary>The light on faces that look up, sun or no sun.</summary>
    public Color SkyFill { get; init; } = new(0.64f, 0.7f, 0.82f);

    /// <summary>The light on faces that look down.</summary>
    public Color GroundFill { get; init; } = new(0.66f, 0.6f, 0.58f);

    /// <summary>The background, and the colour of the fog.</summary>
    public Color Sky { get; init; } = Color.Hex(0xB4E4F8);

    public float FogStart { get; init; } = 34f;

    public float FogEnd { get; init; } = 95f;
}
