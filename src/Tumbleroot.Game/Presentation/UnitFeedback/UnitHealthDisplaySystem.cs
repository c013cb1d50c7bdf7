/*
 * Follows each health message to its unit and passes the unit's current health, with the bar's
 * fill worked out from it and the maximum, to the health display.
 */
namespace Tumbleroot.Game.Presentation.UnitFeedback;

/// <summary>Redraws the bar of every unit whose health was touched in this run.</summary>
public sealed class UnitHealthDisplaySystem : RunSystem
{
    private readonly Filter messages = Filter.With<UnitHealthChangedRequest>();

    public override void Run()
    {
        foreach (var message in messages)
        {
            var unit = message.Get<UnitHealthChangedRequest>().unitEntity;
            // The message only points to a unit, which may have no health or no bar; such a unit
            // is passed over.
            if (!unit.Has<UnitHealthComponent>() || !unit.Has<HealthDisplayComponent>())
                continue;

            var (max, current) = unit.Get<UnitHealthComponent>();
            unit.Get<HealthDisplayComponent>().Fetch(current, Maths.Fraction(0f, max, current));
        }
    }
}
