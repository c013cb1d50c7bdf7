/*
 * Checks what the player sees and hears in answer to events: flashes, hit numbers, effects,
 * sounds, speech bubbles and building signs. Most tests put a request or event on a unit, or
 * author a bubble or building while the arena is built, then advance the game and inspect the
 * scene or the sounds. The layout tests go further and collect the quads that Ui.Draw puts out,
 * picking the pieces out by sprite or colour and comparing their corners in pixels, with y growing
 * upwards. The window is resized before the waiting and drawing, so that the layout is judged at
 * that size.
 */
namespace Tumbleroot.Tests.Game.Presentation;

public sealed class FeedbackTests
{
    [Fact]
    public void A_unit_stays_red_until_its_last_flash_has_run_out()
    {
        using var game = TestGame.InArena();
        var enemy = game.PlaceDummy(10f, 0f);
        for (var hit = 0; hit < 2; hit++)
        {
            // The second request comes at 0.12 seconds, while the first flash has 0.04 left. The
            // check at 0.24 is past the first one's end at 0.16, so only the second, due to end at
            // 0.28, can keep the unit red.
            enemy.Set(new UnitFlashingRedRequest(0.16f));
            game.Run(0.12f);
            Assert.Same(enemy.View.damagedMaterial, enemy.View.meshRenderer!.Material);
        }

        // This reaches 0.29 seconds, just past the end of the second flash.
        game.Run(0.05f);

        Assert.Same(enemy.View.regularMaterial, enemy.View.meshRenderer!.Material);
    }

    /// <summary>
    /// A null ink means that no number may appear. The quiet tag holds back the loss of 12 but not
    /// the gain of 20.
    /// </summary>
    [Theory]
    [InlineData(-12f, false, false, 0xFFF2A8u)]
    [InlineData(-12f, true, false, 0xFF8A1Eu)]
    [InlineData(-12f, true, true, null)]
    [InlineData(20f, false, true, 0x6CF06Au)]
    public void A_number_has_the_colour_of_its_kind_and_only_damage_can_be_kept_quiet(
        float change, bool isCritical, bool isQuiet, uint? ink)
    {
        using var game = TestGame.InArena();
        if (isQuiet)
            new BlockDamageMessagesTag().Provide(game.Player);

        game.Player.Set(new UnitHitMessageRequest(change, isCritical));
        game.Step();

        // Comparing whole lists checks the count as well as the colour: exactly one number, or
        // none.
        Assert.Equal(ink is { } hex ? [Color.Hex(hex)] : [], Shown<ValueContainer>().Select(number => number.text.Color));
        game.Run(0.6f);
        Assert.Empty(Shown<ValueContainer>());
    }

