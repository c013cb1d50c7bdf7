namespace Tumbleroot.Content.Templates.Places;

/// <summary>Builds the game's one bridge that is paid for plank by plank.</summary>
public static class PaidBridges
{
    /// <summary>Each instalment lowers two; the row "BLD_Bridge_1" of Buildings.csv must cost just as many instalments.</summary>
    public const int Sections = 6;

    public const float Length = Sections * SectionLength;

    private const int BoardsPerSection = 3;
    private const float SectionLength = BoardsPerSection * BridgeModels.PlankPitch;
    private const int CoinWorth = 5;
    private const float PadDistance = 2.4f;
    private const float WallThickness = 0.6f;

    /// <summary>
    /// Centred on a gap of <see cref="Length"/> and crossed towards the heading (0 is +z, 90 is +x), with its pad on the near
    /// bank. The land must have a deck of <see cref="BridgeModels.Width"/> there. Opening it completes the quest.
    /// </summary>
    public static PlacedBuilding<BridgeFixableBuilding> PaidBridge(this Site site, Vector2 at, float heading, Quest quest)
    {
        var root = site.Add("Bridge", at, heading - 90f).AddChild("Near end", new Vector3(-Length / 2f, 0f, 0f));
        Site.Show(BridgeModels.PaidFrame(Length), root);

        // The wall retreats by the width of a single board per section, in a space that is stretched to match.
        var wallTrack = root.AddChild("Wall track");
        wallTrack.Scale = new Vector3(SectionLength / BridgeFixableBuilding.PlankWidth, 1f, 1f);
        var thickness = WallThickness / wallTrack.Scale.X;
        var wall = Site.AddWall(wallTrack, new Vector2(thickness / 2f, 0f), new Vector2(thickness, 2f * BridgeModels.Width));

        var tollPost = root.AddChild("Toll");
        var pad = site.AddPad(tollPost, new Vector2(-PadDistance, 0f), Inks.Blue);
        var view = tollPost.Add(new BridgeFixableBuilding
        {
            buildingKey = "Bridge",
            buildingId = 1,
            costPerCoin = CoinWorth,
            icon = WorldSigns.BuildingSign(tollPost, new Vector3(SectionLength, 3.4f, 0f), Icons.Bridge),
            rawBuild = tollPost.AddChild("Unpaid"),
            fullBuild = tollPost.AddChild("Paid"),
            buildingFixedEffect = Fx.Ready(Fx.RepairPuff, root, new Vector3(Length / 2f, 0f, 0f)),
            quest = quest,
            invisibleWall = wall,
            lockedRotation = BridgeModels.PlankRaised,
            unlockedRotation = BridgeModels.PlankLaid,
            bridgeParts = [.. Enumerable.Range(0, Sections).Select(index => AddSection(root, index))],
        });
        pad.Add(new BridgeBuildingTrigger { viewModel = view });
        return new PlacedBuilding<BridgeFixableBuilding>(view, pad);
    }

    private static SceneObject AddSection(SceneObject bridge, int index)
    {
        var section = bridge.AddChild("Section", new Vector3(0f, 0f, BridgeModels.Width / 2f));
        section.LocalRotation = Turn.Angles(BridgeModels.PlankRaised);
        for (var board = index * BoardsPerSection; board < (index + 1) * BoardsPerSection; board++)
            section.AddChild("Board", Vector3.UnitX * BridgeModels.PlankHinge(board).X).Add(new MeshPiece(BridgeModels.Plank(board)));
        return section;
    }
}
