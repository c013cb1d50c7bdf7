/*
 * Surveys the ground of Frostpeak from where the hero starts, with the named gates saved as
 * completed, and checks that the place before the next gate can be reached and the place beyond
 * cannot.
 */
using Tumbleroot.Playtest.Bots;
using static Tumbleroot.Tests.Support.FrostpeakSaves;

namespace Tumbleroot.Tests.Content.Worlds;

public sealed class FrostpeakTests
{
    [Theory]
    [InlineData("Hearthwick", "MirrorLake")]
    [InlineData("Floes", "YetiLedge", "HearthwickGate")]
    [InlineData("Skyhold", "Glacier", "HearthwickGate", "RimeholtGate")]
    public void There_is_no_way_round_a_shut_gate(string before, string beyond, params string[] openGates)
    {
        using var game = Launch([.. openGates.Select(gate => ($"{gate}_Completed", (object)1))]);
        var (ways, entry) = (new WayFinder([]), game.Player.Root.Position.OnMap);
        ways.Survey();

        // Shows that the survey gets this far, so that the refusal below means something.
        Assert.True(ways.CanReach(entry, PlaceOf(before).OnMap));
        Assert.False(ways.CanReach(entry, PlaceOf(beyond).OnMap));
    }
}
