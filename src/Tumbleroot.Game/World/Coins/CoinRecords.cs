namespace Tumbleroot.Game.World.Coins;

/// <summary>The unit drops one coin of this worth when it dies.</summary>
public record struct UnitDropGoldCoinComponent(int amount);

/// <summary>The new unit's drops are still to be priced from the balance table.</summary>
public struct UnitGoldDropInitializeEvent;

/// <summary>Asks for one thrown coin.</summary>
public record struct CoinSpawnRequest(Vector3 position, int amount);

/// <summary>A coin's own record, rewritten on each trip out of the pool.</summary>
public record struct CoinComponent(EntityWorld World, SceneObject CoinTransform, int CoinAmount);

/// <summary>The hero touched this coin.</summary>
public record struct PlayerCoinCollectedRequest(SceneObject senderObject, SceneObject coinTransform);

public sealed class UnitDropGoldCoinProvider : EntityProvider<UnitDropGoldCoinComponent>;

public sealed class UnitGoldDropInitializeProvider : EntityProvider<UnitGoldDropInitializeEvent>;
