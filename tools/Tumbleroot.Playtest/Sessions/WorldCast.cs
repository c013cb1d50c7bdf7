using Tumbleroot.Game.Older.Attacks;

namespace Tumbleroot.Playtest.Sessions;

/// <summary>An enemy as a player first meets it, with the best sword and armor that the towns freed by then sell.</summary>
public readonly record struct Meeting(string Enemy, int Sword, int Armor, bool IsBoss);

/// <summary>
/// Whom a player meets in the loaded world, read from its zones: an enemy added to a zone is met without being named
/// anywhere else. The zones are taken in the order of the story that sends the hero there, or, for a world without
/// one, in the order they are described; a zone that no quest names takes the gear of the nearest that one does.
/// </summary>
public static class WorldCast
{
    private sealed record Place(string[] Enemies, Vector3 Position, bool IsBoss, bool IsInOrder, (int Sword, int Armor) Freed);

    /// <summary>The meetings of the loaded world in order, for a hero who comes in with the gear the world before sold.</summary>
    public static List<Meeting> OfLoadedWorld((int Sword, int Armor) onArrival, out (int Sword, int Armor) onLeaving)
    {
        var places = PublishedWorld.Exists && PublishedWorld.Current.Matching(Filter.With<ZoneComponent>()).Count > 0
            ? ZonesOfTheStory()
            : OlderZones();

        var gear = onArrival;
        var geared = new List<(Place Place, (int Sword, int Armor) Gear, (int Sword, int Armor) After)>();
        foreach (var place in places.Where(place => place.IsInOrder))
        {
            var after = (Math.Max(gear.Sword, place.Freed.Sword), Math.Max(gear.Armor, place.Freed.Armor));
            geared.Add((place, gear, after));
            gear = after;
        }

        onLeaving = gear;

        // The hero comes to such a zone on his way past the nearest named one.
        foreach (var place in places.Where(place => !place.IsInOrder))
        {
            var passed = geared.MinBy(known => Vector3.Distance(known.Place.Position, place.Position)).After;
            geared.Add((place, passed, passed));
        }

        return [.. geared
            .SelectMany(met => met.Place.Enemies.Select(enemy => new Meeting(enemy, met.Gear.Sword, met.Gear.Armor, met.Place.IsBoss)))
            .GroupBy(meeting => meeting.Enemy)
            .Select(kind => kind.MinBy(meeting => meeting.Sword + meeting.Armor))
            .OrderBy(meeting => meeting.IsBoss)];
    }

    private static List<Place> ZonesOfTheStory()
    {
        var zones = PublishedWorld.Current.Matching(Filter.With<ZoneComponent>()).ToList();
        var order = Scene.FindAll<QuestKillMobsFromZone>().Select(quest => quest.zoneToBeCleared).Distinct().ToList();
        return [.. zones
            .Where(zone => zone.Get<ZoneComponent>().spawnableUnits.Count > 0)
            .OrderBy(zone => order.IndexOf(zone.Get<ZoneComponent>().zoneViewModel) is var step and >= 0 ? step : int.MaxValue)
            .Select(zone =>
            {
                var record = zone.Get<ZoneComponent>();
                var shops = record.zoneBuildings.SelectMany(building => building.FindAllBelow<EquipmentUpgradeFixableBuilding>())
                    .Select(shop => (shop.buildingGuiPreset.equipmentType, shop.buildingLevel)).ToList();
                return new Place(
                    [.. record.spawnableUnits.Select(unit => unit.unitKeyId)], record.zoneViewModel.Owner.Position,
                    zone.Has<ZoneBossTag>(), order.Contains(record.zoneViewModel), Best(shops));
            })];
    }

    private static List<Place> OlderZones()
    {
        var shops = Scene.FindAll<UpgradeEquipmentBuilding>();
        return [.. Scene.FindAll<DangerZone>()
            .Where(zone => zone.enemiesToSpawn.Count > 0)
            .Select(zone => new Place(
                [.. zone.enemiesToSpawn.Select(template => template.Name)], zone.Owner.Position,
                zone.enemiesToSpawn.All(FightsAsBoss), IsInOrder: true,
                Best([.. shops.Where(shop => shop.zone == zone).Select(shop => (shop.equipmentGUIPreset.equipmentType, shop.buildingLevel))])))];
    }

    // A boss of this generation is told by its fight, which mixes power attacks into its blows.
    private static bool FightsAsBoss(Template enemy) => enemy.Build().Find<UnitAutoAttackExtendedWithPowerAttack>() is not null;

    private static (int Sword, int Armor) Best(List<(EquipmentType Kind, int Level)> shops) => (
        shops.Where(shop => shop.Kind == EquipmentType.Sword).Select(shop => shop.Level).DefaultIfEmpty().Max(),
        shops.Where(shop => shop.Kind == EquipmentType.Armor).Select(shop => shop.Level).DefaultIfEmpty().Max());
}
