namespace Tumbleroot.Game.Quests.Markers;

/// <summary>Takes markers down, puts new ones up, and places them all; so a quest can replace its marker in one frame.</summary>
public sealed class QuestTargetMarkerSystem : RunSystem
{
    [Inject] private readonly QuestIndicationView questIndicationView = default;
    private readonly Filter players = Filter.With<PlayerUnitTag>();
    private readonly Filter markers = Filter.With<QuestMarkerComponent>();
    private readonly Filter setUps = Filter.With<QuestMarkerRequest>();
    private readonly Filter disposals = Filter.With<QuestMarkerDisposeRequest>();
    // An arrow over a fight only hides it; it fades while the hero swings and for a while after his last swing.
    private const float SecondsOfQuietAfterSwing = 2f;
    private const float FadingSeconds = 0.3f;

    // The cards let a target that lies under them show through.
    private const float CardsOverTarget = 0.4f;

    private Template markerTemplate = null!;
    private float quietUntil;
    private float shown = 1f;
    private FadeGroup? cardsFade;
    private Camera camera = null!;
    private VerticalList? cards;

    public override void Init()
    {
        markerTemplate = SettingsReference.GetSettings().questMarker;
        camera = Camera.Main!;
        cards = questIndicationView.taskDisplayRoot.Find<VerticalList>();
        cardsFade = questIndicationView.taskDisplayRoot.Find<FadeGroup>();
    }

    public override void Run()
    {
        // Requests are served even before the hero exists: a quest may start in the world's first frame.
        foreach (var message in disposals)
            Dispose(message.Get<QuestMarkerDisposeRequest>().questTag);
        foreach (var message in setUps)
            SetUp(message.Get<QuestMarkerRequest>());

        if (players.IsEmpty)
            return;

        var hero = players.First;
        if (hero.Has<UnitBlockAttackRequest>())
            quietUntil = GameTime.Now + SecondsOfQuietAfterSwing;
        var step = GameTime.Delta / FadingSeconds;
        // It is placed in the main camera's view, so it also fades while another camera shows a scene.
        var isHidden = GameTime.Now < quietUntil || Camera.Active != camera;
        shown = Math.Clamp(shown + (isHidden ? -step : step), 0f, 1f);
        var isTargetUnderCards = false;
        foreach (var entity in markers)
        {
            ref var marker = ref entity.Get<QuestMarkerComponent>();
            var toTarget = marker.target.Position - hero.Root.Position;
            marker.viewModel.ClearBubble(marker.target, camera);
            marker.UpdateMarker(camera, toTarget.Normalized, cards);
            marker.viewModel.MakeWay(toTarget.Length() - MarkedPlace.RadiusOf(marker.target), cards, shown);
            isTargetUnderCards |= marker.screenPos.Z > 0f && QuestMarkerViewModel.IsUnderCards(marker.screenPos.AsVector2(), cards);
        }

        if (cardsFade is not null)
        {
            var wanted = isTargetUnderCards ? CardsOverTarget : 1f;
            cardsFade.Alpha += Math.Clamp(wanted - cardsFade.Alpha, -step, step);
        }
    }

    private void Dispose(string questTag)
    {
        foreach (var entity in markers)
        {
            var marker = entity.Get<QuestMarkerComponent>();
            if (marker.questTag != questTag)
                continue;

            ObjectPool.Return(marker.viewModel.Owner);
            entity.Destroy();
        }
    }

    private void SetUp(QuestMarkerRequest request)
    {
        var view = ObjectPool.Take(markerTemplate, questIndicationView.markersRoot).Get<QuestMarkerViewModel>();
        view.offscreenImage.Sprite = view.onscreenImage.Sprite = request.mainQuest ? view.mainSprite : view.additionalSprite;
        view.Mark(request.target);
        World.SendMessage(new QuestMarkerComponent(request.target, view, request.questTag));
    }
}
