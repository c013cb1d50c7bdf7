/*
 * Runs a timed power-up and, separately, the delay before the same kind may drop again. Execute
 * sets the clock and hooks Tick to this component's OnTick, raised from OnFrame; when time runs
 * out BoostEnded undoes the effect and switches the object off. Subclasses supply the effect
 * itself. The drop delay hangs on BoosterReferences.OnTick instead, so it does not depend on this
 * object's frames.
 */
namespace Tumbleroot.Game.Older.Boosters;

/// <summary>One kind of power-up on the hero's side. Its object, with its timer ring, is active only while it runs.</summary>
public abstract class Booster : SceneComponent
{
    public Picture? TimeCircle;

    /// <summary>The booster's row in the balance table.</summary>
    public required string BoosterID;
    public Template? ParticleEffectTemplate;
    public SceneObject? ParticleRoot;

    /// <summary>Whether this kind has dropped lately.</summary>
    public bool alreadyDroppedOut;

    private SceneObject? ParticleEffectObject;
    private ParticleEmitter? ParticleEffect;
    private float Timer;

    public Signal OnTick { get; } = new();
    public Signal OnExecuted { get; } = new();

    /// <summary>The seconds left.</summary>
    public float CurrentDuration { get; private set; }
    public bool inProcess { get; private set; }

    /// <summary>
    /// Built on first use and then kept, so BoosterID must be set before this is read.
    /// </summary>
    public string DurationID => field ??= BoosterID + "_Duration";
    public string ValueID => BoosterID + "_Value";
    public string CoolDownID => field ??= BoosterID + "_CoolDown";

    /// <summary>
    /// The cast drops the fraction: a table value of 12.9 gives 12 seconds.
    /// </summary>
    public int Duration => (int)TableLoader.GetValue(DurationID);
    public int Value => (int)TableLoader.GetValue(ValueID);
    public float DelayBetweenIdenticalDrop => TableLoader.GetValue(CoolDownID);

    protected static Unit Player => PlayerReference.PlayerUnit;

    /// <summary>Starts the booster, or winds its clock up again.</summary>
    public void Execute()
    {
        // Time is reset, not added: picking up a 10-second booster with 4 seconds left gives 10,
        // not 14.
        CurrentDuration = Duration;
        alreadyDroppedOut = true;
        // While the booster runs, only the clock changes. Hooking Tick again would make time pass
        // twice as fast, and the effect would start a second time.
        if (!inProcess)
        {
            inProcess = true;
            OnTick.Add(Tick);
            StartBoosterEffect();
            PlayParticleEffect();
        }

        OnExecuted.Raise();
    }

    /// <summary>Keeps this kind from dropping for a while.</summary>
    public void StartDropCoolDown()
    {
        // The flag guards against hooking the handler twice, which would shorten the delay. If it
        // is already set, this call changes nothing.
        if (!alreadyDroppedOut)
            BoosterReferences.OnTick.Add(DelayBetweenIdentical);

        alreadyDroppedOut = true;
    }

    protected abstract void StartBoosterEffect();

    protected abstract void StopBoosterEffect();

    protected override void OnFrame() => OnTick.Raise();

    private void Tick()
    {
        CurrentDuration -= GameTime.Delta;
        TimeCircle?.Fill = Maths.Fraction(0f, Duration, CurrentDuration);
        if (CurrentDuration <= 0f)
            BoostEnded();
    }

    private void BoostEnded()
    {
        // Cleared first, so an Execute from here on counts as a fresh start. The object is
        // switched off last, once the effect, the particles and the tick are undone.
        inProcess = false;
        StopBoosterEffect();
        StopParticleEffect();
        OnTick.Remove(Tick);
        Owner.IsActive = false;
    }

    private void PlayParticleEffect()
    {
        if (ParticleEffectTemplate is null)
            return;

        // Without a root of its own the effect is attached to the hero.
        ParticleEffectObject = ObjectPool.Take(ParticleEffectTemplate, ParticleRoot ?? Player.CachedTransform);
        ParticleEffect = ParticleEffectObject.Find<ParticleEmitter>();
        ParticleEffect?.Play();
    }

    private void StopParticleEffect()
    {
        ParticleEffect?.Stop();
        ObjectPool.Return(ParticleEffectObject);
    }

    private void DelayBetweenIdentical()
    {
        // Adds up frame times until the delay is reached, then goes back to zero for the next
        // drop, clears the flag and unhooks itself.
        Timer += GameTime.Delta;
        if (Timer < DelayBetweenIdenticalDrop)
            return;

        (Timer, alreadyDroppedOut) = (0f, false);
        BoosterReferences.OnTick.Remove(DelayBetweenIdentical);
    }
}
