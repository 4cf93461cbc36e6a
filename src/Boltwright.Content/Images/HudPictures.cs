using SkiaSharp;

namespace Boltwright.Content;

/// <summary>The countdown's digits, built from blocks like the logo, and the marks of the crosshair.</summary>
internal static class HudPictures
{
    public const int DigitSide = 224;

    private static readonly string[][] Digits =
    [
        [".r##..", ".###..", "..##..", "..##..", "..##..", "..##..", "######", "######"],
        ["r####7", "######", "....##", "r#####", "#####J", "##....", "######", "######"],
        ["#####7", "######", "....##", "..###J", "..###7", "....##", "######", "#####J"],
    ];

    public static IEnumerable<(string, Picture)> All =>
    [
        ("Countdown1", Digit(1, Paints.Green)),
        ("Countdown2", Digit(2, Paints.Teal)),
        ("Countdown3", Digit(3, Paints.Orange)),
        ("CrosshairLevel", Mark(10, 4)),
        ("CrosshairUpright", Mark(4, 10)),
        ("CrosshairDot", Mark(4, 4)),
    ];

    private static Picture Digit(int digit, SKColor color) => Picture.Drawn(DigitSide, DigitSide, canvas =>
        canvas.At(40, 16, scale: 24, turn: 0, () =>
        {
            var blocks = new Mosaic().Lay(0, 0, Paints.Shade(color, 0.3f), color, Digits[digit - 1]);
            blocks.DrawSilhouette(canvas, Paints.Ink, margin: 0.45f);
            blocks.Draw(canvas);
        }));

    private static Picture Mark(int width, int height) => Picture.Drawn(width, height, canvas =>
    {
        canvas.Box(SKRect.Create(width, height), Paints.Ink, radius: 1.5f);
        canvas.Box(SKRect.Create(0.9f, 0.9f, width - 1.8f, height - 1.8f), SKColors.White, radius: 0.75f);
    });
}
