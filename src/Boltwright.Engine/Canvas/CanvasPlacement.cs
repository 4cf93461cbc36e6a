namespace Boltwright.Engine;

/// <summary>Where an object of a canvas lands on the screen, with all that it inherits from the objects above it.</summary>
/// <param name="Scale">Screen pixels per design pixel.</param>
public readonly record struct CanvasPlacement(Rect Rect, float Scale, float Depth, Color Tint)
{
    /// <summary>None for an object that lies on no canvas.</summary>
    public static CanvasPlacement? Of(SceneObject target) => Of(target, target.Parent is null ? null : Of(target.Parent));

    internal static CanvasPlacement? Of(SceneObject target, CanvasPlacement? parent)
    {
        if (target.Get<Canvas>() is { } canvas)
        {
            var screen = target.World!.Platform.Screen.Size;
            var fit = screen / canvas.ReferenceResolution;
            parent = new(new(0, 0, screen.X, screen.Y), MathF.Min(fit.X, fit.Y), canvas.Depth, Color.White);
        }

        if (parent is not var (rect, scale, depth, tint))
            return null;

        if (target.Get<CanvasRect>() is { } own)
        {
            var centre = rect.Position + rect.Size * (own.AnchorMin + own.AnchorMax) / 2 + own.Offset * scale;
            rect = Rect.Around(centre, rect.Size * (own.AnchorMax - own.AnchorMin) + own.Size * scale);
        }

        tint *= Color.Grey(1, target.Get<CanvasGroup>()?.Alpha ?? 1) * (target.Get<CanvasControl>()?.Tint ?? Color.White);
        var zoom = target.LocalScale.X;
        return new(Rect.Around(rect.Centre, rect.Size * zoom), scale * zoom, depth, tint);
    }
}
