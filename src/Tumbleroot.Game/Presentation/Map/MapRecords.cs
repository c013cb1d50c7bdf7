namespace Tumbleroot.Game.Presentation.Map;

/// <summary>Turns a place in the world into a fraction of the mapped area.</summary>
public sealed class AnchorSync
{
    public required SceneObject lowestPoint;
    public required SceneObject highestPoint;

    private Vector2 highest;
    private Vector2 lowest;
    private Vector2 current;

    public void Install() => (highest, lowest) = (highestPoint.Position.OnMap, lowestPoint.Position.OnMap);

    public Vector2 GetAnchoredPercent(SceneObject transform)
    {
        var point = transform.Position.OnMap;
        current = new Vector2(Maths.Fraction(lowest.X, highest.X, point.X), Maths.Fraction(lowest.Y, highest.Y, point.Y));
        return current;
    }
}

/// <summary>The map and the player's marker on it.</summary>
public record struct UIMinimapView(SceneObject miniMap, UIMinimapViewModel viewModel, AnchorSync worldAnchor, UiRect playerMarker)
{
    public readonly void InstallMapConfiguration() => worldAnchor.Install();

    public readonly void SetupMapPlayerMarker(SceneObject player) =>
        playerMarker.AnchorMin = playerMarker.AnchorMax = worldAnchor.GetAnchoredPercent(player);
}

/// <summary>A town's button on the map, usable once the town is freed.</summary>
public record struct UIMinimapTeleportView(Button teleportButton, string zoneTag)
{
    public static bool GetVillageClearedStatus(string zoneTag) => PrefsExt.GetBool(VillageZoneConquestProgression.Village + zoneTag);

    public readonly void UpdateView() => teleportButton.IsInteractable = GetVillageClearedStatus(zoneTag);
}

public struct UIMinimapOpenedTag;

public struct OpenMinimapRequest;

public struct CloseMinimapRequest;

public struct UIMinimapTeleportViewInitializeRequest;

public sealed class UIMinimap : EntityProvider<UIMinimapView>;

public sealed class MinimapTeleportViewProvider : EntityProvider<UIMinimapTeleportView>;
