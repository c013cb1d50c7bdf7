namespace Tumbleroot.Game.Units.Gear;

/// <summary>The paths, below a humanoid body, of the places that hold things and touch the ground.</summary>
public static class RigAnchors
{
    public const string Spine = "RigPelvis/RigSpine1/RigSpine2/RigSpine3/RigRibcage/";
    public const string Head = Spine + "RigNeck/RigHead/+ Head";
    public const string Back = Spine + "+ Back";

    public static string RightHand => Hand("R");

    public static string LeftHand => Hand("L");

    /// <summary>The side is "L" or "R".</summary>
    public static string Hand(string side) =>
        $"{Spine}Rig{side}Collarbone/Rig{side}Upperarm/Rig{side}Forearm/Rig{side}Palm/+ {side} Hand";

    /// <inheritdoc cref="Hand"/>
    public static string Toe(string side) => $"RigPelvis/Rig{side}Thigh/Rig{side}Calf/Rig{side}Foot/Rig{side}Toe11";
}
