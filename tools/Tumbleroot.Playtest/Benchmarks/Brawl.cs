namespace Tumbleroot.Playtest.Benchmarks;

/// <summary>
/// A fight that never ends, around the hero where he stands: fallen enemies are replaced, the coins are kept at their number,
/// and his wounds are healed. All else is the game's own doing, and all of it is paid for within the game's step.
/// </summary>
public sealed class Brawl : SceneComponent
{
    private const int UsualEnemies = 30;
    private const int UsualCoins = 50;
    private const float HeroHealth = 100_000f;
    private const float NearestArrival = 5f;
    private const float FurthestArrival = 10f;

    private readonly UnitBlueprint[] kinds = [Enemies.Skeleton, Enemies.Mushroom, Enemies.SkeletonGuard, Enemies.Crab];
    private readonly Entity hero = BusyTown.Hero;
    private readonly Filter enemies = PublishedWorld.Current.Matching(Filter.With<EnemyUnitTag>());
    private readonly Filter coins = PublishedWorld.Current.Matching(Filter.With<CoinComponent>());
    private readonly List<SceneObject> coinsAbout = [];
    private int size;
    private int arrivals;

    /// <summary>How many enemies have fallen.</summary>
    public int Kills => arrivals - enemies.Count;

    /// <summary>How much damage the hero has taken.</summary>
    public float Wounds { get; private set; }

    /// <summary>Starts a fight with so many times the usual enemies and coins.</summary>
    public static Brawl Start(int size = 1) => Scene.Current.Add("Brawl").Add(new Brawl { size = size });

    protected override void OnFirstFrame() => hero.Set(new UnitChangeMaxHealthRequest(HeroHealth));

    protected override void OnFrame()
    {
        var health = hero.Get<UnitHealthComponent>();
        if (!health.IsMax)
        {
            Wounds += health.max - health.current;
            hero.World.SendMessage(new UnitHealthChangedRequest(hero, health.max - health.current));
        }

        // A new enemy is counted two frames after it was asked for.
        if (GameTime.Frame % 3 != 0)
            return;
        for (var count = enemies.Count; count < size * UsualEnemies; count++)
            hero.World.SendMessage(new UnitSpawnRequest(kinds[arrivals++ % kinds.Length], PointNearby()));
        KeepCoinsAt(size * UsualCoins);
    }

    private void KeepCoinsAt(int wanted)
    {
        coinsAbout.Clear();
        foreach (var entity in coins)
        {
            if (entity.Get<CoinComponent>().CoinTransform is { IsActive: true } coin)
                coinsAbout.Add(coin);
        }
        if (coinsAbout.Count > wanted)
            ObjectPool.Return(coinsAbout[Dice.Range(0, coinsAbout.Count)]);
        for (var count = coinsAbout.Count; count < wanted; count++)
            hero.World.SendMessage(new CoinSpawnRequest(PointNearby(), 1));
    }

    private Vector3 PointNearby() =>
        hero.Root.Position + (Dice.InCircle().Normalized * Dice.Range(NearestArrival, FurthestArrival)).AtHeight(0f);
}
