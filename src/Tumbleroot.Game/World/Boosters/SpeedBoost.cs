namespace Tumbleroot.Game.World.Boosters;

/// <summary>Adds and takes the bonus of one speed booster.</summary>
internal static class SpeedBoost
{
    private const float Bonus = 3f;

    public static void Add(Entity player) => Change(player, Bonus);

    public static void Take(Entity player)
    {
        Change(player, -Bonus);
        if (player.Get<SpeedBoostComponent>().bonus > 0f)
            return;

        // Asking the equipment again leaves no rounding behind.
        player.Remove<SpeedBoostComponent>();
        player.Get<PlayerEquipmentsDataComponent>().UpdateEquipmentSubLevel(EquipmentType.Speed, player);
    }

    private static void Change(Entity player, float change)
    {
        // An upgrade or another booster may have asked for a new speed earlier in this run.
        var speed = player.Has<UnitChangeMoveSpeedRequest>()
            ? player.Get<UnitChangeMoveSpeedRequest>().newValue
            : player.Get<UnitParametersComponent>().moveSpeed;
        player.Set(new UnitChangeMoveSpeedRequest(speed + change));
        player.GetOrAdd<SpeedBoostComponent>().bonus += change;
    }
}
