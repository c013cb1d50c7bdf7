namespace Tumbleroot.Playtest.Bots.Views;

/// <summary>What the bot reads from the loaded world. It changes nothing, and lasts as long as that world's scene.</summary>
public abstract class WorldView
{
    private const float LootSight = 16f;

    private readonly Collider?[] found = new Collider?[512];
    private int killsSeen;

    public Scene Scene { get; } = Scene.Current;

    public int Id { get; } = PlayerSpawnPositions.LoadedWorldId;

    public List<QuestEntryBase> Quests { get; } = Scene.FindAll<QuestEntryBase>();

    public List<TeleportationEntry> Exits { get; } = Scene.FindAll<TeleportationEntry>();

    public List<Area> Areas { get; } = [];

    public List<Shop> Shops { get; } = [];

    public List<SceneComponent> Fountains { get; } = [];

    /// <summary>The living enemies, nearest first.</summary>
    public List<Foe> Foes { get; } = [];

    /// <summary>Those who fell between the last two looks.</summary>
    public List<Foe> Slain { get; } = [];

    public List<Danger> Dangers { get; } = [];

    /// <summary>The enemies slain since this view was made.</summary>
    public int Kills { get; protected set; }

    public abstract HeroView Hero { get; }

    /// <summary>Whether the sword is raised, in a world whose enemies grow with a rebirth.</summary>
    public virtual bool IsHeroSwinging => false;

    public bool IsHeroChased => Foes.Exists(foe => foe.IsChasing);

    public abstract StickView Stick { get; }

    public abstract Button? PowerAttack { get; }

    /// <summary>A view of the loaded world, once its hero is there.</summary>
    public static WorldView? OfLoadedWorld() => (WorldView?)EntityWorldView.TryMake() ?? OlderWorldView.TryMake();

    /// <summary>The triggers that do something unasked to a hero who merely passes.</summary>
    public List<Collider> Tripwires() =>
        [.. Shops.Select(shop => shop.Pad).Concat(Exits).Select(place => place.Owner.Find<Collider>()).OfType<Collider>()];

    public Area? AreaOf(Foe foe) => Areas.Find(area => area.Tag == foe.ZoneTag);

    /// <summary>Brings the foes and dangers up to date.</summary>
    public void Look()
    {
        var hero = Hero.At;
        var seen = Kills > killsSeen ? Foes.ToList() : null;
        killsSeen = Kills;
        Foes.Clear();
        Dangers.Clear();
        LookForFoes();
        Slain.Clear();
        Slain.AddRange(seen?.ExceptBy(Foes.Select(foe => foe.Life), foe => foe.Life) ?? []);
        Foes.Sort((a, b) => Vector2.DistanceSquared(a.At, hero).CompareTo(Vector2.DistanceSquared(b.At, hero)));
    }

    /// <summary>The coins and boosters in sight.</summary>
    public virtual IEnumerable<SceneObject> Loot() => found
        .Take(Colliders.FindInSphere(Hero.Body.Position, LootSight, found, Layers.Default))
        .Select(collider => collider!.Owner)
        .Where(thing => thing.Tag is GameTags.Gold or GameTags.Booster);

    /// <summary>The closed chests and the bags that lie anywhere in the world. Too slow for every look.</summary>
    public virtual IEnumerable<Collider> Treasures() =>
        Scene.FindAll<Collider>().Where(thing => thing is { IsRunning: true, Owner.Tag: GameTags.GoldChest or GameTags.TreasureBag });

    /// <summary>What a quest's marker on the screen points at.</summary>
    public virtual SceneObject? MarkerOf(Quest quest) => null;

    /// <summary>Fills <see cref="Foes"/> and <see cref="Dangers"/>.</summary>
    protected abstract void LookForFoes();
}

/// <summary>The hero, as they are now.</summary>
public readonly record struct HeroView(
    SceneObject Body, Vector2 Facing, float Health, float MaxHealth, float Damage, float Speed, bool IsDead, bool IsLocked)
{
    public Vector2 At => Body.Position.OnMap;

    public float HealthShare => Health / MaxHealth;

    public float DistanceTo(Vector2 point) => Vector2.Distance(At, point);
}

/// <summary>The stick, as it is now: where it can be grabbed, and where the game feels it pushed.</summary>
public readonly record struct StickView(SceneObject Area, Vector2 Push)
{
    public bool IsPushed => Push != Vector2.Zero;
}
