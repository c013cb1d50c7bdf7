namespace Tumbleroot.Content.Worlds;

/// <summary>The quests behind the three hint popups.</summary>
public static class Hints
{
    public static Quest Defeat { get; } = new() { id = "HintDefeat" };

    public static Quest FullMine { get; } = new() { id = "HintFullMine" };

    public static Quest Reminder { get; } = new() { id = "HintReminder" };
}
