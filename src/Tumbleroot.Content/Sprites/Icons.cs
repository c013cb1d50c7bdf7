/*
 * Pairs each painting with a name and a size to make the game's icons. Painter.Icon scales the
 * painting's sheet of 100 units to that size and wraps it in a sticker; nothing is painted until
 * the icon is first shown. Paintings that need an argument are wrapped in a lambda, and the
 * simplest signs are drawn right here.
 */
using static Tumbleroot.Content.Sprites.Painter;

namespace Tumbleroot.Content.Sprites;

/// <summary>Every icon of the game, as a sticker with a dark outline.</summary>
public static class Icons
{
    public static readonly Sprite Coin = Icon("Coin", GearArt.Coin);
    /// <summary>
    /// The size only scales the sheet: at 140 the painting keeps its coordinates and the outline
    /// grows by 1.4 too. With 2 pixels per unit the bitmap is 280 pixels a side instead of 200.
    /// </summary>
    public static readonly Sprite Sword = Icon("Sword", GearArt.Sword, 140);
    public static readonly Sprite Armor = Icon("Armor", GearArt.Armor, 140);
    public static readonly Sprite Pet = Icon("Pet", GearArt.Pet, 140);
    public static readonly Sprite Boots = Icon("Boots", GearArt.Boot, 140);
    public static readonly Sprite Heart = Icon("Heart", GearArt.Heart);
    public static readonly Sprite PowerAttack = Icon("Power attack", GearArt.PowerAttack, 140);
    public static readonly Sprite AttackBooster = Icon("Attack booster", GearArt.CrossedSwords);
    public static readonly Sprite SpeedBooster = Icon("Speed booster", GearArt.Bolt);
    public static readonly Sprite ShieldBooster = Icon("Shield booster", GearArt.Shield);
    public static readonly Sprite Rebirth = Icon("Rebirth", GearArt.Flame, 140);

    public static readonly Sprite Mine = Icon("Mine", PlaceArt.MineCart, 140);
    public static readonly Sprite Tavern = Icon("Tavern", PlaceArt.Mug, 140);
    public static readonly Sprite Bridge = Icon("Bridge", PlaceArt.Bridge);
    public static readonly Sprite Town = Icon("Town", PlaceArt.Town);
    public static readonly Sprite Map = Icon("Map", PlaceArt.Map);
    public static readonly Sprite Hammer = Icon("Hammer", PlaceArt.Hammer);
    public static readonly Sprite Portal = Icon("Portal", PlaceArt.Portal);

    public static readonly Sprite Hero = Icon("Hero", FaceArt.Hero);
    public static readonly Sprite Skull = Icon("Skull", FaceArt.Skull, 140);
    public static readonly Sprite Demon = Icon("Demon", FaceArt.Demon, 140);
    public static readonly Sprite HappyFace = Icon("Happy face", FaceArt.Happy);
    public static readonly Sprite CryingFace = Icon("Crying face", FaceArt.Crying);
    public static readonly Sprite ScaredFace = Icon("Scared face", FaceArt.Scared);

    public static readonly Sprite Settings = Icon("Settings", SignArt.Cog);
    public static readonly Sprite MusicOn = Icon("Music on", SignArt.Notes);
    /// <summary>
    /// StruckOut takes a painting and returns another, so the off icon follows any change to the on
    /// icon. The sound and vibration pairs work the same way.
    /// </summary>
    public static readonly Sprite MusicOff = Icon("Music off", SignArt.StruckOut(SignArt.Notes));
    public static readonly Sprite SoundOn = Icon("Sound on", SignArt.Speaker);
    public static readonly Sprite SoundOff = Icon("Sound off", SignArt.StruckOut(SignArt.Speaker));
    public static readonly Sprite VibrationOn = Icon("Vibration on", SignArt.Buzzer);
    public static readonly Sprite VibrationOff = Icon("Vibration off", SignArt.StruckOut(SignArt.Buzzer));
    public static readonly Sprite FrameRate = Icon("Frame rate", SignArt.Dial);
    /// <summary>
    /// Both strokes are one figure, so the whole dark seam is laid down before any white. As two
    /// rods, the second one's seam would cut across the first.
    /// </summary>
    public static readonly Sprite Close = Icon("Close", p => p.Rod("M29 28L71 70M71 28L29 70", Inks.White, 17));
    /// <summary>
    /// Seam included, the line is 18 + 5.2 = 23.2 wide, so its left end at x 21 reaches 9.4 and
    /// leaves the outer 8 units to the outline.
    /// </summary>
    public static readonly Sprite Tick = Icon("Tick", p => p.Rod("M21 52L41 72L79 27", Inks.Green, 18));
    /// <summary>
    /// One closed figure, so Part gives it the shading from top to bottom that a rod lacks.
    /// </summary>
    public static readonly Sprite Up = Icon("Up", p => p.Part("M50 10L86 50H66V86H34V50H14Z", Inks.Green));
    public static readonly Sprite Lock = Icon("Lock", SignArt.Lock);

    /// <summary>Its tip is at 40 % across and 8 % down.</summary>
    public static readonly Sprite Finger = Icon("Finger", SignArt.Finger, 140);

    /// <summary>
    /// The two markers share one shape and differ in ink only, which the lambda supplies because
    /// Icon expects a painting that takes just the painter.
    /// </summary>
    public static readonly Sprite MainMarker = Icon("Main marker", p => SignArt.Pointer(p, Inks.Gold));
    public static readonly Sprite SideMarker = Icon("Side marker", p => SignArt.Pointer(p, Inks.Blue));
}
