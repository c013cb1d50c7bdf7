/*
 * Plays Greenshore's story one step at a time. At turns the steps before the chosen one into saved
 * keys and launches the world; the test then moves the hero on by teleports, kills, clicks and
 * time, and reads the quests, the camera, the texts and the gold. Tests of timing look at each
 * frame and keep the first moment of an event in a variable that starts as NaN or null. Restart
 * stands for a relaunch from the save, and what a test held of the world before it has to be
 * looked up again.
 */
namespace Tumbleroot.Tests.Game.Quests;

public sealed class GreenshoreStoryTests
{
    /// <summary>
    /// The order is the story's order, and At relies on it: moving an id changes which steps count
    /// as done for the tests that start after it.
    /// </summary>
    private static readonly string[] Steps =
    [
        "Arrival", "FirstFight", "FollowTheCries", "Plea", "FreeMillbrook", "ArmorLesson", "SwordLesson", "MillbrookGate",
        "StandingStones", "FindWoodcutter", "SaveWoodcutter", "FreeFernwick", "GladeHunt", "FernwickGate", "MapLesson",
        "BackToFernwick", "HighfieldHunt", "TakeWatchtower", "BuildBridge",
    ];

    /// <summary>
    /// 250 is all that this mine holds before an upgrade, as the 250/250 on the map button shows
    /// further down, so a world launched with it has a full mine.
    /// </summary>
    private static readonly (string, object)[] FullMine = [("BLD_Mine_1", 0), ("Mine_1_1_GoldStored", 250)];

    [Fact]
    public void The_hero_sails_in_behind_a_hidden_display_and_lands_where_he_can_walk_on()
    {
        using var game = At("Arrival");
        game.Run(1f);
        Assert.NotSame(Camera.Main, Camera.Active);
        Assert.False(The<UiIntContainer>().IsRunning);

        game.RunUntil(() => game.Shows("KILL 4 SKELETONS"), atMostSeconds: 7f);
        // Walking on for 2.5 seconds tells a landing place joined to the land from one where the
        // hero is stuck.
        game.Hold(Key.W, 2.5f);

        Assert.Same(Camera.Main, Camera.Active);
        Assert.True(game.Player.Root.Position.Z > -5f);
    }

    [Fact]
    public void The_hero_stands_on_deck_for_three_and_a_half_seconds_and_his_health_bar_comes_back_with_the_display()
    {
        using var game = At("Arrival");
        var arrival = game.Find<QuestPlayerArrival>();
        var bar = game.Player.View.healthDisplayViewModel!.Owner;
        float? offDeck = null, shown = null;
        // The loop ends only when the display comes back, so the limit of 9 seconds inside it
        // keeps a display that stays hidden from hanging the test.
        for (var time = 0f; shown is null; time += GameTime.Delta)
        {
            Assert.True(time < 9f);
            game.Step();
            if (offDeck is null && game.Player.Root.Position.DistanceTo(arrival.shipPlayerTarget.Position) > 0.3f)
                offDeck = time;
            if (shown is null && arrival.canvas.IsActive)
                shown = time;
            // Compared in each frame, so the bar may not run ahead of the display or lag behind it
            // even once.
            Assert.Equal(arrival.canvas.IsActive, bar.IsActive);
        }

        // The ship sails on beneath him, so only leaving it tells when the hold is over.
        Assert.InRange(offDeck!.Value, 3.3f, 3.6f);
        Assert.InRange(shown!.Value - offDeck.Value, 3.6f, 3.8f);
        Assert.True(bar.IsActive && arrival.quest.GetQuestCompleted());
    }

    [Fact]
    public void Deaths_that_start_the_first_fight_over_never_leave_it_short_of_skeletons()
    {
        using var game = At("FirstFight");
        var fight = Scene.FindAll<QuestKillMobsFromZone>().Single(script => script.quest.id == "FirstFight");
        // Each round stops one kill short and then the hero dies, so the fight starts over twice
        // with nearly its full count slain. Only if the skeletons come back can the last Slay
        // reach the full amount.
        for (var death = 0; death < 2; death++)
        {
            Slay(fight.amountToKill - 1);
            game.KillPlayer();
            game.RunUntil(() => game.PlayerIsAlive);
        }

        Slay(fight.amountToKill);
        game.Run(3f);

        Assert.True(fight.quest.GetQuestCompleted());

        void Slay(int count)
        {
            game.Run(0.3f);
            game.TeleportTo(fight.zoneToBeCleared.Owner.Position);
            game.Run(0.3f);
            // Take gives fewer without complaint when too few stand there, so a shortage shows
            // only in the quest staying open. The list is made before the first kill because
            // killing changes what the query runs over.
            game.All<EnemyUnitTag>().Take(count).ToList().ForEach(game.Kill);
            game.Run(1.5f);
        }
    }

