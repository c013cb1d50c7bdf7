namespace Tumbleroot.Content.Worlds;

/// <summary>A town and what stands in it. Places are measured from its centre.</summary>
public sealed record Town : Region
{
    private readonly Site site;
    private readonly SceneObject festivities;

    /// <summary>How far inside the square, along its first road, the map puts the hero down.</summary>
    public const float ArrivalInside = 9f;

    internal Town(LandArea area, PlacedZone zone, Site site)
        : base(area, zone)
    {
        this.site = site;
        var folk = site.Add("Townsfolk", Vector2.Zero);
        festivities = folk.AddChild(VillageLooks.Cleared).Hidden();
        zone.Buildings.Add(folk);
    }

    public string Name => Zone.Plan.Tag;

    /// <summary>Where the map puts the hero down in this town, set once the land is laid.</summary>
    public SceneObject SavePoint { get; private set; } = null!;

    public List<MineFixableBuilding> Mines { get; } = [];

    /// <summary>Sets the point where the map puts the hero down: a few steps into the square along its first road.</summary>
    internal SceneObject LandOn(Terrain terrain)
    {
        SavePoint = site.Add("Save point", terrain.WayInto(Area, ArrivalInside) ?? At(0f, -5.5f));
        SavePoint.Add(new TownSavePoint { zoneTag = Zone.Plan.Tag });
        return SavePoint;
    }

    public PlacedBuilding<EquipmentUpgradeFixableBuilding> Armory(
        float east, float north, int level, PadSide? pad = null, float yaw = 0f) =>
        site.Armory(At(east, north), level, Zone, pad ?? TownBuildings.AwayFromMiddle(east), yaw);

    public PlacedBuilding<EquipmentUpgradeFixableBuilding> Forge(
        float east, float north, int level, PadSide? pad = null, float yaw = 0f) =>
        site.Forge(At(east, north), level, Zone, pad ?? TownBuildings.AwayFromMiddle(east), yaw);

    public void PetHouse(float east, float north, int level, PadSide? pad = null, float yaw = 0f) =>
        site.PetHouse(At(east, north), level, Zone, pad ?? TownBuildings.AwayFromMiddle(east), yaw);

    public void Cobbler(float east, float north, int level, PadSide? pad = null, float yaw = 0f) =>
        site.Cobbler(At(east, north), level, Zone, pad ?? TownBuildings.AwayFromMiddle(east), yaw);

    public MineFixableBuilding Mine(float east, float north, int number, int level, PadSide? pad = null)
    {
        Mines.Add(site.Mine(At(east, north), number, level, Zone, pad ?? TownBuildings.AwayFromMiddle(east)).View);
        return Mines[^1];
    }

    public void Houses(params Vector2[] places)
    {
        foreach (var place in places)
            House(place.X, place.Y, yaw: place.X * 0.8f);
    }

    /// <summary>A house turned by its own yaw, for one that a straight walk would meet square.</summary>
    public void House(float east, float north, float yaw) => site.House(At(east, north), variant: Zone.Buildings.Count, Zone, yaw);

    /// <summary>People who come out once the town is freed.</summary>
    public void Folk(params Vector2[] places)
    {
        foreach (var place in places)
        {
            var number = festivities.Children.Count + Name.Length;
            var look = VillagerModels.All[number % VillagerModels.All.Count];
            var person = Bystander.Add(festivities, look, look.Moves, At(place.X, place.Y), yaw: 180f + place.X * 3f);
            person.Add(new Bystander { Pastime = number });
            site.KeepClear(person, 1f);
        }
    }

    /// <summary>Someone who weeps at the roadside until the town is freed.</summary>
    public void Fugitive(Vector2 at, string cry)
    {
        var figure = site.Add("Fugitive", at);
        Bystander.Add(figure, VillagerModels.All[Name.Length % VillagerModels.All.Count], VillagerModels.ScaredMoves,
            Vector2.Zero, yaw: 180f);
        SpeechBubbles.Authored(figure, cry, Icons.CryingFace);
        site.KeepClear(figure, 1f);
        Zone.SetEntranceFigure(figure);
    }
}
