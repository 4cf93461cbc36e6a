/*
 * Walks the interface tree once at start-up and sorts what it finds into the lists that the rest
 * of the controller reads. InitializeMenus drives it: TraverseMenuHierarchy visits the elements
 * and passes them to the legacy or the canvas scan, depending on whether NewUI exists. The legacy
 * scan fills the parent, child, button and scroll lists, while the canvas scan subscribes to the
 * controls' own events instead. Roles are read from the elements' full names, so the names may be
 * shortened only after the walk. In the legacy tree a warm-up frame for the texts follows.
 */
namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    private const string InterfaceCamera = "-GUICamera";

    private readonly List<SceneObject> scanned = [];
    private readonly List<SceneObject> parents = [];
    private readonly List<SceneObject> children = [];
    private readonly List<MenuButton> buttons = [];
    private readonly List<ScrollArea> scrolls = [];
    /// <summary>
    /// The IsActive flag of the element at the same index in scanned, taken before the warm-up
    /// switches texts on.
    /// </summary>
    private bool[] originalState = [];

    /// <summary>Materials whose picture has a version for each language.</summary>
    public IReadOnlyList<Material> LocalizedMaterials { get; set; } = [];

    /// <summary>Every scanned element, in scan order.</summary>
    public IReadOnlyList<SceneObject> Elements => scanned;

    /// <summary>
    /// Legacy elements that carry neither a texture nor a text. The canvas scan adds nothing here.
    /// </summary>
    public IReadOnlyList<SceneObject> Parents => parents;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<MenuButton> Buttons => buttons;

    public IReadOnlyList<ScrollArea> Scrolls => scrolls;

    /// <summary>
    /// Adds to the listeners already there, so a second call makes a click run both callbacks. The
    /// index is a parameter, so a caller may pass a loop variable and still get the value it had at
    /// the call.
    /// </summary>
    public static void AddButtonListener(CanvasButton button, IndexCallback callback, int index) =>
        button.Clicked += () => callback(index);

    private IEnumerable<Wait> InitializeMenus()
    {
        Loc.LoadResource();
        ScreenSafeArea = SafeArea.GetSafeArea(Screen);
        // A material keeps its present picture when the language's folder has no version of it.
        foreach (var material in LocalizedMaterials)
            material.Texture = World.Resources.LoadImage(Loc.Folder + material.Texture?.Name) ?? material.Texture;

        TraverseMenuHierarchy(InterfaceRoot);
        foreach (var element in scanned)
            element.Name = new ElementName(element.Name).Short;
        originalState = [.. scanned.Select(element => element.IsActive)];

        if (NewUI is null)
            yield return Await(WarmUpTexts());

        ToggleMusic(Saver.GetBoolean(Keys.MuteMusic));
        ToggleSounds(Saver.GetBoolean(Keys.MuteSounds));
    }

    /// <summary>
    /// Goes depth first and lists an element before its descendants. The root itself is not listed,
    /// and the interface camera is left out with all that hangs below it.
    /// </summary>
    private void TraverseMenuHierarchy(SceneObject root)
    {
        foreach (var child in root.Children.Where(child => child.Name != InterfaceCamera))
        {
            if (NewUI is null)
                ScanLegacyElement(child);
            else
                ScanCanvasElement(child);

            scanned.Add(child);
            TraverseMenuHierarchy(child);
        }
    }

    private void ScanLegacyElement(SceneObject element)
    {
        switch (element.Get<Element>())
        {
            case TextureElement texture:
                ResizeTexture(texture);
                children.Add(element);
                AssignRole(texture, new(element.Name));
                break;
            case TextElement text:
                ResizeText(text);
                children.Add(element);
                break;
            default:
                parents.Add(element);
                break;
        }
    }

    /// <summary>
    /// Expects the full name, because the short one is assigned only after the walk. A button needs
    /// a readable touch zone and a scroll area a readable direction and limit; without them the
    /// texture stays a plain child and the name is logged. A name that qualifies as both becomes a
    /// button.
    /// </summary>
    private void AssignRole(TextureElement texture, ElementName name)
    {
        if (name is { IsButton: true, TouchZone: { } zone })
        {
            buttons.Add(new(texture, zone));
            children.AddRange(texture.Owner.Children);
        }
        else if (name is { IsScroll: true, Scrolling: var (isHorizontal, limit) })
        {
            scrolls.Add(new(texture, isHorizontal, limit));
        }
        else if (name.IsButton || name.IsScroll)
        {
            Log.Error($"Interface element with a malformed role: {texture.Owner.Name}");
        }
    }

    private void ScanCanvasElement(SceneObject element)
    {
        // The handlers read the name when the event fires, not now, so they report the short name
        // that InitializeMenus assigns later.
        element.Get<CanvasButton>()?.Clicked += () => ButtonWasPressedBroadcast(element.Name);
        element.Get<CanvasInputField>()?.Changed += () => InputFieldChangedBroadcast(element.Name);
        element.Get<CanvasSlider>()?.Changed += value => SliderChangedBroadcast(element.Name, value);
        if (element.Get<CanvasText>() is { } text)
            text.Text = Loc.TranslateQuoted(text.Text);
        if (element is { Name: "MoreButtons", Parent.Name: "More" })
            ProcessMoreImages(element);
    }

    /// <summary>Draws every text once, behind the opening fade, so that no screen stutters over its first letters.</summary>
    private IEnumerable<Wait> WarmUpTexts()
    {
        Stack<Action> restorers = [];
        foreach (var element in scanned)
        {
            if (element.Get<Element>() is not TextElement text)
                continue;

            var before = (text.PixelOffset, text.IsEnabled, element.IsActive, element.LocalPosition);
            // The index is the one left after earlier texts have been taken out. With texts A and
            // B at 0 and 1, A is noted at 0 and then B at 0 as well.
            var (parent, place) = (element.Parent!, element.Parent!.Children.IndexOf(element));
            element.SetParent(null);
            (text.PixelOffset, text.IsEnabled, element.IsActive, element.LocalPosition) = (default, true, true, default);
            restorers.Push(() =>
            {
                (text.PixelOffset, text.IsEnabled, element.IsActive, element.LocalPosition) = before;
                element.SetParent(parent, siblingIndex: place);
            });
        }

        yield return Wait.Frame;
        // A stack gives back the last text first, which the noted indices rely on: B returns to 0,
        // then A to 0, and the order is A, B again.
        foreach (var restore in restorers)
            restore();
    }
}
