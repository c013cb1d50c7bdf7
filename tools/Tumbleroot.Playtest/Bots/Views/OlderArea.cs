/*
 * Answers for an area from one DangerZone, whose subtype helps decide whether it is a town or
 * clearable; Enemies is averaged once, at construction.
 */
namespace Tumbleroot.Playtest.Bots.Views;

/// <summary>The area of a zone that is a scene component.</summary>
public sealed class OlderArea(DangerZone zone) : Area
{
    public override string Tag => zone.Owner.Name;
    public override Vector2 At => zone.Owner.Position.OnMap;
    public override Strength Enemies { get; } = Strength.Of(zone.enemiesToSpawn.Select(kind => kind.Name));
    public override int Capacity => zone.maxEnemies;
    /// <summary>
    /// With a capacity of 8 and no units, this gives 8 while the player is away and 0 once near.
    /// </summary>
    public override int Stock => IsCleared ? 0 : zone.CurrentUnitCount > 0 || zone.IsPlayerNear ? zone.CurrentUnitCount : Capacity;
    public override bool IsTown => zone is VillageZone { dontDemonstrateBuildingsOnZoneCleared: false } && !IsBossArena;
    public override bool IsBossArena => Capacity == 1;
    public override bool IsClearable => zone is VillageZone or BossDangerZone;
    public override bool IsCleared => zone is BossDangerZone lair ? PrefsExt.GetBool(lair.bossName) : zone.cleared;
}
