namespace Tumbleroot.Content.Screens;

/// <summary>The screen canvases, from the back to the front.</summary>
public enum ScreenLayer { Hud, Upgrade, Map, Rebirth, Popups, Loading }

/// <summary>
/// The canvases in the world, from the back to the front. Hit numbers, which come and go, pass under the bars; the hero's
/// own bar is in front of all but the boss's, which rises above it rather than cover it, so that no number, bubble or other
/// bar in a crowd ever hides how much health anyone has left.
/// </summary>
public enum SignLayer { Building, HitNumber, EnemyBar, Speech, HeroBar, BossBar }

/// <summary>
/// How the texts of the world make way for one another, from the lowest to the highest: an enemy's bar gives way to all,
/// a building's price to bubbles and the two bars that never give way, the hero's and the boss's.
/// </summary>
public enum SignRank { None, EnemyBar, Price, Speech, HeroBar, BossBar }

/// <summary>A bar with a text on it.</summary>
public sealed record Gauge(SceneObject Root, Picture Fill, Label Text);

/// <summary>The words that screens are written in. Each adds a child to an object and returns its handle.</summary>
public static class WidgetBuilding
{
    private const float OutlineWidth = 0.11f;
    private const float ShadowDrop = 0.07f;

    // A raised button's face lies this much above the middle of its sprite.
    private const float FaceLift = 6f;

    public static SceneObject AddCanvas(this Scene scene, string name, ScreenLayer layer)
    {
        var root = scene.Add(name);
        root.Add(new Canvas { Order = (int)layer });
        return root;
    }

    extension(SceneObject parent)
    {
        /// <summary>Makes the object itself a canvas in the world, shown at no less than the given share of the screen's scale.</summary>
        public SceneObject AsWorldCanvas(float width, float height, SignLayer layer = SignLayer.Building, float smallest = 0f)
        {
            parent.Add(new UiRect { Size = new Vector2(width, height) });
            parent.Add(new Canvas { Mode = CanvasMode.World, Order = (int)layer, SmallestMagnification = smallest });
            return parent;
        }

        /// <summary>
        /// Has a world canvas keep its texts readable among the others: one that gives way slides out from under the
        /// display, a canvas of a higher rank or a nearer one of its own, up to so many of its own sizes, and is hidden
        /// while its text would still lie under one.
        /// </summary>
        public SceneObject MakingWay(SignRank rank, bool givesWay = true, float slidesClear = 0f)
        {
            var canvas = parent.Get<Canvas>();
            (canvas.Rank, canvas.Yields, canvas.SlidesClear) = ((int)rank, givesWay, slidesClear);
            return parent;
        }

        public SceneObject AddBox(string name, Spot spot)
        {
            var box = parent.AddChild(name);
            box.Add(new UiRect { AnchorMin = spot.AnchorMin, AnchorMax = spot.AnchorMax, Offset = spot.Offset, Size = spot.Size });
            return box;
        }

        public Picture AddPicture(Sprite sprite, Spot spot, uint tint = Inks.White, FillStyle fill = FillStyle.Horizontal) =>
            parent.AddBox(sprite.Name, spot).Add(new Picture { Sprite = sprite, Color = Color.Hex(tint), FillStyle = fill });

        /// <summary>A picture that others are put on.</summary>
        public SceneObject AddPanel(Sprite sprite, Spot spot) => parent.AddPicture(sprite, spot).Owner;

        /// <summary>Darkens everything behind, and keeps the pointer from it.</summary>
        public Picture AddShade(float alpha = 0.62f) =>
            parent.AddBox("Shade", Spot.Whole).Add(new Picture { Color = Color.Hex(Inks.Dark).WithAlpha(alpha), BlocksInput = true });

