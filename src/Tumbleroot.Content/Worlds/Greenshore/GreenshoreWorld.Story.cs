/*
 * Lays the roads of Greenshore and tells its main story along them, from the ship's arrival to the
 * portal behind Captain Bones. TellStory creates one Story and hands it to the helpers in order of
 * play, so the sequence of calls is the sequence of quests. Gates, camps and town buildings are
 * placed beside the quests that use them. The second helper returns Fernwick's mine, which
 * TeachMap needs for a hint, and TeachMap also needs the map window that exists only once the
 * world is opened.
 */
namespace Tumbleroot.Content.Worlds.Greenshore;

public sealed partial class GreenshoreWorld
{
    private void TellStory()
    {
        var story = new Story(world);
        FromShipToFirstGate(story);
        var mine = ThroughWoodsToFernwick(story);

        // The land must be complete before the map is painted from it, so the rest is laid out before it is told.
        var bridgeQuest = Story.MainQuest("BuildBridge");
        var toKingsrest = Road(highfield.Area, kingsrest.Area, new(-86, 196), new(-66, 196));
        // The gap takes its length and width from the bridge models, and its place must match the
        // two At(0.4f) calls below, or the bridge would not lie over it.
        Land.Crossing(toKingsrest.At(0.4f), PaidBridges.Length, BridgeModels.Width);
        // The bridge and the story step further down receive the same bridgeQuest, which ties the
        // paid bridge to its place in the story.
        var bridge = Site.PaidBridge(toKingsrest.At(0.4f).Point, toKingsrest.At(0.4f).Yaw, bridgeQuest);
        kingsrest.Fugitive(toKingsrest.At(0.9f).Beside(-2.5f), "The Captain's crew!");
        kingsrest.Armory(1.5f, -10.5f, level: 3, PadSide.Left, yaw: -20f);
        kingsrest.Forge(9, -5, level: 3, yaw: 20f);
        kingsrest.Cobbler(0, 12, level: 1, PadSide.Left);
        Road(highfield.Area, watch.Area);
        Road(kingsrest.Area, barrows.Area);
        Road(barrows.Area, crypt.Area).Edged(Rim.Cliffs, Compass.North | Compass.West);
        world.Exit(crypt.At(5, 10.5f), WorldCatalog.AmberCanyon, Enemies.SkeletonBoss);

        // Open returns the map window whose buttons the lesson uses, so TeachMap can't be called
        // earlier. The start lies one unit from the pier foot used for the ship's arrival.
        var map = world.Open(Site.Add("Start", new(0.6f, -6f)));
        TeachMap(story, map, mine);

        story.Reach("BackToFernwick", fernwick.SavePoint.Position.OnMap, "TAKE THE MAP BACK TO FERNWICK");
        story.Kill("HighfieldHunt", highfield, 12, "monsters");
        story.Clear("TakeWatchtower", watch, "TAKE BACK THE WATCHTOWER");
        // Kingsrest, the barrows and the crypt are joined to Highfield by the road with the
        // crossing, so the tasks there come after this one.
        story.Then(bridgeQuest, new QuestBuildBridge { bridgeTarget = bridge.Trigger });
        story.Free(kingsrest);
        story.Kill("BarrowsHunt", barrows, 12, "skeletons");
        story.Defeat("CaptainBones", crypt, "DEFEAT CAPTAIN BONES");
        // The goal lies 3.5 past the exit at (5, 10.5); keep the two in step when the portal
        // moves.
        story.Reach("LeaveGreenshore", crypt.At(5, 14f), "ENTER THE PORTAL", reward: 50);
    }

    private void FromShipToFirstGate(Story story)
    {
        Road(beach, dunes.Area);
        var toMillbrook = Road(dunes.Area, millbrook.Area);
        story.Then("Arrival", ShipArrival.Stage(world, pierFoot: new(0.6f, -7f)));
        story.Kill("FirstFight", dunes, 4, "skeletons");

        // A death starts the count over, and no town is free yet to bring the skeletons back.
        Site.Camp("BeachCamp", beach.Center, radius: 9f);

        // The talk follows no quest: its trigger spans the only road.
        var crying = Site.Add("Crying villager", toMillbrook.At(0.35f).Beside(2.4f, 0.4f));
        // The villager, the goal and the tripwire are all measured from 0.35 along this road: the
        // villager 2.4 to the side, the goal 3 further on in the middle. Change that fraction in
        // all three.
        Site.KeepClear(crying, 2.5f);
        story.Reach("FollowTheCries", toMillbrook.At(0.35f).Beside(0f, 3f), "FOLLOW THE CRIES", reward: 10);
        var wire = Site.Tripwire(toMillbrook.At(0.35f));
        // The wire starts switched off and goes to the talk below as its startQuestTrigger.
        wire.IsEnabled = false;
        wire.Owner.Name = "Plea";
        // This talk is added to the wire's own object and not through Then, so story.Last is set
        // by hand. Otherwise later steps that build on Last would find an earlier quest there.
        story.Last = wire.Owner.Add(new TutorialQuestStartTalkVillage1
        {
            quest = Story.MainQuest("Plea"),
            startQuestTrigger = wire,
            zoneViewModel = millbrook.Zone.View,
            stickmanUnit = Villagers.Scared,
            stickManSpawnPosition = crying,
        }).quest;
        story.Free(millbrook);

        // Both triggers are fetched before the lessons because each lesson takes the two of them.
        var armory = millbrook.Armory(-11f, 6.5f, level: 1, PadSide.Right).Trigger;
        var forge = millbrook.Forge(7.5f, 5.5f, level: 1, yaw: 20f).Trigger;
        var pulse = world.Stage.UpgradePulse;
        story.Then("ArmorLesson", new TutorialUpgradeArmor
        {
            buildTrigger = armory,
            swordTrigger = forge,
            pulseButtonViewModel = pulse,
        });
        // Mirrors the armor lesson with the roles swapped: the forge is now the one to build at
        // and the armory the other.
        story.Then("SwordLesson", new TutorialUpgradeSword
        {
            buildTrigger = forge,
            armorTrigger = armory,
            pulseButtonViewModel = pulse,
        });
        // The north road leaves the square east of its middle, so that a hero who comes round the forge to the gate passes
        // well clear of the armory's pad.
        story.OpenGate(
            "MillbrookGate", Site.Gate(Road(millbrook.Area, meadow.Area, new(4.5f, 106), new(3.5f, 120)).At(0.25f)), Villagers.Farmer);
    }

