/*
 * Checks what the preference store returns and when it writes to the simulated machine.
 * Game.Machine.Saved shows what has reached storage and Game.Machine.Writes counts the writes,
 * while PreferenceStore.Values holds what is in memory. Saving happens as the game steps, pauses
 * or quits, so the tests drive those events and then look at the machine.
 */
namespace Tumbleroot.Tests.Engine.Storage;

public sealed class PreferenceStoreTests : EngineTests
{
    [Fact]
    public void A_key_read_as_another_type_gives_the_default()
    {
        PreferenceStore.SetFloat("Speed", 2f);
        Game.Relaunch();

        Assert.Equal(2f, PreferenceStore.GetFloat("Speed"));
        Assert.Equal(-1, PreferenceStore.GetInt("Speed", -1));
        Assert.Equal("none", PreferenceStore.GetString("Speed", "none"));
    }

    [Fact]
    public void Changes_that_never_stop_are_still_saved_within_five_seconds_and_no_change_costs_no_write()
    {
        // 300 frames are five seconds with a change in each, so a save that waited for a quiet
        // moment would never come.
        for (var frame = 1; frame <= 300; frame++)
        {
            PreferenceStore.SetInt("Gold", frame);
            Game.Step();
        }

        Assert.InRange(Game.Machine.Writes, 1, 3);
        Game.Run(5f);
        Assert.Equal(300, Game.Machine.Saved["Gold"]);

        var writes = Game.Machine.Writes;
        // Storing the value already held must not count as a change.
        PreferenceStore.SetInt("Gold", 300);
        Game.Run(10f);
        Assert.Equal(writes, Game.Machine.Writes);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-3600)]
    public void A_change_is_saved_in_time_when_steps_are_few_or_the_clock_is_set_back(int secondsPerStep)
    {
        PreferenceStore.SetInt("Gold", 7);

        // One step has to be enough, both after a 4 s gap and with the clock an hour back.
        Game.Machine.Pass(TimeSpan.FromSeconds(secondsPerStep));
        Game.Step();

        Assert.Equal(7, Game.Machine.Saved["Gold"]);
    }

    [Fact]
    public void What_pause_and_teardown_callbacks_store_is_saved()
    {
        // Each callback overwrites "Last", so the saved value names the last callback that ran
        // before the write.
        Scene.Current.Add("A").Add(new Witness(Diary) { Reaction = callback => PreferenceStore.SetString("Last", callback) });

        GameLoop.EnterBackground();
        Assert.Equal("Paused", Game.Machine.Saved["Last"]);
        Game.Quit();
        Assert.Equal("Destroyed", Game.Machine.Saved["Last"]);
    }

    [Fact]
    public void A_sealed_store_ignores_the_leaving_scene_but_not_the_next()
    {
        Scene.Current.Add("A").Add(new Witness(Diary) { Reaction = _ => PreferenceStore.SetInt("Old", 1) });
        // Adding the witness has already stored "Old", so this clears it. The seal then has to
        // stop the teardown callbacks in Load from storing it again.
        PreferenceStore.DeleteAll();
        PreferenceStore.SealUntilNextScene();

        Load(_ => PreferenceStore.SetInt("New", 1));

        Assert.Equal(["New"], PreferenceStore.Values.Keys);
    }
}
