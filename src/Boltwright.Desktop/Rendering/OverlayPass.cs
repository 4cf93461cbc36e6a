/*
 * Paints the interface's items in list order, each as text, a rounded panel or a picture. Collect
 * must run before Draw in each frame: it stores the items and picks the largest opaque panel,
 * whose area it returns so that the caller can leave out what lies behind. Draw then reads both,
 * and leaves that area out of plain fills beneath the panel. Text and rounded panels share the
 * glyph atlas.
 */
using Boltwright.Engine;

namespace Boltwright.Desktop;

/// <summary>Draws the interface over the scene: pictures, plain panels and text.</summary>
internal sealed class OverlayPass(World world, Painter painter, TextureStore textures, GlyphAtlas atlas, TextLayout layout)
{
    /// <summary>How far a shadow falls, in font sizes.</summary>
    private const float ShadowDrop = 0.06f;

    /// <summary>Below this part of the screen, leaving out what a panel hides saves less than it costs.</summary>
    private const float SmallestPanelShare = 0.15f;

    private static readonly Color Shadow = Color.Hex(0x141824, 0.75f);
    private static readonly Rect WholePicture = new(0, 0, 1, 1);

    private readonly Overlay overlay = new(world);
    private ListView<OverlayItem> items;
    /// <summary>
    /// The index tells which items lie beneath the panel. Null when no item qualifies.
    /// </summary>
    private (Rect Area, int Index)? panel;

    private Brush AtlasBrush => Brush.Flat(atlas.Texture) with { IsPixelExact = true };

    /// <summary>Reads this frame's interface, and gives the opaque part of its largest panel, if it has a large one.</summary>
    public Rect? Collect()
    {
        (items, panel) = (overlay.Collect(), null);
        var screen = world.Platform.Screen;
        var largest = screen.Width * screen.Height * SmallestPanelShare;
        for (var i = 0; i < items.Count; i++)
        {
            // The picture is fetched only once the cheaper tests have passed. As largest grows
            // with each match, the biggest panel wins, and the first of equals. An inset of 10 in
            // a picture 200 wide, shown 400 wide, gives a border of 10 * 2 + 2 = 22, which leaves
            // 356 of the width.
            if (items[i] is { Texture: { } texture, Tint.A: >= 1, Rect: { Width: > 0 } rect }
                && rect.Width * rect.Height > largest
                && textures.Fetch(texture, rect.Size) is { SolidInset: { } inset } picture)
            {
                // The extra pixels allow for filtering and rounding.
                var border = rect.Size / picture.Size * inset + new Vector2(2);
                (largest, panel) =
                    (rect.Width * rect.Height, (OnWholePixels(Rect.Around(rect.Centre, rect.Size - 2 * border)), i));
            }
        }

        return panel?.Area;
    }

