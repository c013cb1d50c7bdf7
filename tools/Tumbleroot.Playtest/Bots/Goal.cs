namespace Tumbleroot.Playtest.Bots;

/// <summary>How far the bot is to play.</summary>
/// <param name="LastWorld">The furthest world in which there is something to do for it.</param>
/// <param name="Rebirths">How many rebirths lie on the way.</param>
public sealed record Goal(string Name, int LastWorld, Func<Chronicle, WorldView, bool> IsReached, int Rebirths = 0)
{
    /// <summary>How many worlds the bot can play through.</summary>
    public const int Worlds = 4;

    private const int Frostpeak = 2;
    private const int OldHollow = 3;
    private const int LastGearLevel = 8;

    public static Goal FirstKill { get; } = new("first-kill", 0, (chronicle, _) => chronicle.LastSlain is not null);

    public static Goal FirstVillage { get; } = new("first-village", 0, (_, world) =>
        world.Areas.Exists(area => area is { IsTown: true, IsCleared: true })
        && world.Shops.Exists(shop => shop is { Owed: <= 0, StepsBought: > 0 }));

    public static Goal World1 { get; } = Leaving(0);

    public static Goal World2 { get; } = Leaving(1);

    public static Goal World3 { get; } = Leaving(Frostpeak);

    public static Goal World4 { get; } = new("world-4", OldHollow, (_, world) =>
        world.Id == Frostpeak && PrefsExt.GetBool(OldHollowWorld.KingKilledKey) && HasSettledOldHollow());

    public static Goal Rebirth { get; } = new("rebirth", Frostpeak, (chronicle, _) =>
        RebirthsDone == 1 && chronicle.LastSlain is { } foe && IsHard(foe), Rebirths: 1);

    public static Goal Hard { get; } = Winning("hard", rebirths: 1);

    public static Goal Nightmare { get; } = Winning("nightmare", rebirths: 2);

    public static IReadOnlyList<Goal> All { get; } =
        [FirstKill, FirstVillage, World1, World2, World3, World4, Rebirth, Hard, Nightmare];

    public static int RebirthsDone =>
        UiRebirthWindow.CurrentDifficultyIsEasy() ? 0 : UiRebirthWindow.CurrentDifficultyIsHard() ? 1 : 2;

    public static bool IsFinalBossDead => !PrefsExt.GetBool(RebirthWindowInitializeSystem.FinalBossIsAliveKey, true);

    public static Goal? Named(string name) => All.FirstOrDefault(goal => goal.Name == name);

    /// <summary>The end of the furthest world that the save has reached.</summary>
    public static Goal Next() =>
        PlayerProgressionData.LastReachedWorld < OldHollow ? Leaving(PlayerProgressionData.LastReachedWorld) : World4;

    /// <summary>Arriving in the world after this one.</summary>
    public static Goal Leaving(int worldId) =>
        new($"world-{worldId + 1}", worldId, (_, _) => PlayerProgressionData.LastReachedWorld > worldId);

    private static Goal Winning(string name, int rebirths) =>
        new(name, Frostpeak, (_, _) => RebirthsDone == rebirths && IsFinalBossDead, rebirths);

    // Both villages are free, and a workshop and the tavern have sold something.
    private static bool HasSettledOldHollow() =>
        VillageZoneConquestProgression.GetVillageClearedStatus("1") && VillageZoneConquestProgression.GetVillageClearedStatus("2")
        && PlayerEquipmentProgression.SwordData.LevelID >= LastGearLevel && EquipmentUpgrades.GetSubLevels(UpgradePresets.Tavern) > 0;

    private static bool IsHard(Foe foe) =>
        Strength.Listed(foe.Key) is var listed
        && foe.Strength == new Strength(2f * listed.Health, 2f * listed.Damage, 3f * listed.Gold);
}
