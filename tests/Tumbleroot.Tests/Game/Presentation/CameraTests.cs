/*
 * Runs a small arena game frame by frame and reads where its cameras stand, which one is active
 * and whether the view shakes. Each test builds a game with TestGame.InArena, advances it with
 * Hold, Step, Run or RunUntil, and asserts on the state at that moment, so the lengths and order
 * of the waits are part of what is tested. The last two tests free towns by killing their enemies,
 * and follow the change of camera and of the houses' looks.
 */
namespace Tumbleroot.Tests.Game.Presentation;

public sealed class CameraTests
{
    [Fact]
    public void A_second_zoom_takes_over_from_where_the_first_had_come()
    {
        using var game = TestGame.InArena();
        var rig = game.Find<TrackingCamera>().Rig;
        game.Hold(Key.U, 0.2f);
        // Read while the first zoom is still under way, as this height is the place the second
        // zoom has to start from.
        var reached = rig.Offset.Y;
        Assert.InRange(reached, 10.1f, 14f);

        game.Hold(Key.R, GameTime.Delta);
        // One frame into the second zoom the height may differ by half a unit at most, so a jump
        // to some fixed starting height fails here.
        Assert.InRange(rig.Offset.Y, reached - 0.5f, reached + 0.5f);
        game.Run(0.55f);

        Assert.Equal(CameraZooms.DefaultZoom, rig.Offset);
    }

    // Upright, a boss's ground is framed whole, from farther off; a wide window shows it anyway and keeps its camera.
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(2560, 720, false)]
    [InlineData(720, 1280, true)]
    [InlineData(360, 640, true)]
    public void The_camera_stands_back_for_a_bosss_ground_only_in_an_upright_window(int width, int height, bool standsBack)
    {
        using var game = TestGame.InArena(saved: (MoveHint.LearnedKey, 1));
        Screen.Resize(width, height);
        // Ten million health and a disarmed hero keep a fight from ending or disturbing the
        // measurement.
        game.Player.Set(new UnitHealthComponent(1e7f, 1e7f));
        game.Player.Disarm();
        game.Run(1f);
        float Distance() => Camera.Main!.Owner.Position.DistanceTo(game.Player.Root.Position);
        // The distance without a boss is taken in the same window, so the ratio below shows the
        // boss's effect and not the window's.
        var alone = Distance();

        game.Place(Enemies.SandGiantBoss, 0f, 3f).Disarm();
        game.Run(1f);

        if (standsBack)
            Assert.InRange(Distance(), alone * 1.1f, alone * 2f);
        else
            Assert.Equal(alone, Distance(), 0.01f);
    }

    [Fact]
    public void The_camera_shakes_only_for_the_time_asked()
    {
        using var game = TestGame.InArena();
        var noise = game.Find<TrackingCamera>().Shake;

        game.Player.Set(new PlayerCameraShakingRequest(0.2f));
        // The 0.2 seconds asked for are bracketed: still shaking at 0.15, over at 0.25.
        game.Run(0.15f);
        Assert.NotNull(noise.Profile);
        game.Run(0.1f);

        Assert.Null(noise.Profile);
    }

    [Fact]
    public void The_second_camera_creeps_off_then_closes_in_faster_and_pauses_just_short_of_a_target_three_units_away()
    {
        using var game = TestGame.InArena();
        var follow = The<CameraFollow>();
        var start = new SceneObject("Start") { LocalPosition = new Vector3(0f, 10f, 0f) };
        var target = new SceneObject("Target") { LocalPosition = new Vector3(3f, 10f, 0f) };
        Scene.Current.Add(start);
        Scene.Current.Add(target);
        follow.moveSpeed = 0.2f;
        follow.TakeOver(start);
        follow.AimAt(target);
        float Left() => follow.Owner.Position.DistanceTo(target.Position);

        // Each frame closes the gap by the share the camera has gathered, 0.2 of it a second: slow at first, then faster.
        game.Run(0.2f);
        // The share is about 0.04 of the gap a frame after 0.2 seconds and 0.08 after 0.4, so the
        // second stretch must cover more ground than the first.
        Assert.InRange(3f - Left(), 0.55f, 0.85f);
        game.Run(0.2f);
        Assert.InRange(3f - Left(), 1.75f, 2.1f);
        var (stoppedAt, before) = (0f, Left());
        // Looks for the first frame in which the distance does not change at all. Zero means not
        // found, so a camera that keeps moving for the whole second fails the range check on
        // stoppedAt.
        for (var frame = 1; frame <= GameTime.FramesIn(1f) && stoppedAt == 0f; frame++)
        {
            game.Step();
            if (Left() == before)
                stoppedAt = 0.4f + frame * GameTime.Delta;
            before = Left();
        }

        Assert.InRange(stoppedAt, 0.65f, 0.8f);
        Assert.InRange(Left(), 0.08f, 0.16f);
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
                // The name is built before the town is added, which gives Town0 and Town1; the
                // house then belongs to the town just added.
                towns.Add(site.Village(
                    new ZonePlan($"Town{towns.Count}", new(east, 12f), Vector2.One, 1, Enemies.Skeleton), savePoint: 1));
                site.House(new(east, 20f), 0, towns[^1]);
            }
        });
        game.Step(3);

        foreach (var enemy in game.All<EnemyUnitTag>())
        {
            game.Kill(enemy);
            // With a gap of 0 both towns are freed with no time between them; the longer gaps let
            // the second come later in the first one's showing.
            game.Run(gap);
        }

        game.RunUntil(() => Camera.Active != Camera.Main);
        game.RunUntil(() => Camera.Active == Camera.Main);
        // Ten more seconds leave room for a second showing, after which the main camera must
        // still, or again, be the active one.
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

        // Single throws unless the village has put out exactly one enemy by now.
        game.Kill(game.All<EnemyUnitTag>().Single());
        game.RunUntil(() => house.Child(VillageLooks.Cleared).IsActive);
        // Read in the very frame the cleared look appears, so the puff has to start together with
        // it.
        Assert.Equal((true, true), Puff());

        game.Restart();
        // No frame is stepped after the restart: the house must already look restored, without
        // passing through the puff.
        Assert.True(house.Child(VillageLooks.Cleared).IsActive);
        Assert.Equal((false, false), Puff());
    }
}
