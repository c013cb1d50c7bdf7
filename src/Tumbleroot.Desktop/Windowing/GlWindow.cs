using SDL;
using static SDL.SDL3;

namespace Tumbleroot.Desktop.Windowing;

/// <summary>A window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Tumbleroot";
    private const int SmallestSide = 160;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    /// <summary>Opens the window. A hidden one only takes pictures, and makes do without a display where the driver can.</summary>
    /// <exception cref="CannotStartException">There is no display or no OpenGL 3.3.</exception>
    public GlWindow(bool isHidden = false)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Without a Wayland session, merely looking for one prints complaints.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, isHidden ? "x11,offscreen" : "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException("Tumbleroot found no display to open its window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        // A window for the player is shown once it lies where it fits; one for pictures keeps the game's usual size.
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | (isHidden ? 0 : SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        var place = isHidden || UsableArea() is not { } usable
            ? new WindowPlace((int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED, WindowPlace.GameWidth, WindowPlace.GameHeight)
            : WindowPlace.FirstWithin(usable);
        handle = SDL_CreateWindow(Title, place.Width, place.Height, flags);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            var reason = SDL_GetError()?.ReplaceLineEndings(" ");
            SDL_DestroyWindow(handle);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new CannotStartException($"Tumbleroot needs OpenGL 3.3: {reason}");
        }

        SDL_SetWindowMinimumSize(handle, SmallestSide, SmallestSide);
        if (!isHidden)
        {
            SDL_SetWindowPosition(handle, place.X, place.Y);
            SDL_ShowWindow(handle);
        }

        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>Tells the game how many pixels the window has.</summary>
    public void ReportSize()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(handle, &width, &height))
            Screen.Resize(width, height);
    }

    /// <summary>Takes the size that the game asked for, as far as the display has room.</summary>
    public void GrantRequestedSize()
    {
        if (Screen.RequestedSize is not var (width, height))
            return;

        Screen.RequestedSize = null;
        SDL_Rect room;
        if ((width, height) != (Screen.Width, Screen.Height) && SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(handle), &room))
            SDL_SetWindowSize(handle, Fit(width, room.w), Fit(height, room.h));

        int Fit(int pixels, int most) => Math.Max((int)MathF.Min(pixels / SDL_GetWindowPixelDensity(handle), most), SmallestSide);
    }

    /// <summary>The part of the main screen that the desktop's panels leave free.</summary>
    private static WindowPlace? UsableArea()
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) && area.w > 0 && area.h > 0
            ? new WindowPlace(area.x, area.y, area.w, area.h)
            : null;
    }

    /// <summary>A point of the window as the game counts it: in pixels from the bottom left.</summary>
    public Vector2 ToScreenPoint(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(handle);
        return new Vector2(x * density, Screen.Height - y * density);
    }

    public void SetIcon(Bitmap icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
