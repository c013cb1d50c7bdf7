namespace Tumbleroot.Content.Worlds.Frostpeak;

public sealed partial class FrostpeakWorld
{
    private const float TrailWidth = 8f;
    private const float BridgeLength = 9f;

    // The water or chasm under a bridge reaches a metre short of either end of its length.
    private const float WaterHalf = BridgeLength / 2f - 1f;

    // A trail narrows to a bridge's deck or a gate's posts over this length.
    private const float FlareLength = 4f;
    private const float FlareDepth = 2f;

    private void TellStory()
    {
        var story = new Story(world);
        AlongTheFjord(story);
        RoundTheLake(story);
        UpTheMountain(story);

        var portal = summit.At(9.5f, 9f);
        world.Exit(portal, WorldCatalog.OldHollow, Enemies.WhiteGolemBoss);
        world.Arrival(Return, portal + new Vector2(-2f, -6f));
        story.Reach("LeaveFrostpeak", portal + new Vector2(0f, 3.5f), "ENTER THE PORTAL", reward: 100);
        world.Open(world.Arrival(WorldBuilder.Entry, pass.Center));

        // The throne and the portal stand to either side of the window.
        var outlook = Site.Viewpoint(summit.At(0, 10), from: new(0f, 10f, -13f));
        RebirthScreen.Build(world.Stage.Scene, world.Stage.Loading, WorldCatalog.Greenshore.Scene, world.Stage.SecondCamera, outlook);
    }

    private void AlongTheFjord(Story story)
    {
        Trail(pass, wolfwood.Area, new(16, 2), new(27, 12));
        story.Clear("WolfPack", wolfwood, "DRIVE OFF THE WOLF PACK");

        var toHearthwick = Trail(wolfwood.Area, hearthwick.Area, new(62, 14), new(74, 5)).Edged(Rim.Shore, Compass.South);
        hearthwick.Fugitive(toHearthwick.At(0.6f).Beside(-2.5f), "The snowmen are alive!");
        story.Free(hearthwick);

        hearthwick.Armory(7, -6.5f, level: 6, PadSide.Right, yaw: 15f);
        hearthwick.Forge(-2.5f, 7, level: 6, PadSide.Left, yaw: 10f);
        var toLake = Trail(hearthwick.Area, lake.Area, new(110, 10), new(110, 16), new(110, 22), new(110, 28), new(110, 34), new(122, 48));
        story.OpenGate("HearthwickGate", Gate(toLake.At(0.18f)), Villagers.Baker);
    }

    private void RoundTheLake(Story story)
    {
        story.Kill("LakeHunt", lake, 12, "monsters");

        var toFloes = Trail(lake.Area, floes.Area, new(166, 51), new(181, 51), new(187, 47)).Edged(Rim.Shore);
        Bridge(toFloes.At(0.4f));
        story.SideQuest("FloeSnowmen", floes, 7, "monsters");

        Trail(lake.Area, stillfall.Area, new(160, 72), new(171, 88)).Edged(Rim.Shore, Compass.West);
        story.Reach("FrozenFalls", stillfall.At(0, 5), "FIND THE FROZEN FALLS", reward: 60);

        Trail(stillfall.Area, dig.Area, new(153, 104), new(137, 110)).Edged(Rim.Shore, Compass.South).Edged(Rim.Cliffs, Compass.North);
        Trail(dig.Area, lake.Area, new(117, 94), new(125, 76)).Edged(Rim.Shore, Compass.East);
        story.Clear("MammothDig", dig, "WIN BACK THE MAMMOTH DIG");

        var toRimeholt = Trail(dig.Area, rimeholt.Area, new(104, 99.5f), new(98, 99.5f), new(92, 99.5f), new(86, 99.5f));
        Bridge(toRimeholt.At(0.6f));
        rimeholt.Fugitive(toRimeholt.At(0.9f).Beside(2.5f), "Knights of ice!");
        story.Free(rimeholt);

        rimeholt.Forge(4.5f, -8, level: 7, PadSide.Right, yaw: 12f);
        rimeholt.Cobbler(-7, -8, level: 3, PadSide.Left, yaw: -20f);
        rimeholt.Mine(9.5f, 6, number: 4, level: 1);
        Trail(rimeholt.Area, springs.Area, new(38, 101), new(20, 95));
        story.Clear("HotSprings", springs, "CHASE THE YETIS FROM THE SPRINGS");

        var toLedge = Trail(rimeholt.Area, ledge.Area, new(54, 110), new(54, 116), new(54, 122), new(54, 128), new(54, 134), new(54, 140), new(52, 146)).Edged(Rim.Hills);
        story.OpenGate("RimeholtGate", Gate(toLedge.At(0.15f)), Villagers.Elder);
        Bridge(toLedge.At(0.45f), chasm: true);
    }

