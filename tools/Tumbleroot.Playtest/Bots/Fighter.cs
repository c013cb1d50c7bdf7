namespace Tumbleroot.Playtest.Bots;

/// <summary>Faces the nearest enemy, uses the buttons, and leaves red ground a moment after it shows.</summary>
public sealed class Fighter(WorldView world, WayFinder ways, Hands hands, Legs legs)
{
    private const float ThreatDistance = 6f;
    private const float BossThreatDistance = 12f;
    private const float SwordLength = 2f;
    private const float WhirlDistance = 4f;

    // On the run the pointer is made ready early, since the enemies will have caught up by the time it clicks.
    private const float RunningWhirlDistance = 12f;
    private const float BottleHealth = 0.3f;
    private const float SecondsToReact = 0.3f;
    private const int Escapes = 12;
    private const int LongestEscape = 7;

    private readonly Button? bottle = Scene.FindAll<UIHealBottleButton>().FirstOrDefault()?.button;
    private readonly Footwork? footwork = Skill.NeededIn(world) is { } skill ? new(world, ways, hands, skill) : null;
    private float secondsOfDanger;
    private float secondsChased;

    /// <summary>Whether the enemies are too strong to stand and trade blows with.</summary>
    public bool IsWary => footwork is not null;

    public bool HasBottle => bottle is { IsRunning: true, IsInteractable: true };

    /// <summary>Deals with the enemies at hand who are worth stopping for, and tells whether there are any.</summary>
    public bool Defend(Predicate<Foe> isWorthIt)
    {
        var hero = world.Hero;
        footwork?.Watch();
        secondsChased = IsWary && world.IsHeroChased ? secondsChased + Bot.SecondsPerThought : 0f;
        secondsOfDanger = world.Dangers.Count > 0 ? secondsOfDanger + Bot.SecondsPerThought : 0f;
        if (secondsOfDanger > SecondsToReact && Dodge(hero))
            return true;

        var threats = world.Foes.FindAll(foe => IsThreat(foe) && isWorthIt(foe));
        if (threats.Count == 0)
            return false;

        var foe = threats[0];
        var button = hero.HealthShare < BottleHealth && Hands.CanClick(bottle) ? bottle
            : hero.DistanceTo(foe.At) < (IsWary ? RunningWhirlDistance : WhirlDistance) ? world.PowerAttack
            : null;
        if (footwork?.Meet(foe) == true)
            hands.ClickOnTheRun(button);
        else if (IsWary && button != bottle || !hands.Click(button))
            Attack(foe);
        return true;
    }

    /// <summary>Goes for the enemies of an area, or to where they will appear.</summary>
    public void Hunt(Area area)
    {
        if (world.Foes.FindIndex(foe => foe.ZoneTag == area.Tag) is >= 0 and var nearest)
            Attack(world.Foes[nearest]);
        else
            legs.GoTo(area.At);
    }

    private bool IsThreat(Foe foe) =>
        (world.Hero.DistanceTo(foe.At) < (foe.IsBoss ? BossThreatDistance : ThreatDistance)
            || foe.IsChasing && secondsChased > SecondsToReact)
        && ways.CanReach(world.Hero.At, foe.At);

    private void Attack(Foe foe)
    {
        var hero = world.Hero;
        var towards = (foe.At - hero.At).Normalized;
        if (secondsOfDanger > SecondsToReact && !IsSafe(hero.At + towards * SwordLength))
            legs.Stand();
        else if (hero.DistanceTo(foe.At) > foe.Radius + SwordLength)
            legs.GoTo(foe.At);
        else if (Vector2.Dot(hero.Facing, towards) < 0.5f)
            legs.Run(towards);
        else
            legs.Stand();
    }

    private bool IsSafe(Vector2 point) => !world.Dangers.Exists(danger => danger.Covers(point));

    private bool Dodge(HeroView hero)
    {
        for (var distance = 1; distance <= LongestEscape && !IsSafe(hero.At); distance++)
        {
            for (var i = 0; i < Escapes; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Escapes);
                var spot = hero.At + new Vector2(sin, cos) * distance;
                if (!IsSafe(spot) || !ways.IsClear(hero.At, spot))
                    continue;

                legs.Run(spot - hero.At);
                return true;
            }
        }

        return false;
    }
}
