/*
 * Publishes the gold counter's icon and text through static properties, and animates whatever is
 * published there. UiPlayerGoldReferences must have run its first frame before a pop is asked for,
 * as the properties are null until then.
 */
namespace Tumbleroot.Game.Presentation.GoldCounter;

/// <summary>Publishes the gold counter's icon and text.</summary>
public sealed class UiPlayerGoldReferences : SceneComponent
{
    public required SceneObject goldUiIcon;
    public required SceneObject goldUiText;

    public static SceneObject GoldUiIcon { get; private set; } = null!;

    public static SceneObject GoldUiText { get; private set; } = null!;

    protected override void OnFirstFrame() => (GoldUiIcon, GoldUiText) = (goldUiIcon, goldUiText);
}

/// <summary>Makes the published gold counter swell and settle.</summary>
public sealed class UiGoldScaleAnimation : SceneComponent
{
    private const float PopTime = 0.75f;
    private const float TextGrowth = 1.25f;
    private const float IconGrowth = 1.5f;

    public void AnimateGoldUi()
    {
        AnimateGoldUiValue();
        AnimateGoldUiIcon();
    }

    public void AnimateGoldUiValue() => Pop(UiPlayerGoldReferences.GoldUiText, TextGrowth);

    public void AnimateGoldUiIcon() => Pop(UiPlayerGoldReferences.GoldUiIcon, IconGrowth);

    /// <summary>
    /// Growth multiplies the scale at the moment of the call: text at 1 swells to 1.25 and an icon
    /// at 1 to 1.5, then the ping-pong brings them back.
    /// </summary>
    private static void Pop(SceneObject target, float growth) =>
        Tween.Scale(target, target.Scale * growth, PopTime).Eased(Ease.InOutCirc).PingPong(1);
}