    public void Draw()
    {
        painter.Begin(View.OfScreen(world), depths: null);
        // Later items cover earlier ones, so only those before the panel's index are given its
        // area to leave out. With no panel the comparison is false and nothing is left out.
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Tint.A <= 0)
                continue;
            if (item.Text is { } text)
                DrawText(text, item);
            else if (item.Texture is null && item.CornerRadius >= 1)
                DrawRoundedPanel(OnWholePixels(item.Rect), item.CornerRadius, item.Tint);
            else
                DrawPicture(item, hidden: i < panel?.Index ? panel?.Area : null);
        }

        painter.Flush();
    }

    /// <summary>Keeps the size steady while the rectangle moves.</summary>
    private static Rect OnWholePixels(Rect rect) =>
        new(MathF.Round(rect.X), MathF.Round(rect.Y), MathF.Round(rect.Width), MathF.Round(rect.Height));

    private void DrawPicture(in OverlayItem item, Rect? hidden)
    {
        var rect = OnWholePixels(item.Rect);
        var picture = item.Texture is null ? null : textures.Fetch(item.Texture, item.Rect.Size);
        // Without a texture the tint alone gives the colour; a picture with a Plain colour is
        // filled with tint times that colour. Only these fills make use of the hidden area.
        if (picture is null or { Plain: not null })
        {
            Fill(rect, item.Tint * (picture?.Plain ?? Color.White), hidden);
            return;
        }

        // A folded picture lacks columns from its middle, and removed says how many. With 10 left,
        // 80 removed and 10 right, shown 200 wide, a column is 2 wide and the fold lies at 0.5, so
        // the strips are 20, 160 and 20 wide. The middle one has no width in the texture and
        // stretches the colours at the fold.
        var (left, removed, right) = picture.Fold;
        // Exact only at the picture's own size; Abs lets a rectangle with a negative side count
        // too.
        painter.Use(Brush.Flat(picture.Name) with { IsPixelExact = Vector2.Abs(rect.Size) == picture.Size });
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
            rect with { X = rect.X + first * column, Width = columns * column },
            new(from, 0, to - from, 1), tint, Matrix4x4.Identity);
    }

    /// <summary>A backdrop is only painted around the panel that stands on it.</summary>
    private void Fill(Rect rect, Color color, Rect? hidden)
    {
        painter.Use(Brush.Flat(0));
        // The hole is cut only when both its corners lie within the rectangle, since otherwise the
        // parts below could get negative sizes or spill outside.
        if (hidden is not { } hole || rect.Width < 0 || rect.Height < 0
            || !rect.Contains(hole.Position) || !rect.Contains(hole.Position + hole.Size))
        {
            Paint(rect);
            return;
        }

        // Four parts that do not overlap, so a translucent colour is not blended twice. For a
        // rectangle of 100 by 100 at the origin and a hole of 50 by 40 at (20, 30), they are 100
        // by 30 below, 100 by 30 above, 20 by 40 to the left and 30 by 40 to the right.
        var (right, top) = (hole.X + hole.Width, hole.Y + hole.Height);
        Paint(rect with { Height = hole.Y - rect.Y });
        Paint(rect with { Y = top, Height = rect.Y + rect.Height - top });
        Paint(hole with { X = rect.X, Width = hole.X - rect.X });
        Paint(hole with { X = right, Width = rect.X + rect.Width - right });

        void Paint(Rect part) => painter.Rectangle(part, default, color, Matrix4x4.Identity);
    }

    /// <summary>A disc cut in nine, with its middle stretched.</summary>
    private void DrawRoundedPanel(Rect rect, float cornerRadius, Color color)
    {
        // Cut down to a whole number and to half the shorter side, so that corners never overlap:
        // 12 on a panel of 100 by 20 becomes 10. It falls below zero only when a side is negative.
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
                // The disc is walked from its far edge with a negative length, so the row at
                // rect.Y takes the highest v. Adding down and negating it below gives the part a
                // positive height again.
                var (y, height, v, down) = Slice(row, rect.Y, rect.Height, disc.Y + disc.Height, -disc.Height);
                painter.Rectangle(new(x, y, width, height), new(u, v + down, across, -down), color, Matrix4x4.Identity);
            }
        }

        (float, float, float, float) Slice(int third, float start, float length, float discStart, float discLength)
        {
            // The share of the disc's texture length that one corner takes, negative when
            // discLength is. The middle third takes none, so it stretches the disc's centre line:
            // a side of 100 with radius 10 splits into 10, 80 and 10.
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
        // Must come before Glyphs and FontSize are read, because the layout is reused for each
        // text.
        layout.Set(text, item.Style);
        painter.Use(AtlasBrush);
        var origin = Vector2.Round(item.Rect.Position);
        if (item.Style.HasShadow)
        {
            // Rounded up to whole pixels, so that small text still gets a shadow: size 20 gives
            // 1.2, which becomes a drop of 2 and an offset of (1, -2).
            var drop = MathF.Ceiling(layout.FontSize * ShadowDrop);
            var offset = new Vector2(MathF.Ceiling(drop / 2), -drop);
            // All shadows go before all glyphs, so that no shadow falls on a neighbouring letter.
            foreach (var placed in layout.Glyphs)
                DrawGlyph(placed, origin + offset, Shadow with { A = Shadow.A * Maths.Clamp01(item.Tint.A) });
        }

        // A glyph's own colour replaces the tint but takes its alpha, so that coloured words fade
        // with the rest.
        foreach (var placed in layout.Glyphs)
            DrawGlyph(placed, origin, placed.Color is { } own ? own with { A = item.Tint.A } : item.Tint);
    }

    private void DrawGlyph(in PlacedGlyph placed, Vector2 origin, Color color)
    {
        var (area, part) = atlas.Place(placed.Glyph, layout.FontSize, origin + placed.Position);
        painter.Rectangle(area, part, color, Matrix4x4.Identity);
    }
}
