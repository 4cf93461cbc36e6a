/*
 * Paints a prize in layers, where whatever is drawn later covers what came before. Draw lays the
 * plate, then either the rain cloud or a heap of up to three pieces with the amount in block
 * digits below. Coins and seeds are drawn round their own origin, and canvas.At moves and turns
 * them into place. ChanceCube calls Draw once for each face of a strip, shifting the canvas by
 * Side each time.
 */
using System.Globalization;
using Boltwright.Gameplay;
using SkiaSharp;

namespace Boltwright.Content;

/// <summary>
/// One face of the chance cube, on a square of 100 units: coins or seeds over their number, or a rain cloud for no prize.
/// </summary>
internal static class PrizeFace
{
    public const int Side = 100;

    private const int Rays = 12;

    /// <summary>
    /// Indexed by chance type, so a prize of any type beyond 2 would throw.
    /// </summary>
    private static readonly SKColor[] Themes = [new(0xFF3D8BDD), Paints.Orange, new(0xFF8A63D9)];
    private static readonly SKColor Husk = new(0xFFB9773F);
    private static readonly SKColor Blank = new(0xFF6F89B5);
    private static readonly SKColor Rain = new(0xFFA5E3FF);
    private static readonly SKColor Blush = new(0xFFFFB3C4);

    /// <summary>The digits from 0 to 5, which are all that the prizes need, three blocks wide each.</summary>
    private static readonly string[] Digits =
    [
        "r#7 r#. ##7 ##7 #.# ###",
        "#.# .#. ..# ..# #.# #..",
        "#.# .#. r#J .## L## ##7",
        "#.# .#. #.. ..# ..# ..#",
        "L#J ### ### ##J ..# ##J",
    ];

    private static readonly (float X, float Y, float Radius)[] Puffs =
        [(27, 48, 13), (44, 34, 17), (63, 37, 13), (74, 49, 12), (42, 49, 14), (58, 49, 14)];

    /// <summary>Where the pieces of a heap of one, two or three lie, the front one last.</summary>
    private static readonly SKPoint[][] Heaps =
        [[new(50, 32)], [new(39, 32), new(61, 32)], [new(31, 34), new(69, 34), new(50, 30)]];

    public static void Draw(SKCanvas canvas, int chanceType, ChancePrize prize)
    {
        // A face shows one kind of piece: with any seeds in the prize, the whole amount is drawn
        // as seeds.
        var (amount, seeds) = (prize.Gold + prize.Seeds, prize.Seeds);
        DrawPlate(canvas, amount > 0 ? Themes[chanceType] : Blank);
        if (amount == 0)
        {
            DrawRainCloud(canvas);
            return;
        }

        Action<SKCanvas> drawPiece = seeds > 0 ? DrawSeed : DrawCoin;
        // Amounts of 3 and more share the last heap, so 25 shows three pieces. Seeds lean outward
        // by their distance from the middle, 19 degrees at x = 31 and 69, while coins stay
        // upright.
        foreach (var place in Heaps[Math.Min(amount, Heaps.Length) - 1])
            canvas.At(place.X, place.Y, 1, seeds > 0 ? place.X - 50 : 0, () => drawPiece(canvas));
        DrawNumber(canvas, amount);
    }

    private static void DrawPlate(SKCanvas canvas, SKColor color)
    {
        var plate = SKRect.Create(6, 6, Side - 12, Side - 12);
        canvas.Box(SKRect.Create(Side, Side), Paints.Cream);
        canvas.Box(plate, Paints.Shade(color, 0.1f), Paints.Shade(color, -0.2f), radius: 6);
        // The rays are 80 long and run past the plate, so they are clipped to it. Without the
        // matching Restore the clip would also cut whatever is drawn next.
        canvas.Save();
        canvas.ClipRect(plate);
        for (var ray = 0; ray < Rays; ray++)
            canvas.At(50, 42, 1, ray * 360f / Rays,
                () => canvas.Polygon(SKColors.White.Faint(0.12f), [new(), new(-11, 80), new(11, 80)]));
        canvas.Restore();
    }

