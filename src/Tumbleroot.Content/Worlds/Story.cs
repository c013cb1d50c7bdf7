namespace Tumbleroot.Content.Worlds;

/// <summary>
/// Tells a world's main story: each step starts when the one before is completed. A quest's id is unique across
/// worlds; the reward of a fight is the column "Gold" in the row of its id.
/// </summary>
public sealed class Story(WorldBuilder world)
{
    // Long enough for a full card to have paid, and short enough for the next card to come in as it goes.
    private const float CardTime = 1.5f;

    private readonly SceneObject scripts = world.Stage.Scene.Add("Story");

    /// <summary>The quest that the next step follows; without one, the next step starts with the world.</summary>
    public Quest? Last { get; set; }

    public static Quest MainQuest(string id) => new() { id = id, mainQuest = true };

    /// <summary>Adds a script that the chain does not wait for.</summary>
    public T Aside<T>(Quest quest, T script, Quest? after = null)
        where T : QuestEntryBase
    {
        (script.quest, script.startAfterQuest) = (quest, after);
        return scripts.AddChild(quest.id).Add(script);
    }

    /// <summary>Adds the next step of the chain.</summary>
    public T Then<T>(Quest quest, T script)
        where T : QuestEntryBase
    {
        // The launcher comes first, or its script would hear of the start twice.
        if (Last is null)
            scripts.AddChild("Launcher").Add(new QuestLauncher { quest = quest, destroy = true });
        Aside(quest, script, Last);
        Last = quest;
        return script;
    }

    public T Then<T>(string id, T script)
        where T : QuestEntryBase => Then(MainQuest(id), script);

    /// <summary>Only for wilds behind a freed town: after a death they must refill, since the count starts over.</summary>
    public QuestKillMobsFromZone Kill(string id, Region where, int amount, string enemyName) =>
        Then(id, Hunt(where, amount, enemyName));

    public QuestKillMobsFromZone Clear(string id, Region where, string text, float thenWait = CardTime) =>
        Then(id, new QuestKillMobsFromZone
        {
            zoneToBeCleared = where.Zone.View,
            clearZoneCompletely = true,
            customMessage = true,
            customMessageText = text,
            afterClearedDelay = thenWait,
            dontSetTargetOnEnemy = false,
            questMarketTarget = where.Zone.Root,
        });

    /// <summary>Frees a town. The next step is on its card while the camera still shows the town restored.</summary>
    public void Free(Town town) => Clear($"Free{town.Name}", town, $"FREE {town.Name.ToUpperInvariant()}");

    public void Defeat(string id, Region arena, string text) => Clear(id, arena, text);

    public QuestReachPlace Reach(string id, Vector2 place, string text, int reward = 20) =>
        Then(id, new QuestReachPlace { message = text, reward = reward, unlockedPoint = world.Site.Add("Goal", place) });

    /// <summary>The keeper runs home in a straight line: back down the road, or to a given point where the road bends.</summary>
    public void OpenGate(string id, PlacedGate gate, UnitBlueprint keeper, Vector2? home = null) =>
        OpenGate<OpenGateQuest>(id, gate, keeper, home);

    public void OpenGate<T>(string id, PlacedGate gate, UnitBlueprint keeper, Vector2? home = null)
        where T : OpenGateQuest, new()
    {
        var post = world.Site.Add("Keeper's post", gate.Spot.Beside(2.7f, -3.4f));
        Then(id, new T
        {
            playerTarget = world.Site.Add("Before the gate", gate.Spot.Beside(0f, -1.5f)),
            gateClosed = gate.Closed,
            gateOpened = gate.Opened,
            leftDoor = gate.LeftDoor,
            rightDoor = gate.RightDoor,
            leftDoorRotation = gate.Spot.Yaw + PlacedGate.LeftOpenYaw,
            rightDoorRotation = gate.Spot.Yaw + PlacedGate.RightOpenYaw,
            stickMan = keeper,
            stickManSpawnPoint = post,
            stickManSpawnEffect = Fx.Ready(Fx.SpawnPuff, post),
            villagerRunAwayTarget = world.Site.Add("Keeper's way home", home ?? gate.Spot.Beside(0f, -32f)),
        });
    }

    /// <summary>Moves the last step's marker on when the hero passes a spot.</summary>
    public void MoveMarker(PathSpot passing, SceneObject to) =>
        world.Site.Tripwire(passing).Owner.Add(new QuestReplaceMarkerTrigger { quest = Last!, newPosition = to });

    /// <summary>A hunt beside the main story, which lasts only while the hero stays in its region.</summary>
    public void SideQuest(string id, Region where, int amount, string enemyName)
    {
        var quest = new Quest { id = id };
        Aside(quest, Hunt(where, amount, enemyName));

        // Just as large as the zone, so that no kill falls outside it.
        var area = world.Site.Add("Quest zone", where.Area.Center);
        area.Add(new BoxShape { IsTrigger = true, Size = where.Zone.Root.Get<BoxShape>().Size });
        area.Add(new QuestZone { quest = quest });
    }

    /// <summary>An errand beside the main story, which is offered when the hero passes a spot.</summary>
    public void Detour(string id, PathSpot passing, Vector2 place, string text)
    {
        var quest = new Quest { id = id };
        Aside(quest, new QuestReachPlace { message = text, unlockedPoint = world.Site.Add("Goal", place) });
        world.Site.Tripwire(passing).Owner.Add(new QuestStartTrigger { quest = quest });
    }

    // A hunt's card speaks in capitals, as the other cards of the story do.
    private static QuestKillMobsFromZone Hunt(Region where, int amount, string enemyName) => new()
    {
        zoneToBeCleared = where.Zone.View,
        amountToKill = amount,
        enemyName = enemyName,
        customMessage = true,
        customMessageText = $"KILL {amount} {enemyName.ToUpperInvariant()}",
        afterClearedDelay = CardTime,
        dontSetTargetOnEnemy = false,
        questMarketTarget = where.Zone.Root,
    };
}
