/*
 * Checks how touch sticks and keys steer the hero, how three kinds of mover behave on a slope, and
 * how the sound switches and the looping tune work. A test builds a small TestScene or a whole
 * field through InField, then advances simulated time with Step, Run or RunUntil, which is when
 * queued input takes effect. Drag presses and moves the pointer through the static InputQueue and
 * leaves it down, so a held stick lasts until Release. Results are read partly from found
 * components and partly from static state such as PlayerInput, Mixer and AudioChannels.
 */
using static Tumbleroot.Tests.Game.Older.OlderGames;

namespace Tumbleroot.Tests.Game.Older;

public sealed class OlderControlTests
{
    /// <summary>
    /// Drags are given in ring radii. The dead zone is set to -0.2, yet a drag of 0.15 must give
    /// zero, so its size counts and not its sign. A drag of three radii is cut to length 1. With
    /// snapping, (0.1, 0.6) becomes (0, 1) while (0.5, 0.5) keeps both axes, and an axis left out
    /// by the options stays 0 however far the drag goes along it.
    /// </summary>
    [Theory]
    [InlineData(AxisOptions.Both, false, 0.15f, 0f, 0f, 0f)]
    [InlineData(AxisOptions.Both, false, 0.5f, 0f, 0.5f, 0f)]
    [InlineData(AxisOptions.Both, false, 0f, -3f, 0f, -1f)]
    [InlineData(AxisOptions.Both, true, 0.1f, 0.6f, 0f, 1f)]
    [InlineData(AxisOptions.Both, true, 0.5f, 0.5f, 1f, 1f)]
    [InlineData(AxisOptions.Both, true, 0.1f, -0.6f, 0f, -1f)]
    [InlineData(AxisOptions.Both, true, -0.6f, 0.1f, -1f, 0f)]
    [InlineData(AxisOptions.Horizontal, true, -0.3f, 0.9f, -1f, 0f)]
    [InlineData(AxisOptions.Vertical, false, 0.9f, 0.4f, 0f, 0.4f)]
    public void A_fixed_joystick_turns_a_drag_into_a_direction(
        AxisOptions axes, bool snaps, float dragX, float dragY, float x, float y)
    {
        using var game = new TestScene(scene =>
        {
            var ring = scene.AddCanvas("Canvas", ScreenLayer.Hud).AddBox("Ring", Spot.At(0, 0, 300));
            var handle = ring.AddBox("Handle", Spot.At(0, 0, 50)).Get<UiRect>();
            ring.Add(new FixedJoystick
            {
                background = ring.Get<UiRect>(),
                handle = handle,
                deadZone = -0.2f,
                axisOptions = axes,
                snapX = snaps,
                snapY = snaps,
            });
        });
        game.Step();
        var joystick = JoystickReference.Joystick!;
        // The ring is 300 canvas units wide, so its radius is 150; ScaleFactor turns that into the
        // screen pixels that pointer events use.
        var pixelsPerRadius = 150f * game.Find<Canvas>().ScaleFactor;

        Drag(game, Screen.Size / 2f, new Vector2(dragX, dragY) * pixelsPerRadius);
        Assert.True(Vector2.Distance(new Vector2(x, y), joystick.Direction) < 1e-3f, $"{joystick.Direction}");
        Release(game);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (joystick.Direction, joystick.handle.Offset));
    }

    [Fact]
    public void The_floating_joystick_comes_to_the_pointer_fades_after_ten_seconds_and_goes_on_working_as_do_the_keys()
    {
        using var game = InField();
        var joystick = game.Find<FloatingJoystick>();
        // Taken before the drag, because the hint no longer exists once the stick has been used.
        var hint = joystick.Owner.Children[1];
        Drag(game, new Vector2(300f, 200f), new Vector2(200f, 0f));
        game.Run(1f);
        Assert.True(Vector2.Distance(new Vector2(300f, 200f), joystick.background.Center) < 0.1f);
        Assert.True(TheHero.Owner.Position.X > 5f && !hint.Exists);

        Release(game);
        // Together with the second spent holding, this makes 9.7 seconds since the press; the 0.4
        // that follow go past ten.
        game.Run(8.7f);
        Assert.Equal((false, true), (joystick.disabled, joystick.background.Owner.Get<Picture>().Color.A > 0f));
        game.Run(0.4f);
        Assert.Equal((true, 0f), (joystick.disabled, joystick.background.Owner.Get<Picture>().Color.A));

        game.Hold(Key.Up, 1f);
        Assert.True(TheHero.Owner.Position.Z > 5f);
        Drag(game, new Vector2(600f, 300f), new Vector2(-200f, 0f));
        // This leg starts beyond X = 5, so the time has to cover the way back to the middle as
        // well as the way on to -5.
        game.Run(3f);
        Assert.True(TheHero.Owner.Position.X < -5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_floating_joysticks_hint_shows_only_to_a_player_who_has_not_learned_to_move(bool isLearned)
    {
        using var game = InField(saved: [(MoveHint.LearnedKey, isLearned ? 1 : 0)]);
        game.Run(1f);

        Assert.Equal(!isLearned, Scene.FindAll<Label>().Any(label => label.Owner.IsActiveInScene && label.Text.StartsWith("Drag or use the keys")));
    }

    [Fact]
    public void The_engines_stick_can_steer_the_hero_too()
    {
        using var game = InField((stage, _) =>
        {
            var area = stage.World.Scene.AddCanvas("Stick", ScreenLayer.Popups);
            area.Add(new PlayerMoveJoystick { joystick = area.Add(new ScreenStick()) });
        });
        // The floating stick would answer the same drag, so it is switched off to leave the
        // ScreenStick as the one under test.
        game.Find<PlayerMoveFloatingJoystick>().IsEnabled = false;

        Drag(game, new Vector2(300f, 300f), new Vector2(0f, -200f));
        Assert.Equal(-Vector3.UnitZ, PlayerInput.PlayerDirection);
        Release(game);
        Assert.Equal(Vector3.Zero, PlayerInput.PlayerDirection);
    }

    [Fact]
    public void A_hero_back_from_death_stands_still_until_the_stick_moves_again()
    {
        using var game = InField((stage, _) =>
        {
            var area = stage.World.Scene.AddCanvas("Stick", ScreenLayer.Popups);
            area.Add(new PlayerMoveJoystick { joystick = area.Add(new ScreenStick()) });
        });
        game.Find<PlayerMoveFloatingJoystick>().IsEnabled = false;
        Drag(game, new Vector2(300f, 300f), new Vector2(0f, -200f));

        // The player keeps the stick held and turns it while the hero is down.
        Slay(TheHero);
        game.Run(0.5f);
        // No release comes first: the pointer is still down from the drag and now swings from
        // below its start to the right of it.
        InputQueue.Add(new InputEvent(InputKind.PointerMoved, new Vector2(500f, 300f)));
        game.RunUntil(() => !TheHero.IsDead, 5f);

        // He may slide a little out of the stride he fell in.
        game.Run(1f);
        var stand = TheHero.Owner.Position;
        game.Run(1f);
        Assert.Equal(stand, TheHero.Owner.Position);
        // He revives at the origin, and a stick obeyed for these two seconds would have carried
        // him well past one unit.
        Assert.True(stand.Length() < 1f, $"{stand}");

        // The pointer has not been lifted since before the fall, so a mere move is enough to give
        // the stick back its hold on him.
        InputQueue.Add(new InputEvent(InputKind.PointerMoved, new Vector2(300f, 100f)));
        game.Run(1f);
        Assert.True(TheHero.Owner.Position.Z < -3f, $"{TheHero.Owner.Position}");
        Release(game);
    }

    [Fact]
    public void A_fall_closes_the_map_and_the_stick_comes_back_hidden_until_touched()
    {
        using var game = InField();
        var (stick, map) = (game.Find<FloatingJoystick>(), game.Find<MinimapWindow>());
        Drag(game, new Vector2(300f, 200f), new Vector2(200f, 0f));
        Release(game);
        map.OpenMinimap();

        Slay(TheHero);
        game.Step();
        Assert.False(map.minimapWindow.IsActive);
        Assert.False(stick.Owner.IsActive);
        game.RunUntil(() => !TheHero.IsDead, 5f);
        // The stick's own object is active again, ready for a touch, while the background that the
        // player sees stays off.
        Assert.Equal((true, false), (stick.Owner.IsActive, stick.background.Owner.IsActive));

        Drag(game, new Vector2(300f, 200f), new Vector2(200f, 0f));
        Assert.True(stick.background.Owner.IsActive);
        Release(game);
    }

    [Fact]
    public void The_whirl_puts_away_a_stick_that_was_left_showing_and_it_stays_away_until_touched_again()
    {
        using var game = InField();
        var (stick, charger) = (game.Find<FloatingJoystick>(), game.Find<PlayerSuperAttackChargingExecute>());
        // Ten blows fill the charge, without which the button could not be used below.
        for (var blow = 0; blow < 10; blow++)
            TheHero.UnitAttack!.ApplyDamage();

        Drag(game, new Vector2(300f, 200f), new Vector2(200f, 0f));
        Release(game);
        game.Run(0.5f);
        Assert.True(stick.background.Owner.IsActive);

        game.Click(charger.superAttackButton);
        Assert.False(stick.background.Owner.IsActive);
        // Longer than the two seconds of the whirl, so the stick is also shown not to return when
        // the whirl ends.
        game.Run(2.5f);
        Assert.False(stick.background.Owner.IsActive);
    }

    /// <summary>
    /// A plain body covers ground in proportion to the push: 7.5 units at full push and 0.02 * 7.5
    /// = 0.15 at the slight one. The walker and the navigation mover get less far down the slope
    /// and do not stir at all at the slight push.
    /// </summary>
    [Theory]
    [InlineData("body", 1f, 7.5f)]
    [InlineData("body", 0.02f, 0.15f)]
    [InlineData("walker", 1f, 2.5f)]
    [InlineData("walker", 0.02f, 0f)]
    [InlineData("navigation", 1f, 3.3f)]
    [InlineData("navigation", 0.02f, 0f)]
    public void Movers_differ_in_what_stops_them(string kind, float push, float reached)
    {
        // The ground falls one unit for each unit of X, from height 3 at X = 0 to 0 at X = 3, so a
        // mover pushed along X goes downhill.
        using var game = InField((_, site) => Scene.Current.Ground = Ground.From(new(-20f), new(20f), 0.5f, point => 3f - point.X));
        var root = new SceneObject("Mover") { LocalPosition = new Vector3(0f, 0f, 10f) };
        root.Add(new UnitSelfInstallable { config = new UnitParametersConfig(), selfInitialize = true });
        var mover = root.Add(kind switch
        {
            "walker" => new MovableCharacterControllerAttached { characterController = root.Add(new Walker()) },
            "navigation" => new MovableNavMeshAttached(),
            _ => new Movable(),
        });
        Scene.Current.Add(root);
        game.Step();

        mover.Damping = 11f;
        mover.SetDirection(push * Vector3.UnitX);
        game.Run(1f);
        // The tolerance is 8 percent of the way, for instance 0.6 on 7.5, but at least 0.01 so
        // that an expected 0 still has some room.
        Assert.Equal(reached, root.Position.X, tolerance: MathF.Max(0.08f * reached, 0.01f));
    }

    [Fact]
    public void The_switches_silence_the_music_and_everything_and_are_remembered()
    {
        using var game = InField();
        game.Run(1f);
        game.Find<UiMusicSwitchingButton>().Button.Clicked.Raise();
        game.Find<UiSoundSwitchingButton>().Button.Clicked.Raise();

        // The first pass checks the running game and the second the one started by Restart, which
        // must read the switches back from the save. Components are looked up inside the loop
        // because a restart builds them anew.
        for (var launch = 0; launch < 2; launch++, game.Restart())
        {
            game.Run(4f);
            Assert.Equal((0f, 0f), (game.Find<BackgroundMusicPlayer>().audioSource.Volume, Mixer.MasterVolume));
            // The two flags run opposite ways: silent music goes with false, and silence for
            // everything with true.
            Assert.Equal((false, true), (AudioChannels.MusicSwitch, AudioChannels.SoundSwitch));
        }
    }

    [Fact]
    public void The_tune_fades_out_at_its_end_and_starts_again()
    {
        using var game = InField();
        var music = game.Find<BackgroundMusicPlayer>();

        game.Run(music.audioClip.Length - 0.2f);
        Assert.True(music.audioSource.Volume < 0.1f);
        game.Run(3.5f);
        Assert.Equal(1f, music.audioSource.Volume);
        // Full volume alone could belong to the first playing, so a voice of the same clip that
        // began later than ten seconds in is asked for.
        Assert.Contains(Mixer.Voices, voice => voice.Clip == music.audioClip && voice.StartFrame > GameTime.FramesIn(10f));
    }

    /// <summary>
    /// Press and move are queued together and handled in one step. The pointer stays down
    /// afterwards, so a caller that wants the stick let go must call Release.
    /// </summary>
    private static void Drag(TestScene game, Vector2 from, Vector2 by)
    {
        InputQueue.Add(new InputEvent(InputKind.PointerPressed, from));
        InputQueue.Add(new InputEvent(InputKind.PointerMoved, from + by));
        game.Step();
    }

    private static void Release(TestScene game)
    {
        InputQueue.Add(new InputEvent(InputKind.PointerReleased));
        game.Step();
    }
}
