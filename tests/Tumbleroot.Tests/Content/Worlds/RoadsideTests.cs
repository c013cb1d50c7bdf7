using Tumbleroot.Content.Templates.Units;

namespace Tumbleroot.Tests.Content.Worlds;

/// <summary>What stands beside the shipped worlds' roads, where a player who walks their edges passes it.</summary>
public sealed class RoadsideTests
{
    // A player keeps to the road, out to its edge; beyond the edge he finds room for more than his own width.
    private const float Clear = Terrain.RoadHalfWidth + 2f * Hero.Radius;

    private const float Stride = 0.25f;

    public static TheoryData<string> Worlds => WayTests.Worlds;

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Every_solid_prop_stands_back_from_every_road_by_more_than_the_hero_s_width(string world)
    {
        using var game = TestGame.In(WorldCatalog.All.Single(entry => entry.Scene.Name == world).Scene);
        var terrain = Terrain.Shown!;
        var middles = terrain.RoadMiddles.SelectMany(Along).ToList();

        var crowding = new List<string>();
        foreach (var prop in terrain.Props)
        {
            var near = middles.Where(point => Vector2.Distance(point, prop.Center) < prop.Reach + Clear).ToList();
            if (near.Count > 0 && near.Min(prop.Distance) is var gap and <= Clear)
                crowding.Add($"the prop at {prop.Center:0.0} stands {gap:0.00} from a road's middle");
        }

        Assert.True(crowding.Count == 0, string.Join("\n", crowding));
    }

    // The model stands where the prop blocks the way, so the player sees what stops him: no hero stands on its middle.
    [Theory]
    [MemberData(nameof(Worlds))]
    public void Every_prop_is_drawn_where_it_blocks_the_way(string world)
    {
        using var game = TestGame.In(WorldCatalog.All.Single(entry => entry.Scene.Name == world).Scene);
        var (ground, props) = (Scene.Current.Ground!, Terrain.Shown!.Props);

        var sights = Scene.FindAll<MeshPiece>().Select(piece => piece.Owner.Parent).OfType<SceneObject>()
            .Where(thing => thing.Name == "Sight").Distinct().ToList();
        Assert.NotEmpty(sights);

        var astray = sights.Select(sight => sight.Position.OnMap)
            .Where(at => ground.Clearance(at) >= Hero.Radius || !props.Any(prop => Vector2.Distance(prop.Center, at) < 0.05f))
            .Select(at => $"a prop drawn at {at:0.0} blocks the way elsewhere").ToList();

        Assert.True(astray.Count == 0, string.Join("\n", astray));
    }

    private static IEnumerable<Vector2> Along(Vector2[] road)
    {
        for (var i = 1; i < road.Length; i++)
        {
            var steps = (int)(Vector2.Distance(road[i - 1], road[i]) / Stride) + 1;
            for (var step = 0; step < steps; step++)
                yield return Vector2.Lerp(road[i - 1], road[i], (float)step / steps);
        }
    }
}
