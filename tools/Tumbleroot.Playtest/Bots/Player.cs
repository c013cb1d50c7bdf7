/*
 * Decides, once per thought, what the hero does in one world, and hands the doing to helpers that
 * share the same world view, legs and menus. Think first refreshes what is known, then walks down
 * a list of concerns from screens and fights to rest and treasure; the first that claims the
 * thought ends it. Only when none does is GetOn reached, which weighs travel, shopping, side
 * errands, gathering gold and the main errand. Hurry, the wanted gear and the time spent on an
 * errand carry over from thought to thought.
 */
namespace Tumbleroot.Playtest.Bots;

/// <summary>The bot's mind within one world: what matters most right now.</summary>
public sealed class Player
{
    private const int ThoughtsPerSurvey = 10;
    /// <summary>
    /// A defeat at 7 gear steps sets the wish to 11, and Wishes counts the hero as too weak until
    /// then.
    /// </summary>
    private const int StepsAfterDefeat = 4;
    private const float SecondsOfTriumph = 6f;

    // A new card takes a moment to arrive and to read.
    private const float SecondsToRead = 1.5f;

    private readonly Goal goal;
    private readonly WayFinder ways;
    private readonly Legs legs;
    private readonly Fighter fighter;
    private readonly Medic medic;
    private readonly Forager forager;
    private readonly Shopper shopper;
    private readonly Errands errands;
    private int thoughts;
    private int gearStepsWanted;
    private string? errandName;
    private float secondsOnErrand;
    /// <summary>
    /// Starts at the full time, so that a new player does not wait for a boss's gold before any
    /// boss has fallen.
    /// </summary>
    private float secondsSinceBoss = SecondsOfTriumph;
    private bool isInAHurry;

    /// <summary>
    /// The order matters: each helper is handed the ones made before it, so the way finder and the
    /// menus come before the legs, and the fighter before the medic.
    /// </summary>
    public Player(WorldView world, Hands hands, Goal goal)
    {
        (World, this.goal) = (world, goal);
        ways = new WayFinder(world.Tripwires());
        Menus = new Menus(world, hands, goal);
        legs = new Legs(world, ways, hands, Menus);
        fighter = new Fighter(world, ways, hands, legs);
        medic = new Medic(world, ways, legs, fighter);
        forager = new Forager(world, ways, legs, fighter);
        shopper = new Shopper(world, ways, hands, legs, Menus);
        errands = new Errands(world, ways);
    }

    public WorldView World { get; }

    public Menus Menus { get; }

    /// <summary>What it is up to, in a few words.</summary>
    public string Doing { get; private set; } = "";

    /// <summary>Whether its present purpose is nothing but earning gold.</summary>
    public bool IsGathering { get; private set; }

    public void Think()
    {
        // Has to come first, since everything below judges by what this look finds.
        World.Look();
        // Surveys on the first thought and then on every tenth.
        if (thoughts++ % ThoughtsPerSurvey == 0)
        {
            ways.Survey();
            forager.Survey();
        }

        if (World.Hero.IsDead)
            (gearStepsWanted, isInAHurry) = (Shopper.GearSteps + StepsAfterDefeat, true);

        secondsSinceBoss = World.Slain.Exists(foe => foe.IsBoss) ? 0f : secondsSinceBoss + Bot.SecondsPerThought;

        // Setting out for a fountain drops the quarry, so the foes of its area no longer count as
        // worth a fight for its sake.
        if (medic.Examine())
            (isInAHurry, forager.Quarry) = (true, null);
        if (IsRunningPast())
            forager.LeaveLoot();

        // The order is the priority, and the conditions act as they are asked: moving one changes
        // what the hero does, not just the words. Waiting for the boss's gold comes after fighting
        // and looting, so neither is held up by it.
        Doing = Menus.Answer() ? $"answering the {Menus.OpenWindow ?? "screen"}"
            : IsWatching() ? "watching a scene"
            : fighter.Defend(IsWorthAFight) ? "fighting"
            : forager.PickUp() ? "picking up loot"
            : secondsSinceBoss < SecondsOfTriumph ? Wait("the boss's gold")
            : medic.Rest() ? "resting"
            : forager.FetchTreasure() ? "fetching treasure"
            : GetOn();
    }

