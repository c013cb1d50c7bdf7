namespace Tumbleroot.Content.Worlds.AmberCanyon;

/// <summary>The backbone that lies sunk in the rift, the bone that wedges it, and the marks for the scene that raises it.</summary>
internal static class HiddenBridge
{
    /// <summary>The width of the rift that it spans, from west to east.</summary>
    public const float Gap = BridgeModels.HiddenLength - 2f;

    private const float Landing = 3f;

    // Kicked, it flies 5 east and 5 south: over the edge, and so close to the wall that the rim hides where it sinks.
    private static readonly Vector2 BoneSpot = new(-10f, -1f);
    private static readonly Vector2 VillagerSpot = new(-15.5f, 4.5f);

    public static QuestUnlockSecretPathWorldTwo Stage(Site site, Vector2 middle)
    {
        var halfDeck = Vector2.UnitX * (Gap / 2f + Landing);
        site.Land?.Deck(middle - halfDeck, middle + halfDeck, BridgeModels.Width);
        site.Land?.KeepClear(middle + VillagerSpot, 2f);

        var bridge = site.Add("Hidden bridge", middle, yaw: 90f);
        bridge.Position = bridge.Position.WithY(QuestUnlockSecretPathWorldTwo.RaisedHeight);
        Site.Show(BridgeModels.Hidden, bridge);
        var walls = site.Add("Edge of the rift", middle);
        Site.AddWall(walls, Vector2.Zero, new Vector2(Gap + 1f, 2f * BridgeModels.Width));
        var bone = site.Add("Bone", middle + BoneSpot, yaw: -45f);
        Site.Show(BridgeModels.Bone, bone);

        return new QuestUnlockSecretPathWorldTwo
        {
            hiddenBridge = bridge,
            invisibleWalls = walls,
            demonstrationTarget1 = site.Viewpoint(middle + BoneSpot + new Vector2(0.5f, -0.5f), new Vector3(-1.5f, 5.5f, -11.5f)),
            demonstrationTarget2 = site.Viewpoint(middle + new Vector2(-1.5f, -3f), new Vector3(2f, 9f, -14f)),
            demonstrationStickManTarget = site.Viewpoint(middle + VillagerSpot + Vector2.UnitY * 2f, new Vector3(1.5f, 4.2f, -10.5f)),
            boneToKick = bone,
            stickManSpawnPoint = site.Add("Stranded villager", middle + VillagerSpot),
            stickManRunAwayPoint = site.Add("Villager's way home", middle + new Vector2(-50f, -4f)),
            villagerBlueprint = Villagers.Stranded,
            villagerScaredController = VillagerModels.ScaredMoves,
            villagerRegularController = VillagerModels.RegularMoves,
        };
    }
}
