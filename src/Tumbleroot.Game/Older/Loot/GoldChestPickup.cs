/*
 * Collecting the chest raises OnPickedUp, which runs Open: the lid turns, the spill starts and
 * OnChestOpened is raised. SpawnPickup throws the gold piece by piece and then returns the chest
 * to the pool. OnDisabled closes the lid and clears isOpen, so that a reused chest can open again.
 */
namespace Tumbleroot.Game.Older.Loot;

/// <summary>A chest that spills gold pickups, each worth its <see cref="Pickup.Amount"/>, when it is collected.</summary>
public sealed class GoldChestPickup : Pickup
{
    private const float ThrowRadius = 2f;

    public required SceneObject cap;
    public required Template goldTemplate;
    public int amountToDrop = 10;
    public float delayBetween = 0.05f;

    private ChestLid lid = null!;
    private bool isOpen;

    public Signal OnChestOpened { get; } = new();

    public void Open()
    {
        if (isOpen)
            return;

        isOpen = true;
        lid.RotateCap();
        _ = SpawnPickup(amountToDrop, delayBetween);
        OnChestOpened.Raise();
    }

    protected override void OnCreated()
    {
        lid = new ChestLid(cap);
        OnPickedUp.Add(Open);
    }

    protected override void OnDisabled()
    {
        lid.Close();
        isOpen = false;
    }

    private async Routine SpawnPickup(int count, float delay)
    {
        for (var i = 0; i < count; i++)
        {
            // Each piece carries the full Amount: 10 pieces at an Amount of 5 make 50 gold,
            // spilled over about half a second.
            GoldDrop.Throw(ObjectPool.Take(goldTemplate, Owner.Position, Quaternion.Identity), ThrowRadius, Amount);
            await Wait.Seconds(delay, Owner.Life);
        }

        ObjectPool.Return(Owner);
    }
}

/// <summary>Gives a chest that stands in the world its worth.</summary>
public sealed class PickupHiddenChestGoldAmount : SceneComponent
{
    public required GoldChestPickup goldChestPickup;
    public int amount = 5;

    protected override void OnFirstFrame() => goldChestPickup.Amount = amount;
}
