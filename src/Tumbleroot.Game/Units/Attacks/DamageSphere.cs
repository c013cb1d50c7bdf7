namespace Tumbleroot.Game.Units.Attacks;

/// <summary>The short-lived attacker that a power attack hangs on its unit. It goes when its time is up, or with the unit.</summary>
public sealed class DamageSphere : SceneComponent
{
    private const float DamageFactor = 2f;

    private Entity entity;

    public static void Create(Template template, SceneObject unitRoot, float unitDamage, float seconds)
    {
        var sphere = template.Create(unitRoot);
        var entity = sphere.Get<ConvertToEntity>().Convert();
        entity.Set(new UnitAttackComponent { canPerform = true, unitBody = sphere });
        entity.GetOrAdd<UnitParametersComponent>().damage = DamageFactor * unitDamage;
        sphere.Add(new DamageSphere { entity = entity });
        sphere.Destroy(seconds);
    }

    protected override void OnDisabled()
    {
        entity.Destroy();
        Owner.Destroy();
    }
}
