/*
 * Supplies the countdown digits and the crosshair's parts as named pictures, which PictureLibrary
 * gathers through All into its lookup. Digits are laid as block patterns in a Mosaic, while the
 * marks are rounded boxes whose picture size follows from the box itself.
 */
using SkiaSharp;

namespace Boltwright.Content;

/// <summary>The countdown's digits, built from blocks like the logo, and the marks of the crosshair.</summary>
internal static class HudPictures
{
    public const int DigitSide = 224;
    public const int BarLength = 20;
    public const int BarWidth = 8;

    /// <summary>The empty stretch at the inner end of the right and the upper bar.</summary>
    public const int BarLead = 10;

    /// <summary>
    /// Entry 0 is the digit 1, hence the index digit - 1. Each pattern is six blocks wide and eight
    /// high, which the placing in Digit counts on.
    /// </summary>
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
        ("CrosshairH1", Mark(SKRect.Create(0, 0, BarLength, BarWidth))),
        ("CrosshairH2", Mark(SKRect.Create(BarLead, 0, BarLength, BarWidth))),
        ("CrosshairV1", Mark(SKRect.Create(0, 0, BarWidth, BarLength), roomBelow: BarLead)),
        ("CrosshairV2", Mark(SKRect.Create(0, 0, BarWidth, BarLength))),
        ("CrosshairDot", Mark(SKRect.Create(BarWidth, BarWidth))),
    ];

    /// <summary>
    /// At 24 pixels a block, the front of the pattern is 144 by 192, so starting at (40, 16)
    /// centres it in the 224 square.
    /// </summary>
    private static Picture Digit(int digit, SKColor color) => Picture.Drawn(DigitSide, DigitSide, canvas =>
        canvas.At(40, 16, scale: 24, turn: 0, () =>
        {
            var blocks = new Mosaic().Lay(0, 0, Paints.Shade(color, 0.3f), color, Digits[digit - 1]);
            blocks.DrawSilhouette(canvas, Paints.Ink, margin: 0.45f);
            blocks.Draw(canvas);
        }));

    /// <summary>
    /// The picture reaches from 0 to the mark's far edges, so an offset becomes empty space before
    /// it: CrosshairH2 is 10 + 20 = 30 wide. Space after a mark needs roomBelow.
    /// </summary>
    private static Picture Mark(SKRect mark, int roomBelow = 0) =>
        Picture.Drawn((int)mark.Right, (int)mark.Bottom + roomBelow, canvas =>
        {
            canvas.Box(mark, Paints.Ink, radius: BarWidth / 2);
            canvas.Box(SKRect.Inflate(mark, -1.8f, -1.8f), SKColors.White, radius: BarWidth / 2);
        });
}
