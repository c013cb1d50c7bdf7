/*
 * Turns quest scripts, start triggers, uncleared areas and exits into errands, each a point on the
 * map with an area or shop where one is involved. Main walks a lazy sequence, running main quests
 * before unprompted goals, and stops at the first errand the way finder can reach. Side remembers
 * the quest it last chose and the seconds charged to each, so its answer depends on earlier calls.
 */
namespace Tumbleroot.Playtest.Bots;

/// <summary>One thing to do: a place to go, an area to fight in, or a building to pay.</summary>
public sealed record Errand(string Name, Vector2 At, Area? Area = null, Shop? Shop = null);

/// <summary>Works out from the cards, the markers and the land what the world asks for next.</summary>
public sealed class Errands(WorldView world, WayFinder ways)
{
    private const float SideQuestDetour = 32f;
    private const float SecondsForSideQuest = 120f;

    /// <summary>
    /// Gathered once, at construction, so zones and triggers that appear later are not seen.
    /// </summary>
    private readonly List<QuestZone> questZones = Scene.FindAll<QuestZone>();
    private readonly List<QuestStartTrigger> startTriggers = Scene.FindAll<QuestStartTrigger>();
    private readonly Dictionary<Quest, float> secondsSpent = [];
    private Quest? sideQuest;

    /// <summary>The next step on the way through the world.</summary>
    public Errand? Main() =>
        Running(quest => quest.mainQuest).Concat(Unprompted()).FirstOrDefault(errand => ways.CanReach(world.Hero.At, errand.At));

    /// <summary>A side quest that lies near. Asking for it counts as working on it, and patience runs out.</summary>
    public Errand? Side()
    {
        var sideQuests = world.Quests.Select(script => script.quest).Where(quest => !quest.mainQuest && !quest.GetQuestCompleted());
        foreach (var quest in sideQuests)
        {
            var errand = Running(running => running == quest).FirstOrDefault() ?? Entering(quest);
            // The quest already chosen skips the nearness test: a step 50 away is still followed
            // once begun, while a new quest must lie within 32.
            if (errand is null || secondsSpent.GetValueOrDefault(quest) > SecondsForSideQuest || quest != sideQuest && !IsNear(errand))
                continue;

            sideQuest = quest;
            // Charged on each call that returns the quest, so ask once per thought. Nothing gives
            // the seconds back.
            secondsSpent[quest] = secondsSpent.GetValueOrDefault(quest) + Bot.SecondsPerThought;
            return errand;
        }

        return null;
    }

    private Errand? Entering(Quest quest) =>
        questZones.Find(zone => zone.quest == quest && zone.IsRunning) is { } found ? new Errand(quest.id, found.Middle) : null;

    private bool IsNear(Errand errand) =>
        world.Hero.DistanceTo(errand.At) < SideQuestDetour
        && ways.CanReach(world.Hero.At, errand.At)
        && (errand.Area is null || Prospects.IsFitFor(world.Hero, errand.Area));

    /// <summary>
    /// OfType drops the nulls that ErrandOf gives for quests without a marker.
    /// </summary>
    private IEnumerable<Errand> Running(Func<Quest, bool> isWanted) =>
        world.Quests.Where(script => isWanted(script.quest) && script.quest.IsUnderWay).Select(ErrandOf).OfType<Errand>();

    /// <summary>
    /// A kill quest needs an area with its zone's tag, or First throws.
    /// </summary>
    private Errand? ErrandOf(QuestEntryBase script) => script switch
    {
        QuestKillMobsFromZone kills => Fight(script.quest.id, world.Areas.First(area => area.Tag == TagOf(kills.zoneToBeCleared))),
        TutorialUpgradeQuest tutorial => Pay(script, tutorial.buildTrigger),
        QuestBuildBridge bridge => Pay(script, bridge.bridgeTarget),
        _ => world.MarkerOf(script.quest) is { } marker ? new Errand(script.quest.id, marker.Position.OnMap) : null,
    };

    private static string TagOf(ZoneViewModel zone) => zone.zoneEntity.Get<ZoneComponent>().zoneTag;

    private static Errand Fight(string name, Area area) => new(name, area.At, area);

    private Errand Pay(QuestEntryBase script, SceneObject place)
    {
        // The nearest shop in a straight line stands for the quest's object, so the world must
        // have at least one.
        var shop = world.Shops.MinBy(shop => Vector2.Distance(shop.At, place.Position.OnMap))!;
        return new Errand(script.quest.id, shop.At, Shop: shop);
    }

    /// <summary>What a player finds by following the road when no card says anything.</summary>
    private IEnumerable<Errand> Unprompted()
    {
        var hero = world.Hero;
        foreach (var talk in world.Quests.OfType<TutorialQuestStartTalkVillage1>().Where(talk => !talk.quest.GetQuestCompleted()))
            yield return new Errand(talk.quest.id, talk.startQuestTrigger.Middle);

        var places = startTriggers.Where(trigger => trigger.quest is { mainQuest: true, IsUntouched: true })
            .Select(trigger => new Errand(trigger.quest.id, trigger.Middle))
            .Concat(world.Areas.Where(area => area is { IsClearable: true, IsCleared: false }).Select(area => Fight(area.Tag, area)));
        // False sorts before true, so boss arenas come last however near. A start trigger has no
        // area, and null == true is false, so it ranks with ordinary areas.
        foreach (var place in places.OrderBy(place => place.Area?.IsBossArena == true).ThenBy(place => hero.DistanceTo(place.At)))
            yield return place;

        // Reached when nothing above was reachable; the highest nextSceneId wins, not the nearest
        // exit.
        foreach (var exit in world.Exits.OrderByDescending(exit => exit.nextSceneId).Take(1))
            yield return new Errand("the exit", exit.Middle);
    }
}
