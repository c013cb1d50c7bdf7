/*
 * Turns game milestones into analytics progression events: a start for entering a zone, a
 * completion for a quest or a building.
 */
namespace Tumbleroot.Game.Core.Reminders;

/// <summary>The milestones that are reported to analytics.</summary>
public static class ProgressionEvents
{
    /// <summary>
    /// Quest "Dig" finished while the last opened world is 2 is reported as "Quest_w2_Dig".
    /// </summary>
    public static void QuestCompleted(string questName) =>
        Analytics.Progression(ProgressionStatus.Complete, $"Quest_w{PlayerProgressionData.LastOpenedWorld}_{questName}");

    public static void ZoneEntered(string pointTag, int worldId) =>
        Analytics.Progression(ProgressionStatus.Start, $"World {worldId}", $"ZoneEntry_{pointTag}");

    public static void BuildingFixed(string buildingKey) =>
        Analytics.Progression(ProgressionStatus.Complete, "Buildings", buildingKey);
}
