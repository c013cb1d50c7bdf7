namespace Tumbleroot.Game.World.Buildings;

/// <summary>The hero stepped onto a building's pad.</summary>
public record struct PlayerInteractionWithFixableBuildingStarted(FixableBuildingViewModel fixableBuilding);

/// <summary>The hero left a building: paying stops and the upgrade window closes.</summary>
public struct PlayerInteractionWithBuildingEnded;

/// <summary>One visit that pays into a building; <c>goldSpend</c> counts its coins.</summary>
public record struct BuildingIsFixing(FixableBuildingViewModel viewModel, int goldSpend);

/// <summary>The visit's wait before its next coin.</summary>
public record struct BuildingFixedDelayTimer(float timer) : ICountdown;

/// <summary>The visit paid a coin in this run.</summary>
public struct GoldSpendOnBuildingFixEvent;
