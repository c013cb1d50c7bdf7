/*
 * Measures the bytes allocated by two workloads after they have warmed up, and expects exactly
 * zero. Each workload must be prepared before Bench.BytesOf is called, as its count covers what
 * the given action does.
 */
using Tumbleroot.Playtest.Benchmarks;

namespace Tumbleroot.Tests.Game;

public sealed class AllocationTests
{
    [Fact]
    public void Standing_in_a_town_allocates_nothing_while_the_mine_mines_and_the_bottle_refills()
    {
        using var town = BusyTown.Enter();
        var mine = The<MineFixableBuilding>();
        var bottle = The<UIHealBottleButton>();
        var (gold, timeToBottle) = (mine.currentGoldAmount, bottle.currentTime);

        Assert.Equal(0, Bench.BytesOf(() => town.Run(30f)));

        // Guards against an empty measurement: gold must have grown and the bottle's timer, which
        // counts down, must have dropped during those 30 seconds.
        Assert.True(mine.currentGoldAmount > gold && bottle.IsRunning && bottle.currentTime < timeToBottle);
        // He stands in the mine's town, on the way into its square.
        Assert.InRange(BusyTown.Hero.Root.Position.DistanceTo(mine.Owner.Position), 0f, 35f);
        Assert.True(PetInstaller.PetEntity().IsAlive);
        Assert.Empty(town.Machine.Errors);
    }

    [Fact]
    public void Adding_walking_sending_and_removing_records_allocates_nothing()
    {
        var churn = new EntityChurn();
        // These rounds let storage grow to its working size, so that the 100 measured ones can
        // reuse it.
        churn.Run(rounds: 3);

        Assert.Equal(0, Bench.BytesOf(() => churn.Run(rounds: 100)));
    }
}
