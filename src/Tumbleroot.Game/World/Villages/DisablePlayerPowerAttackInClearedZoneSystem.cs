/*
 * Passes the reset event of a cleared village on to the hero, unless the village opts out.
 * ZoneViewModel.EnterZone adds that event on entry, and SetVillageZoneClearedStatusSystem adds it
 * some time after the clearing.
 */
namespace Tumbleroot.Game.World.Villages;

/// <summary>Empties the hero's power attack in a freed village.</summary>
public sealed class DisablePlayerPowerAttackInClearedZoneSystem : RunSystem
{
    private readonly Filter players = Filter.With<PlayerUnitTag>();

    private readonly Filter villages =
        Filter.With<ZoneComponent, ClearableZoneComponent, ClearedZoneTag>().And<PlayerPowerAttackResetEvent>();

    public override void Run()
    {
        foreach (var village in villages)
        {
            if (!village.Get<ClearableZoneComponent>().dontDisablePlayerPowerAttack && !players.IsEmpty)
                players.First.Add<PlayerPowerAttackResetEvent>();
        }
    }
}
