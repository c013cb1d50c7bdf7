using System.Diagnostics;
using Tumbleroot.Desktop;
using Tumbleroot.Game.Older.Buildings;

namespace Tumbleroot.Playtest.Roads;

/// <summary>
/// The verb <c>roads</c>: a keyboard player walks every road drawn in every world, both ways and at offsets out to its edges,
/// and crosses every town from each of its places to each other, in worlds at peace; the last line counts where he stopped
/// dead, where he was caught, which pads he crossed on his way elsewhere and which pads and targets no road leads to.
/// </summary>
public static class RoadsVerb
{
    // How finely a way is cut into points to steer by.
    private const float Spacing = 1f;

    // A square is crossed in a straight line where a body a little wider than the hero's fits all along it.
    private const float Clearance = 0.1f;

    public static Outcome? Run(Options options)
    {
        if (options.Number("--seed", 1) is not { } seed || !options.AreAllRead)
            return null;

        var clock = Stopwatch.StartNew();
        var tally = new WalkTally();
        using var session = new Session(QuickLaunch.Into(WorldCatalog.All[0].Scene), TumblerootGame.Resources, AtPeace());
        var player = new KeyboardPlayer(session, new RandomSource(seed), tally);
        foreach (var world in WorldCatalog.All)
        {
            Open(session, world);
            WalkWorld(player, tally, world.Scene.Name, new RandomSource(seed * 31 + world.Settings.worldId));

            // A ruin's repair pad and the built shop's pad need not stand in one place: the towns are crossed again built.
            BuildAll(session, world);
            WalkWorld(player, tally, world.Scene.Name, new RandomSource(seed * 37 + world.Settings.worldId), walksRoads: false, state: " (built)");
            Console.WriteLine($"{world.Scene.Name}: {tally.Summary(world.Scene.Name)} after {clock.Elapsed.TotalSeconds:0} s");
        }

        return new Outcome(IsDone: true, session.Machine.Errors, tally.Figures((float)clock.Elapsed.TotalSeconds, player.Seconds));
    }

    /// <summary>A game whose hero has landed and freed every town.</summary>
    public static Machine AtPeace()
    {
        var machine = new Machine();
        machine.Saved["Arrival" + QuestProgression.StartedTag] = 1;
        machine.Saved["Arrival" + QuestProgression.CompletedTag] = 1;
        machine.Saved[MoveHint.LearnedKey] = 1;
        return machine;
    }

    /// <summary>Loads a world, waits for its hero and makes peace in it.</summary>
    public static HeroView Open(Session session, WorldEntry world)
    {
        // The first world is loaded by the launch, once the tables are read.
        if (Scene.Current.Name != world.Scene.Name && WorldCatalog.All.Any(other => other.Scene.Name == Scene.Current.Name))
            Scene.Load(world.Scene);
        WaitForHero(session, world);

        // Freed towns show their pads and folk; they are freed in the save and the world is entered anew.
        var villages = PublishedWorld.Exists ? PublishedWorld.Current.Matching(Filter.With<ZoneComponent, ZoneVillageTag>()).ToList() : [];
        var tags = villages.Select(village => village.Get<ZoneComponent>().zoneTag).ToList();
        if (!tags.TrueForAll(VillageZoneConquestProgression.GetVillageClearedStatus))
        {
            tags.ForEach(tag => VillageZoneConquestProgression.SetVillageClearedStatus(tag, true));
            Scene.Load(world.Scene);
            session.Step();
            WaitForHero(session, world);
        }

        Peace.Make();

        // A world may open with a scene of its own that holds the hero for a while: he is ready once he stays free.
        var (frame, free) = (0, 0);
        for (; frame < 120 * GameTime.StepsPerSecond && free < 3 * GameTime.StepsPerSecond; frame++)
        {
            session.Step();
            free = IsReady(session) ? free + 1 : 0;
        }
        if (free < 3 * GameTime.StepsPerSecond)
            throw new CannotStartException($"{world.Scene.Name} never let its hero walk");

        return WorldView.OfLoadedWorld()!.Hero;
    }

