/*
 * Exercises the settings panel and other small pieces of the display in a simulated arena: mute
 * and vibration toggles, the frame rate overlay, number formatting, image fills, music and the
 * hidden gold taps. Panel tests first click the cog, found by its icon's name, and wait half a
 * second before using what it reveals. Results are read from shared state such as AudioChannels,
 * Haptics and Screen, as well as from the controls themselves.
 */
namespace Tumbleroot.Tests.Game.Presentation;

public sealed class SettingsTests
{
    [Fact]
    public void Each_toggle_stores_and_applies_its_own_switch_and_the_choice_survives_a_relaunch()
    {
        using var game = TestGame.InArena();
        game.Click(Scene.FindAll<Button>().Single(button => button.Owner.Name == Icons.Settings.Name));
        game.Run(0.5f);

        game.Click(game.Find<MusicMuteSwitchButton>().button);
        Assert.Equal((true, false, false, true), Switches());
        game.Click(game.Find<SoundsMuteSwitchButton>().button);
        game.Click(game.Find<VibrationSwitchingButton>().button);
        // The second click on music turns it back on, so the expected state differs from the start
        // only in sounds, footsteps and vibration.
        game.Click(game.Find<MusicMuteSwitchButton>().button);
        Assert.Equal((false, true, true, false), Switches());
        Assert.True(game.Find<SoundsMuteSwitchButton>().disabledIcon.IsActive);

        game.Restart();
        Assert.Equal((false, true, true, false), Switches());

        // The last value says that haptics are on, while the others say muted, so an untouched
        // game reads (false, false, false, true).
        static (bool, bool, bool, bool) Switches() =>
            (AudioChannels.Music.IsMuted, AudioChannels.Sounds.IsMuted, AudioChannels.FootSteps.IsMuted, Haptics.IsOn);
    }

    // Each click shows at once, on its own switch only: its look, its channels and the knocks.
    [Theory]
    [InlineData(nameof(MusicMuteSwitchButton), true, false, false)]
    [InlineData(nameof(SoundsMuteSwitchButton), false, true, false)]
    [InlineData(nameof(VibrationSwitchingButton), false, false, true)]
    public void A_toggle_switches_its_own_look_and_setting_at_the_click_and_back_at_the_next(
        string kind, bool music, bool sounds, bool vibrationOff)
    {
        using var game = TestGame.InArena();
        var cog = Scene.FindAll<Button>().Single(button => button.Owner.Name == Icons.Settings.Name);
        game.Click(cog);
        Assert.Equal(HapticPattern.LightImpact, Haptics.LastPlayed);
        // The cog's own click must sound and knock once, which also shows that both work before a
        // toggle turns them off.
        Assert.Equal(1, Heard(SoundLibrary.ButtonClick, AudioChannels.Sounds));
        game.Run(0.5f);
        var toggle = Scene.FindAll<SettingsToggleButtonBase>().Single(each => each.GetType().Name == kind);

        // The first pass switches off and the second back on. For the sounds row the first expects
        // (false, true, true, true), since footsteps follow the sounds switch, and the second
        // (false, false, false, true).
        foreach (var isOff in new[] { true, false })
        {
            game.Click(toggle.button);
            Assert.Equal(
                (isOff && music, isOff && sounds, isOff && sounds, !(isOff && vibrationOff)),
                (AudioChannels.Music.IsMuted, AudioChannels.Sounds.IsMuted, AudioChannels.FootSteps.IsMuted, Haptics.IsOn));
            Assert.Equal(
                (isOff ? toggle.disabledBack : toggle.enabledBack, !isOff, isOff),
                (toggle.image.Sprite, toggle.enabledIcon.IsActive, toggle.disabledIcon.IsActive));
        }

        game.Click(cog);
        game.Run(0.5f);
        Assert.False(toggle.button.IsRunning);
    }