    private static void DrawCoin(SKCanvas canvas)
    {
        // Centred between the face at 0 and the rim at 2, so the ink shows 1.5 units both above
        // and below the coin.
        Disc(canvas, 0, 1, 17.5f, Paints.Ink);
        Disc(canvas, 0, 2, 15, Paints.Shade(Paints.Gold, -0.35f));
        Disc(canvas, 0, 0, 15, Paints.Shade(Paints.Gold, 0.35f));
        Disc(canvas, 0, 0, 11.5f, Paints.Gold);
        var star = Enumerable.Range(0, 10).Select(corner => Outlines.Clockwise(corner / 10f) * (corner % 2 == 0 ? 9 : 4.4f));
        canvas.Polygon(Paints.Cream, [.. star.Select(corner => new SKPoint(corner.X, -corner.Y))]);
    }

    private static void DrawSeed(SKCanvas canvas)
    {
        // The first pass draws all parts in ink, grown by the margin, and the second colours them.
        // Outlining part by part would leave ink lines where leaves and husk meet.
        foreach (var (margin, leaf, husk) in new[] { (1.8f, Paints.Ink, Paints.Ink), (0, Paints.Green, Husk) })
        {
            foreach (var turn in (int[])[-50, 40])
                canvas.At(0, -6, 1, turn, () => canvas.Box(SKRect.Inflate(new(-4, -15, 4, 0), margin, margin), leaf, radius: 8));
            canvas.Box(SKRect.Inflate(new(-9, -7, 9, 17), margin, margin), husk, radius: 12);
        }

        canvas.Box(new SKRect(-5.5f, -2, -2.5f, 9), Paints.Shade(Husk, 0.45f), radius: 2);
    }

    private static void DrawRainCloud(SKCanvas canvas)
    {
        foreach (var (margin, cloud, rain) in new[] { (2, Paints.Ink, Paints.Ink), (0, Paints.Cream, Rain) })
        {
            foreach (var (x, y, radius) in Puffs)
                Disc(canvas, x, y, radius + margin, cloud);
            foreach (var (x, y) in new[] { (32, 75), (49, 79), (66, 75) })
                canvas.At(x, y, 1, 15, () => canvas.Box(SKRect.Inflate(new(-2, -5, 2, 5), margin, margin), rain, radius: 4));
        }

        foreach (var side in (int[])[-1, 1])
        {
            Disc(canvas, 50 + 18 * side, 51, 4, Blush);
            Disc(canvas, 50 + 10 * side, 44, 3.2f, Paints.Ink);
            // Starts from 49 where the eye starts from 50, so the glint sits on the left of both
            // eyes instead of being mirrored.
            Disc(canvas, 49 + 10 * side, 43, 1.1f, SKColors.White);
            canvas.At(50 + 11 * side, 37, 1, 20 * side, () => canvas.Box(new(-3.5f, -0.8f, 3.5f, 0.8f), Paints.Ink, radius: 1));
        }

        // A lopsided smile: better luck next time.
        using var pen = new SKPaint { Color = Paints.Ink, IsAntialias = true, IsStroke = true, StrokeWidth = 2 };
        pen.StrokeCap = SKStrokeCap.Round;
        // Angles run clockwise from the right, with 90 at the bottom. The arc from 15 to 125
        // therefore climbs higher on the right.
        canvas.DrawArc(new(43, 46, 57, 55), 15, 110, useCenter: false, pen);
    }

    private static void DrawNumber(SKCanvas canvas, int amount)
    {
        const float top = 54, blockSize = 6.2f;
        var text = amount.ToString(CultureInfo.InvariantCulture);
        var number = new Mosaic();
        // Each digit takes three blocks and a gap. Digits has columns for 0 to 5 only, so an
        // amount such as 6 or 18 would throw.
        foreach (var (place, digit) in text.Index())
            number.Lay(place * 4, 0, Paints.Cream, [.. Digits.Select(row => row.Split(' ')[digit - '0'])]);
        // The last digit has no gap after it, hence the 1 taken off: 25 is 7 blocks or 43.4 units
        // wide and starts at 28.3. The scale makes one block the unit inside, for the margin as
        // well.
        canvas.At((Side - (text.Length * 4 - 1) * blockSize) / 2, top, blockSize, 0, () =>
        {
            number.DrawSilhouette(canvas, Paints.Ink, margin: 0.3f);
            number.Draw(canvas);
        });
    }

    /// <summary>
    /// A square whose corner radius is half its side is a circle.
    /// </summary>
    private static void Disc(SKCanvas canvas, float x, float y, float radius, SKColor color) =>
        canvas.Box(new SKRect(x - radius, y - radius, x + radius, y + radius), color, radius);
}
