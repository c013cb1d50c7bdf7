namespace Tumbleroot.Game.World.Loot;

/// <summary>Puts its pickup back in the pool when it has lain too long.</summary>
public sealed class PickupDestroyTimeOut : SceneComponent
{
    public float timeToDestroy = 7f;

    private bool isCancelled;

    /// <summary>The pickup was collected, and its flight decides when it goes.</summary>
    public void Cancel() => isCancelled = true;

    protected override void OnEnabled() => _ = TimeOut();

    private async Routine TimeOut()
    {
        isCancelled = false;
        await Wait.Seconds(timeToDestroy, Owner.Life);
        if (!isCancelled)
            ObjectPool.Return(Owner);
    }
}
