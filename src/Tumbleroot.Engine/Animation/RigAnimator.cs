namespace Tumbleroot.Engine.Animation;

/// <summary>
/// Poses the bones of the body that is its object's last child. Layer 0 stands, runs or loops a state; layer 1
/// plays one-shot states over it. While the component is disabled the body keeps its pose.
/// </summary>
public sealed class RigAnimator : SceneComponent
{
    private const float RunningFromSpeed = 0.25f;
    private const float SlowestPace = 0.6f;
    private const float FastestPace = 2.4f;
    private const float BlendPerStep = 0.14f;

    private static readonly Vector3 PhasePerUnit = new(0.37f, 0f, 0.61f);
    private static readonly AnimationName MovementSpeed = new("MovementSpeed");
    private static readonly Roster<RigAnimator> Running = new();

    private readonly AnimationLayer[] layers = [new(), new()];
    private Joint[] joints = [];
    private BonePose[] poses = [];
    private SceneObject? body;
    private Life? life;
    private bool isBound;
    private float speed;
    private float running;
    private float idleTime;
    private float runTime;

    /// <summary>The states to play; a new set starts from standing or running.</summary>
    public AnimationSet Moves
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            isBound = false;
            ClearLayers();
        }
    } = null!;

    /// <summary>Sets "MovementSpeed": 0 stands, 1 runs, more is a rush. Other parameters mean nothing.</summary>
    public void SetFloat(AnimationName parameter, float value)
    {
        if (parameter == MovementSpeed)
            speed = value;
    }

    /// <summary>Enters a state from its start, fading over a fraction of its length. A state that the set lacks is ignored.</summary>
    public void CrossFade(AnimationName state, float fadeShare, int layer)
    {
        if (Moves?.Find(state) is { } next)
            layers[layer].Play(next, fadeShare * next.Clip.Seconds);
    }

    /// <summary>The state that a layer was last sent to and has not left, if any.</summary>
    public AnimationName? StateOf(int layer) => layers[layer].Clip?.Name;

    /// <summary>Finds the bones anew in the present body, which gets up if it lay dead.</summary>
    public void Rebind()
    {
        isBound = false;
        if (IsHolding)
            ClearLayers();
    }

    internal static void StepAll()
    {
        foreach (var animator in Running)
            animator.Step();
    }

    protected override void OnEnabled()
    {
        if (life is { IsAlive: false } || IsHolding)
        {
            ClearLayers();
            (speed, running) = (0f, 0f);
            Rest();
        }

        // Neighbours start at different moments of their loops, or a crowd would move as one.
        if (life is not { IsAlive: true })
            idleTime = runTime = MathF.Abs(Vector3.Dot(Owner.Position, PhasePerUnit));
        life = Owner.Life;
        Running.Add(this);
    }

    protected override void OnDisabled() => Running.Remove(this);

    private bool IsHolding => layers[1].Clip is { End: ClipEnd.Hold };

    private void ClearLayers()
    {
        foreach (var layer in layers)
            layer.Play(null, 0f);
    }

    private void Step()
    {
        if (!isBound)
            Bind();
        if (body is not { Exists: true })
            return;

        Walk();
        foreach (var layer in layers)
        {
            if (layer.IsEmpty)
                continue;

            layer.Advance();
            layer.LayOver(poses, Moves.IsLeg, running);
        }

        for (var i = 0; i < joints.Length; i++)
            joints[i].Take(poses[i]);
    }

    private void Walk()
    {
        running += Math.Clamp(Maths.Clamp01(speed / RunningFromSpeed) - running, -BlendPerStep, BlendPerStep);
        idleTime = (idleTime + GameTime.Delta) % Moves.Idle.Clip.Seconds;
        runTime = (runTime + GameTime.Delta * Math.Clamp(speed, SlowestPace, FastestPace)) % Moves.Run.Clip.Seconds;

        var (idle, idleFrame) = (Moves.Idle.Tracks, Moves.Idle.FrameAt(idleTime));
        var (run, runFrame) = (Moves.Run.Tracks, Moves.Run.FrameAt(runTime));
        for (var i = 0; i < poses.Length; i++)
            poses[i] = BonePose.Mix(idle[i]?[idleFrame] ?? BonePose.Rest, run[i]?[runFrame] ?? BonePose.Rest, running);
    }

    private void Bind()
    {
        if (Moves is null || Owner.Children.Count == 0)
            return;

        Rest();

        // An effect may have been hung on the model since the body was put in.
        var bone = Moves.Bones[0];
        body = Owner.Children.LastOrDefault(child => child.FindChild(bone) is not null) ?? Owner.Children[^1];
        isBound = true;
        joints = new Joint[Moves.Bones.Length];
        poses = new BonePose[joints.Length];
        for (var i = 0; i < joints.Length; i++)
            joints[i] = new Joint(body.FindChild(Moves.Bones[i]));
    }

    private void Rest()
    {
        for (var i = 0; i < joints.Length; i++)
            joints[i].Take(BonePose.Rest);
    }

    /// <summary>A bone, if the body has it, and its rest. It is only written to when its pose changes.</summary>
    private struct Joint(SceneObject? bone)
    {
        private readonly BonePose rest = bone is null ? BonePose.Rest : new(bone.LocalRotation, bone.LocalPosition, bone.Scale);
        private BonePose shown = BonePose.Rest;

        public void Take(in BonePose pose)
        {
            if (bone is null || pose == shown)
                return;

            shown = pose;
            bone.LocalRotation = rest.Rotation * pose.Rotation;
            bone.LocalPosition = rest.Shift + pose.Shift;
            bone.Scale = rest.Scale * pose.Scale;
        }
    }
}
