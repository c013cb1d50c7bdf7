namespace Tumbleroot.Playtest.Bots;

/// <summary>
/// Watches every frame for texts of the world that the player cannot read because something lies on them: the numbers of
/// two bars on each other in a fight, anything drawn over the boss's number, and a price, a bubble's words or a bar's
/// number under the display or under another of them. It looks at the boxes of the letters as they were drawn.
/// </summary>
public sealed class Crowding
{
    // As the hero's sight counts fights: close enough for bars to crowd together; a boss's reach is wider.
    private const float FightDistance = 6f;
    private const float BossFightDistance = 12f;

    private readonly List<Quad> drawing = [];
    private readonly List<Box> labels = [];
    private readonly List<Box> furniture = [];
    private readonly HashSet<SceneObject> bosses = [];
    private List<Quad> quads = [];

    /// <summary>The frames looked at, with the main camera on a world.</summary>
    public int Frames { get; private set; }

    public int FightFrames { get; private set; }

    public int BossFightFrames { get; private set; }

    /// <summary>The frames in which a price, a bubble's words or a bar's number showed at all.</summary>
    public int LabelledFrames { get; private set; }

    /// <summary>The fight frames in which the numbers of two bars overlapped.</summary>
    public int BarsOverlapFrames { get; private set; }

    /// <summary>The boss-fight frames in which something was drawn over the number of the boss's bar.</summary>
    public int BossBarCoveredFrames { get; private set; }

    /// <summary>The frames in which a price, a bubble's words or a bar's number lay under the display or another of them.</summary>
    public int LabelsCoveredFrames { get; private set; }

    public double BarsOverlapShare => Share(BarsOverlapFrames, FightFrames);

    public double BossBarCoveredShare => Share(BossBarCoveredFrames, BossFightFrames);

    public double LabelsCoveredShare => Share(LabelsCoveredFrames, Frames);

    /// <summary>What a text of the world is, for what may lie on what.</summary>
    public enum Kind { Bar, BossBar, Price, Bubble }

    /// <summary>Where a text or a piece of the display was drawn, and from which quad on.</summary>
    public readonly record struct Box(Vector2 Min, Vector2 Max, Kind Kind, Canvas Canvas, int First)
    {
        public bool Overlaps(in Box other) =>
            Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
    }

    /// <summary>Looks at the frame just stepped.</summary>
    public void Watch(WorldView? world)
    {
        if (world is null || world.Scene != Scene.Current || Camera.Active is not { IsMain: true })
            return;

        drawing.Clear();
        Ui.Draw(drawing);
        Look(drawing, world.Foes.Where(foe => foe.IsBoss).Select(foe => foe.Body));
        var hero = world.Hero;
        var isFight = !hero.IsDead && world.Foes.Exists(foe => hero.DistanceTo(foe.At) < (foe.IsBoss ? BossFightDistance : FightDistance));
        var isBossFight = !hero.IsDead && world.Foes.Exists(foe => foe.IsBoss && hero.DistanceTo(foe.At) < BossFightDistance);
        Frames++;
        FightFrames += isFight ? 1 : 0;
        BarsOverlapFrames += isFight && AreBarsOverlapping() ? 1 : 0;
        var isBossBarShown = labels.Exists(label => label.Kind == Kind.BossBar);
        BossFightFrames += isBossFight && isBossBarShown ? 1 : 0;
        BossBarCoveredFrames += isBossFight && isBossBarShown && IsBossBarCovered() ? 1 : 0;
        LabelledFrames += labels.Count > 0 ? 1 : 0;
        LabelsCoveredFrames += IsAnyLabelCovered() ? 1 : 0;
    }

    /// <summary>The texts of the world that the last look found on the screen.</summary>
    public IReadOnlyList<Box> Seen => labels;

    /// <summary>Gathers the boxes of the texts of the world and of the display's pieces from the drawing just made.</summary>
    public void Look(List<Quad> picture, IEnumerable<SceneObject> bossBodies)
    {
        quads = picture;
        bosses.Clear();
        bosses.UnionWith(bossBodies);
        labels.Clear();
        furniture.Clear();
        foreach (var drawn in Ui.Drawn)
        {
            if (drawn.Canvas is { Mode: not CanvasMode.World, Order: (int)ScreenLayer.Hud })
            {
                for (var i = drawn.First; i < drawn.First + drawn.Count; i++)
                {
                    if (Area(i, i + 1) is { } area)
                        furniture.Add(new Box(area.Min, area.Max, Kind.Bar, drawn.Canvas, i));
                }
            }
        }

        foreach (var text in Ui.Texts)
        {
            if (KindOf(text.Label) is not { } kind || Area(text.First, text.First + text.Count) is not { } area)
                continue;
            if (area.Max.X > 0f && area.Min.X < Screen.Width && area.Max.Y > 0f && area.Min.Y < Screen.Height)
                labels.Add(new Box(area.Min, area.Max, kind, text.Label.Owner.FindAbove<Canvas>()!, text.First));
        }
    }

    /// <summary>Whether the numbers of two bars were drawn over each other.</summary>
    public bool AreBarsOverlapping()
    {
        for (var i = 0; i < labels.Count; i++)
        {
            for (var j = i + 1; j < labels.Count; j++)
            {
                if (labels[i].Kind is Kind.Bar or Kind.BossBar && labels[j].Kind is Kind.Bar or Kind.BossBar && labels[i].Overlaps(labels[j]))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Whether anything of another canvas was drawn over the number of the boss's bar.</summary>
    public bool IsBossBarCovered()
    {
        foreach (var boss in labels)
        {
            if (boss.Kind != Kind.BossBar)
                continue;

            var own = Ui.Drawn.Find(drawn => drawn.Canvas == boss.Canvas);
            for (var i = own.First + own.Count; i < quads.Count; i++)
            {
                if (Area(i, i + 1) is { } area && boss.Overlaps(new Box(area.Min, area.Max, Kind.Bar, boss.Canvas, i)))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Whether a text of the world lay under a piece of the display or under another text of the world.</summary>
    public bool IsAnyLabelCovered()
    {
        for (var i = 0; i < labels.Count; i++)
        {
            foreach (var piece in furniture)
            {
                if (labels[i].Overlaps(piece))
                    return true;
            }

            for (var j = i + 1; j < labels.Count; j++)
            {
                if (labels[i].Canvas != labels[j].Canvas && labels[i].Overlaps(labels[j]))
                    return true;
            }
        }

        return false;
    }

    private Kind? KindOf(Label label)
    {
        var canvas = label.Owner.FindAbove<Canvas>();
        if (canvas is not { Mode: CanvasMode.World })
            return null;
        if (canvas.Order is (int)SignLayer.EnemyBar or (int)SignLayer.HeroBar or (int)SignLayer.BossBar)
            return IsBoss(canvas.Owner) ? Kind.BossBar : Kind.Bar;
        if (canvas.Order == (int)SignLayer.Speech)
            return Kind.Bubble;
        return canvas.Owner.Find<BuildingIcon>() is { } icon && icon.countContainer.textUi == label ? Kind.Price : null;
    }

    private bool IsBoss(SceneObject shown)
    {
        for (var above = shown; above is not null; above = above.Parent)
        {
            if (bosses.Contains(above))
                return true;
        }

        return false;
    }

    private (Vector2 Min, Vector2 Max)? Area(int first, int end) => Ui.BoxOf(quads, first, end, Vector2.Zero);

    private static double Share(int frames, int of) => of == 0 ? 0.0 : Math.Round((double)frames / of, 4);
}
