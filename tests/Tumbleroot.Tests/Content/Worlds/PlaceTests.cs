using Tumbleroot.Content.Templates.Units;

namespace Tumbleroot.Tests.Content.Worlds;

/// <summary>Where the shipped worlds put what the hero walks to: the pads of the buildings, the chests and the quests' goals.</summary>
public sealed class PlaceTests
{
    // How far beside the drawn ground, a road or a paved square, a thing may lie and still be found by a player who follows it.
    private const float Beside = 8f;

    public static TheoryData<string> Worlds => WayTests.Worlds;

    // The map and the roads are what lead a player on, so whatever he is sent to or paid for lies on them or just beside.
    [Theory]
    [MemberData(nameof(Worlds))]
    public void Every_pad_chest_and_goal_lies_beside_a_drawn_way(string world)
    {
        using var game = TestGame.In(WorldCatalog.All.Single(entry => entry.Scene.Name == world).Scene);
        var squares = Terrain.Shown!.Paths.SelectMany(path => new[] { path.From, path.To }).Distinct()
            .Where(area => area.PavedRadius > 0f).ToList();
        IEnumerable<(string Name, Vector2 At, float Reach)> things =
        [
            .. Pads().Select(pad => (pad.Name, pad.At, pad.Reach)),
            .. Scene.FindAll<GoldChestPickupEcs>().Select(chest => ("a chest", chest.Owner.Position.OnMap, 0f)),
            .. Scene.FindAll<GoldChestPickup>().Select(chest => ("a chest", chest.Owner.Position.OnMap, 0f)),
            .. Goals().Select(goal => (goal.Name, goal.Position.OnMap, 0f)),
        ];

        var astray = new List<string>();
        foreach (var (name, at, reach) in things)
        {
            var off = MathF.Min(Terrain.Shown.FromRoad(at, 4f * Beside),
                squares.Min(square => Vector2.Distance(at, square.Center) - square.PavedRadius)) - reach;
            if (off > Beside)
                astray.Add($"{name} at {at:0.0} lies {off:0.0} beside the nearest drawn way");
        }

        Assert.True(astray.Count == 0, string.Join("\n", astray));
    }

    private sealed record Pad(string Name, Vector2 At, float Reach);

    /// <summary>The pads that pay into a building, or open it, the moment the hero's ring meets them.</summary>
    private static List<Pad> Pads() =>
        [.. Scene.FindAll<SphereShape>().Where(shape => shape is { IsTrigger: true, Owner.Name: "Trigger" }
                && (shape.Owner.Find<FixableBuildingTrigger>() is { } and not BridgeBuildingTrigger
                    || shape.Owner.Find<BuildingInteractionTrigger>() is not null && shape.Owner.Find<FountainBuilding>() is null))
            .Select(shape => new Pad(
                $"the {shape.Owner.Parent!.Parent!.Name.ToLowerInvariant()}'s pad", shape.Owner.Position.OnMap, shape.Radius + Hero.Radius))];

    /// <summary>What the quests point the hero at.</summary>
    private static IEnumerable<SceneObject> Goals() =>
    [
        .. Scene.FindAll<QuestReachPlace>().Select(quest => quest.unlockedPoint),
        .. Scene.FindAll<QuestKillMobsFromZone>().Where(quest => !quest.dontSetTargetOnEnemy).Select(quest => quest.questMarketTarget!),
        .. Scene.FindAll<QuestBuildBridge>().Select(quest => quest.bridgeTarget),
        .. Scene.FindAll<OpenGateQuest>().Select(quest => quest.playerTarget),
        .. Scene.FindAll<QuestReplaceMarkerTrigger>().Select(trigger => trigger.newPosition),
    ];
}
