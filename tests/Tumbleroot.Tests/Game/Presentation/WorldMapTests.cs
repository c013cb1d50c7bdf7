/*
 * Follows the hero between worlds and reads the gold that the world map shows for each. Launch
 * starts the game from saved keys, the tests drive it by clicks, teleports and time, and the
 * outcome is read from the map's buttons, the hero's place and the current scene. Tests of the map
 * open it with OpenMap and pick a world's button with ButtonOf; the last two leave by the
 * TeleportationEntry or arrive beside it. Each travel or Restart brings up a world anew, so
 * buttons are looked up again afterwards.
 */
using System.Globalization;
using static Tumbleroot.Tests.Support.FrostpeakSaves;

namespace Tumbleroot.Tests.Game.Presentation;

public sealed class WorldMapTests
{
    [Fact]
    public void The_map_leads_back_and_forth_between_reached_worlds_and_shows_the_gold_in_their_mines()
    {
        // Frostpeak's mine holds 250, while the 40 and 25 of the other two mines add up to the
        // 65/500 looked for on the map.
        using var game = Launch(
            ("Arrival_Completed", 1), ("MapLesson_Completed", 1), ("PlayerCurrentZoneStored", 2), ("VillageRimeholt", 1),
            ("BLD_Mine_4", 0), ("Mine_4_4_GoldStored", 250), ("Mine_2_2_GoldStored", 40), ("Mine_3_3_GoldStored", 25));
        var savePoint = game.Player.Root.Position;
        // The hero wakes on the way into Rimeholt's square, a few steps in from its rim.
        Assert.InRange(savePoint.DistanceTo(PlaceOf("Rimeholt")), 0f, 20f);

        OpenMap(game);
        Assert.True(game.Shows("65/500"));
        Assert.False(ButtonOf(WorldCatalog.Greenshore).mineGoldStored.IsActive);
        Assert.False(ButtonOf(WorldCatalog.OldHollow).button.IsInteractable);

        // The round ends in Frostpeak, where it began, so that the hero's place can be compared
        // with the save point. The map is open at the start of each turn, which lets Frostpeak's
        // gold be read from every world on the way.
        foreach (var world in (WorldEntry[])[WorldCatalog.Greenshore, WorldCatalog.AmberCanyon, WorldCatalog.Frostpeak])
        {
            Assert.Equal("250/500", ButtonOf(WorldCatalog.Frostpeak).goldStoredProgressText.Text);
            game.Click(ButtonOf(world).button);
            game.ArriveIn(world);
            // The relaunch shows that the world just reached was saved as the one to wake in.
            game.Restart();
            Assert.Equal(world.Scene.Name, Scene.Current.Name);
            OpenMap(game);
        }

        Assert.Equal(savePoint, game.Player.Root.Position);
    }

    [Fact]
    public void Old_Hollows_button_shows_the_gold_in_its_tavern_as_the_others_show_their_mines()
    {
        using var game = Launch(
            ("Arrival_Completed", 1), ("MapLesson_Completed", 1), (TavernBuilding.GoldKeyOf(OlderVillage.TavernLevel), 30));

        OpenMap(game);

        var oldHollow = ButtonOf(WorldCatalog.OldHollow);
        Assert.True(oldHollow.mineGoldStored.IsActive);
        Assert.Equal($"30/{TavernBuilding.Capacity}", oldHollow.goldStoredProgressText.Text);
        Assert.Equal(30f / TavernBuilding.Capacity, oldHollow.goldFillingImage.Fill, 0.001f);
    }

    [Fact]
    public void A_mine_upgraded_after_a_look_at_the_map_shows_its_new_room_on_the_next_look()
    {
        using var game = Launch(
            ("Arrival_Completed", 1), ("MapLesson_Completed", 1), (PlayerProgressionData.GoldKey, 5000), ("BLD_Mine_4", 0),
            ("Mine_4_4_GoldStored", 250));
        // The same label is read before and after the upgrade, so a room worked out only at the
        // first look would still say 500.
        var frostpeak = ButtonOf(WorldCatalog.Frostpeak).goldStoredProgressText;
        OpenMap(game);
        Assert.Equal("250/500", frostpeak.Text);
        game.Click(The<UIMinimapViewModel>().closeButton);

        Send(new OpenEquipmentUpgradeWindow(UpgradePresets.Mine(4), 1));
        game.Run(0.6f);
        // Two upgrades raise the room from 500 to 512; the 5000 gold in the save is there to pay
        // for them.
        for (var step = 0; step < 2; step++)
            game.Click(The<UIEquipmentUpgradeWindow>().upgradeButton);
        game.Step();

        // The window gives the room in whole coins, as the mine holds it.
        var mine = Scene.FindAll<MineFixableBuilding>().Single(building => building.GoldStoredKey == "Mine_4_4_GoldStored");
        Assert.Equal($"{mine.MaxGoldAmount}", The<UIEquipmentUpgradeWindow>().currentValueText.textUi.Text);
        game.Click(The<UIEquipmentUpgradeWindow>().exitButton);
        OpenMap(game);

        Assert.Equal("250/512", frostpeak.Text);
    }

