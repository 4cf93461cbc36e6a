/*
 * Paints the splash scene from back to front on the canvas it was built with, so whatever is drawn
 * later covers what came before. Draw is the way in and sets that order: the wall and what hangs
 * on it, then the bench with its mat and heaps, then the light over them all. The steps share no
 * changing state besides the canvas and place things by fixed numbers on a square of Side units,
 * which TitlePictures scales to its own size. isPro changes colours alone.
 */
using SkiaSharp;

namespace Boltwright.Content;

/// <summary>
/// The workshop wall over the bench, painted on a square of which a screen shows a band across the middle: everything that
/// matters lies in the band of the widest screens. The paid edition has it at dusk, with golden guns.
/// </summary>
internal sealed class SplashPicture(SKCanvas canvas, bool isPro)
{
    public const int Side = 1280;

    /// <summary>
    /// The bench top lies between these two heights. The mat and the heaps carry their own heights
    /// inside this range, so they do not follow when an edge is moved.
    /// </summary>
    private const float BenchBack = 806;
    private const float BenchFront = 1030;

    private static readonly SKColor Shadow = new(0x50301820);
    private static readonly SKColor DarkWood = new(0xFF8F5631);
    /// <summary>
    /// DrawShelf reads this without wrapping, so its firstColor may be 4 at most; the bunting and
    /// the heaps wrap round.
    /// </summary>
    private static readonly SKColor[] BlockColors =
        [Paints.Orange, Paints.Teal, Paints.Gold, Paints.Red, Paints.Green, Paints.Cream];

    /// <summary>Where each heap of loose blocks lies on the bench, the size of its blocks, and how they are stacked.</summary>
    private static readonly (float X, float Y, float Size, string[] Rows)[] Heaps =
    [
        (96, 856, 34, ["..#", ".r#7", "r####"]),
        (1050, 858, 36, [".#7", "r##.#"]),
        (300, 896, 38, ["#7"]),
        (936, 896, 40, ["#"]),
        (150, 960, 48, ["r#"]),
        (1110, 972, 50, [".#", "##"]),
    ];

    public void Draw()
    {
        DrawWall();
        DrawWindow(SKRect.Create(44, 420, 196, 270));
        DrawPegboard(SKRect.Create(292, 384, 696, 376));
        DrawShelf(top: 520, firstColor: 0);
        DrawShelf(top: 680, firstColor: 2);
        DrawBunting();
        DrawBench();
        DrawHeaps();
        DrawSunbeam();
    }

    private void DrawWall()
    {
        const int plank = 80;
        var paint = isPro ? new SKColor(0xFF46528A) : new SKColor(0xFF3FA7A0);
        for (var i = 0; i < Side / plank; i++)
        {
            // The remainder runs 0, 2, 1 and repeats, so the planks are shaded by 0, -0.07 and
            // -0.035 in turn and no two neighbours match.
            var color = Paints.Shade(paint, i * 5 % 3 * -0.035f);
            canvas.Box(SKRect.Create(i * plank, 0, plank, BenchBack), color);
            canvas.Box(SKRect.Create(i * plank, 0, 3, BenchBack), Paints.Ink.Faint(0.25f));
        }

        // Fades out from 120 down to 520. The plain box above it has the same 0.55, so the two
        // meet without a seam.
        canvas.Box(new SKRect(0, 120, Side, 520), Paints.Ink.Faint(0.55f), Paints.Ink.Faint(0));
        canvas.Box(new SKRect(0, 0, Side, 120), Paints.Ink.Faint(0.55f));
        Board(SKRect.Create(-20, 190, Side + 40, 56), DarkWood);
    }

    private void DrawWindow(SKRect glass)
    {
        SKColor zenith = isPro ? 0xFF8E7CD0 : 0xFF62BDF5;
        SKColor horizon = isPro ? 0xFFFFC078 : 0xFFE2F6FF;
        Board(SKRect.Inflate(glass, 14, 14), Paints.Cream);
        canvas.Box(glass, zenith, horizon);
        // One unit is a fourteenth of the glass width, so the view is 14 wide and, for a glass of
        // 196 by 270, about 19.3 high. The green strip reaches down to 19.4, and the sill drawn at
        // the end covers what spills over.
        canvas.At(glass.Left, glass.Top, scale: glass.Width / 14, turn: 0, () =>
        {
            canvas.Box(SKRect.Create(1, 4, 5, 1.3f), SKColors.White, radius: 0.3f);
            canvas.Box(SKRect.Create(2, 3, 2.6f, 1.5f), SKColors.White, radius: 0.3f);
            canvas.Box(SKRect.Create(9, 1.5f, 3.4f, 3.4f), Paints.Shade(Paints.Gold, 0.35f), radius: 0.7f);
            canvas.Box(SKRect.Create(0, 14, 6, 5), Paints.Shade(Paints.Green, 0.35f));
            canvas.Box(SKRect.Create(0, 15.5f, 14, 3.9f), Paints.Green, Paints.Shade(Paints.Green, -0.15f));
            canvas.Box(SKRect.Create(10, 13, 1, 4), DarkWood);
            canvas.Box(SKRect.Create(8.5f, 10.8f, 4, 3.4f), new SKColor(0xFF3F9B52), radius: 0.4f);
        });
        canvas.Box(SKRect.Create(glass.MidX - 4, glass.Top, 8, glass.Height), Paints.Cream);
        canvas.Box(SKRect.Create(glass.Left, glass.MidY - 4, glass.Width, 8), Paints.Cream);
        Board(SKRect.Create(glass.Left - 26, glass.Bottom, glass.Width + 52, 20), Paints.Cream);
    }

