/*
 * Builds the movement stick and a hint drawn with the same ring and knob. AddStick makes the
 * working stick and passes it to AddMoveHint, since the hint has to follow the real one while it
 * moves a knob of its own.
 */
namespace Tumbleroot.Content.Screens;

/// <summary>The stick, and the hint that shows a new player how to move.</summary>
internal static class HudControls
{
    public static void AddStick(SceneObject root)
    {
        var area = root.AddBox("Stick", Spot.Whole);
        var (ring, knob) = AddRing(area, Spot.At(0, 0, 240));
        var stick = area.Add(new ScreenStick { Ring = ring.Owner, Knob = knob.Owner });
        area.AsEntity(new JoystickTag(), new JoystickHidingProvider { value = new JoystickHidingComponent(ring, knob) });
        root.Add(new JoystickInstaller { joystick = stick });
        AddMoveHint(root, stick);
    }

    /// <summary>
    /// The knob is a child of the ring, so it moves with it, and takes 0.44 of its width: 105.6 for
    /// the stick's 240.
    /// </summary>
    public static (Picture Ring, Picture Knob) AddRing(SceneObject parent, Spot spot)
    {
        var ring = parent.AddPicture(Frames.StickRing, spot);
        return (ring, ring.Owner.AddPicture(Frames.CreamDisc, Spot.At(0, 0, spot.Size.X * 0.44f)));
    }

    private static void AddMoveHint(SceneObject root, ScreenStick stick)
    {
        var hint = root.AddBox("Move hint", Spot.At(0, 200, 700, 300).From(Spot.Bottom));
        var (_, knob) = AddRing(hint, Spot.At(-190, 30, 190));
        knob.Owner.AddFinger(Spot.At(0, 0, 0), turn: 35f).Owner.IsActive = true;
        hint.AddText("or", Spot.At(-10, 30, 80, 50), Lettering.Bold(44));
        // Keys 82 wide stand 84 apart both ways, laid out as on a keyboard.
        foreach (var (key, x, y) in ((string, float, float)[])[("W", 190, 72), ("A", 106, -12), ("S", 190, -12), ("D", 274, -12)])
            hint.AddPanel(Frames.Card, Spot.At(x, y, 82, 84)).AddText(key, Spot.At(0, 6, 60), Lettering.Plain(42, Inks.Dark));

        hint.AddText("Drag or use the keys to move", Spot.At(0, -122, 760, 56), Lettering.Bold(44));
        hint.Add(new MoveHint { stick = stick, group = hint.Add(new FadeGroup { Alpha = 0f }), demonstratedKnob = knob.Owner });
    }
}
