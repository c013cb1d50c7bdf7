namespace Tumbleroot.Game.Older.Attacks;

/// <summary>Looks for targets a few times a second, and swings whenever it may.</summary>
public class UnitAutoAttack : UnitAttack
{
    public int framesGapDelay = 15;

    protected bool MayAttack => CanPerform && Unit is { IsDead: false } && AttackDelayTimer <= 0f;

    public virtual void TryPerformAttack()
    {
        if (MayAttack)
            PerformAttack();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (GameTime.Frame % framesGapDelay == 0)
            CheckForAttack();

        TryPerformAttack();
    }
}

public sealed class PlayerAutoAttack : UnitAutoAttack;
