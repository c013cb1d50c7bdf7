/*
 * Follows the hero through the two ways of leaving a place: the exit guarded by a boss, and the
 * teleport by map. Start builds an arena whose exit leads to Beyond, a second small scene, and
 * takes saved values that can have the boss dead from the outset. The tests then run time past the
 * closing, opening and countdown delays and check the exit, the hero's position and the stored
 * progress.
 */
namespace Tumbleroot.Tests.Game.World;

public sealed class TravelTests
{
    private static readonly Vector3 Arrival = new(33f, 0f, 0f);
    /// <summary>
    /// The arena's centre is at Z = 60 with a radius of 20, so this point is 18 away, just inside.
    /// </summary>
    private static readonly Vector3 ArenaEdge = new(0f, 0f, 42f);

    private static readonly SceneDefinition Beyond = new("Beyond", scene =>
    {
        var (world, start) = (new WorldScene(scene), scene.Add("Start"));
        // The gate lies apart from the start, so a hero who stands at Arrival was led there by the
        // exit and not put down at the scene's usual start.
        world.AddSpawnPoints(1, start, [], [scene.Add("Gate", Arrival)]);
        world.AddHero(start);
    });

    private static TeleportationEntry Exit => The<TeleportationEntry>();

    [Fact]
    public void The_exit_closes_a_second_after_load_opens_three_seconds_after_the_boss_falls_and_both_stay_so_after_a_relaunch()
    {
        // The exit stands as built until a second after the world opens, a few frames after the launch.
        using var game = Start();
        game.RunUntil(() => !Exit.IsRunning);
        Assert.InRange(GameTime.Now, 1f, 1.5f);
        game.TeleportTo(ArenaEdge);
        game.Run(2f);
        Assert.False(Exit.IsRunning);

        // Leaving at once must not cost the boss's gold.
        game.Kill(Assert.Single(game.All<UnitBossDeathComponent>()));
        var fell = GameTime.Now;
        game.TeleportTo(FarAway);
        game.RunUntil(() => Exit.IsRunning);
        Assert.InRange(GameTime.Now - fell, 2.95f, 3.05f);
        game.Run(3f);
        Assert.Equal(30, Shown<CoinEntityReference>().Count);

        // The open exit and the dead boss must now come from the save. Two seconds go past the
        // moment at which an exit with a living boss would close.
        game.Restart();
        game.TeleportTo(ArenaEdge);
        game.Run(2f);
        Assert.True(Exit.IsRunning);
        Assert.Empty(game.All<UnitBossDeathComponent>());
    }

    /// <summary>
    /// Entering world 1 from furthest world 0 raises that to 1 and resets the save point from 1 to
    /// 0. With world 2 already reached, both values stay.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(2, 2, 1)]
    public void The_exit_shields_the_hero_on_his_way_and_leads_to_its_arrival_point_and_never_sets_progress_back(int furthest, int furthestAfter, int savePointAfter)
    {
        using var game = Start(("SkeletonBoss_isAlive", 0), ("PlayerCurrentWorldStored", furthest), ("PlayerCurrentZoneStored", 1));
        game.Run(2f);
        game.TeleportTo(Exit.Owner.Position);
        // The blow falls while he stands in the exit and must leave no wound; the block that
        // absorbs it has to be gone after arrival.
        game.Hurt(game.Player, 50f);
        Assert.Equal(0f, game.Player.Wounds);
        game.RunUntil(() => Scene.Current.Name == Beyond.Name);
        game.WaitForHero();

        Assert.Equal(Arrival, game.Player.Root.Position);
        Assert.Equal(furthestAfter, PlayerProgressionData.LastReachedWorld);
        Assert.Equal(savePointAfter, PlayerProgressionData.PlayerZone);
        Assert.Equal(1, PlayerProgressionData.LastOpenedWorld);
        Assert.False(game.Player.Has<UnitApplyDamageBlock>());
    }

    [Fact]
    public void A_map_teleport_counts_down_then_moves_the_hero_in_a_swirl_and_sends_the_enemies_away()
    {
        using var game = Start();
        game.TeleportTo(ArenaEdge);
        Send(new PlayerTeleportByMapRequest(Arrival));
        game.Run(2.9f);
        Assert.Equal(ArenaEdge, game.Player.Root.Position);
        Assert.Contains(Shown<Label>(), label => label.Text.StartsWith("Teleport in", StringComparison.Ordinal));

        game.Run(0.2f);
        Assert.Equal(Arrival, game.Player.Root.Position);
        Assert.Empty(game.All<UnitZoneAttachmentComponent>());

        // The swirl plays at the hero's feet, just above the ground, for two and a half seconds after he lands.
        game.Run(2.3f);
        // He landed at about 3 seconds. The swirl still plays at 5.4 and must have ended by 5.6.
        var swirl = Assert.Single(Swirls(game));
        Assert.InRange(swirl.Owner.Position.Y - game.Player.Root.Position.Y, 0.2f, 0.4f);
        game.Run(0.2f);
        Assert.Empty(Swirls(game));
    }

    /// <summary>
    /// Emitters that have stopped, or that belong to other effects, can also hang below the hero,
    /// so both the running state and the name are checked.
    /// </summary>
    private static List<ParticleEmitter> Swirls(TestGame game) =>
        [.. game.Player.Root.FindAllBelow<ParticleEmitter>().Where(emitter => emitter.IsRunning && emitter.Owner.Name == Fx.TeleportSwirl.Name)];

    private static TestGame Start(params (string, object)[] saved) => TestGame.InArena(100, world =>
    {
        var site = SiteIn(world);
        var settings = new WorldSettings { worldId = 1, worldName = "BEYOND", splashImage = Splashes.Greenshore };
        site.BossArena("Throne", new(0f, 60f), Enemies.SkeletonBoss, radius: 20f);
        site.Exit(new(0f, 90f), new Destination(Beyond, settings, "Gate"), world.Loading, "SkeletonBoss");
    }, saved);
}
