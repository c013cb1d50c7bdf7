/*
 * Tests the buildings of the older villages: workshops that are paid for and then sell upgrades,
 * the pet house, the tavern that earns gold and the fountain that heals. A test builds a field
 * with one village, seeds the save with what the building is still owed, and moves the hero to its
 * trigger with Visit. Standing there pays the debt coin by coin, and only a building without debt
 * opens its EquipmentUpgradeWindow. Keys such as BLD_HollowArmory_9 are made of the name and level
 * given to the village builder, so both places must agree.
 */
using static Tumbleroot.Tests.Game.Older.OlderGames;

namespace Tumbleroot.Tests.Game.Older;

public sealed class OlderBuildingTests
{
    private static readonly (string, object) Freed = ("Village1", 1);

    /// <summary>
    /// Null while no window is open; SingleOrDefault throws if there are two, so a window opened
    /// twice fails the test.
    /// </summary>
    private static EquipmentUpgradeWindow? Window => Scene.FindAll<EquipmentUpgradeWindow>().SingleOrDefault();

    [Fact]
    public void A_workshop_opens_with_its_village_takes_gold_coin_by_coin_and_remembers_it()
    {
        using var game = NearVillage(Armory, ("BLD_HollowArmory_9", 150));
        game.Conquer(game.Find<VillageZone>());
        game.Run(9f);
        // Clears away the coins that the conquest left behind, so the hero can't pick them up and
        // upset the 100 gold set next.
        Lying(GameTags.Gold).ForEach(coin => ObjectPool.Return(coin.Owner));
        Gold = 100;

        Visit(game);
        game.Run(15f);
        // The hero's 100 gold goes into a debt of 150, so 50 stays owed and no window opens.
        Assert.Equal((0, 50), (Gold, PreferenceStore.GetInt("BLD_HollowArmory_9")));
        Assert.Null(Window);

        game.Restart();
        // After the restart only the 50 still owed is taken from the 60, which leaves 10 and swaps
        // the raw building for the full one.
        Gold = 60;
        var armory = Visit(game);
        game.RunUntil(() => Window is not null);
        Assert.Equal((10, true, false), (Gold, armory.fullBuild.IsActive, armory.rawBuild.IsActive));
    }

    [Fact]
    public void A_workshop_takes_each_coin_sooner_than_the_last_until_the_two_hundredth_goes_eight_times_as_fast()
    {
        // Debt and purse are equal, so the last coin both empties the purse and finishes the
        // building.
        using var game = NearVillage(Armory, Freed, ("BLD_HollowArmory_9", 320), ("Gold", 320));
        var pace = TableLoader.GetValue("Building_Speed");
        var paidAt = new List<int>();
        var building = game.Find<FixableBuilding>();
        // Sets the position directly and notes the frame right after, so the wait for the first
        // coin can be measured in frames.
        TheHero.Owner.Position = building.interactionTrigger.Owner.Position;
        var entered = GameTime.Frame;
        game.RunUntil(() =>
        {
            // Runs with each check of the condition and notes at most one coin. Ending with 320
            // entries therefore means that no two coins went unseen in one frame.
            if (Gold < 320 - paidAt.Count)
                paidAt.Add(GameTime.Frame);

            return building.IsFixed;
        });
        Assert.Equal((320, 0, 0), (paidAt.Count, Gold, PreferenceStore.GetInt("BLD_HollowArmory_9")));
        Assert.InRange(paidAt[0] - entered, 1, 3);

        // After the n-th coin of a visit the next one waits the base pace over 1 + 7 n / 200, and a frame may round it up.
        for (var paid = 1; paid < paidAt.Count; paid++)
        {
            // For example, after 100 coins the pace is divided by 1 + 3.5 = 4.5, and from 200 on
            // by 8, where Min stops the growth.
            var wait = pace / (1f + 7f * MathF.Min(paid / 200f, 1f));
            var waited = (paidAt[paid] - paidAt[paid - 1]) * GameTime.Delta;
            Assert.InRange(waited, wait, wait + 2f * GameTime.Delta);
        }
    }

