using Tumbleroot.Playtest.Benchmarks;
using Tumbleroot.Playtest.Bots;
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Tests.Game.Presentation;

public sealed class ReadableSignsTests
{
    private const double MostCoveredShare = 0.02;

    // Through Greenshore and its boss, in a small and an upright window, the numbers of bars seldom lie on one another or
    // on the boss's, and prices, bubbles and numbers seldom under the display or under one another; all of them show.
    [Theory]
    [InlineData(640, 360)]
    [InlineData(720, 1280)]
    public void Through_the_first_world_bars_bubbles_and_prices_stay_readable(int width, int height)
    {
        using var game = new TestScene(TumblerootGame.LaunchScene, TumblerootGame.Resources, new Machine(5));
        Screen.Resize(width, height);
        using var photographer = new Photographer();
        var sight = new Sight(new HeroPicture(photographer));
        var play = new Playthrough(game, Goal.World1) { Sight = sight };

        Assert.True(play.Run(until: () => false), play.Failure);
        var crowding = sight.Crowding;
        Assert.True(crowding.FightFrames > GameTime.FramesIn(60f) && crowding.BossFightFrames > GameTime.FramesIn(5f), $"{sight.Figures}");
        Assert.True(crowding.LabelledFrames > crowding.Frames / 2, $"Texts of the world showed in {crowding.LabelledFrames} of {crowding.Frames} frames");
        Assert.True(crowding.BarsOverlapShare <= MostCoveredShare, $"{sight.Figures}");
        Assert.True(crowding.BossBarCoveredShare <= MostCoveredShare, $"{sight.Figures}");
        Assert.True(crowding.LabelsCoveredShare <= MostCoveredShare, $"{sight.Figures}");
    }

    // A pack come up at one place shows some of its bars, and none of their numbers on another's or on the hero's.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 360)]
    [InlineData(360, 640)]
    public void A_pack_at_one_place_shows_its_bars_without_one_number_on_another(int width, int height)
    {
        using var game = TestGame.InArena();
        Screen.Resize(width, height);
        for (var i = 0; i < 6; i++)
            game.Place(Enemies.Mushroom, 0.3f * (i % 3), 1.5f + 0.3f * (i / 3)).Disarm();
        game.Run(0.5f);

        var crowding = new Crowding();
        var quads = new List<Quad>();
        for (var look = 0; look < 2; look++)
        {
            quads.Clear();
            Ui.Draw(quads);
        }

        crowding.Look(quads, []);
        Assert.True(crowding.Seen.Count(label => label.Kind == Crowding.Kind.Bar) >= 2, $"{crowding.Seen.Count} bars showed");
        Assert.False(crowding.AreBarsOverlapping());
        Assert.False(crowding.IsAnyLabelCovered());
    }

    // A crowd spread over a square, as in a town's fight, moves the bars that would lie on nearer ones a little aside, where
    // their numbers read, rather than hiding them; none goes far from its own enemy.
    [Theory]
    [MemberData(nameof(WindowShapes.Every), MemberType = typeof(WindowShapes))]
    public void A_crowd_moves_its_bars_aside_to_be_read_rather_than_hiding_them(int width, int height)
    {
        using var game = TestGame.InArena();
        Screen.Resize(width, height);
        var crowd = Enumerable.Range(0, 12).Select(i => game.Place(Enemies.Mushroom, -1.8f + 1.2f * (i % 4), 2f + 1.1f * (i / 4))).ToList();
        crowd.ForEach(enemy => enemy.Disarm());
        game.Run(0.5f);

        var crowding = new Crowding();
        var quads = new List<Quad>();
        for (var look = 0; look < 30; look++)
        {
            game.Step();
            quads.Clear();
            Ui.Draw(quads);
        }

        crowding.Look(quads, []);
        var bars = crowding.Seen.Count(label => label.Kind == Crowding.Kind.Bar);
        Assert.True(bars > (crowd.Count + 1) / 2, $"Only {bars} of {crowd.Count + 1} bars showed");
        Assert.False(crowding.AreBarsOverlapping());
        Assert.False(crowding.IsAnyLabelCovered());
        foreach (var enemy in crowd)
        {
            var bar = enemy.View.healthDisplayViewModel!.Owner;
            var place = Camera.Main!.WorldToScreen(bar.Position).AsVector2();
            if (DrawnSigns.BoxOf(DrawnSigns.Of(quads, bar)) is { } box)
                Assert.InRange(Vector2.Distance((box.Min + box.Max) / 2f, place), 0f, 1.5f * (box.Max.X - box.Min.X));
        }
    }

