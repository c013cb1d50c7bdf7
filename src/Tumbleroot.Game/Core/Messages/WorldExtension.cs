namespace Tumbleroot.Game.Core.Messages;

/// <summary>How one part of the game tells the systems something.</summary>
public static class WorldExtension
{
    /// <summary>Sends a record as a message: a fresh entity that carries nothing else.</summary>
    public static void SendMessage<T>(this EntityWorld world, in T message)
        where T : struct => world.NewEntity().Set(message);
}
