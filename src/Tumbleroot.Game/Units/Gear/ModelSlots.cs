namespace Tumbleroot.Game.Units.Gear;

/// <summary>Puts models in a character's slots.</summary>
public static class ModelSlots
{
    /// <summary>Replaces what a slot holds by a new model at a parent's place: as its child, or loose in the scene.</summary>
    public static SceneObject InstallBodyPart(
        Template template, SceneObject parent, ref SceneObject? slot, bool onlyCopyPos, bool useTemplateRotation)
    {
        slot?.Destroy();
        var model = onlyCopyPos ? template.Create(parent.Position) : template.Create(parent);
        if (!onlyCopyPos)
            model.LocalPosition = Vector3.Zero;
        if (!useTemplateRotation)
            model.LocalRotation = Quaternion.Identity;
        return slot = model;
    }
}
