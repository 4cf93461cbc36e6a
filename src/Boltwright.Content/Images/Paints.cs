/*
 * Turns the engine's palette into Skia colours and adds the drawing helpers that the code-drawn
 * pictures share. Shade builds on Blend, and the Polygon that takes a colour makes a paint for the
 * one that takes a paint. Shapes are drawn in the canvas's current frame, so those painted inside
 * At move, turn and scale with it. A paint that is passed in stays the caller's to dispose.
 */
using Boltwright.Engine;
using SkiaSharp;

namespace Boltwright.Content;

/// <summary>The colours of the pictures that are drawn in code, and the few strokes they are painted with.</summary>
internal static class Paints
{
    public static readonly SKColor Ink = From(Palette.Ink);
    public static readonly SKColor Panel = From(Palette.Panel);
    public static readonly SKColor Cream = From(Palette.Cream);
    public static readonly SKColor Orange = From(Palette.Orange);
    public static readonly SKColor Teal = From(Palette.Teal);
    public static readonly SKColor Gold = From(Palette.Gold);
    public static readonly SKColor Red = From(Palette.Red);
    public static readonly SKColor Green = From(Palette.Green);
    public static readonly SKColor Steel = new(0xFFA9B7CF);
    public static readonly SKColor Wood = new(0xFFD99A5B);

    /// <summary>
    /// Shade blends towards this for a light of 0 or below; at exactly 0 the share is 0 too, so the
    /// channels stay as they were.
    /// </summary>
    private static readonly SKColor Umber = new(0xFF3A1E24);

    /// <summary>
    /// Mixes each channel on its own, for a share from 0 to 1: 100 taken 0.3 of the way to 255 is
    /// 146.5, cut to 146. The alpha of both colours is dropped and the result is opaque, so apply
    /// Faint after blending, not before.
    /// </summary>
    public static SKColor Blend(SKColor from, SKColor to, float share)
    {
        byte Channel(byte a, byte b) => (byte)float.Lerp(a, b, share);
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));
    }

    /// <summary>Lighter above 0, darker below; shadows lean to warm brown, never to grey.</summary>
    public static SKColor Shade(SKColor color, float light) => Blend(color, light > 0 ? SKColors.White : Umber, Math.Abs(light));

    /// <summary>
    /// Replaces the alpha instead of multiplying it. The cast drops the fraction, so 0.5 gives 127.
    /// </summary>
    public static SKColor Faint(this SKColor color, float opacity) => color.WithAlpha((byte)(opacity * byte.MaxValue));

    /// <summary>A rectangle whose colour runs from its top to its bottom.</summary>
    public static void Box(this SKCanvas canvas, SKRect box, SKColor upper, SKColor lower, float radius = 0)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [upper, lower], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    public static void Box(this SKCanvas canvas, SKRect box, SKColor color, float radius = 0, float blur = 0)
    {
        // Without a blur the mask stays null and the edge is sharp.
        using var mask = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = mask };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    public static void Polygon(this SKCanvas canvas, SKPaint paint, SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    public static void Polygon(this SKCanvas canvas, SKColor color, SKPoint[] corners)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.Polygon(paint, corners);
    }

    /// <summary>Paints in a frame of its own: moved, turned by degrees and scaled.</summary>
    public static void At(this SKCanvas canvas, float x, float y, float scale, float turn, Action paint)
    {
        // Skia applies the latest call to a point first: scale, then turn, then move. So x and y
        // count in the outer frame's units: with x 40, scale 24 and no turn, a local x of 2 lands
        // at 40 + 48 = 88.
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        paint();
        canvas.Restore();
    }

    private static SKColor From(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
