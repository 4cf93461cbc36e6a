/*
 * Runs the loading overlay in either interface. InitializeLoading looks up its parts once, and
 * until it has found the overlay the public methods change nothing. ShowLoading sets the parts for
 * one of three looks, then starts CycleWheel, which makes the overlay visible and pulses its
 * colours each frame. Hiding the overlay is what ends the pulse.
 */
namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    private const string LoadingName = "Loading";
    private const float PulseRadiansPerSecond = 4;

    private SceneObject? loadingMenu;
    private TextureElement? loadingWheel;
    private ILabel? loadingText;
    private ILabel? loadingMatchText;

    private enum LoadingLook
    {
        Plain,
        Dark,
        Dismissible,
    }

    /// <summary>Shows the loading overlay until its caller hides "Loading".</summary>
    public void Loading(string text) => ShowLoading(LoadingLook.Plain, text);

    public void LoadingDark(string text) => ShowLoading(LoadingLook.Dark, text);

    /// <summary>Shows the loading overlay over a backdrop that the player can press to close it.</summary>
    public void LoadingExit(string text, string matchText = "") => ShowLoading(LoadingLook.Dismissible, text, matchText);

    public void LoadingMatchTextSet(string text) => loadingMatchText?.Text = text;

    private void InitializeLoading()
    {
        if (!MenuParentExists(LoadingName))
            return;

        // The check above means that Find succeeds in the canvas interface, so Get, which logs an
        // error there, is reached only in the legacy one.
        loadingMenu = NewUI?.Find(LoadingName) ?? Get(LoadingName);
        loadingText = FindPart<ILabel>(LoadingName, "LoadingText");
        loadingMatchText = FindPart<ILabel>(LoadingName, "LoadingMatchText");
        loadingWheel = FindPart<TextureElement>(LoadingName, "LoadingWheel");
    }

    private void ShowLoading(LoadingLook look, string text, string matchText = "")
    {
        if (loadingMenu is null)
            return;

        // Every switch is set on every call, so nothing remains of the previous look. Parts that
        // the scene leaves out are skipped.
        loadingMenu.Find(ElementName.Exit)?.IsActive = look == LoadingLook.Dismissible;
        loadingMenu.Find(ElementName.Dark)?.IsActive = look == LoadingLook.Dark;
        loadingMenu.Get<CanvasButton>()?.IsInteractable = look == LoadingLook.Dismissible;
        loadingMenu.Get<CanvasImage>()?.IsEnabled = look != LoadingLook.Plain;
        loadingText?.Text = Loc.Capitals(text);
        // The default empty text also clears the match text of an earlier call.
        LoadingMatchTextSet(Loc.Capitals(matchText));
        Restart(nameof(CycleWheel), CycleWheel(loadingMenu));
    }

    private IEnumerable<Wait> CycleWheel(SceneObject overlay)
    {
        // Must come before the loop, which ends as soon as the overlay is not active in the
        // hierarchy.
        overlay.IsActive = true;
        overlay.Get<CanvasAnimation>()?.Play();
        for (var phase = 0f; overlay.IsActiveInHierarchy;)
        {
            phase += Time.Delta * PulseRadiansPerSecond;
            // Swings between 0.25 and 0.75, starting at 0.5; at 4 radians a second one pulse takes
            // about 1.6 seconds.
            var level = MathF.Sin(phase) * 0.25f + 0.5f;
            var textColor = NewUI is null ? Color.Grey(level + 0.3f, 0.75f) : Color.Grey(level);
            loadingWheel?.Color = Color.Grey(level, 0.5f);
            loadingText?.Color = textColor;
            loadingMatchText?.Color = textColor;
            yield return Wait.Frame;
        }
    }
}
