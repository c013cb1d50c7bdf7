using Tumbleroot.Content.Templates.Units;

namespace Tumbleroot.Tests.Content.Worlds;

/// <summary>The woodcutters' log barriers of the shipped worlds, once their logs are gone.</summary>
public sealed class BarrierTests
{
    // How far along the road, each way from the logs, the ground beside them is looked at.
    private const float Along = 3f;
    private const float Step = 0.25f;

    // What the ground keeps closed beside the logs stands back from the drawn road by more than the hero's width, so that a
    // player who keeps to either edge of the road walks on past where they lay.
    [Theory]
    [InlineData("Greenshore")]
    [InlineData("Old Hollow")]
    public void The_ground_beside_a_barrier_leaves_the_drawn_road_open_to_its_edges(string world)
    {
        using var game = TestGame.In(WorldCatalog.All.Single(entry => entry.Scene.Name == world).Scene);
        var logs = Scene.FindAll<BoxShape>().Where(wall => wall is { IsTrigger: false, Owner.Parent.Name: "Logs" }).ToList();
        logs.ForEach(wall => wall.IsEnabled = false);
        var barriers = logs.Select(wall => wall.Owner.Parent!.Parent!).ToList();

        var shut = new List<string>();
        foreach (var barrier in barriers)
        {
            for (var across = -Terrain.RoadHalfWidth; across <= Terrain.RoadHalfWidth; across += Step)
            {
                for (var along = -Along; along <= Along; along += Step)
                {
                    var point = barrier.PointToWorld(new Vector3(across, 0f, along)).OnMap;
                    if (Terrain.Shown!.FromRoad(point, 1f) <= 0f && !Navigation.CanStand(point, 2f * Hero.Radius))
                        shut.Add($"the road at {point:0.0}, by the barrier at {barrier.Position.OnMap:0.0}");
                }
            }
        }

        Assert.NotEmpty(barriers);
        Assert.True(shut.Count == 0, string.Join("\n", shut.Take(10)));
    }
}
