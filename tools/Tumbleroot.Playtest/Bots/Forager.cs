namespace Tumbleroot.Playtest.Bots;

/// <summary>Picks up what lies around, and earns gold in the wilds when more is needed.</summary>
public sealed class Forager(WorldView world, WayFinder ways, Legs legs, Fighter fighter)
{
    private const float LootDetour = 22f;
    private const float ChestDetour = 45f;
    private const float BagDetour = 150f;
    private const float MineDetour = 25f;
    private const int GoldWorthAVisit = 100;
    private const float SecondsForLoot = 6f;
    private const float SecondsToNoticeEmptiness = 2f;

    // Gold from enemies who are too strong is not worth its risk.
    private const float Caution = 0.4f;

    private readonly Dictionary<Life, float> secondsSpent = [];
    private Collider? treasure;
    private Area? huntingGround;
    private bool wasStocked;
    private float secondsEmpty;

    /// <summary>The area that is being hunted in.</summary>
    public Area? Quarry { get; set; }

    /// <summary>Looks further afield for a chest or the bag.</summary>
    public void Survey()
    {
        if (treasure is not { IsRunning: true } || world.Hero.IsDead)
            treasure = world.Treasures().FirstOrDefault(found => IsWithin(found.Middle, DetourFor(found)));
    }

    /// <summary>Goes for the nearest coin or booster, and tells whether there is one.</summary>
    public bool PickUp()
    {
        var hero = world.Hero;
        var loot = world.Loot()
            .Where(thing => secondsSpent.GetValueOrDefault(thing.Life) < SecondsForLoot)
            .MinBy(thing => hero.DistanceTo(thing.Position.OnMap));
        if (loot is null)
            return false;

        var isFirstSight = secondsSpent.TryAdd(loot.Life, 0f);
        secondsSpent[loot.Life] += isFirstSight && !IsWithin(loot.Position.OnMap, LootDetour) ? SecondsForLoot : Bot.SecondsPerThought;
        legs.GoTo(loot.Position.OnMap);
        return true;
    }

    /// <summary>Gives up the loot in sight for good, so as not to turn back for it a step later.</summary>
    public void LeaveLoot()
    {
        foreach (var thing in world.Loot())
            secondsSpent[thing.Life] = SecondsForLoot;
    }

    /// <summary>Goes for a chest, the bag or a well-filled mine, and tells whether one is near.</summary>
    public bool FetchTreasure()
    {
        if (treasure is { IsRunning: true })
            return legs.GoTo(treasure.Middle);

        var mine = world.Shops.Find(shop => shop.Stored >= GoldWorthAVisit && shop.Pad.IsRunning && IsWithin(shop.At, MineDetour));
        return mine is not null && legs.GoTo(mine.At);
    }

    /// <summary>Hunts where gold comes fastest, and tells whether there is any such place.</summary>
    public bool Gather()
    {
        if (huntingGround is not { IsWilds: true })
            huntingGround = world.Areas.Where(area => area.IsWilds && ways.CanReach(world.Hero.At, area.At)).MaxBy(GoldPerSecond);
        if (huntingGround is not { } ground)
            return false;

        var hadStock = ground.Stock > 0;
        Hunt(ground);
        wasStocked |= hadStock;
        if (wasStocked && !hadStock)
            (huntingGround, wasStocked) = (null, false);
        return true;
    }

    /// <summary>Hunts in an area; if it is empty, first walks into a freed town, which refills it.</summary>
    public void Hunt(Area area)
    {
        Quarry = area;
        secondsEmpty = area.Stock > 0 ? 0f : secondsEmpty + Bot.SecondsPerThought;

        // Only entering counts, so a hero who is in the town already has to step out first.
        if (secondsEmpty < SecondsToNoticeEmptiness || area.IsCleared || NearestTown(area) is not { IsEntered: false } town)
            fighter.Hunt(area);
        else
            legs.GoTo(town.At);
    }

    private static float DetourFor(Collider found) => found.Owner.Tag == GameTags.TreasureBag ? BagDetour : ChestDetour;

    private bool IsWithin(Vector2 place, float walk) => ways.IsWithin(world.Hero.At, place, walk);

    private Area? NearestTown(Area to) => world.Areas
        .Where(area => area is { IsTown: true, IsCleared: true })
        .MinBy(town => Vector2.Distance(town.At, to.At) + world.Hero.DistanceTo(town.At));

    private float GoldPerSecond(Area area)
    {
        var hero = world.Hero;
        var (enemies, walk) = (area.Stock, ways.Distance(hero.At, area.At));
        if (enemies == 0 && NearestTown(area) is { } town)
            (enemies, walk) = (area.Capacity, ways.Distance(hero.At, town.At) + ways.Distance(town.At, area.At));

        var seconds = walk / hero.Speed + enemies * Prospects.SecondsPerKill(hero, area);
        return enemies * area.Enemies.Gold / (seconds + 1f) * (Prospects.IsFitFor(hero, area) ? 1f : Caution);
    }
}
