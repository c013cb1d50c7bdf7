namespace Tumbleroot.Engine.Animation;

/// <summary>The name of a state or a parameter of a <see cref="RigAnimator"/>.</summary>
public readonly record struct AnimationName(string Text)
{
    public override string ToString() => Text;
}
