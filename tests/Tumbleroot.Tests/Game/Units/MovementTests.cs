/*
 * Checks how the hero, enemies and villagers move. The tests place units in an arena where the
 * hero starts at the origin, then press keys, shift a unit or send it a walk request, and let the
 * game run for a set time. Positions are compared with the hero's own parameters or with the spots
 * where units began, so tolerances cover gradual starts and the length of a frame.
 */
namespace Tumbleroot.Tests.Game.Units;

public sealed class MovementTests
{
    [Theory]
    [InlineData(Key.Right, 1f, 0f)]
    [InlineData(Key.Up, 0f, 1f)]
    public void The_hero_runs_and_faces_where_the_keys_point_unless_a_scene_has_locked_them(Key key, float x, float z)
    {
        using var game = TestGame.InArena();
        var (hero, way) = (game.Player, new Vector3(x, 0f, z));
        EcsUnitUtils.LockInputMovement(hero);
        game.Hold(key, 0.5f);
        Assert.Equal(Vector3.Zero, hero.Root.Position);

        EcsUnitUtils.UnLockInputMovement(hero);
        game.Hold(key, 1f);
        game.Run(1f);

        // One second at full speed covers moveSpeed units; 0.3 allows for the gradual start, and
        // the extra second lets him come to rest first.
        Assert.Equal(0f, hero.Root.Position.DistanceTo(way * hero.Parameters.moveSpeed), 0.3f);
        Assert.Equal(0f, hero.View.modelTransform.Forward.DistanceTo(way), 0.01f);
    }

    [Fact]
    public void The_hero_gathers_speed_a_sixth_of_the_way_to_full_in_each_frame()
    {
        using var game = TestGame.InArena();
        var hero = game.Player;
        var fullStride = hero.Parameters.moveSpeed * GameTime.Delta;

        InputQueue.Add(new InputEvent(InputKind.KeyPressed, Key: Key.Right));
        // Waits for the first frame that moves him instead of counting frames from the key press.
        game.RunUntil(() => hero.Root.Position.X > 0f);
        var first = hero.Root.Position.X;
        game.Step();

        Assert.Equal(1f / 6f, first / fullStride, 0.005f);
        // Each frame closes a sixth of the gap to full speed: 1/6 is 0.167 of a stride, and the
        // next frame makes 1/6 + 5/36 = 0.306.
        Assert.Equal(1f / 6f + 5f / 6f * (1f / 6f), (hero.Root.Position.X - first) / fullStride, 0.005f);
    }

    [Theory]
    [InlineData(13.9f, true)]
    [InlineData(15f, false)]
    public void A_stray_enemy_within_fifteen_of_the_hero_walks_home_and_one_further_off_stands(float ahead, bool walksHome)
    {
        using var game = TestGame.InArena();
        game.Player.Disarm();
        var skeleton = game.Place(Enemies.Skeleton, 0f, 13f);
        var home = skeleton.Get<EnemySpawnPointComponent>().position;

        // The step of 4 to the side counts too: at 13.9 ahead the distance is about 14.5, inside
        // the fifteen, and at 15 ahead it is about 15.5, outside. Both spots lie more than 4 from
        // home, so ending within 3 of it takes a walk.
        skeleton.MoveBy(4f, ahead - 13f);
        game.Run(2f);

        Assert.Equal(walksHome, skeleton.Root.Position.DistanceTo(home) < 3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_villager_walks_through_the_hero_to_a_target_and_reports_once_even_if_that_is_its_end(bool leaves)
    {
        using var game = TestGame.InArena();
        var (villager, arrivals) = (game.Place(Villagers.Farmer, -4f, 0f), 0);
        // Kept apart because the villager may be despawned by the time its position is checked.
        var root = villager.Root;

        EcsUnitUtils.SendWalkToTargetRequest(villager, Scene.Current.Add("Goal", new Vector3(4f, 0f, 0f)), 0.5f, arrived =>
        {
            arrivals++;
            if (leaves)
                EcsUnitUtils.DespawnUnit(arrived);
        });
        game.Run(3f);

        Assert.Equal((1, !leaves), (arrivals, villager.IsAlive));
        // The goal at 4 with a reach of 0.5 ends the walk at 3.5 or slightly beyond. The straight
        // way there leads through the hero at the origin.
        Assert.InRange(root.Position.X, 3.5f, 3.7f);
    }

    [Fact]
    public void An_exits_arch_pushes_out_everyone_but_the_hero()
    {
        var beyond = new Destination(WorldCatalog.AmberCanyon.Scene, WorldCatalog.AmberCanyon.Settings, WorldBuilder.Entry);
        using var game = TestGame.InArena(build: world =>
            SiteIn(world).Exit(new(0.8f, 2f), beyond, world.Loading, "SkeletonBoss"));
        game.Player.Disarm();
        var enemy = game.PlaceDummy(1.6f, 2f);

        game.Run(1f);

        Assert.InRange(enemy.Root.Position.Z, -2f, -0.5f);
        Assert.Equal(Vector3.Zero, game.Player.Root.Position);
    }

    [Fact]
    public void An_enemy_that_is_left_behind_stands_instead_of_running_on_the_spot()
    {
        using var game = TestGame.InArena();
        var skeleton = game.Place(Enemies.Skeleton, 0f, 9f);
        game.Run(0.5f);

        // This opens the gap from 9 to about 21, and a single step must then be enough to clear
        // the direction.
        game.Player.MoveBy(0f, -12f);
        game.Step();

        Assert.Equal(Vector3.Zero, skeleton.Get<MovableComponent>().direction);
    }
}
