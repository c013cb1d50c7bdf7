/*
 * Sets up the parts of a world that do not depend on its land, then lets the hero in once the land
 * is ready. The constructor makes the world, hero, display and cameras in that order, since each
 * later part is handed earlier ones, and ends by wiring super attack, boosters and death to them.
 * A world then builds its villages, using Windows for their workshops, and calls Open last with
 * the start, the map and the village zones. Most of the helper components sit on the one services
 * object.
 */
using Tumbleroot.Game.Older.Boosters;

namespace Tumbleroot.Content.Worlds.OldHollow;

/// <summary>
/// What a world of scene components holds before its land: the hero, the screens, the sound and the scenes' camera.
/// The entity systems run beside them with their display hidden, since the tavern lives on their mining tick.
/// </summary>
public sealed class OlderStage
{
    private const float SceneCameraSpeed = 0.25f;

    /// <summary>
    /// Used when no arrival point is given: 5.5 units south of the village's centre, so a village
    /// at (0, 100) gets its point at (0, 94.5).
    /// </summary>
    private static readonly Vector3 SavePointOffset = new(0f, 0f, -5.5f);

    private readonly SceneObject services;
    private readonly OlderHud hud;

    /// <summary>Must come first in a scene.</summary>
    public OlderStage(Scene scene, SoundClip tune)
    {
        World = new WorldScene(scene);
        World.Display.Hidden();
        services = scene.Add("Older services");
        Hero = OlderHero.AddTo(scene);
        World.GameplayCamera.FollowTarget = World.GameplayCamera.LookTarget = Hero.Owner;
        services.Add(new PlayerInstaller { playerUnit = Hero, playerEquipmentUpgrades = OlderHero.Upgrades });
        services.Add(new EnemySpawnInstaller());
        services.Add(new AudioSourceLocal { audioSource = AddSource("Sounds") });

        // The display and the music player are given the same source, so whatever the display does
        // to it acts on the tune being played.
        var music = AddSource("Music");
        hud = new OlderHud(scene, music);
        scene.Add("Tune").Add(new BackgroundMusicPlayer { audioSource = music, audioClip = tune });

        // Needs the display to exist already, because hud.Controls is what it switches off.
        SceneCamera = scene.Add("Scene camera").Add(
            new DemonstrationCamera { mainCamera = World.MainCamera, moveSpeed = SceneCameraSpeed, toDisable = hud.Controls });
        // This object's own Camera stays disabled; the demonstration camera is given the main
        // camera to work with.
        SceneCamera.Owner.Add(new Camera { IsEnabled = false });
        services.Add(new ClearedZoneDisplayMassage
        {
            messageTemplate = OlderHud.ClearedMessage,
            root = hud.MessageRoot,
            demostrationCamera = SceneCamera,
        });

        // These come last because they read the hero and the display's parts.
        WireSuperAttack();
        WireBoosters();
        WireDeath();
    }

    public WorldScene World { get; }

    public PlayerUnit Hero { get; }

    public DemonstrationCamera SceneCamera { get; }

    public PlayerEquipmentChangeWindows Windows => hud.UpgradeWindows;

    /// <summary>Lets the hero in and adds the map. The villages are the save points, in their order.</summary>
    public void Open(int worldId, SceneObject start, MapDescription map, params VillageZone[] villages) =>
        Open(worldId, start, map, [.. villages.Select(village => (village, (village.Owner.Position + SavePointOffset).OnMap))]);

    /// <summary>Lets the hero in and adds the map; the map puts him down in each village at the point given with it.</summary>
    public void Open(int worldId, SceneObject start, MapDescription map, IReadOnlyList<(VillageZone Village, Vector2 Arrival)> villages)
    {
        Hero.Owner.Position = start.Position;
        // Select is lazy: each save point is created as this sequence is walked, so it must be
        // walked just once, or the villages would get duplicates.
        World.AddSpawnPoints(worldId, start, villages.Select(AddSavePoint), [start]);
        var zones = villages.Select(village => village.Village).ToArray();
        // Replaces whatever Towns the caller's map held, and keeps towns and zones in the same
        // order.
        hud.AddMap(map with { Towns = [.. zones.Select(TownOf)] }, zones, World.Loading, Fx.Ready(Fx.TeleportSwirl, Hero.Owner));
    }

    private static SceneObject AddSavePoint((VillageZone Village, Vector2 Arrival) at)
    {
        // A child's place is local to its parent, so the map point is first raised to the
        // village's own height and then converted. For an unturned, unscaled village at (0, 100),
        // an arrival at (0, 94.5) becomes (0, 0, -5.5).
        var local = at.Village.Owner.PointFromWorld(at.Arrival.AtHeight(at.Village.Owner.Position.Y));
        return at.Village.Owner.AddChild("Save point", local).Add(new TownSavePoint { zoneTag = $"{at.Village.zoneId}" }).Owner;
    }

    /// <summary>
    /// The second argument must be the same text as the zoneTag in AddSavePoint, so both are made
    /// from zoneId.
    /// </summary>
    private static MapTown TownOf(VillageZone village) =>
        new(village.Owner.Name.ToUpperInvariant(), $"{village.zoneId}", village.spawnId, village.Owner.Position.OnMap);

    /// <summary>
    /// Each call makes a new child with its own source, so effects, music and the super attack do
    /// not share one.
    /// </summary>
    private SoundSource AddSource(string name) => services.AddChild(name).Add(new SoundSource());

    private void WireSuperAttack()
    {
        services.Add(new DisableSuperAttackInVillages());
        services.Add(new PlayerSuperAttackImpactWithEffect
        {
            playerSuperAttackChargingExecute = hud.Charger,
            playerAttackSphere = OlderHero.Whirl,
            superAttackEffect = Fx.SuperAttackWhirl,
        });
        services.Add(new PlayerSuperAttackSound
        {
            playerSuperAttackChargingExecute = hud.Charger,
            audioSource = AddSource("Super attack"),
            audioClip = SoundLibrary.SuperAttack,
        });
    }

    private void WireBoosters()
    {
        services.Add(new BoosterSpawnParameters());
        hud.Boosters.boostersTemplates =
            [OlderPickups.AttackBooster, OlderPickups.SpeedBooster, OlderPickups.ShieldBooster, OlderPickups.HealthBooster];
        // Sits on the speed booster's own object rather than on services, and takes the model from
        // the hero's ModelDirection, which must therefore be on the hero by now.
        hud.Boosters.playerAttackSpeedBooster.Owner.Add(
            new PlayerSwordFxBoosterEffect { SwordBoostedFX = Fx.BoostedHand, PlayerModel = Hero.Owner.Get<ModelDirection>().model });
    }

    private void WireDeath()
    {
        // All three components below watch this one respawn component of the hero.
        var death = Hero.Owner.Get<UnitPlayerRespawnDeath>();
        services.Add(new ShowReviveTimerOnPlayerDeath { UnitPlayerRespawnDeath = death, PlayerReviveTimer = hud.ReviveTimer });
        services.Add(new ReduceGoldOnPlayerDeath { unitPlayerRespawnDeath = death, uiGoldScaleAnimation = hud.GoldPop });
        // Handles the same hud.Controls that the scene camera switches off, so a change to that
        // list affects both.
        services.Add(new SetComponentValuesOnPlayerRespawnDeath
        {
            UnitPlayerRespawnDeath = death,
            JoystickHandle = hud.Joystick.handle.Owner,
            Collider = Hero.Owner.Get<Walker>(),
            ExternalComponentsToSetActive = hud.Controls,
        });
    }
}
