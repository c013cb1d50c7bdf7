namespace Tumbleroot.Content.Screens;

/// <summary>Whose health a bar shows.</summary>
public enum BarStyle { Hero, Enemy, Boss }

/// <summary>The bars and signs that float over units and buildings.</summary>
public static class WorldSigns
{
    // The display's cog and gold along the top, the first task card in the corner, and its discs and buttons down the sides.
    private const float DisplayBandAbove = 140f;
    private static readonly Vector2 DisplayCorner = new(560f, 260f);
    private static readonly Vector2 DisplayBandsBeside = new(200f, 230f);

    // Where the display's buttons stand down its sides, for the places of bars: the gold and, after a rebirth, its button at
    // the top right, the map and the heal bottle with its countdown below them, the boosters stacked down from 0.55 of the
    // height at the left, and the power attack about 0.7 of it at the right.
    private static readonly SideStretch[] DisplayButtonsBeside =
    [
        new(Right: true, 330f, 0f, 0f, 280f), new(Right: true, 230f, 0f, 0f, 480f),
        new(Right: false, 200f, 0.55f, 0f, 410f), new(Right: true, 230f, 0.7f, -110f, 110f),
    ];

    // How far the emblem reaches out beyond the left end of a bar, in the bar's thicknesses.
    private const float HeartReach = 1f;

    // How far a price slides out from under the display, in its own sizes, so that a town's shops show their prices to a
    // hero in its square in a window of any shape: an upright window's card and buttons cover much of its width.
    private const float PriceSlide = 3f;

    // How far an enemy's bar slides, in its own widths, out from under a nearer one's, the hero's or the display, so that a
    // crowd's bars read beside one another by their enemies rather than hiding.
    private const float CrowdedBarSlide = 1f;

    // The bottom of a building's level tag below its badge, which a sign lifts above the hero's bar as he stands on its pad.
    private const float LevelTagBottom = -70f;

    public static HealthDisplayViewModel HealthBar(SceneObject parent, float height, BarStyle style)
    {
        var (width, thickness, ink, fontSize, emblem) = style switch
        {
            BarStyle.Hero => (140f, 32f, Inks.Green, 26f, Icons.Heart),
            BarStyle.Boss => (280f, 38f, Inks.Purple, 30f, Icons.Skull),
            _ => (68f, 22f, Inks.Red, 18f, null),
        };
        var (layer, rank) = style switch
        {
            BarStyle.Hero => (SignLayer.HeroBar, SignRank.HeroBar),
            BarStyle.Boss => (SignLayer.BossBar, SignRank.BossBar),
            _ => (SignLayer.EnemyBar, SignRank.EnemyBar),
        };
        // A canvas with an emblem also spans the heart or skull that sticks out at the bar's left, for the hit numbers keep
        // clear of it all and the boss's bar rises clear of the hero's, and reaches as far above the bar's middle as its
        // emblem does, for what rises above the hero's bar.
        var span = emblem is null ? width : width + 2f * HeartReach * thickness;
        var reach = emblem is null ? 2f * thickness : 2.7f * thickness;
        var canvas = parent.AddChild("Health bar", new Vector3(0f, height, 0f)).AsWorldCanvas(span, reach, layer)
            .MakingWay(rank, givesWay: style == BarStyle.Enemy, slidesClear: style == BarStyle.Enemy ? CrowdedBarSlide : 0f);
        canvas.Get<Canvas>().SlidesClearOfItsRank = style == BarStyle.Enemy;
        var gauge = canvas.AddGauge(Spot.At(0, thickness / 2f, width, thickness), ink, fontSize);
        if (emblem is not null)
            gauge.Root.AddPicture(emblem, Spot.At(-6, 1, 1.65f * thickness).From(Spot.Left));

        // An enemy's bar fades under the display as a sign does, but only where buttons stand, not along the whole top and
        // sides, for fights spill to the screen's edges. The hero's own bar stays in the middle, and a boss's is kept whole
        // below the top.
        if (style == BarStyle.Enemy)
            (canvas.FadingUnderDisplay().Get<Canvas>().FadingBeside, canvas.Get<Canvas>().BandAbove) = (DisplayButtonsBeside, 0f);
        // The boss's bar goes up above the hero's where it would lie on it, for it is drawn over everything else of the world.
        // It is kept below the display's cog and gold along the top, and goes down from under a card or a button.
        if (style == BarStyle.Boss)
        {
            var boss = canvas.Get<Canvas>();
            (boss.Headroom, boss.RisesFrom, boss.BandAbove) = (2f * thickness, -thickness, DisplayBandAbove);
            boss.GoesBelowDisplay = true;
        }

        // Hit numbers slide out from under the hero's bar, which is drawn over them, and from the boss's figures.
        canvas.Get<Canvas>().IsKeptClear = style != BarStyle.Enemy;
        if (style == BarStyle.Hero)
        {
            canvas.Get<Canvas>().IsRisenAbove = true;
            canvas.Add(new PlayerHealthFillBarReference { healthFillBar = gauge.Fill, boostedEffectedColor = Color.Hex(Inks.Sky) });
        }

        return canvas.Add(new HealthDisplayViewModel { fillContainer = gauge.Fill.AsFill(), valueContainer = gauge.Text.AsValue() });
    }

