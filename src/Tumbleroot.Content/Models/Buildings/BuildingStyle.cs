namespace Tumbleroot.Content.Models.Buildings;

/// <summary>The trades that have a building of their own.</summary>
public enum Trade
{
    Armory,
    Forge,
    PetHouse,
    Cobbler,
    Tavern,
}

/// <summary>One world's architecture. Each model is built when it is first asked for, and kept.</summary>
public abstract class BuildingStyle
{
    public const int HouseVariants = 3;

    /// <summary>The length of a piece of <see cref="Fence"/>, along x.</summary>
    public const float FenceLength = 2.4f;

    private readonly Dictionary<(HouseForm, bool), Structure> houses = [];
    private readonly Dictionary<(Trade, bool), Structure> workshops = [];
    private readonly Dictionary<bool, Structure> mines = [];
    private readonly Dictionary<float, GateModel> gates = [];

    public static BuildingStyle Greenshore => field ??= new TimberStyle();

    public static BuildingStyle AmberCanyon => field ??= new AdobeStyle();

    public static BuildingStyle Frostpeak => field ??= new CabinStyle();

    public static BuildingStyle OldHollow => field ??= new StiltStyle();

    public Structure Fountain => field ??= Structure.Make(4.4f, 4.4f, AddFountain);

    /// <summary>The way out of the world: an arch about 4 wide inside, which the hero walks into from -z.</summary>
    public Structure Portal => field ??= Structure.Make(7f, 1.6f, mesh => Monuments.Portal(mesh, this));

    /// <summary>
    /// The glowing whirl that fills the portal, centred on its origin.
    /// It belongs at <see cref="PortalCentre"/>, spinning about z.
    /// </summary>
    public Mesh PortalWhirl => field ??= MeshBuilder.Make(mesh => Monuments.Whirl(mesh, Materials.Magic.WithAlpha(1f)));

    public static Vector3 PortalCentre => new(0f, 2.6f, 0f);

    public Structure Fence => field ??= Structure.Make(FenceLength, 0.4f, AddFence);

    public Structure Lamp => field ??= Structure.Make(0.7f, 0.7f, AddLamp);

    internal abstract StyleMaterials Materials { get; }

    /// <summary>Any number picks one of the <see cref="HouseVariants"/>.</summary>
    public Structure House(int variant, bool ruined = false)
    {
        var form = (HouseForm)(Math.Abs(variant) % HouseVariants);
        var plan = HousePlan.Of(form, AccentOf(form));
        return Keep(houses, (form, ruined), () => Structure.Make(5f, 4.5f, mesh => AddHouseOrRuin(mesh, plan, ruined), ruined));
    }

    public Structure Workshop(Trade trade, bool ruined = false) =>
        Keep(workshops, (trade, ruined), () =>
            Structure.Make(7.6f, 5.4f, mesh => Workshops.Add(mesh, this, trade, ruined), ruined));

    public Structure Mine(bool ruined = false) =>
        Keep(mines, ruined, () => Structure.Make(7f, 5.4f, mesh => Mineshaft.Add(mesh, this, ruined), ruined));

    /// <summary>A gate across a path of the given width that runs along z.</summary>
    public GateModel Gate(float pathWidth = 8f) => Keep(gates, pathWidth, () => GateModel.Make(this, pathWidth));

    internal void AddHouseOrRuin(MeshBuilder mesh, HousePlan plan, bool ruined)
    {
        if (ruined)
            Ruins.Add(mesh, this, plan);
        else
            AddHouse(mesh, plan);
    }

    internal abstract Color AccentOf(HouseForm form);

    internal abstract void AddHouse(MeshBuilder mesh, HousePlan plan);

    /// <summary>What is left of a wall that runs from the origin along +x, falling from one height to another.</summary>
    internal abstract void AddBrokenWall(MeshBuilder mesh, float length, float startHeight, float endHeight);

    /// <summary>A gate's post, about 1.5 across and 4.5 tall.</summary>
    internal abstract void AddGatePost(MeshBuilder mesh);

    /// <summary>A town wall from the origin along +x.</summary>
    internal abstract void AddTownWall(MeshBuilder mesh, float length);

    internal abstract void AddFence(MeshBuilder mesh);

    internal abstract void AddLamp(MeshBuilder mesh);

    internal abstract void AddFountain(MeshBuilder mesh);

    /// <summary>What shelters a mine's mouth, from the middle of its lintel up.</summary>
    internal virtual void AddMinePorch(MeshBuilder mesh) => mesh.Awning(Materials.Banner, new(0f, 0.55f, 0.9f), 2.8f, 1f);

    /// <summary>What grows on the +x half of the portal's arch.</summary>
    internal abstract void AddPortalTrim(MeshBuilder mesh);

    private static TModel Keep<TKey, TModel>(Dictionary<TKey, TModel> shelf, TKey key, Func<TModel> make)
        where TKey : notnull => shelf.TryGetValue(key, out var model) ? model : shelf[key] = make();
}

/// <summary>What a style builds with.</summary>
/// <param name="Stone">Dressed stone.</param>
/// <param name="Rock">The land's own rock.</param>
/// <param name="Topping">What settles on top of things: grass, sand, snow or moss.</param>
/// <param name="Timber">Beams and doors.</param>
/// <param name="Banner">The colour that its towns fly.</param>
/// <param name="Magic">The glow of its portal.</param>
internal sealed record StyleMaterials(Color Stone, Color Rock, Color Topping, Color Timber, Color Banner, Color Magic)
{
    public bool HasRafters { get; init; } = true;
}
