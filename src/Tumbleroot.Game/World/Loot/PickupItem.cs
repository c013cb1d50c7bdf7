namespace Tumbleroot.Game.World.Loot;

/// <summary>A dropped thing that carries an amount.</summary>
public class PickupItem : SceneComponent
{
    public int Amount;
}
