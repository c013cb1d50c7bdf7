/*
 * Builds short one-shot sounds as clips in static fields, each from a recipe of synthesised notes.
 * A recipe chains Track.Add, which takes start, pitch, held time and level, with Track.Run, which
 * plays named notes and uses its gap both as their spacing and as their held time. Each recipe
 * goes through Clip, which adds the room, the fade and the final peak, so the levels inside a
 * recipe only balance its layers against each other. Whatever rings past a clip's length is cut
 * off, so a later or longer note may need more seconds.
 */
using static Tumbleroot.Content.Sounds.Tones;

namespace Tumbleroot.Content.Sounds;

/// <summary>Every sound effect. The more often one is heard, the shorter and softer it is.</summary>
public static class SoundLibrary
{
    public static readonly SoundClip[] PlayerHits = [Slash(1, 1f), Slash(2, 1.13f), Slash(3, 0.89f), Slash(4, 1.24f)];

    public static readonly SoundClip[] EnemyHits = [Thump(1, 1f), Thump(2, 1.16f), Thump(3, 0.86f)];

    /// <summary>
    /// The bubble slides up from 0.55 of its pitch, 484 Hz, to 880 Hz, with a fainter wooden tick
    /// on its front.
    /// </summary>
    public static readonly SoundClip ButtonClick = Clip(
        nameof(ButtonClick), seconds: 0.14f, peak: 0.32f, variety: 0.02f, track => track
            .Add(Bubble, 0f, 880f, 0.08f)
            .Add(WoodBlock, 0f, 1320f, 0.03f, 0.25f));

    /// <summary>
    /// The second bubble has its slide turned round: it starts at 1.4 * 440 = 616 Hz and sinks to
    /// 440, so the pair rises and then falls.
    /// </summary>
    public static readonly SoundClip CloseClick = Clip(
        nameof(CloseClick), seconds: 0.2f, peak: 0.3f, variety: 0.02f, track => track
            .Add(Bubble, 0f, 660f, 0.05f, 0.8f)
            .Add(Bubble with { Slide = (1.4f, 50f) }, 0.055f, 440f, 0.08f));

    public static readonly SoundClip Footstep = Clip(
        nameof(Footstep), seconds: 0.13f, peak: 0.15f, variety: 0.14f, track => track
            .Add(Drum with { Decay = 48f, Attack = 0.005f, Slide = (1.5f, 50f) }, 0f, 130f, 0.04f)
            .Add(Shaker, 0.004f, 1000f, 0.06f, 0.85f));

    /// <summary>Winds up for half a second, as the attack does, and then lands.</summary>
    public static readonly SoundClip SuperAttack = Clip(
        nameof(SuperAttack), seconds: 1.4f, peak: 0.65f, variety: 0.02f, track => track
            .Add(RisingWind, 0f, 2200f, 0.43f, 0.42f)
            .Add(Flute with { Attack = 0.35f, Slide = (0.3f, 3f), Release = 0.05f }, 0f, 700f, 0.43f, 0.12f)
            .Add(Drum with { Decay = 7f, Slide = (3.2f, 20f), Release = 0.3f }, 0.5f, 62f, 0.4f)
            .Add(FallingWind with { Decay = 6f, Release = 0.3f }, 0.49f, 520f, 0.4f, 0.9f)
            .Add(Clang with { Decay = 9f, Release = 0.3f }, 0.5f, 784f, 0.2f, 0.45f));

    public static readonly SoundClip OpenMap = Clip(
        nameof(OpenMap), seconds: 0.6f, peak: 0.3f, variety: 0.03f, track => track
            .Add(Shaker with { Decay = 22f, Attack = 0.03f }, 0f, 1900f, 0.1f, 0.5f)
            .Add(Shaker, 0.08f, 2900f, 0.06f, 0.5f)
            .Add(FallingWind, 0.13f, 900f, 0.16f, 0.45f)
            .Run(Harp, 0.1f, 0.07f, "G4 D5", 0.6f));

    /// <summary>
    /// The second chime ends at 0.045 + 0.03 held + 0.2 release = 0.275 s, just inside the clip.
    /// </summary>
    public static readonly SoundClip Coin = Clip(
        nameof(Coin), seconds: 0.28f, peak: 0.185f, variety: 0.035f, track => track
            .Add(Chime with { Decay = 34f }, 0f, 1175f, 0.02f, 0.7f)
            .Add(Chime with { Decay = 17f }, 0.045f, 1568f, 0.03f));

    /// <summary>
    /// The bells come 12 ms apart and so sound as one strummed chord. They are held for only those
    /// 12 ms, and it is their release of 0.7 s that lets them ring.
    /// </summary>
    public static readonly SoundClip FullUpgrade = Clip(
        nameof(FullUpgrade), seconds: 1.5f, peak: 0.48f, variety: 0f, track => track
            .Run(Harp, 0f, 0.075f, "G4 B4 D5 G5", 0.8f)
            .Run(Bell, 0.32f, 0.012f, "G4 D5 G5 B5", 0.6f)
            .Run(Chime, 0.45f, 0.07f, "D6 G6 B6 G6 D7", 0.2f));

