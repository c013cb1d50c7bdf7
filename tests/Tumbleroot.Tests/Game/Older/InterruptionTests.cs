/*
 * Kills a unit while something it takes part in is still running, and checks that nothing is left
 * behind. One test slays the boss during his rush, the other slays the hero while the countdown of
 * a map journey runs. Both start in Old Hollow, reach the moment by running the game, call Slay
 * and then look at the scene.
 */
using Tumbleroot.Game.Older.Attacks;
using static Tumbleroot.Tests.Game.Older.OlderGames;

namespace Tumbleroot.Tests.Game.Older;

/// <summary>What a death does to the things that were under way in Old Hollow.</summary>
public sealed class InterruptionTests
{
    [Fact]
    public void A_king_who_falls_in_mid_rush_takes_his_lane_with_him()
    {
        using var game = Start();
        // The hero can neither be hurt nor strike, so neither side can end the fight before the
        // rush begins.
        TheHero.UnitHitScan!.cantApplyDamage = true;
        TheHero.UnitAttack!.IsEnabled = false;
        TheHero.Owner.Position = game.Find<BossDangerZone>().Owner.Position - 6f * Vector3.UnitZ;
        game.Run(2f);
        var rush = game.Find<BossRushAttack>();
        var king = rush.enemyMovement.unit;
        // A direction longer than 1.5 is taken as the sign that the king is rushing and no longer
        // just walking.
        game.RunUntil(() => king.Movable!.Direction.Length() > 1.5f, atMostSeconds: 60f);

        Slay(king);
        game.Run(0.5f);

        Assert.False(rush.attackDemonstration.IsActive);
    }

    [Fact]
    public void A_hero_who_falls_during_a_journeys_countdown_stays_down_and_without_controls_until_the_revive()
    {
        using var game = Start(("Village1", 1));
        var (map, place) = (game.Find<MinimapWindow>(), TheHero.Owner.Position);
        map.TravelToTown(Scene.FindAll<MinimapTownStatus>()[0]);
        game.Run(2.5f);

        Slay(TheHero);
        game.Run(2f);
        Assert.Equal(place, TheHero.Owner.Position);
        // Two seconds after the death the hero has not been moved to the town, and the controls
        // that the journey switched off are still off.
        Assert.DoesNotContain(map.toDisable, control => control.IsActive);
        game.RunUntil(() => !TheHero.IsDead);

        Assert.All(map.toDisable, control => Assert.True(control.IsActive));
    }

    private static TestGame Start(params (string, object)[] saved) => TestGame.In(WorldCatalog.OldHollow.Scene, saved);
}
