using Tumbleroot.Content.Templates.Units;

namespace Tumbleroot.Tests.Content.Worlds;

/// <summary>Where the shipped worlds put what the hero walks to: the pads of the buildings, the chests and the quests' goals.</summary>
public sealed class PlaceTests
{
    // How far beside the drawn ground, a road or a paved square, a thing may lie and still be found by a player who follows it.
    private const float Beside = Terrain.FoundBeside;

    // A place lies in a town up to its fence, which wobbles around the town's radii, and a house may stand against it.
    private const float RimWobble = 6f;

    public static TheoryData<string> Worlds => WayTests.Worlds;

    // A player crosses a town in a straight line from any of its places to any other: from a gate, from the middle where the
    // roads meet, from a door or a pad. Every pad pays the moment he stands on it, so no such line may pass one on its way;
    // only a building that stands across a line turns him aside. And each pad lies in the open, clear of every wall, the
    // fence and the town's furniture.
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

            List<Place> places = [.. Gates(town), new("the middle", town.Center), .. Doors(town, buildings),
                .. inTown.Select(pad => new Place(pad.Name, pad.At, pad))];
            for (var first = 0; first < places.Count; first++)
            {
                for (var second = first + 1; second < places.Count; second++)
                {
                    var (from, to) = (places[first], places[second]);
                    if (buildings.Exists(building => building.Stands(from.At, to.At)))
                        continue;
                    foreach (var pad in inTown.Where(pad => pad != from.Goal && pad != to.Goal))
                    {
                        if (Distance(pad.At, from.At, to.At) < pad.Reach)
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

    private sealed record Pad(string Name, Vector2 At, float Reach);

    private sealed record Place(string Name, Vector2 At, Pad? Goal = null);

    private static IEnumerable<LandArea> Towns() =>
        Terrain.Shown!.Paths.SelectMany(path => new[] { path.From, path.To }).Distinct()
            .Where(area => area.Surface == LandSurface.Plaza);

    private static bool Inside(LandArea town, Vector2 point) =>
        ((point - town.Center) / (town.Radii + new Vector2(RimWobble))).Length() <= 1f;

    // The roads enter a town through its gates.
    private static IEnumerable<Place> Gates(LandArea town) =>
        Terrain.Shown!.Paths.Where(path => path.From == town || path.To == town)
            .Select(path => new Place("the gate", path.At(path.From == town ? 0f : 1f).Point));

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
