/*
 * Plays the bridge quest's scene in the canyon in a simulated game and checks what the player
 * sees, can do and is paid before, during and after it. A test opens the scene with InCanyon, sets
 * it off with MeetVillager, lets game time pass and then reads bubbles, card, camera, gold or the
 * crossing. Script is looked up afresh at each use, so it also finds the quest script of the scene
 * that a restart has loaded.
 */
namespace Tumbleroot.Tests.Game.Quests;

public sealed class HiddenBridgeTests
{
    /// <summary>
    /// The boundary between an unfinished and a finished scene: quitting at 12.5 seconds must leave
    /// the rift shut, quitting at 13.7 must leave it open.
    /// </summary>
    private const float SceneSeconds = 13.6f;
    private const int Reward = 20;
    private const string Card = "UnLock the hidden bridge";
    private const string Cry = "HELP! HELP!";
    private const string Thanks = "THANK YOU!";

    private static QuestUnlockSecretPathWorldTwo Script => The<QuestUnlockSecretPathWorldTwo>();

    [Fact]
    public void The_crossing_is_shut_before_the_scene_and_open_after_it_also_after_a_relaunch()
    {
        using var game = InCanyon(started: true);
        Assert.False(CanCross(game));
        game.Restart();
        Assert.False(CanCross(game));
        Assert.True(game.Shows(Card));

        MeetVillager(game);
        game.Run(SceneSeconds + 0.2f);
        Assert.True(CanCross(game));
        game.Restart();

        Assert.True(CanCross(game));
        Assert.False(Script.boneToKick.Exists || game.Shows(Card) || Bubbles().Any());
    }

    [Fact]
    public void Before_his_turn_in_the_story_the_villager_only_cries()
    {
        using var game = InCanyon(started: false);
        MeetVillager(game);
        game.Run(2f);

        Assert.Equal([Cry], Bubbles());
        Assert.False(game.Shows(Card) || game.Player.Has<InputMovementLocked>() || CanCross(game));
    }

    [Fact]
    public void The_cry_ends_with_the_thanks_and_no_bubble_outlives_the_villager()
    {
        using var game = InCanyon(started: true);
        MeetVillager(game);
        game.Run(0.8f);
        Assert.Equal([Cry], Bubbles());
        game.Run(0.4f);
        Assert.Equal([Thanks], Bubbles());

        // This brings the scene to 11.8 seconds, still short of its end, and the thanks must
        // already be gone.
        game.Run(10.6f);
        Assert.Empty(Bubbles());

        // The next villager of his kind gets the same body out of the pool.
        var next = game.Spawn(Script.villagerBlueprint, game.Player.Root.Position);
        // Long enough for a bubble or an input lock left over from the first villager to show on
        // the reused body.
        game.Run(2.5f);
        Assert.Empty(Bubbles());
        Assert.Same(Script.villagerScaredController, next.View.animator!.Moves);
        Assert.False(game.Player.Has<InputMovementLocked>());
    }

    [Fact]
    public void The_villager_reaches_the_bone_and_the_hero_watches_until_the_end()
    {
        using var game = InCanyon(started: true);
        var bone = Script.boneToKick.Position;
        MeetVillager(game);
        var hero = game.Player.Root.Position;

        game.Hold(Key.W, 6f);
        Assert.Contains(game.All<UnitComponent>(), unit => unit.Root.Position.DistanceTo(bone) < 2.1f);
        Assert.NotSame(Camera.Main, Camera.Active);
        // At 13.3 seconds the main camera is back but the hero must still stand where he was,
        // although W was held all along. The further second below passes the end at 13.6, and only
        // then may he move.
        game.Hold(Key.W, 7.3f);
        Assert.Equal(hero, game.Player.Root.Position);
        Assert.Same(Camera.Main, Camera.Active);

        game.Hold(Key.W, 1f);
        Assert.NotEqual(hero, game.Player.Root.Position);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(9.5f)]
    [InlineData(12.5f)]
    [InlineData(SceneSeconds + 0.1f)]
    [InlineData(SceneSeconds + 4f)]
    public void Quitting_at_any_moment_leaves_a_scene_that_can_be_finished_and_pays_once(float quitAfter)
    {
        using var game = InCanyon(started: true);
        var gold = Gold;
        MeetVillager(game);
        game.Run(quitAfter);
        game.Restart();
        // An early quit has to shut the crossing again, so the second meeting plays the scene from
        // the start. After a late quit the second meeting must add nothing, and either way the
        // gold grows by one reward.
        Assert.Equal(quitAfter > SceneSeconds, CanCross(game));

        MeetVillager(game);
        game.Run(SceneSeconds + 4f);

        Assert.True(CanCross(game));
        Assert.Equal(gold + Reward, Gold);
        Assert.True(game.Shows("KILL 12 MONSTERS"));
    }

    private static TestGame InCanyon(bool started) =>
        TestGame.In(WorldCatalog.AmberCanyon.Scene, ("HiddenBridge" + QuestProgression.StartedTag, started ? 1 : 0));

    /// <summary>
    /// Puts the hero about 4.2 units from the spawn point, three along each axis, which is near
    /// enough to set the villager off.
    /// </summary>
    private static void MeetVillager(TestGame game)
    {
        game.Run(0.2f);
        game.TeleportTo(Script.stickManSpawnPoint.Position + new Vector3(-3f, 0f, -3f));
    }

    /// <summary>
    /// The query is lazy and reads the scene when it is enumerated; bubbles that exist but are not
    /// running are left out.
    /// </summary>
    private static IEnumerable<string> Bubbles() => Scene.FindAll<SpeechBubbleViewModel>()
        .Where(bubble => bubble.IsRunning)
        .Select(bubble => bubble.Owner.FindBelow<Label>()!.Text);

    /// <summary>Runs at the rift from its edge; whoever gets over must have had a bridge under his feet.</summary>
    private static bool CanCross(TestGame game)
    {
        var bridge = Script.hiddenBridge;
        game.TeleportTo(bridge.Position.WithY(Ground.Level) - Vector3.UnitX * 9f);
        game.Hold(Key.D, 3f);

        // The run starts 9 units before the bridge's middle, so a hero stopped at the edge stays
        // below -7. The two assertions then demand a clear outcome: the bridge is fully raised or
        // fully down, and whoever passes -7 also gets beyond +8. The hero is left where the run
        // ended, so later steps have to place him again.
        var isOver = game.Player.Root.Position.X > bridge.Position.X - 7f;
        Assert.Equal(isOver ? QuestUnlockSecretPathWorldTwo.RaisedHeight : -10f, bridge.Position.Y, precision: 2);
        Assert.Equal(isOver, game.Player.Root.Position.X > bridge.Position.X + 8f);
        return isOver;
    }
}
