namespace Tumbleroot.Content.Worlds;

/// <summary>A person who is only there to be seen, and passes the time with one of the villagers' idles.</summary>
internal sealed class Bystander : SceneComponent
{
    private const int Pastimes = 6;

    public int Pastime { get; init; }

    public static SceneObject Add(SceneObject parent, CharacterModel look, AnimationSet moves, Vector2 at, float yaw)
    {
        var model = parent.AddChild(look.Body.Name, at.AtHeight(0f));
        model.LocalRotation = Turn.Yaw(yaw);
        model.AddChild(look.Body.Build());
        model.Add(new RigAnimator { Moves = moves });
        return model;
    }

    protected override void OnFirstFrame() =>
        Owner.Get<RigAnimator>().CrossFade(new AnimationName($"Idle_{Pastime % Pastimes}"), 0f, 0);
}
