/*
 * Turns what the bot sees into a list of moments and a tally for each world and difficulty.
 * Observe is the way in, meant to be called once for each thought of the bot, because every clock
 * here advances by the length of one thought. It enters a new world first, then notes kills,
 * deaths, boss fights and gathering at each look, and takes stock of quests, towns and shops less
 * often. The set of known facts keeps news from being told twice, and progress of any kind
 * restarts the gathering stretch.
 */
namespace Tumbleroot.Playtest.Bots;

/// <summary>Something that happened in a playthrough.</summary>
public sealed record Moment(float Seconds, string Text)
{
    /// <summary>
    /// 125.7 seconds are cut to 125 and shown as 2:05.
    /// </summary>
    public override string ToString() => $"{(int)Seconds / 60,3}:{(int)Seconds % 60:00}  {Text}";
}

/// <summary>The figures by which a world's balance is judged.</summary>
public sealed class WorldTally(string name)
{
    public float Seconds { get; set; }

    public int Deaths { get; set; }

    public float GatheringSeconds { get; set; }

    public float LongestGathering { get; set; }

    public float BossSeconds { get; set; }

    public override string ToString() =>
        $"{name}: {Seconds / 60f:0.0} min, {Deaths} deaths, "
        + $"gathering {GatheringSeconds:0} s (at most {LongestGathering:0} s on end), boss {BossSeconds:0} s";
}

/// <summary>Watches a playthrough and notes what happens.</summary>
public sealed class Chronicle
{
    private const float BossFightDistance = 12f;
    private const int LooksPerStocktaking = 5;

    /// <summary>
    /// Adding a fact that is already here gives false, and that is how repeats are dropped.
    /// </summary>
    private readonly HashSet<string> facts = [];
    private WorldView? watched;
    private int looks;
    private bool wasDead;
    private int purchases;
    private float gatheringSeconds;
    private float bossSeconds;
    private string difficulty = "";

    public List<Moment> Moments { get; } = [];

    public OrderedDictionary<string, WorldTally> Worlds { get; } = [];

    public int Deaths => Worlds.Values.Sum(world => world.Deaths);

    public Foe? LastSlain { get; private set; }

    /// <summary>When something was last achieved or paid for.</summary>
    public float LastProgress { get; private set; }

    /// <summary>Takes in what the bot saw with its last thought.</summary>
    public void Observe(Player player, float now)
    {
        var world = player.World;
        var isNewWorld = watched != world;
        // Enter must come before the lookup below, since it sets the difficulty that NameOf uses
        // and adds the tally under that name.
        if (isNewWorld)
            Enter(world, now);

        var tally = Worlds[NameOf(world)];
        tally.Seconds += Bot.SecondsPerThought;
        NoteKills(world, now);
        CountDeaths(world, tally, now);
        TimeBoss(world, tally, now);
        TimeGathering(player, tally);
        // Stock is taken on arrival and then at every fifth look. Kills and deaths are handled
        // above this line because they would be missed between stocktakings.
        if (!isNewWorld && ++looks % LooksPerStocktaking != 0)
            return;

        // What the save already held on arrival is no news.
        foreach (var fact in Facts(player).Where(facts.Add).Where(_ => !isNewWorld))
            Achieve($"{fact}  ({PlayerProgressionData.PlayerGold} gold)", now);

        // Paying off a debt counts like buying a step: when Owed falls from 5 to 3, the sum rises
        // by 2. Part payments therefore count as progress too, though they add no moment.
        var bought = world.Shops.Sum(shop => shop.StepsBought - shop.Owed);
        if (bought != purchases)
            (purchases, LastProgress, gatheringSeconds) = (bought, now, 0f);
    }

