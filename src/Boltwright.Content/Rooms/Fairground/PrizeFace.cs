using System.Globalization;
using Boltwright.Gameplay;
using SkiaSharp;

namespace Boltwright.Content;

/// <summary>
/// One face of the chance cube, on a square of 100 units: coins or seeds over their number, or a cross for no prize.
/// </summary>
internal static class PrizeFace
{
    public const int Side = 100;

    private const int Rays = 12;

    private static readonly SKColor[] Themes = [new(0xFF3D8BDD), Paints.Orange, new(0xFF8A63D9)];
    private static readonly SKColor Husk = new(0xFFB9773F);
    private static readonly SKColor Blank = new(0xFF66728C);

    /// <summary>The digits from 0 to 5, which are all that the prizes need, three blocks wide each.</summary>
    private static readonly string[] Digits =
    [
        "r#7 r#. ##7 ##7 #.# ###",
        "#.# .#. ..# ..# #.# #..",
        "#.# .#. r#J .## L## ##7",
        "#.# .#. #.. ..# ..# ..#",
        "L#J ### ### ##J ..# ##J",
    ];

    private static readonly string[] Cross = ["#7.r#", "L###J", ".###.", "r###7", "#J.L#"];

    /// <summary>Where the pieces of a heap of one, two or three lie, the front one last.</summary>
    private static readonly SKPoint[][] Heaps =
        [[new(50, 32)], [new(39, 32), new(61, 32)], [new(31, 34), new(69, 34), new(50, 30)]];

    public static void Draw(SKCanvas canvas, int chanceType, ChancePrize prize)
    {
        var (amount, seeds) = (prize.Gold + prize.Seeds, prize.Seeds);
        DrawPlate(canvas, amount > 0 ? Themes[chanceType] : Blank);
        if (amount == 0)
        {
            DrawBlocks(canvas, new Mosaic().Lay(0, 0, Paints.Steel, Cross), width: 5, top: 23, blockSize: 10);
            return;
        }

        Action<SKCanvas> drawPiece = seeds > 0 ? DrawSeed : DrawCoin;
        foreach (var place in Heaps[Math.Min(amount, Heaps.Length) - 1])
            canvas.At(place.X, place.Y, 1, seeds > 0 ? place.X - 50 : 0, () => drawPiece(canvas));
        DrawNumber(canvas, amount);
    }

    private static void DrawPlate(SKCanvas canvas, SKColor color)
    {
        var plate = SKRect.Create(6, 6, Side - 12, Side - 12);
        canvas.Box(SKRect.Create(Side, Side), Paints.Cream);
        canvas.Box(plate, Paints.Shade(color, 0.1f), Paints.Shade(color, -0.2f), radius: 6);
        canvas.Save();
        canvas.ClipRect(plate);
        for (var ray = 0; ray < Rays; ray++)
            canvas.At(50, 42, 1, ray * 360f / Rays,
                () => canvas.Polygon(SKColors.White.Faint(0.12f), [new(), new(-11, 80), new(11, 80)]));
        canvas.Restore();
    }

    private static void DrawCoin(SKCanvas canvas)
    {
        Disc(canvas, 0, 1, 17.5f, Paints.Ink);
        Disc(canvas, 0, 2, 15, Paints.Shade(Paints.Gold, -0.35f));
        Disc(canvas, 0, 0, 15, Paints.Shade(Paints.Gold, 0.35f));
        Disc(canvas, 0, 0, 11.5f, Paints.Gold);
        canvas.At(0, 0, 1, 45, () => canvas.Box(new SKRect(-5, -5, 5, 5), Paints.Shade(Paints.Gold, -0.3f), radius: 1.5f));
    }

    private static void DrawSeed(SKCanvas canvas)
    {
        foreach (var (margin, leaf, husk) in new[] { (1.8f, Paints.Ink, Paints.Ink), (0, Paints.Green, Husk) })
        {
            foreach (var turn in (int[])[-50, 40])
                canvas.At(0, -6, 1, turn, () => canvas.Box(SKRect.Inflate(new(-4, -15, 4, 0), margin, margin), leaf, radius: 8));
            canvas.Box(SKRect.Inflate(new(-9, -7, 9, 17), margin, margin), husk, radius: 12);
        }

        canvas.Box(new SKRect(-5.5f, -2, -2.5f, 9), Paints.Shade(Husk, 0.45f), radius: 2);
    }

    private static void DrawNumber(SKCanvas canvas, int amount)
    {
        var text = amount.ToString(CultureInfo.InvariantCulture);
        var number = new Mosaic();
        foreach (var (place, digit) in text.Index())
            number.Lay(place * 4, 0, Paints.Cream, [.. Digits.Select(row => row.Split(' ')[digit - '0'])]);
        DrawBlocks(canvas, number, width: text.Length * 4 - 1, top: 54, blockSize: 6.2f);
    }

    private static void DrawBlocks(SKCanvas canvas, Mosaic blocks, int width, float top, float blockSize) =>
        canvas.At((Side - width * blockSize) / 2, top, blockSize, 0, () =>
        {
            blocks.DrawSilhouette(canvas, Paints.Ink, margin: 0.3f);
            blocks.Draw(canvas);
        });

    private static void Disc(SKCanvas canvas, float x, float y, float radius, SKColor color) =>
        canvas.Box(new SKRect(x - radius, y - radius, x + radius, y + radius), color, radius);
}
