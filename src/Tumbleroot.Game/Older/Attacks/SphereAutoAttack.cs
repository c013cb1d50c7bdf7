namespace Tumbleroot.Game.Older.Attacks;

/// <summary>The sphere of the hero's super attack: one critical strike, a frame after each time it appears.</summary>
public sealed class SphereAutoAttack : UnitAutoAttack
{
    // Whether the sphere has struck.
    private bool enabled;

    public override void PerformAttack()
    {
        if (enabled)
            return;

        enabled = true;
        CheckForAttack();
        ApplyDamage();
    }

    public override void ApplyDamage() => Strike(GetCriticalDamage());

    protected override void OnEnabled() => _ = StrikeNextFrame();

    protected override void OnDisabled() => enabled = false;

    private async Routine StrikeNextFrame()
    {
        await Wait.NextFrame(Owner.Life);
        PerformAttack();
    }
}

/// <summary>The unit behind that sphere, which hits twice as hard as the hero.</summary>
public sealed class AttackSphereUnit : UnitSelfInstallable
{
    private const float DamageFactor = 2f;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        UnitParameters.damageModifier = DamageFactor * PlayerReference.PlayerUnit.GetParameter(UnitParameterType.damageModifier);
    }
}

/// <summary>Marks the entity of a power attack's sphere.</summary>
public struct AttackSphereUnitTag;

public sealed class AttackSphereTag : EntityProvider<AttackSphereUnitTag>;
