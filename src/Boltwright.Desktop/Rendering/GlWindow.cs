using Boltwright.Engine;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Boltwright.Desktop;

/// <summary>There is no display, or it has no OpenGL 3.3. The message is one line, fit to show to the player.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>A native window with an OpenGL 3.3 core context, which stays with the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string NoOpenGl = "OpenGL 3.3 is not available";

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software"];

    private readonly SDL_GLContextState* context;

    /// <exception cref="DisplayException">The machine cannot show the game.</exception>
    public GlWindow(int width, int height, bool isVisible = true, bool isFullscreen = false)
    {
        (Width, Height, IsVisible) = (width, height, isVisible);

        // Merely looking for a Wayland session that is not there prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,offscreen", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("There is no display to open a window on");

        // Without a display SDL settles for a driver whose windows nobody can see.
        if (isVisible && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Failure("There is no display to open a window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | (isVisible ? 0 : SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            | (isFullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        Handle = SDL_CreateWindow("Boltwright", width, height, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Failure(NoOpenGl);

        // The frame loop keeps the pace itself, whatever the monitor's rate.
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        RendererName = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(RendererName.Contains);
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>The width of the game's screen, which stays the same when the window is resized.</summary>
    public int Width { get; }

    public int Height { get; }

    public bool IsVisible { get; }

    public string RendererName { get; }

    /// <summary>The processor does the drawing, so every pixel is dear.</summary>
    public bool IsSoftware { get; }

    /// <summary>Where the game's screen lies in the window: as large as fits, centred, in pixels from the lower left.</summary>
    public Rect PictureRect
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            var scale = MathF.Min((float)width / Width, (float)height / Height);
            var (fitWidth, fitHeight) = (Maths.Round(Width * scale), Maths.Round(Height * scale));
            return new((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
        }
    }

    /// <summary>The screen pixel under a point of the window, given from its upper left as pointer events give it.</summary>
    public Vector2 ToScreen(Vector2 windowPoint)
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        var fromCentre = new Vector2(windowPoint.X - width / 2f, height / 2f - windowPoint.Y);
        return new Vector2(Width, Height) / 2 + fromCentre / MathF.Min((float)width / Width, (float)height / Height);
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private DisplayException Failure(string what)
    {
        var reason = SDL_GetError();
        Dispose();
        return new(string.IsNullOrEmpty(reason) ? $"{what}." : $"{what} ({reason.ReplaceLineEndings(" ")}).");
    }
}