    private void UpTheMountain(Story story)
    {
        story.Kill("LedgeHunt", ledge, 12, "beasts");

        Ledgeway(ledge.Area, den.Area, new(22, 160), new(6, 165));
        story.Clear("YetiDen", den, "RAID THE YETIS' DEN");

        Ledgeway(ledge.Area, spires.Area, new(68, 162), new(83, 172));
        story.Clear("CrystalSpires", spires, "TAKE THE CRYSTAL SPIRES");

        var toSkyhold = Ledgeway(spires.Area, skyhold.Area, new(120, 174), new(136, 171));
        Bridge(toSkyhold.At(0.4f), chasm: true);
        skyhold.Fugitive(toSkyhold.At(0.95f).Beside(-2.5f), "The Golem has woken!");
        story.Free(skyhold);

        skyhold.Armory(-9f, 5f, level: 7, PadSide.Left, yaw: 20f);
        skyhold.PetHouse(0f, 10.5f, level: 3, PadSide.Left, yaw: 12f);
        skyhold.Mine(13.5f, 4.5f, number: 5, level: 1);
        var toGlacier = Trail(skyhold.Area, glacier.Area, new(168, 178), new(168, 184), new(168, 190), new(168, 196), new(168, 200), new(175, 210)).Edged(Rim.Cliffs);
        story.OpenGate("SkyholdGate", Gate(toGlacier.At(0.2f)), Villagers.Maid);
        story.Kill("GlacierHunt", glacier, 13, "guardians");

        var toRampart = Trail(glacier.Area, rampart.Area, new(168, 229), new(150, 227)).Edged(Rim.Drop);
        Bridge(toRampart.At(0.5f), chasm: true, reach: 12f);
        story.Clear("IceRampart", rampart, "STORM THE ICE RAMPART");

        // A last rest, just outside the Golem's reach.
        var rest = Land.Area(new(135, 250), new Vector2(9, 6)).Edged(Rim.Drop);
        Site.Fountain(rest.At(4f, 0.5f));
        var toSummit = Trail(rampart.Area, summit.Area, new(132, 245), new(132, 265)).Edged(Rim.Drop);
        Bridge(toSummit.At(0.75f), chasm: true, reach: 12f);
        story.Defeat("WhiteGolem", summit, "DEFEAT THE WHITE GOLEM");
    }

    /// <summary>
    /// A bridge whose banks narrow to its deck, so that one who walks along the side of the trail is led onto the deck
    /// instead of running into the bank's edge beside its end.
    /// </summary>
    private void Bridge(PathSpot spot, bool chasm = false, float reach = 30f)
    {
        Site.Bridge(spot, BridgeLength, chasm, reach);
        foreach (var end in (ReadOnlySpan<float>)[-1f, 1f])
            Narrow(spot, BridgeModels.Width / 2f, end * WaterHalf, end);
    }

    /// <summary>
    /// A gate whose trail narrows to its posts on the near side and to the ends of its open doors on the far side, where
    /// the nook behind each door is filled, so that nothing beside the way meets the hero square on.
    /// </summary>
    private PlacedGate Gate(PathSpot spot)
    {
        var (gate, model) = (Site.Gate(spot), Site.Style.Gate(TrailWidth));
        var (post, door) = (model.Frame.Footprint.Y / 2f, model.Opening / 2f);
        Narrow(spot, door, -post, -1f);
        Narrow(spot, door, door, 1f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var nook = new Vector2(TrailWidth / 2f - door + FlareDepth, door - post);
            Land.Block(spot.Beside(side * (door + nook.X / 2f), post + nook.Y / 2f), nook, spot.Yaw);
        }

        return gate;
    }

    /// <summary>Narrows the trail on both sides from its full width to a gap, gently enough to slide along.</summary>
    private void Narrow(PathSpot spot, float gap, float at, float away)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var (edge, verge) = (spot.Beside(side * gap, at), spot.Beside(side * TrailWidth / 2f, at + away * FlareLength));
            var along = (verge - edge).Normalized;
            var outward = spot.Beside(side, 0f) - spot.Point;
            var across = (outward - along * Vector2.Dot(outward, along)).Normalized;
            var size = new Vector2(FlareDepth, Vector2.Distance(edge, verge));
            Land.Block((edge + verge) / 2f + across * FlareDepth / 2f, size, Turn.YawOf(along.AtHeight(0f)));
        }
    }

    private LandPath Ledgeway(LandArea from, LandArea to, params Vector2[] via) =>
        Trail(from, to, via).Edged(Rim.Cliffs).Edged(Rim.Drop, Compass.South);

    private LandPath Trail(LandArea from, LandArea to, params Vector2[] via)
    {
        var trail = Land.Path(from, to, TrailWidth, via);
        Land.Line(trail, spacing: 3.5f, SnowScenery.Gentians, SnowScenery.Straw, SnowScenery.IceShards, SnowScenery.Drift);
        return trail;
    }
}
