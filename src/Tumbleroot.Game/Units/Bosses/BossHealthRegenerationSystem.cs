namespace Tumbleroot.Game.Units.Bosses;

/// <summary>Marks a boss.</summary>
public struct BossUnitTag;

public sealed class BossTag : EntityProvider<BossUnitTag>;

/// <summary>Heals a hurt boss a little, then pauses it.</summary>
public sealed class BossHealthRegenerationSystem : RunSystem
{
    private readonly Filter bossFilter =
        Filter.With<BossUnitTag, UnitHealthComponent>().Without<UnitHealthRegenerateBlockComponent>();

    public override void Run()
    {
        foreach (var boss in bossFilter)
            Regeneration.TryStep(boss);
    }
}
