namespace Tumbleroot.Content.Screens;

/// <summary>The screen that covers every change of world, as a root object of its own.</summary>
public static class LoadingScreen
{
    /// <summary>The launch scene's: it shows the maker's logo and then starts itself.</summary>
    public static LoadScene AtLaunch(Scene scene, IEnumerable<WorldSettings> worlds)
    {
        var (loading, track) = Build(scene, worlds, isAtLaunch: true);
        loading.splashImage.Sprite = Splashes.Logo;
        loading.Owner.Add(new ShowLogoOnLaunch
        {
            loadScene = loading,
            splashImage = loading.splashImage,
            loadFillBackground = track,
            brackenfoldSplash = Splashes.Logo,
        });
        return loading;
    }

    /// <summary>A world's: it is clear and lets the pointer through until it is started.</summary>
    public static LoadScene InWorld(Scene scene, IEnumerable<WorldSettings> worlds) => Build(scene, worlds, isAtLaunch: false).Loading;

    private static (LoadScene Loading, Picture Track) Build(Scene scene, IEnumerable<WorldSettings> worlds, bool isAtLaunch)
    {
        var root = scene.AddCanvas("Loading screen", ScreenLayer.Loading);
        var splash = root.AddBox("Splash", Spot.Whole).Add(new Picture { Covers = true, BlocksInput = true });
        var progress = root.AddGauge(Spot.At(0, 76, 760, 60).From(Spot.Bottom), Inks.Gold, fontSize: 38);
        progress.Fill.Fill = 0f;
        progress.Root.IsActive = !isAtLaunch;
        var loading = root.Add(new LoadScene
        {
            loadingProgress = progress.Fill.AsFill(),
            canvasGroup = root.Add(new FadeGroup { Alpha = isAtLaunch ? 1f : 0f }),
            splashImage = splash,
            worldIndex = root.AddText("", Spot.At(0, 228, 900, 44).From(Spot.Bottom), Lettering.Bold(38, Inks.Gold)),
            worldName = root.AddText("", Spot.At(0, 162, 900, 80).From(Spot.Bottom), Lettering.Bold(72)),
            loadingProgressText = progress.Text,
            startFadeIn = !isAtLaunch,
            loadInStart = false,
            allWorldSettings = [.. worlds],
        });
        return (loading, progress.Root.Get<Picture>());
    }
}
