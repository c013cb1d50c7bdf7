namespace Tumbleroot.Engine.Loop;

/// <summary>The game's clock, which always advances by one sixtieth of a second, and the clock on the wall.</summary>
public static class GameTime
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of every frame and physics step, in seconds.</summary>
    public const float Delta = 1f / StepsPerSecond;

    private static TimeProvider clock = TimeProvider.System;

    public static int Frame { get; internal set; }

    /// <summary>Seconds of game time since the launch.</summary>
    public static float Now => Frame / (float)StepsPerSecond;

    /// <summary>The local date and time.</summary>
    public static DateTimeOffset WallClock => clock.GetLocalNow();

    /// <summary>The wall clock when this run of the game began: anything stamped no later was written by an earlier run.</summary>
    public static DateTimeOffset LaunchedAt { get; private set; }

    /// <summary>The number of frames after which the given time has passed.</summary>
    public static int FramesIn(float seconds) =>
        (int)Math.Clamp(Math.Ceiling(seconds * (double)StepsPerSecond - 0.001), 0, int.MaxValue / 2);

    internal static void Start(TimeProvider wallClock)
    {
        clock = wallClock;
        Frame = 0;
        LaunchedAt = WallClock;
    }
}
