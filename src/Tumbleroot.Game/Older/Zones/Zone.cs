/*
 * Turns trigger visits by objects with the player's tag into signals, and keeps the shared current
 * zone up to date.
 */
namespace Tumbleroot.Game.Older.Zones;

/// <summary>An area that knows when the hero is in it.</summary>
public class Zone : VisitedTrigger
{
    public int zoneId;
    public string playerTag = GameTags.Player;

    public Signal PlayerEntered { get; } = new();
    public Signal PlayerExited { get; } = new();

    protected override bool IsVisitor(Collider other) => other.Owner.Tag == playerTag;

    protected override void OnVisitStarted()
    {
        PlayerEntered.Raise();
        ZoneConquestProgression.CurrentZone = this;
    }

    protected override void OnVisitEnded()
    {
        PlayerExited.Raise();
        // Where zones overlap, the hero may already have entered another one, and that newer zone
        // must stay current.
        if (ZoneConquestProgression.CurrentZone == this)
            ZoneConquestProgression.CurrentZone = null;
    }
}
