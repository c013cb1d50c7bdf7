/*
 * Keeps two separate flags per quest in the preferences, keyed by quest id plus suffix; setting
 * one leaves the other as it was.
 */
namespace Tumbleroot.Game.Quests;

/// <summary>The saved status of quests.</summary>
public static class QuestProgression
{
    /// <summary>
    /// Part of the saved key, so changing it loses stored progress.
    /// </summary>
    public const string StartedTag = "_Started";
    public const string CompletedTag = "_Completed";

    public static void SetQuestStarted(string id, bool started) => PrefsExt.SetBool(id + StartedTag, started);

    public static bool GetQuestStarted(string id) => PrefsExt.GetBool(id + StartedTag);

    public static void SetQuestCompleteStatus(string id, bool completed) => PrefsExt.SetBool(id + CompletedTag, completed);

    public static bool GetQuestCompleteStatus(string id) => PrefsExt.GetBool(id + CompletedTag);
}
