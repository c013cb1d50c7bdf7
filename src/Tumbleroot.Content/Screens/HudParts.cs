namespace Tumbleroot.Content.Screens;

/// <summary>The places and pieces that the displays of all worlds share.</summary>
internal static class HudParts
{
    public static readonly Spot MapButton = Spot.At(-100, -206, 144).From(Spot.TopRight);
    public static readonly Spot RebirthButton = Spot.At(-258, -206, 144).From(Spot.TopRight);
    public static readonly Spot NoticeLine = Spot.At(0, -176, 700, 56).From(Spot.Top);
    public static readonly Spot PowerButton = Spot.At(-136, 0, 200).From(new Vector2(1f, 0.3f));

    /// <summary>
    /// A line of large text on a dark pill that takes the text's width, and is gone while the line is empty. It stands level
    /// with the power attack's button and is no wider than the room beside that in the narrowest window, so a longer text is
    /// written smaller, in every window alike.
    /// </summary>
    public static Label AddCountdownLine(SceneObject root, int row) =>
        AddTextOnPill(root, Spot.At(0, -96 * row, 360, 90).From(new Vector2(0.5f, 0.3f)), Lettering.Bold(72), new Vector2(34, 4));

    /// <summary>A notice at the top on a dark pill like the countdown line's, which shrinks and grows with the text.</summary>
    public static Label AddNoticeLine(SceneObject root) => AddTextOnPill(root, NoticeLine, Lettering.Bold(44), new Vector2(26, 6));

    /// <summary>A line at the bottom that says, for as long as the disk refuses the save, that progress is not being saved and why.</summary>
    public static void AddSaveNotice(SceneObject root)
    {
        var line = AddTextOnPill(root, Spot.At(0, 28, 1000, 44).From(Spot.Bottom), Lettering.Bold(32, Inks.Gold), new Vector2(24, 6));
        root.Add(new SaveNotice { Line = line });
    }

    /// <summary>A label on a see-through dark pill that fits its text as it is drawn, and hides with it while it is empty.</summary>
    public static Label AddTextOnPill(SceneObject parent, Spot spot, Lettering lettering, Vector2 padding)
    {
        var pill = parent.AddPicture(Frames.Pill, spot, tint: Inks.Dark);
        pill.Color = pill.Color.WithAlpha(0.55f);
        var line = pill.Owner.AddText("", Spot.At(0, 2, spot.Size.X, spot.Size.Y), lettering);
        pill.Owner.Add(new TextBackdrop(line, padding) { HidesWhenEmpty = true });
        return line;
    }

    public static (Label Amount, SceneObject Coin) AddPurse(SceneObject root)
    {
        var purse = root.AddPanel(Frames.Pill, Spot.At(-160, -68, 264, 72).From(Spot.TopRight));
        var coin = purse.AddPanel(Icons.Coin, Spot.At(6, 0, 98).From(Spot.Left));
        var amount = purse.AddText("", Spot.At(18, 2, 184, 56), Lettering.Bold(48));
        root.Add(new UiPlayerGoldReferences { goldUiIcon = coin, goldUiText = amount.Owner });
        root.Add(new GoldCheat { button = purse.AddBox("Tap area", Spot.Whole) });
        return (amount, coin);
    }

    /// <summary>A round button with a ring that fills as it charges. The ring's track and the pulse are off.</summary>
    public static (Button Button, Picture Track, Picture Charge, PulsingScale Pulse) AddChargedButton(SceneObject parent, Spot spot)
    {
        var button = parent.AddButton("Power attack", Frames.OrangeDisc, spot);
        button.Picture!.DisabledSprite = Frames.SlateDisc;
        var track = button.Owner.AddPicture(Frames.Ring, Spot.Whole, Inks.Dark);
        var charge = button.Owner.AddPicture(Frames.Ring, Spot.Whole, Inks.Gold, FillStyle.Radial);
        (track.IsEnabled, charge.Fill) = (false, 0f);
        button.Owner.AddIcon(Icons.PowerAttack);
        return (button, track, charge, button.Owner.Add(new PulsingScale { IsEnabled = false }));
    }

    public static SceneObject AddBoosterList(SceneObject root) =>
        root.AddBox("Boosters", Spot.At(90, 0, 128, 0).From(new Vector2(0f, 0.5f))).Add(new VerticalList { Spacing = 12 }).Owner;

    /// <summary>The ring of a booster's time left, on a hidden disc with its icon.</summary>
    public static Picture AddBoosterRing(SceneObject list, Sprite icon, uint ink)
    {
        var disc = list.AddPanel(Frames.SlateDisc, Spot.At(0, 0, 128)).Hidden();
        disc.Add(new PopIn());
        var ring = disc.AddPicture(Frames.Ring, Spot.Whole, ink, FillStyle.Radial);
        disc.AddIcon(icon);
        return ring;
    }

    public static (Picture Ring, Picture Knob) AddStickRing(SceneObject parent, Spot spot)
    {
        var ring = parent.AddPicture(Frames.StickRing, spot);
        return (ring, ring.Owner.AddPicture(Frames.CreamDisc, Spot.At(0, 0, spot.Size.X * 0.44f)));
    }

    /// <summary>A picture of the two ways to move, and the knob in it.</summary>
    public static (SceneObject Lesson, SceneObject Knob) AddMoveLesson(SceneObject parent)
    {
        var lesson = parent.AddBox("Move hint", Spot.At(0, 200, 700, 300).From(Spot.Bottom));
        var knob = AddStickRing(lesson, Spot.At(-190, 30, 190)).Knob.Owner;
        knob.AddFinger(Spot.At(0, 0, 0), turn: 35f).Owner.IsActive = true;
        lesson.AddText("or", Spot.At(20, 30, 80, 50), Lettering.Bold(44));
        foreach (var (key, x, y) in new[] { ("W", 200, 72), ("A", 116, -12), ("S", 200, -12), ("D", 284, -12) })
            lesson.AddPanel(Frames.Card, Spot.At(x, y, 82, 84)).AddText(key, Spot.At(0, 6, 60), Lettering.Plain(42, Inks.Dark));

        lesson.AddText("Drag or use the keys to move", Spot.At(0, -122, 760, 56), Lettering.Bold(44));
        return (lesson, knob);
    }
}
