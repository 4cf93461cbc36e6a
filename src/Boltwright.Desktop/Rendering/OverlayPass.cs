using Boltwright.Engine;

namespace Boltwright.Desktop;

/// <summary>Draws the interface over the scene: pictures, plain panels and text.</summary>
internal sealed class OverlayPass(World world, Painter painter, TextureStore textures, GlyphAtlas atlas, TextLayout layout)
{
    /// <summary>How far a shadow falls, in font sizes.</summary>
    private const float ShadowDrop = 0.06f;

    private static readonly Color Shadow = Color.Hex(0x141824, 0.75f);
    private static readonly Rect WholePicture = new(0, 0, 1, 1);

    private readonly Overlay overlay = new(world);

    private Brush AtlasBrush => Brush.Flat(atlas.Texture) with { IsPixelExact = true };

    public void Draw()
    {
        painter.Begin(View.OfScreen(world), depths: null);
        foreach (var item in overlay.Collect())
        {
            if (item.Tint.A <= 0)
                continue;
            if (item.Text is { } text)
                DrawText(text, item);
            else if (item.Texture is null && item.CornerRadius >= 1)
                DrawRoundedPanel(OnWholePixels(item.Rect), item.CornerRadius, item.Tint);
            else
                DrawPicture(item);
        }

        painter.Flush();
    }

    /// <summary>Keeps the size steady while the rectangle moves.</summary>
    private static Rect OnWholePixels(Rect rect) =>
        new(MathF.Round(rect.X), MathF.Round(rect.Y), MathF.Round(rect.Width), MathF.Round(rect.Height));

    private void DrawPicture(in OverlayItem item)
    {
        var rect = OnWholePixels(item.Rect);
        var picture = item.Texture is null ? null : textures.Fetch(item.Texture, item.Rect.Size);
        if (picture is null or { Plain: not null })
        {
            painter.Use(Brush.Flat(0));
            painter.Rectangle(rect, default, item.Tint * (picture?.Plain ?? Color.White), Matrix4x4.Identity);
            return;
        }

        var (left, removed, right) = picture.Fold;
        painter.Use(Brush.Flat(picture.Name) with { IsPixelExact = Vector2.Abs(rect.Size) == new Vector2(left + removed + right, picture.Height) });
        if (removed == 0)
        {
            painter.Rectangle(rect, WholePicture, item.Tint, Matrix4x4.Identity);
            return;
        }

        var (column, fold, tint) = (rect.Width / (left + removed + right), (float)left / (left + right), item.Tint);
        Strip(0, left, 0, fold);
        Strip(left, removed, fold, fold);
        Strip(left + removed, right, fold, 1);

        void Strip(int first, int columns, float from, float to) => painter.Rectangle(
            rect with { X = rect.X + first * column, Width = columns * column }, new(from, 0, to - from, 1), tint, Matrix4x4.Identity);
    }

    /// <summary>A disc cut in nine, with its middle stretched.</summary>
    private void DrawRoundedPanel(Rect rect, float cornerRadius, Color color)
    {
        var radius = (int)MathF.Min(cornerRadius, MathF.Min(rect.Width, rect.Height) / 2);
        if (radius < 0)
            return;

        var disc = atlas.Disc(radius);
        painter.Use(AtlasBrush);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var (x, width, u, across) = Slice(column, rect.X, rect.Width, disc.X, disc.Width);
                var (y, height, v, down) = Slice(row, rect.Y, rect.Height, disc.Y + disc.Height, -disc.Height);
                painter.Rectangle(new(x, y, width, height), new(u, v + down, across, -down), color, Matrix4x4.Identity);
            }
        }

        (float, float, float, float) Slice(int third, float start, float length, float discStart, float discLength)
        {
            var corner = discLength * radius / GlyphAtlas.DiscSide(radius);
            return third switch
            {
                0 => (start, radius, discStart, corner),
                1 => (start + radius, length - 2 * radius, discStart + discLength / 2, 0),
                _ => (start + length - radius, radius, discStart + discLength - corner, corner),
            };
        }
    }

    private void DrawText(string text, in OverlayItem item)
    {
        layout.Set(text, item.Style);
        painter.Use(AtlasBrush);
        var origin = Vector2.Round(item.Rect.Position);
        if (item.Style.HasShadow)
        {
            var drop = MathF.Ceiling(layout.FontSize * ShadowDrop);
            var offset = new Vector2(MathF.Ceiling(drop / 2), -drop);
            foreach (var placed in layout.Glyphs)
                DrawGlyph(placed, origin + offset, Shadow with { A = Shadow.A * Maths.Clamp01(item.Tint.A) });
        }

        foreach (var placed in layout.Glyphs)
            DrawGlyph(placed, origin, placed.Color is { } own ? own with { A = item.Tint.A } : item.Tint);
    }

    private void DrawGlyph(in PlacedGlyph placed, Vector2 origin, Color color)
    {
        var (area, part) = atlas.Place(placed.Glyph, layout.FontSize, origin + placed.Position);
        painter.Rectangle(area, part, color, Matrix4x4.Identity);
    }
}
