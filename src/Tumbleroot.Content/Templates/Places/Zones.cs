namespace Tumbleroot.Content.Templates.Places;

/// <summary>Who holds an area. The tag is a word that no other zone of any world has.</summary>
/// <param name="Tag">The zone's name in the save and in quests.</param>
/// <param name="At">The middle of the spawn box.</param>
/// <param name="Size">The width and depth of the spawn box.</param>
/// <param name="Count">How many enemies it holds.</param>
/// <param name="Enemies">Each spawn picks one; a kind listed twice comes twice as often.</param>
public sealed record ZonePlan(string Tag, Vector2 At, Vector2 Size, int Count, params UnitBlueprint[] Enemies)
{
    /// <summary>How far the trigger reaches beyond the spawn box, so that enemies appear well ahead.</summary>
    public float Margin { get; init; } = 13f;
}

/// <summary>A zone in the scene.</summary>
public sealed record PlacedZone(ZonePlan Plan, ZoneViewModel View)
{
    public SceneObject Root => View.Owner;

    /// <summary>The buildings that change their look when the zone is cleared, in the order they are shown.</summary>
    public List<SceneObject> Buildings { get; } = [];

    /// <summary>Names the figure at the entrance of a village, who is gone once it is freed.</summary>
    public void SetEntranceFigure(SceneObject figure) => Root.Get<ClearableZoneProvider>().value.entranceStickman = figure;
}

/// <summary>Builds the areas that enemies hold.</summary>
public static class Zones
{
    private const float TriggerHeight = 10f;
    private const float BossSight = 13f;
    private const float RespawnTime = 10f;
    private static readonly Vector3 ViewpointOffset = new(0f, 23f, -21f);

    extension(Site site)
    {
        /// <summary>Refills whenever the hero has been in a freed town, until a quest to clear it is done.</summary>
        public PlacedZone Wilds(ZonePlan plan)
        {
            var root = site.Add(plan.Tag, plan.At);
            root.Tag = GameTags.DangerZone;
            root.Add(new BoxShape { IsTrigger = true, Size = (plan.Size + new Vector2(2f * plan.Margin)).AtHeight(TriggerHeight) });
            var zone = new PlacedZone(plan, root.Add(new ZoneViewModel()));
            var spawnBox = root.AddChild("Spawn box")
                .Add(new BoxShape { IsTrigger = true, IsEnabled = false, Size = plan.Size.AtHeight(0f) });
            root.AsEntity(new ZoneProvider
            {
                value = new(plan.Tag, RespawnTime, plan.Count, plan.Count, 0, zone.View, [.. plan.Enemies], spawnBox, zone.Buildings),
            });
            return zone;
        }

        /// <summary>Stays empty once its last enemy has fallen, with no camera flight and no save point.</summary>
        public PlacedZone Clearing(ZonePlan plan) =>
            MakeClearable(site.Wilds(plan), new(null, null, dontDisablePlayerPowerAttack: true));

        public PlacedZone BossArena(string tag, Vector2 at, UnitBlueprint boss, float radius = 18f)
        {
            var zone = site.Clearing(new ZonePlan(tag, at, Vector2.One, 1, boss) { Margin = radius });
            zone.Root.Add(new BossZoneTag());
            zone.Root.Add(new MarkedPlace { Radius = BossSight });
            return zone;
        }

        /// <summary>A spot that is safe from the start: stepping into it refills the wilds, as a freed town does.</summary>
        public PlacedZone Camp(string tag, Vector2 at, float radius = 4f)
        {
            var zone = site.Wilds(new ZonePlan(tag, at, Vector2.Zero, 0) { Margin = radius });
            zone.Root.Add(new VillageTag());
            zone.Root.Add(new ZoneClearedTag());
            return zone;
        }

        /// <summary>A town to free: it is then shown restored, becomes the save point and is safe.</summary>
        public PlacedZone Village(ZonePlan plan, int savePoint)
        {
            var zone = site.Wilds(plan);
            var viewpoint = zone.Root.AddChild("Viewpoint", ViewpointOffset);
            viewpoint.LocalRotation = Turn.Towards(-ViewpointOffset);
            zone.Root.Add(new VillageTag());
            zone.Root.Add(new VillageSpawnPointProvider { value = new(savePoint) });
            return MakeClearable(zone, new(viewpoint, null, dontDisablePlayerPowerAttack: false));
        }
    }

    private static PlacedZone MakeClearable(PlacedZone zone, ClearableZoneComponent extras)
    {
        zone.Root.Add(new ClearableTag());
        zone.Root.Add(new ClearableZoneProvider { value = extras });
        return zone;
    }
}
