/*
 * Lays out a whole world in one call: Build runs the constructor, which opens the stage and marks
 * out the areas, and then Settle fills them. Everything is placed through the shared land and
 * site, and the roads are worked through in walking order: Reedhaven, Lanternwick, then the king.
 * Only after that does land.Build turn the plan into terrain, from which the map and the arrival
 * points are read. The two villages are carried through to the end, because stage.Open needs their
 * zones for its save points.
 */
using static Tumbleroot.Content.Templates.Older.OlderEnemies;

namespace Tumbleroot.Content.Worlds.OldHollow;

/// <summary>The epilogue: one road through an autumn marsh, past two villages and a witch to the Hollow King.</summary>
public sealed partial class OldHollowWorld
{
    /// <summary>The saved key that is 1 once the king is dead.</summary>
    public const string KingKilledKey = "HollowKingBoss_isKilled";

    private const float RoadWidth = 8f;
    /// <summary>
    /// Both bridges share this length: the one before the mere and the one before the coven.
    /// </summary>
    private const float BridgeLength = 9f;

    // A building sells every step below its level, so these see each item through to its very last.
    private const int GearLevel = 9;
    private const int PetLevel = 4;
    private const int SpeedLevel = 6;

    private readonly OlderStage stage;
    private readonly Landscape land = new(LandThemes.OldHollow, seed: 4);
    private readonly Site site;
    private readonly LandArea landing;
    private readonly LandArea mere;
    private readonly LandArea reedhaven;
    private readonly LandArea fields;
    private readonly LandArea dell;
    private readonly LandArea camp;
    private readonly LandArea lanternwick;
    private readonly LandArea churchyard;
    private readonly LandArea coven;
    private readonly LandArea court;
    private readonly LandArea lookout;

    private OldHollowWorld(Scene scene)
    {
        // The stage has to be the first thing in the scene, so it is made before the weather and
        // the site.
        stage = new OlderStage(scene, Tunes.OldHollow);
        stage.World.AddWeather(Fx.MarshWeather);
        site = new Site(scene.Add("Places"), BuildingStyle.OldHollow, land);

        // Centres are map points with the landing at the origin, while At on an area measures from
        // that area's centre: dell.At(-9, 5) is (-102 - 9, 90 + 5), so (-111, 95).
        landing = land.Area(new(0, 0), new Vector2(15, 10)).Edged(Rim.Shore, Compass.South | Compass.East);
        mere = land.Area(new(6, 48), new Vector2(16, 14)).Edged(Rim.Shore, Compass.East | Compass.West);
        reedhaven = land.Area(new(0, 100), new Vector2(20, 15), LandSurface.Plaza).Edged(Rim.Fence).Edged(Rim.Shore, Compass.East);
        fields = land.Area(new(-56, 104), new Vector2(16, 13)).Edged(Rim.Fence, Compass.South);
        dell = land.Area(new(-102, 90), new Vector2(13, 11)).Edged(Rim.Shore, Compass.South | Compass.West);
        camp = land.Area(new(-58, 156), new Vector2(14, 12), LandSurface.Clearing);
        lanternwick = land.Area(new(4, 162), new Vector2(21, 16), LandSurface.Plaza).Edged(Rim.Fence).Edged(Rim.Shore, Compass.South);
        churchyard = land.Area(new(62, 166), new Vector2(16, 13)).Edged(Rim.Shore, Compass.South | Compass.East);
        coven = land.Area(new(68, 216), 13, LandSurface.Clearing).Edged(Rim.Shore, Compass.East);
        court = land.Area(new(64, 268), 15, LandSurface.Arena)
            .Edged(Rim.Cliffs, Compass.North).Edged(Rim.Drop, Compass.East | Compass.West);
        lookout = land.Area(new(96, 280), new Vector2(9, 8)).Edged(Rim.Drop).Edged(Rim.Forest, Compass.North);
    }

    public static void Build(Scene scene) => new OldHollowWorld(scene).Settle();

    /// <summary>
    /// Weights the mix by repetition: 12 of one, 7 of the other and a single GoldenToad make 20
    /// entries, so 60, 35 and 5 percent of the list.
    /// </summary>
    private static Template[] Mostly(Template common, Template other) =>
        [.. Enumerable.Repeat(common, 12), .. Enumerable.Repeat(other, 7), GoldenToad];

    private void Settle()
    {
        // The tuple is evaluated left to right, so Reedhaven's stretch is laid before
        // Lanternwick's.
        var (first, second) = (ToReedhaven(), ToLanternwick());
        ToTheKing();
        AddWayHome(landing.At(-8, 5));
        var start = site.Add(WorldBuilder.Entry, landing.At(-1, -1));
        land.KeepClear(start.Position.OnMap, 2f);
        Dress();

        // Areas, roads and cleared ground have to be in place by now, since the terrain is made
        // from them, and WayInto can be asked only of the finished terrain.
        var terrain = land.Build();
        terrain.AddTo(stage.World.Scene);
        var settings = WorldCatalog.OldHollow.Settings;
        // Towns is left out here because stage.Open fills it in from the village zones.
        var map = new MapDescription(settings.worldName, terrain.Map, terrain.MapMin, terrain.MapMax)
        {
            Boss = court.Center,
            Worlds = WorldCatalog.MapWorlds,
        };
        // The order matters: Reedhaven comes first and Lanternwick second, matching the savePoint
        // numbers 1 and 2 given to their hamlets. Where WayInto yields null, the area's centre
        // serves as the arrival point.
        stage.Open(settings.worldId, start, map, [
            (first.Zone, terrain.WayInto(reedhaven, Town.ArrivalInside) ?? reedhaven.Center),
            (second.Zone, terrain.WayInto(lanternwick, Town.ArrivalInside) ?? lanternwick.Center),
        ]);
    }