    [Fact]
    public void The_window_sells_steps_to_the_hero_and_a_click_that_the_gold_does_not_cover_does_nothing()
    {
        using var game = NearVillage(Armory, Freed, ("BLD_HollowArmory_9", 0), ("ArmorSubLevel", 4), ("Gold", 30));
        var (body, health) = (game.Find<EquipmentSetupHumanoid>().createdRoot, Health.MaxHealth);
        Visit(game);
        game.Run(0.5f);
        // Levels are stored from 0 and shown from 1, so stored level 0 appears as Lv.1 with Lv.2
        // to come. The 4/5 is the sub-level and 12 the price of a step.
        Assert.All(["LV.9", "Lv.1", "Lv.2", "4/5", "12"], text => Assert.True(game.Shows(text), text));

        // The click's own light tap would come last.
        Window!.upgradeButton.Owner.Get<UIButtonClickImpact>().haptic = false;
        game.Click(Window.upgradeButton);
        // 30 - 12 = 18 gold, and the fifth sub-level fills the bar without changing the level.
        Assert.Equal((18, 5), (Gold, PlayerEquipmentProgression.ArmorData.SubLevel));
        Assert.Equal(HapticPattern.MediumImpact, Haptics.LastPlayed);
        Assert.True(Health.MaxHealth > health);

        // The button pops a quarter larger in a tenth of a second and settles back in another.
        var sizes = new List<float>();
        // Takes the size before each step, so the first sample belongs to the frame of the click.
        for (var frame = 0; frame < GameTime.FramesIn(0.3f); frame++, game.Step())
            sizes.Add(Window.upgradeButton.Owner.Scale.X);
        Assert.Equal(1.25f, sizes.Max(), 0.02f);
        Assert.InRange(sizes.IndexOf(sizes.Max()) * GameTime.Delta, 0.07f, 0.12f);
        Assert.Equal(1f, sizes[^1]);

        // Three gold does not cover the 12, so neither gold nor level may move.
        Gold = 3;
        game.Click(Window.upgradeButton);
        Assert.Equal((3, 0), (Gold, PlayerEquipmentProgression.ArmorData.LevelID));

        // Thirteen covers one more step. With the bar full, that step raises the level, replaces
        // the body by the model of the new armor and leaves 1 gold, too little to keep the button
        // active.
        Gold = 13;
        game.Click(Window.upgradeButton);
        Assert.Equal((1, 1), (Gold, PlayerEquipmentProgression.ArmorData.LevelID));
        Assert.False(body!.Exists);
        Assert.False(Window.upgradeButton.IsInteractable);

        game.Click(Window.exitButton);
        game.Run(0.5f);
        Assert.Null(Window);
        Assert.Equal(CameraZooms.DefaultZoom, game.Find<TrackingCamera>().Rig.Offset);
    }

