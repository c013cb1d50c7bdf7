namespace Tumbleroot.Game.Core.Motion;

/// <summary>
/// Ramps that apply a value at once, then one a frame, and last the exact end value. A cancelled ramp with a tick
/// action gives it the end value and then fails with the cancellation.
/// </summary>
public static class AsyncLerpExt
{
    /// <summary>A linear ramp that stays where it is when cancelled.</summary>
    public static async Routine AsyncFillImage(Picture image, float endValue, float duration, CancellationToken token = default)
    {
        var (start, life) = (image.Fill, image.Owner.Life);
        for (var elapsed = 0f; elapsed < duration; elapsed += GameTime.Delta)
        {
            token.ThrowIfCancellationRequested();
            image.Fill = Maths.Lerp(start, endValue, elapsed / duration);
            await Wait.NextFrame(life);
        }

        token.ThrowIfCancellationRequested();
        image.Fill = endValue;
    }

    /// <summary>A linear ramp that ends with its source.</summary>
    public static async Routine AsyncLerpVolume(SoundSource source, float endValue, float duration)
    {
        var start = source.Volume;
        for (var elapsed = 0f; elapsed < duration && source.Exists; elapsed += GameTime.Delta)
        {
            source.Volume = Maths.Lerp(start, endValue, elapsed / duration);
            await Wait.NextFrame();
        }

        if (source.Exists)
            source.Volume = endValue;
    }

    public static Routine AsyncLerpVector3(
        Vector3 vector, Vector3 endValue, float duration, Action<Vector3>? tickAction, CancellationToken token = default) =>
        Ramp(fraction => Maths.Lerp(vector, endValue, Ease.OutSine.At(fraction)), endValue, duration, tickAction, token);

    public static Routine AsyncLerpFloat(
        float currentFloat, float endValue, float duration, Action<float>? tickAction, CancellationToken token = default) =>
        Ramp(fraction => Maths.Lerp(currentFloat, endValue, Ease.OutSine.At(fraction)), endValue, duration, tickAction, token);

    public static Routine AsyncLerpVector3Parabolic(
        Vector3 startValue, Vector3 endValue, float height, float duration, Action<Vector3>? tickAction,
        CancellationToken token = default) =>
        Ramp(fraction => MathParabola.Parabola(startValue, endValue, height, fraction), endValue, duration, tickAction, token);

    /// <summary>Cancels the animation that a source stands for, and gives the token of the one that replaces it.</summary>
    public static CancellationToken Restart(ref CancellationTokenSource? source)
    {
        source?.Cancel();
        source = new CancellationTokenSource();
        return source.Token;
    }

    private static async Routine Ramp<T>(Func<float, T> valueAt, T endValue, float duration, Action<T>? tick, CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        for (var elapsed = 0f; elapsed < duration && !token.IsCancellationRequested; elapsed += GameTime.Delta)
        {
            tick?.Invoke(valueAt(elapsed / duration));
            await Wait.NextFrame();
        }

        tick?.Invoke(endValue);
        token.ThrowIfCancellationRequested();
    }
}
