namespace Tumbleroot.Game.World.Zones;

/// <summary>Tells the zones when the hero walks in and out.</summary>
public sealed class PlayerZoneTrigger : SceneComponent
{
    private readonly List<ZoneViewModel> entered = [];

    // A fallen hero is hidden without leaving any trigger, so the revived one leaves them now.
    protected override void OnEnabled()
    {
        entered.ForEach(static zone => zone.ExitZone());
        entered.Clear();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (ZoneOf(other) is not { } zone)
            return;

        entered.Add(zone);
        zone.EnterZone();
    }

    // A teleport within a zone resets it without the hero ever leaving its trigger.
    protected override void OnTriggerStayed(Collider other)
    {
        if (ZoneOf(other) is { IsIdle: true } zone)
            zone.EnterZone();
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (ZoneOf(other) is not { } zone)
            return;

        entered.Remove(zone);
        zone.ExitZone();
    }

    private static ZoneViewModel? ZoneOf(Collider other) =>
        other.Owner.Tag == GameTags.DangerZone ? other.Owner.Find<ZoneViewModel>() : null;
}
