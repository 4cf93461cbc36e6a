namespace Boltwright.Driver;

public partial class GameDriver
{
    private const int Finger = 50;

    /// <summary>A player waits a moment for a button to come clear. After that the tap goes to whatever covers it.</summary>
    private const float UncoverSeconds = 2;

    /// <summary>Where on an element a tap is tried, as fractions of it: the middle first, then toward its edges.</summary>
    private static readonly float[] Spots = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>What gets a launch past each thing that can come up, front to back.</summary>
    private static readonly string[] WaysOn =
    [
        "HouseAdClose", "AdTestSuiteClose", "DeclineButton", "Popup1", "PopupTwo1", "PopupTwo2",
        "LogoControl", "LogoImage", "LogoImagePro",
    ];

    private TouchScreen Touch => World.Input.TouchScreen;

    private Rect WholeScreen => new(0, 0, Session.Screen.Width, Session.Screen.Height);

    private bool IsInMainScene => Game.Exists;

    private bool IsFading => IsInMainScene && Menus.IsFading;

    public void Menu() => Until(
        () =>
        {
            if (!IsFading && Array.Find(WaysOn, IsWithinReach) is { } way)
                Press(way);
            else if (!IsFading && Visible("Main"))
                return true;

            return false;
        },
        "the main menu");

    public void Until(string name) => Until(() => !IsFading && Pressable(name) is not null, $"\"{name}\"");

    public void Press(string name)
    {
        Until(name);
        var element = Pressable(name)!;
        if (RectOf(element) is not { } rect)
            throw new DriverException($"\"{name}\" has no place on the screen to tap.");

        if (IsButton(element))
            Within(UncoverSeconds, () => !element.IsActiveInHierarchy || ClearSpotOn(element) is not null);
        Tap(ClearSpotOn(element) ?? rect.Centre);
    }

    /// <summary>Presses several elements, one after the other.</summary>
    public void Press(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            Press(name);
    }

    public void Tap(Vector2 point) => Drag(point, point, frames: 0);

    /// <summary>Puts a finger down, slides it over that many frames, and lifts it.</summary>
    public virtual void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        RequireAwake();
        Touch.Press(Finger, from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Step();
            Touch.Move(Finger, Vector2.Lerp(from, to, (float)frame / frames));
        }

        Touch.Release(Finger, to);
        FinishGestures();
    }

    public void Type(string text)
    {
        RequireAwake();
        if (!Within(UncoverSeconds, () => World.Input.Keyboard is { IsOpen: true }))
            throw new DriverException("The game is not asking for a text.");

        var keyboard = World.Input.Keyboard!;
        keyboard.Text = text;
        Step();
        keyboard.Close();
        Step();
    }

    /// <summary>The element is drawn; or, for a screen, it is open.</summary>
    public bool Visible(string name) => Named(name).Exists(IsShown);

    /// <summary>Of several elements of one name, the one on screen answers. A button answers with its label.</summary>
    public string Text(string name)
    {
        var named = Named(name);
        return named.Concat(named.SelectMany(element => element.Children)).Select(TextOf).OfType<string>().FirstOrDefault()
            ?? throw new DriverException($"There is no text named \"{name}\".");
    }

    /// <summary>Where the element is on the screen, in pixels from the lower left.</summary>
    public Rect RectOf(string name) =>
        Named(name).Select(RectOf).FirstOrDefault(rect => rect is not null)
        ?? throw new DriverException($"There is no element named \"{name}\".");

    protected void FinishGestures()
    {
        while (!Touch.IsIdle || !Session.Controls.Gestures.IsIdle)
            Step();
    }

    private static string? TextOf(SceneObject element) => element.Get<ILabel>()?.Text ?? element.Get<WorldText>()?.Text;

    private static Rect? RectOf(SceneObject element) =>
        element.Get<TextureElement>()?.ScreenRect
        ?? (element.Get<TextElement>() is { } text ? Rect.Around(text.ScreenPoint, default) : CanvasPlacement.Of(element)?.Rect);

    private static bool IsShown(SceneObject element) =>
        element.IsActiveInHierarchy
        && !element.Components.Any(part => part is Element or CanvasGraphic or WorldText && !part.IsEnabled);

    /// <summary>Those that are on screen come first.</summary>
    private List<SceneObject> Named(string name)
    {
        Start();
        List<SceneObject> found = [];
        foreach (var root in World.Roots)
            Search(root);
        return [.. found.OrderByDescending(element => element.IsActiveInHierarchy)];

        // Things in the rooms can share a name with a screen, and there are thousands of them.
        void Search(SceneObject candidate)
        {
            if (candidate.Name == name && IsInterface(candidate))
                found.Add(candidate);
            foreach (var child in candidate.Children)
                Search(child);
        }

        static bool IsInterface(SceneObject candidate) =>
            CanvasPlacement.Of(candidate) is not null || candidate.Get<WorldText>() is not null
            || candidate.Descendants().Prepend(candidate).Any(part => part.Get<Element>() is not null);
    }

    /// <summary>A button takes a tap even while its own picture is switched off.</summary>
    private SceneObject? Pressable(string name) =>
        Named(name).FirstOrDefault(element => IsShown(element) || (element.IsActiveInHierarchy && IsButton(element)));

    private bool IsButton(SceneObject element) =>
        element.Get<CanvasControl>() is not null || (IsInMainScene && Menus.IsButton(element));

    private bool IsWithinReach(string name) => Pressable(name) is { } button && ClearSpotOn(button) is not null;

    private Vector2? ClearSpotOn(SceneObject button)
    {
        if (RectOf(button) is not { } rect)
            return null;

        var low = Vector2.Clamp(rect.Position, default, WholeScreen.Size);
        var high = Vector2.Clamp(rect.Position + rect.Size, default, WholeScreen.Size);
        var spots = from y in Spots from x in Spots select (Vector2?)(low + (high - low) * new Vector2(x, y));
        if (CanvasPlacement.Of(button) is not null)
            return spots.First();

        return World.Input.IsTakenByOverlay ? null : spots.FirstOrDefault(spot => Menus.ButtonAt(spot!.Value) == button);
    }

    private string OpenScreens() => string.Join(", ", World.Objects()
        .Where(element => element is { IsActiveInHierarchy: true, Parent: not null } && IsButton(element))
        .Select(button => button.Parent!.Name).Distinct().DefaultIfEmpty("no buttons"));

    private void RequireAwake()
    {
        Start();
        if (World.IsPaused)
            throw new DriverException("The game is minimised.");
    }
}
