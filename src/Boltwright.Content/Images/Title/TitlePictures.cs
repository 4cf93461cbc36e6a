using SkiaSharp;

namespace Boltwright.Content;

/// <summary>The logo and the pictures of the splash scene.</summary>
internal static class TitlePictures
{
    public static IEnumerable<(string Name, Picture Picture)> All =>
    [
        ("LogoImage", LogoOf(isPro: false, scale: 1)),
        ("LogoImagePro", LogoOf(isPro: true, scale: 1)),
        ("ShareLogo", LogoOf(isPro: false, scale: 0.5f)),
        ("Splash", SplashOf(isPro: false)),
        ("SplashPro", SplashOf(isPro: true)),
        ("SplashGlow", Picture.Drawn(480, 320, DrawGlow)),
        ("SplashLoadingBar", Picture.Drawn(400, 44, DrawBar)),
        ("SplashLoadingBarFill", Picture.Drawn(368, 14, DrawFill)),
    ];

    private static Picture LogoOf(bool isPro, float scale) => Picture.Drawn(
        (int)(Logo.Width * scale),
        (int)(Logo.Height * scale),
        canvas => canvas.At(0, 0, scale, 0, () => Logo.Draw(canvas, isPro)));

    private static Picture SplashOf(bool isPro)
    {
        const int side = 960;
        const float scale = (float)side / SplashPicture.Side;
        return Picture.Drawn(side, side, canvas => canvas.At(0, 0, scale, 0, new SplashPicture(canvas, isPro).Draw));
    }

    /// <summary>Darkens the workshop behind the logo, most of all in the middle.</summary>
    private static void DrawGlow(SKCanvas canvas)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(240, 160), 290, [Paints.Ink.Faint(0.9f), Paints.Ink.Faint(0.8f), Paints.Ink.Faint(0.15f)], [0, 0.45f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawPaint(paint);
    }

    /// <summary>The splash pulses this between black and well over its own brightness, so only the rim is light.</summary>
    private static void DrawBar(SKCanvas canvas)
    {
        canvas.Box(SKRect.Create(2, 4, 392, 36), new SKColor(0xFF9F988A), radius: 18);
        canvas.Box(SKRect.Create(5, 7, 386, 30), Paints.Shade(Paints.Ink, -0.2f), radius: 15);
    }

    /// <summary>It is stretched to every length, so it changes only from top to bottom.</summary>
    private static void DrawFill(SKCanvas canvas) =>
        canvas.Box(SKRect.Create(368, 14), Paints.Shade(Paints.Orange, 0.35f), Paints.Orange);
}
