/*
 * Frees a town in a small arena by killing its one enemy, then watches nine seconds frame by
 * frame. The build callback fills the houses and the fugitive that the test looks at later, and
 * each moment is written once, as seconds since the kill.
 */
namespace Tumbleroot.Tests.Game.Quests;

public sealed class FreedTownTests
{
    [Fact]
    public void A_freed_towns_fugitive_goes_at_once_and_the_town_is_shown_three_seconds_later_with_its_houses_back_in_turn()
    {
        var houses = new List<SceneObject>();
        SceneObject fugitive = null!;
        using var game = TestGame.InArena(build: world =>
        {
            var site = SiteIn(world);
            var town = site.Village(new ZonePlan("Town", new(0f, 12f), Vector2.One, 1, Enemies.Skeleton), savePoint: 1);
            foreach (var east in (float[])[-8f, 0f, 8f])
                houses.Add(site.House(new(east, 24f), 0, town));
            town.SetEntranceFigure(fugitive = site.Add("Fugitive", new(0f, 4f)));
        });
        game.Step(3);
        Assert.True(fugitive.IsActive);

        game.Kill(game.All<EnemyUnitTag>().Single());
        Assert.False(fugitive.IsActive);
        var freed = GameTime.Now;
        // NaN stands for "not seen yet", and a moment that stays NaN fails the checks at the end.
        var (shown, away) = (float.NaN, float.NaN);
        var restored = houses.ConvertAll(_ => float.NaN);
        for (; GameTime.Now < freed + 9f; game.Step())
        {
            var seconds = GameTime.Now - freed;
            if (float.IsNaN(shown) && Camera.Active != Camera.Main)
                shown = seconds;
            // The main camera is also active before the flight, so its return counts only once the
            // town has been shown.
            if (!float.IsNaN(shown) && float.IsNaN(away) && Camera.Active == Camera.Main)
                away = seconds;
            for (var house = 0; house < houses.Count; house++)
            {
                if (float.IsNaN(restored[house]) && houses[house].Child(VillageLooks.Cleared).IsActive)
                    restored[house] = seconds;
            }
        }

        // Shown after 3 s, the first house a second later, then one every 0.33 s; the camera stays 2 s after the last.
        Assert.InRange(shown, 2.95f, 3.05f);
        // Sorting the times checks the rhythm and leaves open which house comes first.
        Assert.Equal([4f, 4.33f, 4.66f], restored.Order(), (expected, actual) => MathF.Abs(expected - actual) < 0.05f);
        Assert.InRange(away, 7f, 9f);
    }
}