    /// <summary>Repairs every ruin, mine and bridge of the loaded world in the save and enters it anew, at peace.</summary>
    public static HeroView BuildAll(Session session, WorldEntry world)
    {
        foreach (var building in Scene.FindAll<FixableBuildingViewModel>())
            PreferenceStore.SetInt(building.SaveKey, 0);
        foreach (var building in Scene.FindAll<FixableBuilding>())
            PreferenceStore.SetInt(building.SaveKey, 0);
        Scene.Load(world.Scene);
        session.Step();
        return Open(session, world);
    }

    /// <summary>All the walks of the loaded world, or some: its roads, then the crossings of its towns.</summary>
    public static void WalkWorld(
        KeyboardPlayer player, WalkTally tally, string name, RandomSource random, Sample? only = null, bool walksRoads = true,
        string state = "")
    {
        tally.Enter(name);
        var terrain = Terrain.Shown!;
        var spots = Spot.AllOfWorld();
        player.Enter(WorldView.OfLoadedWorld()!, spots);
        foreach (var spot in spots.Where(spot => !terrain.IsFoundFromWay(spot.Middle, spot.Reach)))
            tally.OffWay(spot);

        foreach (var (road, number) in terrain.RoadMiddles.Select((road, number) => (road, number)))
        {
            if (!walksRoads || only is not null && !only.Roads.Contains(number))
                continue;

            foreach (var share in (ReadOnlySpan<float>)[-1f, 0f, 1f])
            {
                var offset = Math.Clamp(share + random.Range(-0.3f, 0.3f), -1f, 1f) * Terrain.RoadHalfWidth;
                var way = Trimmed(Offset(Dense(road), offset));
                if (way.Count < 2)
                    continue;
                if (random.Value() < 0.5f)
                    way.Reverse();
                tally.Walked();
                player.Walk(way, $"road {number} from {road[0]:0} {(offset < 0f ? "left" : "right")} {MathF.Abs(offset):0.0}");
            }
        }

        foreach (var (town, number) in TownsOf(terrain).Select((town, number) => (town, number)))
        {
            if (only is not null && !only.Towns.Contains(number))
                continue;

            var places = PlacesIn(town, terrain, spots);
            foreach (var from in places)
            {
                foreach (var to in places.Where(to => to != from))
                    Cross(player, tally, from, to, town.Center, state);
            }

            // The hero sets off from where the map or the way in from the world before put him down, and comes back to it.
            foreach (var arrival in ArrivalsIn(town))
            {
                foreach (var place in places)
                {
                    Cross(player, tally, arrival, place, town.Center, state);
                    Cross(player, tally, place, arrival, town.Center, state);
                }
            }
        }
    }

    private static void Cross(KeyboardPlayer player, WalkTally tally, Place from, Place to, Vector2 middle, string state)
    {
        if (Vector2.Distance(to.At, from.At) <= 2f || Route(from.At, to.At, middle) is not { } way)
            return;
        tally.Walked();
        player.Walk(way, $"{from.Name} to {to.Name}{state}", from.Spot, to.Spot);
    }

    private static IEnumerable<LandArea> TownsOf(Terrain terrain) =>
        terrain.Paths.SelectMany(path => new[] { path.From, path.To }).Distinct().Where(area => area.Surface == LandSurface.Plaza);

    private static bool IsIn(LandArea town, Vector2 point) =>
        ((point - town.Center) / (town.Radii + new Vector2(LandArea.Wobble))).Length() < 1f;

    // Where the map and the world exits put the hero down in a town.
    private static IEnumerable<Place> ArrivalsIn(LandArea town) =>
        PlayerSpawnPositions.Positions.Concat(PlayerSpawnPositions.TeleportsPositions).Select(point => point.Position.OnMap)
            .Where(point => IsIn(town, point)).Select(point => new Place($"arrival at {point.X:0} {point.Y:0}", point, null));

    private static List<Place> PlacesIn(LandArea town, Terrain terrain, List<Spot> spots)
    {
        var gates = terrain.Paths.Where(path => path.From == town).Select(path => path.At(0f).Point)
            .Concat(terrain.Paths.Where(path => path.To == town).Select(path => path.At(1f).Point))
            .Select(point => new Place($"gate at {point.X:0} {point.Y:0}", point, null));
        var fountains = Scene.FindAll<FountainBuildingTrigger>().Select(fountain => fountain.Owner)
            .Concat(Scene.FindAll<FountainBuilding>().Select(fountain => fountain.Owner))
            .Select(fountain => new Place("fountain", fountain.Position.OnMap, null));
        var pads = spots.Select(spot => new Place(spot.Name, spot.Middle, spot));
        return [.. gates.Concat(fountains).Concat(pads).Where(place => IsIn(town, place.At)), new Place("middle", town.Center, null)];
    }

