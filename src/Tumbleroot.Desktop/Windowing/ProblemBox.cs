using SDL;
using static SDL.SDL3;

namespace Tumbleroot.Desktop.Windowing;

/// <summary>A small window that tells the player why the game cannot go on, for one started from a desktop icon sees no error stream.</summary>
public static class ProblemBox
{
    public const string Title = "Tumbleroot cannot start";

    /// <summary>Shows the reason until the player closes it. Without a display to show it on, it says why not.</summary>
    public static unsafe string? Show(string reason) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, reason, null) ? null : SDL_GetError();
}
