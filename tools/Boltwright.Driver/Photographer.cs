using SDL;
using static SDL.SDL3;

namespace Boltwright.Driver;

/// <summary>Draws a world with the game's own renderer, on a display that exists only in memory.</summary>
internal sealed class Photographer : IDisposable
{
    private readonly GlWindow window;
    private readonly Renderer renderer;

    public Photographer(World world)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);

        // SDL would otherwise turn Ctrl+C into an event that nobody here reads.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        window = new(world.Platform.Screen.Width, world.Platform.Screen.Height, isVisible: false);
        renderer = new(window, world);
    }

    public byte[] TakePng() => renderer.CapturePng();

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
