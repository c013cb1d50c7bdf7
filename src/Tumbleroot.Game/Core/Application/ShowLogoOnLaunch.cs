/*
 * The logo takes the splash picture for logoShowTime seconds with the bar's background hidden,
 * then the loading screen is started. That screen needs loadInStart off, or it starts on its own
 * first frame.
 */
namespace Tumbleroot.Game.Core.Application;

/// <summary>Shows the maker's logo, then starts the loading screen.</summary>
public sealed class ShowLogoOnLaunch : SceneComponent
{
    public required LoadScene loadScene;
    public required Picture splashImage;
    public required Picture loadFillBackground;
    public required Sprite brackenfoldSplash;
    public float logoShowTime = 2f;

    protected override void OnFirstFrame() => _ = ShowLogo();

    private async Routine ShowLogo()
    {
        loadFillBackground.Owner.IsActive = false;
        splashImage.Sprite = brackenfoldSplash;
        await Wait.Seconds(logoShowTime);

        loadFillBackground.Owner.IsActive = true;
        loadScene.StartLoadingScene();
    }
}
