/*
 * Plays clips on a small rig of one arm and one leg, steps the scene, and reads which clip is in
 * force from the height of each bone. The constructor takes the unit from the pool and steps once,
 * so each test starts from the idle pose at height 1. Idle, run, attack, death and wave hold
 * heights 1 to 5.
 */
namespace Tumbleroot.Tests.Engine.Animation;

public sealed class RigAnimatorTests : IDisposable
{
    private static readonly AnimationName Speed = new("MovementSpeed");
    private static readonly AnimationName Attack = new("Attack");
    private static readonly AnimationName Death = new("Death");
    private static readonly AnimationName Wave = new("Wave");

    private static readonly Template Body = new("Body", root =>
    {
        root.AddChild("Arm");
        root.AddChild("Leg");
    });

    // Every clip holds its bones at a height of its own, so a height tells what is playing.
    private static readonly AnimationSet Moves = new(
        Holding(new Clip("Idle", 1f, ClipEnd.Loop), 1f),
        Holding(new Clip("Run", 1f, ClipEnd.Loop), 2f),
        ["Leg"],
        Holding(new Clip("Attack", 1f) { LetsLegsRun = true }, 3f),
        Holding(new Clip("Death", 1f, ClipEnd.Hold), 4f),
        Holding(new Clip("Wave", 1f, ClipEnd.Loop), 5f));

    private static readonly Template Unit = new("Unit", root =>
    {
        root.Add(new RigAnimator { Moves = Moves });
        Body.Create(root);
    });

    private readonly TestScene scene = new();
    private readonly SceneObject unit;
    private readonly RigAnimator animator;

    public RigAnimatorTests()
    {
        // Taken from the pool and not just created, so that a test can return it and get it back.
        unit = ObjectPool.Take(Unit, Vector3.Zero);
        animator = unit.Get<RigAnimator>();
        scene.Step();
    }

    /// <summary>
    /// Looks up the last child on each call, so a body that replaces the first is the one measured.
    /// </summary>
    private float Arm => unit.Children[^1].Child("Arm").LocalPosition.Y;

    private float Leg => unit.Children[^1].Child("Leg").LocalPosition.Y;

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(0f, 1f, 3f)]
    [InlineData(1f, 2f, 2f)]
    [InlineData(5f, 2f, 2f)]
    public void A_swing_fades_in_spares_running_legs_and_returns(float speed, float moving, float legInSwing)
    {
        animator.SetFloat(Speed, speed);
        scene.Run(0.5f);

        animator.CrossFade(Attack, 0.5f, 1);
        scene.Run(0.2f);
        // After 0.2 seconds the arm must have left its old height but not yet reached the 3 of the
        // attack.
        Assert.InRange(Arm, moving + 0.1f, 2.95f);

        scene.Run(0.35f);
        // At speed 1 the arm is at 3 while the legs keep running at 2; standing, both take the
        // swing.
        Assert.Equal((3f, legInSwing), (Arm, Leg));

        // This passes the end of the one-second attack, with time to fade back.
        scene.Run(0.8f);
        Assert.Equal((moving, moving), (Arm, Leg));
    }

    [Fact]
    public void A_looping_state_outlasts_a_swing_and_ends_with_its_set()
    {
        animator.CrossFade(Wave, 0.4f, 0);
        animator.CrossFade(Attack, 0f, 1);
        scene.Run(3f);
        Assert.Equal(5f, Arm);

        // The new set has no Wave, so its idle takes over. That idle moves only the leg, and the
        // arm falls back to its rest at 0.
        animator.Moves = new AnimationSet(new Clip("Idle", 1f, ClipEnd.Loop).Shift("Leg", (0f, 0, 7, 0)), new Clip("Run", 1f), []);
        scene.Step();
        Assert.Equal((0f, 7f), (Arm, Leg));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_dead_lie_still_until_they_are_enabled_again_or_reused(bool reused)
    {
        animator.CrossFade(Death, 0f, 1);
        // Two seconds past the clip's end, a clip that did not hold would have given way to idle.
        scene.Run(3f);
        Assert.Equal(4f, Arm);

        if (reused)
        {
            ObjectPool.Return(unit);
            // Must be the same object, since a new one would stand up without any reset.
            Assert.Same(unit, ObjectPool.Take(Unit, Vector3.Zero));
        }
        else
        {
            animator.IsEnabled = false;
            animator.IsEnabled = true;
        }

        scene.Step();
        Assert.Equal(1f, Arm);
    }

    [Fact]
    public void A_disabled_animator_freezes_and_then_goes_on()
    {
        animator.CrossFade(Attack, 0f, 1);
        scene.Step();
        animator.IsEnabled = false;
        // Longer than the attack: had its time run on, the arm would not still be at 3 once
        // enabled.
        scene.Run(2f);
        Assert.Equal(3f, Arm);

        animator.IsEnabled = true;
        scene.Step();
        Assert.Equal(3f, Arm);
    }

    [Fact]
    public void A_new_body_moves_once_it_is_rebound_and_rebinding_again_does_not_shift_its_rest()
    {
        unit.Children[^1].Destroy();
        Body.Create(unit);
        scene.Step(2);
        // The animator does not drive the new arm yet, which stays at rest.
        Assert.Equal(0f, Arm);

        // The second rebind comes while the arm is raised to 1. Taking that as its rest would put
        // it at 2.
        for (var i = 0; i < 2; i++)
        {
            animator.Rebind();
            scene.Step();
            Assert.Equal(1f, Arm);
        }
    }

    private static Clip Holding(Clip clip, float height) => clip.Shift("Arm", (0f, 0, height, 0)).Shift("Leg", (0f, 0, height, 0));
}
