namespace Tumbleroot.Game.World.Loot;

/// <summary>A thing that says by itself what collecting it yields.</summary>
public class Pickup : SceneComponent
{
    public bool dontDespawn;
    public bool PlayPickupEffect = true;

    public PickupResult? PickupResult { get; set; }

    public Signal OnPickedUp { get; } = new();

    public int Amount { get; set; }
}

/// <summary>What a <see cref="Pickup"/> yields; it is told with the amount first, then without.</summary>
public class PickupResult : SettingsAsset
{
    public virtual void OnPickedUp(int amount) { }

    public virtual void OnPickedUp() { }
}
