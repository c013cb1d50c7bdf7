/*
 * Checks a bridge paid for in instalments: what each payment lays, how far the hero can then walk,
 * and what a save brings back. Tests put gold in the purse, step on the pad and wait for the gold
 * or the quest to show that paying is done. WalkAcross measures the open way by trying to cross,
 * and AssertOpen combines it with a count of the laid sections.
 */
namespace Tumbleroot.Tests.Game.World;

public sealed class BridgeTests
{
    private const int Instalment = BridgeBuildingFixingSystem.GoldPerPlankPair;
    /// <summary>
    /// One instalment lays a pair of sections, so there are half as many instalments as sections.
    /// </summary>
    private const int Cost = PaidBridges.Sections / 2 * Instalment;
    private const float NearEnd = 20f - PaidBridges.Length / 2f;

    private static readonly Quest Crossing = new() { id = "Crossing" };
    private static readonly Action<WorldScene> Bridge = With(site => site.PaidBridge(new(0f, 20f), heading: 0f, Crossing));

    /// <summary>
    /// A section counts as laid once its local rotation is back to identity, not from the moment it
    /// is paid.
    /// </summary>
    private static int SectionsLaid => The<BridgeFixableBuilding>().bridgeParts.Count(part => part.LocalRotation.IsIdentity);

    [Fact]
    public void The_bridge_grows_with_each_instalment_and_opens_with_the_last()
    {
        using var game = TestGame.InArena(Instalment, Bridge);
        Assert.InRange(WalkAcross(game), NearEnd - 1f, NearEnd);
        game.StepOnPad();
        game.RunUntil(() => Gold == 0);

        game.Restart();
        Assert.Equal(2, SectionsLaid);
        var laidEnd = NearEnd + 2 * PaidBridges.Length / PaidBridges.Sections;
        Assert.InRange(WalkAcross(game), laidEnd - 1f, laidEnd);
        Assert.False(Crossing.GetQuestCompleted());

        Gold = Cost;
        game.StepOnPad();
        game.RunUntil(Crossing.GetQuestCompleted);
        AssertOpen(game);
        // The full price was in the purse, but one instalment had been paid before the restart, so
        // that much must be left.
        Assert.Equal(Instalment, Gold);
        Assert.Single(game.Machine.Lines, line => line.Contains("BLD_Bridge_1"));

        game.Restart();
        AssertOpen(game);
    }

    [Theory]
    [InlineData(-7, int.MaxValue)]
    [InlineData(int.MaxValue, 10)]
    [InlineData(0, 13)]
    [InlineData(0, int.MinValue)]
    public void A_damaged_save_still_gives_a_whole_bridge_for_at_most_its_price(int planks, int owed)
    {
        // The purse holds exactly the price, so the quest can be completed only if the damaged
        // values never raise what is owed above it.
        using var game = TestGame.InArena(Cost, Bridge, ("BridgeProgression", planks), ("BLD_Bridge_1", owed));
        game.StepOnPad();
        game.RunUntil(Crossing.GetQuestCompleted);
        AssertOpen(game);
    }

    private static float WalkAcross(TestGame game)
    {
        game.TeleportTo(new Vector3(0f, 0f, 10f));
        // One push of 20 from z = 10 ends at 30 at most, or earlier where the way is closed. The
        // check for an open bridge therefore needs its far end to lie before 30.
        game.Player.View.characterController.Move(Vector3.UnitZ * 20f);
        return game.Player.Root.Position.Z;
    }

    private static void AssertOpen(TestGame game)
    {
        // Gives the last sections time to turn into place before they are counted.
        game.Run(1.5f);
        Assert.Equal(PaidBridges.Sections, SectionsLaid);
        Assert.True(WalkAcross(game) > NearEnd + PaidBridges.Length);
    }
}