    [Fact]
    public void The_villager_cries_for_help_until_the_hero_comes_and_then_pleads_for_his_town()
    {
        using var game = At("Plea");
        game.Run(1f);
        Assert.True(game.Shows("HELP! HELP!"));

        game.TeleportTo(game.Find<TutorialQuestStartTalkVillage1>().Owner.Position);
        // There is a pause between the cry and the plea: after 1.3 seconds neither text shows,
        // after 1.7 the plea does.
        game.Run(1.3f);
        Assert.False(game.Shows("HELP! HELP!") || game.Shows("PLEASE! SAVE OUR TOWN!"));
        game.Run(0.4f);

        Assert.True(game.Shows("PLEASE! SAVE OUR TOWN!"));
    }

    /// <summary>
    /// The times count from the meeting. The gates open after 1 and 2.5 seconds, and three more
    /// give 4 and 5.5; the keeper must still be there 0.3 seconds before that and be gone 0.2
    /// seconds after it.
    /// </summary>
    [Theory]
    [InlineData("MillbrookGate", 4f)]
    [InlineData("FernwickGate", 5.5f)]
    public void A_gate_keeper_runs_off_and_is_gone_three_seconds_after_the_gate_opens(string step, float gone)
    {
        using var game = At(step);
        var gate = Scene.FindAll<OpenGateQuest>().Single(script => script.quest.id == step);
        game.Run(0.5f);
        // The keeper is taken to be the unit nearest his spawn point, and the key checked next
        // makes sure that no other unit was picked.
        var keeper = game.All<UnitComponent>().MinBy(unit => unit.Root.Position.DistanceTo(gate.stickManSpawnPoint.Position));
        Assert.Equal(gate.stickMan.unitKeyId, keeper.Get<UnitComponent>().key);

        game.TeleportTo(gate.playerTarget.Position);
        game.Run(gone - 0.3f);
        Assert.True(keeper.IsAlive);
        game.Run(0.5f);

        Assert.False(keeper.IsAlive);
    }

