namespace Tumbleroot.Content.Templates.Places;

/// <summary>A building that is repaired with gold.</summary>
/// <param name="View">Its rules, on its root object.</param>
/// <param name="Trigger">The pad where the hero stands; hiding it closes the building.</param>
public sealed record PlacedBuilding<TView>(TView View, SceneObject Trigger)
    where TView : FixableBuildingViewModel;

/// <summary>Where a building's pad lies: before its door, or beside it on the left or the right of one who faces the door.</summary>
public enum PadSide
{
    Left = -1,
    Front = 0,
    Right = 1,
}

/// <summary>
/// Builds houses, workshops and mines, each with its front to -z and its pad before it, or, in a town, beside its door
/// and back from the way along the fronts. One that belongs to a town opens only when the town is freed. A workshop may be
/// turned by a yaw in degrees, its pad and sign with it: a front turned off the eight ways of the keys is slid along by a
/// hero who walks into it, where a square one would stop him dead.
/// Costs are the rows "BLD_key_id" of Buildings.csv; the id is the level, or a mine's number.
/// </summary>
public static class TownBuildings
{
    private const float PadDistance = 1.7f;

    // A pad beside a door lies so far back that a hero who walks past the door, or up to it, does not touch it.
    private const float PadRecess = PropModels.PadRadius + Hero.RingRadius - Hero.Radius + 1.2f;
    private const float PadGap = 0.2f;
    private const float SignHeight = 4.4f;

    extension(Site site)
    {
        /// <summary>A home that lies in ruins until its town is freed.</summary>
        public SceneObject House(Vector2 at, int variant, PlacedZone town, float yaw = 0f)
        {
            var (root, house) = (site.Add("House", at, yaw), site.Style.House(variant));
            AppearsWithPuff(Site.Show(house, root, VillageLooks.Cleared).Hidden(), Fx.Ready(Fx.RepairPuff, root));
            Site.Show(site.Style.House(variant, ruined: true), root, VillageLooks.NonCleared);
            site.MakeSolid(root, house.Footprint);
            town.Buildings.Add(root);
            return root;
        }

        public PlacedBuilding<EquipmentUpgradeFixableBuilding> Armory(
            Vector2 at, int level, PlacedZone? town = null, PadSide pad = PadSide.Front, float yaw = 0f) =>
            Workshop(site, at, Trade.Armory, "Armory", UpgradePresets.Armor, level, town, pad, yaw);

        public PlacedBuilding<EquipmentUpgradeFixableBuilding> Forge(
            Vector2 at, int level, PlacedZone? town = null, PadSide pad = PadSide.Front, float yaw = 0f) =>
            Workshop(site, at, Trade.Forge, "Forge", UpgradePresets.Sword, level, town, pad, yaw);

        public PlacedBuilding<EquipmentUpgradeFixableBuilding> Cobbler(
            Vector2 at, int level, PlacedZone? town = null, PadSide pad = PadSide.Front, float yaw = 0f) =>
            Workshop(site, at, Trade.Cobbler, "Speed", UpgradePresets.Speed, level, town, pad, yaw);

        public PlacedBuilding<PetUpgradeFixableBuilding> PetHouse(
            Vector2 at, int level, PlacedZone? town = null, PadSide pad = PadSide.Front, float yaw = 0f)
        {
            var shell = Shell.Raise(site, "Pet", at, ruined => site.Style.Workshop(Trade.PetHouse, ruined), town, pad, yaw);
            var view = new PetUpgradeFixableBuilding { petBluepring = Pet.Blueprint };
            return shell.Open(view, new FixableBuildingTrigger { viewModel = view }, UpgradePresets.Pet, level, id: level);
        }

        /// <summary>The mine of a number that no other has; its coins land up to 8 before its pad and 3 to each side.</summary>
        public PlacedBuilding<MineFixableBuilding> Mine(
            Vector2 at, int number, int level, PlacedZone? town = null, PadSide pad = PadSide.Front)
        {
            var shell = Shell.Raise(site, "Mine", at, site.Style.Mine, town, pad);
            var gauge = shell.AddGoldGauge();
            var view = new MineFixableBuilding
            {
                goldDropPoint = shell.AddGoldDrop(0.5f),
                goldFillingImage = gauge.Fill,
                goldFillingText = gauge.Text,
            };
            var trigger = new MineBuildingTrigger { viewModel = view, mineFixableBuilding = view };
            return shell.Open(view, trigger, UpgradePresets.Mine(number), level, number);
        }
    }

