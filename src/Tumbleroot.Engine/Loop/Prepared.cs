using System.Collections.Concurrent;

namespace Tumbleroot.Engine.Loop;

/// <summary>Something that is made once: ahead of time on another thread if it was asked to, else by whoever first needs it.</summary>
public sealed class Prepared<T>(Func<T> make)
{
    private readonly Lazy<T> made = new(make);
    private bool isQueued;

    public bool IsReady => made.IsValueCreated;

    /// <summary>Waits if it is being made; a failure in the making is thrown here.</summary>
    public T Value => made.Value;

    public void MakeAhead()
    {
        if (!isQueued)
            Makers.Queue.Add(new Task(() => _ = Value));
        isQueued = true;
    }
}

/// <summary>
/// The threads that make things ahead. They are not the thread pool's: hundreds of jobs may wait for the one that
/// surveys the land, and would starve it of the pool that it needs.
/// </summary>
internal static class Makers
{
    private const int MostThreads = 4;

    public static readonly BlockingCollection<Task> Queue = Start();

    private static BlockingCollection<Task> Start()
    {
        var queue = new BlockingCollection<Task>();
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, MostThreads); i++)
            new Thread(() => Work(queue)) { IsBackground = true, Name = "Maker" }.Start();
        return queue;
    }

    private static void Work(BlockingCollection<Task> queue)
    {
        foreach (var job in queue.GetConsumingEnumerable())
            job.RunSynchronously();
    }
}