    /// <summary>
    /// A gift of NaN means that this gate gives none. FernwickGate thus expects thanks at 1, gift
    /// at 1, bottle at 1.5, opening at 2.5 and freedom at 3.5 seconds; MillbrookGate expects 1,
    /// NaN, NaN, 1 and 2, where NaN matches only NaN.
    /// </summary>
    [Theory]
    [InlineData("MillbrookGate", float.NaN, 1f)]
    [InlineData("FernwickGate", 1f, 2.5f)]
    public void A_gate_keeper_thanks_the_hero_for_a_second_and_the_doors_swing_open_in_a_second_after_he_has_had_his_say(
        string step, float gift, float opening)
    {
        using var game = At(step);
        var gate = Scene.FindAll<OpenGateQuest>().Single(script => script.quest.id == step);
        game.Run(0.5f);
        var closed = gate.leftDoor.Rotation;
        game.TeleportTo(gate.playerTarget.Position);
        Assert.True(game.Player.Has<InputMovementLocked>() && game.Shows(gate.defaultStickManMessage));
        var met = GameTime.Now;
        var (thanked, gifted, bottle, open, free) = (float.NaN, float.NaN, float.NaN, float.NaN, float.NaN);
        var ajar = new List<bool>();
        for (; float.IsNaN(free); game.Step())
        {
            var seconds = GameTime.Now - met;
            Assert.True(seconds < 6f);
            if (float.IsNaN(thanked) && !game.Shows(gate.defaultStickManMessage))
                thanked = seconds;
            if (float.IsNaN(gifted) && gate is QuestOpenGateVillage2 keeper && game.Shows(keeper.giftText))
                gifted = seconds;
            if (float.IsNaN(bottle) && UIHealPlayerSystem.ActivatedState)
                bottle = seconds;
            if (float.IsNaN(open) && gate.quest.GetQuestCompleted())
                open = seconds;
            // While open is NaN both comparisons are false, so nothing is sampled before the gate
            // opens. In the middle of the swing the door must be over 5 degrees from both its
            // ends, which a door that jumps open would fail.
            if (seconds >= open + 0.3f && seconds < open + 0.7f + GameTime.Delta)
                ajar.Add(AngleTo(closed) > 5f && AngleTo(Turn.Yaw(gate.leftDoorRotation)) > 5f);
            if (!float.IsNaN(open) && seconds >= open + 1f)
                Assert.InRange(AngleTo(Turn.Yaw(gate.leftDoorRotation)), 0f, 0.5f);
            if (!game.Player.Has<InputMovementLocked>())
                free = seconds;
        }

        // The gift, and the bottle half a second into it, come only at the second town.
        Assert.Equal(
            [1f, gift, gift + 0.5f, opening, opening + 1f], [thanked, gifted, bottle, open, free],
            (expected, actual) => float.IsNaN(expected) ? float.IsNaN(actual) : MathF.Abs(expected - actual) < 0.05f);
        Assert.All(ajar, Assert.True);

        // The dot product of two unit quaternions is the cosine of half the angle between them, so
        // 0.7071 gives 45 degrees, doubled to 90. Abs is needed because a quaternion and its
        // negative are the same rotation, and Min keeps a value rounded to just above 1 from
        // making Acos return NaN.
        float AngleTo(Quaternion yaw) => float.RadiansToDegrees(2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(gate.leftDoor.Rotation, yaw)))));
    }

    [Fact]
    public void A_talk_whose_villager_is_gone_still_ends_and_frees_the_joystick()
    {
        using var game = At("Plea");
        var talk = game.Find<TutorialQuestStartTalkVillage1>();
        game.TeleportTo(talk.Owner.Position);
        Assert.True(game.Player.Has<InputMovementLocked>());
        var villager = game.All<UnitComponent>().MinBy(unit => unit.Root.Position.DistanceTo(talk.stickManSpawnPosition.Position));
        Assert.Equal(talk.stickmanUnit.unitKeyId, villager.Get<UnitComponent>().key);

        // Raising the event by hand takes the villager away in the middle of the talk, while the
        // hero is still locked. The talk then has to run out without him, or the lock would stay
        // on.
        talk.zoneViewModel.OnZoneCleared.Raise();
        game.Step();
        Assert.False(villager.IsAlive);
        game.Run(3.6f);

        Assert.False(game.Player.Has<InputMovementLocked>());
        Assert.True(talk.quest.GetQuestCompleted());
    }

    /// <summary>
    /// Before the town is free both buildings are shut, each lesson opens its own alone, and after
    /// both they are open and the pulsing ends. No time is run before the checks, so the launch
    /// itself has to leave them right.
    /// </summary>
    [Theory]
    [InlineData("FreeMillbrook", false, false, false)]
    [InlineData("ArmorLesson", true, false, true)]
    [InlineData("SwordLesson", false, true, true)]
    [InlineData("MillbrookGate", true, true, false)]
    public void The_lessons_open_one_building_at_a_time_also_when_they_start_with_the_world(
        string step, bool armory, bool forge, bool pulsing)
    {
        using var game = At(step);
        var lesson = game.Find<TutorialUpgradeArmor>();

        Assert.Equal((armory, forge), (lesson.buildTrigger.IsActive, lesson.swordTrigger.IsActive));
        Assert.Equal(pulsing, lesson.pulseButtonViewModel.IsEnabled);
    }

    [Fact]
    public void Each_lesson_ends_with_its_items_first_level_and_pays_for_it()
    {
        using var game = At("ArmorLesson");
        var armor = game.Find<TutorialUpgradeArmor>();
        // One upgrade short of the first level: the text and the pulsing must still be there two
        // seconds later, which shows that a step within a level doesn't end the lesson.
        PlayerEquipmentProgression.ArmorData = new PlayerEquipmentData("Armor", 0, 5);
        game.Run(2f);
        Assert.True(game.Shows("UPGRADE YOUR ARMOR") && armor.pulseButtonViewModel.IsEnabled);

        PlayerEquipmentProgression.ArmorData = PlayerEquipmentProgression.ArmorData.Upgraded();
        Assert.Single(game.All<PlayerInteractionWithBuildingEnded>());
        game.Run(2f);
        Assert.True(game.Shows("UPGRADE YOUR SWORD") && !game.Shows("UPGRADE YOUR ARMOR"));
        PlayerEquipmentProgression.SwordData = new PlayerEquipmentData("Sword", 1, 0);
        game.Run(2f);

        Assert.True(game.Shows("OPEN THE GATE") && armor.buildTrigger.IsActive && !armor.pulseButtonViewModel.IsEnabled);
        // The gold is read once, after both lessons, so a lesson that paid twice or not at all
        // would change the sum.
        Assert.Equal(140, Gold);
    }

    [Fact]
    public void The_road_to_the_cove_offers_an_errand_that_outlasts_a_relaunch_and_pays_once()
    {
        using var game = At("StandingStones");
        var offer = game.Find<QuestStartTrigger>();
        Assert.True(offer.quest.IsUntouched);
        // The relaunch follows with no time run in between, so the errand has to be saved as soon
        // as the hero touches the offer.
        game.TeleportTo(offer.Owner.Position);
        game.Restart();
        game.Run(0.2f);
        Assert.True(game.Shows("SEARCH THE SHIPWRECK"));

        game.TeleportTo(Scene.FindAll<QuestReachPlace>().Single(errand => errand.quest.id == offer.quest.id).unlockedPoint.Position);
        game.Run(0.1f);
        game.Restart();
        // The hero touches the offer again after the errand is done and the game relaunched, which
        // must neither bring the errand back nor pay a second time.
        game.TeleportTo(game.Find<QuestStartTrigger>().Owner.Position);
        game.Run(0.2f);

        Assert.False(game.Shows("SEARCH THE SHIPWRECK"));
        Assert.Equal(120, Gold);
    }

    [Fact]
    public void The_cove_hunt_is_over_once_the_hero_travels_off_and_begins_anew_when_he_comes_back()
    {
        using var game = At("FindWoodcutter");
        game.TeleportTo(Cove().Owner.Position);
        game.Run(1f);
        Assert.True(game.Shows("KILL 6 CRABS") && HuntIsMarked());

        // Travelling to the world he is already in counts as leaving it, and brings him back to a
        // fresh Greenshore with the hunt only begun, not done.
        game.TravelTo(WorldCatalog.Greenshore.Scene);
        game.Run(1f);
        Assert.False(game.Shows("KILL 6 CRABS") || HuntIsMarked());
        Assert.True(Cove().quest.IsUntouched);

        game.TeleportTo(Cove().Owner.Position);
        game.Run(1f);
        Assert.True(game.Shows("KILL 6 CRABS") && HuntIsMarked());

        // Markers are told apart by their quest's tag, so one that belongs to another quest
        // doesn't count.
        bool HuntIsMarked() => game.All<QuestMarkerComponent>().Exists(marker => marker.Get<QuestMarkerComponent>().questTag == "CoveCrabs");
    }

    /// <summary>
    /// Starting at FreeFernwick puts SaveWoodcutter among the finished steps, and that alone is
    /// what must leave the ambush empty.
    /// </summary>
    [Theory]
    [InlineData("SaveWoodcutter", true)]
    [InlineData("FreeFernwick", false)]
    public void The_ambush_on_the_forest_road_ends_with_the_woodcutters_rescue(string step, bool isManned)
    {
        using var game = At(step);

        game.TeleportTo(game.Find<QuestKillMobsDisableAdditionalZone>().zoneViewModel.Owner.Position);
        game.Run(0.3f);

        var zones = game.All<UnitZoneAttachmentComponent>().Select(enemy => enemy.Get<UnitZoneAttachmentComponent>().zoneTag);
        Assert.Equal(isManned, zones.Contains("Ambush"));
    }

    [Fact]
    public void The_second_gate_blocks_the_road_until_its_keeper_has_given_the_bottle()
    {
        using var game = At("FernwickGate");
        var gate = game.Find<QuestOpenGateVillage2>();
        var middle = gate.gateClosed.Position.OnMap;
        Assert.False(Navigation.CanStand(middle, Hero.Radius));

        game.TeleportTo(gate.playerTarget.Position);
        // Four seconds cover the whole scene, as the doors have swung open and the hero is free
        // 3.5 seconds after the meeting.
        game.Run(4f);
        Assert.True(Navigation.CanStand(middle, Hero.Radius) && UIHealPlayerSystem.ActivatedState);
        game.Restart();

        // Asked again after the relaunch, so the way must be opened from the save and not only by
        // the scene that was just played. The 120 gold likewise shows that the quest didn't pay
        // again.
        Assert.True(Navigation.CanStand(middle, Hero.Radius));
        Assert.Equal(120, Gold);
    }

    [Fact]
    public void The_woodcutter_breaks_the_barrier_once_and_gives_the_camera_back()
    {
        using var game = At("SaveWoodcutter");
        var barrier = EnterWoodcuttersCamp(game);

        game.All<EnemyUnitTag>().ForEach(game.Kill);
        game.RunUntil(() => !barrier.IsActive, atMostSeconds: 8f);
        Assert.NotSame(Camera.Main, Camera.Active);
        game.RunUntil(() => Camera.Active == Camera.Main, atMostSeconds: 5f);
        game.Restart();
        // The scene takes the camera away 2 seconds after a freeing, so a scene that played again
        // would have it away after these four.
        game.Run(4f);

        Assert.Same(Camera.Main, Camera.Active);
        Assert.False(game.Only<WoodcutterZoneComponent>().woodcutterBarrier.IsActive);
    }

    [Fact]
    public void The_woodcutter_walks_up_to_the_barrier_breaks_it_two_seconds_later_and_walks_off_before_the_camera_returns()
    {
        using var game = At("SaveWoodcutter");
        var barrier = EnterWoodcuttersCamp(game);
        var woodcutter = game.All<WoodcutterUnitTag>().Single();
        game.All<EnemyUnitTag>().ForEach(game.Kill);
        var freed = GameTime.Now;
        // Apart from shown, which counts from the freeing, the moments are checked as gaps between
        // neighbours, so the length of the walk, which depends on the way, gets only a wide range
        // of its own.
        var (shown, near, broken, gone, back) = (float.NaN, float.NaN, float.NaN, float.NaN, float.NaN);
        var (atBarrier, last) = (Vector3.Zero, Vector3.Zero);
        for (; float.IsNaN(back); game.Step())
        {
            var seconds = GameTime.Now - freed;
            Assert.True(seconds < 14f);
            if (float.IsNaN(shown) && Camera.Active != Camera.Main)
                shown = seconds;
            // The woodcutter's place is kept for as long as he lives, because it is needed after
            // he is gone, when the direction he left in is worked out.
            if (woodcutter.IsAlive)
                last = woodcutter.Root.Position;
            else if (float.IsNaN(gone))
                gone = seconds;
            if (float.IsNaN(near) && last.DistanceTo(barrier.Position) < 4.5f)
                near = seconds;
            if (float.IsNaN(broken) && !barrier.IsActive)
                (broken, atBarrier) = (seconds, last);
            // The main camera is active before the scene as well, so it counts as back only after
            // the woodcutter has gone.
            if (!float.IsNaN(gone) && Camera.Active == Camera.Main)
                back = seconds;
        }

        // The camera leaves 2 s after the freeing and the walk begins a second later; then 0.2 + 2 s at the barrier,
        // 0.5 + 2 s of walking off southwards, and 2 s until the camera comes back.
        Assert.Equal(
            [2f, 2.2f, 2.5f, 2f], [shown, broken - near, gone - broken, back - gone],
            (expected, actual) => MathF.Abs(expected - actual) < 0.05f);
        Assert.InRange(near, 3f, 11f);
        // South is towards lower Z. He must have gone more than 2 units that way, and more than
        // three times as far as he drifted sideways: a drift of 1 asks for over 3 units.
        Assert.True(atBarrier.Z - last.Z > MathF.Max(2f, 3f * MathF.Abs(last.X - atBarrier.X)), $"{atBarrier} to {last}");
    }

    [Fact]
    public void A_woodcutter_freed_during_a_towns_flight_is_shown_too_and_then_the_camera_comes_back()
    {
        using var game = At("SaveWoodcutter");
        game.Run(1f);
        var fernwick = Scene.FindAll<QuestKillMobsFromZone>().Single(script => script.quest.id == "FreeFernwick").zoneToBeCleared;
        var woods = game.All<WoodcutterZoneComponent>().Single().Get<ZoneComponent>().zoneViewModel;
        Free(fernwick);
        // With the 0.3 seconds inside Free, the woodcutter is freed about 2.8 seconds after the
        // town, just before the town is shown at 3. His own scene asks for the camera some 2
        // seconds later, while the town's flight is still on.
        game.Run(2.5f);
        Free(woods);

        // The town's flight ends in the middle of the woodcutter's scene; the camera comes back once, when both are over.
        var follow = The<CameraFollow>();
        var houses = fernwick.zoneEntity.Get<ZoneComponent>().zoneBuildings;
        // Each return of the camera adds whether both scenes were over by then, so a list of one
        // true means a single return that didn't come too early.
        var returns = new List<bool>();
        for (var frame = 0; frame < GameTime.FramesIn(20f); frame++)
        {
            var wasAway = Camera.Active != Camera.Main;
            game.Step();
            if (wasAway && Camera.Active == Camera.Main)
                returns.Add(BothAreOver());
        }

        Assert.Equal([true], returns);
        Assert.False(follow.Owner.IsActive);

        bool BothAreOver() =>
            follow.Owner.Position.DistanceTo(Camera.Main!.Owner.Position) < 1f
            && game.All<WoodcutterUnitTag>().Count == 0
            && houses.TrueForAll(house => house.Child("Cleared").IsActive);

        // Only enemies attached to the given zone are killed, so freeing the town leaves the
        // woodcutter's camp manned. The hero has to be there for 0.3 seconds first, so that its
        // enemies stand when they are looked up.
        void Free(ZoneViewModel zone)
        {
            game.TeleportTo(zone.Owner.Position);
            game.Run(0.3f);
            game.All<UnitZoneAttachmentComponent>()
                .Where(enemy => enemy.Get<UnitZoneAttachmentComponent>().zoneTag == zone.zoneEntity.Get<ZoneComponent>().zoneTag)
                .ToList().ForEach(game.Kill);
        }
    }

    [Fact]
    public void A_bridge_quest_found_started_shows_its_card_and_marker_again_and_pays_once_the_bridge_is_built()
    {
        using var game = At("BuildBridge", ("BuildBridge_Started", 1));
        Assert.True(game.Shows("Build a bridge"));
        Assert.Single(game.All<QuestMarkerComponent>());

        var errand = game.Find<QuestBuildBridge>();
        // The exact price of the bridge, one payment for every two sections. Building uses it up,
        // so the 20 left at the end is the quest's pay alone, and is still 20 after a relaunch.
        Gold = PaidBridges.Sections / 2 * BridgeBuildingFixingSystem.GoldPerPlankPair;
        game.TeleportTo(errand.bridgeTarget.Position);
        game.RunUntil(errand.quest.GetQuestCompleted);
        game.Run(2f);
        game.Restart();

        Assert.Equal(20, Gold);
    }

    [Theory]
    [InlineData("MapLesson", false, false)]
    [InlineData("MapLesson", true, false)]
    [InlineData("BackToFernwick", true, true)]
    public void Guides_that_overlap_each_get_their_turn_and_leave_the_whole_map_behind(string step, bool mineIsFull, bool heroDies)
    {
        using var game = At(step, mineIsFull ? FullMine : []);
        var lesson = game.Find<TutorialQuestShowMinimap>();
        if (heroDies)
        {
            game.KillPlayer();
            game.RunUntil(() => game.PlayerIsAlive);
        }

        // A full mine adds a second guide to the first one, so two rounds are needed. In each
        // round one town alone can be clicked and the map can't be closed; after the last one the
        // three towns and the close button must work again.
        for (var guide = mineIsFull ? 2 : 1; guide > 0; guide--)
        {
            OpenMap(game, lesson);
            Assert.False(lesson.minimapCloseButton.IsRunning);
            game.Click(Assert.Single(Towns(lesson), town => town.IsRunning));
            game.Run(3.5f);
        }

        OpenMap(game, lesson);
        Assert.All([.. Towns(lesson), lesson.minimapCloseButton], button => Assert.True(button.IsRunning));
        Assert.True(lesson.quest.GetQuestCompleted());
    }

    [Fact]
    public void The_map_lessons_finger_moves_from_the_map_button_into_the_map()
    {
        using var game = At("MapLesson");
        var lesson = game.Find<TutorialQuestShowMinimap>();
        game.Run(0.5f);
        Assert.Equal((true, false), Fingers());

        game.Click(lesson.minimapViewButton);

        Assert.Equal((false, true), Fingers());

        (bool, bool) Fingers() => (lesson.firstCursorFinger.IsRunning, lesson.secondCursorFinger.IsRunning);
    }

    /// <summary>
    /// A lesson begun at launch has no delay, while one found already started in the save waits 2
    /// seconds before it darkens the screen.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 2f)]
    public void The_map_lesson_darkens_the_screen_in_a_third_of_a_second_after_its_delay_and_clears_it_as_fast(bool startedBefore, float delay)
    {
        using var game = At("MapLesson", startedBefore ? [("MapLesson_Started", 1)] : []);
        var lesson = game.Find<TutorialQuestShowMinimap>();
        var shade = lesson.screenBlackout!;
        var (begun, dark) = (float.NaN, float.NaN);
        for (; float.IsNaN(dark); game.Step())
        {
            // The clock is compared with the bare delay, so the test counts on it starting near
            // zero at launch. The limit ends the loop if the shade doesn't reach 0.6.
            Assert.True(GameTime.Now < delay + 2f);
            if (float.IsNaN(begun) && shade.IsRunning && shade.Color.A > 0f)
                begun = GameTime.Now;
            if (shade.Color.A >= 0.6f)
                dark = GameTime.Now;
        }

        // The lesson begins in the world's first frames, and darkens to 0.6 at 2 a second.
        Assert.True(begun >= delay);
        // Darkening takes 0.6 / 2 = 0.3 seconds after the delay, and the other 0.3 are slack for
        // the frames before the lesson begins.
        Assert.InRange(dark, delay + 0.3f, delay + 0.6f);

        game.Click(lesson.minimapViewButton);
        game.Run(0.5f);
        game.Click(lesson.teleportToTownButton);
        // Clearing at 2 a second leaves 0.6 - 0.5 = 0.1 after 0.25 seconds, and nothing after
        // 0.35, when the shade must be switched off too.
        game.Run(0.25f);
        Assert.True(shade.IsRunning && shade.Color.A > 0f);
        game.Run(0.1f);
        Assert.False(shade.IsRunning);
    }

    [Fact]
    public void The_hint_after_a_defeat_shows_once_and_not_again_at_the_next_revive_nor_after_a_relaunch()
    {
        using var game = At("BackToFernwick");
        var popups = new List<bool>();
        for (var death = 0; death < 3; death++)
        {
            // The second death comes in the same session and the third after a relaunch, so the
            // list tells a hint forgotten at a revive from one that wasn't saved.
            if (death == 2)
                game.Restart();
            game.KillPlayer();
            game.RunUntil(() => game.PlayerIsAlive);
            game.Run(0.5f);
            var popup = game.Find<UIPopupWindow>().createdPreviously;
            popups.Add(popup is not null);
            if (popup is not null)
                game.Click(popup.FindBelow<PopupQuestEndButton>()!.button);
            game.Run(0.5f);
        }

        Assert.Equal([true, false, false], popups);
    }

    [Theory]
    [InlineData("HintFullMine", "HintReminder")]
    [InlineData("HintReminder", "HintFullMine")]
    public void A_hint_shows_its_popup_at_every_load_until_it_is_confirmed(string hint, string other)
    {
        // The other hint is saved as completed, so a popup can't be its doing.
        using var game = At("HighfieldHunt", (hint + "_Started", 1), (other + "_Completed", 1));
        var popups = new List<bool>();
        for (var load = 0; load < 3; load++)
        {
            if (load > 0)
                game.Restart();
            game.Run(0.5f);
            var popup = game.Find<UIPopupWindow>().createdPreviously;
            popups.Add(popup is not null);
            // The first load leaves the popup unconfirmed and the second confirms it, so it has to
            // show twice and be missing at the third.
            if (popup is not null && load == 1)
                game.Click(popup.FindBelow<PopupQuestEndButton>()!.button);
            game.Run(0.5f);
        }

        Assert.Equal([true, true, false], popups);
    }

    [Fact]
    public void A_map_that_guides_to_an_occupied_town_can_be_closed()
    {
        using var game = At("MapLesson");
        var lesson = game.Find<TutorialQuestShowMinimap>();
        // The town is made occupied before the map opens. A guide normally keeps the close button
        // off until its town is clicked, and here the hero must be able to leave without that
        // click.
        VillageZoneConquestProgression.SetVillageClearedStatus("Millbrook", false);

        OpenMap(game, lesson);
        game.Click(lesson.minimapCloseButton);

        Assert.True(lesson.minimapViewButton.IsRunning);
    }

    [Fact]
    public void A_worlds_button_follows_its_mines_upgrades()
    {
        // Both hints are saved as completed, so that neither guides the hero through the map while
        // the label is read.
        using var game = At("BackToFernwick", [.. FullMine, ("HintFullMine_Completed", 1), ("HintReminder_Completed", 1)]);
        OpenMap(game, game.Find<TutorialQuestShowMinimap>());
        var total = game.Find<UiWorldTeleportationButton>().goldStoredProgressText;
        Assert.Equal("250/250", total.Text);

        PlayerEquipmentProgression.SetMineData("1", new PlayerEquipmentData("Mine_1", 0, 4));
        game.Run(0.4f);

        // Only the room is compared, 275 after the upgrade in place of 250, which leaves open how
        // much gold the mine holds by then.
        Assert.EndsWith("/275", total.Text);
    }

    // Brings the hero into the woodcutter's camp, where its enemies stand; gives the barrier the woodcutter breaks.
    private static SceneObject EnterWoodcuttersCamp(TestGame game)
    {
        game.Run(1f);
        var camp = game.All<WoodcutterZoneComponent>().Single();
        game.TeleportTo(camp.Get<ZoneComponent>().zoneViewModel.Owner.Position);
        game.Run(0.3f);
        // This barrier belongs to the world as it is now, so a test that relaunches has to ask for
        // the new one. Enemies are there to be killed only after this method has brought the hero
        // in and waited.
        return camp.Get<WoodcutterZoneComponent>().woodcutterBarrier;
    }

    /// <summary>
    /// Looked up at each call, because travelling replaces the zone that an earlier call gave.
    /// </summary>
    private static QuestZone Cove() => Scene.FindAll<QuestZone>().Single(zone => zone.quest.id == "CoveCrabs");

    private static Button[] Towns(TutorialQuestShowMinimap lesson) =>
        [lesson.townIconButton1, lesson.townIconButton2, lesson.townIconButton3];

    private static void OpenMap(TestGame game, TutorialQuestShowMinimap lesson)
    {
        game.Run(0.5f);
        // Popups are confirmed one after another until none is left, since closing one may bring
        // up the next.
        while (game.Find<UIPopupWindow>().createdPreviously is { } popup)
        {
            game.Click(popup.FindBelow<PopupQuestEndButton>()!.button);
            game.Run(0.5f);
        }

        // The map may already be open once the popups are gone, and then the button is left alone.
        if (!game.Only<UIMinimapView>().miniMap.IsActive)
            game.Click(lesson.minimapViewButton);
        game.Run(0.5f);
    }

    /// <summary>Starts with every step before the given one behind the hero.</summary>
    private static TestGame At(string step, params (string, object)[] saved)
    {
        // For "ArmorLesson" the steps from Arrival to FreeMillbrook are done; each gives its
        // completed key, and FreeMillbrook gives VillageMillbrook as well, so that the town is
        // saved as free. An id that isn't in Steps would mark the whole story as done, because
        // TakeWhile would not stop.
        var done = Steps.TakeWhile(id => id != step).ToList();
        var keys = done.Select(id => id + QuestProgression.CompletedTag)
            .Concat(done.Where(id => id.StartsWith("Free", StringComparison.Ordinal)).Select(id => "Village" + id["Free".Length..]));
        // The test's own entries come after those of the story, and each story key is saved with
        // the value 1.
        return TestGame.In(WorldCatalog.Greenshore.Scene, [.. keys.Select(key => (key, (object)1)), .. saved]);
    }
}
