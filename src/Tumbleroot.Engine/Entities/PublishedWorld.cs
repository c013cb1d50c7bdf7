namespace Tumbleroot.Engine.Entities;

/// <summary>Gives scene components and static utilities the loaded scene's world.</summary>
public static class PublishedWorld
{
    public static bool Exists => Published is not null;

    public static EntityWorld Current => Published ?? throw new InvalidOperationException("No world is published");

    internal static EntityWorld? Published { get; set; }
}
