namespace Tumbleroot.Game.World.Bridges;

/// <summary>A bridge whose planks are laid in pairs as it is paid, while an invisible wall retreats along it.</summary>
public sealed class BridgeFixableBuilding : FixableBuildingViewModel
{
    public const string ProgressionKey = "BridgeProgression";

    /// <summary>How far the wall moves along its local x for each plank.</summary>
    public const float PlankWidth = 0.4f;

    private const int PlanksPerStep = 2;
    private const float LayingTime = 1f;

    // A world has one bridge, and the whole game one saved count of planks.
    private static Quest? _quest;
    private static Collider? _invisibleWall;
    private static Vector3 _unlockedRotation;
    private static Vector3 _lockedRotation;
    private static List<SceneObject>? _bridgeParts;
    private static SceneObject? _gameObject;

    public required Quest quest;
    public required Collider invisibleWall;
    public Vector3 unlockedRotation;
    public Vector3 lockedRotation;
    public List<SceneObject> bridgeParts = new(64);

    private static int PlanksLaid => Math.Clamp(PreferenceStore.GetInt(ProgressionKey), 0, _bridgeParts!.Count);

    /// <summary>Lays the next pair of planks, if there is one.</summary>
    public static bool UnlockPart()
    {
        var laid = PlanksLaid;
        if (_bridgeParts!.Count < laid + PlanksPerStep)
            return false;

        PreferenceStore.SetInt(ProgressionKey, laid + PlanksPerStep);
        for (var i = laid; i < laid + PlanksPerStep; i++)
            Tween.RotateLocal(_bridgeParts[i], Turn.Angles(_unlockedRotation), LayingTime).Then(static plank => plank.IsStill = true);
        MoveWall(PlanksPerStep);
        return true;
    }

    public static void BridgeUnlocked()
    {
        // An open bridge has no holes, whatever the save says about its planks.
        var isLaying = true;
        while (isLaying)
            isLaying = UnlockPart();

        _invisibleWall!.IsEnabled = false;
        _gameObject!.IsActive = false;
        if (!_quest!.GetQuestCompleted())
            _quest.SetQuestCompleted();
    }

    protected override void OnStart() => _ = Restore();

    private static void MoveWall(int planks) => _invisibleWall!.Owner.LocalPosition += Vector3.UnitX * (planks * PlankWidth);

    private async Routine Restore()
    {
        await Wait.NextFrame(Owner.Life);
        _quest = quest;
        _invisibleWall = invisibleWall;
        _bridgeParts = bridgeParts;
        _gameObject = Owner;
        _unlockedRotation = unlockedRotation;
        _lockedRotation = lockedRotation;

        var laid = PlanksLaid;
        for (var i = 0; i < bridgeParts.Count; i++)
        {
            var plank = bridgeParts[i];
            plank.LocalRotation = Turn.Angles(i < laid ? _unlockedRotation : _lockedRotation);
            if (i < laid)
                (plank.IsActive, plank.IsStill) = (true, true);
        }

        MoveWall(laid);
        if (IsBuildingFixed)
            BridgeUnlocked();
    }
}
