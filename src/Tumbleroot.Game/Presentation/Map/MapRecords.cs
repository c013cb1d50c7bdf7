/*
 * Defines the components and messages through which the map is run. The view components carry
 * small helpers that place the marker and unlock town buttons, while the empty structs serve as a
 * tag or as requests.
 */
namespace Tumbleroot.Game.Presentation.Map;

/// <summary>The map and the player's marker on it.</summary>
public record struct UIMinimapView(SceneObject miniMap, UIMinimapViewModel viewModel, AnchorSync worldAnchor, UiRect playerMarker)
{
    public readonly void InstallMapConfiguration() => worldAnchor.Install();

    /// <summary>
    /// Needs InstallMapConfiguration first, which reads the area's corners. Equal anchors pin the
    /// marker to one point: a player a quarter of the way across gets X 0.25.
    /// </summary>
    public readonly void SetupMapPlayerMarker(SceneObject player) =>
        playerMarker.AnchorMin = playerMarker.AnchorMax = worldAnchor.GetAnchoredPercent(player);
}

/// <summary>A town's button on the map, usable once the town is freed.</summary>
public record struct UIMinimapTeleportView(Button teleportButton, string zoneTag)
{
    public static bool GetVillageClearedStatus(string zoneTag) => VillageZoneConquestProgression.GetVillageClearedStatus(zoneTag);

    public readonly void UpdateView() => teleportButton.IsInteractable = GetVillageClearedStatus(zoneTag);
}

public struct UIMinimapOpenedTag;

public struct OpenMinimapRequest;

public struct CloseMinimapRequest;

public struct UIMinimapTeleportViewInitializeRequest;

public sealed class UIMinimap : EntityProvider<UIMinimapView>;

public sealed class MinimapTeleportViewProvider : EntityProvider<UIMinimapTeleportView>;
