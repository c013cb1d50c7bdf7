/*
 * Starts a flash by giving the unit a timer and its damaged material, then ticks the timers and
 * puts the regular material back when one has run out.
 */
namespace Tumbleroot.Game.Presentation.UnitFeedback;

/// <summary>Turns a hit unit red for a moment.</summary>
public sealed class UnitFlashingRedSystem : RunSystem
{
    private readonly Filter hitUnits = Filter.With<UnitComponent, UnitFlashingRedComponent, UnitFlashingRedRequest>();
    private readonly Filter flashing = Filter.With<UnitComponent, UnitFlashingRedComponent, UnitFlashingRedTimer>();

    public override void Run()
    {
        foreach (var unit in hitUnits)
        {
            // The time left from an earlier hit is not added: with 0.1 s to go, a request for 0.3
            // s sets 0.3 s.
            unit.Set(new UnitFlashingRedTimer(unit.Get<UnitFlashingRedRequest>().timer));
            unit.View.meshRenderer?.Material = unit.View.damagedMaterial;
        }

        foreach (var unit in flashing)
        {
            if (Countdown.Tick<UnitFlashingRedTimer>(unit))
                unit.View.meshRenderer?.Material = unit.View.regularMaterial;
        }
    }
}
