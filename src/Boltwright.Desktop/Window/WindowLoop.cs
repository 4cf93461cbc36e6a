/*
 * Drives the game: Run starts the session and repeats Tick until the world has quit. A tick waits
 * for its time and handles the queued events. Unless the world has then quit or is paused, it
 * steps the session, brings SDL's pointer and text modes into line with what the controls now ask
 * for, draws and presents. isCaptured and isTyping hold the modes last asked of SDL, so that it is
 * called only on a change.
 */
using Boltwright.Engine;
using SDL;
using static SDL.SDL3;

namespace Boltwright.Desktop;

/// <summary>Runs a session in a window until it quits: events in, one step, one picture out.</summary>
internal sealed unsafe class WindowLoop : IDisposable
{
    /// <summary>
    /// Also bounds how soon a restored window reacts: the paused loop looks for events at most 20
    /// times a second.
    /// </summary>
    private const int MinimisedNapMilliseconds = 50;

    private readonly GlWindow window;
    private readonly GameSession session;
    private readonly Speakers speakers;
    private readonly Renderer renderer;
    private readonly PlayerEventReader reader;
    private readonly SceneAnnouncer announcer;
    private readonly FramePacer pacer = new();
    private readonly X11ClickFilter clickFilter = new();
    private bool isCaptured;
    private bool isTyping;

    public WindowLoop(GlWindow window, GameSession session, Speakers speakers)
    {
        (this.window, this.session, this.speakers) = (window, session, speakers);
        renderer = new(window, World);
        reader = new(window);
        announcer = new(World);

        // The click that brings the window to the front counts, and a real finger is not reported a second time as a mouse.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
    }

    private World World => session.World;

    /// <summary>Has the effect of the window's close button. Safe on any thread.</summary>
    public static void AskToClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // SDL copies the event into its queue, so a local will do. Handle meets it on a later poll
        // and closes the session.
        SDL_PushEvent(&quit);
    }

    public void Run()
    {
        session.Start();
        while (!World.HasQuit)
        {
            // With no window on show, SDL waits for an event by looking a thousand times a second.
            if (World.IsPaused)
                Thread.Sleep(MinimisedNapMilliseconds);
            Tick();
        }
    }

    public void Tick()
    {
        // Called while paused too, so that the first frame after a pause is given the time of one
        // round of the loop, not of the whole pause.
        var seconds = pacer.Wait(World.TargetFrameRate);
        SDL_Event next;
        while (!World.HasQuit && SDL_PollEvent(&next))
            Handle(next);

        if (!World.HasQuit && !World.IsPaused)
            RunFrame(seconds);
    }

    public void Dispose()
    {
        clickFilter.Dispose();
        renderer.Dispose();
    }

    private void RunFrame(float seconds)
    {
        session.Step(seconds);
        FollowPointerCapture();
        FollowTextEntry();
        if (session.Screen.WantsCapture)
            session.Screen.SupplyCapture(renderer.CapturePng());

        renderer.Draw();
        window.Present();
        announcer.AfterPresenting();
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
            case SDL_EventType.SDL_EVENT_WINDOW_DESTROYED:
                session.Close();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                World.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                session.Minimise();
                speakers.SetPaused(true);
                break;
            // A window that was never hidden sends these too, for instance when it is maximised
            // from its normal size. The guard then sends them on to the default case, where the
            // reader gives null, so nothing is restored that was not paused.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when World.IsPaused:
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN when World.IsPaused:
                session.Restore();
                speakers.SetPaused(false);
                break;
            default:
                if (!World.IsPaused && reader.Read(next) is { } playerEvent)
                    session.Controls.Post(playerEvent);
                break;
        }
    }

    private void FollowPointerCapture()
    {
        if (isCaptured == session.Controls.IsPointerCaptured)
            return;

        // The pointer comes back where the player is looking: at the crosshair.
        int width, height;
        // isCaptured still holds the old mode here, so this runs only on release. Without focus
        // the pointer is left alone, as the player may be using it in another window.
        if (isCaptured && World.HasFocus && SDL_GetWindowSize(window.Handle, &width, &height))
            SDL_WarpMouseInWindow(window.Handle, width / 2f, height / 2f);

        isCaptured = !isCaptured;
        SDL_SetWindowRelativeMouseMode(window.Handle, isCaptured);

        // Motion that is still queued was made under the other mode, and would make the view jump.
        SDL_PumpEvents();
        // The pump above first brings waiting system input into the queue, so that the flush drops
        // that motion as well. Clicks and keys stay queued.
        SDL_FlushEvent(SDL_EventType.SDL_EVENT_MOUSE_MOTION);
    }

    private void FollowTextEntry()
    {
        var area = session.Controls.TextArea;
        if (isTyping == area.HasValue)
            return;

        isTyping = !isTyping;
        if (area is { } bar)
        {
            var candidatesGoBy = InWindow(bar);
            SDL_SetTextInputArea(window.Handle, &candidatesGoBy, 0);
            SDL_StartTextInput(window.Handle);
        }
        else
        {
            SDL_StopTextInput(window.Handle);
        }
    }

    private SDL_Rect InWindow(Rect area)
    {
        var picture = window.PictureRect;
        // One scale serves both axes, and y is turned over because SDL counts it from the top.
        // With a picture 1600 wide at 0, 0 and a window.Width of 800, the scale is 2; in a height
        // of 600, an area at y 100 and 40 high gets y (600 - 100 - 40) * 2 = 920.
        var scale = picture.Width / window.Width;
        return new()
        {
            x = (int)(picture.X + area.X * scale),
            y = (int)(picture.Y + (window.Height - area.Y - area.Height) * scale),
            w = (int)(area.Width * scale),
            h = (int)(area.Height * scale),
        };
    }
}