    private bool IsWatching() =>
        (World.Hero is { IsDead: true } or { IsLocked: true } || Camera.Active != Camera.Main) && !legs.Stand();

    /// <summary>A player who is bent on something else runs past the enemies of the wilds, and a desperate one from all.</summary>
    private bool IsWorthAFight(Foe foe)
    {
        // Bosses, and foes that belong to no area, are fought even on a retreat.
        if (foe.IsBoss || World.AreaOf(foe) is not { } home)
            return true;

        // In a hurry, a foe of the wilds is passed by unless its area is the quarry, while one
        // from any other area is still fought.
        return !medic.IsRetreating && (!(isInAHurry || fighter.IsWary) || !home.IsWilds || home == forager.Quarry);
    }

    private bool IsRunningPast() =>
        World.Foes.Exists(foe => World.Hero.DistanceTo(foe.At) < Medic.FightRadius && !IsWorthAFight(foe));

    private string GetOn()
    {
        (IsGathering, forager.Quarry) = (false, null);
        // Never beyond the goal's last world, even if the save has reached further.
        var wantedWorld = Math.Min(PlayerProgressionData.LastReachedWorld, goal.LastWorld);
        // This only settles the destination; Menus.Answer opens the map and clicks in later
        // thoughts. If the map or the button is not to be had, the errands go on.
        if (World.Id != wantedWorld && Menus.TravelToWorld(wantedWorld))
            return "travelling";
        if (Menus.AwaitsRebirth)
            return Wait("the rebirth window");

        var errand = errands.Main();
        // Both this and the hurry compare with the last errand's name, so the name may be updated
        // only after them. A changed errand starts again at zero and ends a hurry, unless it leads
        // to a boss.
        secondsOnErrand = errand?.Name == errandName ? secondsOnErrand + Bot.SecondsPerThought : 0f;
        isInAHurry = errand?.Area?.IsBossArena == true || isInAHurry && errand?.Name == errandName;
        errandName = errand?.Name;
        if (errand is null || secondsOnErrand < SecondsToRead)
            return Wait("something to do");

        var offers = shopper.Offers();
        var wishes = Wishes(errand, offers);
        // Once a boss arena here is cleared, the hero no longer turns back for browsing.
        var isLeaving = World.Areas.Exists(area => area is { IsBossArena: true, IsCleared: true });
        if (wishes.Count > 0 ? shopper.Pursue(wishes) : shopper.Browse(offers, mayTurnBack: !isLeaving))
            return "shopping";
        if (errands.Side() is { } side)
            return Follow(side);

        // Reached with wishes only when the shopper could not act on them now, so the hero earns
        // gold first, if there is any to gather.
        IsGathering = wishes.Count > 0 && forager.Gather();
        return IsGathering ? $"gathering gold for {wishes[0].Name}, before {errand.Name}" : Follow(errand);
    }

    /// <summary>What has to be bought before an errand.</summary>
    private List<Shop> Wishes(Errand errand, List<Shop> offers)
    {
        // Past this point an errand's shop has no item, which is how the last line knows it for
        // the bridge.
        if (errand.Shop is { Item: not null } lesson)
            return [lesson];

        // A boss is met in the best gear that is on sale.
        var isTooWeak = Shopper.GearSteps < gearStepsWanted
            || errand.Area is { } area && (area.IsBossArena || !Prospects.IsFitFor(World.Hero, area));
        // If no gear is on offer the weakness is passed over, so the hero is not held back by
        // something it cannot buy.
        if (isTooWeak && offers.FindAll(Shopper.SellsGear) is { Count: > 0 } gear)
            return gear;

        // Nobody leaves a ruin untried before a great step such as the bridge or the boss.
        var isGreatStep = errand is { Shop: not null } or { Area.IsBossArena: true };
        if (isGreatStep && offers.FindAll(shop => shop.IsUntried) is { Count: > 0 } ruins)
            return ruins;

        return errand.Shop is { } bridge ? [bridge] : [];
    }

    private string Follow(Errand errand)
    {
        // An area is hunted through the forager; any other errand is just a place to walk to.
        if (errand.Area is { } area)
            forager.Hunt(area);
        else
            legs.GoTo(errand.At);
        return $"heading for {errand.Name} at {errand.At:0}";
    }

    private string Wait(string what)
    {
        legs.Stand();
        return $"waiting for {what}";
    }
}
