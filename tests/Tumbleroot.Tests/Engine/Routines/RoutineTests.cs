/*
 * Checks when routines resume, how they pass on results and errors, and what ends them early.
 * Routines are started and discarded with _ =, the test steps the game, and what they wrote to the
 * shared Diary is then compared. AssertDiary joins the entries with spaces and empties the diary,
 * so a second call sees just what came since. The text must therefore match in order as well as in
 * content.
 */
namespace Tumbleroot.Tests.Engine.Routines;

public sealed class RoutineTests : EngineTests
{
    /// <summary>
    /// At 60 frames a second a wait is rounded up to whole frames: 0.41 s is 24.6 frames and ends
    /// in the 25th. A wait of 0 s still takes one.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.4f, 24)]
    [InlineData(0.41f, 25)]
    public void A_wait_lasts_whole_frames(float seconds, int frames)
    {
        _ = NoteAfter("done", seconds);

        Game.Step(frames - 1);
        AssertDiary("");
        Game.Step();
        AssertDiary("done");
    }

    [Fact]
    public void A_wait_of_no_time_begun_within_a_frame_ends_in_the_next()
    {
        Scene.Current.Add("Starter").Add(new Starter(FramesAfterNoTime));

        // One step starts the routine, the next ends its wait, and the third would reveal a second
        // start.
        Game.Step(3);

        AssertDiary("1");
    }

    [Fact]
    public void Nested_routines_hand_up_their_results_also_when_they_are_recycled()
    {
        // Both sums run interleaved, three one-frame waits each: 2 + 4 + 6 = 12 and 20 + 40 + 60 =
        // 120. State mixed up between them would change a number.
        _ = Sum(1);
        _ = Sum(10);

        Game.Step(10);

        AssertDiary("12 120");

        async Routine Sum(int unit) => Diary.Add($"{await Twice(unit) + await Twice(2 * unit) + await Twice(3 * unit)}");

        static async Routine<int> Twice(int number)
        {
            await Wait.NextFrame();
            return 2 * number;
        }
    }

    [Fact]
    public void A_routine_ends_quietly_with_its_object_entity_or_scene()
    {
        var doomed = Scene.Current.Add("Doomed");
        var kept = Scene.Current.Add("Kept");
        var entity = new EntityWorld().NewEntity();
        Scene.Keep(kept);
        _ = NoteAfter("object", 0.1f, doomed.Life);
        _ = NoteAfter("entity", 0.1f, entity.Life);
        // Given no life, this wait ends with the current scene, whereas the next one survives Load
        // because its object is kept.
        _ = NoteAfter("scene", 1f);
        _ = NoteAfter("kept", 1f, kept.Life);

        doomed.Destroy();
        entity.Destroy();
        // A new entity in the same world must not bring the old entity's life back.
        entity.World.NewEntity();
        Game.Run(0.5f);
        Load();
        Game.Run(1f);

        AssertDiary("kept");
    }

    [Fact]
    public void A_failure_goes_to_whoever_awaits_it_or_else_once_to_the_log()
    {
        _ = Catching();
        // A cancellation that nobody awaits is not logged, so the single error below can come just
        // from Awaiting.
        _ = Failing(new OperationCanceledException());
        _ = Awaiting();

        Game.Step(3);

        AssertDiary("caught");
        Assert.Single(Game.Machine.Errors);
        Game.ExpectError("unheeded");

        static async Routine Failing(Exception error)
        {
            await Wait.NextFrame();
            throw error;
        }

        // The error passes through two routines but must be logged once, at the outer one that
        // nobody awaits.
        static async Routine Awaiting() => await Failing(new InvalidOperationException("unheeded"));

        async Routine Catching()
        {
            try
            {
                await Failing(new InvalidOperationException("caught"));
            }
            catch (InvalidOperationException error)
            {
                Diary.Add(error.Message);
            }
        }
    }

    private async Routine NoteAfter(string word, float seconds, Life? life = null)
    {
        await Wait.Seconds(seconds, life);
        Diary.Add(word);
    }

    private async Routine FramesAfterNoTime()
    {
        var started = GameTime.Frame;
        await Wait.Seconds(0f);
        Diary.Add($"{GameTime.Frame - started}");
    }

    private sealed class Starter(Func<Routine> start) : SceneComponent
    {
        /// <summary>
        /// OnFrame runs each frame, so without this flag a new routine would start in each of them.
        /// </summary>
        private bool isStarted;

        protected override void OnFrame()
        {
            if (!isStarted)
                _ = start();
            isStarted = true;
        }
    }
}
