namespace Tumbleroot.Playtest.Benchmarks;

/// <summary>
/// The game with the hero and his pet standing in Fernwick, which is freed: the folk are out, a task is on show,
/// the mine is mining and the heal bottle is refilling.
/// </summary>
public sealed class BusyTown() : Session(QuickLaunch.Into(WorldCatalog.Greenshore.Scene), TumblerootGame.Resources, MidGame())
{
    private const float SecondsToSettle = 20f;

    public static Entity Hero => PublishedWorld.Current.Matching(Filter.With<PlayerUnitTag>()).First;

    /// <summary>Starts the game and lets everything that greets the hero play out.</summary>
    public static BusyTown Enter()
    {
        var town = new BusyTown();
        town.Run(SecondsToSettle);
        return town;
    }

    private static Machine MidGame() => new()
    {
        Saved =
        {
            ["Arrival" + QuestProgression.StartedTag] = 1,
            ["Arrival" + QuestProgression.CompletedTag] = 1,
            [VillageZoneConquestProgression.Village + "Millbrook"] = 1,
            [VillageZoneConquestProgression.Village + "Fernwick"] = 1,
            ["PlayerCurrentZoneStored"] = 2,
            ["BLD_Armory_2"] = 0,
            ["BLD_Forge_2"] = 0,
            ["BLD_Pet_1"] = 0,
            ["BLD_Mine_1"] = 0,
            [PlayerEquipmentProgression.SwordLevel] = 2,
            [PlayerEquipmentProgression.ArmorLevel] = 2,
            [MoveHint.LearnedKey] = 1,
            [PetInstaller.OwnedKey] = 1,
            [UIHealPlayerSystem.ActivatedBottleSaveTag] = 1,
            [UIHealBottleButton.AmountStoreTag] = 1,
        },
    };
}
