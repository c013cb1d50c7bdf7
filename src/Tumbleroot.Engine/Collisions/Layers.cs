/*
 * Gives each layer name its own bit, so that sets combine with "or" and match on a shared bit.
 */
namespace Tumbleroot.Engine.Collisions;

/// <summary>One layer or several, by which overlap queries choose their targets.</summary>
public readonly record struct Layers(uint Bits)
{
    /// <summary>
    /// Must stay above Default, whose initialiser already uses this list.
    /// </summary>
    private static readonly List<string> Names = [];

    public static readonly Layers Default = Named("Default");

    public static Layers Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(name);
        return new Layers(1u << Names.IndexOf(name));
    }

    public static Layers operator |(Layers a, Layers b) => new(a.Bits | b.Bits);

    public bool Includes(Layers other) => (Bits & other.Bits) != 0;
}
