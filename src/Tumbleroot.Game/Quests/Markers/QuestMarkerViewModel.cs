namespace Tumbleroot.Game.Quests.Markers;

/// <summary>A marker's two looks: on its target, and as an arrow at the rim.</summary>
public sealed class QuestMarkerViewModel : SceneComponent
{
    private const float FadingDistance = 1.5f;

    // In canvas units: the discs down either side, and the corner that the task cards take, with room for the arrow.
    private const float ButtonsWidth = 290f;
    private const float BoostersWidth = 210f;
    private const float CardCornerWidth = 530f;
    private const float CardCornerSlope = 120f;
    private const float ArrowRoom = 60f;

    public required UiRect rectTransform;
    public bool offscreen;
    public required SceneObject offscreenView;
    public required SceneObject onscreenView;
    public required Picture offscreenImage;
    public required Picture onscreenImage;
    public required Sprite mainSprite;
    public required Sprite additionalSprite;

    /// <summary>How high the look on the target floats above it, in canvas units: over a character, above its bar.</summary>
    public float aboveCharacter;

    /// <summary>How high it floats above a pad, low enough to leave the sign of the pad's building clear.</summary>
    public float abovePad;

    private float restingHeight;

    /// <summary>Floats the look on the target at the height that suits what it marks.</summary>
    public void Mark(SceneObject target) =>
        restingHeight = target.Find<PlayerVisitTrigger>() is null ? aboveCharacter : abovePad;

    /// <summary>Floats the look on the target above the bubble that the target speaks in, if it speaks, so as not to hide its words.</summary>
    public void ClearBubble(SceneObject target, Camera camera)
    {
        // Heights above the target are in the units of what stands in the world, which keep their size when a small window
        // gives the display larger units.
        var (height, at) = (restingHeight * WorldUnit / Unit, camera.WorldToScreen(target.Position).Y);
        for (var i = 0; i < target.Children.Count; i++)
        {
            var child = target.Children[i];
            if (!child.IsActiveInScene || child.Find<Canvas>() is not { Headroom: > 0f } bubble ||
                (child.Find<SpeechBubbleViewModel>() is null && child.Find<SpeechBubbleAppearanceWithText>() is null))
                continue;

            var head = camera.WorldToScreen(child.Position);
            height = MathF.Max(height, (head.Y - at) / Unit + (bubble.Headroom + ArrowRoom) * WorldUnit / Unit);
        }

        onscreenView.LocalPosition = new Vector3(0f, height, 0f);
    }

    /// <summary>
    /// Keeps the arrows off the display's buttons and cards, and fades them as the hero's way to the target runs out, and
    /// as far as the fight he is in asks.
    /// </summary>
    public void MakeWay(float wayLeft, VerticalList? cards, float shown = 1f)
    {
        onscreenImage.Color = offscreenImage.Color = Color.White.WithAlpha(Maths.Fraction(0f, FadingDistance, wayLeft) * shown);

        var (at, room) = (Owner.Position.AsVector2() / Unit, Screen.Size / Unit);
        var x = Math.Clamp(at.X, BoostersWidth, room.X - ButtonsWidth);
        var y = MathF.Min(at.Y, room.Y - CardCorner(x, cards));
        offscreenView.Position = new Vector3(x, y, 0f) * Unit;
    }

    /// <summary>Whether the look on the target, which floats above it, would lie over the task cards or the side buttons.</summary>
    public bool WouldCoverDisplay(VerticalList? cards)
    {
        var above = Owner.Position.AsVector2() / Unit + onscreenView.LocalPosition.AsVector2();
        return above.X < BoostersWidth || above.X > Screen.Width / Unit - ButtonsWidth
            || above.Y > Screen.Height / Unit - CardCorner(above.X, cards);
    }

    /// <summary>Whether a point of the screen, in pixels, lies under the task cards.</summary>
    public static bool IsUnderCards(Vector2 point, VerticalList? cards) =>
        cards is not null && point.X >= 0f && point.X / Unit < CardCornerWidth && point.Y <= Screen.Height &&
        point.Y / Unit > Screen.Height / Unit - CardCorner(point.X / Unit, cards) + ArrowRoom;

    private static float Unit => Canvas.ScreenScale;

    private static float WorldUnit => Canvas.WindowScale;

    // How far down from the top the cards and the room for an arrow below them reach at a distance x from the left.
    private static float CardCorner(float x, VerticalList? cards)
    {
        var cardsBottom = cards is null ? 0f : (Screen.Height - cards.Owner.Position.Y) / Unit + cards.Extent;
        return (cardsBottom + ArrowRoom) * Maths.Fraction(CardCornerWidth + CardCornerSlope, CardCornerWidth, x);
    }
}
