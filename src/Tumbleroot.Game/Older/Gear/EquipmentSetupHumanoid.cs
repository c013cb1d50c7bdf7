/*
 * Hangs parts on the anchors of a body that the base slot has installed. Each public install
 * method chooses an anchor, a field and a rotation rule, and the private Install passes them to
 * ModelSlots. The anchors are looked up under createdRoot, so InstallBodyRoot must have run first.
 * EquipmentUpgradeFX only listens to the slot's upgrade signal.
 */
namespace Tumbleroot.Game.Older.Gear;

/// <summary>The slot of a body that has a head, hands and a back to put things on.</summary>
public sealed class EquipmentSetupHumanoid : EquipmentSetup
{
    public const string SpinePath = RigAnchors.Spine;
    public const string HeadRootDirectory = RigAnchors.Head;
    public const string BackRootDirectory = RigAnchors.Back;

    public SceneObject? createdHead;
    public SceneObject? createdRightHand;
    public SceneObject? createdLeftHand;
    public SceneObject? createdSpine;

    public static string RightHandRootDirectory => HandsPath("R");
    public static string LeftHandRootDirectory => HandsPath("L");

    public static string HandsPath(string id) => RigAnchors.Hand(id);

    public void InstallHead(Template template) => Install(template, HeadRootDirectory, ref createdHead, keepsRotation: false);

    public void InstallToRightHand(Template template) =>
        Install(template, RightHandRootDirectory, ref createdRightHand, keepsRotation: true);

    public void InstallToLeftHand(Template template) =>
        Install(template, LeftHandRootDirectory, ref createdLeftHand, keepsRotation: true);

    /// <summary>
    /// The part goes on the back anchor, not on SpinePath, although its field is createdSpine.
    /// </summary>
    public void InstallToSpine(Template template) => Install(template, BackRootDirectory, ref createdSpine, keepsRotation: false);

    /// <summary>
    /// The field goes in by reference, so that each anchor keeps track of its own part and one can
    /// be changed without touching the others.
    /// </summary>
    private void Install(Template template, string anchor, ref SceneObject? slot, bool keepsRotation) =>
        ModelSlots.InstallBodyPart(template, createdRoot!.Child(anchor), ref slot, onlyCopyPos: false, keepsRotation);
}

/// <summary>Plays an effect when the hero gains an equipment level.</summary>
public sealed class EquipmentUpgradeFX : SceneComponent
{
    public required ParticleEmitter effect;
    public required EquipmentSetupHumanoid setupHumanoid;

    protected override void OnFirstFrame() => setupHumanoid.OnAnyUpgrade.Add(effect.Play);
}