    private void DrawPegboard(SKRect board)
    {
        const int pitch = 29;
        Board(SKRect.Inflate(board, 12, 12), DarkWood);
        SKColor paint = isPro ? 0xFF8A3148 : 0xFFF5D6A4;
        canvas.Box(board, Paints.Shade(paint, -0.1f), paint, radius: 4);
        // The last of 24 columns ends at 11 + 23 * 29 + 7 = 685 of 696, which leaves the same 11
        // on the right as on the left. Another pitch or board width upsets that balance.
        for (var y = board.Top + 11; y < board.Bottom; y += pitch)
        {
            for (var x = board.Left + 11; x < board.Right; x += pitch)
                canvas.Box(SKRect.Create(x, y, 7, 7), Paints.Shade(paint, -0.35f), radius: 4);
        }

        SKColor Body(SKColor color) => isPro ? Paints.Gold : color;
        Hang(ToyGuns.Rifle(Body(Paints.Red), Paints.Cream), board.Left + 130, board.Top + 24, size: 27, turn: 0);
        Hang(ToyGuns.Pistol(Body(Paints.Teal), Paints.Orange), board.Left + 44, board.Top + 206, size: 22, turn: -4);
        Hang(ToyGuns.TwinBarrel(Body(Paints.Green), Paints.Cream), board.Left + 392, board.Top + 206, size: 26, turn: 4);
    }

    private void Hang(Mosaic gun, float x, float y, float size, float turn)
    {
        // The offset is added to the position, not inside the turned drawing, so the shadows of
        // tilted guns fall the same way as the others.
        canvas.At(x + 6, y + 8, size, turn, () => gun.DrawSilhouette(canvas, Shadow, margin: 0.05f, blur: 0.2f));
        canvas.At(x, y, size, turn, () => gun.Draw(canvas));
    }

    private void DrawShelf(float top, int firstColor)
    {
        const float left = 1030;
        for (var i = 0; i < 2; i++)
        {
            var crate = SKRect.Create(left + 14 + i * 112, top - 58, 98, 58);
            var color = BlockColors[firstColor + i];
            var blocks = new Mosaic().Lay(0, 0, color, i == 0 ? ["r#..", "###7"] : [".##.", "r###"]);
            // Two rows of 21 reach 4 below the crate's upper edge. The crate is drawn afterwards
            // and hides that part, so the blocks seem to stick out of it.
            canvas.At(crate.Left + 5, crate.Top - 38, scale: 21, turn: 0, () => blocks.Draw(canvas));
            Board(crate, Paints.Wood);
            canvas.Box(SKRect.Inflate(crate, -30, -16), Paints.Cream, radius: 5);
            canvas.Box(SKRect.Inflate(crate, -41, -21), color, radius: 3);
        }

        canvas.Box(SKRect.Create(left + 30, top, 14, 44), Paints.Panel, radius: 4);
        canvas.Box(SKRect.Create(left + 194, top, 14, 44), Paints.Panel, radius: 4);
        // Comes after the brackets to cover their upper 18 of 44.
        Board(SKRect.Create(left, top, 238, 18), DarkWood);
    }

    private void DrawBunting()
    {
        const int step = 64;
        // The absolute sine gives two swags of 640 each: the line is at 282 for x 0, 640 and 1280,
        // and sags to 316 halfway between, as y grows downward.
        static SKPoint OnLine(float x) => new(x, 282 + 34 * Math.Abs(MathF.Sin(MathF.Tau * x / Side)));
        using var line = new SKPaint { IsAntialias = true, Color = Paints.Cream, StrokeWidth = 3, StrokeCap = SKStrokeCap.Round };
        for (var x = 0; x < Side; x += step)
        {
            SKPoint[] flag = [OnLine(x + 7), OnLine(x + step - 7), OnLine(x + step / 2) + new SKPoint(0, 44)];
            canvas.At(4, 6, scale: 1, turn: 0, () => canvas.Polygon(Shadow, flag));
            canvas.Polygon(BlockColors[x / step % BlockColors.Length], flag);
            canvas.DrawLine(OnLine(x), OnLine(x + step), line);
        }
    }

