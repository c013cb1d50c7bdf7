/*
 * Shows popups one after another from templates. ViewOverlayWindow creates the popup, or queues
 * the template while createdPreviously is set. DisposeView shrinks and destroys the current one,
 * then starts the next in the queue. The background's fade and input blocking follow the same two
 * calls.
 */
namespace Tumbleroot.Game.Presentation.Popups;

/// <summary>Shows one popup at a time over a darkened picture; others wait their turn.</summary>
public sealed class UIPopupWindow : SceneComponent
{
    private const float AnimationTime = 0.3f;
    private const float TurnTime = 2f;

    public required FadeGroup overlayBack;
    public SceneObject? rotateEffect;
    public required SceneObject spawnRoot;

    private readonly Queue<Template> waiting = [];
    private CancellationTokenSource? lerpCancellationToken;

    /// <summary>The popup that is shown, if any.</summary>
    public SceneObject? createdPreviously { get; private set; }

    public void ViewOverlayWindow(Template template)
    {
        if (createdPreviously is not null)
        {
            waiting.Enqueue(template);
            return;
        }

        overlayBack.BlocksInput = true;
        LerpAlpha(0f, 1f);
        if (rotateEffect is not null)
            Tween.Spin(rotateEffect, Vector3.UnitZ, 360f, TurnTime).Repeat();

        createdPreviously = template.Create(spawnRoot);
        // Starts from nothing so that the tween has something to grow from.
        createdPreviously.Scale = Vector3.Zero;
        Tween.Scale(createdPreviously, 1f, AnimationTime).Eased(Ease.OutCirc);
    }

    public void DisposeView()
    {
        if (createdPreviously is not { } popup)
            return;

        overlayBack.BlocksInput = false;
        LerpAlpha(1f, 0f);
        if (rotateEffect is not null)
            Tween.CancelAll(rotateEffect);

        // A double click must not answer the next popup too.
        popup.Add(new FadeGroup { BlocksInput = false });
        Tween.CancelAll(popup);
        Tween.Scale(popup, 0f, AnimationTime).Eased(Ease.OutCubic);
        // The delay leaves time for the shrinking, so the old popup can still be seen while the
        // next one grows.
        popup.Destroy(AnimationTime);
        // Must be cleared before the next call, which would otherwise put the template back in the
        // queue.
        createdPreviously = null;

        if (waiting.TryDequeue(out var next))
            ViewOverlayWindow(next);
    }

    /// <summary>
    /// Both directions share one token source, since closing with a popup waiting starts a fade to
    /// 0 and then one to 1 in the same call.
    /// </summary>
    public void LerpAlpha(float from, float to) =>
        _ = AsyncLerpExt.AsyncLerpFloat(
            from, to, AnimationTime, alpha => overlayBack.Alpha = alpha, AsyncLerpExt.Restart(ref lerpCancellationToken));
}
