namespace Tumbleroot.Tests.Support;

/// <summary>
/// A small body whose every clip holds its arm and leg at a height of its own, so a height tells what is playing. Its fall
/// leaves the legs to the walk, so that they show the pace the body was last told.
/// </summary>
internal static class HeightRig
{
    public const float Idle = 1f;
    public const float Run = 2f;

    public static readonly AnimationSet Moves = new(
        Holding(new Clip("Idle", 1f, ClipEnd.Loop), Idle),
        Holding(new Clip("Run", 1f, ClipEnd.Loop), Run),
        ["Leg"],
        Holding(new Clip("Attack", 1f), 3f),
        Holding(new Clip("PowerAttack", 1f), 4f),
        Holding(new Clip("Death", 1f, ClipEnd.Hold) { LetsLegsRun = true }, 5f),
        Holding(new Clip("Jump", 1f), 6f));

    /// <summary>Puts the body under an object whose animator plays <see cref="Moves"/>.</summary>
    public static RigAnimator Build(SceneObject root)
    {
        var animator = root.Add(new RigAnimator { Moves = Moves });
        AddBody(root);
        return animator;
    }

    /// <summary>Hangs the body last under an object, where its animator looks for it.</summary>
    public static void AddBody(SceneObject root)
    {
        var body = root.AddChild("Body");
        body.AddChild("Arm");
        body.AddChild("Leg");
    }

    public static float Arm(SceneObject root) => root.Children[^1].Child("Arm").LocalPosition.Y;

    public static float Leg(SceneObject root) => root.Children[^1].Child("Leg").LocalPosition.Y;

    /// <summary>A bare body told to walk at a pace, to set beside a unit's own.</summary>
    public static SceneObject WalkingAt(float pace)
    {
        var root = Scene.Current.Add("Beside");
        Build(root).SetFloat(new AnimationName("MovementSpeed"), pace);
        return root;
    }

    private static Clip Holding(Clip clip, float height) => clip.Shift("Arm", (0f, 0, height, 0)).Shift("Leg", (0f, 0, height, 0));
}