    [Theory]
    [InlineData("Armor")]
    [InlineData("Sword")]
    public void A_level_bought_shows_its_model_and_flashes_on_the_hero_at_once_and_his_body_still_raises_dust_at_both_feet(
        string item)
    {
        var (trade, preset) = item == "Armor" ? (Trade.Armory, UpgradePresets.Armor) : (Trade.Forge, UpgradePresets.Sword);
        // The sub-level starts at 5, a full bar, so one click buys a whole level and with it a new
        // model.
        using var game = NearVillage(
            village => village.Workshop(0, 8, trade, $"Hollow{trade}", preset, 9),
            Freed, ($"BLD_Hollow{trade}_9", 0), ($"{item}SubLevel", 5), ("Gold", 30));
        Visit(game);
        game.Run(0.5f);
        var flash = game.Find<EquipmentUpgradeFX>().effect;
        Assert.False(flash.IsPlaying);

        game.Click(Window!.upgradeButton);

        Assert.True(flash.IsPlaying);
        // Read after the click, because new armor replaces the body. Single also makes sure that
        // the old sword has left the hand.
        var body = game.Find<EquipmentSetupHumanoid>().createdRoot!;
        var sword = body.Child(RigAnchors.RightHand).Children.Single();
        Assert.Equal(
            item == "Armor" ? (HeroModels.Armors[1].Name, HeroModels.Swords[0].Name) : (HeroModels.Armors[0].Name, HeroModels.Swords[1].Name),
            (body.Name, sword.Name));
        // The emitters are looked up on the body the hero has now. A toe without one gives null,
        // which never counts as playing, so dust lost in the swap would show below.
        var dust = new[] { "L", "R" }.Select(side => body.Child(RigAnchors.Toe(side)).FindBelow<ParticleEmitter>()).ToList();
        game.Click(Window.exitButton);
        game.Run(1f);
        // The key is pressed and not released, so the hero keeps walking while first one foot and
        // then the other must raise dust.
        InputQueue.Add(new InputEvent(InputKind.KeyPressed, Key: Key.Right));
        game.RunUntil(() => dust[0]?.IsPlaying == true, atMostSeconds: 1f);
        game.RunUntil(() => dust[1]?.IsPlaying == true, atMostSeconds: 1f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_upgrade_buttons_bounce_stays_inside_the_windows_frame(int width, int height)
    {
        using var game = NearVillage(Armory, Freed, ("BLD_HollowArmory_9", 0), ("Gold", 300));
        // One wide and one tall screen, as the layout has to hold in both.
        Screen.Resize(width, height);
        Visit(game);
        game.Run(0.5f);

        game.Click(Window!.upgradeButton);
        var (frame, button) = (Bounds(Frames.Window), Bounds(Frames.GreenButton));
        // Widens the button's box over the 0.3 s of the bounce, so it ends as the largest area the
        // button covered and not its size at rest.
        for (var step = 0; step < GameTime.FramesIn(0.3f); step++, game.Step())
            button = (Vector2.Min(button.Least, Bounds(Frames.GreenButton).Least), Vector2.Max(button.Most, Bounds(Frames.GreenButton).Most));

        // The frame's wooden rim takes 20 of its 920 units.
        var rim = new Vector2(24f * (frame.Most.X - frame.Least.X) / 920f);
        // Clamp returns a corner unchanged only when it lies within the limits, so equality means
        // inside. The margin is scaled to the screen: on a frame drawn 460 wide, 24 units become
        // 12.
        Assert.Equal(button.Least, Vector2.Clamp(button.Least, frame.Least + rim, frame.Most - rim));
        Assert.Equal(button.Most, Vector2.Clamp(button.Most, frame.Least + rim, frame.Most - rim));

        // Measures what is really drawn, by collecting the corners of the quads with this sprite.
        // If it isn't drawn at all, Aggregate throws on the empty list.
        static (Vector2 Least, Vector2 Most) Bounds(Sprite sprite)
        {
            var quads = new List<Quad>();
            Ui.Draw(quads);
            var corners = quads.Where(quad => quad.Sprite == sprite).SelectMany(quad => (Vector2[])[quad.A, quad.B, quad.C, quad.D]).ToList();
            return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    [Theory]
    [InlineData(1, 1, 0, "Find Armor LV.2")]
    [InlineData(9, 8, 5, "Max level!")]
    public void The_window_says_why_it_sells_no_more(int buildingLevel, int level, int subLevel, string hint)
    {
        // Two reasons to stop: a level 1 building can take armor no further than stored level 1
        // and points to a better one, and stored level 8 with a full bar is the end.
        using var game = InField(saved: [("ArmorLevelID", level), ("ArmorSubLevel", subLevel)]);
        game.Find<PlayerEquipmentChangeWindows>().InitializeNewWindow(buildingLevel, UpgradePresets.Armor);

        Assert.True(game.Shows(hint));
        Assert.False(Window!.upgradeButton.IsRunning);
    }

    [Fact]
    public void The_showcase_sells_two_levels_of_armor_and_sword_for_75()
    {
        using var game = InField(saved: ("Gold", 160));
        var changer = new PlayerEquipmentChanger(OlderHero.Upgrades);
        // The changer is made by hand here, so it must get its services before the window uses it.
        Scene.Current.Services.InjectInto(changer);
        var showcase = OlderUpgradeWindow.Window.Create(game.Find<PlayerEquipmentChangeWindows>().root).Get<EquipmentUpgradeWindow>();
        // The showcase mode, its limit and the starting value are set before Setup.
        showcase.isRekloMap = true;
        showcase.maxLevelRekloMap = 5f;
        showcase.currentValueText.textUi.Text = "10";
        showcase.Setup(changer, 1, UpgradePresets.Armor);

        // Raises the event directly, so the sale doesn't depend on where the button is drawn. It
        // takes 75 of 160 gold and lifts both items from 0 to 2.
        Window!.upgradeButton.Clicked.Raise();
        Assert.Equal((85, 2, 2), (Gold, PlayerEquipmentProgression.ArmorData.LevelID, PlayerEquipmentProgression.SwordData.LevelID));
        Assert.True(game.Shows("25") && Window.upgradeButton.IsRunning);

        // The second sale brings 85 down to 10 and the levels to 4, the fifth level and so the
        // limit. The third click must change nothing.
        Window.upgradeButton.Clicked.Raise();
        Window.upgradeButton.Clicked.Raise();
        Assert.Equal((10, 4), (Gold, PlayerEquipmentProgression.SwordData.LevelID));
        Assert.False(Window.upgradeButton.IsRunning);
    }

    [Fact]
    public void The_pet_house_gives_a_pet_whose_levels_replace_it()
    {
        using var game = NearVillage(
            village => village.Workshop(0, 8, Trade.PetHouse, "HollowPet", UpgradePresets.Pet, 4),
            Freed, ("BLD_HollowPet_4", 2), ("PetSubLevel", 5), ("Gold", 500));
        Visit(game);
        // One second is enough to pay the 2 gold still owed, open the window and bring the first
        // pet.
        game.Run(1f);
        var pup = game.Find<PetUnit>();
        Assert.True(PlayerEquipment.PetEquipped);

        game.Click(Window!.upgradeButton);
        game.Step();
        // Single shows that the new pet takes the old one's place and does not join it.
        var fox = Assert.Single(Scene.FindAll<PetUnit>());
        Assert.NotEqual(pup.Owner.Name, fox.Owner.Name);
        Assert.True(game.Shows($"{fox.UnitParameters.damageModifier}"));

        // A step within the level makes the pet bite harder, and the hero's own blows stay as they were.
        var (bite, blow) = (fox.UnitParameters.damageModifier, TheHero.UnitParameters.damageModifier);
        game.Click(Window.upgradeButton);
        // The level bought before reset the sub-level to 0, so this click makes it 1.
        Assert.Equal(1, PlayerEquipmentProgression.PetData.SubLevel);
        Assert.True(fox.UnitParameters.damageModifier > bite);
        Assert.Equal(blow, TheHero.UnitParameters.damageModifier);
    }

    [Fact]
    public void The_tavern_pays_out_every_coin_and_then_sells_its_own_upgrade()
    {
        using var game = InTavernVillage(stored: 25);
        var tavern = (TavernBuilding)Visit(game);
        // Without the pickup trigger the hero doesn't collect the coins, and they can be counted
        // where they lie.
        game.Find<PickupTrigger>().IsEnabled = false;
        game.Run(1.8f);
        // The 25 stored gold comes out as ten coins of 2 and a last one of 5. The window has to
        // wait until the payout is over.
        Assert.Equal([.. Enumerable.Repeat(2, 10), 5], Lying(GameTags.Gold).Select(coin => coin.Amount));
        Assert.Null(Window);

        game.Run(0.7f);
        game.Click(Window!.upgradeButton);
        game.Step();
        // The step is stored under the tavern's own key, and the sword's progress is untouched.
        Assert.Equal((1, 0), (PreferenceStore.GetInt("TavernSubLevel_"), PlayerEquipmentProgression.SwordData.SubLevel));
        Assert.EndsWith("/256", tavern.goldFillingText.Text);
        Assert.Equal("256", Window.currentValueText.textUi.Text);
    }

    [Theory]
    [InlineData(0, 60, 0)]
    [InlineData(10, 60, 130)]
    [InlineData(10, 100_000, 250)]
    public void A_tavern_with_gold_in_it_earns_while_the_game_is_closed_and_only_then(int stored, int secondsAway, int expected)
    {
        using var game = InTavernVillage(stored);

        game.Restart(TimeSpan.FromSeconds(secondsAway));
        // Two gold a second while away: 10 + 60 × 2 = 130. The long absence stops at the limit of
        // 250, and an empty tavern earns nothing.
        Assert.Equal(expected, game.Find<TavernBuilding>().currentGoldAmount);

        // A journey builds the tavern anew with no time away, so the absence must not be paid a
        // second time.
        game.TravelTo(FieldWithVillage(Tavern));
        Assert.Equal(expected, game.Find<TavernBuilding>().currentGoldAmount);
    }

    [Fact]
    public void A_killed_game_keeps_the_takings_of_the_tavern_while_it_ran_and_while_it_was_down()
    {
        using var game = InTavernVillage(10);
        game.Run(30f);

        game.CrashAndRestart(TimeSpan.FromSeconds(10));
        // 10 stored + 30 s × 2 while running + 10 s × 2 while down = 90, with 2 either way for
        // timing.
        Assert.InRange(game.Find<TavernBuilding>().currentGoldAmount, 88, 92);
    }

    [Fact]
    public void The_fountain_heals_in_steps_while_the_hero_stands_by_it()
    {
        using var game = NearVillage(village => village.Fountain(0, 0), Freed);
        // The hero's own healing is switched off, so the fountain alone can raise his health.
        Health.regenerate = false;
        Health.Damage(140f, 140f);
        var heals = Record(Health.HealthHealedWith);

        game.StandAt(VillageCentre - 3f * Vector2.UnitY);
        // Two whole delays fit into 2.5, hence two heals. The two seconds spent 9 units away must
        // add none.
        game.Run(2.5f * TableLoader.GetValue("Fountain_RegenDelay"));
        game.StandAt(VillageCentre - 9f * Vector2.UnitY);
        game.Run(2f);
        Assert.Equal(Enumerable.Repeat(TableLoader.GetValue("Fountain_RegenRate"), 2), heals);
    }

    [Fact]
    public void The_fountain_shows_no_heal_to_a_hero_at_full_health_and_heals_him_the_moment_he_is_hurt()
    {
        using var game = NearVillage(village => village.Fountain(0, 0), Freed);
        Health.regenerate = false;
        var heals = Record(Health.HealthHealedWith);

        game.StandAt(VillageCentre - 3f * Vector2.UnitY);
        game.Run(2.5f * TableLoader.GetValue("Fountain_RegenDelay"));
        Assert.Empty(heals);
        Health.Damage(140f, 140f);
        // The delay ran out while he was at full health, so the first step after the damage heals
        // him without a new wait.
        game.Step();
        Assert.Single(heals);
    }

    [Fact]
    public void Walking_off_a_repaired_workshop_closes_its_window_and_coming_back_opens_it_again()
    {
        using var game = NearVillage(Armory, Freed, ("BLD_HollowArmory_9", 0));
        Visit(game);
        game.Run(0.5f);
        Assert.NotNull(Window);

        // Nine units from the centre is out of the trigger's reach, so the window closes and the
        // camera returns to its default zoom.
        game.StandAt(VillageCentre - 9f * Vector2.UnitY);
        game.Run(0.5f);
        Assert.Null(Window);
        Assert.Equal(CameraZooms.DefaultZoom, game.Find<TrackingCamera>().Rig.Offset);

        Visit(game);
        game.Run(0.5f);
        Assert.NotNull(Window);
    }

    [Fact]
    public void A_hero_who_steps_off_the_tavern_while_it_pays_out_gets_no_window_and_each_coin_is_a_second_in_the_air()
    {
        using var game = InTavernVillage(stored: 25);
        Visit(game);
        game.Run(0.5f);
        // ToList takes the positions now, while the coins are in flight; the coins themselves move
        // on.
        var flying = Lying(GameTags.Gold).Select(coin => coin.Owner.Position.Z).ToList();
        game.StandAt(VillageCentre - 9f * Vector2.UnitY);

        game.Run(2.5f);
        var landed = Lying(GameTags.Gold).Select(coin => coin.Owner.Position.Z).ToList();
        // Stepping off doesn't stop the payout: the eleven coins for 25 gold are there and lie on
        // one line. The ones seen at half a second were still more than 0.1 short of it.
        Assert.Equal(11, landed.Count);
        Assert.Single(landed.Distinct());
        Assert.All(flying, way => Assert.True(way > landed[0] + 0.1f));
        Assert.Null(Window);
    }

    private static void Tavern(OlderVillage village) => village.Tavern(0, 8);

    /// <summary>
    /// The name and the 9 make up the save key used by the tests, and 9 is also the level the
    /// window shows for the building.
    /// </summary>
    private static void Armory(OlderVillage village) => village.Workshop(0, 8, Trade.Armory, "HollowArmory", UpgradePresets.Armor, 9);

    /// <summary>
    /// The tavern is saved as paid for, so it opens at the first visit and holds the given gold.
    /// </summary>
    private static TestGame InTavernVillage(int stored) =>
        NearVillage(Tavern, Freed, ("BLD_Tavern_1", 0), ("CurrentTavernGoldAmount_1", stored));

    private static FixableBuilding Visit(TestGame game)
    {
        var building = game.Find<FixableBuilding>();
        // Puts the hero on the trigger but runs no time, so the caller decides how long he stands
        // there.
        game.StandAt(building.interactionTrigger);
        return building;
    }
}
