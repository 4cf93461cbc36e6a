using System.Runtime.InteropServices;
using Boltwright.Desktop;
using Boltwright.Driver;
using Boltwright.Engine;
using SDL;
using static SDL.SDL3;

namespace Boltwright.Tests;

/// <summary>
/// A journey in the real window, on a display of its own. The game's loop runs the frames, the sound goes to a file, and
/// every tap, turn and shot is a real mouse or key event. It belongs in the <see cref="OpensWindow"/> collection.
/// </summary>
internal sealed unsafe class WindowJourney : Journey
{
    /// <summary>Small, because the processor does the drawing.</summary>
    public static readonly ScreenSize Size = new(640, 360);

    private readonly TemporaryFolder tape;
    private readonly Speakers speakers;
    private readonly string? usersDisplay = Environment.GetEnvironmentVariable("DISPLAY");
    private GlWindow window = null!;
    private WindowLoop loop = null!;
    private Vector2 unsentMotion;

    private WindowJourney(JourneyOptions options, TemporaryFolder tape, Speakers speakers)
        : base(options with { Audio = speakers, Launch = options.Launch with { Size = Size } })
    {
        (this.tape, this.speakers) = (tape, speakers);
        SDL_setenv_unsafe("DISPLAY", Display.Name, 1);
        OpenWindow();
    }

    /// <summary>Larger than the window, which leaves room to resize it.</summary>
    public VirtualDisplay Display { get; } = new(new(2 * Size.Width, 2 * Size.Height));

    /// <summary>The window as xdotool knows it.</summary>
    public string WindowId { get; private set; } = "";

    public bool IsPointerCaptured => SDL_GetWindowRelativeMouseMode(window.Handle);

    public static WindowJourney Open(JourneyOptions options)
    {
        var tape = new TemporaryFolder();
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, TapeFile(tape));
        return new(options, tape, new());
    }

    /// <summary>Runs xdotool commands, and then the one frame in which their events arrive.</summary>
    public void Send(string commands)
    {
        Start();
        Display.Do(commands);
        SDL_SyncWindow(window.Handle);
        Step();
    }

    /// <summary>The xdotool command that moves the pointer to a pixel of the game's screen.</summary>
    public string MoveTo(Vector2 point)
    {
        var picture = window.PictureRect;
        var inWindow = new Vector2(point.X, Size.Height - point.Y) * picture.Width / Size.Width + picture.Position;
        return $"mousemove --window {WindowId} {Maths.Round(inWindow.X)} {Maths.Round(inWindow.Y)}";
    }

    public override void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Send($"{MoveTo(from)} mousedown 1");
        for (var frame = 1; frame <= frames; frame++)
            Send(MoveTo(Vector2.Lerp(from, to, (float)frame / frames)));
        Send("mouseup 1");
        FinishGestures();
    }

    public override void Close()
    {
        WindowLoop.AskToClose();
        Step();
        Assert.True(World.HasQuit);
    }

    /// <summary>How many of the display's pixels, from 0 to 1, are those of the game's latest frame.</summary>
    public double ShareOfFrameOnDisplay(out int colours)
    {
        using var renderer = new Renderer(window, World);
        var frame = renderer.CapturePixels().Chunk(4).Select(pixel => pixel[0] << 16 | pixel[1] << 8 | pixel[2]);
        SDL_SyncWindow(window.Handle);
        var shown = Display.Pixels().Chunk(2 * Size.Width).Take(Size.Height).SelectMany(row => row[..Size.Width]).ToArray();
        colours = shown.Distinct().Count();
        return frame.Zip(shown).Average(pair => ((pair.First ^ pair.Second) & 0xE0E0E0) == 0 ? 1.0 : 0);
    }

    /// <summary>All that has been played so far.</summary>
    public float[] RecordedSound()
    {
        var bytes = File.ReadAllBytes(TapeFile(tape));
        return MemoryMarshal.Cast<byte, float>(bytes).ToArray();
    }

    protected override void RunFrame() => loop.Tick();

    protected override void PullTrigger() => Send("click --delay 0 1");

    protected override void PullHandle() => Send("key --delay 0 r");

    protected override void TurnDevice(Vector2 degrees)
    {
        unsentMotion += degrees / Controls.DegreesPerMousePixel;
        var pixels = Vector2.Round(unsentMotion);
        unsentMotion -= pixels;
        Send($"mousemove_relative -- {(int)pixels.X} {-(int)pixels.Y}");
    }

    protected override void Relaunch()
    {
        CloseWindow();
        base.Relaunch();
        OpenWindow();
    }

    protected override void Dispose(bool disposing)
    {
        CloseWindow();
        speakers.Dispose();
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        _ = usersDisplay is null ? SDL_unsetenv_unsafe("DISPLAY") : SDL_setenv_unsafe("DISPLAY", usersDisplay, 1);
        Display.Dispose();
        tape.Dispose();
        base.Dispose(disposing);
    }

    private static string TapeFile(TemporaryFolder tape) => Path.Combine(tape.Path, "sound.raw");

    private void OpenWindow()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
        window = new(Size.Width, Size.Height);
        loop = new(window, Session, speakers);

        // This display has no window manager to place the window and give it the keyboard.
        WindowId = Display.Do("search --sync --onlyvisible --name Boltwright");
        Display.Do($"windowmove {WindowId} 0 0 windowfocus --sync {WindowId}");
    }

    private void CloseWindow()
    {
        loop.Dispose();
        window.Dispose();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
    }
}
