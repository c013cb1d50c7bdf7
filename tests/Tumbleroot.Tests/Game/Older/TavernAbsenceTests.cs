using static Tumbleroot.Tests.Game.Older.OlderGames;

namespace Tumbleroot.Tests.Game.Older;

/// <summary>A game killed at any point of the tavern's day leaves it as a quit would have, or a little poorer.</summary>
public sealed class TavernAbsenceTests
{
    private const float SecondsPlayed = 20f;
    private const float SecondsAway = 10f;

    // What the disk may not have heard of at a kill: the last seconds before it, and a first coin after emptying.
    private const float SecondsUnsaved = 4f;

    [Theory]
    [InlineData("play end", 0)]
    [InlineData("play leave end", 1)]
    [InlineData("play leave end leave end leave end", 3)]
    [InlineData("empty play end", 0)]
    [InlineData("empty end", 0)]
    [InlineData("play end play end play end", 0)]
    [InlineData("play quit play leave end back play end", 1)]
    public void A_kill_leaves_the_tavern_as_a_quit_would_have_and_never_richer(string path, int killsAwayFromIt)
    {
        var (afterQuits, quitRate) = Takings(path, kills: false);
        var (afterKills, _) = Takings(path, kills: true);

        // A game killed away from the tavern's world cannot tell when it died, so it pays none of that time down.
        var mostLost = quitRate * (path.Split(' ').Count(step => step == "end") * SecondsUnsaved + killsAwayFromIt * SecondsAway);
        Assert.InRange(afterKills, afterQuits - mostLost, afterQuits);
    }

    private static (int Gold, float PerSecond) Takings(string path, bool kills)
    {
        using var game = NearVillage(village => village.Tavern(0, 8),
            ("Village1", 1), ("BLD_Tavern_1", 0), ("CurrentTavernGoldAmount_1", 10));

        // Every player has quit at least once before.
        game.Restart(TimeSpan.FromSeconds(SecondsAway));
        foreach (var step in path.Split(' '))
        {
            switch (step)
            {
                case "play":
                    game.Run(SecondsPlayed);
                    break;
                case "empty":
                    var full = game.Find<TavernBuilding>().currentGoldAmount;
                    game.StandAt(game.Find<TavernBuilding>().interactionTrigger);
                    game.Run(2.5f);
                    Assert.InRange(game.Find<TavernBuilding>().currentGoldAmount, 1, full / 2);
                    game.StandAt(VillageCentre - 9f * Vector2.UnitY);
                    game.Run(3f);
                    break;
                case "leave":
                    game.TravelTo(Field());
                    game.Run(SecondsPlayed);
                    break;
                case "back":
                    game.TravelTo(FieldWithVillage(village => village.Tavern(0, 8)));
                    break;
                case "quit":
                    game.Restart(TimeSpan.FromSeconds(SecondsAway));
                    break;
                case "end" when kills:
                    game.CrashAndRestart(TimeSpan.FromSeconds(SecondsAway));
                    break;
                case "end":
                    game.Restart(TimeSpan.FromSeconds(SecondsAway));
                    break;
            }
        }

        var tavern = game.Find<TavernBuilding>();
        return (tavern.currentGoldAmount, tavern.miningGoldAmountPerOneIteration / tavern.timeBetweenGoldMining);
    }
}
