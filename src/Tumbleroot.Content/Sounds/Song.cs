namespace Tumbleroot.Content.Sounds;

/// <summary>
/// A melody over one chord a bar, in <see cref="Notation"/>. It is played twice through, so that the lead
/// can change hands.
/// </summary>
internal sealed record Song(float BeatsPerMinute, int StepsPerBar, string Chords, string Melody)
{
    public const int Verses = 2;

    // Root mean square: far enough below the effects to stay behind them.
    private const float Loudness = 0.035f;

    /// <summary>Semitones from the written key to the one that is heard.</summary>
    public int Transposition { get; init; }

    /// <summary>How late the off-beats come, as a fraction of a step.</summary>
    public float Swing { get; init; }

    public float Reverb { get; init; } = 0.4f;

    public float StepSeconds => 30f / BeatsPerMinute;

    public int StepsPerVerse => Notation.Words(Chords).Length * StepsPerBar;

    public SoundClip Arranged(string name, Action<Band> arrange) => new(name, Verses * StepsPerVerse * StepSeconds, samples =>
    {
        var track = new Track(samples, isLoop: true);
        arrange(new Band(this, track));
        track.Reverberate(Reverb);
        track.ScaleToLoudness(Loudness);
    })
    { IsLoop = true };
}

/// <summary>Plays the parts of a song onto a track; a part without a verse plays in both.</summary>
internal sealed class Band(Song song, Track track)
{
    private const float StrumSeconds = 0.012f;
    private const float Legato = 0.92f;
    private const float GhostLevel = 0.5f;

    private readonly RandomSource touch = new(1);

    public void Lead(Tone tone, float level, int verse, int octaves = 0)
    {
        foreach (var (name, step, steps) in Notation.Read(song.Melody, song.StepsPerBar))
            Play(tone, Pitch(Notation.Key(name) + octaves * Notation.Octave), verse * song.StepsPerVerse + step, steps, level);
    }

    /// <summary>Plays a bar of chord degrees, such as "1 . 3+5 -", on each chord.</summary>
    public void Accompany(Tone tone, float level, int octave, string pattern, int? verse = null)
    {
        foreach (var (chord, word, step, steps) in InEachBar(pattern, verse))
        {
            foreach (var (index, degree) in word.Split('+').Index())
                Play(tone, Pitch(Notation.Key(chord, int.Parse(degree), octave)), step, steps, level, index * StrumSeconds);
        }
    }

    /// <summary>Plays a bar of strokes, "x" strong and "o" soft, over and over.</summary>
    public void Beat(Tone tone, float level, float pitch, string pattern)
    {
        foreach (var (_, word, step, steps) in InEachBar(pattern, only: null))
            Play(tone, pitch, step, steps, word == "x" ? level : GhostLevel * level);
    }

    private IEnumerable<(string Chord, string Word, int Step, int Steps)> InEachBar(string pattern, int? only) =>
        from verse in Enumerable.Range(0, Song.Verses)
        where verse == (only ?? verse)
        from bar in Notation.Words(song.Chords).Index()
        from note in Notation.Read(pattern, song.StepsPerBar)
        select (bar.Item, note.Word, verse * song.StepsPerVerse + bar.Index * song.StepsPerBar + note.Step, note.Steps);

    private float Pitch(int key) => Notation.Hertz(key + song.Transposition);

    private void Play(Tone tone, float pitch, int step, int steps, float level, float late = 0f)
    {
        var (onset, end) = (step % 2 * song.Swing, steps + (step + steps) % 2 * song.Swing);
        var held = (end - onset) * song.StepSeconds * Legato;
        track.Add(tone, (step + onset) * song.StepSeconds + late, pitch, held, level * touch.Range(0.85f, 1f));
    }
}
