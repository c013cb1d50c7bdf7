/*
 * Runs a quest to kill three skeletons in a small arena and checks its count, its delayed
 * completion and its single payment. Start builds the camp and the quest script, then completes
 * the preceding quest so that this one begins; KillSome supplies the deaths. Gold starts at zero,
 * so after completion it must equal the reward from the balance table exactly.
 */
namespace Tumbleroot.Tests.Game.Quests;

public sealed class KillQuestTests
{
    // Its reward stands in the shipped balance sheets.
    private readonly Quest quest = Story.MainQuest("FirstFight");

    private static int Reward => (int)TableLoader.GetValue("FirstFight_Gold");

    [Fact]
    public void A_death_restarts_a_hunts_count_on_the_card_and_in_the_quest()
    {
        using var game = Start(clear: false, enemies: 6);
        KillSome(game, 2);
        Assert.True(game.Shows("Kill 3 skeletons") && game.Shows(" 2 / 3"));

        game.KillPlayer();
        game.RunUntil(() => game.PlayerIsAlive);
        game.Run(0.2f);
        // Had the count survived the death, these two kills would make four and finish the hunt;
        // the card must read 2 of 3 again.
        KillSome(game, 2);
        Assert.True(game.Shows(" 2 / 3") && quest.IsUnderWay);
        KillSome(game, 1);
        // The two runs bracket the script's delay of 3 seconds: at 2.9 the quest is still under
        // way, at 3.1 it is complete.
        game.Run(2.9f);
        Assert.True(quest.IsUnderWay);
        game.Run(0.2f);

        Assert.True(quest.GetQuestCompleted());
        Assert.Empty(game.All<QuestMarkerComponent>());
    }

    [Theory]
    [InlineData(true, 0.2f)]
    [InlineData(true, 2f)]
    [InlineData(true, 4f)]
    [InlineData(false, 0.2f)]
    [InlineData(false, 2f)]
    public void Quitting_after_the_last_kill_completes_the_quest_and_pays_exactly_once(bool clear, float after)
    {
        using var game = Start(clear, enemies: 3);
        KillSome(game, 3);
        // The quits at 0.2 and 2 seconds fall inside the delay of 3 seconds, so the quest must
        // still complete after the restart; the one at 4 falls after it, when a second payment
        // would show.
        game.Run(after);

        game.Restart();
        game.Run(5f);

        Assert.True(quest.GetQuestCompleted());
        Assert.Equal(Reward, Gold);
        Assert.Empty(game.All<QuestTaskDisplayComponent>());
    }

    [Fact]
    public void A_zone_that_was_cleared_before_its_quest_began_does_not_hold_the_story_up()
    {
        using var game = Start(clear: true, enemies: 3, ("VillageCamp", 1));

        game.Run(4f);

        Assert.True(quest.GetQuestCompleted());
        Assert.Equal(Reward, Gold);
    }

    /// <summary>
    /// The slice throws if fewer than count enemies are left, so a test cannot pass with too few
    /// kills.
    /// </summary>
    private static void KillSome(TestGame game, int count) => game.All<EnemyUnitTag>()[..count].ForEach(game.Kill);

    private TestGame Start(bool clear, int enemies, params (string, object)[] saved)
    {
        var game = TestGame.InArena(gold: 0, saved: saved, build: world =>
        {
            var site = SiteIn(world);
            var camp = site.Wilds(new ZonePlan("Camp", new(30f, 0f), Vector2.One * 4f, enemies, Enemies.Skeleton) { Margin = 60f });
            world.Scene.Add("Script").Add(new QuestKillMobsFromZone
            {
                quest = quest,
                startAfterQuest = Hints.Defeat,
                zoneToBeCleared = camp.View,
                clearZoneCompletely = clear,
                amountToKill = 3,
                afterClearedDelay = 3f,
                dontSetTargetOnEnemy = false,
                questMarketTarget = camp.Root,
            });
        });
        // Done only once the world stands, so the script sees its predecessor being completed
        // rather than finding it completed in the save.
        Hints.Defeat.SetQuestCompleted();
        game.Run(0.2f);
        return game;
    }
}
