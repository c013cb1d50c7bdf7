namespace Tumbleroot.Content.Animations;

/// <summary>The paths of a right bone and its mirror image.</summary>
public readonly record struct Limbs(string Right, string Left)
{
    /// <summary>The pair at a path in which * stands for the side's letter.</summary>
    public static Limbs At(string path) => new(path.Replace('*', 'R'), path.Replace('*', 'L'));

    public Limbs Below(string name) => new($"{Right}/{name.Replace('*', 'R')}", $"{Left}/{name.Replace('*', 'L')}");
}

/// <summary>The light rig of everyone but the hero. A body has only the bones it needs.</summary>
public static class Bones
{
    public const string Root = "Root";
    public const string Body = Root + "/Body";
    public const string Head = Body + "/Head";
    public const string Tail = Body + "/Tail";

    /// <summary>Lies hidden inside a villager's head until a clip moves it forward by <see cref="TearsDepth"/>.</summary>
    public const string Tears = Head + "/Tears";
    public const float TearsDepth = 0.12f;

    public static readonly Limbs Arms = Limbs.At(Body + "/Arm*");
    public static readonly Limbs Wings = Limbs.At(Body + "/Wing*");
    public static readonly Limbs Legs = Limbs.At(Root + "/Leg*");
    public static readonly Limbs Forelegs = Limbs.At(Root + "/Foreleg*");
}

/// <summary>The hero's rig, in which the rules look for the hands, the head and the toes.</summary>
public static class HeroBones
{
    public const string Pelvis = "RigPelvis";
    public const string Spine = Pelvis + "/RigSpine1";
    public const string Ribcage = Spine + "/RigSpine2/RigSpine3/RigRibcage";
    public const string Skull = Ribcage + "/RigNeck/RigHead";
    public const string HeadAnchor = Skull + "/+ Head";
    public const string BackAnchor = Ribcage + "/+ Back";
    public const string Cape = Ribcage + "/RigCape";

    public static readonly Limbs UpperArms = Limbs.At(Ribcage + "/Rig*Collarbone/Rig*Upperarm");
    public static readonly Limbs Forearms = UpperArms.Below("Rig*Forearm");
    public static readonly Limbs Palms = Forearms.Below("Rig*Palm");
    public static readonly Limbs HandAnchors = Palms.Below("+ * Hand");
    public static readonly Limbs Thighs = Limbs.At(Pelvis + "/Rig*Thigh");
    public static readonly Limbs Calves = Thighs.Below("Rig*Calf");
    public static readonly Limbs Feet = Calves.Below("Rig*Foot");
    public static readonly Limbs Toes = Feet.Below("Rig*Toe11");
}
