/*
 * Keeps the hero's current models, one field per slot, and replaces them through ModelSlots. The
 * body hangs on equipmentRoot and the other models on anchors inside the body, so InstallBodyRoot
 * has to come before the rest. As this is a struct, install through a ref to the component; on a
 * copy, the new slot values would be lost.
 */
namespace Tumbleroot.Game.Units.Gear;

/// <summary>The models that the hero is made of at present.</summary>
public struct EquipmentComponent
{
    public SceneObject equipmentRoot;
    public SceneObject? createdBody;
    public SceneObject? createdHeadEquip;
    public SceneObject? createdRightHandEquip;
    public SceneObject? createdLeftHandEquip;
    public SceneObject? createdSpineEquip;

    public void InstallBodyRoot(Template template) =>
        ModelSlots.InstallBodyPart(template, equipmentRoot, ref createdBody, onlyCopyPos: false, useTemplateRotation: true);

    public void InstallHead(Template template) => Install(template, RigAnchors.Head, ref createdHeadEquip, keepsRotation: false);

    public void InstallToRightHand(Template template) =>
        Install(template, RigAnchors.RightHand, ref createdRightHandEquip, keepsRotation: true);

    public void InstallToLeftHand(Template template) =>
        Install(template, RigAnchors.LeftHand, ref createdLeftHandEquip, keepsRotation: true);

    public void InstallToSpine(Template template) => Install(template, RigAnchors.Back, ref createdSpineEquip, keepsRotation: false);

    /// <summary>
    /// The method can be readonly because the slot it fills arrives by ref from the caller.
    /// keepsRotation is passed on as the template-rotation choice: true for the hands, false for
    /// head and spine.
    /// </summary>
    private readonly void Install(Template template, string anchor, ref SceneObject? slot, bool keepsRotation) =>
        ModelSlots.InstallBodyPart(template, createdBody!.Child(anchor), ref slot, onlyCopyPos: false, keepsRotation);
}

/// <summary>Has the hero's models and parameters built anew.</summary>
public struct PlayerSetupEquipmentEvent;

/// <summary>Marks a hero who has gained an equipment level in this world.</summary>
public struct PlayerUpgradeEquipmentEvent;

public sealed class PlayerEquipmentProvider : EntityProvider<EquipmentComponent>;

public sealed class PlayerSetupEquipmentProvider : EntityProvider<PlayerSetupEquipmentEvent>;
