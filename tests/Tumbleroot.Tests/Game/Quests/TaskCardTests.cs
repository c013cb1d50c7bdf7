/*
 * Checks the quest cards and the markers that lead to a target, by sending requests through
 * TaskUtils and reading the result from view models or from the quads that the interface draws.
 * Card tests follow progress, payment and disposal over time; marker tests put a target at an
 * offset east and north of the hero and compare screen positions. Screen Y grows upwards, so a
 * lower edge has the smaller value. The cards and markers need a few frames or some running time
 * after a request before they can be measured.
 */
namespace Tumbleroot.Tests.Game.Quests;

public sealed class TaskCardTests
{
    private readonly Quest quest = Story.MainQuest("Task");

    [Fact]
    public void A_full_card_pays_once_after_a_second_and_leaves_no_coin_behind()
    {
        using var game = TestGame.InArena();
        TaskUtils.SendDisplayRequest(quest, "Do it", 20, 10, 0);
        TaskUtils.SendUpdateTaskProgress(quest.id, 12);
        // The progress of 12 exceeds the goal of 10 and must be shown as 10. The later 3 must
        // neither take the card back below full nor lead to a second payment.
        TaskUtils.SendUpdateTaskProgress(quest.id, 3);
        game.Run(0.9f);
        Assert.True(game.Shows(" 10 / 10"));
        // The arena starts with 100 gold, and at 0.9 seconds the full card has not paid yet. By
        // 1.4 seconds the coins are on their way, and 2 seconds later none may be left.
        Assert.Equal(100, Gold);

        game.Run(0.5f);
        Assert.InRange(RewardCoins(), 8, 14);
        game.Run(2f);
        Assert.Equal(0, RewardCoins());
        game.Restart();

        // Read after the restart, so the 20 must have reached the save and must not be paid again
        // on loading.
        Assert.Equal(120, Gold);

        static int RewardCoins() => Scene.FindAll<UiRect>().Count(rect => rect.Owner.Name == HudTemplates.RewardCoin.Name);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(0)]
    public void A_card_shows_its_reward_only_if_it_pays_one_and_shows_only_the_reward_while_it_pays(int reward)
    {
        using var game = TestGame.InArena();
        TaskUtils.SendDisplayRequest(quest, "Do it", reward, 2, 0);
        game.Run(0.8f);
        var card = game.Only<QuestTaskDisplayComponent>().viewModel;
        // The first value is the progress bar, the second the reward. Before completion the bar
        // shows in both cases; once the card pays, a reward of 20 takes the bar's place, while
        // with 0 the bar simply stays.
        Assert.Equal((true, reward != 0), (Shown(card.progressBar), Shown(card.reward)));

        TaskUtils.SendUpdateTaskProgress(quest.id, 2);
        game.Run(1.2f);

        Assert.Equal((reward == 0, reward != 0), (Shown(card.progressBar), Shown(card.reward)));
        Assert.Equal(100 + reward, Gold);

        static bool Shown(SceneObject part) => part.IsActiveInScene;
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.8f)]
    public void An_abandoned_card_pays_nothing_and_its_end_does_not_reach_a_later_card(float pause)
    {
        using var game = TestGame.InArena();
        // This card is full from the start, 1 of 1, so it would pay if the disposal did not stop
        // it. The new card uses the same quest id, and 3 seconds give a late ending of the old one
        // time to hit it by mistake.
        TaskUtils.SendDisplayRequest(quest, "Old", 20, 1, 1);
        TaskUtils.SendDisposeTaskDisplayRequest(quest.id, completed: false);
        game.Run(pause);

        TaskUtils.SendDisplayRequest(quest, "New", 20, 1, 0);
        game.Run(3f);

        Assert.True(game.Shows("New") && !game.Shows("Old"));
        Assert.Equal(100, Gold);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_main_quest_shows_a_gold_card_and_a_gold_pointer_and_a_side_quest_plain_ones(bool main)
    {
        using var game = TestGame.InArena();
        var errand = new Quest { id = "Errand", mainQuest = main };
        TaskUtils.SendDisplayRequest(errand, "An errand", 20, 5, 0);
        TaskUtils.SendMarkerRequest(errand.id, Scene.Current.Add("Target", new Vector3(0f, 0f, 8f)), errand.mainQuest);
        game.Run(1f);

        var quads = new List<Quad>();
        Ui.Draw(quads);
        var card = Scene.FindAll<QuestTaskDisplayViewModel>().Single().backgroundImage;

        Assert.Equal(main ? Frames.GoldCard : Frames.Card, card.Sprite);
        // Comparing both icons at once also fails if the two markers are drawn together or neither
        // is.
        Assert.Equal((main, !main), (Drawn(Icons.MainMarker), Drawn(Icons.SideMarker)));

        bool Drawn(Sprite sprite) => quads.Exists(quad => quad.Sprite == sprite);
    }

    [Theory]
    [InlineData(0f, 2f, false, 0f)]
    [InlineData(60f, 0f, true, 0f)]
    [InlineData(0f, 60f, true, 90f)]
    [InlineData(0f, -90f, true, -90f)]
    public void A_marker_sits_on_a_near_target_and_points_to_a_far_one_from_the_rim(float east, float north, bool isArrow, float angle)
    {
        using var game = TestGame.InArena();
        TaskUtils.SendMarkerRequest(quest.id, Scene.Current.Add("Target", new Vector3(east, 0f, north)), mainQuest: true);
        game.Step(2);

        var marker = game.Only<QuestMarkerComponent>();
        // The offset from the middle of the screen, with its sign kept, so it can be compared with
        // the target's direction.
        var fromMiddle = marker.viewModel.Owner.Position.AsVector2() - Screen.Size / 2f;

        // Exactly one of the two views may be active: the arrow for a far target, the other for a
        // near one.
        Assert.Equal((isArrow, !isArrow), (marker.viewModel.offscreenView.IsActive, marker.viewModel.onscreenView.IsActive));
        Assert.Equal(angle, marker.rotationVector.Z, tolerance: 0.1f);
        // A positive dot product means that the marker lies on the target's side of the middle;
        // for a target straight north it only demands that the marker is above the middle.
        Assert.True(Vector2.Dot(fromMiddle, new Vector2(east, north)) > 0f);
        Assert.InRange(MathF.Abs(fromMiddle.Y), 0f, Screen.Height / 4f + 0.5f);
    }

    [Theory]
    [InlineData(0f, -90f, 0)]
    [InlineData(30f, -90f, 1)]
    [InlineData(-30f, -90f, -1)]
    public void A_marker_for_a_target_behind_the_camera_stays_on_the_targets_side(float east, float north, int side)
    {
        using var game = TestGame.InArena();
        TaskUtils.SendMarkerRequest(quest.id, Scene.Current.Add("Target", new Vector3(east, 0f, north)), mainQuest: true);
        game.Step(2);

        var marker = game.Only<QuestMarkerComponent>();
        var fromMiddle = marker.viewModel.Owner.Position.AsVector2() - Screen.Size / 2f;

        Assert.True(marker.viewModel.offscreenView.IsActive);
        // Offsets under 4 pixels count as the middle, so that rounding does not give a target
        // straight behind a side.
        Assert.Equal(side, MathF.Abs(fromMiddle.X) < 4f ? 0 : MathF.Sign(fromMiddle.X));
        Assert.InRange(MathF.Abs(fromMiddle.X), 0f, Screen.Width / 4f);
        // The marker must sit on the lower rim, a quarter of the screen's height below the middle,
        // with half a pixel to spare each way.
        Assert.InRange(fromMiddle.Y, -Screen.Height / 4f - 0.5f, -Screen.Height / 4f + 0.5f);
    }

    [Theory]
    [InlineData(1280, 720, "Skeleton")]
    [InlineData(540, 960, "Skeleton")]
    [InlineData(1280, 720, "Yeti")]
    [InlineData(540, 960, "Yeti")]
    public void A_marker_on_an_enemy_points_down_at_it_from_above_its_health_bar(int width, int height, string kind)
    {
        using var game = TestGame.InArena();
        Screen.Resize(width, height);
        // Attribute arguments must be constants, so the case names a property of Enemies and
        // reflection fetches the blueprint. A name without such a property fails the test here.
        var blueprint = (UnitBlueprint)typeof(Enemies).GetProperty(kind)!.GetValue(null)!;
        var standing = game.Place(blueprint, 0f, 8f);
        // The unit stays as a body with a health bar but no longer attacks or carries the enemy
        // tag, since a marker fades away while the hero fights.
        standing.Remove<UnitAttackComponent>();
        standing.Remove<EnemyUnitTag>();
        TaskUtils.SendMarkerRequest(quest.id, Scene.Current.Add("Target", standing.Root.Position), mainQuest: true);
        game.Step(2);

        var barFill = standing.Root.Child("Health bar").FindAllBelow<Picture>().Single(picture => picture.Sprite == Frames.BarFill);
        // Start values that the first frame replaces: the lowest arrow can only sink from here,
        // and the top of the bar can only rise.
        var (lowestArrow, barTop) = (float.MaxValue, 0f);
        // Each frame of 0.8 seconds is measured, and the arrow's lowest point is kept along with
        // the bar's highest, even if they come from different frames. The gap is thus checked at
        // its worst, whatever movement the arrow makes in that time.
        for (var frame = 0; frame < GameTime.FramesIn(0.8f); frame++, game.Step())
        {
            var quads = new List<Quad>();
            Ui.Draw(quads);
            // The sprite alone could match the fill of other bars, so the colour narrows it to
            // this unit's.
            var bar = quads.FindAll(quad => quad.Sprite == Frames.BarFill && quad.Color == barFill.Color);
            var arrow = quads.FindAll(quad => quad.Sprite == Icons.MainMarker);
            barTop = MathF.Max(barTop, bar.Max(quad => quad.B.Y));
            // All four corners are compared, so the lowest point is right even if the quad is
            // turned.
            lowestArrow = MathF.Min(lowestArrow, arrow.Min(quad => MathF.Min(MathF.Min(quad.A.Y, quad.B.Y), MathF.Min(quad.C.Y, quad.D.Y))));
        }

        // The upper bound keeps the arrow close to the bar and scales with the window: 90 pixels
        // at a height of 720, 120 at 960.
        Assert.InRange(lowestArrow - barTop, 2f, height / 8f);
    }

    // A small window's display takes more of its height, and fades the signs at the top of the view that would lie under it.
    [Theory]
    [InlineData(1280, 720, 9f)]
    [InlineData(720, 1280, 9f)]
    [InlineData(640, 360, 8f)]
    public void A_marker_on_a_pad_points_down_at_it_from_below_its_buildings_sign(int width, int height, float north)
    {
        using var game = TestGame.InArena(build: With(site => site.Forge(new(3f, north), level: 1)));
        Screen.Resize(width, height);
        TaskUtils.SendMarkerRequest(quest.id, The<FixableBuildingTrigger>().Owner, mainQuest: true);
        game.Run(1f);

        var quads = new List<Quad>();
        Ui.Draw(quads);
        var sign = The<BuildingIcon>();
        var at = Camera.Main!.WorldToScreen(sign.Owner.Position).AsVector2();
        var badge = sign.icon.Owner.Parent!.Get<Picture>().Sprite;
        // The same badge may be drawn elsewhere, so only quads centred within a quarter of the
        // window's height of the sign's projected position count. Min throws on an empty
        // selection, so a sign that is not drawn fails the test.
        var signBottom = quads.FindAll(quad => quad.Sprite == badge && Vector2.Distance((quad.A + quad.C) / 2f, at) < height / 4f)
            .Min(quad => quad.A.Y);
        var arrow = quads.FindAll(quad => quad.Sprite == Icons.MainMarker);
        var pad = Camera.Main.WorldToScreen(The<FixableBuildingTrigger>().Owner.Position);
        // The arrow's upper edge must lie between the pad and the underside of the sign.
        Assert.InRange(arrow.Max(quad => MathF.Max(quad.B.Y, quad.C.Y)), pad.Y, signBottom);
    }

    [Theory]
    [InlineData(1280, 720, 5f, 3f)]
    [InlineData(720, 1280, 1.5f, 6f)]
    [InlineData(640, 360, 5f, 3f)]
    public void A_marker_on_a_speaker_floats_above_the_bubble_and_leaves_its_words_clear(int width, int height, float east, float north)
    {
        using var game = TestGame.InArena(build: world =>
            SpeechBubbles.Authored(world.Scene.Add("Speaker", new Vector3(east, 0f, north)), "HELP! HELP!"));
        Screen.Resize(width, height);
        // The target is the object that the bubble hangs from, not the bubble itself, so the
        // marker has to notice the bubble on its own target.
        TaskUtils.SendMarkerRequest(quest.id, Scene.FindAll<SpeechBubbleAppearanceWithText>().Single().Owner.Parent!, mainQuest: true);
        game.Run(3f);

        var quads = new List<Quad>();
        Ui.Draw(quads);
        var bubbleTop = quads.FindAll(quad => quad.Sprite == Frames.Bubble).Max(quad => MathF.Max(quad.B.Y, quad.C.Y));
        var arrow = quads.FindAll(quad => quad.Sprite == Icons.MainMarker);
        Assert.False(game.Only<QuestMarkerComponent>().viewModel.offscreen);
        // Even the arrow's lowest corner must be above the bubble, and still below the top edge of
        // the window.
        Assert.InRange(arrow.Min(quad => MathF.Min(MathF.Min(quad.A.Y, quad.B.Y), MathF.Min(quad.C.Y, quad.D.Y))), bubbleTop, height);
    }

    [Theory]
    [InlineData(2f, null, 0f)]
    [InlineData(8f, null, 1f)]
    [InlineData(8f, 13f, 0f)]
    public void A_marker_is_gone_once_the_hero_is_there(float east, float? placeRadius, float alpha)
    {
        using var game = TestGame.InArena();
        var target = Scene.Current.Add("Target", east * Vector3.UnitX);
        // Without a radius the target gets no MarkedPlace, and the marker hides at 2 units but not
        // at 8. A radius of 13 makes 8 units count as being there, so the marker hides again.
        if (placeRadius is { } radius)
            target.Add(new MarkedPlace { Radius = radius });
        TaskUtils.SendMarkerRequest(quest.id, target, mainQuest: true);
        game.Step(2);

        Assert.Equal(alpha, game.Only<QuestMarkerComponent>().viewModel.onscreenImage.Color.A);
    }

    [Theory]
    [InlineData(0f, 8f)]
    [InlineData(14f, 2f)]
    public void A_marker_fades_away_while_the_hero_fights_and_returns_after(float east, float north)
    {
        using var game = TestGame.InArena();
        TaskUtils.SendMarkerRequest(quest.id, Scene.Current.Add("Target", new Vector3(east, 0f, north)), mainQuest: true);
        var dummy = game.PlaceDummy(0f, 1f);
        game.Run(1.5f);
        var view = game.Only<QuestMarkerComponent>().viewModel;
        // Both images are checked because the target may be on screen or beyond it, and neither
        // form may stay visible.
        Assert.Equal((0f, 0f), (view.onscreenImage.Color.A, view.offscreenImage.Color.A));

        // Taking the dummy far away ends the fight, and 3 seconds leave time for the marker to
        // fade back in.
        dummy.Root.Position = FarAway;
        game.Run(3f);
        Assert.Equal((1f, 1f), (view.onscreenImage.Color.A, view.offscreenImage.Color.A));

        // A scene shown by the second camera hides it too, and it comes back with the main camera.
        var follow = The<CameraFollow>();
        follow.TakeOver(game.Player.Root);
        game.Run(1f);
        Assert.Equal((0f, 0f), (view.onscreenImage.Color.A, view.offscreenImage.Color.A));
        follow.GiveBack();
        game.Run(1f);
        Assert.Equal((1f, 1f), (view.onscreenImage.Color.A, view.offscreenImage.Color.A));
    }

    [Fact]
    public void The_arrow_at_the_rim_keeps_clear_of_the_buttons()
    {
        using var game = TestGame.InArena();
        TaskUtils.SendMarkerRequest(quest.id, Scene.Current.Add("Target", new Vector3(60f, 0f, 8f)), mainQuest: true);
        game.Step(2);

        var arrow = game.Only<QuestMarkerComponent>().viewModel.offscreenImage.Rect.Center;
        var bottle = Scene.FindAll<UIHealBottleButton>().Single().button.Rect.Center;
        // The difference is signed, so the arrow must be to the left of the bottle button. The
        // lower bound keeps it clear of the button, the upper one keeps it from drifting far
        // inwards.
        Assert.InRange(bottle.X - arrow.X, 90f, 200f);
    }

    [Fact]
    public void The_arrow_over_a_target_beside_the_buttons_keeps_clear_of_them()
    {
        using var game = TestGame.InArena();
        TaskUtils.SendMarkerRequest(quest.id, Scene.Current.Add("Target", new Vector3(16f, 0f, 1f)), mainQuest: true);
        game.Step(2);

        var view = game.Only<QuestMarkerComponent>().viewModel;
        // The target lies near the edge of the view, so either form of the marker may be in use;
        // the one that is active gets measured.
        var arrow = (view.offscreenView.IsActive ? view.offscreenImage : view.onscreenImage).Rect.Center;
        var bottle = Scene.FindAll<UIHealBottleButton>().Single().button.Rect.Center;
        Assert.True(bottle.X - arrow.X >= 90f, $"arrow {arrow}, bottle {bottle}");
    }

    [Theory]
    [InlineData(-12f, 12f, 0.4f)]
    [InlineData(-4f, 8f, 1f)]
    [InlineData(-60f, 60f, 1f)]
    public void The_task_cards_let_a_target_under_them_show_through(float east, float north, float alpha)
    {
        using var game = TestGame.InArena();
        TaskUtils.SendDisplayRequest(Story.MainQuest("Card"), "A task", 20, 5, 0);
        TaskUtils.SendMarkerRequest(quest.id, Scene.Current.Add("Target", new Vector3(east, 0f, north)), mainQuest: true);
        game.Run(1f);

        var quads = new List<Quad>();
        Ui.Draw(quads);
        var card = The<QuestTaskDisplayViewModel>().backgroundImage.Sprite;
        // Only a target actually covered by the cards fades them to 0.4. The one at (-60, 60) lies
        // in the same direction as the one at (-12, 12) but much farther off, and it must leave
        // them opaque.
        Assert.Equal(alpha, quads.FindAll(quad => quad.Sprite == card).Max(quad => quad.Color.A), 0.01f);
    }

    [Theory]
    [InlineData(1, -60f, 60f)]
    [InlineData(3, -60f, 60f)]
    [InlineData(1, -12f, 6f)]
    [InlineData(3, -9f, 2f)]
    public void The_arrow_keeps_clear_of_every_task_card(int cards, float east, float north)
    {
        using var game = TestGame.InArena();
        for (var card = 0; card < cards; card++)
            TaskUtils.SendDisplayRequest(Story.MainQuest($"Card{card}"), "A task", 20, 5, 0);
        TaskUtils.SendMarkerRequest(quest.id, Scene.Current.Add("Target", new Vector3(east, 0f, north)), mainQuest: true);
        game.Run(1f);

        var view = game.Only<QuestMarkerComponent>().viewModel;
        var arrow = (view.offscreenView.IsActive ? view.offscreenImage : view.onscreenImage).Rect;
        // Rect edges are relative to their owner, so the arrow's top and the cards' bottoms are
        // both converted to world points before they are compared.
        var arrowTop = arrow.Owner.PointToWorld(new Vector3(0f, arrow.Max.Y, 0f)).Y;
        var lowestCard = Scene.FindAll<QuestTaskDisplayViewModel>()
            .Select(view => view.backgroundImage.Rect)
            .Min(rect => rect.Owner.PointToWorld(new Vector3(0f, rect.Min.Y, 0f)).Y);
        // Makes sure that all the requested cards are there, as the comparison below would prove
        // less with some of them missing.
        Assert.Equal(cards, Scene.FindAll<QuestTaskDisplayViewModel>().Count());
        Assert.True(arrowTop < lowestCard, $"arrow top {arrowTop}, card bottom {lowestCard}");
    }
}