    private static PlacedBuilding<EquipmentUpgradeFixableBuilding> Workshop(
        Site site, Vector2 at, Trade trade, string key, EquipmentGUIPreset preset, int level, PlacedZone? town, PadSide pad,
        float yaw)
    {
        var shell = Shell.Raise(site, key, at, ruined => site.Style.Workshop(trade, ruined), town, pad, yaw);
        var view = new EquipmentUpgradeFixableBuilding();
        return shell.Open(view, new FixableBuildingTrigger { viewModel = view }, preset, level, id: level);
    }

    /// <summary>
    /// The side of the door for the pad of an unturned town building so far east of the middle, unless the town says
    /// otherwise: away from the middle, where the ways across the town do not run.
    /// </summary>
    public static PadSide AwayFromMiddle(float east) => east < 0f ? PadSide.Left : PadSide.Right;

    // The sound listens from the parent, which is there before the look appears.
    private static void AppearsWithPuff(SceneObject look, ParticleEmitter puff)
    {
        var appearance = look.Add(new PlayBuildingParticleEffectOnEnable { effect = puff });
        look.Parent!.Add(new BuildingPoofSound { onEnablePoofEffect = appearance });
    }

    /// <summary>Dearer buildings take larger coins, so that every repair lasts a few seconds.</summary>
    private static int CoinWorth(int level) => level switch { <= 1 => 1, <= 3 => 2, _ => 5 };

    /// <summary>What every repairable building has, before it is given its trade.</summary>
    internal sealed record Shell(
        SceneObject Root, SceneObject Ruin, SceneObject Repaired, BuildingIcon Sign, SceneObject Pad, Vector2 Footprint)
    {
        public static Shell Raise(
            Site site, string key, Vector2 at, Func<bool, Structure> model, PlacedZone? town, PadSide pad = PadSide.Front,
            float yaw = 0f)
        {
            var (root, footprint) = (site.Add(key, at, yaw), model(false).Footprint);
            site.MakeSolid(root, footprint);
            town?.Buildings.Add(root);

            var front = -footprint.Y / 2f;
            var business = root.AddChild(VillageLooks.Cleared);
            business.IsActive = town is null;
            return new Shell(
                root,
                Site.Show(model(true), root, "Ruin"),
                Site.Show(model(false), root, "Repaired").Hidden(),
                WorldSigns.BuildingSign(business, new Vector3(0f, SignHeight, front)),
                site.AddPad(business, PadPlace(footprint, pad), Inks.Blue),
                footprint);
        }

        private static Vector2 PadPlace(Vector2 footprint, PadSide pad)
        {
            var front = -footprint.Y / 2f;
            return pad == PadSide.Front
                ? new Vector2(0f, front - PadDistance)
                : new Vector2((int)pad * (footprint.X / 2f + PropModels.PadRadius + PadGap), front + PadRecess);
        }

        /// <summary>
        /// Where the gold that the building holds spills out: at its door, or at a pad beside it, so that the coins land
        /// before the hero who stands there.
        /// </summary>
        public SceneObject AddGoldDrop(float height) => Root.AddChild("Gold drop", Pad.LocalPosition.X == 0f
            ? new Vector3(0f, height, -Footprint.Y / 2f)
            : Pad.LocalPosition with { Y = height });

        /// <summary>The gauge under the sign of a building that fills with gold.</summary>
        public Gauge AddGoldGauge() => WorldSigns.MineGauge(Repaired, Sign.Owner.LocalPosition);

        public PlacedBuilding<TView> Open<TView>(
            TView view, FixableBuildingTrigger trigger, EquipmentGUIPreset preset, int level, int id)
            where TView : EquipmentUpgradeFixableBuilding
        {
            view.buildingKey = Root.Name;
            view.buildingId = id;
            view.costPerCoin = CoinWorth(level);
            (view.buildingGuiPreset, view.buildingLevel) = (preset, level);
            (view.icon, view.rawBuild, view.fullBuild) = (Sign, Ruin, Repaired);
            view.buildingFixedEffect = Fx.Ready(Fx.RepairPuff, Root);
            AppearsWithPuff(Pad.Parent!, view.buildingFixedEffect);
            Pad.Add(trigger);
            return new PlacedBuilding<TView>(Root.Add(view), Pad);
        }
    }
}
