/*
 * Builds a world view from entity queries over the published world. TryMake gives one out only
 * when a living hero entity exists; the constructor then gathers shops, fountains and areas once
 * and listens to each zone for kills. From then on the hero and stick are read afresh on each
 * access, while the base class's Look empties the foe and danger lists and has LookForFoes refill
 * them.
 */
namespace Tumbleroot.Playtest.Bots.Views;

/// <summary>Reads a world whose units and zones are entities.</summary>
public sealed class EntityWorldView : WorldView
{
    private const float RushLaneRadius = 3f;

    private readonly Entity hero;
    private readonly ScreenStick stick = Scene.FindAll<ScreenStick>()[0];
    private readonly Filter enemies = Matching(Filter.With<EnemyUnitTag, UnitComponent, UnitHealthComponent>().Without<UnitDeadTag>());
    private readonly Filter markers = Matching(Filter.With<QuestMarkerComponent>());

    private EntityWorldView(Entity hero)
    {
        this.hero = hero;
        Shops.AddRange(Scene.FindAll<FixableBuildingTrigger>().Select(pad => new BuildingShop(pad)));
        Fountains.AddRange(Scene.FindAll<FountainBuildingTrigger>());
        foreach (var zone in Matching(Filter.With<ZoneComponent>()))
        {
            Areas.Add(new ZoneArea(zone));
            // Look works out who was slain only when this count has grown since its previous call.
            zone.Get<ZoneComponent>().zoneViewModel.EnemyKilled.Add(_ => Kills++);
        }
    }

    public override HeroView Hero => new(
        hero.Root,
        hero.View.modelTransform.Forward.OnMap,
        hero.Get<UnitHealthComponent>().current,
        hero.Get<UnitHealthComponent>().max,
        hero.Get<UnitParametersComponent>().damage,
        hero.Get<UnitParametersComponent>().moveSpeed,
        hero.Has<UnitDeadTag>(),
        hero.Has<InputMovementLocked>() || !stick.IsRunning);

    public override bool IsHeroSwinging => hero.Has<UnitPerformAttackRequest>();

    public override StickView Stick => new(stick.Owner, stick.Value);

    public override Button? PowerAttack { get; } = Scene.FindAll<PlayerPowerAttackButton>().FirstOrDefault()?.button;

    /// <summary>
    /// Existence is tested first, because Matching reads the current published world.
    /// </summary>
    public static EntityWorldView? TryMake() =>
        PublishedWorld.Exists && Matching(Filter.With<PlayerUnitTag, UnitHealthComponent>()).First is { IsAlive: true } hero
            ? new EntityWorldView(hero)
            : null;

    public override SceneObject? MarkerOf(Quest quest) => markers.ToList()
        .Select(marker => marker.Get<QuestMarkerComponent>())
        .FirstOrDefault(marker => marker.questTag == quest.id).target;

    protected override void LookForFoes()
    {
        foreach (var enemy in enemies)
        {
            // These figures come from the enemy's own components, not from the balance table;
            // without a coin component the gold is 0.
            var strength = new Strength(
                enemy.Get<UnitHealthComponent>().max,
                enemy.Get<UnitParametersComponent>().damage,
                enemy.Has<UnitDropGoldCoinComponent>() ? enemy.Get<UnitDropGoldCoinComponent>().amount : 0);
            var zoneTag = enemy.Has<UnitZoneAttachmentComponent>() ? enemy.Get<UnitZoneAttachmentComponent>().zoneTag : "";
            var foe = new Foe(enemy.Root, enemy.Get<UnitComponent>().key, zoneTag, strength, enemy.Has<BossUnitTag>());
            Foes.Add(foe with { IsChasing = IsChasing(enemy) });

            if (enemy.Has<RushAttackInProcess>())
                Dangers.Add(Danger.Lane(foe, enemy.View.modelTransform, RushLaneRadius));
        }

        // Added once after the loop, since the list is shared by all bosses; inside it, each enemy
        // would add the circles again.
        Dangers.AddRange(Danger.Circles(BossProjectileDropZone.allDropZones));
    }

    private static Filter Matching(Filter filter) => PublishedWorld.Current.Matching(filter);

    /// <summary>
    /// The hero must be within reach of both the enemy and its spawn point: with a reach of 10, an
    /// enemy 4 away whose spawn point is 12 away is not chasing.
    /// </summary>
    private bool IsChasing(Entity enemy) =>
        enemy.Has<EnemySpawnPointComponent>()
        && enemy.Get<DistanceToReactionComponent>().searchDistance is var reach
        && hero.Root.Position.DistanceTo(enemy.Root.Position) < reach
        && hero.Root.Position.DistanceTo(enemy.Get<EnemySpawnPointComponent>().position) < reach;
}
