/*
 * OnCreated brings the process up in a fixed order: progression first, then the kept objects, then
 * screen, vibration and the two services. Pausing, quitting and destruction each write the
 * preference store.
 */
namespace Tumbleroot.Game.Core.Application;

/// <summary>Prepares the process, and saves whenever it may end.</summary>
public sealed class ApplicationEnterPoint : SceneInstaller
{
    public int targetFrameRate = 60;
    public List<Template> initWithDDOL = [];

    public override void BindServices(Container container) { }

    protected override void OnCreated()
    {
        // Runs before the persistent templates are created, so their objects start from mended
        // progression.
        PlayerProgressionData.MendDamagedValues();
        foreach (var persistent in initWithDDOL)
            Scene.Keep(persistent.Create());

        Screen.TargetFrameRate = targetFrameRate;
        DynamicResolutionSetter.FetchSavedResolution();
        Haptics.IsOn = VibrationSwitchingButton.VibrationIsActive;
        Social.Initialize();
        Analytics.Initialize();
    }

    protected override void OnPaused() => PreferenceStore.Save();

    protected override void OnQuit() => PreferenceStore.Save();

    protected override void OnDestroyed() => PreferenceStore.Save();
}
