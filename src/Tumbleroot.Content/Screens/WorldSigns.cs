namespace Tumbleroot.Content.Screens;

/// <summary>Whose health a bar shows.</summary>
public enum BarStyle { Hero, Enemy, Boss }

/// <summary>The bars and signs that float over units and buildings.</summary>
public static class WorldSigns
{
    private const int BarOrder = 1;

    public static HealthDisplayViewModel HealthBar(SceneObject parent, float height, BarStyle style)
    {
        var (width, thickness, ink) = style switch
        {
            BarStyle.Hero => (150f, 32f, Inks.Green),
            BarStyle.Boss => (260f, 38f, Inks.Purple),
            _ => (92f, 21f, Inks.Red),
        };
        var canvas = parent.AddChild("Health bar", new Vector3(0f, height, 0f)).AsWorldCanvas(width, 2f * thickness, BarOrder);
        var gauge = canvas.AddGauge(Spot.At(0, thickness / 2f, width, thickness), ink, fontSize: thickness * 0.45f + 14f);
        if (style == BarStyle.Boss)
            gauge.Root.AddPicture(Icons.Skull, Spot.At(-8, 2, 66).From(Spot.Left));

        // The number keeps off the part of the bar that matters: an enemy's lies above it, the others at its full end.
        gauge.Text.Rect.Offset = style == BarStyle.Enemy ? new Vector2(0f, thickness * 0.8f) : new Vector2(width / 2f - 46f, 1f);

        if (style == BarStyle.Hero)
            canvas.Add(new PlayerHealthFillBarReference { healthFillBar = gauge.Fill, boostedEffectedColor = Color.Hex(Inks.Sky) });
        return canvas.Add(new HealthDisplayViewModel { fillContainer = gauge.Fill.AsFill(), valueContainer = gauge.Text.AsValue() });
    }

    /// <summary>A building's badge, with its price below until it is paid and a tick from then on.</summary>
    public static BuildingIcon BuildingSign(SceneObject parent, Vector3 at, Sprite? trade = null)
    {
        var canvas = parent.AddChild("Sign", at).AsWorldCanvas(200, 200);
        var badge = canvas.AddPanel(Frames.CreamDisc, Spot.At(0, 42, 116));
        var icon = badge.AddIcon(trade ?? Icons.Hammer);
        var level = badge.AddText("", Spot.At(0, -44, 130, 34), Lettering.Bold(31));

        var price = canvas.AddPanel(Frames.Pill, Spot.At(8, -48, 156, 50));
        price.AddPicture(Icons.Coin, Spot.At(10, 0, 60).From(Spot.Left));
        return canvas.Add(new BuildingIcon
        {
            buildingData = price,
            buildFullIcon = badge.AddPanel(Icons.Tick, Spot.At(46, 36, 52)).Hidden(),
            icon = icon,
            levelContainer = level.AsValue(),
            countContainer = price.AddText("", Spot.At(14, 1, 104, 40), Lettering.Bold(35, Inks.Gold)).AsValue(),
        });
    }

    /// <summary>The gold that lies in a mine or a tavern.</summary>
    public static Gauge MineGauge(SceneObject parent, Vector3 at) =>
        parent.AddChild("Gold gauge", at).AsWorldCanvas(220, 60).AddGoldGauge(Spot.At(8, 0, 190, 42), fontSize: 28);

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
