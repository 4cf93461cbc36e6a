/*
 * Puts up the start-up pictures and animates them. InitializeSplashImages sizes the logo canvas,
 * the full-screen picture and the two parts of the loading bar, then starts one routine for the
 * logo and one for the bar. The bar's routine adds to loadingBarWidth over time, and
 * FillBarWhileLoading, started once the main scene is loading, builds on that same width. Settings
 * must be ready first, since its scale and suffix decide the sizes and file names.
 */
namespace Boltwright.Gameplay;

public sealed partial class Splash
{
    /// <summary>A screen with a longer side than this gets the large picture.</summary>
    private const int SmallPictureSide = 512;
    private const float LogoCanvasSide = 2436;
    private const float LogoSpeed = 0.33f;
    private const float BarAlpha = 0.4f;
    private const float BarPulseSpeed = 3;

    // Pixels before the interface scale.
    private const float BarMargin = 5;
    private const float FillCreepSpeed = 5;
    private const float LongestCreep = 40;
    /// <summary>
    /// Comes to 144.9, the width that a complete load adds to the fill.
    /// </summary>
    private const float FillOfLoad = 230 * 2.1f * 0.3f;
    /// <summary>
    /// The fill starts 7 in from the bar's left edge, so taking 16 off the bar's width leaves 9
    /// free on the right.
    /// </summary>
    private const float FillMargins = 16;

    private static readonly Vector2 FillInset = new(7, 7.5f);
    private static readonly Color ProBarColor = new(1, 0.87f, 0.01f);

    private TextureElement loadingBar = null!;
    private TextureElement loadingBarFill = null!;

    /// <summary>The width that the fill has earned by waiting.</summary>
    private float loadingBarWidth;

    public Color LoadingBarColor { get; set; } = Color.White;

    public Color LoadingBarFillColor { get; set; } = Color.White;

    private void InitializeSplashImages()
    {
        var brevintaSplash = World.Find("BrevintaSplashUI")!;
        brevintaSplash.IsActive = true;
        // The longer side of the screen gets 2436 and the shorter one 2. A square screen counts as
        // landscape.
        brevintaSplash.Require<Canvas>().ReferenceResolution =
            Screen.Height > Screen.Width ? new(2, LogoCanvasSide) : new(LogoCanvasSide, 2);

        var side = Math.Max(Screen.Width, Screen.Height);
        var size = side > SmallPictureSide ? "@4x" : "";
        // The Pro picture falls back to the ordinary one when it can't be loaded.
        var picture = (Settings.IsPro ? World.Resources.LoadImage("SplashPro" + size) : null)
            ?? World.Resources.LoadImage("Splash" + size);
        // A square of the longer side, centred, so it covers the screen and overhangs the shorter
        // side: at 1080 by 1920 it is 1920 wide and 420 pixels hang over at the left and at the
        // right.
        CreatePicture("Splash", 0, picture).PixelRect = new(-side / 2, -side / 2, side, side);

        if (Settings.IsPro)
            LoadingBarColor = ProBarColor;
        (loadingBar, loadingBarFill) = (CreateBarPart("LoadingBar", 1900), CreateBarPart("LoadingBarFill", 1901));
        (loadingBar.X, loadingBar.Y) = (-loadingBar.Width / 2, BarMargin * Settings.Scale - ScreenCentre.Y);
        // Needs the bar's final position, so it must come after the bar has been placed.
        loadingBarFill.PixelRect = loadingBarFill.PixelRect.Moved(loadingBar.PixelRect.Position + FillInset * Settings.Scale);

        Start(AnimateBrevintaSplash(brevintaSplash));
        Start(AnimateLoadingBar());
    }

    private TextureElement CreatePicture(string name, float depth, Texture? picture) =>
        World.Add(new(name) { LocalPosition = new(0.5f, 0.5f, depth) }).Add(new TextureElement { Texture = picture });

    private TextureElement CreateBarPart(string name, float depth)
    {
        var picture = World.Resources.LoadImage($"Splash{name}{Settings.Suffix}");
        var part = CreatePicture(name, depth, picture);
        // A missing picture gives a part of zero size instead of an exception.
        part.PixelRect = new(0, 0, OnScreen(picture?.Width ?? 0), OnScreen(picture?.Height ?? 0));
        return part;

        float OnScreen(int pixels) => Settings.Scale * (pixels / Settings.SuffixInteger);
    }

    /// <summary>The logo drifts closer for three seconds, and fades over the last tenth of them.</summary>
    private IEnumerable<Wait> AnimateBrevintaSplash(SceneObject canvas)
    {
        var background = canvas.Child("Background");
        var (logo, opacity) = (background.Child("Logo"), background.Require<CanvasGroup>());
        background.IsActive = true;
        // At 0.33 a second this takes about 3.03 seconds. The logo is a child of the background,
        // so the two scales multiply, to about 1.04 * 1.09 = 1.13 at the end.
        for (var progress = 0f; progress < 1; progress += LogoSpeed * Time.Delta)
        {
            (background.LocalScale, logo.LocalScale) = (new(1 + 0.04f * progress), new(1 + 0.09f * progress));
            // Relies on Lerp clamping its last argument, which is negative until progress reaches
            // 0.9. At 0.95 it is 0.5, so the canvas is half faded.
            opacity.Alpha = Maths.Lerp(1, 0, (progress - 0.9f) * 10);
            yield return Wait.Frame;
        }

        canvas.IsActive = false;
    }

    /// <summary>
    /// Runs without an end of its own. The bar fades in to its alpha of 0.4 over one second, and
    /// its shade swings between 0 and 0.8 about every 2.1 seconds.
    /// </summary>
    private IEnumerable<Wait> AnimateLoadingBar()
    {
        for (float alpha = 0, cycle = 0; ;)
        {
            alpha = Math.Min(alpha + BarAlpha * Time.Delta, BarAlpha);
            cycle += BarPulseSpeed * Time.Delta;
            if (DataConsentMenu is { IsActive: false })
                loadingBarWidth += Time.Delta * Settings.Scale * FillCreepSpeed;

            // Only the drawn width stops at 40, reached after 8 seconds. loadingBarWidth itself
            // grows on, so after 10 seconds FillBarWhileLoading would start from 50.
            loadingBarFill.Width = Math.Min(loadingBarWidth, LongestCreep * Settings.Scale);
            loadingBar.Color = LoadingBarColor.Shade((MathF.Cos(cycle) + 1) * 0.4f) with { A = alpha };
            loadingBarFill.Color = LoadingBarFillColor with { A = alpha };
            yield return Wait.Frame;
        }
    }

    /// <summary>Started after the bar's own animation, so its width is the one that is drawn.</summary>
    private IEnumerable<Wait> FillBarWhileLoading(SceneLoad load)
    {
        for (var creep = 0f; ;)
        {
            creep += 0.75f * Time.Delta;
            // loadingBarWidth still grows by 5 a second in AnimateLoadingBar, so with creep the
            // fill gains 5.75 a second, before the scale, even while the load's progress stands
            // still.
            var width = loadingBarWidth + Settings.Scale * (FillOfLoad * load.Progress + creep);
            loadingBarFill.Width = Maths.Clamp(width, 0, loadingBar.Width - FillMargins * Settings.Scale);
            yield return Wait.Frame;
        }
    }
}
