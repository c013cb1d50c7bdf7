namespace Tumbleroot.Tests.Game.Presentation;

public sealed class CameraTests
{
    [Fact]
    public void A_second_zoom_takes_over_from_where_the_first_had_come()
    {
        using var game = TestGame.InArena();
        var rig = game.Find<TrackingCamera>().Rig;
        game.Hold(Key.U, 0.2f);
        var reached = rig.Offset.Y;
        Assert.InRange(reached, 10.1f, 14f);

        game.Hold(Key.R, GameTime.Delta);
        Assert.InRange(rig.Offset.Y, reached - 0.5f, reached + 0.5f);
        game.Run(0.55f);

        Assert.Equal(CameraZooms.DefaultZoom, rig.Offset);
    }

    [Fact]
    public void The_camera_shakes_only_for_the_time_asked()
    {
        using var game = TestGame.InArena();
        var noise = game.Find<TrackingCamera>().Shake;

        game.Player.Set(new PlayerCameraShakingRequest(0.2f));
        game.Run(0.15f);
        Assert.NotNull(noise.Profile);
        game.Run(0.1f);

        Assert.Null(noise.Profile);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    [InlineData(4f)]
    public void Two_towns_freed_close_together_are_both_restored_and_the_camera_comes_back(float gap)
    {
        var towns = new List<PlacedZone>();
        using var game = TestGame.InArena(build: world =>
        {
            var site = SiteIn(world);
            foreach (var east in (float[])[-9f, 9f])
            {
                towns.Add(site.Village(
                    new ZonePlan($"Town{towns.Count}", new(east, 12f), Vector2.One, 1, Enemies.Skeleton), savePoint: 1));
                site.House(new(east, 20f), 0, towns[^1]);
            }
        });
        game.Step(3);

        foreach (var enemy in game.All<EnemyUnitTag>())
        {
            game.Kill(enemy);
            game.Run(gap);
        }

        game.RunUntil(() => Camera.Active != Camera.Main);
        game.RunUntil(() => Camera.Active == Camera.Main);
        game.Run(10f);

        Assert.Same(Camera.Main, Camera.Active);
        Assert.All(towns, town => Assert.True(town.Buildings[0].Child("Cleared").IsActive));
    }

    [Fact]
    public void A_house_is_restored_with_a_puff_while_its_town_is_shown_and_quietly_at_a_later_load()
    {
        SceneObject house = null!;
        using var game = TestGame.InArena(build: world =>
        {
            var site = SiteIn(world);
            house = site.House(
                new(0f, 20f), 0, site.Village(new ZonePlan("Town", new(0f, 12f), Vector2.One, 1, Enemies.Skeleton), savePoint: 1));
        });
        (bool Seen, bool Heard) Puff() =>
            (house.FindBelow<ParticleEmitter>()!.IsPlaying, Heard(SoundLibrary.BuildingPuff) > 0);
        game.Step(3);

        game.Kill(game.All<EnemyUnitTag>().Single());
        game.RunUntil(() => house.Child(VillageLooks.Cleared).IsActive);
        Assert.Equal((true, true), Puff());

        game.Restart();
        Assert.True(house.Child(VillageLooks.Cleared).IsActive);
        Assert.Equal((false, false), Puff());
    }
}
