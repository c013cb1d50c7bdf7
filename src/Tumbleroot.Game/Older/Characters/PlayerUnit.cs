namespace Tumbleroot.Game.Older.Characters;

/// <summary>How the other scene components find the hero.</summary>
public static class PlayerReference
{
    /// <summary>The hero who was set up last, who may have gone with an earlier world.</summary>
    public static Unit PlayerUnit { get; set; } = null!;

    /// <summary>The hero of the loaded world, if it has one.</summary>
    public static Unit? Present => PlayerUnit is { Exists: true } ? PlayerUnit : null;
}

/// <summary>The hero, who starts at the arrival point of the exit just used, or else at the save point.</summary>
public sealed class PlayerUnit : UnitSelfInstallable
{
    private const float WhiskSeconds = 0.2f;

    /// <summary>Carries the hero across the world in a blink.</summary>
    public static Routine Whisk(SceneObject root, Vector3 to) =>
        AsyncLerpExt.AsyncLerpVector3(root.Position, to, WhiskSeconds, position => root.Position = position);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        PlayerReference.PlayerUnit = this;
        if (PlayerSpawnPositions.TakeArrivalPoint() is { } arrival)
            Owner.Position = arrival.Position;
        else if (PlayerSpawnPositions.GetCurrentSavePoint() is { IsNearZero: false } savePoint)
            Owner.Position = savePoint;
    }
}

/// <summary>Binds the hero, the hero's equipment and its changer.</summary>
public sealed class PlayerInstaller : SceneInstaller
{
    public required PlayerUnit playerUnit;
    public required PlayerEquipmentUpgrades playerEquipmentUpgrades;

    public override void BindServices(Container container)
    {
        container.Bind(playerUnit);
        container.Bind(playerUnit.Owner.Find<PlayerEquipment>());
        container.BindAndInject(new PlayerEquipmentChanger(playerEquipmentUpgrades));
    }
}
