using Tumbleroot.Content.Templates.Units;

namespace Tumbleroot.Tests.Content.Worlds;

/// <summary>Walks the shipped worlds with held keys, as a player does, on their real walls and ground.</summary>
public sealed class WayTests
{
    private const float Speed = 6.7f;
    private const float LookAhead = 3f;
    private const float Arrived = 1f;
    private const float IntoAreas = 6f;
    private const float Spacing = 0.5f;
    private const int FramesHeld = 30;
    private const int PointsSkippedAfterStall = 6;

    // How far a hero who means to walk a straight way may stray from it.
    private const float Slack = 1f;

    private static readonly Vector2[] KeyHeadings =
        [.. Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Sin(i * MathF.Tau / 8f), MathF.Cos(i * MathF.Tau / 8f)))];

    public static TheoryData<string> Worlds => [.. WorldCatalog.All.Select(world => world.Scene.Name)];

    // A gate, a barrier or a bridge that is still shut is meant to stop the hero, so the walk goes on as if all were open.
    [Theory]
    [MemberData(nameof(Worlds))]
    public void Holding_the_keys_along_every_road_never_stalls(string world)
    {
        using var game = TestGame.In(WorldCatalog.All.Single(entry => entry.Scene.Name == world).Scene);
        OpenEveryBarrier();
        var probe = Scene.Current.Add("Probe", Vector3.Zero).Add(new Walker { Radius = Hero.Radius, IsGhost = true });

        var stalls = Terrain.Shown!.Paths.SelectMany(path => Walk(probe, Along(path), $"{path.From.Center:0} to {path.To.Center:0}"));

        Assert.Empty(stalls);
    }

    // The ways through a town run straight from the mouths of its roads to its middle, where the roads meet; a hero who walks
    // them, or anywhere on a road drawn on the ground, is never caught by a pad.
    [Theory]
    [MemberData(nameof(Worlds))]
    public void Every_building_pad_lies_beside_the_roads_and_off_the_ways_through_its_town(string world)
    {
        using var game = TestGame.In(WorldCatalog.All.Single(entry => entry.Scene.Name == world).Scene);
        var terrain = Terrain.Shown!;
        var ways = terrain.Paths.SelectMany(path => new[] { (From: path.At(0f).Point, To: path.From.Center), (From: path.At(1f).Point, To: path.To.Center) })
            .ToList();

        var caught = new List<string>();
        foreach (var pad in BuildingPads())
        {
            var (at, reach) = (pad.Owner.Position.OnMap, pad.Radius + Hero.Radius);
            var name = pad.Owner.Parent!.Parent!.Name;
            if (terrain.FromRoad(at, 2f * reach) < reach)
                caught.Add($"{name} at {at:0.0} reaches {reach - terrain.FromRoad(at, 2f * reach):0.0} onto a road");
            foreach (var (from, to) in ways.Where(way => Distance(at, way.From, way.To) < reach + Slack))
                caught.Add($"{name} at {at:0.0} lies on the way from {from:0} to {to:0}");
        }

        Assert.True(caught.Count == 0, string.Join("\n", caught));
    }

    private static IEnumerable<SphereShape> BuildingPads() =>
        Scene.FindAll<SphereShape>().Where(shape => shape is { IsTrigger: true, Owner.Name: "Trigger" }
            && (shape.Owner.Find<FixableBuildingTrigger>() is { } and not BridgeBuildingTrigger
                || shape.Owner.Find<BuildingInteractionTrigger>() is not null && shape.Owner.Find<FountainBuilding>() is null));

    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0f, 1f);
        return Vector2.Distance(point, from + (to - from) * along);
    }

    private static void OpenEveryBarrier()
    {
        foreach (var wall in Scene.FindAll<Collider>().Where(collider => collider is { IsTrigger: false } and not Walker))
            wall.IsEnabled &= !IsBarrier(wall.Owner);
    }

    private static bool IsBarrier(SceneObject wall)
    {
        for (var part = wall; part is not null; part = part.Parent)
        {
            if (part.Name is "Closed" or "Logs" or "Wall track" or "Edge of the rift")
                return true;
        }

        return false;
    }

    private static List<Vector2> Along(LandPath path)
    {
        var (from, to) = (-IntoAreas / path.Length, 1f + IntoAreas / path.Length);
        var count = (int)((to - from) * path.Length / Spacing);
        return [.. Enumerable.Range(0, count + 1).Select(i => path.At(from + (to - from) * i / count).Point)];
    }

    /// <summary>Holds the key nearest to the way ahead, frame by frame, and tells where a held key gained next to nothing.</summary>
    private static IEnumerable<string> Walk(Walker probe, List<Vector2> way, string what)
    {
        probe.Owner.Position = Navigation.NearestStand(way[0], Hero.Radius).AtHeight(0f);
        var (next, held, heldFor, heldFrom) = (0, Vector2.Zero, 0, probe.Owner.Position.OnMap);
        var frames = (int)(3f * 60f * way.Count * Spacing / Speed);
        for (var frame = 0; frame < frames; frame++)
        {
            var at = probe.Owner.Position.OnMap;
            if (Vector2.Distance(at, way[^1]) < Arrived)
                yield break;

            while (next < way.Count - 1 && Vector2.Distance(at, way[next]) < LookAhead)
                next++;
            var heading = KeyHeadings.MaxBy(key => Vector2.Dot(key, way[next] - at));
            (heldFor, heldFrom, held) = heading == held ? (heldFor + 1, heldFrom, held) : (0, at, heading);
            if (heldFor == FramesHeld)
            {
                // A stall: half a second of one key that gained less than a tenth of the walking speed.
                if (Vector2.Dot(at - heldFrom, heading) < 0.1f * Speed * FramesHeld / 60f)
                {
                    yield return $"the road from {what} stalls at {at:0.0} heading {heading:0.0}";
                    next = Math.Min(next + PointsSkippedAfterStall, way.Count - 1);
                    probe.Owner.Position = Navigation.NearestStand(way[next], Hero.Radius).AtHeight(0f);
                }

                (heldFor, heldFrom) = (0, probe.Owner.Position.OnMap);
            }

            probe.MoveAtSpeed(heading.AtHeight(0f) * Speed);
        }

        yield return $"the road from {what} ends at {probe.Owner.Position.OnMap:0.0}, short of {way[^1]:0.0}";
    }
}
