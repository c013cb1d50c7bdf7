namespace Tumbleroot.Content.Screens;

/// <summary>The pieces of interface that the rules create as they need them.</summary>
public static class HudTemplates
{
    internal const float CardWidth = 450f;

    private const float CardHeight = 152f;

    // About what a number of three or four figures covers at its largest.
    private static readonly Vector2 HitNumberRoom = new(100f, 50f);

    // How high a quest's arrow floats over a character, above its bar, and over a pad, below its building's sign.
    private const float AboveCharacter = 228f;
    private const float AbovePad = 70f;

    /// <summary>
    /// A number that pops up above the bars, drawn under them where it passes them, and never so far off that it is too
    /// small to read. The numbers of a crowd's hits spread sideways into a short row rather than pile up, and keep off the
    /// hero's own bar.
    /// </summary>
    public static readonly Template HitNumber = new("Hit number", root =>
    {
        root.AsWorldCanvas(240, 60, SignLayer.HitNumber, smallest: 0.9f).Scale = Vector3.Zero;
        root.Get<Canvas>().Room = HitNumberRoom;
        root.Add(new ValueContainer { text = root.AddText("", Spot.Whole, Lettering.Bold(30)) });
    });

    public static readonly Template RewardCoin = new("Reward coin", root =>
    {
        root.Add(new UiRect { Size = new Vector2(62) });
        root.Add(new Picture { Sprite = Icons.Coin });
    });

    public static readonly Template QuestMarker = new("Quest marker", root =>
    {
        var rect = root.Add(new UiRect());
        var towards = root.AddPicture(Icons.MainMarker, Spot.At(0, 0, 92));
        var above = root.AddPicture(Icons.MainMarker, Spot.At(0, AboveCharacter, 92));
        above.Owner.LocalRotation = Turn.Angles(0, 0, -90);
        towards.Owner.Hidden().Add(new PulsingScale());
        above.Owner.Add(new PulsingScale());
        root.Add(new QuestMarkerViewModel
        {
            rectTransform = rect,
            offscreenView = towards.Owner,
            onscreenView = above.Owner,
            offscreenImage = towards,
            onscreenImage = above,
            mainSprite = Icons.MainMarker,
            additionalSprite = Icons.SideMarker,
            aboveCharacter = AboveCharacter,
            abovePad = AbovePad,
        });
    });

    public static readonly Template TaskCard = new("Task card", root =>
    {
        root.Scale = Vector3.Zero;
        var display = root.Add(new UiRect { Size = new Vector2(CardWidth, 0f) });
        var card = root.AddPicture(Frames.Card, Spot.At(0, 0, CardWidth, CardHeight));
        var task = card.Owner.AddText("", Spot.At(0, 27, 402, 64), Lettering.Plain(32, Inks.Dark).FromLeft.Wrapped);
        var progress = card.Owner.AddGauge(Spot.At(-70, -30, 266, 40), Inks.Green, fontSize: 28);
        var reward = card.Owner.AddPanel(Icons.Coin, Spot.At(98, -30, 50));
        root.Add(new QuestTaskDisplayViewModel
        {
            labelTextContainer = task.AsValue(),
            progressBar = progress.Root,
            reward = reward,
            rewardAmountContainer = reward.AddText("", Spot.At(70, 1, 84, 40), Lettering.Bold(32).FromLeft).AsValue(),
            progressBarTextContainer = progress.Text.AsValue(),
            progressBarFillContainer = progress.Fill.AsFill(),
            display = display,
            backgroundImage = card,
            regularBackgroundSprite = Frames.Card,
            specialBackgroundSprite = Frames.GoldCard,
            defaultHeight = CardHeight,
        });
    });
}
