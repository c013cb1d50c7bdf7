/*
 * Turns each map request into a three-second countdown, hides the minimap and shows a timer. When
 * the time is up, Finish sends the position change request that PlayerTeleportSystem acts on,
 * tells the map views and hangs a pooled swirl on the hero. The countdown lives in its own
 * component, so no state is kept in the system between runs.
 */
namespace Tumbleroot.Game.World.Travel;

/// <summary>Counts a map teleport down, then sends the hero off in a swirl.</summary>
public sealed class MapTeleportationSystem : RunSystem
{
    private const float CountdownTime = 3f;
    private const float EffectTime = 2.5f;
    private const float EffectHeight = 0.3f;

    private readonly Filter requests = Filter.With<PlayerTeleportByMapRequest>();
    private readonly Filter countdowns = Filter.With<MapTeleportationComponent>();
    private readonly Filter maps = Filter.With<UIMinimapView>();
    private readonly Filter players = Filter.With<UnitComponent, PlayerUnitTag>();
    private Template teleportationFx = null!;

    public override void Init() => teleportationFx = SettingsReference.GetSettings().teleportationFx;

    public override void Run()
    {
        foreach (var request in requests)
            Begin(request.Get<PlayerTeleportByMapRequest>().position);

        foreach (var countdown in countdowns)
        {
            // Taken by reference, so the time subtracted stays in the component; with steps of 0.5
            // the countdown of 3 ends at the sixth subtraction.
            ref var teleport = ref countdown.Get<MapTeleportationComponent>();
            teleport.timeLeft -= GameTime.Delta;
            if (teleport.timeLeft > 0f)
                continue;

            Finish(teleport.position);
            // Without the removal the time left would stay at or below zero and Finish would be
            // called again in the next run.
            countdown.Remove<MapTeleportationComponent>();
        }
    }

    private void Begin(Vector3 destination)
    {
        World.SendMessage(new MapTeleportationComponent(CountdownTime, destination));
        foreach (var map in maps)
        {
            ref var view = ref map.Get<UIMinimapView>();
            view.viewModel.TeleportInProgress();
            view.miniMap.IsActive = false;
        }

        World.SendMessage(new ShowTimerMessageComponent("Teleport in", CountdownTime));
    }

    private void Finish(Vector3 destination)
    {
        World.SendMessage(new PlayerTeleportPositionChangeRequest(destination));
        foreach (var map in maps)
            map.Get<UIMinimapView>().viewModel.TeleportEnded();

        foreach (var player in players)
        {
            // The hero is the swirl's parent, so the effect goes along with him.
            var swirl = ObjectPool.Take(teleportationFx, player.Root.Position + Vector3.UnitY * EffectHeight, parent: player.Root);
            ObjectPool.Return(swirl, EffectTime);
        }
    }
}
