namespace Tumbleroot.Game.Presentation.UnitFeedback;

/// <summary>The numbers that pop out of a unit that is hit or healed.</summary>
public static class FloatingNumbers
{
    private const float StartHeight = 3f;
    private const float FullScale = 1.5f;
    private const float GrowingShare = 0.4f;
    private const float LargestLabelScale = 1.5f;
    private const float ThrowRadius = 1f;
    private const float LowestArc = 0.8f;
    private const float HighestArc = 2f;
    private const float ShortestFlight = 0.3f;
    private const float LongestFlight = 0.49f;

    /// <summary>Throws a number out over a unit; it goes back to the pool after its lifetime.</summary>
    public static ValueContainer CreateMassage(Template template, SceneObject unit, float change, float lifetime)
    {
        var scatter = Dice.InSphere();
        var number = ObjectPool.Take(template, unit.Position + scatter.WithY(StartHeight + scatter.Y / 2f), Quaternion.Identity);
        AnimateText(number, lifetime);
        ObjectPool.Return(number, lifetime);

        var container = number.Get<ValueContainer>();
        container.SetValue(TextOf(change));
        return container;
    }

    /// <summary>Colours a damage number and sizes it by an emphasis from 0 to 1.</summary>
    public static void Emphasise(ValueContainer container, Color color, float emphasis)
    {
        container.text.Color = color;
        container.text.Owner.Scale = new Vector3(Maths.Lerp(1f, LargestLabelScale, emphasis));
    }

    /// <summary>The nearest whole number; nothing for zero.</summary>
    public static string TextOf(float change)
    {
        var whole = (int)MathF.Round(change, MidpointRounding.AwayFromZero);
        return whole == 0 ? "" : WholeNumberText.Of(whole);
    }

    private static void AnimateText(SceneObject number, float lifetime)
    {
        _ = AnimateScale(number, lifetime);
        AnimatePosition(number);
    }

    private static async Routine AnimateScale(SceneObject number, float lifetime)
    {
        var growing = Tween.Scale(number, FullScale, GrowingShare * lifetime);
        await Wait.Seconds(GrowingShare * lifetime, number.Life);
        growing.Cancel();
        Tween.Scale(number, 0f, (1f - GrowingShare) * lifetime);
    }

    private static void AnimatePosition(SceneObject number)
    {
        var height = Dice.Range(LowestArc, HighestArc);
        ThrowNearbyAnimation.ThrowRandom(number, ThrowRadius, height, Dice.Range(ShortestFlight, LongestFlight), 0f);
    }
}
