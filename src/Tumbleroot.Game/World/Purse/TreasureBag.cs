namespace Tumbleroot.Game.World.Purse;

/// <summary>The bag that holds the gold a fallen hero dropped.</summary>
public sealed class TreasureBag : Pickup;

/// <summary>The unit drops half of the gold in this bag when it dies.</summary>
public record struct UnitDropTreasureBagComponent(Template bagTemplate);

/// <summary>The fallen hero has just been hidden.</summary>
public struct PlayerDiedEvent;

/// <summary>The hero touched a bag.</summary>
public record struct TreasureBagCollectedRequest(SceneObject senderObject, SceneObject treasureBagTransform, int goldAmount);

public sealed class UnitDropTreasureBagProvider : EntityProvider<UnitDropTreasureBagComponent>;
