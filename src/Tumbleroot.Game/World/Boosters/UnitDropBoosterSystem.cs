/*
 * Rolls once for each dying unit that can drop boosters and, on a hit, leaves a request on the
 * shared entity of BoosterSpawnSystem, which does the spawning. That system's Init must have
 * created the entity before a roll succeeds.
 */
namespace Tumbleroot.Game.World.Boosters;

/// <summary>Rolls for a booster of a random kind when a unit dies.</summary>
public sealed class UnitDropBoosterSystem : RunSystem
{
    private const string BoosterDropProbabilityKey = "GeneralBooster_DropProbabilityPercent";

    private readonly Filter dying = Filter.With<UnitComponent, UnitDropBoosterComponent, UnitDeathRequest>();

    private readonly Action<Vector3>[] kinds =
    [
        Request<BoosterPlayerAttackSpawnRequest>,
        Request<BoosterPlayerSpeedSpawnRequest>,
        Request<BoosterPlayerShieldSpawnRequest>,
        Request<BoosterPlayerHealthSpawnRequest>,
    ];

    private static float BoosterDropProbability => TableLoader.GetValue(BoosterDropProbabilityKey);

    public override void Run()
    {
        foreach (var unit in dying)
            SendMessageRandomBoosterDrop(unit.Root.Position);
    }

    /// <summary>
    /// The entity holds one request of each kind, so a second drop of the same kind, while the
    /// first is still there, only moves the position.
    /// </summary>
    private static void Request<TRequest>(Vector3 position)
        where TRequest : struct, IBoosterSpawnRequest =>
        BoosterSpawnSystem.playerBoostersEntity.GetOrAdd<TRequest>().position = position;

    private void SendMessageRandomBoosterDrop(Vector3 position)
    {
        if (Dice.Value() <= BoosterDropProbability)
            Dice.Pick(kinds).Invoke(position);
    }
}
