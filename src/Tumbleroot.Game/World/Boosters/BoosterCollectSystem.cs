/*
 * The four kinds share one generic method, which pairs a kind's collected request with the event
 * that enables its effect. Each request sends two messages: one moves the pickup, the other is
 * read by BoosterEnableEffectsSystem. The effect therefore doesn't wait for the flight to end.
 */
namespace Tumbleroot.Game.World.Boosters;

/// <summary>Lets a touched booster fly to the hero and start its effect.</summary>
public sealed class BoosterCollectSystem : RunSystem
{
    private readonly Filter attack = Filter.With<PlayerAttackBoosterCollectedRequest>();
    private readonly Filter speed = Filter.With<PlayerSpeedBoosterCollectedRequest>();
    private readonly Filter shield = Filter.With<PlayerShieldBoosterCollectedRequest>();
    private readonly Filter health = Filter.With<PlayerHealthBoosterCollectedRequest>();

    public override void Run()
    {
        Collect<PlayerAttackBoosterCollectedRequest, BoosterEnableAttackEffectsEvent>(attack);
        Collect<PlayerSpeedBoosterCollectedRequest, BoosterEnableSpeedEffectsEvent>(speed);
        Collect<PlayerShieldBoosterCollectedRequest, BoosterEnableShieldEffectsEvent>(shield);
        Collect<PlayerHealthBoosterCollectedRequest, BoosterEnableHealthEffectsEvent>(health);
    }

    private void Collect<TRequest, TEnable>(Filter requests)
        where TRequest : struct, IBoosterCollectedRequest
        where TEnable : struct
    {
        foreach (var entity in requests)
        {
            var request = entity.Get<TRequest>();
            World.SendMessage(new PickupMoveToPlayerRequest(request.boosterTransform, request.senderObject));
            // The event carries no data, so its type alone tells the kind. One is sent per
            // request, so two boosters of a kind touched together count twice.
            World.SendMessage(default(TEnable));
        }
    }
}
