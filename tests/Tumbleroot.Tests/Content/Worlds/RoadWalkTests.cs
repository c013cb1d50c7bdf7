using System.Text.Json;
using Tumbleroot.Playtest.Roads;

namespace Tumbleroot.Tests.Content.Worlds;

/// <summary>
/// A keyboard player walks a few roads of each world, both ways and out to their edges, and crosses one of its towns from
/// each place to each other, as the roads playtest does.
/// </summary>
public sealed class RoadWalkTests
{
    private const int Seed = 1;

    // Roads along coasts, valleys, bends and bridges of each world, past barriers and into towns, and the towns whose
    // squares, pads and gates the walks cross: all of Greenshore's, Old Hollow's and Frostpeak's, and Dustwell, Redledge and
    // Sunspire.
    public static TheoryData<string, int[], int[]> Walks => new()
    {
        { "Greenshore", [0, 1, 2, 3, 4, 5, 8, 20, 27, 28], [0, 1, 2] },
        { "Amber Canyon", [0, 1, 2, 3, 4, 7, 15, 18, 25, 35], [0, 1, 3] },
        { "Frostpeak", [0, 1, 4, 5, 6, 9, 12, 14, 22, 29], [0, 1, 2] },
        { "Old Hollow", [0, 1, 2, 3, 4, 5, 7, 11, 12], [0, 1] },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_keyboard_player_walks_the_roads_and_crosses_a_town_without_a_stop_a_snag_or_a_pad_on_his_way(
        string world, int[] roads, int[] towns)
    {
        var (tally, seconds) = Walk(world, new RoadsVerb.Sample(roads, towns), _ => { });

        Assert.True(tally is { Stops: 0, Pockets: 0, PadsCrossed: 0 }, JsonSerializer.Serialize(tally.Figures(0f, seconds)));
    }

    // A bar across the middle of each road, as wide as the road, stops the walks that meet it square and must be counted;
    // a pad moved to the middle of the town, where its ways meet, is crossed by the walks going elsewhere, even while it
    // waits hidden for its lesson, as a player meets it later on the same ways.
    [Fact]
    public void What_stands_on_a_way_is_counted()
    {
        var sample = new RoadsVerb.Sample([0, 1, 2, 3, 4, 5], [0]);
        var middle = Vector2.Zero;
        var (tally, seconds) = Walk("Greenshore", sample, terrain =>
        {
            foreach (var road in sample.Roads.Select(number => terrain.RoadMiddles.ElementAt(number)))
            {
                var (at, ahead) = (road[road.Length / 2], road[road.Length / 2 + 1]);
                var bar = Scene.Current.Add("Bar", at.AtHeight(0f));
                bar.LocalRotation = Turn.Yaw(Turn.YawOf((ahead - at).AtHeight(0f)));
                bar.Add(new BoxShape { Size = new Vector3(2f * Terrain.RoadHalfWidth, 3f, 0.6f) });
            }

            var town = terrain.Paths.SelectMany(path => new[] { path.From, path.To }).First(area => area.Surface == LandSurface.Plaza);
            var pad = Scene.FindAll<FixableBuildingTrigger>().First(pad => Vector2.Distance(pad.Owner.Position.OnMap, town.Center) < 30f);
            pad.Owner.Position = town.Center.AtHeight(0f);
            pad.Owner.Find<Collider>()!.IsEnabled = false;
            middle = town.Center;
        });

        var figures = JsonSerializer.Serialize(tally.Figures(0f, seconds));
        Assert.True(tally is { Stops: > 0 }, figures);
        Assert.Contains($"at {middle.X:0} {middle.Y:0} on ", figures);
        Assert.Equal(0, tally.Pockets);
    }

    // The hidden bridge's deck is narrower than the way a player walks up to it: one who comes along the bank off its middle,
    // as far out as a player drifts from the road's edge, meets the bank beside the deck and must slide along it onto the
    // deck, from either side.
    [Fact]
    public void A_keyboard_player_off_the_middle_of_the_way_slides_onto_the_hidden_bridge()
    {
        var entry = WorldCatalog.All.Single(entry => entry.Scene.Name == "Amber Canyon");
        using var session = new Session(QuickLaunch.Into(entry.Scene), TumblerootGame.Resources, RoadsVerb.AtPeace());
        RoadsVerb.Open(session, entry);
        var middle = Scene.FindAll<QuestUnlockSecretPathWorldTwo>().Single().hiddenBridge.Position.OnMap;
        var tally = new WalkTally();
        tally.Enter(entry.Scene.Name);
        var player = new KeyboardPlayer(session, new RandomSource(Seed), tally);
        player.Enter(WorldView.OfLoadedWorld()!, Tumbleroot.Playtest.Roads.Spot.AllOfWorld());

        var reach = Terrain.RoadHalfWidth + KeyboardPlayer.MostSlack;
        foreach (var end in (ReadOnlySpan<float>)[-1f, 1f])
        {
            for (var across = -reach; across <= reach; across += 0.5f)
            {
                var bank = middle + new Vector2(end * 20f, across);
                List<Vector2> way = [bank, bank - new Vector2(end * 8f, 0f), middle, middle - new Vector2(end * 12f, 0f)];
                player.Walk(Dense(way), $"to the bridge {across:0.0} off its middle");
            }
        }

        Assert.True(tally is { Stops: 0, Pockets: 0 }, JsonSerializer.Serialize(tally.Figures(0f, player.Seconds)));
    }

    private static List<Vector2> Dense(List<Vector2> corners)
    {
        List<Vector2> dense = [corners[0]];
        for (var i = 1; i < corners.Count; i++)
        {
            var steps = (int)Vector2.Distance(corners[i - 1], corners[i]) + 1;
            dense.AddRange(Enumerable.Range(1, steps).Select(step => Vector2.Lerp(corners[i - 1], corners[i], (float)step / steps)));
        }

        return dense;
    }

    private static (WalkTally Tally, float Seconds) Walk(string world, RoadsVerb.Sample sample, Action<Terrain> change)
    {
        var entry = WorldCatalog.All.Single(entry => entry.Scene.Name == world);
        using var session = new Session(QuickLaunch.Into(entry.Scene), TumblerootGame.Resources, RoadsVerb.AtPeace());
        RoadsVerb.Open(session, entry);
        change(Terrain.Shown!);

        var tally = new WalkTally();
        var player = new KeyboardPlayer(session, new RandomSource(Seed), tally);
        RoadsVerb.WalkWorld(player, tally, world, new RandomSource(Seed * 31 + entry.Settings.worldId), sample);
        return (tally, player.Seconds);
    }
}
