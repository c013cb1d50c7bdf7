using System.Globalization;

namespace Tumbleroot.Game.Presentation.Values;

/// <summary>The text of a floating number.</summary>
public sealed class ValueContainer : SceneComponent
{
    public required Label text;

    public void SetValue(string value) => text.Text = value;
}

/// <summary>Shows a text or a number.</summary>
public sealed class UiValueContainer : SceneComponent
{
    private const int MostPlainDigits = 9_999_999;

    public required Label textUi;

    public void SetValue(string value) => textUi.Text = value;

    /// <summary>Shows up to seven digits, the same in every language; rounding takes halves to the even neighbour.</summary>
    public void SetValue(float value, bool round)
    {
        var shown = round ? MathF.Round(value) : value;
        if (float.IsInteger(shown) && MathF.Abs(shown) <= MostPlainDigits)
            textUi.Show((int)shown);
        else
            textUi.Text = shown.ToString("G7", CultureInfo.InvariantCulture);
    }
}

/// <summary>Shows a fraction as the fill of a picture.</summary>
public sealed class UiImageFillContainer : SceneComponent
{
    public required Picture image;

    private CancellationTokenSource? cancellationToken;

    public void SetFill(float value) => image.Fill = value;

    public void SmoothFill(float value, float duration) =>
        _ = AsyncLerpExt.AsyncFillImage(image, value, duration, AsyncLerpExt.Restart(ref cancellationToken));

    public Picture GetFillImage() => image;
}

/// <summary>Shows a sprite.</summary>
public sealed class UiSpriteContainer : SceneComponent
{
    public required Picture element;

    public void SetSprite(Sprite sprite) => element.Sprite = sprite;
}
