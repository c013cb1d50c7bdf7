namespace Tumbleroot.Engine.Loop;

/// <summary>What the machine lends to the game: the desktop program, the bot and the tests each bring their own.</summary>
public sealed record Platform
{
    public required ILogSink Log { get; init; }

    public required ISaveFile Save { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>The notification through which the player started the game, where the machine can tell.</summary>
    public Notification? OpenedBy { get; init; }
}
