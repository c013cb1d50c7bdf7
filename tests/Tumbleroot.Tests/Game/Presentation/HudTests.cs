/*
 * Checks what the display shows over play: the gold counter, the power button, the joystick,
 * bubbles, popups, booster icons, hints and countdowns. Each test builds its own game, causes a
 * change by a message, a click or a direct call, then steps frames and reads the scene's objects.
 * Times are bracketed, with one reading shortly before a change is due and one shortly after.
 * Tests built with OlderGames or PlayerReviveTimer cover the older counterparts of some of these
 * displays.
 */
using Tumbleroot.Tests.Game.Older;

namespace Tumbleroot.Tests.Game.Presentation;

public sealed class HudTests
{
    /// <summary>
    /// Each frame closes about six tenths of the gap and drops the fraction: 0 goes to 60, then 24
    /// of the remaining 40 make 84. A gap of one closes in a single step, as from 7 to 8, so the
    /// counter cannot stall short of the amount.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "60 84 93 97 98 99 100")]
    [InlineData(100, 0, "39 15 6 2 0 0 0")]
    [InlineData(7, 8, "8 8 8 8 8 8 8")]
    public void The_gold_counter_eases_to_the_exact_amount(int from, int to, string shown)
    {
        using var game = TestGame.InArena(from);
        var counter = game.Find<UiIntContainer>().textUi;

        Gold = to;

        // Select is lazy, so each step runs just as Join asks for the next text, and the seven
        // texts come from seven frames in a row.
        Assert.Equal(shown, string.Join(' ', Enumerable.Range(0, 7).Select(_ =>
        {
            game.Step();
            return counter.Text;
        })));
    }

    [Fact]
    public void Reward_coins_fly_into_the_gold_counter_slowly_at_first_and_shrink_away_there_after_most_of_a_second()
    {
        using var game = TestGame.InArena();
        var counter = game.Only<UIGoldView>().flowInRoot;
        var coins = Enumerable.Range(0, 6)
            .Select(_ => HudTemplates.RewardCoin.Create(new Vector3(Screen.Size / 2f, 0f), parent: counter.Parent)).ToList();
        var (start, goal) = (coins[0].Position, counter.Position);
        // Share of the way flown, measured along the straight line: 0 at the start and 1 at the
        // counter. A swerve to the side does not change it.
        float Covered(SceneObject coin) => Vector3.Dot(coin.Position - start, goal - start) / Vector3.DistanceSquared(start, goal);

        coins.ForEach(coin => Send(new GoldUiAnimationRequest(coin)));
        // At 0.3 seconds a coin has gone a fifth of the way at most, and by 0.82 it has arrived
        // and shrunk to nothing.
        game.Run(0.3f);
        Assert.All(coins, coin => Assert.InRange(Covered(coin), 0.02f, 0.2f));
        game.Run(0.28f);
        Assert.All(coins, coin => Assert.InRange(Covered(coin), 0.1f, 0.8f));
        game.Run(0.24f);

        Assert.All(coins, coin => Assert.Equal(0f, coin.Position.DistanceTo(goal), 1f));
        Assert.All(coins, coin => Assert.Equal(0f, coin.Scale.X, 0.01f));
        // Each of the six coins sounds once, so none is swallowed when they set off together.
        Assert.Equal(coins.Count, Heard(SoundsClipsReferencer.CoinFlowingClip!, AudioChannels.Sounds));
    }

    [Fact]
    public void The_first_hit_grows_the_power_button_within_half_a_second_empty_and_not_yet_pressable()
    {
        using var game = TestGame.InArena();
        var power = The<PlayerPowerAttackButton>();

        power.ChargePowerAttack();
        game.Run(0.2f);
        Assert.InRange(power.Owner.Scale.X, 0.3f, 0.7f);
        // Growth is over 0.42 seconds after the hit. The button then runs but cannot be pressed,
        // as one hit fills half of the charge at most.
        game.Run(0.22f);

        Assert.Equal(1f, power.Owner.Scale.X, 0.001f);
        Assert.Equal((true, false), (power.button.IsRunning, power.button.IsInteractable));
        Assert.InRange(power.chargeFillProgress.Fill, 0.01f, 0.5f);
    }

