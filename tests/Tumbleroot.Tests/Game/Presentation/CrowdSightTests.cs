/*
 * Plays two seconds of a crowded fight in several window shapes and judges from the drawn picture
 * whether the hero can still be made out. After each game step the WorldView looks at the world
 * and Sight watches it, gathering the figures that are asserted at the end.
 */
using Tumbleroot.Playtest.Bots;
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Tests.Game.Presentation;

public sealed class CrowdSightTests
{
    private const int CrowdSize = 12;
    private const float CrowdRadius = 2.2f;
    private const float Seconds = 2f;

    // A boss stands between the hero and the camera, and a ring of enemies closes on him, all hitting him and being hit, in
    // each shape of window.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(640, 360)]
    public void In_a_crowd_before_a_boss_the_hero_stays_in_sight_and_his_health_readable(int width, int height)
    {
        using var game = TestGame.InArena();
        Screen.Resize(width, height);
        game.Player.Set(new UnitHealthComponent(1e6f, 1e6f));
        game.Place(Enemies.SkeletonBoss, 0f, -2.5f).Disarm();
        for (var i = 0; i < CrowdSize; i++)
        {
            // Twelve enemies stand 30 degrees apart, the two kinds alternating; number 3, for one,
            // is a quarter turn round at (2.2, 0).
            var angle = MathF.Tau * i / CrowdSize;
            game.Place(i % 2 == 0 ? Enemies.Mushroom : Enemies.SkeletonGuard, CrowdRadius * MathF.Sin(angle), CrowdRadius * MathF.Cos(angle));
        }

        using var photographer = new Photographer();
        var (world, sight) = (WorldView.OfLoadedWorld()!, new Sight(new HeroPicture(photographer), framesBetweenLooks: 10));
        for (var frame = 0; frame < GameTime.FramesIn(Seconds); frame++)
        {
            game.Step();
            world.Look();
            sight.Watch(world);
        }

        Assert.Equal(GameTime.FramesIn(Seconds), sight.FightFrames);
        // Unless something stood before the hero in over a quarter of the frames, the low lost
        // share below would prove little.
        Assert.True(sight.BehindFrames > sight.FightFrames / 4, $"The crowd stood in front of the hero in only {sight.BehindFrames} frames");
        Assert.True(sight.LostShare < 0.01, $"{sight.Figures}");
        Assert.True(sight.TallestStack <= 2, $"{sight.TallestStack} hit numbers were drawn over one another");
    }
}