    [Fact]
    public void A_number_starts_about_three_units_over_the_unit_and_lands_on_that_level_within_two_units()
    {
        using var game = TestGame.InArena();
        var enemy = game.PlaceDummy(6f, 0f);
        game.Step();
        // Each number is followed until it has gone, so that Single finds just the new one on the
        // next round.
        for (var hit = 0; hit < 6; hit++)
        {
            enemy.Set(new UnitHitMessageRequest(-5f));
            game.Step();
            var number = Shown<ValueContainer>().Single().Owner;
            // The label has a scale of its own between 1.25 and 1.5, apart from the swelling of
            // its owner measured below; the extra thousandth allows for rounding.
            Assert.InRange(number.Get<ValueContainer>().text.Owner.Scale.X, 1.249f, 1.501f);
            var (root, start) = (enemy.Root.Position, number.Position);
            Assert.InRange(start.Y - root.Y, 2.45f, 3.55f);
            Assert.InRange(Vector2.Distance(start.OnMap, root.OnMap), 0f, 1f);

            // It swells to one and a half for the first two fifths of its life, then shrinks away.
            var (landed, largest, largestAt, frames) = (start, 0f, 0, 0);
            while (number.IsActiveInScene)
            {
                // Taken before each step, so it ends up as the last place where the number was
                // still showing.
                landed = number.Position;
                if (number.Scale.X > largest)
                    (largest, largestAt) = (number.Scale.X, frames);
                game.Step();
                frames++;
            }

            // The number may rise and fall in between, but has to finish at its starting height,
            // and the next check wants it to have moved sideways.
            Assert.Equal(start.Y, landed.Y, 0.05f);
            Assert.InRange(Vector2.Distance(landed.OnMap, start.OnMap), 0.01f, 2f);
            Assert.Equal(1.5f, largest, 0.02f);
            // In a life of 30 frames the peak belongs at frame 12, and anything from frame 10 to
            // 14 passes.
            Assert.Equal(0.4f, (float)largestAt / frames, 0.07f);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_number_the_hero_takes_pops_up_clear_of_its_bar_large_enough_to_read(int width, int height)
    {
        using var game = TestGame.InArena();
        Screen.Resize(width, height);
        game.Run(0.5f);
        game.Player.Set(new UnitHitMessageRequest(-7f));
        game.Step();
        var number = Shown<ValueContainer>().Single().text;
        var bar = Scene.FindAll<PlayerHealthFillBarReference>().Single().Owner.FindAbove<Canvas>();

        var tallest = 0f;
        // The step sits in the loop header, so frames skipped by the continue below still advance
        // the game.
        for (var frame = 0; frame < GameTime.FramesIn(0.5f); frame++, game.Step())
        {
            var quads = new List<Quad>();
            Ui.Draw(quads);
            // The letters are recognised by the number's own colour, as quads do not tell which
            // text they belong to.
            var letters = quads.FindAll(quad => quad.Color == number.Color);
            if (letters.Count == 0)
                continue;

            // Over the bar, or beside it where the bar, drawn over every number, covers none of it.
            var drawn = Ui.Drawn.Single(canvas => canvas.Canvas == bar);
            // Only visible pieces of the bar count, and only if the bar is drawn after the first
            // letter; a bar drawn earlier cannot cover the number.
            var covering = quads.GetRange(drawn.First, drawn.Count).FindAll(quad => quad.Color.A > 0f && quads.IndexOf(letters[0]) < drawn.First);
            Assert.DoesNotContain(letters, letter => covering.Exists(quad => Overlap(quad, letter)));
            // The greatest height over the whole half second is kept, since the number changes
            // size as it lives.
            tallest = MathF.Max(tallest, letters.Max(quad => quad.B.Y) - letters.Min(quad => quad.A.Y));
        }

        // In pixels, outline included: anything smaller is a smudge in the upright window.
        Assert.InRange(tallest, 30f, 60f);
    }

    // Two hits' numbers that come up at one place stand side by side, at their largest and as they pop in or out, even in a
    // small window where their letters are held larger than their scale to stay readable.
    [Theory]
    [InlineData(1280, 720, 1.5f)]
    [InlineData(1280, 720, 0.35f)]
    [InlineData(640, 360, 1.5f)]
    [InlineData(640, 360, 0.35f)]
    [InlineData(640, 360, 0.15f)]
    public void Two_numbers_at_one_place_are_drawn_side_by_side_not_over_each_other(int width, int height, float scale)
    {
        using var game = TestGame.InArena();
        Screen.Resize(width, height);
        game.Run(0.5f);
        // Three units left of and one above the hero's bar, so that the bar itself stays out of
        // the comparison.
        var at = Scene.FindAll<PlayerHealthFillBarReference>().Single().Owner.FindAbove<Canvas>()!.Owner.Position + new Vector3(-3f, 1f, 0f);
        var numbers = new List<SceneObject>();
        for (var i = 0; i < 2; i++)
        {
            // Both numbers are created at exactly the same point, so any distance between them has
            // to come from the drawing.
            var number = HudTemplates.HitNumber.Create(at);
            var label = number.Get<ValueContainer>().text;
            (number.Scale, label.Owner.Scale, label.Text) = (new Vector3(scale), new Vector3(1.5f), "-13");
            numbers.Add(number);
        }

        game.Step();
        var quads = new List<Quad>();
        // The list is cleared before each draw, so only the second picture is judged and the
        // positions in Ui.Drawn match it.
        for (var look = 0; look < 2; look++)
        {
            quads.Clear();
            Ui.Draw(quads);
        }

        // Cuts each number's quads out of the full list by the range noted for its canvas.
        var letters = numbers.ConvertAll(number => Ui.Drawn.Single(drawn => drawn.Canvas.Owner == number))
            .ConvertAll(drawn => quads.GetRange(drawn.First, drawn.Count));
        // Without this, a number that was not drawn at all would pass as one that overlaps
        // nothing.
        Assert.All(letters, shown => Assert.NotEmpty(shown));
        Assert.DoesNotContain(letters[0], letter => letters[1].Exists(other => Overlap(letter, other)));
    }

    [Fact]
    public void The_power_attacks_effect_comes_after_the_wind_up_and_goes_again()
    {
        using var game = TestGame.InArena();
        // Looks the effect up by name under the hero each time, so it notices the effect being
        // added as well as taken away.
        bool IsShown() => game.Player.Root.FindChild(Fx.PowerAttackBurst.Name) is not null;

        game.Player.Add<UnitPowerAttackInvokeEvent>();

        // The checks fall at 0.45, 1.55 and 1.8 seconds after the event: still winding up,
        // showing, and gone.
        game.Run(0.45f);
        Assert.False(IsShown());
        game.Run(1.1f);
        Assert.True(IsShown());
        game.Run(0.25f);
        Assert.False(IsShown());
    }

    [Fact]
    public void A_new_equipment_level_shows_its_burst_on_the_hero_for_three_seconds()
    {
        using var game = TestGame.InArena();
        bool IsShown() => game.Player.Root.FindChild(Fx.UpgradeBurst.Name) is not null;

        game.Player.Add<PlayerParticleEffectOnUpgradeEvent>();
        game.Step();
        Assert.True(IsShown());
        // Brackets the three seconds: the burst must still be there at about 2.85 and be gone at
        // about 3.1.
        game.Run(2.85f);
        Assert.True(IsShown());
        game.Run(0.25f);
        Assert.False(IsShown());
    }

    [Fact]
    public void A_hit_unit_sparks_at_its_chest_for_half_a_second()
    {
        using var game = TestGame.InArena();
        var enemy = game.PlaceDummy(6f, 0f);
        game.Step();
        // Counts an emitter only if it is active and within 0.3 of the point one unit above the
        // unit's root, so effects elsewhere do not matter.
        bool Sparks() => Scene.FindAll<ParticleEmitter>().Exists(spark =>
            spark.Owner.IsActiveInScene && spark.Owner.Position.DistanceTo(enemy.Root.Position + Vector3.UnitY) < 0.3f);
        Assert.False(Sparks());

        enemy.Add<UnitAttackedEvent>();
        game.Step();
        Assert.True(Sparks());
        // Half a second is bracketed by checks at about 0.45 and 0.55 seconds after the hit.
        game.Run(0.45f);
        Assert.True(Sparks());
        game.Run(0.1f);
        Assert.False(Sparks());
    }

    [Fact]
    public void Coins_boosters_payments_and_repairs_each_make_their_sound()
    {
        using var game = TestGame.InArena(build: With(site => site.Forge(new(0f, 20f), level: 1)), saved: ("BLD_Forge_1", 3));
        // Hides the shared Heard within this test, so that each count is taken on the Sounds
        // channel.
        static int Heard(SoundClip clip) => Arenas.Heard(clip, AudioChannels.Sounds);

        game.StepOnPad();
        // The first coin is heard at once, but the puff has to wait until the repair is paid for.
        Assert.Equal((1, 0), (Heard(SoundLibrary.Coin), Heard(SoundLibrary.BuildingPuff)));
        game.RunUntil(() => IsUpgradeWindowOpen);
        // The coin count runs on from the first check, so by the time the window opens two more
        // have sounded.
        Assert.Equal((3, 1), (Heard(SoundLibrary.Coin), Heard(SoundLibrary.BuildingPuff)));
        Assert.True(The<FixableBuildingViewModel>().buildingFixedEffect.IsPlaying);

        Send(new CoinSpawnRequest(FarAway, 1));
        game.Run(3f);
        // Placed where the dropped coin has come to rest, so that a single teleport picks up both.
        var booster = Pickups.HealthBooster.Create(The<CoinEntityReference>().Owner.Position);
        game.Run(1f);
        game.TeleportTo(booster.Position);

        // The count is back to one coin, so the three payments heard earlier are no longer in it.
        Assert.Equal((1, 1), (Heard(SoundLibrary.Coin), Heard(SoundLibrary.BoosterPickedUp)));
    }

    [Fact]
    public void Three_coins_picked_up_in_one_frame_sound_three_times_in_that_frame()
    {
        using var game = TestGame.InArena();
        for (var coin = 0; coin < 3; coin++)
            Send(new CoinSpawnRequest(FarAway, 1));
        game.Run(3f);
        var lying = Scene.FindAll<CoinEntityReference>();
        Assert.Equal(3, lying.Count);
        // The coins have scattered by now or may have, so they are moved to one point for the hero
        // to reach them all at once.
        lying.ForEach(coin => coin.Owner.Position = FarAway);
        game.Step();

        game.TeleportTo(FarAway);

        Assert.Equal(3, Heard(SoundLibrary.Coin, AudioChannels.Sounds));
        // Three voices with one start frame between them show that the sounds are neither merged
        // nor spread over later frames.
        Assert.Single(Mixer.Voices.Where(voice => voice.Clip == SoundLibrary.Coin).Select(voice => voice.StartFrame).Distinct());
    }

    [Fact]
    public void A_bubble_types_its_line_shows_its_face_and_starts_over_at_full_size_after_being_hidden()
    {
        using var game = TestGame.InArena(build: world =>
            SpeechBubbles.Authored(world.Scene.Add("Speaker"), "Help!", Icons.CryingFace));
        var typewriter = The<TextOutputLetterByLetter>();
        var face = The<SpeechBubbleAddEmoji>().Emoji[0];
        game.RunUntil(() => face.IsActive);
        // The full size has to be noted before the blinking, as the bubble grows anew each time it
        // is shown.
        var (bubble, fullSize) = (typewriter.Owner, typewriter.Owner.Scale);
        // The second hiding comes 0.1 seconds after the first showing, while the bubble may still
        // be growing; a size picked up then and kept as the full one would fail the last check.
        for (var blink = 0; blink < 2; blink++)
        {
            bubble.IsActive = false;
            bubble.IsActive = true;
            game.Run(0.1f);
        }

        // The first entry is the text left over from before the hiding. The empty one at the end
        // is the line starting round again, by when the face must be hidden too.
        Assert.Equal(["Help!", "", "H", "He", "Hel", "Help", "Help!", ""], game.TextsOf(typewriter.TextLabel, 2.85f));
        Assert.False(face.IsActive);
        Assert.Equal(fullSize, bubble.Scale);
    }

    [Fact]
    public void A_bubble_hidden_mid_line_types_nothing_until_shown_and_then_pops_in_and_types_its_line_alone()
    {
        using var game = TestGame.InArena(build: world => SpeechBubbles.Authored(world.Scene.Add("Speaker"), "Help!"));
        var typewriter = The<TextOutputLetterByLetter>();
        var (bubble, label) = (typewriter.Owner, typewriter.TextLabel);
        // Stops in the middle of the line, so that going on from the third letter could be told
        // from starting over.
        game.RunUntil(() => label.Text == "He");
        var fullSize = bubble.Scale;
        // With looping off the typing ends at the full line, which is why the last list has no
        // empty text at its end.
        typewriter.Loop = false;

        bubble.IsActive = false;
        Assert.Equal(["He"], game.TextsOf(label, 1f));
        bubble.IsActive = true;
        game.Step();
        // One frame after being shown the bubble must be under a fifth of its full size, so it
        // cannot appear ready grown.
        Assert.InRange(bubble.Scale.X, 0f, 0.2f * fullSize.X);

        Assert.Equal(["He", "", "H", "He", "Hel", "Help", "Help!"], game.TextsOf(label, 4f));
        Assert.Equal(fullSize, bubble.Scale);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_far_bubble_keeps_most_of_its_size_so_that_its_text_stays_readable(int width, int height)
    {
        // The two speakers stand on opposite sides as well as at different depths, so their
        // bubbles can be told apart by screen position alone.
        var (near, far) = (new Vector3(-3f, 0f, 2f), new Vector3(3f, 0f, 16f));
        using var game = TestGame.InArena(build: world =>
        {
            SpeechBubbles.Authored(world.Scene.Add("Near", near), "Over here");
            SpeechBubbles.Authored(world.Scene.Add("Far", far), "Over here");
        });
        Screen.Resize(width, height);
        game.Run(3f);

        var quads = new List<Quad>();
        Ui.Draw(quads);
        var between = (Camera.Main!.WorldToScreen(near).X +
            Camera.Main.WorldToScreen(far).X) / 2f;
        // A bubble may be drawn in several quads. They are grouped by the side their middle lies
        // on, true for the near bubble on the left and false for the far one, and each width runs
        // from the leftmost to the rightmost edge.
        var widths = quads.Where(quad => quad.Sprite == Frames.Bubble)
            .GroupBy(quad => (quad.A.X + quad.C.X) / 2f < between)
            .ToDictionary(side => side.Key, side => side.Max(quad => quad.C.X) - side.Min(quad => quad.A.X));
        // The far bubble must keep at least 0.8 of the near one's width; if either is not drawn,
        // the lookup throws.
        Assert.InRange(widths[false] / widths[true], 0.8f, 1f);
    }

    // A building's sign that would lie under the display's buttons or card slides out from under them, drawn whole, and
    // stays within a few of its own sizes of its place.
    [Theory]
    [InlineData(1280, 720, 0f, 4f)]
    [InlineData(1280, 720, 14f, 4f)]
    [InlineData(1280, 720, -14f, 4f)]
    [InlineData(540, 960, 0f, 23f)]
    [InlineData(540, 960, 7f, 11f)]
    [InlineData(540, 960, 0f, 45f)]
    [InlineData(540, 960, -2.5f, 38f)]
    [InlineData(540, 960, 4f, 28f)]
    public void A_building_sign_slides_out_from_under_the_display_drawn_whole(int width, int height, float east, float north)
    {
        using var game = TestGame.InArena(build: With(site => site.Forge(new(east, north), level: 1)));
        Screen.Resize(width, height);
        game.Run(0.5f);

        var sign = The<BuildingIcon>();
        // Where the sign would be without any sliding; the last check measures from here.
        var at = Camera.Main!.WorldToScreen(sign.Owner.Position).AsVector2();
        Assert.InRange(at.X, 0f, width);
        var quads = DrawnSigns.DrawTwice();
        var drawn = DrawnSigns.Of(quads, sign.Owner);
        var badge = sign.icon.Owner.Parent!.Get<Picture>().Sprite;
        Assert.Contains(drawn, quad => quad.Sprite == badge && quad.Color.A > 0.99f);
        // Pieces are either opaque or fully clear, so a sign that fades out instead of sliding
        // away fails.
        Assert.All(drawn, quad => Assert.True(quad.Color.A > 0.99f || quad.Color.A == 0f, $"A piece of the sign is drawn at {quad.Color.A}"));
        var box = DrawnSigns.BoxOf(drawn)!.Value;
        Assert.True(DrawnSigns.IsWhollyOnScreen(box), $"The sign at {box} is cut by the screen's edge");
        Assert.False(DrawnSigns.LiesUnderDisplay(quads, box), $"The sign at {box} lies under the display");
        var size = MathF.Max(box.Max.X - box.Min.X, box.Max.Y - box.Min.Y);
        // The limit goes by the longer side: a sign of 80 by 100 pixels may be moved by 300 at
        // most.
        Assert.InRange(Vector2.Distance((box.Min + box.Max) / 2f, at), 0f, 3f * size);
    }

    [Theory]
    [InlineData(1280, 720, 14f, 0f, 0f)]
    [InlineData(1280, 720, -12f, -4f, 0f)]
    [InlineData(1280, 720, 22f, 16f, 0f)]
    [InlineData(1280, 720, -14f, 0f, 1f)]
    [InlineData(540, 960, 11.5f, 25.5f, 0f)]
    [InlineData(540, 960, -9f, -3f, 0f)]
    [InlineData(540, 960, 8f, 10.5f, 1f)]
    [InlineData(540, 960, -8.5f, 5.5f, 1f)]
    public void An_enemys_bar_fades_away_beside_the_buttons_but_stays_whole_down_the_sides_between_them(
        int width, int height, float right, float ahead, float shown)
    {
        using var game = TestGame.InArena();
        Screen.Resize(width, height);
        var enemy = game.PlaceDummy(right, ahead);
        game.Run(0.5f);

        var bar = enemy.View.healthDisplayViewModel!;
        var at = Camera.Main!.WorldToScreen(bar.Owner.Position).AsVector2();
        // The bar's own place has to be within the window's width, or a missing bar would say
        // nothing about fading.
        Assert.InRange(at.X, 0f, width);
        var quads = new List<Quad>();
        Ui.Draw(quads);
        // The fill is picked by sprite and by lying within 60 pixels of the bar's place, which
        // leaves out the same sprite used farther off.
        var fill = quads.FindAll(quad => quad.Sprite == bar.fillContainer.image.Sprite && Vector2.Distance(quad.A, at) < 60f);
        // A bar that is not drawn counts as opacity 0, so fading out fully and being left out both
        // pass.
        Assert.Equal(shown, fill.Count == 0 ? 0f : fill.Max(quad => quad.Color.A), 0.01f);
    }

    [Theory]
    [InlineData(1280, 720, 13f, 0f)]
    [InlineData(540, 960, 6f, 0f)]
    [InlineData(540, 960, -6f, 0f)]
    [InlineData(540, 960, 3f, 26f)]
    public void A_bubble_beside_the_screens_edge_is_slid_in_whole_and_clear_of_the_buttons(int width, int height, float east, float north)
    {
        using var game = TestGame.InArena(build: world =>
            SpeechBubbles.Authored(world.Scene.Add("Speaker", new Vector3(east, 0f, north)), "The Hollow King has woken"));
        Screen.Resize(width, height);
        game.Run(3f);

        var quads = new List<Quad>();
        Ui.Draw(quads);
        // Two opposite corners of each quad are enough, as only the outer edges of the whole
        // bubble are compared.
        var bubble = quads.Where(quad => quad.Sprite == Frames.Bubble).SelectMany(quad => (Vector2[])[quad.A, quad.C]).ToList();
        var coin = The<UiPlayerGoldReferences>().goldUiIcon.Get<UiRect>();
        var goldBottom = coin.Owner.PointToWorld(new Vector3(0f, coin.Min.Y, 0f)).Y;
        Assert.InRange(bubble.Min(corner => corner.X), 0f, width);
        var bottle = Scene.FindAll<UIHealBottleButton>().Single().button.Rect;
        // The right limit is the left edge of the heal bottle's button and not the window's edge,
        // so the bubble must stop short of the buttons.
        Assert.InRange(bubble.Max(corner => corner.X), 0f, bottle.Owner.PointToWorld(new Vector3(bottle.Min, 0f)).X);
        Assert.InRange(bubble.Max(corner => corner.Y), 0f, goldBottom);
        // Keeps the bubble from passing the checks above by being squeezed very small.
        Assert.True(bubble.Max(corner => corner.X) - bubble.Min(corner => corner.X) > width / 5f);
    }

    [Theory]
    [InlineData(1280, 720, 1f, 13f, true)]
    [InlineData(720, 1280, 1f, 41f, true)]
    [InlineData(640, 360, 1f, 13f, true)]
    [InlineData(1280, 720, 1f, 1f, false)]
    public void A_bubble_too_near_the_top_hangs_under_the_speakers_feet_with_its_tail_up_at_them(
        int width, int height, float east, float north, bool isBelow)
    {
        using var game = TestGame.InArena(build: world =>
            SpeechBubbles.Authored(world.Scene.Add("Speaker", new Vector3(east, 0f, north)), "HELP! HELP!"));
        Screen.Resize(width, height);
        game.Run(3f);
        // One picture is drawn and thrown away, and a frame stepped, so that what is judged is not
        // the placement of the very first draw.
        Ui.Draw([]);
        game.Step();

        var quads = new List<Quad>();
        Ui.Draw(quads);
        var speaker = Scene.FindAll<SpeechBubbleAppearanceWithText>().Single().Owner;
        // The bubble's object hangs at the speaker's head, and its parent stands at the feet.
        var (feet, head) = (Camera.Main!.WorldToScreen(speaker.Parent!.Position).Y, Camera.Main.WorldToScreen(speaker.Position).Y);
        var bubble = quads.FindAll(quad => quad.Sprite == Frames.Bubble);
        var tail = quads.FindAll(quad => quad.Sprite == Frames.BubbleTail).Select(quad => (quad.A.Y + quad.C.Y) / 2f).Single();
        var (bubbleBottom, bubbleTop) = (bubble.Min(quad => quad.A.Y), bubble.Max(quad => quad.B.Y));
        // Read upwards, the order must be bubble, tail, feet when it hangs below, and head, tail,
        // bubble when it stands above.
        if (isBelow)
            Assert.True(bubbleTop < feet && tail > bubbleTop && tail < feet, $"feet {feet}, tail {tail}, bubble {bubbleBottom} to {bubbleTop}");
        else
            Assert.True(bubbleBottom > head && tail < bubbleBottom && tail > head, $"head {head}, tail {tail}, bubble {bubbleBottom} to {bubbleTop}");
    }

    [Theory]
    [InlineData("sign", 1280, 720)]
    [InlineData("sign", 720, 1280)]
    [InlineData("sign", 640, 360)]
    [InlineData("bubble", 1280, 720)]
    [InlineData("bubble", 720, 1280)]
    [InlineData("bubble", 640, 360)]
    public void A_sign_or_bubble_behind_the_hero_goes_up_above_his_bar_rather_than_under_it(string sign, int width, int height)
    {
        // On the pad the camera comes close, as it does when a villager thanks the hero.
        using var game = TestGame.InArena(saved: ("BLD_Forge_1", 3), build: world =>
        {
            // The forge is built in both cases, since the hero has to stand on its pad to bring
            // the camera close.
            SiteIn(world).Forge(new(0f, 4f), level: 1);
            if (sign == "bubble")
                SpeechBubbles.Authored(world.Scene.Add("Speaker", new Vector3(0.4f, 0f, 1.2f)), "THANK YOU!");
        });
        Screen.Resize(width, height);
        // He stands at the back of the pad, nearest the building.
        game.TeleportTo(The<FixableBuildingTrigger>().Owner.Position + new Vector3(0f, 0f, 0.9f));
        game.RunUntil(() => IsUpgradeWindowOpen);
        game.Run(3f);

        var quads = new List<Quad>();
        Ui.Draw(quads);
        var bar = Scene.FindAll<PlayerHealthFillBarReference>().Single().healthFillBar;
        // The bar's fill is known by its sprite and colour together; the heart beside it counts as
        // part of the bar, so nothing may cover that either.
        var barQuads = quads.FindAll(quad => (quad.Sprite == bar.Sprite && quad.Color == bar.Color) || quad.Sprite == Icons.Heart);
        var (barTop, barLeft, barRight) = (barQuads.Max(quad => quad.B.Y), barQuads.Min(quad => quad.A.X), barQuads.Max(quad => quad.C.X));
        var covering = sign == "bubble" ? BubbleQuads() : LevelTagQuads();
        Assert.NotEmpty(covering);
        // Pieces wholly to the left or right of the bar cannot cover it, so they are free to reach
        // lower.
        var beside = covering.FindAll(quad => quad.C.X > barLeft && quad.A.X < barRight);
        // If nothing were above or below the bar, the check on heights would pass without testing
        // anything.
        Assert.NotEmpty(beside);
        Assert.All(beside, quad => Assert.True(quad.A.Y >= barTop, $"{quad.Sprite.Name} reaches down to {quad.A.Y}, the bar up to {barTop}"));

        List<Quad> BubbleQuads() => quads.FindAll(quad => quad.Sprite == Frames.Bubble || quad.Sprite == Frames.BubbleTail);

        // The badge and the level tag below it, which reaches down to the bottom of the badge's ring of the same width.
        List<Quad> LevelTagQuads()
        {
            var icon = The<BuildingIcon>();
            var (badge, at) = (icon.icon.Owner.Parent!.Get<Picture>().Sprite, Camera.Main!.WorldToScreen(icon.Owner.Position).AsVector2());
            // Only a badge within a quarter of the window's height of the sign's place is taken,
            // 180 pixels in a window 720 high, so the same sprite elsewhere is left out.
            var shown = quads.FindAll(quad => quad.Sprite == badge && Vector2.Distance((quad.A + quad.C) / 2f, at) < height / 4f);
            // A pill counts as the level tag only if it lies between the left and right edges of
            // the badge.
            var tags = quads.FindAll(quad => quad.Sprite == Frames.Pill && shown.Exists(disc => quad.A.X > disc.A.X && quad.C.X < disc.C.X));
            return [.. shown, .. tags];
        }
    }

    [Theory]
    [InlineData(1280, 720, -12f, 6f)]
    [InlineData(1280, 720, -9f, 2f)]
    [InlineData(540, 960, -4f, 10f)]
    public void A_bubble_in_the_corner_of_the_task_card_is_slid_down_below_the_card(int width, int height, float east, float north)
    {
        using var game = TestGame.InArena(build: world =>
            SpeechBubbles.Authored(world.Scene.Add("Speaker", new Vector3(east, 0f, north)), "Bandits took our well!"));
        Screen.Resize(width, height);
        // The card has to be asked for before the wait, so that it is on show when the bubble is
        // placed.
        TaskUtils.SendDisplayRequest(Story.MainQuest("Task"), "Find the lost caravan", 40, 1, 0);
        game.Run(3f);

        var quads = new List<Quad>();
        Ui.Draw(quads);
        var bubbleTop = quads.Where(quad => quad.Sprite == Frames.Bubble).Max(quad => MathF.Max(quad.A.Y, quad.C.Y));
        var card = The<QuestTaskDisplayViewModel>().backgroundImage.Rect;
        // The card's lower edge is brought into the coordinates of the drawn quads, so the two
        // heights can be compared directly.
        var cardBottom = card.Owner.PointToWorld(new Vector3(0f, card.Min.Y, 0f)).Y;
        Assert.InRange(bubbleTop, 0f, cardBottom);
    }

    /// <summary>
    /// Compares the upright boxes around two quads, whatever the order of their corners. Turned
    /// quads can therefore count as overlapping when only their boxes meet, which makes the tests
    /// stricter.
    /// </summary>
    private static bool Overlap(Quad a, Quad b)
    {
        var (aMin, aMax) = (Vector2.Min(Vector2.Min(a.A, a.B), Vector2.Min(a.C, a.D)), Vector2.Max(Vector2.Max(a.A, a.B), Vector2.Max(a.C, a.D)));
        var (bMin, bMax) = (Vector2.Min(Vector2.Min(b.A, b.B), Vector2.Min(b.C, b.D)), Vector2.Max(Vector2.Max(b.A, b.B), Vector2.Max(b.C, b.D)));
        // The comparisons are strict, so quads that merely touch do not overlap: spans of 0 to 10
        // and 10 to 20 are apart, 0 to 10 and 9 to 20 are not. Both axes have to overlap.
        return aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;
    }
}
