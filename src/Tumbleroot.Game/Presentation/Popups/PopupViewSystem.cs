/*
 * Passes popup requests on to the overlay window. Senders put a template into a view request,
 * often one of those the installer publishes, and the system hands it to the window, which shows
 * or queues it. A dispose request closes the popup on show.
 */
namespace Tumbleroot.Game.Presentation.Popups;

public record struct ViewPopupRequest(Template window);

public struct DisposePopupRequest;

/// <summary>The templates of the hint popups.</summary>
public static class PopupWindows
{
    public static Template? PlayerDied { get; set; }

    public static Template? MinesAreFull { get; set; }

    public static Template? NotifyAsk { get; set; }
}

/// <summary>Binds the popup overlay and publishes the hints' templates.</summary>
public sealed class UiOverlayPopupWindowInstaller : SceneInstaller
{
    public required UIPopupWindow window;
    public Template? playerDiedWindowTemplate;
    public Template? minesAreFullWindowTemplate;
    public Template? notifyAskWindowTemplate;

    public override void BindServices(Container container)
    {
        container.Bind(window);
        // An unset template overwrites the earlier value with null, so readers have to allow for
        // that.
        PopupWindows.PlayerDied = playerDiedWindowTemplate;
        PopupWindows.MinesAreFull = minesAreFullWindowTemplate;
        PopupWindows.NotifyAsk = notifyAskWindowTemplate;
    }
}

/// <summary>Shows and closes popups on request.</summary>
public sealed class PopupViewSystem : RunSystem
{
    [Inject] private readonly UIPopupWindow popupWindow = null!;
    private readonly Filter views = Filter.With<ViewPopupRequest>();
    private readonly Filter disposals = Filter.With<DisposePopupRequest>();

    public override void Run()
    {
        // Views go before disposals: with a popup already open, the new one is queued first and
        // can follow in the same run.
        foreach (var message in views)
            popupWindow.ViewOverlayWindow(message.Get<ViewPopupRequest>().window);
        // Several dispose requests in one run close only one popup.
        if (!disposals.IsEmpty)
            popupWindow.DisposeView();
    }
}
