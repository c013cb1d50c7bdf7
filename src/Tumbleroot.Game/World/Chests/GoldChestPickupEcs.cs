namespace Tumbleroot.Game.World.Chests;

/// <summary>Reserved for collecting a chest through the run; the hero's trigger opens chests directly.</summary>
public struct GoldChestCollectedRequest;

/// <summary>A chest that spills coins, each worth its <see cref="PickupItem.Amount"/>, when the hero touches it.</summary>
public sealed class GoldChestPickupEcs : PickupItem
{
    private const float TimeLeftOpen = 2f;

    public required SceneObject cap;
    public int amountToDrop = 10;

    private ChestLid lid = null!;
    private Collider collider = null!;

    public Signal OnChestOpened { get; } = new();

    public void Open()
    {
        lid.RotateCap();
        SpawnPickups(amountToDrop, Amount);
        collider.IsEnabled = false;
        OnChestOpened.Raise();
    }

    protected override void OnCreated() => (lid, collider) = (new ChestLid(cap), Owner.Get<Collider>());

    protected override void OnDisabled() => lid.Close();

    private void SpawnPickups(int count, int denomination)
    {
        PublishedWorld.Current.SendMessage(new DropMinedGoldRequest(Owner.Position, count, denomination));
        ObjectPool.Return(Owner, TimeLeftOpen);
    }
}
