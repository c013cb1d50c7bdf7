namespace Tumbleroot.Playtest.Bots;

/// <summary>Sees to the hero's wounds: at a fountain or, where leaving would undo a fight, just out of reach.</summary>
public sealed class Medic(WorldView world, WayFinder ways, Legs legs, Fighter fighter)
{
    public const float FightRadius = 20f;

    private const float RestedHealth = 0.95f;
    private const float HurtHealth = 0.6f;
    private const float BadHealth = 0.51f;
    private const float WindedHealth = 0.35f;
    private const float DesperateHealth = 0.2f;
    private const float FountainDetour = 65f;
    private const float SafeDistance = 13f;

    private SceneComponent? fountain;
    private Vector2 haven;
    private bool isWinded;

    public bool IsRetreating => fountain is not null || isWinded;

    /// <summary>Decides whether to rest, and tells whether the hero sets out for a fountain just now.</summary>
    public bool Examine()
    {
        var hero = world.Hero;
        if (hero.HealthShare > RestedHealth)
            fountain = null;
        if (!world.Foes.Exists(foe => foe.IsChasing || hero.DistanceTo(foe.At) < SafeDistance))
            haven = hero.At;

        // A boss heals faster than the hero does.
        isWinded = fighter.IsWary && !world.Foes.Exists(foe => foe.IsBoss)
            && hero.HealthShare < (isWinded ? HurtHealth : WindedHealth);
        if (fountain is not null || hero.IsDead || !WantsFountain(hero))
            return false;

        fountain = world.Fountains
            .Where(near => IsSafe(near) && (IsAtBay(hero) || ways.IsWithin(hero.At, near.Middle, FountainDetour)))
            .MinBy(near => hero.DistanceTo(near.Middle));
        return fountain is not null;
    }

    /// <summary>Goes to rest if there is a need, and tells whether there is.</summary>
    public bool Rest()
    {
        if (IsRetreating)
            legs.GoTo(fountain?.Middle ?? haven);
        return IsRetreating;
    }

    private bool IsAtBay(HeroView hero) => hero.HealthShare < BadHealth && (fighter.IsWary || !fighter.HasBottle);

    /// <summary>A fight is finished before its wounds are seen to, unless it is being lost.</summary>
    private bool WantsFountain(HeroView hero)
    {
        if (fighter.IsWary)
            return hero.HealthShare <= HurtHealth && !world.Foes.Exists(IsUnfinishedBusiness);

        var isFighting = world.Foes.Exists(foe => hero.DistanceTo(foe.At) < FightRadius);
        return hero.HealthShare <= (!isFighting ? HurtHealth : IsAtBay(hero) ? DesperateHealth : 0f);
    }

    private bool IsUnfinishedBusiness(Foe foe) => foe.IsChasing || world.AreaOf(foe) is { IsClearable: true };

    // A fountain in or behind a place that enemies still hold is no refuge.
    private bool IsSafe(SceneComponent place) =>
        place.IsRunning
        && ways.CanReach(world.Hero.At, place.Middle)
        && world.Areas.Where(area => area is { IsClearable: true, IsBossArena: false })
            .MinBy(area => Vector2.Distance(area.At, place.Middle)) is not { IsCleared: false };
}
