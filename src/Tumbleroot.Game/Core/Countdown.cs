namespace Tumbleroot.Game.Core;

/// <summary>A record that holds the seconds it has left.</summary>
public interface ICountdown
{
    float timer { get; set; }
}

/// <summary>Runs the clocks of records that go when their time is up.</summary>
public static class Countdown
{
    /// <summary>Takes a frame off the entity's record, if it has one, and tells whether that removed it.</summary>
    public static bool Tick<T>(Entity entity)
        where T : struct, ICountdown
    {
        if (!entity.Has<T>())
            return false;

        ref var record = ref entity.Get<T>();
        record.timer -= GameTime.Delta;
        if (record.timer > 0f)
            return false;

        entity.Remove<T>();
        return true;
    }
}
