/*
 * Builds the messages through which quests reach their task cards and markers. The senders post to
 * the currently published world and keep no state. The display system picks up the card messages
 * in its run and finds the card by quest tag, so a quest must use the same tag from display to
 * disposal.
 */
namespace Tumbleroot.Game.Quests.Tasks;

public record struct QuestTaskDisplayRequest(
    string questTag, string text, int reward, int stepsRequired, bool mainQuest, int stepsSolved);

/// <summary>
/// The progress is the whole count so far, not a step to add: sending 2 and then 3 shows 3.
/// </summary>
public record struct QuestTaskUpdateProgressRequest(string questTag, int progress);

/// <summary>
/// With completed false the card slides away without paying.
/// </summary>
public record struct QuestTaskDisplayDisposeRequest(string questTag, bool completed);

/// <summary>How quests ask for their cards and markers.</summary>
public static class TaskUtils
{
    public static QuestTaskDisplayRequest NewTaskDisplayRequest(
        string questTag, string textValue, int rewardValue, int steps, bool mainQuest, int stepsSolved) =>
        new(questTag, textValue, rewardValue, steps, mainQuest, stepsSolved);

    public static void SendDisplayRequest(Quest quest, string textValue, int rewardValue, int steps, int stepsSolved) =>
        PublishedWorld.Current.SendMessage(NewTaskDisplayRequest(
            quest.id, textValue, rewardValue, steps, quest.mainQuest, stepsSolved));

    public static void SendUpdateTaskProgress(string questTag, int progress) =>
        PublishedWorld.Current.SendMessage(new QuestTaskUpdateProgressRequest(questTag, progress));

    public static void SendDisposeTaskDisplayRequest(string questTag, bool completed) =>
        PublishedWorld.Current.SendMessage(new QuestTaskDisplayDisposeRequest(questTag, completed));

    public static void SendMarkerRequest(string questTag, SceneObject target, bool mainQuest) =>
        PublishedWorld.Current.SendMessage(new QuestMarkerRequest(target, questTag, mainQuest));

    public static void SendDisposeMarkerRequest(string questID) =>
        PublishedWorld.Current.SendMessage(new QuestMarkerDisposeRequest(questID));
}
