namespace Tumbleroot.Tests.Game.Units;

public sealed class AnimationMovesTests : IDisposable
{
    private static readonly Template Rig = new("Rig", root => HeightRig.Build(root));

    private readonly TestScene scene = new();
    private readonly SceneObject unit;
    private readonly UnitAnimatorComponent moves;

    public AnimationMovesTests()
    {
        unit = ObjectPool.Take(Rig, Vector3.Zero);
        moves = new UnitAnimatorComponent(unit.Get<RigAnimator>(), canCrossFade: true);
        scene.Run(0.5f);
    }

    private float Arm => HeightRig.Arm(unit);

    public void Dispose() => scene.Dispose();

    // A swing eases in over about a third of its length, a jump over a fifth, and a fall is there from its first frame:
    // a swing that snapped in would jerk the arm, a fall that eased in would let a dead body stand for a moment.
    [Theory]
    [InlineData("Attack", 3f, 0.35f)]
    [InlineData("PowerAttack", 4f, 0.35f)]
    [InlineData("Jump", 6f, 0.2f)]
    [InlineData("Death", 5f, 0f)]
    public void Each_move_takes_over_the_arm_within_its_own_share_of_its_length(string move, float height, float fadeSeconds)
    {
        Action play = move switch
        {
            "Attack" => moves.UnitAttackAnimation,
            "PowerAttack" => moves.UnitPowerAttackAnimation,
            "Jump" => moves.UnitJumpAnimation,
            _ => moves.UnitDeathAnimation,
        };

        play();
        var fading = 0.6f * fadeSeconds;
        if (fading > 0f)
        {
            scene.Run(fading);
            Assert.InRange(Arm, HeightRig.Idle + 0.05f, height - 0.05f);
        }

        scene.Run(fadeSeconds - fading + GameTime.Delta);
        Assert.Equal(height, Arm, 0.001f);
    }
}