    [Theory]
    [MemberData(nameof(WindowShapes.Every), MemberType = typeof(WindowShapes))]
    public void The_older_monster_count_along_the_top_lies_whole_on_the_screen_and_off_its_buttons_and_gold(int width, int height)
    {
        // A count of two figures makes the widest line.
        using var game = OlderGames.InField((_, site) =>
            site.Hamlet("Village", OlderGames.AreaAt(OlderGames.VillageCentre), id: 1, savePoint: 1, count: 12, OlderEnemies.BogFrog));
        Screen.Resize(width, height);
        game.StandAt(OlderGames.VillageCentre - 19f * Vector2.UnitY);
        game.Run(1f);
        Assert.True(game.Shows("CLEAR THE TOWN MONSTERS: 12"));

        // The line takes the size of its text as it is drawn, as every frame of the game does.
        for (var frame = 0; frame < 2; frame++, game.Step())
            Ui.Draw([]);
        Ui.Draw([]);

        var strip = OnScreen(game.Find<ZoneEnemiesCounter>().enemiesCountText.Owner.Parent!.Get<UiRect>());
        // Clamping leaves a corner as it was only if it is already on the screen, so equality
        // means the whole strip is in view.
        Assert.Equal(strip, (Vector2.Clamp(strip.Low, Vector2.Zero, Screen.Size), Vector2.Clamp(strip.High, Vector2.Zero, Screen.Size)));
        // Only buttons that are running, active and on an overlay canvas count, as others do not
        // compete for room on the display.
        var kept = Scene.FindAll<Button>().FindAll(button => button.IsRunning && button.Owner.IsActiveInScene &&
            button.Owner.FindAbove<Canvas>()!.Mode == CanvasMode.Overlay).ConvertAll(button => button.Rect);
        kept.Add(UiPlayerGoldReferences.GoldUiText.Parent!.Get<UiRect>());
        // Assert.All passes on an empty list, so this keeps the check below from succeeding with
        // nothing to compare.
        Assert.True(kept.Count >= 3, $"Only {kept.Count} buttons were found");
        Assert.All(kept, rect =>
        {
            var (low, high) = OnScreen(rect);
            // Two boxes overlap only if they do so on both axes. The comparisons are strict, so
            // boxes that merely touch pass.
            Assert.False(strip.High.X > low.X && strip.Low.X < high.X && strip.High.Y > low.Y && strip.Low.Y < high.Y,
                $"The count from {strip.Low} to {strip.High} lies on {rect.Owner.Name} from {low} to {high}");
        });
    }

