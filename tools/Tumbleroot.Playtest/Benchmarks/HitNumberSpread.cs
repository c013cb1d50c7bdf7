namespace Tumbleroot.Playtest.Benchmarks;

/// <summary>
/// What spreading hit numbers costs, and how far it takes them: one drawing of the interface with many numbers come up
/// over one spot beside the hero in Fernwick, and how far from that spot the farthest of them is drawn.
/// </summary>
public static class HitNumberSpread
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int DrawsToSettle = 5;
    private const int TimedDraws = 30;

    // Beside the hero's bar rather than on it, so that the numbers spread among themselves alone.
    private static readonly Vector3 BesideHero = new(-3f, 1f, 0f);

    public static void Measure(Bench bench)
    {
        Screen.Resize(Width, Height);
        var town = BusyTown.Enter();
        bench.Note("spread100Ms", MillisecondsToDraw(() => town.Step(), 100), 3);
        bench.Note("spread400Ms", MillisecondsToDraw(() => town.Step(), 400), 3);
        bench.Note("farthestNumberWidths", FarthestInWidths(() => town.Step(), 40), 2);
        bench.Close(town);
    }

    /// <summary>The median time of one drawing of the interface with so many numbers over one spot, in milliseconds.</summary>
    public static double MillisecondsToDraw(Action step, int count)
    {
        var numbers = Raise(step, count);
        var quads = new List<Quad>();
        var times = new List<double>();
        for (var draw = 0; draw < DrawsToSettle + TimedDraws; draw++)
        {
            quads.Clear();
            var time = Bench.MillisecondsOf(() => Ui.Draw(quads));
            if (draw >= DrawsToSettle)
                times.Add(time);
        }

        Lower(step, numbers);
        return Bench.Median(times);
    }

    /// <summary>How far from the spot that they came up over the farthest of so many numbers is drawn, in its own widths.</summary>
    public static double FarthestInWidths(Action step, int count)
    {
        var numbers = Raise(step, count);
        var quads = new List<Quad>();
        for (var draw = 0; draw < DrawsToSettle; draw++)
        {
            quads.Clear();
            Ui.Draw(quads);
        }

        var farthest = 0.0;
        var spot = Camera.Active!.WorldToScreen(numbers[0].Position).AsVector2();
        foreach (var drawn in Ui.Drawn.Where(drawn => numbers.Contains(drawn.Canvas.Owner)))
        {
            var letters = quads.GetRange(drawn.First, drawn.Count).FindAll(quad => quad.Color.A > 0f);
            if (letters.Count == 0)
                continue;

            var min = letters.Aggregate(new Vector2(float.MaxValue), (least, quad) => Vector2.Min(least, Vector2.Min(quad.A, quad.C)));
            var max = letters.Aggregate(new Vector2(float.MinValue), (most, quad) => Vector2.Max(most, Vector2.Max(quad.A, quad.C)));
            farthest = Math.Max(farthest, Vector2.Distance((min + max) / 2f, spot) / (max.X - min.X));
        }

        Lower(step, numbers);
        return farthest;
    }

    // Numbers of a hard hit at their largest, all come up over one spot in the same frame.
    private static List<SceneObject> Raise(Action step, int count)
    {
        var hero = Scene.FindAll<PlayerHealthFillBarReference>().Single().Owner.FindAbove<Canvas>()!.Owner.Position;
        var numbers = new List<SceneObject>();
        for (var i = 0; i < count; i++)
        {
            var number = HudTemplates.HitNumber.Create(hero + BesideHero);
            var label = number.Get<ValueContainer>().text;
            (number.Scale, label.Owner.Scale, label.Text) = (Vector3.One, new Vector3(1.5f), "-72");
            numbers.Add(number);
        }

        step();
        return numbers;
    }

    private static void Lower(Action step, List<SceneObject> numbers)
    {
        foreach (var number in numbers)
            number.Destroy();
        step();
    }
}
