using Tumbleroot.Content.Templates.Units;

namespace Tumbleroot.Tests.Content.Worlds;

/// <summary>Where the shipped worlds put what the hero walks to: the pads of the buildings, the chests and the quests' goals.</summary>
public sealed class PlaceTests
{
    // How far beside the drawn ground, a road or a paved square, a thing may lie and still be found by a player who follows it.
    private const float Beside = Terrain.FoundBeside;

    // A place lies in a town up to its fence, which wobbles around the town's radii, and a house may stand against it.
    private const float RimWobble = 6f;

    // A player who crosses the square from a gate to its middle or to another gate holds a key all the way and drifts this
    // far off his line before he steers back.
    private const float Drift = 2.5f;

    private const string GateName = "the gate";

    private const string MiddleName = "the middle";

    public static TheoryData<string> Worlds => WayTests.Worlds;

    // A player crosses a town in a straight line from any of its places to any other: from a gate, from the middle where the
    // roads meet, from a door or a pad, from where the map put him down. Every pad pays the moment he stands on it, so no
    // such line may pass one on its way; only a building that stands across a line turns him aside. And each pad lies in the
    // open, clear of every wall, the fence and the town's furniture.
    [Theory]
    [MemberData(nameof(Worlds))]
    public void A_walk_between_two_places_of_a_town_enters_no_pad_but_the_one_it_goes_to(string world)
    {
        using var game = TestGame.In(WorldCatalog.All.Single(entry => entry.Scene.Name == world).Scene);
        var (pads, buildings) = (Pads(), Buildings());
        var crossed = new List<string>();
        foreach (var town in Towns())
        {
            var inTown = pads.FindAll(pad => Inside(town, pad.At));
            foreach (var (pad, building) in inTown.SelectMany(pad => buildings.Select(building => (pad, building))))
            {
                if (building.Gap(pad.At) < PropModels.PadRadius)
                    crossed.Add($"{pad.Name} {pad.At:0.0} runs into the {building.Name.ToLowerInvariant()} at {building.Door:0.0}");
            }

            foreach (var pad in inTown.Where(pad => Scene.Current.Ground!.Clearance(pad.At) < PropModels.PadRadius))
                crossed.Add($"{pad.Name} {pad.At:0.0} runs into the fence or what stands in the town");

            List<Place> places = [.. Gates(town), new(MiddleName, town.Center), .. Doors(town, buildings),
                .. inTown.Select(pad => new Place(pad.Name, pad.At, pad)),
                .. Arrivals().Where(arrival => Inside(town, arrival.Position.OnMap)).Select(arrival => new Place("the arrival", arrival.Position.OnMap))];
            for (var first = 0; first < places.Count; first++)
            {
                for (var second = first + 1; second < places.Count; second++)
                {
                    var (from, to) = (places[first], places[second]);
                    if (buildings.Exists(building => building.Stands(from.At, to.At)))
                        continue;
                    var leeway = from.IsGate && to.IsThroughWay || to.IsGate && from.IsThroughWay ? Drift : 0f;
                    foreach (var pad in inTown.Where(pad => pad != from.Goal && pad != to.Goal))
                    {
                        if (Distance(pad.At, from.At, to.At) < pad.Reach + leeway)
                            crossed.Add($"{from.Name} {from.At:0.0} to {to.Name} {to.At:0.0} crosses {pad.Name} {pad.At:0.0}");
                    }
                }
            }
        }

        Assert.True(crossed.Count == 0, string.Join("\n", crossed));
    }

    // The map and the roads are what lead a player on, so whatever he is sent to or paid for lies on them or just beside.
    [Theory]
    [MemberData(nameof(Worlds))]
    public void Every_pad_chest_and_goal_lies_beside_a_drawn_way(string world)
    {
        using var game = TestGame.In(WorldCatalog.All.Single(entry => entry.Scene.Name == world).Scene);
        IEnumerable<(string Name, Vector2 At, float Reach)> things =
        [
            .. Pads().Select(pad => (pad.Name, pad.At, pad.Reach)),
            .. Scene.FindAll<GoldChestPickupEcs>().Select(chest => ("a chest", chest.Owner.Position.OnMap, 0f)),
            .. Scene.FindAll<GoldChestPickup>().Select(chest => ("a chest", chest.Owner.Position.OnMap, 0f)),
            .. Goals().Select(goal => (goal.Name, goal.Position.OnMap, 0f)),
        ];

        var astray = new List<string>();
        foreach (var (name, at, reach) in things)
        {
            if (!Terrain.Shown!.IsFoundFromWay(at, reach))
                astray.Add($"{name} at {at:0.0} lies {Terrain.Shown.FromWay(at, 4f * Beside) - reach:0.0} beside the nearest drawn way");
        }

        Assert.True(astray.Count == 0, string.Join("\n", astray));
    }