    [Fact]
    public void The_frame_rate_overlay_shows_the_rate_its_average_over_a_second_and_the_size_until_switched_off()
    {
        using var game = TestGame.InArena();
        Screen.Resize(1280, 720);
        game.Click(Scene.FindAll<Button>().Single(button => button.Owner.Name == Icons.Settings.Name));
        game.Run(0.5f);
        var overlay = game.Find<FPSCounter>();
        var frameRate = Scene.FindAll<Button>().Single(button => button.Owner.Name == Icons.FrameRate.Name);
        Assert.False(overlay.fpsText.IsRunning);

        game.Click(frameRate);
        Assert.True(overlay.fpsText.IsRunning);
        Screen.PictureTime = 1f / 30f;
        // These slow pictures must have left the one-second average by the end of the 2.5 s at
        // normal speed, so both figures read 60 again.
        game.Run(0.9f);
        Screen.PictureTime = GameTime.Delta;
        game.Run(2.5f);

        Assert.Equal(("FPS 60", "AVG 60", "1280×720"), (overlay.fpsText.Text, overlay.averageText.Text, overlay.resolutionText.Text));
        Screen.PictureTime = 1f / 30f;
        game.Run(0.3f);
        // Skips the four characters of "FPS " and "AVG ". After a short slowdown the current rate
        // has fallen further than the average, which still holds faster pictures.
        var (rate, average) = (int.Parse(overlay.fpsText.Text[4..]), int.Parse(overlay.averageText.Text[4..]));
        Assert.True(rate < average && average < 60, $"{rate} {average}");
        Screen.PictureTime = GameTime.Delta;

        game.Click(frameRate);
        Assert.False(overlay.fpsText.IsRunning);
    }

    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. Under German settings
    /// 0.25 would otherwise read "0,25", and large values keep seven significant digits.
    /// </summary>
    [Theory]
    [InlineData(2.5f, true, "2")]
    [InlineData(3.5f, true, "4")]
    [InlineData(-2.5f, true, "-2")]
    [InlineData(0.25f, false, "0.25")]
    [InlineData(12345678f, false, "1.234568E+07")]
    [InlineData(-12345678f, true, "-1.234568E+07")]
    public void A_value_reads_the_same_in_every_language(float value, bool round, string shown)
    {
        using var language = new Language("de-DE");
        var container = new UiValueContainer { textUi = new Label() };

        container.SetValue(value, round);

        Assert.Equal(shown, container.textUi.Text);
    }

    [Fact]
    public void A_smooth_fill_asked_for_again_gives_way_to_the_newer_one()
    {
        using var game = TestGame.InArena();
        var bar = Scene.Current.Add("Bar");
        var container = bar.Add(new UiImageFillContainer { image = bar.Add(new Picture()) });

        container.SmoothFill(1f, 1f);
        game.Run(0.1f);
        container.SmoothFill(0f, 0.2f);
        // Long enough for the first fill to have reached 1 had it gone on, so a final 0 shows that
        // it was dropped.
        game.Run(1.5f);

        Assert.Equal(0f, container.image.Fill);
    }

    [Fact]
    public void The_tune_fades_in_and_is_asked_for_again_when_it_has_run_its_length()
    {
        using var game = TestGame.InArena(build: world => world.AddTune(Tunes.Greenshore));
        game.Run(1.5f);
        // Half way up after 1.5 s, where a tune that started at full volume would already read 1.
        Assert.InRange(AudioChannels.Music.Volume, 0.45f, 0.6f);

        game.Run(Tunes.Greenshore.Length);

        Assert.Equal(1f, AudioChannels.Music.Volume);
        // More than the tune's length has now passed, so a timer that had not been set anew would
        // lie outside this range.
        Assert.InRange(game.Only<BackgroundMusicComponent>().resetTimer, 30f, Tunes.Greenshore.Length);
        Assert.Contains(Mixer.Voices, voice => voice.Clip == Tunes.Greenshore && voice.Source == AudioChannels.Music);
    }

    // Quick taps, a gap, then quick taps again: the tap after a gap of more than 3 s starts the count at one.
    [Theory]
    [InlineData(19, 3f, 1, 1_000_100)]
    [InlineData(19, 3.1f, 1, 100)]
    [InlineData(19, 3.1f, 20, 1_000_100)]
    [InlineData(20, 0f, 19, 1_000_100)]
    [InlineData(20, 0f, 20, 2_000_100)]
    public void Twenty_quick_taps_on_the_purse_grant_a_million(int before, float gap, int after, int gold)
    {
        using var game = TestGame.InArena();
        var area = game.Find<GoldCheat>().button.Get<Button>();
        for (var tap = 0; tap < before; tap++)
            game.Click(area);

        game.Step(GameTime.FramesIn(gap) - 1);
        for (var tap = 0; tap < after; tap++)
            game.Click(area);

        Assert.Equal(gold, Gold);
    }
}