        public Label AddText(string text, Spot spot, Lettering style) => parent.AddBox("Text", spot).Add(new Label
        {
            Text = text,
            Typeface = GameFont.Bold,
            FontSize = style.Size,
            Color = Color.Hex(style.Ink),
            Alignment = style.Alignment,
            Wraps = style.Wraps,
            OutlineColor = Color.Hex(Inks.Dark),
            Outline = style.IsOutlined ? OutlineWidth : 0f,
            Shadow = style.IsOutlined ? ShadowDrop : 0f,
        });

        /// <summary>A button that clicks; a silent one is for an action with a sound of its own.</summary>
        public Button AddButton(string name, Sprite face, Spot spot, bool isSilent = false)
        {
            var owner = parent.AddPanel(face, spot);
            owner.Name = name;
            owner.Get<Picture>().DisabledSprite = face.Border > 0f ? Frames.GreyButton : null;
            var button = owner.Add(new Button());
            owner.Add(new UIButtonClickImpact { button = button, sound = !isSilent });
            return button;
        }

        public Button AddTextButton(string text, Sprite face, Spot spot, float fontSize = 48f)
        {
            var button = parent.AddButton(text, face, spot);
            button.Owner.AddText(text, Spot.At(0, FaceLift, spot.Size.X - 44f, spot.Size.Y - 20f), Lettering.Bold(fontSize));
            return button;
        }

        public Button AddIconButton(Sprite icon, Sprite disc, Spot spot, bool isSilent = false)
        {
            var button = parent.AddButton(icon.Name, disc, spot, isSilent);
            button.Owner.AddIcon(icon);
            return button;
        }

        /// <summary>An icon on the face of this disc.</summary>
        public Picture AddIcon(Sprite icon)
        {
            var size = parent.Get<UiRect>().Size.X;
            return parent.AddPicture(icon, Spot.At(0, size * 0.035f, size * 0.68f));
        }

        public Gauge AddGauge(Spot spot, uint ink, float fontSize)
        {
            var track = parent.AddPanel(Frames.Pill, spot);
            var fill = track.AddPicture(Frames.BarFill, Spot.Inset(MathF.Max(spot.Size.Y * 0.12f, 3f)), ink);
            return new Gauge(
                track, fill, track.AddText("", Spot.At(0, 1, spot.Size.X - 16f, fontSize + 2f), Lettering.Bold(fontSize)));
        }

        /// <summary>A framed window that keeps the pointer from what lies behind it, shrunk to fit a small screen.</summary>
        public SceneObject AddWindow(Spot spot)
        {
            var frame = parent.AddPicture(Frames.Window, spot);
            frame.BlocksInput = true;
            frame.Owner.Add(new KeptOnScreen());
            return frame.Owner;
        }

        /// <summary>A ribbon with a title across the top edge of this window.</summary>
        public Label AddTitle(string title) => parent.AddPanel(Frames.Ribbon, Spot.At(0, -16, 560, 114).From(Spot.Top))
            .AddText(title, Spot.At(0, 11, 420, 60), Lettering.Bold(50));

        public Button AddCloseButton(bool isSilent = false) =>
            parent.AddIconButton(Icons.Close, Frames.RedDisc, Spot.At(-30, -26, 96).From(Spot.TopRight), isSilent);

        /// <summary>A hidden finger with its tip on a spot, turned anticlockwise by degrees from pointing up.</summary>
        public Picture AddFinger(Spot tip, float turn)
        {
            var finger = parent.AddPicture(Icons.Finger, tip with { Size = new Vector2(130) });
            finger.Rect.Pivot = new Vector2(0.4f, 0.92f);
            finger.Owner.LocalRotation = Turn.Angles(0, 0, turn);
            finger.Owner.Hidden().Add(new PulsingScale { Peak = 1.2f });
            return finger;
        }
    }

    /// <summary>The handle through which the rules write a label.</summary>
    public static UiValueContainer AsValue(this Label label) => label.Owner.Add(new UiValueContainer { textUi = label });

    /// <summary>The handle through which the rules fill a picture.</summary>
    public static UiImageFillContainer AsFill(this Picture picture) => picture.Owner.Add(new UiImageFillContainer { image = picture });
}
