/*
 * Samples the running game on every sixth frame and keeps the first broken rule as a sentence in
 * Fault. Watch finds the loaded world and its menus, then hands them to Check, which tests the
 * gold, the hero's footing, the camera and two timers. World, menus and timers belong to one scene
 * and start over when another becomes current, whereas Fault stays.
 */
namespace Tumbleroot.Playtest.Bots;

/// <summary>Checks what must hold whatever the player does.</summary>
public sealed class Watchdog
{
    private const int FramesPerCheck = 6;

    // Longer than the longest scripted scene.
    private const float LongestLock = 25f;
    private const float LongestDeadEnd = 5f;

    private Scene? scene;
    private WorldView? world;
    private Menus? menus;
    private int frames;
    private float secondsLocked;
    private float secondsWithoutWayOut;

    /// <summary>The first fault seen.</summary>
    public string? Fault { get; private set; }

    /// <summary>To be called after every frame.</summary>
    public void Watch()
    {
        if (++frames % FramesPerCheck != 0)
            return;

        // The cached world and menus describe the scene they were made in, so they are dropped
        // here and looked up again below.
        if (scene != Scene.Current)
            (scene, world, menus, secondsLocked, secondsWithoutWayOut) = (Scene.Current, null, null, 0f, 0f);
        world ??= WorldView.OfLoadedWorld();
        // Once a fault is set, the assignment skips Check, so later faults do not replace it and
        // the timers stand still.
        if (world is not null)
            Fault ??= Check(world, menus ??= new Menus(world, new Hands(), Goal.FirstKill));
    }

    // A button behind the window does not count: it is the window's own buttons that must answer.
    private static bool HasWayOut(Menus menus) =>
        menus.OpenWindow is null || menus.IsLoading || menus.WayOut().Any(Hands.CanClick);

    private string? Check(WorldView world, Menus menus)
    {
        const float seconds = FramesPerCheck * GameTime.Delta;
        var hero = world.Hero;
        var isAway = Camera.Active != Camera.Main && menus.OpenWindow is null;
        // Grows by six frames' time per check, and a single check with control sets it back to
        // zero.
        secondsLocked = hero.IsLocked || hero.IsDead || isAway ? secondsLocked + seconds : 0f;
        secondsWithoutWayOut = HasWayOut(menus) ? 0f : secondsWithoutWayOut + seconds;

        var isWalking = !hero.IsLocked && hero.Body.Get<Walker>().IsRunning;
        // The first rule that fails gives the text. The clearance test is negated so that NaN also
        // counts as off the land.
        return PlayerProgressionData.PlayerGold < 0 ? $"The gold is {PlayerProgressionData.PlayerGold}"
            : isWalking && !(Scene.Current.Ground!.Clearance(hero.At) > 0f) ? $"The hero is off the land at {hero.At:0.0}"
            : Camera.Active is not { IsRunning: true } ? "No camera is running"
            : secondsLocked > LongestLock ? $"The player has had no control for {LongestLock} s at {hero.At:0.0}"
            : secondsWithoutWayOut > LongestDeadEnd ? $"The {menus.OpenWindow} has no way out"
            : null;
    }
}
