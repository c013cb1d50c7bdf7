/*
 * Drives StepClock by hand-set time: the test class is its TimeProvider, and each test moves the
 * ticks forward before it asks for the steps due.
 */
using Tumbleroot.Desktop.Running;

namespace Tumbleroot.Tests.Desktop.Running;

public sealed class StepClockTests : TimeProvider
{
    private long ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => ticks;

    [Theory]
    [InlineData(144)]
    [InlineData(60)]
    [InlineData(23)]
    public void The_game_takes_sixty_steps_a_second_at_any_picture_rate(int pictures)
    {
        var (clock, steps) = (new StepClock(this), 0);
        for (var i = 0; i < 10 * pictures; i++)
        {
            ticks += TimeSpan.TicksPerSecond / pictures;
            steps += clock.TakeSteps();
        }

        // Whole-number division drops part of a tick per picture, so ten seconds end slightly
        // short and the 600th step may be missing.
        Assert.InRange(steps, 599, 600);
    }

    [Fact]
    public void A_stall_is_caught_up_only_so_far_and_a_pause_not_at_all()
    {
        var clock = new StepClock(this);
        ticks += TimeSpan.TicksPerMinute;
        // A minute would be 3600 steps.
        Assert.Equal(StepClock.MostStepsPerPicture, clock.TakeSteps());
        Assert.True(clock.UntilDue > TimeSpan.Zero);

        ticks += TimeSpan.TicksPerMinute;
        clock.Restart();
        Assert.Equal(0, clock.TakeSteps());
    }
}
