namespace Tumbleroot.Game.Units.Health;

/// <summary>The slow healing that the hero and the bosses share.</summary>
public static class Regeneration
{
    /// <summary>Heals a hurt unit by one step and pauses it; tells whether it was hurt.</summary>
    public static bool TryStep(Entity unit)
    {
        if (unit.Get<UnitHealthComponent>().IsMax)
            return false;

        ref var parameters = ref unit.Get<UnitParametersComponent>();
        unit.World.SendMessage(new UnitHealthChangedRequest(unit, parameters.regenerationAmount));
        unit.Set(new UnitHealthRegenerateBlockComponent(parameters.regenerationTimer));
        return true;
    }
}
