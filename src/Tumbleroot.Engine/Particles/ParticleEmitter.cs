namespace Tumbleroot.Engine.Particles;

/// <summary>
/// Sends out particles of one style; without a style it only stands for the emitters below it.
/// Each time it starts running it starts afresh.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle? style = null) : SceneComponent
{
    private const int MostParticles = 256;

    // Births this many turns apart never bunch up on one side.
    private const float GoldenTurn = 0.382f;

    private static readonly Roster<ParticleEmitter> Busy = new();
    private static RandomSource random = new(0);

    private Particle[] particles = [];
    private bool isEmitting;
    private int framesPlayed;
    private float owed;
    private float bearing;

    /// <summary>The emitters that have particles to show.</summary>
    public static Roster<ParticleEmitter> Visible { get; } = new();

    /// <summary>Whether it plays as soon as it runs, without being told to.</summary>
    public bool PlaysByItself { get; set; }

    public Mesh Mesh => Style.Mesh;

    public Material Material => Style.Material;

    public int Count { get; private set; }

    /// <summary>Whether it or an emitter below it has particles, or more to send out.</summary>
    public bool IsPlaying => IsPlayingBelow(Owner);

    private ParticleStyle Style => style ?? throw new InvalidOperationException($"'{Owner}' has no particles of its own");

    /// <summary>Plays from the beginning, with the emitters below it; particles already out live on.</summary>
    public void Play() => SetEmittingBelow(Owner, true);

    /// <summary>Sends out no more, nor do the emitters below it; particles already out live on.</summary>
    public void Stop() => SetEmittingBelow(Owner, false);

    public void Describe(int index, Quaternion cameraRotation, out Matrix4x4 toWorld, out Color tint)
    {
        ref readonly var particle = ref particles[index];
        tint = particle.Tint(Style);
        toWorld = Style.Follows
            ? particle.Placement(Style, Quaternion.Conjugate(Owner.Rotation) * cameraRotation) * Owner.ToWorld
            : particle.Placement(Style, cameraRotation);
    }

    internal static void Start() => random = new RandomSource(0);

    internal static void StepAll()
    {
        foreach (var emitter in Busy)
            emitter.Step();
    }

    protected override void OnEnabled()
    {
        if (PlaysByItself)
            SetEmitting(true);
        else if (isEmitting)
            Busy.Add(this);
    }

    protected override void OnDisabled()
    {
        (isEmitting, Count) = (false, 0);
        Busy.Remove(this);
        Visible.Remove(this);
    }

    private static bool IsPlayingBelow(SceneObject top)
    {
        var isPlaying = top.Find<ParticleEmitter>() is { isEmitting: true } or { Count: > 0 };
        for (var i = 0; !isPlaying && i < top.Children.Count; i++)
            isPlaying = IsPlayingBelow(top.Children[i]);
        return isPlaying;
    }

    private static void SetEmittingBelow(SceneObject top, bool emitting)
    {
        if (!top.IsActiveInScene)
            return;

        top.Find<ParticleEmitter>()?.SetEmitting(emitting);
        for (var i = 0; i < top.Children.Count; i++)
            SetEmittingBelow(top.Children[i], emitting);
    }

    private void SetEmitting(bool emitting)
    {
        isEmitting = emitting && style is not null;
        framesPlayed = 0;
        owed = 0f;
        if (isEmitting && IsRunning)
            Busy.Add(this);
    }

    private void Step()
    {
        var wasVisible = Count > 0;
        for (var i = Count - 1; i >= 0; i--)
        {
            if (!particles[i].Step(Style))
                particles[i] = particles[--Count];
            else if (Style.Wraps)
                particles[i].WrapInto(Owner.Position + Style.Offset, Style.Spread);
        }

        if (isEmitting)
            Emit();

        if (Count > 0)
        {
            if (!wasVisible)
                Visible.Add(this);
            return;
        }

        Visible.Remove(this);
        if (!isEmitting)
            Busy.Remove(this);
    }

    private void Emit()
    {
        var frame = framesPlayed++ - GameTime.FramesIn(Style.Delay);
        if (frame < 0)
            return;

        if (frame == 0)
        {
            bearing = random.Value();
            for (var i = 0; i < Style.Burst; i++)
                GiveBirth(bearing + i / (float)Style.Burst);
        }

        for (owed += Style.Rate * GameTime.Delta; owed >= 1f; owed--)
            GiveBirth(bearing = (bearing + GoldenTurn) % 1f);

        isEmitting = Style.Rate > 0f && frame * GameTime.Delta < Style.Duration;
    }

    private void GiveBirth(float turns)
    {
        if (Count == MostParticles)
            return;

        if (Count == particles.Length)
        {
            var expected = Style.Burst + (int)(Style.Rate * MathF.Min(Style.Duration, Style.Lifetime.Max)) + 1;
            Array.Resize(ref particles, Math.Min(Math.Max(expected, 2 * Count), MostParticles));
        }

        var (origin, scale) = Style.Follows ? (Vector3.Zero, 1f) : (Owner.Position, Owner.WorldScale.Y);
        if (Style.Wraps)
            origin.Y = 0f;
        particles[Count++] = new Particle(Style, random, turns * MathF.Tau, origin, scale);
    }
}
