using Boltwright.Content;
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

/// <summary>The interface controller alone, on a scene that a test makes up, with a diary of the messages it sends.</summary>
internal sealed class InterfaceRig : IDisposable
{
    private const float FrameSeconds = BareWorld.FrameSeconds;

    private static readonly string[] Messages =
        [nameof(Menus.ButtonWasPressed), Hooks.ButtonWasUntouched, Hooks.InputFieldChanged, Hooks.SliderChanged];

    private readonly List<string> diary = [];

    public InterfaceRig(MemoryDevices? devices = null)
    {
        Devices = devices ?? new();
        World = Devices.NewWorld();
        World.Faulted += fault => Assert.Fail(fault.ToString());
        Context = new(World, Product.Settings, gameServices: null!, advertising: null!);
        foreach (var message in Messages)
            Camera.Receive<string>(message, name => diary.Add(message == Messages[0] ? name : $"{message}:{name}"));
    }

    public MemoryDevices Devices { get; }

    public World World { get; }

    public GameContext Context { get; }

    public SceneObject Camera { get; } = new("Camera");

    public Menus Menus => Context.Menus;

    public Saver Saver => Context.Saver;

    public TouchScreen Fingers => World.Input.TouchScreen;

    /// <summary>A picture of a legacy tree. Without a rectangle it is 100 by 100 in the middle of the canvas.</summary>
    public static SceneObject Picture(string name, Rect? rect = null, float depth = 0) =>
        new SceneObject(name) { LocalPosition = new(0, 0, depth) }.With(
            new TextureElement { PixelRect = rect ?? new(-50, -50, 100, 100) });

    public static SceneObject Words(string name, string text = "") => new SceneObject(name).With(new TextElement { Text = text });

    /// <summary>
    /// Starts on a legacy tree whose elements are centred and keep their own pictures unless their names say otherwise.
    /// </summary>
    public InterfaceRig Start(params SceneObject[] elements)
    {
        var root = new SceneObject("GUI") { LocalPosition = new(0.5f, 0.5f, 0) };
        var all = new SceneObject("All 0,0 ''", root);
        Array.ForEach(elements, element => element.SetParent(all));
        return StartOn(root);
    }

    /// <summary>Starts on an interface root, lets the start-up finish and lifts the opening fade.</summary>
    public InterfaceRig StartOn(SceneObject root)
    {
        World.Add(root);
        World.Add(Camera.With(Menus).With(new InputStep(Menus)));
        Menus.Start(Menus.Fade(Menus.Clear, fadeSpeed: 1 / FrameSeconds));
        Step(4);
        return this;
    }

    /// <summary>Gives the presses and other messages since the last step, separated by spaces.</summary>
    public string Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(FrameSeconds);
        var entries = string.Join(' ', diary);
        diary.Clear();
        return entries;
    }

    public string Wait(float seconds) => Step((int)(seconds / FrameSeconds));

    /// <summary>The screen point so far from the screen's centre.</summary>
    public Vector2 At(float x, float y) => new(Devices.Width / 2 + x, Devices.Height / 2 + y);

    public string Tap(Vector2 point)
    {
        Fingers.Press(0, point);
        Fingers.Release(0, point);
        return Step(3);
    }

    /// <summary>Taps the middle of an element of either kind of interface, whatever may lie over it.</summary>
    public string Tap(string name) =>
        Tap((Find(name).Get<TextureElement>()?.ScreenRect ?? CanvasPlacement.Of(Find(name))!.Value.Rect).Centre);

    public void Type(string text)
    {
        World.Input.Keyboard!.Text = text;
        Step(2);
    }

    public SceneObject Find(string name) => World.Find(name) ?? throw new ArgumentException($"There is no {name}.");

    public bool Shows(string name) => Find(name).IsActiveInHierarchy;

    public string TextOf(string name) => Find(name).Require<ILabel>().Text;

    public void Dispose() => World.Dispose();

    private sealed class InputStep(Menus menus) : Behaviour
    {
        protected override void OnFrame() => menus.CheckButtons();
    }
}
