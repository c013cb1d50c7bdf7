using System.Text.Json;
using Tumbleroot.Playtest.Roads;

namespace Tumbleroot.Tests.Content.Worlds;

/// <summary>A keyboard player walks a few of Greenshore's roads, both ways and out to their edges, as the roads playtest does.</summary>
public sealed class RoadWalkTests
{
    private const int Roads = 6;

    // A bar across the middle of each road, as wide as the road, stops the walks that meet it square and must be counted.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Walking_the_roads_with_the_keys_stops_dead_only_where_something_stands_in_the_way(bool withBars)
    {
        using var session = new Session(QuickLaunch.Into(WorldCatalog.Greenshore.Scene), TumblerootGame.Resources, RoadsVerb.AtPeace());
        RoadsVerb.Open(session, WorldCatalog.Greenshore);
        foreach (var road in withBars ? Terrain.Shown!.RoadMiddles.Take(Roads) : [])
        {
            var (at, ahead) = (road[road.Length / 2], road[road.Length / 2 + 1]);
            var bar = Scene.Current.Add("Bar", at.AtHeight(0f));
            bar.LocalRotation = Turn.Yaw(Turn.YawOf((ahead - at).AtHeight(0f)));
            bar.Add(new BoxShape { Size = new Vector3(2f * Terrain.RoadHalfWidth, 3f, 0.6f) });
        }

        var tally = new WalkTally();
        var player = new KeyboardPlayer(session, new RandomSource(1), tally);
        RoadsVerb.WalkWorld(player, tally, "Greenshore", new RandomSource(1), roadsAtMost: Roads);

        Assert.True(withBars ? tally.Stops > 0 : tally.Stops == 0, JsonSerializer.Serialize(tally.Figures(0f, player.Seconds)));
        Assert.Equal(0, tally.Pockets);
    }
}
