using SkiaSharp;

namespace Boltwright.Content;

/// <summary>
/// Toy blocks laid side by side and seen from the front. One unit is one block. In a pattern '#' is a cube,
/// and 'r', '7', 'L' and 'J' are wedges that round off the corner which the character looks like.
/// </summary>
/// <param name="showsTop">Seen a little from above, as on a table; otherwise from below, as on a wall.</param>
internal sealed class Mosaic(bool showsTop = false)
{
    private const float Joint = 0.07f;
    private const float Rounding = 0.2f;
    private const int DepthSlices = 6;
    private const string Wedges = "r7JL";

    /// <summary>Clockwise from the upper left, in the order of <see cref="Wedges"/>.</summary>
    private static readonly SKPoint[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    private readonly List<Block> blocks = [];

    /// <summary>Lays a pattern with its upper left at a place. The colour runs from the top row to the bottom one.</summary>
    public Mosaic Lay(int left, int top, SKColor upper, SKColor lower, params string[] pattern)
    {
        foreach (var (y, row) in pattern.Index())
        {
            var color = Paints.Blend(upper, lower, (float)y / pattern.Length);
            foreach (var (x, shape) in row.Index().Where(cell => cell.Item != '.'))
                blocks.Add(new Block(left + x, top + y, shape, color));
        }

        return this;
    }

    public Mosaic Lay(int left, int top, SKColor color, params string[] pattern) => Lay(left, top, color, color, pattern);

    /// <summary>The whole shape with its depth, grown by a margin: an outline, or with a blur a shadow.</summary>
    public void DrawSilhouette(SKCanvas canvas, SKColor color, float margin, float blur = 0)
    {
        using var filter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null;
        using var layer = new SKPaint { Color = color, ImageFilter = filter };
        using var paint = new SKPaint
        {
            Color = color.WithAlpha(byte.MaxValue),
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = margin * 2,
        };
        var bounds = new SKRect(blocks.Min(b => b.X), blocks.Min(b => b.Y), blocks.Max(b => b.X) + 2, blocks.Max(b => b.Y) + 2);
        canvas.SaveLayer(SKRect.Inflate(bounds, margin + blur * 3, margin + blur * 3), layer);
        foreach (var block in blocks)
        {
            for (var slice = 0; slice <= 2; slice++)
                DrawShape(canvas, block, inset: 0, Behind(slice / 2f), paint);
        }

        canvas.Restore();
    }

    public void Draw(SKCanvas canvas)
    {
        using var rounded = SKPathEffect.CreateCorner(Rounding);
        using var paint = new SKPaint { IsAntialias = true, PathEffect = rounded };
        for (var slice = DepthSlices; slice > 0; slice--)
        {
            foreach (var block in blocks)
            {
                paint.Color = Paints.Shade(block.Color, (showsTop ? -0.12f : -0.42f) - 0.03f * slice);
                DrawShape(canvas, block, inset: 0, Behind((float)slice / DepthSlices), paint);
            }
        }

        foreach (var block in blocks)
            DrawFace(canvas, block, paint);
    }

    private static void DrawFace(SKCanvas canvas, Block block, SKPaint paint)
    {
        // No two neighbours are quite the same colour, as with real painted blocks.
        var color = Paints.Shade(block.Color, ((block.X * 7 + block.Y * 13 + block.X * block.Y) % 5 - 2) * 0.022f);

        paint.Color = Paints.Shade(color, -0.26f);
        DrawShape(canvas, block, inset: -0.01f, SKPoint.Empty, paint);
        paint.Color = Paints.Shade(color, 0.5f);
        DrawShape(canvas, block, Joint, new SKPoint(-0.03f, -0.04f), paint);
        paint.Color = color;
        DrawShape(canvas, block, Joint * 1.5f, new SKPoint(0.01f, 0.01f), paint);
    }

    private static void DrawShape(SKCanvas canvas, Block block, float inset, SKPoint offset, SKPaint paint)
    {
        var cut = Wedges.IndexOf(block.Shape, StringComparison.Ordinal);
        var side = 1 - 2 * inset;
        var origin = new SKPoint(block.X + inset, block.Y + inset) + offset;
        canvas.Polygon(paint, [.. Corners.Where((_, i) => i != cut).Select(c => origin + new SKPoint(c.X * side, c.Y * side))]);
    }

    private SKPoint Behind(float share) => new(0.26f * share, (showsTop ? -0.3f : 0.4f) * share);

    private readonly record struct Block(int X, int Y, char Shape, SKColor Color);
}
