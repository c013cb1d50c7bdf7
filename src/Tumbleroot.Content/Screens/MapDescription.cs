namespace Tumbleroot.Content.Screens;

/// <summary>What a world's map shows. Places are points on the ground, as x and z.</summary>
public sealed record MapDescription(string Title, Sprite Picture, Vector2 LowestCorner, Vector2 HighestCorner)
{
    public IReadOnlyList<MapTown> Towns { get; init; } = [];

    public IReadOnlyList<Vector2> Mines { get; init; } = [];

    /// <summary>The place of the world's boss, if it is to be marked.</summary>
    public Vector2? Boss { get; init; }

    /// <summary>The worlds that can be travelled to, at most four.</summary>
    public IReadOnlyList<MapWorld> Worlds { get; init; } = [];
}

/// <summary>A town that can be teleported to once its zone is cleared.</summary>
public sealed record MapTown(string Name, string ZoneTag, int SavePoint, Vector2 Place);

/// <summary>A world in the map's list, with the mines whose gold is summed on its button.</summary>
public sealed record MapWorld(WorldSettings Settings, SceneDefinition Scene, IReadOnlyList<EquipmentGUIPreset> MinePresets)
{
    /// <summary>The key under which the world's tavern keeps its gold, for a world that has one.</summary>
    public string? TavernGoldKey { get; init; }
}

/// <summary>A town's widgets. The root holds both buttons; a click on the name plate also counts as one on the icon.</summary>
public sealed record TownButtons(SceneObject Root, Button Icon, Button Teleport, Picture Finger);