    private OlderVillage ToReedhaven()
    {
        // The last two points are map coordinates, not offsets from an area: (3, 16) and (3, 30)
        // lie between the landing at (0, 0) and the mere at (6, 48).
        var toMere = Road(landing, mere, "REEDHAVEN", new(3, 16), new(3, 30));
        site.Bridge(toMere.At(0.55f), BridgeLength);
        site.Citizen(landing.At(4, -4), look: 2, "The Hollow King has woken! Follow the signs.");
        site.Haunt("Frogmere", mere, 9, BogFrog);

        // Naming BogFrog twice makes it two of the three entries. The id must differ between
        // villages, as the stage tags both the save point and the map's town with it.
        var zone = site.Hamlet("Reedhaven", reedhaven, id: 1, savePoint: 1, count: 8, BogFrog, BogFrog, Pumpkin);
        zone.EntranceStickman =
            site.Fugitive(Road(mere, reedhaven, "REEDHAVEN").At(0.45f).Beside(2.5f), look: 1, "Frogs took our village!");
        var village = new OlderVillage(site, zone, stage.Windows);
        // Places are measured from the village's centre: with Reedhaven at (0, 100), this one is
        // at (-4.5, 107.5) on the map.
        village.Workshop(-4.5f, 7.5f, Trade.Armory, "HollowArmory", UpgradePresets.Armor, GearLevel);
        // The forge is turned so that its front falls away to the west: a hero who comes up from the square to its pad, east
        // of it, and drifts against its front is slid along it and round its corner to the pad.
        village.Workshop(6.5f, 6.5f, Trade.Forge, "HollowForge", UpgradePresets.Sword, GearLevel, yaw: -15f);
        // The house by the mere stands on its bank, so that no strip between its wall and the water leads the hero nowhere.
        village.Houses(new(0, 13.5f), new(-14.5f, 7), new(17.2f, 3));
        village.Fountain(0, 0);
        village.Citizen(-15.5f, -4.5f, look: 0, "Our woodcutter is trapped beyond the fields!");
        village.Citizen(9.5f, -4, look: 3);
        village.Citizen(-7.5f, -6, look: 5);
        return village;
    }

    private OlderVillage ToLanternwick()
    {
        Road(reedhaven, fields, "WOODCUTTER", new(-20, 99), new(-38, 101));
        site.Haunt("Pumpkin fields", fields, 11, Mostly(Pumpkin, Scarecrow));
        // A dead end: no other road touches the dell, and the way onward leaves the fields for the
        // camp instead.
        Road(fields, dell, sign: null);
        site.Haunt("Toad dell", dell, 6, BogFrog, BogFrog, BogFrog, BogFrog, GoldenToad);
        AddChest(dell.At(-9, 5), coinWorth: 35);

        Road(fields, camp, "WOODCUTTER");
        // The road is kept because two things are placed along it: the woodcutter's spot at 0.12,
        // near the camp, and the fugitive at 0.7, nearer to Lanternwick.
        var toVillage = Road(camp, lanternwick, "LANTERNWICK", new(-42, 157), new(-20, 160));
        // The camp is not among the villages given to stage.Open, so it uses Reedhaven's save
        // point number, 1. The coven uses Lanternwick's, 2, in the same way.
        AddWoodcutter(site.Hamlet("Woodcutter's camp", camp, id: 3, savePoint: 1, count: 8, Scarecrow, Pumpkin), toVillage.At(0.12f));

        var zone = site.Hamlet("Lanternwick", lanternwick, id: 2, savePoint: 2, count: 10, Scarecrow, Scarecrow, Pumpkin);
        zone.EntranceStickman = site.Fugitive(toVillage.At(0.7f).Beside(-2.5f), look: 3, "Scarecrows in my tavern!");
        var village = new OlderVillage(site, zone, stage.Windows);
        village.Tavern(-4.5f, 10.5f, PadSide.Left, yaw: -20f);
        village.Workshop(8.5f, 9.5f, Trade.PetHouse, "HollowPet", UpgradePresets.Pet, PetLevel, PadSide.Left);
        village.Workshop(6.5f, -10, Trade.Cobbler, "HollowSpeed", UpgradePresets.Speed, SpeedLevel, PadSide.Left);
        village.Houses(new(-15, 7.5f), new(15, 8.5f));
        village.Fountain(0, 0);
        village.Citizen(17.5f, -4.5f, look: 4, "A witch guards the way to the King.");
        village.Citizen(-9.5f, -5, look: 3);
        village.Citizen(8, -6.5f, look: 1);
        return village;
    }

    private void ToTheKing()
    {
        Road(lanternwick, churchyard, "HOLLOW KING", new(26, 161), new(44, 163));
        site.Haunt("Churchyard", churchyard, 12, Mostly(Scarecrow, BogFrog));
        site.Bridge(Road(churchyard, coven, "HOLLOW KING", new(66, 182), new(66, 200)).At(0.5f), BridgeLength);

        // A count of 1 makes the witch the coven's only enemy. Her zone is handed to the gate,
        // which stands early on the road to the court.
        var witch = site.Stronghold("Coven", coven, id: 4, savePoint: 2, count: 1, MarshWitch);
        AddWitchGate(witch, Road(coven, court, sign: null, new(66, 232), new(65, 250)).At(0.15f));
        site.Lair("Court", court.At(0, 2), HollowKingBoss, KingKilledKey);

        // Well away from the fight, where nobody dodges into it.
        Road(court, lookout, "FROSTPEAK", new(80, 274), new(88, 277)).Edged(Rim.Drop);
        // The second of two ways home: the first is at the landing, where the hero enters, and
        // this one is at the far end of the road.
        AddWayHome(lookout.At(1, 4));
    }
}
