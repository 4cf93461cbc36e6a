using Boltwright.Engine;

namespace Boltwright.Desktop;

/// <summary>Builds the things in a scene whose triangles depend on who looks at them: ribbons and lines of text.</summary>
internal sealed class SceneEffects(Painter painter, GlyphAtlas atlas, TextLayout layout)
{
    /// <summary>
    /// As a part of the distance. A ribbon that starts beside the eye would otherwise sweep over the whole screen.
    /// </summary>
    private const float WidestRibbon = 0.035f;
    private const float ThinnestRibbonPixels = 2.5f;
    private const float RibbonCoreWhiteness = 0.45f;
    private const int SmallestTextPixels = 16;
    private const int LargestTextPixels = 192;

    /// <summary>Two strips, from a bright core out to clear edges.</summary>
    public void Draw(Trail trail, in View view)
    {
        var points = trail.Points;
        if (points.Count < 2)
            return;

        painter.Use(Brush.Flat(0));
        var behind = CrossSection(trail, 0, view);
        for (var i = 1; i < points.Count; i++)
        {
            var ahead = CrossSection(trail, i, view);
            painter.Quad(behind.Left, ahead.Left, ahead.Core, behind.Core);
            painter.Quad(behind.Right, ahead.Right, ahead.Core, behind.Core);
            behind = ahead;
        }
    }

    public void Draw(WorldText text, in View view)
    {
        var pixels =
            text.Size * MathF.Abs(text.Owner.Scale.Y) * view.FocalLength / Vector3.Distance(text.Owner.Position, view.Eye);

        // A few sizes serve every distance, so that a moving camera does not fill the atlas.
        var size = SmallestTextPixels;
        while (size < pixels && size < LargestTextPixels)
            size += size / 2;

        layout.Set(text.Text, new(size));
        painter.Use(Brush.Flat(atlas.Texture));
        var pose = Matrix4x4.CreateScale(text.Size / size) * text.Owner.LocalToWorld;
        foreach (var placed in layout.Glyphs)
        {
            var (area, part) = atlas.Place(placed.Glyph, size, placed.Position);
            painter.Rectangle(area, part, text.Color, pose);
        }
    }

    private static (Vertex Left, Vertex Core, Vertex Right) CrossSection(Trail trail, int index, in View view)
    {
        var points = trail.Points;
        var position = points[index].Position;
        var heading = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var freshness = index / (points.Count - 1f);

        var distance = Vector3.Distance(position, view.Eye);
        var width = Maths.Lerp(trail.EndWidth, trail.StartWidth, freshness);
        width = Maths.Clamp(width, distance * ThinnestRibbonPixels / view.FocalLength, distance * WidestRibbon);
        var across = Vector3.Cross(heading, view.Eye - position);
        var side = across.LengthSquared() > 0 ? Vector3.Normalize(across) * width / 2 : default;

        var alpha = trail.Color.A * MathF.Sqrt(freshness);
        var core = Color.Lerp(trail.Color, Color.White, RibbonCoreWhiteness * freshness) with { A = alpha };
        var edge = trail.Color with { A = 0 };
        return (At(position - side, edge), At(position, core), At(position + side, edge));

        static Vertex At(Vector3 point, Color color) => new(point, default, default, color);
    }
}