    // Wherever a boss stands in view, with a task card up, nothing of the display lies on his bar's number, and his bar
    // keeps off the hero's.
    [Theory]
    [InlineData(640, 360)]
    [InlineData(360, 640)]
    public void Wherever_the_boss_stands_in_view_nothing_lies_on_his_bars_number(int width, int height)
    {
        using var game = TestGame.InArena();
        Screen.Resize(width, height);
        game.Player.Set(new UnitHealthComponent(1e6f, 1e6f));
        TaskUtils.SendDisplayRequest(Story.MainQuest("Task"), "Defeat the boss of the crypt", 1, 0, 0);
        var boss = game.Place(Enemies.SkeletonBoss, -6f, 4f);
        boss.Disarm();
        game.Run(1f);

        var (crowding, quads, shown) = (new Crowding(), new List<Quad>(), 0);
        foreach (var (right, ahead) in from right in new[] { -6f, -3f, 0f, 3f, 6f } from ahead in new[] { 2f, 5f, 8f, 11f } select (right, ahead))
        {
            boss.MoveBy(game.Player.Root.Position.X + right - boss.Root.Position.X, game.Player.Root.Position.Z + ahead - boss.Root.Position.Z);
            game.Run(0.2f);

            // The display is kept clear of as it was last drawn, one frame before in the window.
            for (var look = 0; look < 2; look++)
            {
                quads.Clear();
                Ui.Draw(quads);
            }

            crowding.Look(quads, [boss.Root]);
            shown += crowding.Seen.Any(label => label.Kind == Crowding.Kind.BossBar) ? 1 : 0;
            Assert.False(crowding.IsBossBarCovered(), $"The boss's number is covered with him at {right}, {ahead}");
            Assert.False(crowding.AreBarsOverlapping(), $"The boss's number lies on another with him at {right}, {ahead}");
        }

        Assert.True(shown >= 10, $"The boss's bar showed at only {shown} places");
    }

