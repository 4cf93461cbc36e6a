namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    /// <summary>The fade's alpha is an element's: 0.5 is opaque.</summary>
    public const float FullyDark = 0.5f;
    public const float HalfDark = 0.25f;
    public const float Clear = 0;

    private const float UsualFadeSpeed = 0.4f;

    private readonly Texture lightTexture = Texture.Solid("Light", Color.White);
    private FadeCurtain curtain = null!;

    /// <summary>The z of the legacy fade. What must stay bright while the room dims stands in front of it.</summary>
    public int FadeDepth { get; set; } = 300;

    public int NewUIFadeDepth { get; set; }

    /// <summary>A darkening ramp runs, and touches are dropped.</summary>
    public bool IsFadingOut { get; private set; }

    /// <summary>A ramp runs, either way.</summary>
    public bool IsFading { get; private set; }

    /// <summary>Ramps the black curtain to an alpha. A ramp that is still running ends where it stands.</summary>
    public IEnumerable<Wait> Fade(float targetAlpha, float fadeSpeed = UsualFadeSpeed) =>
        FadeTo(targetAlpha, fadeSpeed, DarkTexture, Color.Black);

    public IEnumerable<Wait> FadeLight(float targetAlpha, float fadeSpeed = UsualFadeSpeed) =>
        FadeTo(targetAlpha, fadeSpeed, lightTexture, Color.White);

    /// <summary>Only the canvas interface can fade to a colour.</summary>
    public IEnumerable<Wait> FadeColor(float targetAlpha, Color color, float fadeSpeed = UsualFadeSpeed) =>
        NewUI is null ? [] : FadeTo(targetAlpha, fadeSpeed, lightTexture, color);

    private void InitializeFade()
    {
        Owner.Receive<float>(nameof(Fade), alpha => Start(Fade(alpha)));
        if (NewUI is null)
        {
            curtain = new LegacyCurtain(InterfaceRoot, FadeDepth, Screen.Size, DarkTexture);
            return;
        }

        foreach (var screen in NewUI.Children.Where(child => child.Tag != "SafeAreaSkip"))
        {
            var rect = screen.Get<CanvasRect>() ?? screen.Add(new CanvasRect());
            rect.AnchorMin = ScreenSafeArea.Position / Screen.Size;
            rect.AnchorMax = (ScreenSafeArea.Position + ScreenSafeArea.Size) / Screen.Size;
        }

        curtain = new CanvasCurtain(NewUI, NewUIFadeDepth);
    }

    private IEnumerable<Wait> FadeTo(float targetAlpha, float fadeSpeed, Texture legacyLook, Color canvasLook)
    {
        curtain.Dress(legacyLook, canvasLook);
        yield return Wait.For(Restart(nameof(FadeInOut), FadeInOut(targetAlpha, fadeSpeed)));
    }

    private IEnumerable<Wait> FadeInOut(float target, float fadeSpeed)
    {
        var alpha = curtain.Alpha;
        IsFading = true;
        IsFadingOut |= target > alpha;
        curtain.Show(true);
        curtain.BlockPointer(target > alpha);

        // A ramp that overshoots on the way down climbs back.
        foreach (var direction in new[] { -1, 1 })
        {
            while ((target - alpha) * direction > 0)
            {
                alpha += direction * fadeSpeed * Time.Delta;
                curtain.Alpha = Math.Clamp(alpha, Clear, FullyDark);
                yield return Wait.Frame;
            }
        }

        if (target == Clear)
        {
            curtain.Alpha = Clear;
            curtain.Show(false);
        }

        IsFading = IsFadingOut = false;
        curtain.BlockPointer(false);
    }
}