    public static readonly SoundClip BuildingPuff = Clip(
        nameof(BuildingPuff), seconds: 1f, peak: 0.5f, variety: 0.02f, track => track
            .Add(FallingWind with { Decay = 8f, Release = 0.2f }, 0f, 330f, 0.3f, 0.7f)
            .Add(Drum with { Decay = 12f }, 0f, 85f, 0.25f, 0.8f)
            .Run(WoodBlock, 0.09f, 0.06f, "D5 G5 E5", 0.3f)
            .Run(Marimba, 0.28f, 0.09f, "D5 G5", 0.5f));

    /// <summary>
    /// The creak is over at 0.03 + 0.15 + 0.04 = 0.22 s, which is when the first bell starts; move
    /// them together.
    /// </summary>
    public static readonly SoundClip ChestOpen = Clip(
        nameof(ChestOpen), seconds: 1.4f, peak: 0.38f, variety: 0f, track => track
            .Add(WoodBlock, 0f, 420f, 0.05f, 0.8f)
            .Add(Creak, 0.03f, 190f, 0.15f, 0.13f)
            .Add(Drum, 0.2f, 120f, 0.15f, 0.5f)
            .Run(Bell, 0.22f, 0.06f, "D5 G5 A5 B5 D6 G6", 0.5f));

    /// <summary>
    /// The longer decay and release let the bubbles carry a tune. The chime's two G6 notes share
    /// tone, pitch and length, so the track renders them once.
    /// </summary>
    public static readonly SoundClip BoosterPickedUp = Clip(
        nameof(BoosterPickedUp), seconds: 0.7f, peak: 0.32f, variety: 0.01f, track => track
            .Run(Bubble with { Decay = 16f, Release = 0.1f }, 0f, 0.055f, "D5 G5 B5 D6")
            .Run(Chime, 0.22f, 0.07f, "G6 D6 G6", 0.45f));

    /// <summary>
    /// Makes a new array at each call, around the same clips. A clip added above has to be listed
    /// here too.
    /// </summary>
    public static SoundClip[] All =>
    [
        .. PlayerHits, .. EnemyHits, ButtonClick, CloseClick, Footstep, SuperAttack, OpenMap, Coin, FullUpgrade,
        BuildingPuff, ChestOpen, BoosterPickedUp,
    ];

    /// <summary>
    /// The factor moves all three layers together, which keeps the character of the hit while its
    /// pitch changes. Drum and clang land 8 ms after the wind starts.
    /// </summary>
    private static SoundClip Slash(int number, float pitch) => Clip(
        $"PlayerHit{number}", seconds: 0.3f, peak: 0.42f, variety: 0.05f, track => track
            .Add(FallingWind with { Attack = 0.006f, Decay = 20f }, 0f, 800f * pitch, 0.12f, 0.7f)
            .Add(Drum with { Decay = 24f }, 0.008f, 135f * pitch, 0.12f)
            .Add(Clang, 0.008f, 1250f * pitch, 0.1f, 0.16f));

    private static SoundClip Thump(int number, float pitch) => Clip(
        $"EnemyHit{number}", seconds: 0.26f, peak: 0.38f, variety: 0.05f, track => track
            .Add(Drum with { Decay = 21f, Slide = (2.8f, 34f) }, 0f, 110f * pitch, 0.14f)
            .Add(Brush with { Decay = 26f }, 0f, 760f * pitch, 0.1f, 0.8f)
            .Add(WoodBlock with { Decay = 30f, Slide = (1.5f, 40f) }, 0.004f, 380f * pitch, 0.08f, 0.8f));

    /// <summary>
    /// The recipe must add at least one note that can be heard, because the final scaling divides
    /// by the highest sample, and the clip must be no shorter than the 0.04 s fade.
    /// </summary>
    private static SoundClip Clip(string name, float seconds, float peak, float variety, Action<Track> compose) =>
        new(name, seconds, samples =>
        {
            // Only a long sound has time for its room to be heard.
            const float wetnessPerSecond = 0.35f;
            var track = new Track(samples, isLoop: false);
            compose(track);
            // Wetness grows with length: 0.13 s gives about 0.05, and 1.5 s gives about 0.53.
            track.Reverberate(wetnessPerSecond * seconds);
            // Comes after the room, whose echoes still ring at the last sample and would otherwise
            // stop with a click.
            track.FadeOut();
            // Comes last, since the notes, the echoes and the fade all change the highest sample.
            track.ScaleToPeak(peak);
        })
        { PitchVariety = variety };
}
