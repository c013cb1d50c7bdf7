/*
 * StartLoadingScene lets a single run of Load through, called from OnFirstFrame or, with
 * loadInStart off, by another component. Load shows the world, reads the balance table if asked,
 * swaps the scene while the bar fills, then fades out and destroys its own object. The table is
 * awaited before Scene.Load, so the new scene begins with its numbers in place.
 */
namespace Tumbleroot.Game.Core.Application;

/// <summary>The loading screen: covers the picture while the balance sheets are read and a world replaces the scene.</summary>
public sealed class LoadScene : SceneComponent
{
    private const float FadeTime = 1f;
    private const float FirstProgress = 0.1f;
    private const float LastProgress = 0.9f;
    private const float ProgressPerSecond = 0.5f;
    private const float FullBarTime = 0.2f;

    public SceneDefinition? scene;
    public WorldSettings? worldSettings;
    public required UiImageFillContainer loadingProgress;
    public required FadeGroup canvasGroup;
    public required Picture splashImage;
    public required Label worldName;
    public required Label worldIndex;
    public required Label loadingProgressText;
    public bool startFadeIn;
    public bool loadInStart = true;
    public bool loadTableData = true;
    public IReadOnlyList<WorldSettings> allWorldSettings = [];

    private float fakeLoad;

    /// <summary>Whether it has been started; it only ever loads once.</summary>
    public bool IsLoading { get; private set; }

    public void StartLoadingScene()
    {
        if (IsLoading)
            return;

        IsLoading = true;
        _ = Load(scene ?? throw new InvalidOperationException("The loading screen was given no scene"));
    }

    public void SetFillWithText(float value)
    {
        loadingProgress.SetFill(value);
        // The cast cuts the fraction off, so 0.456 reads 45%.
        loadingProgressText.Text = $"{(int)(value * 100f)}%";
    }

    protected override void OnCreated() => worldIndex.Text = worldName.Text = loadingProgressText.Text = "";

    protected override void OnFirstFrame()
    {
        if (loadInStart)
            StartLoadingScene();
    }

    private async Routine Load(SceneDefinition world)
    {
        // The current scene is about to be replaced; the object has to outlast it to finish this
        // routine.
        Scene.Keep(Owner);
        Owner.IsActive = true;
        canvasGroup.BlocksInput = true;
        canvasGroup.Alpha = startFadeIn ? 0f : 1f;
        SetFillWithText(0f);
        // A preset world wins, then the last opened one; an index outside the list gives the first
        // entry, so without a preset the list must not be empty.
        Show(worldSettings ??= allWorldSettings.ElementAtOrDefault(PlayerProgressionData.LastOpenedWorld) ?? allWorldSettings[0]);

        if (startFadeIn)
            await FadeTo(1f);
        if (loadTableData)
            await TableLoader.UpdateDataFromDisk();

        fakeLoad = FirstProgress;
        Scene.Load(world);
        while (Scene.IsLoading)
        {
            // The bar runs on time, not on real progress: from 0.1 at 0.5 a second it nears 0.9
            // after about 1.6 seconds, then holds there until the scene is loaded.
            if (fakeLoad < LastProgress)
                fakeLoad += GameTime.Delta * ProgressPerSecond;
            SetFillWithText(fakeLoad);
            await Wait.NextFrame(Owner.Life);
        }

        SetFillWithText(1f);
        await Wait.Seconds(FullBarTime, Owner.Life);

        canvasGroup.BlocksInput = false;
        await FadeTo(0f);
        Owner.Destroy();
    }

    private void Show(WorldSettings world)
    {
        splashImage.Sprite = world.splashImage;
        worldName.Text = world.worldName;
        worldIndex.Text = $"WORLD {world.worldId + 1}";
    }

    /// <summary>
    /// The tween runs by itself; the returned wait has the same length, so awaiting it means
    /// awaiting the end of the fade.
    /// </summary>
    private Wait FadeTo(float alpha)
    {
        Tween.Value(Owner, canvasGroup.Alpha, alpha, FadeTime, value => canvasGroup.Alpha = value).Eased(Ease.OutCirc);
        return Wait.Seconds(FadeTime, Owner.Life);
    }
}
