/*
 * Tests buying equipment upgrades through the window: which levels it sells, what a step costs and
 * what its texts promise. Open sends the request that brings the window up, with the building's
 * limit and a preset, then waits for it to appear. The tests click its button and compare Gold,
 * the stored sword level or the hero's damage with the figures on display.
 */
using System.Globalization;

namespace Tumbleroot.Tests.Game.Presentation;

public sealed class UpgradeWindowTests
{
    /// <summary>
    /// Level 1 at limit 1 is sold out and points to the next building level, but a multiplier of 3
    /// raises the limit to 3 and selling goes on. At level 8 with 5 steps nothing is left to sell,
    /// although the limit is 9.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, 1, "3/5", true)]
    [InlineData(1, 0, 1, 1, "Find Sword MAX LVL2", false)]
    [InlineData(1, 0, 1, 3, "MAX LVL3", true)]
    [InlineData(8, 5, 9, 1, "Max level!", false)]
    public void The_window_sells_up_to_its_buildings_limit(int level, int subLevel, int limit, int multiplier, string text, bool sells)
    {
        using var game = TestGame.InArena(
            gold: 5000, saved: [("SwordLevelID", level), ("SwordSubLevel", subLevel), ("BuildingLevelMultiplier", multiplier)]);

        var window = Open(game, limit);

        Assert.True(game.Shows(text));
        Assert.Equal(sells, window.upgradeButton is { IsRunning: true, IsInteractable: true });
    }

    /// <summary>
    /// With 15 gold the first click takes 10 and the 5 left cannot pay for a second. With five
    /// steps done, one click costs 12 and turns them into level 1, where the limit refuses the
    /// other two.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 5, 0, 1)]
    [InlineData(5000, 5, 4988, 1, 0)]
    public void Clicks_within_one_frame_neither_overdraw_nor_pass_the_limit(
        int gold, int subLevel, int goldLeft, int level, int subLevelThen)
    {
        using var game = TestGame.InArena(gold, saved: ("SwordSubLevel", subLevel));
        var window = Open(game, limit: 1);

        // Raising the event directly lets no frame pass between clicks, so each must be checked
        // against the gold and level left by the one before.
        for (var click = 0; click < 3; click++)
            window.upgradeButton.Clicked.Raise();

        var sword = PlayerEquipmentProgression.SwordData;
        Assert.Equal((goldLeft, level, subLevelThen), (Gold, sword.LevelID, sword.SubLevel));
    }

    [Fact]
    public void Gold_that_arrives_lights_the_button_and_closing_zooms_back_out()
    {
        using var game = TestGame.InArena(gold: 9);
        var window = Open(game, limit: 1);
        var damage = game.Player.Get<UnitParametersComponent>().damage;
        Assert.False(window.upgradeButton.IsInteractable);

        // The price is 10, so the 9 gold at the start falls one short; the button must notice the
        // change while the window is open.
        Gold = 10;
        game.Click(window.upgradeButton);
        game.Click(window.exitButton);
        game.Run(0.6f);

        Assert.True(game.Player.Get<UnitParametersComponent>().damage > damage);
        Assert.False(window.IsRunning);
        Assert.Equal(CameraZooms.DefaultZoom, game.Find<TrackingCamera>().Rig.Offset);
    }

    [Fact]
    public void A_step_costs_the_price_shown_and_its_progress_shows_once_the_hero_has_it()
    {
        using var game = TestGame.InArena(gold: 5000, saved: ("SwordSubLevel", 2));
        var window = Open(game, limit: 1);
        var price = int.Parse(window.costText.textUi.Text, CultureInfo.InvariantCulture);
        // The text shows a whole number, so it may differ from the exact cost by up to a half; the
        // gold taken below must match the text.
        Assert.Equal(window.GetCost, price, 0.5f);
        Assert.Equal(("2/5", 0.4f), (window.amountProgressText.textUi.Text, window.amountProgressFill.image.Fill));
        Assert.StartsWith("+", window.addAmountValueText.textUi.Text, StringComparison.Ordinal);

        game.Click(window.upgradeButton);
        game.Step(2);

        Assert.Equal(5000 - price, Gold);
        Assert.Equal(("3/5", 0.6f), (window.amountProgressText.textUi.Text, window.amountProgressFill.image.Fill));
    }

    // A mine's gain keeps its hundredths: steps that each promise the gain shown grow the capacity by as much in all,
    // where a gain rounded to tenths would promise less than the mine gets.
    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    public void A_mines_steps_add_up_to_the_gain_shown(int steps)
    {
        using var game = TestGame.InArena(gold: 5000);
        var window = Open(game, limit: 9, UpgradePresets.Mine(1));
        var (capacity, gain) = (Figure(window.currentValueText), Figure(window.addAmountValueText));

        for (var step = 0; step < steps; step++)
        {
            game.Click(window.upgradeButton);
            game.Step(2);
        }

        // Both figures are read from the texts, so any rounding in the gain shown is multiplied by
        // the number of steps and breaks the sum.
        Assert.Equal(capacity + steps * gain, Figure(window.currentValueText), 0.001f);

        static float Figure(UiValueContainer text) => float.Parse(text.textUi.Text, CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// Without a preset the sword's is used. The wait lets the window open before a test reads or
    /// clicks it.
    /// </summary>
    private static UIEquipmentUpgradeWindow Open(TestGame game, int limit, EquipmentGUIPreset? preset = null)
    {
        Send(new OpenEquipmentUpgradeWindow(preset ?? UpgradePresets.Sword, limit));
        game.Run(0.6f);
        return game.Find<UIEquipmentUpgradeWindow>();
    }
}
