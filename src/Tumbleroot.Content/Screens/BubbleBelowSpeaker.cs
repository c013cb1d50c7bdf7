namespace Tumbleroot.Content.Screens;

/// <summary>
/// Hangs a bubble under its speaker's feet, its tail pointing up at them, while the speaker stands too near the top of the
/// screen for the bubble to float above the head; pushed down instead, it would cover the speaker and point at nothing.
/// </summary>
internal sealed class BubbleBelowSpeaker : SceneComponent
{
    // Between the head's place and the tip of the tail, and between the bottom of the bubble and the tip of its tail.
    private const float AboveHead = 52f;
    private const float TailReach = 30f;

    // How much less, in pixels, the bubble must be pushed down before it floats above the head again.
    private const float Hysteresis = 24f;

    public required Canvas Canvas { get; init; }

    public required UiRect Bubble { get; init; }

    public required UiRect Tail { get; init; }

    /// <summary>The band at the top of the screen, in screen canvas units, that the bubble stays below.</summary>
    public required float BandAbove { get; init; }

    public bool IsBelow { get; private set; }

    private (float? RisesFrom, Vector2 TailOffset) above;

    protected override void OnFirstFrame() => above = (Canvas.RisesFrom, Tail.Offset);

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera || Canvas.PixelsPerUnit <= 0f || Owner.Parent is not { } speaker)
            return;

        // Above the head, the bubble comes down from under the band until the tip of its tail reaches the head; further,
        // it would cover the speaker, and it hangs below instead.
        var head = camera.WorldToScreen(Owner.Position);
        var pushed = head.Y + (AboveHead + Bubble.ActualSize.Y) * Canvas.PixelsPerUnit
            - (Screen.Height - BandAbove * Canvas.ScreenScale);
        var reach = (AboveHead + above.TailOffset.Y - Tail.ActualSize.Y / 2f) * Canvas.PixelsPerUnit;
        var isBelow = IsBelow ? pushed > reach - Hysteresis : pushed > reach;
        if (isBelow)
        {
            var drop = (head.Y - camera.WorldToScreen(speaker.Position).Y) / Canvas.PixelsPerUnit + TailReach;
            (Bubble.Pivot, Bubble.Offset) = (Spot.Top, new Vector2(Bubble.Offset.X, -drop));
            (Canvas.Headroom, Canvas.RisesFrom) = (0f, null);
        }

        else if (Bubble.ActualSize.Y > 0f)
            Canvas.Headroom = AboveHead + Bubble.ActualSize.Y;

        if (isBelow == IsBelow)
            return;

        IsBelow = isBelow;
        (Tail.AnchorMin, Tail.AnchorMax) = isBelow ? (Spot.Top, Spot.Top) : (Spot.Bottom, Spot.Bottom);
        Tail.Offset = isBelow ? -above.TailOffset : above.TailOffset;
        Tail.Owner.LocalRotation = isBelow ? Turn.Angles(0f, 0f, 180f) : Quaternion.Identity;
        if (!isBelow)
        {
            (Bubble.Pivot, Bubble.Offset) = (Spot.Bottom, new Vector2(Bubble.Offset.X, AboveHead));
            Canvas.RisesFrom = above.RisesFrom;
        }
    }
}
