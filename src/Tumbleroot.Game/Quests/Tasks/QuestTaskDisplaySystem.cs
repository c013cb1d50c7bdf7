/*
 * Turns quest messages into task cards on the screen. Each run reads the set-up, progress and
 * disposal requests in that order and matches the last two to cards by quest tag. A card is a
 * pooled view model, and the entity that carries it is what the searches go through, so a request
 * whose tag no card bears changes nothing.
 */
namespace Tumbleroot.Game.Quests.Tasks;

public record struct QuestTaskDisplayComponent(QuestTaskDisplayViewModel viewModel);

/// <summary>Puts up, advances and takes down the task cards, in that order.</summary>
public sealed class QuestTaskDisplaySystem : RunSystem
{
    [Inject] private readonly QuestIndicationView questIndicationView = default;
    private readonly Filter cards = Filter.With<QuestTaskDisplayComponent>();
    private readonly Filter setUps = Filter.With<QuestTaskDisplayRequest>();
    private readonly Filter updates = Filter.With<QuestTaskUpdateProgressRequest>();
    private readonly Filter disposals = Filter.With<QuestTaskDisplayDisposeRequest>();
    private Template cardTemplate = null!;

    public override void Init() => cardTemplate = SettingsReference.GetSettings().questTaskDisplay;

    public override void Run()
    {
        foreach (var message in setUps)
            SetUp(message.Get<QuestTaskDisplayRequest>());
        foreach (var message in updates)
            Update(message.Get<QuestTaskUpdateProgressRequest>());
        foreach (var message in disposals)
            Dispose(message.Get<QuestTaskDisplayDisposeRequest>());
    }

    private static QuestTaskDisplayViewModel CardOf(Entity entity) => entity.Get<QuestTaskDisplayComponent>().viewModel;

    private void SetUp(QuestTaskDisplayRequest request)
    {
        var card = ObjectPool.Take(cardTemplate, questIndicationView.taskDisplayRoot).Get<QuestTaskDisplayViewModel>();
        // The request's record names the reward before the steps, while Setup takes the steps
        // first. Both are ints, so a swap would still compile.
        card.Setup(request.questTag, request.text, request.stepsRequired, request.reward, request.mainQuest);
        // Must follow Setup, which puts the count back to zero. A quest resumed at 2 of 5 shows
        // that at once, and one already solved starts its ending here.
        card.UpdateCompletion(request.stepsSolved);
        World.SendMessage(new QuestTaskDisplayComponent(card));
    }

    private void Update(QuestTaskUpdateProgressRequest request)
    {
        foreach (var entity in cards)
        {
            if (CardOf(entity).questTag == request.questTag)
                CardOf(entity).UpdateCompletion(request.progress);
        }
    }

    private void Dispose(QuestTaskDisplayDisposeRequest request)
    {
        foreach (var entity in cards)
        {
            if (CardOf(entity).questTag != request.questTag)
                continue;

            // The card is told first, because it is reached through the entity that goes next.
            CardOf(entity).TaskCanceled(request.completed);
            entity.Destroy();
        }
    }
}
