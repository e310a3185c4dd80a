using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Tarnwick.Desktop.Interface;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    public GameWindow(int width, int height)
    {
        SDL_SetAppMetadata("Tarnwick", (string?)null, "tarnwick");
        // Wayland's library complains on the console when asked for a compositor that is not running.
        if (!HasWaylandSocket())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // With no display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Tarnwick needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        Handle = SDL_CreateWindow(
            "Tarnwick",
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartupException("Tarnwick needs OpenGL 3.3, which this graphics driver does not offer.");

        SDL_SetWindowMinimumSize(Handle, 480, 270);
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(FindGlFunction);
    }

    public GL Gl { get; }

    /// <summary>In pixels, of which a high-density screen has several to each of the pointer's points.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>GLX answers for any name at all, so asking it for EGL's functions gives pointers that crash.</summary>
    // Where Wayland's library would look for its compositor: a path, or a name in the runtime folder.
    private static bool HasWaylandSocket()
    {
        var name = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } named ? named : "wayland-0";
        var folder = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return Path.IsPathRooted(name)
            ? File.Exists(name)
            : !string.IsNullOrEmpty(folder) && File.Exists(Path.Combine(folder, name));
    }

    public static nint FindGlFunction(string name) => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>Grows the window as much as the desktop magnifies its other windows.</summary>
    public void MatchDesktopScale()
    {
        var scale = SDL_GetWindowDisplayScale(Handle) / SDL_GetWindowPixelDensity(Handle);
        if (scale <= 1)
            return;
        SDL_SetWindowSize(Handle, (int)(Size.Width * scale), (int)(Size.Height * scale));
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    /// <summary>Shows one of the game's icons in the title bar and the task bar.</summary>
    public void SetIcon(string name)
    {
        using var art = new IconArt();
        using var image = art.Draw(new(name, new Vector2(126), Color.White, 1)).Image;
        var surface = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        if (surface is null)
            return;
        if (image.ReadPixels(image.Info.WithAlphaType(SKAlphaType.Unpremul), surface->pixels, surface->pitch))
            SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, !SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Has <see cref="Show"/> wait for the screen's refresh, where the driver can.</summary>
    public void SyncWithScreen() => SDL_GL_SetSwapInterval(1);

    public void Show() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