    /// <summary>
    /// Turns a rectangle's local corners into screen points. Min and Max put them in order again,
    /// should the transform flip an axis.
    /// </summary>
    private static (Vector2 Low, Vector2 High) OnScreen(UiRect rect)
    {
        var (a, b) = (rect.Owner.PointToWorld(new Vector3(rect.Min, 0f)).AsVector2(), rect.Owner.PointToWorld(new Vector3(rect.Max, 0f)).AsVector2());
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    [Fact]
    public void Gold_lost_at_an_older_heros_death_pops_the_counters_icon_more_than_its_number_and_both_settle()
    {
        using var game = OlderGames.InField();
        var (icon, text) = (UiPlayerGoldReferences.GoldUiIcon, UiPlayerGoldReferences.GoldUiText);
        var (iconAtRest, textAtRest) = (icon.Scale.X, text.Scale.X);
        Gold = 100;

        OlderGames.Slay(OlderGames.TheHero);
        // Death takes half of the 100 gold, and the frame in which it goes is the zero point for
        // the peak time below.
        game.RunUntil(() => Gold == 50);
        var (iconLargest, textLargest, peakedAt) = (0f, 0f, 0f);
        for (var frame = 1; frame <= GameTime.FramesIn(1.6f); frame++)
        {
            game.Step();
            if (icon.Scale.X > iconLargest)
                (iconLargest, peakedAt) = (icon.Scale.X, frame * GameTime.Delta);
            textLargest = MathF.Max(textLargest, text.Scale.X);
        }

        // Sizes are compared with those at rest because the icon and the number need not start at
        // a scale of 1.
        Assert.Equal(1.5f, iconLargest / iconAtRest, 0.02f);
        Assert.Equal(1.25f, textLargest / textAtRest, 0.02f);
        Assert.InRange(peakedAt, 0.65f, 0.85f);
        Assert.Equal((iconAtRest, textAtRest), (icon.Scale.X, text.Scale.X));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void A_part_charge_is_lost_after_ten_seconds_but_a_full_one_keeps(int missing, bool kept)
    {
        using var game = TestGame.InArena();
        var power = The<PlayerPowerAttackButton>();
        // Starting at the number of missing hits makes the loop land exactly that many too few:
        // with 1 missing, one less than a full charge.
        for (var hit = missing; hit < power.attackCountToCharge; hit++)
            power.ChargePowerAttack();
        game.Run(9.9f);
        Assert.Equal((true, kept), (power.button.IsRunning, power.button.IsInteractable));

        game.Run(0.4f);

        Assert.Equal(kept, power.button.IsRunning);
    }

    [Fact]
    public void The_joystick_vanishes_after_fifteen_seconds_and_keeps_working()
    {
        using var game = TestGame.InArena();
        var handle = game.Only<JoystickHidingComponent>().joystickHandle!;
        game.Run(14f);
        Assert.True(handle.Color.A > 0f);
        game.Run(1.1f);

        // The hero moves after the handle has faded, so the checks below show both that it stays
        // invisible and that input still works.
        game.Hold(Key.D, 0.5f);

        Assert.Equal(0f, handle.Color.A);
        Assert.True(game.Player.Root.Position.X > 2f);
    }

    [Fact]
    public void A_bubble_lasts_its_time_and_goes_early_with_its_speaker()
    {
        using var game = TestGame.InArena();
        var stays = game.Spawn(Villagers.Farmer, Vector3.UnitX * 3f);
        var leaves = game.Spawn(Villagers.Maid, Vector3.UnitX * -3f);
        EcsUnitUtils.SendSpeechRequest(stays, "Hello", 1f);
        // With 99 seconds asked for, only the speaker's leaving can end this bubble within the
        // test.
        EcsUnitUtils.SendSpeechRequest(leaves, "Goodbye", 99f);
        game.Run(0.9f);
        Assert.True(game.Shows("Hello") && game.Shows("Goodbye"));

        EcsUnitUtils.DespawnUnit(leaves);
        // Another maid at the same place must not take over the words of the one who left.
        game.Spawn(Villagers.Maid, Vector3.UnitX * -3f);
        game.Run(0.2f);

        Assert.False(game.Shows("Hello") || game.Shows("Goodbye"));
    }

    [Fact]
    public void A_second_popup_waits_its_turn_and_a_double_click_does_not_close_it()
    {
        using var game = TestGame.InArena();
        Send(new ViewPopupRequest(PopupWindows.PlayerDied!));
        Send(new ViewPopupRequest(PopupWindows.NotifyAsk!));
        game.Run(0.5f);
        // Both popups were requested, but only the first may have its button in the scene while
        // the other waits.
        var first = Assert.Single(Scene.FindAll<PopupQuestEndButton>()).button;

        game.Click(first);
        // Raises the click once more while the popup is closing. It must not carry over and
        // complete the reminder that comes next.
        first.Clicked.Raise();
        game.Run(0.5f);
        Assert.Equal((true, false), (Hints.Defeat.GetQuestCompleted(), Hints.Reminder.GetQuestCompleted()));
        // The answer whose newState is false refuses notifications, which the last check reads
        // back.
        game.Click(Scene.FindAll<AllowNotificationsButton>().Single(answer => !answer.newState).button);
        game.Run(0.5f);

        Assert.Empty(Scene.FindAll<PopupQuestEndButton>());
        Assert.False(game.Find<UIPopupWindow>().overlayBack.BlocksInput);
        Assert.False(NotificationsAndroid.NotificationsEnabled);
    }

    [Fact]
    public void The_rays_behind_a_popup_turn_once_every_two_seconds_and_stop_when_it_closes()
    {
        using var game = TestGame.InArena();
        var rays = game.Find<UIPopupWindow>().rotateEffect!;
        Send(new ViewPopupRequest(PopupWindows.PlayerDied!));
        game.Run(0.2f);
        float DegreesTurnedIn(float seconds)
        {
            var before = rays.LocalRotation;
            game.Run(seconds);
            // The angle between two rotations is twice the arc cosine of their dot product. Abs is
            // needed because q and -q are the same rotation, and Min keeps rounding above 1 from
            // giving NaN. The result lies between 0 and 180, so at 180 degrees a second a span
            // above one second would read too small.
            return 2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(before, rays.LocalRotation)))) * 180f / MathF.PI;
        }

