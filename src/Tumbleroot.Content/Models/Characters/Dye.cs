/*
 * Holds the palette as colours made once from 0xRRGGBB numbers. The cast classes import it with
 * using static and write the bare names, while Creatures, Faces and Gear write Dye in front. A
 * changed value recolours whatever uses it, so a shade for one figure is better kept local, as the
 * scorpion's shell is. A new name must not match one in Bones where both are imported, since the
 * bare name would then be ambiguous.
 */
namespace Tumbleroot.Content.Models.Characters;

/// <summary>The colours that the characters share.</summary>
internal static class Dye
{
    /// <summary>
    /// AngryEyes draws its brows and KindEyes its pupils in this colour, whatever colours the
    /// caller passes.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x251F33);
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF0D2);
    /// <summary>
    /// The bare name means this colour, while rig.Bone is a method that makes a joint.
    /// </summary>
    public static readonly Color Bone = Color.Hex(0xF6EFDC);
    /// <summary>
    /// Smile, Snarl and Weeping fill the mouth with this.
    /// </summary>
    public static readonly Color Maw = Color.Hex(0x6B1F2E);
    public static readonly Color Peach = Color.Hex(0xFFCBA0);
    public static readonly Color Tan = Color.Hex(0xDDA070);
    public static readonly Color Cocoa = Color.Hex(0xA56B45);
    public static readonly Color Ginger = Color.Hex(0xD9692A);
    public static readonly Color Straw = Color.Hex(0xF5CF5E);
    public static readonly Color Wood = Color.Hex(0xB67C44);
    public static readonly Color Leather = Color.Hex(0x8A5230);
    public static readonly Color Bark = Color.Hex(0x553526);
    public static readonly Color Steel = Color.Hex(0xD5E0EE);
    public static readonly Color Iron = Color.Hex(0x8E9BB0);
    public static readonly Color Slate = Color.Hex(0x4D566E);
    public static readonly Color Night = Color.Hex(0x37324F);
    public static readonly Color Bronze = Color.Hex(0xE09A4A);
    public static readonly Color Gold = Color.Hex(0xFFCB2E);
    /// <summary>
    /// Sets the scarab's head apart from its Gold wing cases.
    /// </summary>
    public static readonly Color DeepGold = Color.Hex(0xE89A14);
    public static readonly Color Sunlight = Color.Hex(0xFFF3A0);
    public static readonly Color Red = Color.Hex(0xE8403A);
    public static readonly Color Crimson = Color.Hex(0xAE2238);
    public static readonly Color Orange = Color.Hex(0xFF8A24);
    public static readonly Color Pink = Color.Hex(0xFF86B0);
    public static readonly Color Purple = Color.Hex(0x8A4BD6);
    public static readonly Color Plum = Color.Hex(0x56308C);
    public static readonly Color Blue = Color.Hex(0x3483F0);
    public static readonly Color Navy = Color.Hex(0x27429A);
    public static readonly Color Ice = Color.Hex(0x8FE4FF);
    public static readonly Color Glacier = Color.Hex(0x4FB2EC);
    public static readonly Color Teal = Color.Hex(0x1CB8B0);
    public static readonly Color Green = Color.Hex(0x4CB648);
    public static readonly Color Pine = Color.Hex(0x2B8447);
    public static readonly Color Wisp = Color.Hex(0x9CFF7A);
}
