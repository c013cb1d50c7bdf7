/*
 * Ends the game at chosen moments after a boss's death, by an ordinary restart or a crash, and
 * checks what the next start makes of the save. Each combination of moment and ending gets a game
 * of its own, so nothing carries over between them. The first test covers three bosses with their
 * quest, card and exit; the second covers the king, who is found through his danger zone.
 */
using static Tumbleroot.Tests.Game.Older.OlderGames;
using static Tumbleroot.Tests.Support.FrostpeakSaves;

namespace Tumbleroot.Tests.Game.Units;

/// <summary>Whenever the game ends after a boss has fallen, it comes back with him dead and all that follows from it.</summary>
public sealed class BossDeathSaveTests
{
    /// <summary>
    /// Merged into each launch's saved values, so the game opens with the arrival and the map
    /// lesson already completed.
    /// </summary>
    private static readonly (string, object)[] PastTheStart = [("Arrival_Completed", 1), ("MapLesson_Completed", 1)];

    [Theory]
    [InlineData(0, "CaptainBones", "Crypt", "DEFEAT CAPTAIN BONES")]
    [InlineData(1, "SandGiant", "Mesa", "DEFEAT THE SAND GIANT")]
    [InlineData(2, "WhiteGolem", "Summit", "DEFEAT THE WHITE GOLEM")]
    public void A_quit_or_kill_at_any_moment_of_a_bosss_death_leaves_him_dead_his_quest_done_and_his_exit_open(
        int world, string questId, string arena, string card)
    {
        foreach (var isKilled in (bool[])[false, true])
        {
            // The moments run from the death itself to 7 seconds later, so the save is tested at
            // several stages of the sequence.
            foreach (var seconds in (float[])[0f, 0.5f, 1.4f, 1.6f, 2.6f, 4.2f, 7f])
            {
                using var game = TestGame.AtLaunch(
                    [("PlayerCurrentWorldStored", world), ("PlayerLastWorld", world), (questId + "_Started", 1), .. PastTheStart]);
                game.WaitForHero();
                game.Run(1.5f);
                game.KillBossOf(arena);
                game.Run(seconds);

                End(game, isKilled);
                game.Run(2.5f);

                // All combinations run inside one test case, so the message has to say which of
                // them failed.
                var moment = $"{(isKilled ? "killed" : "quit")} {seconds} s after the death";
                Assert.True(QuestProgression.GetQuestCompleteStatus(questId), $"The quest is not done, {moment}");
                Assert.False(game.Shows(card), $"The card is shown, {moment}");
                Assert.True(TeleportationEntryReference.Teleport!.Owner.IsActive, $"The exit is shut, {moment}");
                // Rebirth is expected only after the boss of world 2.
                if (world == 2)
                    Assert.True(The<UiRebirthWindow>().openWindowButton.IsRunning, $"No rebirth is offered, {moment}");

                // Brings the hero near the arena, where a boss wrongly remembered as alive would
                // be met.
                game.TeleportTo(PlaceOf(arena) - Vector3.UnitZ * 10f);
                game.Run(2f);
                // A boss entity may still exist here as long as it is tagged dead.
                Assert.False(game.All<UnitBossDeathComponent>().Exists(boss => !boss.Has<UnitDeadTag>()), $"The boss stands, {moment}");
            }
        }
    }

    [Fact]
    public void A_quit_or_kill_at_any_moment_of_the_kings_death_leaves_his_court_empty()
    {
        foreach (var isKilled in (bool[])[false, true])
        {
            foreach (var seconds in (float[])[0f, 0.5f, 1.6f, 2.6f, 4.2f, 7f])
            {
                using var game = TestGame.In(WorldCatalog.OldHollow.Scene, ("PlayerCurrentWorldStored", 3), ("WhiteGolemBoss_isAlive", 0));
                var court = game.Find<BossDangerZone>();
                game.StandAt(court);
                game.Run(1f);
                // Single throws unless the court holds exactly one enemy, so the test cannot pass
                // by finding the court empty from the start.
                Slay(court.Enemies.Single());
                game.Step();
                game.Run(seconds);

                End(game, isKilled);
                game.Run(2f);

                var moment = $"{(isKilled ? "killed" : "quit")} {seconds} s after the death";
                Assert.True(BossDangerZone.BossKilledEarlier, $"The king lives, {moment}");
                // The zone is looked up again because the one found earlier belongs to the game
                // that was ended.
                Assert.Empty(game.Find<BossDangerZone>().Enemies);
            }
        }
    }

    private static void End(TestGame game, bool isKilled)
    {
        if (isKilled)
            game.CrashAndRestart();
        else
            game.Restart();
    }
}