        Assert.Equal(90f, DegreesTurnedIn(0.5f), 2f);
        Assert.Equal(135f, DegreesTurnedIn(0.75f), 2f);
        game.Click(Assert.Single(Scene.FindAll<PopupQuestEndButton>()).button);
        // Rays still turning would show about 180 degrees after this second.
        Assert.Equal(0f, DegreesTurnedIn(1f), 0.01f);
    }

    [Fact]
    public void A_boosters_icon_drains_with_its_seconds_and_goes_at_the_end()
    {
        using var game = TestGame.InArena();
        var (attack, speed, shield) = game.Only<BoostersUIView>();
        // Read from the table, so the times and the fill below follow a change of the booster's
        // duration.
        var duration = TableLoader.GetValue(BoosterEnableEffectsSystem.BoosterShieldDuration);

        Send(new BoosterEnableShieldEffectsEvent());
        game.Run(duration - 2f);

        Assert.Equal((false, false, true), (attack.icon.IsActive, speed.icon.IsActive, shield.icon.IsActive));
        Assert.Equal("2", shield.timeContainer.textUi.Text);
        Assert.Equal(2f / duration, shield.fillContainer.image.Fill, tolerance: 0.01f);
        game.Run(2.1f);
        Assert.False(shield.icon.IsActive);
    }

    /// <summary>
    /// Either way of ending the pulse must put the button back to its plain size and make it wait
    /// startPulseTime before it pulses again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hinted_button_pulses_until_it_is_pressed_or_its_window_closes_and_again_after_a_pause(bool closes)
    {
        using var game = TestGame.InArena();
        var hint = The<PulseButtonViewModel>();
        Send(new OpenEquipmentUpgradeWindow(UpgradePresets.Sword, 1));
        hint.IsEnabled = true;
        game.Run(1f);
        Assert.Equal(hint.maxSize, hint.Owner.Scale.X, tolerance: 0.01f);

        if (closes)
        {
            game.Click(game.Find<UIEquipmentUpgradeWindow>().exitButton);
            game.Run(0.6f);
            Assert.False(hint.IsRunning);
            Send(new OpenEquipmentUpgradeWindow(UpgradePresets.Sword, 1));
            game.RunUntil(() => hint.IsRunning);
        }
        else
        {
            game.Click(hint.button);
        }

        Assert.Equal(Vector3.One, hint.Owner.Scale);
        game.Run(hint.startPulseTime - 0.1f);

        Assert.Equal(Vector3.One, hint.Owner.Scale);
        // This ends one second after the pause, the same time the first pulse took to reach its
        // largest size.
        game.Run(1.1f);
        Assert.Equal(hint.maxSize, hint.Owner.Scale.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_countdown_shows_its_whole_seconds_rounded_from_the_first_frame_and_each_later_one_in_full()
    {
        using var game = TestGame.InArena();
        var line = game.Find<UiMessagesWindow>().textTimer;

        // The characters are not used. The string only runs the body twice, to show that a second
        // countdown behaves like the first.
        foreach (var _ in "12")
        {
            PublishedWorld.Current.SendMessage(new ShowTimerMessageComponent("Teleport in", 3f));
            var shown = new List<(string Text, int Frames)>();
            for (var frame = 0; frame < GameTime.FramesIn(4f); frame++)
            {
                game.Step();
                // Gathers equal texts of neighbouring frames into one entry with its frame count,
                // so both the order and the length of each text can be checked.
                if (shown.Count > 0 && shown[^1].Text == line.Text)
                    shown[^1] = (line.Text, shown[^1].Frames + 1);
                else
                    shown.Add((line.Text, 1));
            }

            // Rounding three seconds shows 3 for half a second, 2 and 1 for a full second each and
            // 0 for the last half, before the line empties.
            Assert.Equal(["Teleport in 3", "Teleport in 2", "Teleport in 1", "Teleport in 0", ""], shown.Select(run => run.Text));
            Assert.All(shown.Skip(1).Take(2), run => Assert.InRange(run.Frames, GameTime.FramesIn(1f) - 1, GameTime.FramesIn(1f) + 1));
            Assert.All(new[] { shown[0], shown[3] }, run => Assert.InRange(run.Frames, GameTime.FramesIn(0.5f) - 1, GameTime.FramesIn(0.5f) + 1));
        }

        // One that is shorter than half a second shows its 0, even right after another ended on 0.
        PublishedWorld.Current.SendMessage(new ShowTimerMessageComponent("Teleport in", 0.4f));
        Assert.Equal(["Teleport in 0", ""], game.TextsOf(line, 1f));
        Assert.Empty(game.All<ShowTimerMessageComponent>());
    }

    [Fact]
    public void The_countdown_line_counts_a_fallen_hero_down_on_a_pill_and_then_empties()
    {
        using var game = TestGame.InArena();
        var line = game.Find<UiMessagesWindow>().textTimer;
        var pill = line.Owner.Parent!.Get<Picture>();
        Assert.False(PillShown());
        game.KillPlayer();
        game.RunUntil(() => line.Text.Length > 0);
        Assert.True(PillShown());

        var texts = game.TextsOf(line, 8f);

        // Whatever the line showed before the 4 is skipped, since the sampling may start in the
        // middle of an earlier text. Should no 4 come, nothing is left and the check fails.
        Assert.Equal([.. "43210".Select(second => $"Revive in {second}"), ""], texts.SkipWhile(text => text != "Revive in 4"));
        Assert.False(PillShown());

        // Looks at what is really drawn: a quad with the pill's sprite that is not fully
        // transparent and is dark in its red part.
        bool PillShown()
        {
            var quads = new List<Quad>();
            Ui.Draw(quads);
            return quads.Any(quad => quad.Sprite == pill.Sprite && quad.Color.A > 0f && quad.Color.R < 0.5f);
        }
    }

    [Fact]
    public void The_older_countdown_takes_a_second_a_step_also_when_it_is_started_over()
    {
        using var game = new TestScene(scene =>
            scene.Add("Timer").Add(new PlayerReviveTimer { message = scene.Add("Line").Add(new Label()) }));
        var timer = game.Find<PlayerReviveTimer>();
        timer.ShowReviveTimer(5f);
        game.Run(0.5f);

        // Starts over in the middle of a second. Were the first count still running, its texts
        // would mix with the new ones.
        timer.ShowReviveTimer(3f);

        // Every number here stays for a whole second, with no rounding. Stopping just short of
        // three seconds leaves the 1 standing, so the next sampling begins with it.
        Assert.Equal(["Revive in 3", "Revive in 2", "Revive in 1"], game.TextsOf(timer.message, 2.95f));
        Assert.Equal(["Revive in 1", ""], game.TextsOf(timer.message, 3f));
    }
}
