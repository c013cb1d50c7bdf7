/*
 * Puts a step detector on both toe bones whenever a body is installed, and passes the steps on as
 * signals. For each body, BodyInstallStarted comes first, so that FootStepsFx can forget the old
 * feet, and OnFootInstalled then lets it attach dust to each new one. The listeners subscribe to
 * these signals in OnCreated, while the maker itself waits for OnFirstFrame to hook BodyInstalled.
 */
namespace Tumbleroot.Game.Older.Feedback;

/// <summary>Puts step detectors on the feet of each new body. It comes before the equipment that installs the first.</summary>
public sealed class FootStepEffectMaker : SceneComponent
{
    public required EquipmentSetupHumanoid equipmentSetupHumanoid;
    public required SceneObject modelPosition;
    public float heightThreshold = 0.05f;

    public Signal<SceneObject> OnFootStepEffect { get; } = new();
    public Signal<SceneObject> OnFootInstalled { get; } = new();
    public Signal BodyInstallStarted { get; } = new();

    protected override void OnFirstFrame() => equipmentSetupHumanoid.BodyInstalled.Add(InstallLegs);

    private void InstallLegs()
    {
        BodyInstallStarted.Raise();
        foreach (var side in (ReadOnlySpan<string>)["L", "R"])
        {
            // The last child is taken as the new body, so nothing else may be added to
            // modelPosition after it.
            var bone = modelPosition.Children[^1].Child(RigAnchors.Toe(side));
            bone.Add(new FootstepEffect()).Setup(modelPosition, heightThreshold, OnFootStepEffect.Raise);
            OnFootInstalled.Raise(bone);
        }
    }
}

/// <summary>Raises dust at each step.</summary>
public sealed class FootStepsFx : SceneComponent
{
    public required FootStepEffectMaker effectMaker;
    public required Template effectTemplate;

    /// <summary>
    /// Keyed by toe bone. A foot that is missing here, or has a null emitter, raises no dust.
    /// </summary>
    private readonly Dictionary<SceneObject, ParticleEmitter?> legs = [];

    protected override void OnCreated()
    {
        effectMaker.BodyInstallStarted.Add(legs.Clear);
        effectMaker.OnFootInstalled.Add(foot => legs[foot] = FootstepEffect.AttachDust(effectTemplate, foot));
        effectMaker.OnFootStepEffect.Add(foot => legs.GetValueOrDefault(foot)?.Play());
    }
}

/// <summary>Sounds each step, the louder the faster the hero goes.</summary>
public sealed class FootStepsSounds : SceneComponent
{
    public required FootStepEffectMaker effectMaker;
    public required Movable movable;
    public required SoundSource audioSource;

    protected override void OnCreated() =>
        effectMaker.OnFootStepEffect.Add(_ => audioSource.PlayOnce(SoundsClipsReferencer.GetClipByType(SoundType.FootSteps)));

    /// <summary>
    /// The length of the direction is used directly as the volume, so a length of 0.5 gives 0.5.
    /// </summary>
    protected override void OnFirstFrame() => movable.OnDirectionChanged.Add(direction => audioSource.Volume = direction.Length());
}
