/*
 * Gives the engine a first scene and a set of named resources. The launch scene runs AddEntry
 * first, then builds the loading screen and hands it to the WorldSwapper along with the
 * catalogue's scenes. Resources pairs paths with factory functions. Sheets finds the CSV files
 * embedded in this assembly and supplies the ids for both the table configuration and the sheet
 * resources; ReadSheet turns an id back into an embedded file.
 */
namespace Tumbleroot.Content.Launch;

/// <summary>The whole game as the engine starts it: its packaged resources and its first scene.</summary>
public static class TumblerootGame
{
    /// <summary>
    /// Sheets cuts this ending off to form an id and ReadSheet puts it back, so it must match the
    /// embedded names exactly, case included.
    /// </summary>
    private const string SheetEnding = ".csv";

    private static readonly Template Keeper = new("Keeper", root =>
    {
        root.Add(new PlayerAbsenceTime());
        root.Add(new NotificationsAndroid());
    });

    public static SceneDefinition LaunchScene { get; } = new("Launch", scene =>
    {
        AddEntry(scene);
        var loading = LoadingScreen.AtLaunch(scene, WorldCatalog.Settings);
        scene.Add("World chooser").Add(new WorldSwapper
        {
            loadScene = loading,
            scenes = [.. WorldCatalog.All.Select(world => world.Scene)],
        });
    });

    public static PackagedResources Resources
    {
        get
        {
            // The nested initialiser sets sheetIds on the sheetConfiguration that GlobalTableData
            // already holds, so that object must not be null.
            var resources = new PackagedResources()
                .With(GlobalTableData.ResourcePath, () => new GlobalTableData { sheetConfiguration = { sheetIds = [.. Sheets] } })
                .With(GameSettings.ResourcePath, MakeSettings)
                .With(ParticleEffectsReference.ResourcePath, HeroEquipment.CreateParticlePresets)
                .With(PickupPresets.ResourcePath, Pickups.CreatePresets)
                .With(BoosterSettings.ResourcePath, Pickups.CreateBoosterSettings);
            // The loop variable is new on each pass, so each factory reads its own sheet.
            foreach (var sheet in Sheets)
                resources.With(sheet, () => ReadSheet(sheet));
            return resources;
        }
    }

    /// <summary>Every file in the Balance folder is a sheet of the table.</summary>
    private static IEnumerable<string> Sheets => typeof(TumblerootGame).Assembly.GetManifestResourceNames()
        .Where(name => name.EndsWith(SheetEnding, StringComparison.Ordinal))
        .Select(name => name[..^SheetEnding.Length])
        .Order(StringComparer.Ordinal);

    /// <summary>Adds what prepares the process and then outlives every scene.</summary>
    public static void AddEntry(Scene scene) => scene.Add("Entry").Add(new ApplicationEnterPoint { initWithDDOL = [Keeper] });

    private static string ReadSheet(string sheet)
    {
        // An id that is not from Sheets gives a null stream, on which StreamReader throws.
        // Disposing the reader closes the stream too.
        using var reader = new StreamReader(typeof(TumblerootGame).Assembly.GetManifestResourceStream(sheet + SheetEnding)!);
        return reader.ReadToEnd();
    }

    private static GameSettings MakeSettings() => new()
    {
        goldCoinAnimationFlowing = Pickups.FlowingCoin,
        footStepEffect = Fx.FootDust,
        attackEffect = Fx.HitSparks,
        teleportationFx = Fx.TeleportSwirl,
        playerSwordTrailFx = Fx.SwordTrail,
        playerSwordTrailFxLarge = Fx.SwordTrailLarge,
        attackSphere = AttackSpheres.HeroWhirl,
        hitMessage = HudTemplates.HitNumber,
        speechBubbleMessage = SpeechBubbles.Spoken,
        goldCoinEcs = Pickups.Coin,
        uiGoldAnimCoin = HudTemplates.RewardCoin,
        questTaskDisplay = HudTemplates.TaskCard,
        questMarker = HudTemplates.QuestMarker,
        zeroDamageColor = Color.Hex(0xFFF2A8),
        highDamageColor = Color.Hex(0xFF8A1E),
        healColor = Color.Hex(0x6CF06A),
    };
}
