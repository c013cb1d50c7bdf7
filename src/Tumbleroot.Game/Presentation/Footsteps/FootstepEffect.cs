namespace Tumbleroot.Game.Presentation.Footsteps;

/// <summary>Sits on a foot and reports each time it comes down to the ground.</summary>
public sealed class FootstepEffect : SceneComponent
{
    private const float DustLift = 0.2f;

    private SceneObject rootPoint = null!;
    private float lowPassHeight;
    private Action<SceneObject>? OnSteppedGround;

    // A foot that starts on the ground has to be lifted first.
    private bool played = true;

    /// <summary>Hangs a dust effect on a foot and returns it, to be played at each step.</summary>
    public static ParticleEmitter? AttachDust(Template template, SceneObject bone) =>
        ObjectPool.Take(template, bone.Position + DustLift * Vector3.UnitY, Quaternion.Identity, bone).FindBelow<ParticleEmitter>();

    /// <summary>The foot counts as down while it is less than the threshold above the root.</summary>
    public void Setup(SceneObject root, float threshold, Action<SceneObject>? callback) =>
        (rootPoint, lowPassHeight, OnSteppedGround) = (root, threshold, callback);

    protected override void OnFrame()
    {
        var wasDown = played;
        played = Owner.Position.Y - rootPoint.Position.Y < lowPassHeight;
        if (played && !wasDown)
            OnSteppedGround?.Invoke(Owner);
    }
}