    public static TheoryData<string, bool> WorldsFreedOrNot
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (var (world, freed) in WorldCatalog.All.SelectMany(world => new[] { (world, false), (world, true) }))
                cases.Add(world.Scene.Name, freed);
            return cases;
        }
    }

    // The map and the way in from the world before put the hero down in a town or at its start; he lands on open ground and
    // chooses where to go, so no pad pays, no chest opens and no quest's trigger fires under his feet as he appears. A ruin's
    // repair pad and the built shop's pad may stand apart, so the towns are looked at held and freed.
    [Theory]
    [MemberData(nameof(WorldsFreedOrNot))]
    public void No_arrival_lies_within_reach_of_a_pad_chest_or_quest_trigger(string world, bool freed)
    {
        var scene = WorldCatalog.All.Single(entry => entry.Scene.Name == world).Scene;
        using var game = TestGame.In(scene);
        if (freed)
        {
            foreach (var town in Scene.FindAll<TownSavePoint>())
                VillageZoneConquestProgression.SetVillageClearedStatus(town.zoneTag, true);
            game.TravelTo(scene);
            game.WaitForHero();
        }

        var arrivals = Arrivals();
        Assert.NotEmpty(arrivals);

        var landings = new List<string>();
        foreach (var trigger in Scene.FindAll<Collider>().Where(shape => shape is { IsTrigger: true } and (SphereShape or BoxShape)
                     && IsSetOffByStepping(shape.Owner)))
        {
            var middle = trigger.Owner.PointToWorld(trigger.Center).OnMap;
            foreach (var arrival in arrivals.Where(arrival => Vector2.Distance(arrival.Position.OnMap, middle) < Hero.ReachOf(trigger)))
                landings.Add($"{arrival.Name} at {arrival.Position.OnMap:0.0} lands on {NameAbove(trigger.Owner)}'s trigger at {middle:0.0}");
        }

        // And he lands where he can stand, with room to step off in every direction.
        foreach (var arrival in arrivals.Where(arrival => !Navigation.CanStand(arrival.Position.OnMap, Hero.Radius)))
            landings.Add($"{arrival.Name} at {arrival.Position.OnMap:0.0} lands in or against something solid");

        Assert.True(landings.Count == 0, string.Join("\n", landings));
    }

    // Where the map, the world exits and the start put the hero down.
    private static List<SceneObject> Arrivals() =>
        [.. Scene.FindAll<PlayerSpawnPositionsInstaller>()
            .SelectMany(points => points.spawnPoints.Concat(points.teleportsOuts).Append(points.startPosition!))];

    private static bool IsSetOffByStepping(SceneObject owner) =>
        owner.Find<FixableBuildingTrigger>() is { } and not BridgeBuildingTrigger
        || owner.Find<BuildingInteractionTrigger>() is not null && owner.Find<FountainBuilding>() is null
        || owner.Find<GoldChestPickupEcs>() is not null || owner.Find<GoldChestPickup>() is not null
        || owner.Find<QuestInteractionTrigger>() is not null;

    private static string NameAbove(SceneObject owner) => (owner.Parent?.Parent ?? owner.Parent ?? owner).Name.ToLowerInvariant();

    private sealed record Pad(string Name, Vector2 At, float Reach);

    private sealed record Place(string Name, Vector2 At, Pad? Goal = null)
    {
        public bool IsGate => Name == GateName;

        public bool IsThroughWay => Name is GateName or MiddleName;
    }

    private static IEnumerable<LandArea> Towns() =>
        Terrain.Shown!.Paths.SelectMany(path => new[] { path.From, path.To }).Distinct()
            .Where(area => area.Surface == LandSurface.Plaza);

    private static bool Inside(LandArea town, Vector2 point) =>
        ((point - town.Center) / (town.Radii + new Vector2(RimWobble))).Length() <= 1f;

    // The roads enter a town through its gates.
    private static IEnumerable<Place> Gates(LandArea town) =>
        Terrain.Shown!.Paths.Where(path => path.From == town || path.To == town)
            .Select(path => new Place(GateName, path.At(path.From == town ? 0f : 1f).Point));

    // A building is entered from the front, its -z side; a fountain is walked up to from anywhere.
    private static IEnumerable<Place> Doors(LandArea town, List<Building> buildings)
    {
        foreach (var building in buildings.Where(building => Inside(town, building.Door)))
            yield return new Place($"the {building.Name.ToLowerInvariant()}'s door", building.Door);
        var fountains = Scene.FindAll<FountainBuildingTrigger>().Select(fountain => fountain.Owner)
            .Concat(Scene.FindAll<FountainBuilding>().Select(fountain => fountain.Owner));
        foreach (var fountain in fountains.Where(fountain => Inside(town, fountain.Position.OnMap)))
            yield return new Place("the fountain", fountain.Position.OnMap);
    }

    // Every house, workshop and mine stands on a solid box the size of its ground.
    private static List<Building> Buildings() =>
        [.. Scene.FindAll<BoxShape>().Where(box => box is { IsTrigger: false, Owner.Name: "Wall", Owner.Parent: { } root }
                && root.Name != "Fountain" && box.Owner.LocalPosition == Vector3.Zero
                && (root.Name == "House" || root.FindBelow<SphereShape>() is { IsTrigger: true, Owner.Name: "Trigger" }))
            .Select(box => new Building(box.Owner.Parent!.Name, box))];

    private sealed record Building(string Name, BoxShape Wall)
    {
        public Vector2 Door => Wall.Owner.PointToWorld(new Vector3(0f, 0f, -Wall.Size.Z / 2f - Hero.Radius)).OnMap;

        /// <summary>How far a point lies outside the building's walls.</summary>
        public float Gap(Vector2 point)
        {
            var local = Local(point);
            var half = new Vector2(Wall.Size.X, Wall.Size.Z) / 2f;
            return Vector2.Max(Vector2.Abs(local) - half, Vector2.Zero).Length();
        }

        /// <summary>Whether the building stands across a straight line between two points.</summary>
        public bool Stands(Vector2 from, Vector2 to)
        {
            var (start, end) = (Local(from), Local(to));
            var (low, high) = (0f, 1f);
            foreach (var (a, b, half) in new[] { (start.X, end.X, Wall.Size.X / 2f), (start.Y, end.Y, Wall.Size.Z / 2f) })
            {
                if (MathF.Abs(b - a) < 1e-6f)
                {
                    if (MathF.Abs(a) >= half)
                        return false;
                    continue;
                }

                var (enter, leave) = ((-half - a) / (b - a), (half - a) / (b - a));
                (low, high) = (MathF.Max(low, MathF.Min(enter, leave)), MathF.Min(high, MathF.Max(enter, leave)));
            }

            return low < high;
        }

        private Vector2 Local(Vector2 point)
        {
            var local = Wall.Owner.PointFromWorld(point.AtHeight(0f));
            return new Vector2(local.X, local.Z);
        }
    }

    /// <summary>The pads that pay into a building, or open it, the moment the hero's ring meets them.</summary>
    private static List<Pad> Pads() =>
        [.. Scene.FindAll<SphereShape>().Where(shape => shape is { IsTrigger: true, Owner.Name: "Trigger" }
                && (shape.Owner.Find<FixableBuildingTrigger>() is { } and not BridgeBuildingTrigger
                    || shape.Owner.Find<BuildingInteractionTrigger>() is not null && shape.Owner.Find<FountainBuilding>() is null))
            .Select(shape => new Pad(
                $"the {shape.Owner.Parent!.Parent!.Name.ToLowerInvariant()}'s pad", shape.Owner.Position.OnMap, Hero.ReachOf(shape)))];

    /// <summary>What the quests point the hero at.</summary>
    private static IEnumerable<SceneObject> Goals() =>
    [
        .. Scene.FindAll<QuestReachPlace>().Select(quest => quest.unlockedPoint),
        .. Scene.FindAll<QuestKillMobsFromZone>().Where(quest => !quest.dontSetTargetOnEnemy).Select(quest => quest.questMarketTarget!),
        .. Scene.FindAll<QuestBuildBridge>().Select(quest => quest.bridgeTarget),
        .. Scene.FindAll<OpenGateQuest>().Select(quest => quest.playerTarget),
        .. Scene.FindAll<QuestReplaceMarkerTrigger>().Select(trigger => trigger.newPosition),
    ];

    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0f, 1f);
        return Vector2.Distance(point, from + (to - from) * along);
    }
}
