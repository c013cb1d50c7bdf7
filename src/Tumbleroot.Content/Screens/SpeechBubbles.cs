namespace Tumbleroot.Content.Screens;

/// <summary>The bubbles that characters speak in. A bubble takes the size of its text.</summary>
public static class SpeechBubbles
{
    private const float HeadHeight = 3.4f;
    private const float VillagerHeight = 3.2f;
    private const float TallestBubble = 200f;

    // How far above the speaker's head the tip of a bubble's tail lies, which goes up above the hero's bar rather than on it.
    private const float TailTip = 23f;

    // The bands at the top and down the sides of the screen that the display's buttons take, which would cover a bubble.
    private const float TopBand = 130f;
    private static readonly Vector2 SideBands = new(160f, 180f);

    // The stretch of the sides between the buttons: from below the map and the heal bottle at the top right, down to the
    // boosters at the left and the power attack at the right, which stand on shares of the height.
    private static readonly Vector2 OpenSides = new(480f, 0.55f);

    // The corner at the top left that the first task card takes.
    private static readonly Vector2 CardCorner = new(490f, 300f);

    // How far a bubble slides out from under a button or a card the bands miss, in its own sizes, staying by its speaker.
    private const float BubbleSlide = 1f;

    private const float SecondsPerLetter = 0.06f;

    // A far-off speaker's bubble is shown no smaller than the display's own text, or its words blur.
    private const float SmallestShown = 1f;

    /// <summary>The bubble for a line of a scene, to hang under the speaker.</summary>
    public static readonly Template Spoken = new("Speech bubble", root =>
    {
        root.LocalPosition = new Vector3(0f, HeadHeight, 0f);
        root.Add(new SpeechBubbleViewModel { valueContainer = Build(root).AsValue() });
        root.Add(new PopIn());
    });

    /// <summary>A villager's bubble that types its message over and over, and then shows a face.</summary>
    public static SceneObject Authored(SceneObject parent, string message, Sprite? emoji = null)
    {
        var root = parent.AddChild("SpeechBubble", new Vector3(0f, VillagerHeight, 0f));
        var label = Build(root);
        var typewriter = root.Add(new TextOutputLetterByLetter { TextLabel = label, Message = message, Delay = SecondsPerLetter });
        root.Add(new SpeechBubbleAppearanceWithText { TextOutput = typewriter });
        if (emoji is not null)
        {
            var face = label.Owner.Parent!.AddPanel(emoji, Spot.At(2, -6, 64).From(Spot.TopRight)).Hidden();
            face.Add(new PopIn());
            root.Add(new SpeechBubbleAddEmoji { TextOutput = typewriter, Emoji = [face] });
        }

        return root;
    }

    /// <summary>
    /// Slides a world canvas down and sideways rather than under the display's cog, gold, first task card and side
    /// buttons, as a bubble is: the kept rectangle stays within the sides, the headroom above the canvas's place below
    /// the top band and, where the rectangle reaches into the card's corner, below the card, and the footroom below it
    /// above the screen's bottom, so that the bubble of a speaker just out of sight shows whole. A thin canvas may be
    /// let reach the sides between the buttons at the top and those lower down, where they hold nothing.
    /// </summary>
    internal static void KeepClearOfDisplay(
        Canvas canvas, UiRect kept, float headroom, float footroom = 0f, bool betweenButtons = false)
    {
        (canvas.Headroom, canvas.Footroom, canvas.BandAbove) = (headroom, footroom, TopBand);
        (canvas.KeptWithinSides, canvas.BandsBeside, canvas.CornerAbove) = (kept, SideBands, CardCorner);
        canvas.OpenBeside = betweenButtons ? OpenSides : Vector2.Zero;
    }

    private static Label Build(SceneObject root)
    {
        var bubble = root.AsWorldCanvas(480, 300, SignLayer.Speech, smallest: SmallestShown).MakingWay(SignRank.Speech, slidesClear: BubbleSlide)
            .AddPicture(Frames.Bubble, Spot.At(0, 52, 96));
        KeepClearOfDisplay(root.Get<Canvas>(), bubble.Rect, TallestBubble);
        root.Get<Canvas>().RisesFrom = TailTip;
        bubble.Rect.Pivot = Spot.Bottom;
        var tail = bubble.Owner.AddPicture(Frames.BubbleTail, Spot.At(0, -7, 56, 44).From(Spot.Bottom));
        var label = bubble.Owner.AddText("", Spot.At(0, 4, 420, 124), Lettering.Plain(35, Inks.Dark).Wrapped);
        bubble.Owner.Add(new TextBackdrop(label, padding: new Vector2(38, 27)));
        root.Add(new BubbleBelowSpeaker { Canvas = root.Get<Canvas>(), Bubble = bubble.Rect, Tail = tail.Rect, BandAbove = TopBand });
        return label;
    }
}