    private MineFixableBuilding ThroughWoodsToFernwick(Story story)
    {
        var toWoods = Road(meadow.Area, woods.Area);
        var toCove = Road(meadow.Area, cove.Area);
        Site.Stand(PropModels.Signpost, meadow.At(4, 3));
        story.Reach("StandingStones", meadow.At(-1, 5), "REACH THE STANDING STONES");
        story.Detour("SearchWreck", toCove.At(0.2f), cove.At(3, 8), "SEARCH THE SHIPWRECK");
        story.SideQuest("CoveCrabs", cove, 6, "crabs");

        var search = story.Reach("FindWoodcutter", woods.At(9, 0), "FIND THE WOODCUTTER");
        story.MoveMarker(toWoods.At(0.3f), Site.Add("Woodcutter's camp", woods.At(7, 0)));
        // The result is kept for its quest, under which the ambush below is also called off.
        var rescue = story.Clear("SaveWoodcutter", woods, "SAVE THE WOODCUTTER", thenWait: 9f);

        // The skeletons that lie in wait on the forest road give up together with their camp.
        var ambush = Site.Wilds(new ZonePlan("Ambush", toWoods.At(0.45f).Point, new(8, 4), 3, Enemies.Skeleton));
        // The last argument is the quest to follow, as the named calls in TeachMap show: this runs
        // under the rescue's quest, after the search for the woodcutter.
        story.Aside(rescue.quest, new QuestKillMobsDisableAdditionalZone { zoneViewModel = ambush.View }, search.quest);

        var toFernwick = Road(woods.Area, fernwick.Area, new(-68, 141), new(-86, 139));
        WoodcutterCamp.Stage(Site, woods.Zone, toFernwick.At(0.1f));
        fernwick.Fugitive(toFernwick.At(0.75f).Beside(2.5f), "They took our town!");
        story.Free(fernwick);

        fernwick.Armory(-9.5f, 9.5f, level: 2);
        fernwick.Forge(9.5f, 11f, level: 2, yaw: 20f);
        fernwick.PetHouse(-8f, -10f, level: 1);
        // The south road leaves the square east of the pet house, which stands back from its edge.
        Road(fernwick.Area, glade.Area, new Vector2(-107.5f, 113));
        story.Kill("GladeHunt", glade, 10, "mushrooms");
        var gate = Site.Gate(Road(fernwick.Area, highfield.Area, new(-112.5f, 154), new(-111, 170)).At(0.25f));
        story.OpenGate<QuestOpenGateVillage2>("FernwickGate", gate, Villagers.Elder);
        // Returned so that TellStory can pass it to TeachMap, where the full-mine hint watches it.
        return fernwick.Mine(-12, -2.5f, number: 1, level: 1);
    }

    private static void TeachMap(Story story, MapWindow map, MineFixableBuilding mine)
    {
        // Needs at least three towns on the map; with fewer, the indexing throws. The order of
        // Towns decides which town the lesson and the hints point at.
        var (first, second, third) = (map.Towns[0], map.Towns[1], map.Towns[2]);
        // The button is hidden before the lesson is added, and the lesson receives it as
        // minimapViewButton.
        map.OpenButton.Owner.Hidden();
        story.Then("MapLesson", new TutorialQuestShowMinimap
        {
            minimapViewButton = map.OpenButton,
            minimapCloseButton = map.CloseButton,
            teleportToTownButton = first.Teleport,
            teleportToSecondTownButton = second.Teleport,
            teleportToThirdTownButton = third.Teleport,
            townIconButton1 = first.Icon,
            townIconButton2 = second.Icon,
            townIconButton3 = third.Icon,
            screenBlackout = map.Blackout,
            firstCursorFinger = map.OpenFinger,
            secondCursorFinger = first.Finger,
            delayUntilStart = 2f,
            screenBlackoutColor = Color.Black.WithAlpha(0.6f),
            hiddenBlackoutColor = Color.Clear,
        });

        // story.Last is read at this moment, so the call must stay between the map lesson and the
        // next main quest. The town pointed at is passed by its icon together with its finger, the
        // other two by their roots.
        story.Aside(Hints.Defeat, after: story.Last, script: new DiedAfterVillage2
        {
            town1 = first.Icon,
            town2 = second.Root,
            town3 = third.Root,
            closeButton = map.CloseButton,
            finger = first.Finger.Owner,
        });
        // Here the second town gets the icon and the finger, since the watched mine is Fernwick's.
        story.Aside(Hints.FullMine, new MinesAreFullQuest
        {
            mineBuilding = mine,
            town1 = first.Root,
            town2 = second.Icon,
            town3 = third.Root,
            closeButton = map.CloseButton,
            finger = second.Finger.Owner,
        });
        // Follows the full-mine hint, so it is tied to Hints.FullMine and not to the main story.
        story.Aside(Hints.Reminder, new NotifyMinesQuest(), after: Hints.FullMine);
    }
}