    // A hero standing about Kingsrest's square in an upright window, with a task card up, reads every shop's price in
    // view: a tag whose shop stands under the card or a button is drawn whole beside it, on the screen.
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(360, 640)]
    public void In_an_upright_window_every_price_in_view_of_a_towns_square_is_drawn_whole_and_clear_of_the_display(int width, int height)
    {
        string[] behind = ["Arrival", "FirstFight", "FollowTheCries", "Plea", "FreeMillbrook", "ArmorLesson", "SwordLesson",
            "MillbrookGate", "StandingStones", "FindWoodcutter", "SaveWoodcutter", "FreeFernwick", "GladeHunt", "FernwickGate",
            "MapLesson", "BackToFernwick", "HighfieldHunt", "TakeWatchtower", "BuildBridge"];
        using var game = TestGame.In(WorldCatalog.Greenshore.Scene,
            [.. behind.Select(step => (step + QuestProgression.CompletedTag, (object)1)), .. ((string[])["Millbrook", "Fernwick", "Kingsrest"]).Select(town => ("Village" + town, (object)1))]);
        Screen.Resize(width, height);
        TaskUtils.SendDisplayRequest(Story.MainQuest("Task"), "Defeat the boss of the crypt", 1, 0, 0);
        var square = game.All<ZoneComponent>().Single(zone => zone.Get<ZoneComponent>().zoneTag == "Kingsrest").Get<ZoneComponent>().zoneViewModel.Owner.Position;
        var shops = Scene.FindAll<BuildingIcon>().FindAll(sign => Vector2.Distance(sign.Owner.Position.OnMap, square.OnMap) < 20f);

        var read = 0;
        foreach (var (east, north) in new[] { (0f, 0f), (-8f, 4f), (8f, -4f), (4f, -8f) })
        {
            game.TeleportTo(square + new Vector3(east, 0f, north));
            game.Run(1f);
            var quads = DrawnSigns.DrawTwice();
            foreach (var shop in shops.Where(shop => shop.buildingData.IsActive && IsInView(shop.Owner.Position)))
            {
                var box = DrawnSigns.BoxOf(DrawnSigns.Of(quads, shop.Owner));
                Assert.True(box is not null, $"The price at {shop.Owner.Position} is hidden with the hero at {east}, {north}");
                Assert.True(DrawnSigns.IsWhollyOnScreen(box.Value), $"The price at {box} is cut by the screen's edge");
                Assert.False(DrawnSigns.LiesUnderDisplay(quads, box.Value), $"The price at {box} lies under the display");
                read++;
            }
        }

        Assert.True(read >= 6, $"Only {read} prices were in view");

        static bool IsInView(Vector3 place) =>
            Camera.Main!.WorldToScreen(place).AsVector2() is var at && at.X >= 0f && at.Y >= 0f && at.X <= Screen.Width && at.Y <= Screen.Height;
    }

    // A villager's words that would lie under the task card or a button slide out from under it, whole and by him.
    [Theory]
    [InlineData(640, 360, -14f, 16f)]
    [InlineData(640, 360, -10f, 22f)]
    [InlineData(640, 360, 14f, 19f)]
    [InlineData(360, 640, -8f, 16f)]
    public void A_bubble_under_the_display_slides_clear_of_it_and_stays_by_its_speaker(int width, int height, float right, float ahead)
    {
        const string Cry = "The Captain's crew!";
        using var game = TestGame.InArena();
        Screen.Resize(width, height);
        TaskUtils.SendDisplayRequest(Story.MainQuest("Task"), "Defeat the boss of the crypt", 1, 0, 0);
        var speaker = game.Place(Villagers.Farmer, right, ahead);
        EcsUnitUtils.SendSpeechRequest(speaker, Cry, 99f);
        game.Run(2.5f);

        var quads = DrawnSigns.DrawTwice();
        var box = DrawnSigns.BoxOf(Ui.Texts.Where(text => text.Label.Text == Cry).SelectMany(text => quads.GetRange(text.First, text.Count)));
        Assert.True(box is not null, "The bubble is hidden");
        Assert.True(DrawnSigns.IsWhollyOnScreen(box.Value), $"The bubble at {box} is cut by the screen's edge");
        Assert.False(DrawnSigns.LiesUnderDisplay(quads, box.Value), $"The bubble at {box} lies under the display");
        var head = Camera.Main!.WorldToScreen(speaker.Root.Position).AsVector2();
        Assert.InRange(Vector2.Distance((box.Value.Min + box.Value.Max) / 2f, head), 0f, 1.5f * (box.Value.Max.X - box.Value.Min.X));
    }

    // Villagers crying the same words side by side show them once, by them, not as a column of bubbles walking away.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 360)]
    public void Cries_from_one_spot_show_as_one_bubble(int width, int height)
    {
        const string Cry = "HELP! HELP!";
        using var game = TestGame.InArena();
        Screen.Resize(width, height);
        for (var i = 0; i < 3; i++)
            EcsUnitUtils.SendSpeechRequest(game.Place(Villagers.Farmer, 0.2f * i, 6f), Cry, 99f);
        game.Run(2.5f);

        var quads = DrawnSigns.DrawTwice();
        var shown = Ui.Texts.Where(text => text.Label.Text == Cry)
            .Select(text => DrawnSigns.BoxOf(quads.GetRange(text.First, text.Count).Where(quad => quad.Color.A > 0.1f)))
            .Count(box => box is not null);
        Assert.Equal(1, shown);
    }

    // However many numbers come up over one spot, the farthest is drawn within three of its own widths of it.
    [Theory]
    [InlineData(1280, 720, 10)]
    [InlineData(1280, 720, 40)]
    [InlineData(1280, 720, 400)]
    [InlineData(640, 360, 40)]
    [InlineData(720, 1280, 40)]
    public void Hit_numbers_over_one_spot_stay_within_three_widths_of_it(int width, int height, int count)
    {
        using var game = TestGame.InArena();
        Screen.Resize(width, height);
        game.Run(0.5f);

        Assert.InRange(HitNumberSpread.FarthestInWidths(() => game.Step(), count), 0.5, 3.0);
    }

    // Spreading eight times as many numbers over one spot costs about eight times as much, not sixty-four.
    [Fact]
    public void Spreading_hit_numbers_costs_in_step_with_their_count()
    {
        using var game = TestGame.InArena();
        Screen.Resize(1280, 720);
        game.Run(0.5f);
        HitNumberSpread.MillisecondsToDraw(() => game.Step(), 100);

        var (few, many) = (HitNumberSpread.MillisecondsToDraw(() => game.Step(), 100), HitNumberSpread.MillisecondsToDraw(() => game.Step(), 800));
        Assert.True(many < 16 * few, $"{few:0.000} ms for 100 numbers, {many:0.000} ms for 800");
    }

    // A small window shows the scene smaller, and an enemy's bar with it: held readable, yet not grown out of keeping.
    [Fact]
    public void An_enemys_bar_shrinks_with_a_small_window_though_less_than_the_scene()
    {
        float BarShareOfHeight(int width, int height)
        {
            using var game = TestGame.InArena();
            Screen.Resize(width, height);
            var mushroom = game.Place(Enemies.Mushroom, 2f, 2f);
            mushroom.Disarm();
            game.Run(0.5f);
            var quads = new List<Quad>();
            Ui.Draw(quads);
            var bar = Ui.Drawn.Single(drawn => drawn.Canvas.Order == (int)SignLayer.EnemyBar && drawn.Canvas.Owner.FindAbove<UnitViewModel>()?.Owner == mushroom.Root);
            var shown = quads.GetRange(bar.First, bar.Count);
            return (shown.Max(quad => quad.C.Y) - shown.Min(quad => quad.A.Y)) / height;
        }

        // The scene halves from 720 to 360 pixels, the least text by the square root of that.
        var ratio = BarShareOfHeight(640, 360) / BarShareOfHeight(1280, 720);
        Assert.InRange(ratio, 1.05f, 1.5f);
    }
}
