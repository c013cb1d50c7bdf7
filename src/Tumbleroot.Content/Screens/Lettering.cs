namespace Tumbleroot.Content.Screens;

/// <summary>How a text looks. Its size is the largest it gets; a text that is too long for its spot shrinks.</summary>
public readonly record struct Lettering(float Size, uint Ink, bool IsOutlined)
{
    public Alignment Alignment { get; init; } = Alignment.Center;

    public bool Wraps { get; init; }

    public Lettering Wrapped => this with { Wraps = true };

    public Lettering FromLeft => this with { Alignment = Alignment.Left };

    /// <summary>Outlined, to be read on anything.</summary>
    public static Lettering Bold(float size, uint ink = Inks.White) => new(size, ink, IsOutlined: true);

    /// <summary>Dark, for the inside of windows and cards.</summary>
    public static Lettering Plain(float size, uint ink = Inks.Cocoa) => new(size, ink, IsOutlined: false);
}
