/*
 * Installs a model under rootParent and announces it through BodyInstalled, with createdRoot
 * holding the current one. EquipmentSetup extends the install for bodies that are animated, while
 * the pet's slot uses it as it stands.
 */
namespace Tumbleroot.Game.Older.Gear;

/// <summary>A slot that holds one model at a time.</summary>
public class ModelConfigurator : SceneComponent
{
    public required SceneObject rootParent;
    public SceneObject? createdRoot;

    public Signal BodyInstalled { get; } = new();
    /// <summary>
    /// Nothing in the slot raises this; PlayerEquipment does so through its own OnAnyUpgrade.
    /// </summary>
    public Signal OnAnyUpgrade { get; } = new();

    public virtual SceneObject InstallBodyRoot(Template template, bool onlyCopyPositionToParent, bool useTemplateRotation)
    {
        var body = ModelSlots.InstallBodyPart(template, rootParent, ref createdRoot, onlyCopyPositionToParent, useTemplateRotation);
        BodyInstalled.Raise();
        return body;
    }
}

/// <summary>The slot of the pet.</summary>
public sealed class PetEquipmentSetup : ModelConfigurator;

/// <summary>The slot of an animated body.</summary>
public class EquipmentSetup : ModelConfigurator
{
    public required UnitAnimations animator;

    public override SceneObject InstallBodyRoot(Template template, bool onlyCopyPositionToParent, bool useTemplateRotation)
    {
        var body = base.InstallBodyRoot(template, onlyCopyPositionToParent, useTemplateRotation);
        // The animator is told after the base call, so BodyInstalled has already been raised by
        // then.
        animator.ModelUpdated();
        return body;
    }
}