    [Fact]
    public void The_worlds_tab_tells_the_same_gold_as_its_mines_on_the_map_in_every_frame()
    {
        using var game = Launch(("Arrival_Completed", 1), ("MapLesson_Completed", 1), ("BLD_Mine_4", 0), ("Mine_4_4_GoldStored", 100));
        OpenMap(game);
        var tab = ButtonOf(WorldCatalog.Frostpeak).goldStoredProgressText;
        var onSheet = Scene.FindAll<MineFixableBuilding>().Select(mine => mine.goldFillingMinimapText!).ToList();

        var told = new HashSet<string>();
        for (var frame = 0; frame < GameTime.FramesIn(3f); frame++, game.Step())
        {
            // Only labels active in the scene count towards the sum, and that is asked anew in
            // each frame. From "100/250" the part before the slash, 100, is taken.
            var mined = onSheet.Where(label => label.Owner.IsActiveInScene).Sum(label => int.Parse(label.Text.Split('/')[0]));
            Assert.Equal(mined.ToString(CultureInfo.InvariantCulture), tab.Text.Split('/')[0]);
            told.Add(tab.Text);
        }

        // Three or four different texts in three seconds prove that the gold was rising; two
        // numbers standing still would agree as well.
        Assert.InRange(told.Count, 3, 4);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_dead_boss_stays_dead_after_a_relaunch_and_its_exit_leads_on(int worldId)
    {
        using var game = Launch(("PlayerLastWorld", worldId), ("Arrival_Completed", 1));
        // The tag is kept because it still names the arena after the relaunch, when the world's
        // objects are new.
        var arena = Assert.Single(game.All<ZoneBossTag>()).Get<ZoneComponent>().zoneTag;
        game.Run(2f);
        // The exit has to be shut while the boss lives, or the journey at the end would prove
        // nothing about his death.
        Assert.False(The<TeleportationEntry>().IsRunning);

        game.KillBossOf(arena);
        game.Restart();
        game.TeleportTo(PlaceOf(arena));
        game.Run(2f);
        Assert.Empty(game.All<UnitBossDeathComponent>());

        game.TeleportTo(The<TeleportationEntry>().Owner.Position);
        // The exits follow the catalog's order: world 0 leads to world 1, and world 2 to world 3.
        game.RunUntil(() => Scene.Current.Name == WorldCatalog.All[worldId + 1].Scene.Name);
    }

    [Fact]
    public void Coming_back_from_Old_Hollow_the_hero_stands_near_the_portal_and_stays()
    {
        using var game = Launch(GolemIsDead, ("VillageSummit", 1));
        // The state is set before the travel, so that the world finds it on the hero's arrival.
        TeleportationState.CurrentTeleportationState = FrostpeakWorld.Return;
        game.TravelTo(WorldCatalog.Frostpeak.Scene);
        game.Run(4f);

        Assert.Equal(WorldCatalog.Frostpeak.Scene.Name, Scene.Current.Name);
        // The lower bound of 4 keeps the hero clear of the portal, and the four seconds before it
        // give a portal that caught him time to send him off.
        Assert.InRange(game.Player.Root.Position.DistanceTo(The<TeleportationEntry>().Owner.Position), 4f, 10f);
    }

    private static UiWorldTeleportationButton ButtonOf(WorldEntry world) =>
        Scene.FindAll<UiWorldTeleportationButton>().Single(button => button.worldId == world.Settings.worldId);

    private static void OpenMap(TestGame game)
    {
        game.Click(The<UIMinimapViewModel>().openButton);
        game.Run(0.5f);
    }
}