    private void DrawBench()
    {
        canvas.Box(new SKRect(0, BenchBack - 36, Side, BenchBack), Shadow.Faint(0), Shadow);
        var top = new SKRect(0, BenchBack, Side, BenchFront);
        canvas.Box(top, Paints.Shade(Paints.Wood, -0.18f), Paints.Shade(Paints.Wood, 0.15f));
        // The gaps widen toward the viewer, 36, 48, 62 and then 78 to the front edge, which makes
        // the bench top recede.
        foreach (var joint in (float[])[0, 36, 84, 146])
            canvas.Box(SKRect.Create(0, BenchBack + joint, Side, 3), DarkWood.Faint(0.45f));

        // The fixed seed gives both editions the same grain. Each streak takes three numbers in
        // turn, so another call in between would change all that follow.
        var grain = new Random(1);
        for (var i = 0; i < 60; i++)
        {
            var streak = SKRect.Create(grain.Next(-60, Side), BenchBack + grain.Next(6, 216), grain.Next(50, 200), 2);
            canvas.Box(streak, DarkWood.Faint(0.16f), radius: 1);
        }

        DrawMat();
        canvas.Box(new SKRect(0, BenchFront, Side, Side), Paints.Shade(DarkWood, -0.35f), Paints.Shade(DarkWood, -0.7f));
        Board(SKRect.Create(-20, BenchFront, Side + 40, 52), DarkWood);
    }

    private void DrawMat()
    {
        const int columns = 14;
        const int rows = 5;
        // Turns a mat cell into a point in perspective. A column is 34 wide at row 0 and 45 at row
        // 5, while the rows deepen from 24.2 to 41.8. Fractions and values outside the grid are
        // allowed, which gives the mat its border.
        static SKPoint OnMat(float column, float row) =>
            new(Side / 2f + (column - columns / 2f) * (34 + 2.2f * row), 826 + row * (22 + 2.2f * row));

        var color = isPro ? Paints.Panel : new SKColor(0xFF2B7F6F);
        var (left, right, back, front) = (-0.4f, columns + 0.4f, -0.4f, rows + 0.3f);
        canvas.Polygon(color, [OnMat(left, back), OnMat(right, back), OnMat(right, front), OnMat(left, front)]);
        using var line = new SKPaint { IsAntialias = true, Color = Paints.Cream.Faint(0.3f), StrokeWidth = 1.5f };
        for (var column = 0; column <= columns; column++)
            canvas.DrawLine(OnMat(column, 0), OnMat(column, rows), line);
        for (var row = 0; row <= rows; row++)
            canvas.DrawLine(OnMat(0, row), OnMat(columns, row), line);
    }

    private void DrawHeaps()
    {
        var laid = 0;
        // Heaps is listed from back to front, so nearer heaps cover farther ones. The count in
        // laid runs on across them: the first heap has 9 blocks, so the second starts at color 9 %
        // 6 = 3.
        foreach (var (x, y, size, rows) in Heaps)
        {
            var heap = new Mosaic(showsTop: true);
            foreach (var (top, row) in rows.Index())
            {
                foreach (var (left, shape) in row.Index().Where(cell => cell.Item != '.'))
                    heap.Lay(left, top, BlockColors[laid++ % BlockColors.Length], shape.ToString());
            }

            // y is the line the heap stands on: its drawing starts rows.Length * size higher. The
            // shadow takes its width from the bottom row alone.
            var footprint = SKRect.Create(x, y - size * 0.4f, (rows[^1].Length + 0.7f) * size, size * 0.5f);
            canvas.Box(footprint, Shadow, radius: 8, blur: 5);
            canvas.At(x, y - rows.Length * size, size, turn: 0, () => heap.Draw(canvas));
        }
    }

    private void DrawSunbeam()
    {
        using var fading = SKShader.CreateLinearGradient(
            new(60, 480), new(620, 1000), [Paints.Cream.Faint(0.26f), Paints.Gold.Faint(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fading };
        // The first two corners and the last one repeat the glass that Draw gives to DrawWindow,
        // so the beam must be moved together with the window.
        canvas.Polygon(paint, [new(44, 420), new(240, 420), new(960, BenchFront), new(420, BenchFront), new(44, 690)]);
    }

    /// <summary>A piece of wood on the wall, with a lit upper edge and a shadow under it.</summary>
    private void Board(SKRect box, SKColor color)
    {
        canvas.Box(box with { Location = box.Location + new SKPoint(4, 8), Size = box.Size }, Shadow, radius: 6, blur: 5);
        // The lighter box shows only as a strip 3 high, since the face drawn over it starts that
        // much lower and ends at the same bottom.
        canvas.Box(box, Paints.Shade(color, 0.3f), radius: 6);
        canvas.Box(box with { Top = box.Top + 3 }, color, Paints.Shade(color, -0.14f), radius: 6);
    }
}
