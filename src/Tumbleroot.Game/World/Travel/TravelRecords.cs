namespace Tumbleroot.Game.World.Travel;

/// <summary>The map asks for a teleport to a save point.</summary>
public record struct PlayerTeleportByMapRequest(Vector3 position);

/// <summary>A map teleport that is counting down.</summary>
public record struct MapTeleportationComponent(float timeLeft, Vector3 position);

/// <summary>Moves the hero now.</summary>
public record struct PlayerTeleportPositionChangeRequest(Vector3 position);

/// <summary>The hero has stepped into a world exit, and nothing may hurt any more.</summary>
public struct PlayerLeavingWorldTag;

public sealed class InitializeUITeleportViewRequestProvider : EntityProvider<UIMinimapTeleportViewInitializeRequest>;