    /// <summary>A building's badge, with its price beside it until it is paid and a tick from then on.</summary>
    public static BuildingIcon BuildingSign(SceneObject parent, Vector3 at, Sprite? trade = null)
    {
        var canvas = parent.AddChild("Sign", at).AsWorldCanvas(240, 120).MakingWay(SignRank.Price, slidesClear: PriceSlide);
        canvas.Get<Canvas>().RisesFrom = LevelTagBottom;
        var price = canvas.AddPanel(Frames.Pill, Spot.At(112, 0, 196, 56));
        price.AddPicture(Icons.Coin, Spot.At(-34, 1, 46));

        var badge = canvas.AddPanel(Frames.CreamDisc, Spot.At(0, 0, 108));
        var icon = badge.AddIcon(trade ?? Icons.Hammer);

        // Only a building that is given its trade later has a level.
        var tag = badge.AddPanel(Frames.Pill, Spot.At(0, -52, 92, 36));
        tag.IsActive = trade is null;
        return canvas.Add(new BuildingIcon
        {
            buildingData = price,
            buildFullIcon = badge.AddPanel(Icons.Tick, Spot.At(-44, 34, 46)).Hidden(),
            icon = icon,
            levelContainer = tag.AddText("", Spot.At(0, 1, 76, 28), Lettering.Plain(26, Inks.White)).AsValue(),
            countContainer = price.AddText("", Spot.At(38, 1, 92, 40), Lettering.Bold(35, Inks.Gold)).AsValue(),
        });
    }

    /// <summary>The gold that lies in a mine or a tavern, to hang at its sign's place; it shows where the price was.</summary>
    public static Gauge MineGauge(SceneObject parent, Vector3 at)
    {
        var canvas = parent.AddChild("Gold gauge", at).AsWorldCanvas(280, 60).MakingWay(SignRank.Price, slidesClear: PriceSlide);
        canvas.Get<Canvas>().RisesFrom = -30f;
        return canvas.AddGoldGauge(Spot.At(176, 0, 190, 42), fontSize: 28);
    }

    /// <summary>Has a sign fade away where the display's buttons would cover it.</summary>
    internal static SceneObject FadingUnderDisplay(this SceneObject sign)
    {
        var canvas = sign.Get<Canvas>();
        (canvas.FadesInBands, canvas.BandAbove, canvas.BandsBeside) = (true, DisplayBandAbove, DisplayBandsBeside);
        canvas.CornerAbove = DisplayCorner;
        return sign;
    }

    internal static Gauge AddGoldGauge(this SceneObject parent, Spot spot, float fontSize)
    {
        var gauge = parent.AddGauge(spot, Inks.Gold, fontSize);
        var coinSize = spot.Size.Y * 1.3f;
        gauge.Root.AddPicture(Icons.Coin, Spot.At(0, 0, coinSize).From(Spot.Left));
        gauge.Text.Rect.Size -= new Vector2(coinSize / 3f, 0f);
        gauge.Text.Rect.Offset += new Vector2(coinSize / 6f, 0f);
        gauge.Fill.Fill = 0f;
        return gauge;
    }
}
