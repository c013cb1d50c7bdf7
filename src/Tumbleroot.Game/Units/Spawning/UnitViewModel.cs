namespace Tumbleroot.Game.Units.Spawning;

/// <summary>The scene side of a unit, on the root of its pooled view.</summary>
public sealed class UnitViewModel : SceneComponent
{
    /// <summary>The entity of the view's present life.</summary>
    public Entity UnitEntity;

    public required SceneObject cachedTransform;

    /// <summary>The part under the root that turns.</summary>
    public required SceneObject modelTransform;

    public required Walker characterController;
    public HealthDisplayViewModel? healthDisplayViewModel;
    public RigAnimator? animator;
    public Skin? meshRenderer;
    public Material regularMaterial = Material.Lit;
    public Material damagedMaterial = Material.Lit;

    /// <summary>What is left for a moment where a slain unit vanishes.</summary>
    public Template? deathEffect;

    private Layers regularLayer;
    private bool isGhost;

    /// <summary>The living unit that a collider belongs to, or no entity.</summary>
    public static Entity UnitOf(Collider? collider) =>
        collider is { Exists: true } && collider.Owner.Find<UnitViewModel>() is { UnitEntity.IsAlive: true } view
            ? view.UnitEntity
            : default;

    /// <summary>Takes a dead unit out of everyone's searches and hides its health bar, until the view is next enabled.</summary>
    public void ShowDead()
    {
        Owner.Layer = Layers.Default;
        healthDisplayViewModel?.Owner.IsActive = false;
    }

    protected override void OnCreated() => (regularLayer, isGhost) = (Owner.Layer, characterController.IsGhost);

    // Whatever its last life ended in (a flash, a knock-back, a rush, a death), the view starts afresh.
    protected override void OnEnabled()
    {
        Owner.Layer = regularLayer;
        characterController.IsGhost = isGhost;
        characterController.IsEnabled = true;
        meshRenderer?.Material = regularMaterial;
        healthDisplayViewModel?.Owner.IsActive = true;
        animator?.IsEnabled = true;
    }
}
