namespace Tumbleroot.Content.Worlds;

/// <summary>What every world's scene holds before its land and story: the systems, cameras, sound and screens.</summary>
public sealed class WorldScene
{
    private const float CameraLag = 0.12f;
    private const float SecondCameraSpeed = 0.25f;

    private static readonly ShakeProfile Shake = new(Amplitude: 0.22f, Frequency: 13f);

    // Upright, the gameplay camera shows about as much beside the hero as a wide window does, and more of what lies ahead
    // of him than behind. The ground a boss strikes it frames whole below the cards, with room for the boss's bar, and
    // above the power button.
    private static readonly UprightFraming UprightFraming =
        new(Reach: 1.3f, Steeper: 12f, Ahead: 3f, OpenFrom: 0.25f, OpenTo: 0.62f, OpenAcross: 0.92f);

    private readonly SceneObject services;

    /// <summary>Must come first in a scene, so that the entity world is published before any script starts.</summary>
    public WorldScene(Scene scene)
    {
        Scene = scene;
        services = scene.Add("Services");
        services.Add(new EcsTumblerootStartup());
        services.Add(new UnitFactoryInstaller());
        services.Add(new CoinSpawnFactoryInstaller());
        services.Add(new PickupSpawnFactoryInstaller());
        services.Add(new BoosterSpawnFactoryInstaller());
        services.Add(new PlayerUpgradesInstaller { upgrades = HeroEquipment.Upgrades });
        AddSound();

        MainCamera = scene.Add("Main camera").Add(new Camera { IsMain = true });
        GameplayCamera = scene.Add("Gameplay camera").Add(new TrackingCamera
        {
            Drives = MainCamera,
            Rig = new FollowRig { Offset = CameraZooms.DefaultZoom, Lag = CameraLag, Upright = UprightFraming },
        });
        SecondCamera = scene.Add("Second camera").Hidden().Add(new CameraFollow { moveSpeed = SecondCameraSpeed });
        SecondCamera.Owner.Add(new Camera { Priority = 1 });
        services.Add(new CameraRigOperationsInstaller { gameplayVirtualCamera = GameplayCamera, noiseSettings = Shake });
        services.Add(new DemonstrationCameraInstaller { cameraFollow = SecondCamera });

        Display = scene.Add("Display");
        Display.AddChild(Hud.Build(scene));
        UpgradePulse = UpgradeWindow.Build(scene);
        HintPopups.Build(scene, Hints.Defeat, Hints.FullMine, Hints.Reminder);
        Loading = LoadingScreen.InWorld(scene, WorldCatalog.Settings);
    }

    public Scene Scene { get; }

    public Camera MainCamera { get; }

    public TrackingCamera GameplayCamera { get; }

    public CameraFollow SecondCamera { get; }

    /// <summary>Holds the heads-up display, so that a scripted scene can hide it.</summary>
    public SceneObject Display { get; }

    /// <summary>The hint on the upgrade window's button.</summary>
    public PulseButtonViewModel UpgradePulse { get; }

    public LoadScene Loading { get; }

    public void AddTune(SoundClip tune) => Scene.Add("Tune").AsEntity(new BackgroundMusicProvider { value = new(tune) });

    public void AddWeather(Template weather) => weather.Create(MainCamera.Owner);

    /// <summary>
    /// Publishes where the hero can appear: the start, the save points in order, and the arrivals from other worlds by
    /// name.
    /// </summary>
    public void AddSpawnPoints(int worldId, SceneObject start, IEnumerable<SceneObject> savePoints, IEnumerable<SceneObject> arrivals)
    {
        services.Add(new PlayerSpawnPositionsInstaller
        {
            worldId = worldId,
            startPosition = start,
            spawnPoints = [.. savePoints],
            teleportsOuts = [.. arrivals],
        });
        GameplayCamera.Owner.Position = start.Position + CameraZooms.DefaultZoom;
        GameplayCamera.Owner.Forward = -CameraZooms.DefaultZoom;
    }

    public void AddHero(SceneObject start) =>
        Scene.Add("Hero's spawn")
            .AsEntity(new PlayerSpawn { value = new() { unit = Hero.Blueprint, spawnPosition = start.Position } });

    private void AddSound()
    {
        var sounds = services.AddChild("Sounds").Add(new SoundSource());
        services.Add(new AudioSourceLocal { audioSource = sounds });
        services.Add(new SoundChannelsInstaller
        {
            soundsChannel = sounds,
            musicChannel = services.AddChild("Music").Add(new SoundSource()),
            footstepsChannel = services.AddChild("Footsteps").Add(new SoundSource()),
        });
        services.Add(new SoundsClipsReferencer
        {
            backgroundClips = Tunes.All,
            playerAttackHitClips = SoundLibrary.PlayerHits,
            enemyAttackHitClips = SoundLibrary.EnemyHits,
            buttonClicksClip = SoundLibrary.ButtonClick,
            closeClicksClip = SoundLibrary.CloseClick,
            footsteps = SoundLibrary.Footstep,
            superAttack = SoundLibrary.SuperAttack,
            openWorldMapClip = SoundLibrary.OpenMap,
            coinFlowingClip = SoundLibrary.Coin,
            fullUpgradeClip = SoundLibrary.FullUpgrade,
            buildingPuffClip = SoundLibrary.BuildingPuff,
            chestOpen = SoundLibrary.ChestOpen,
            boosterPickedUp = SoundLibrary.BoosterPickedUp,
        });
    }
}