    /// <summary>
    /// A straight line across the square, or one that bends once near its middle, round a fountain or a well, where the
    /// hero fits all the way.
    /// </summary>
    private static List<Vector2>? Route(Vector2 from, Vector2 to, Vector2 middle)
    {
        if (IsClear(from, to))
            return Dense([from, to]);

        var bends = Enumerable.Range(0, 6).SelectMany(ring => Enumerable.Range(0, 12)
            .Select(i => middle + new Vector2(MathF.Cos(i * MathF.Tau / 12f), MathF.Sin(i * MathF.Tau / 12f)) * ring * 2f));
        var bend = bends.Where(bend => IsClear(from, bend, toBend: true) && IsClear(bend, to, fromBend: true))
            .OrderBy(bend => Vector2.Distance(from, bend) + Vector2.Distance(bend, to)).Take(1).ToList();
        return bend.Count == 1 ? Dense([from, bend[0], to]) : null;
    }

    // A road may run into a fountain or a well where it ends; it is walked up to the last point where the hero fits.
    private static List<Vector2> Trimmed(List<Vector2> way)
    {
        var first = way.FindIndex(point => Navigation.CanStand(point, Hero.Radius));
        var last = way.FindLastIndex(point => Navigation.CanStand(point, Hero.Radius));
        return first < 0 ? [] : way[first..(last + 1)];
    }

    private static bool IsClear(Vector2 from, Vector2 to, bool fromBend = false, bool toBend = false)
    {
        var steps = (int)(Vector2.Distance(from, to) / 0.5f) + 1;
        // The ends may lie on a pad beside a wall; the hero only has to get off it. A bend is walked round in the open, so
        // the way is checked up to it.
        var first = fromBend ? 0 : 2;
        var last = toBend ? steps : steps - 1;
        return Enumerable.Range(first, Math.Max(last - first, 0))
            .All(step => Navigation.CanStand(Vector2.Lerp(from, to, (float)step / steps), Hero.Radius + Clearance));
    }

    private static List<Vector2> Dense(IReadOnlyList<Vector2> points)
    {
        List<Vector2> dense = [points[0]];
        for (var i = 1; i < points.Count; i++)
        {
            var steps = (int)(Vector2.Distance(points[i - 1], points[i]) / Spacing) + 1;
            for (var step = 1; step <= steps; step++)
                dense.Add(Vector2.Lerp(points[i - 1], points[i], (float)step / steps));
        }

        return dense;
    }

    private static List<Vector2> Offset(List<Vector2> way, float right)
    {
        var moved = new List<Vector2>(way.Count);
        for (var i = 0; i < way.Count; i++)
        {
            var along = (way[Math.Min(i + 1, way.Count - 1)] - way[Math.Max(i - 1, 0)]).Normalized;
            moved.Add(way[i] + new Vector2(along.Y, -along.X) * right);
        }

        return moved;
    }

    private static void WaitForHero(Session session, WorldEntry world)
    {
        for (var wait = 0; wait < 60 * GameTime.StepsPerSecond && !(Scene.Current.Name == world.Scene.Name && HasHero(session)); wait++)
            session.Step();
    }

    private static bool HasHero(Session session) => session.Player.IsAlive && session.Player.Has<EquipmentComponent>() || PlayerReference.Present is not null;

    private static bool IsReady(Session session)
    {
        var hero = session.Player;
        var body = hero.IsAlive && hero.Has<EquipmentComponent>() ? hero.Root : PlayerReference.Present?.Owner;
        return body?.Get<Walker>() is { IsRunning: true } && Camera.Active == Camera.Main
            && !(hero.IsAlive && (hero.Has<BlockUnitMovement>() || hero.Has<InputMovementLocked>()))
            && !Scene.FindAll<LoadScene>().Exists(screen => screen.IsLoading);
    }

    private sealed record Place(string Name, Vector2 At, Spot? Spot);

    /// <summary>Which roads and which towns of a world to walk, by their numbers in the order the world draws them.</summary>
    public sealed record Sample(int[] Roads, int[] Towns);
}
