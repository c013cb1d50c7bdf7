namespace Tumbleroot.Game.World.Fountains;

/// <summary>The hero stepped up to a fountain.</summary>
public struct PlayerInteractionWithFountainBuildingStartedEvent;

/// <summary>The hero left a fountain.</summary>
public struct PlayerInteractionWithFountainBuildingEndedEvent;

/// <summary>The hero stands at a fountain, which heals so much, so often.</summary>
public record struct PlayerInteractionWithFountainComponent(float regenerationRate, float regenerationBlockTimer);

/// <summary>The fountain's wait before its next heal.</summary>
public record struct UnitFountainBlockComponent(float timer) : ICountdown;
