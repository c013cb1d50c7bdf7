namespace Tumbleroot.Game.Presentation.Footsteps;

/// <summary>Asks for dust on a new foot.</summary>
public record struct InstallFootStepEffectRequest(SceneObject bone);

/// <summary>A foot has come down.</summary>
public record struct FootStepEffectEvent(SceneObject bone);

/// <summary>Puts the step detectors on the hero's feet.</summary>
public record struct PlayerFootStepEffectsComponent(SceneObject model, float heightThreshold)
{
    private const float GroundHeight = 0.05f;

    public static string LegsPath(string side) => RigAnchors.Toe(side);

    public static void FootStepEffect(SceneObject bone) => PublishedWorld.Current.SendMessage(new FootStepEffectEvent(bone));

    /// <summary>Equips the feet of the model's newest body, which is its last child.</summary>
    public void InstallLegs(SceneObject modelTransform)
    {
        (model, heightThreshold) = (modelTransform, GroundHeight);
        var body = model.Children[^1];
        AddEffectOnLeg(body.Child(LegsPath("L")));
        AddEffectOnLeg(body.Child(LegsPath("R")));
    }

    public readonly void AddEffectOnLeg(SceneObject bone)
    {
        bone.Add(new FootstepEffect()).Setup(model, heightThreshold, FootStepEffect);
        PublishedWorld.Current.SendMessage(new InstallFootStepEffectRequest(bone));
    }
}