    /// <summary>
    /// The texts serve as keys in the set of facts, so they must stay the same while nothing
    /// changes. An upgrade carries its level, which makes levels 2 and 3 two separate facts.
    /// </summary>
    private static IEnumerable<string> Facts(Player player)
    {
        var world = player.World;
        return world.Quests.Where(script => script.quest.GetQuestCompleted()).Select(script => $"quest {script.quest.id}")
            .Concat(world.Areas.Where(area => area is { IsTown: true, IsCleared: true }).Select(town => $"freed {town.Tag}"))
            .Concat(world.Shops.Where(shop => shop.Owed <= 0).Select(shop => $"repaired {shop.Name}"))
            .Concat(world.Shops.Where(shop => shop.StepsBought > 0).Select(shop => $"upgraded {Describe(shop.Item!)}"))
            .Concat(player.Menus.OpenWindow is { } window ? [$"saw {window}"] : []);
    }

    private static string Describe(EquipmentGUIPreset item) =>
        $"{item.equipmentType}{item.additionalIndex} at level {EquipmentUpgrades.GetEquipmentData(item).LevelID}";

    /// <summary>
    /// Uses the difficulty noted on entering, not the current one, so a world keeps its name and
    /// tally until the next Enter.
    /// </summary>
    private string NameOf(WorldView world) =>
        difficulty == GameProgressionStatus.Easy ? world.Scene.Name : $"{world.Scene.Name} ({difficulty})";

    private void Enter(WorldView world, float now)
    {
        // On another difficulty the same quests, towns and first kills count as news again.
        if (difficulty != GameProgressionStatus.CurrentDifficulty)
            facts.Clear();
        watched = world;
        difficulty = GameProgressionStatus.CurrentDifficulty;
        // Coming back to a world on the same difficulty goes on with its old tally and adds no
        // second moment.
        if (Worlds.TryAdd(NameOf(world), new WorldTally(NameOf(world))))
            Achieve($"entered {NameOf(world)}", now);
    }

    private void Achieve(string text, float now)
    {
        // Deaths and boss meetings are added to Moments directly instead, as they are not progress
        // and must not restart the gathering stretch.
        Moments.Add(new Moment(now, text));
        (LastProgress, gatheringSeconds) = (now, 0f);
    }

    private void NoteKills(WorldView world, float now)
    {
        foreach (var foe in world.Slain)
        {
            LastSlain = foe;
            // Only the first kill of a kind is a moment, while LastSlain follows every one.
            if (facts.Add($"slew {foe.Key}"))
                Achieve($"slew the first {foe.Key}", now);
        }
    }

    private void CountDeaths(WorldView world, WorldTally tally, float now)
    {
        // The hero stays dead over several looks, and only the change from alive to dead is
        // counted.
        if (world.Hero.IsDead && !wasDead)
        {
            tally.Deaths++;
            // The next meeting with a boss starts its time from zero.
            bossSeconds = 0f;
            Moments.Add(new Moment(now, $"died to {world.Foes.FirstOrDefault().Key} in {world.Foes.FirstOrDefault().ZoneTag}"));
        }

        wasDead = world.Hero.IsDead;
    }

    private void TimeBoss(WorldView world, WorldTally tally, float now)
    {
        var hero = world.Hero;
        if (hero.IsDead || !world.Foes.Exists(foe => foe.IsBoss && hero.DistanceTo(foe.At) < BossFightDistance))
            return;

        // Zero in the running time means a first try or one after a death. Zero in the tally means
        // a boss not yet met in this world, when the running time may still hold the fight from
        // the world before.
        if (bossSeconds == 0f || tally.BossSeconds == 0f)
        {
            bossSeconds = 0f;
            Moments.Add(new Moment(now, $"met the boss with {hero.Health:0} of {hero.MaxHealth:0} health, {hero.Damage:0} damage"));
        }

        // The tally is overwritten, not added to: a try of 30 seconds that ends in death and a
        // later one of 45 leave 45.
        tally.BossSeconds = bossSeconds += Bot.SecondsPerThought;
    }

    private void TimeGathering(Player player, WorldTally tally)
    {
        if (!player.IsGathering)
            return;

        tally.GatheringSeconds += Bot.SecondsPerThought;
        // A stretch is broken by progress, not by a pause: 20 seconds of gathering, a walk and 15
        // more make 35 if nothing was achieved or paid for between them.
        tally.LongestGathering = MathF.Max(tally.LongestGathering, gatheringSeconds += Bot.SecondsPerThought);
    }
}
