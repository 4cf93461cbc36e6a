using System.Collections.Concurrent;
using Boltwright.Engine;
using SkiaSharp;

namespace Boltwright.Content;

/// <summary>The family of parts that every screen is made of.</summary>
internal enum Surface
{
    /// <summary>Nothing but its sticker.</summary>
    Bare,

    /// <summary>Carries a whole screen or dialog. Its shadow lies in the outer <see cref="Skin.Margin"/>.</summary>
    Panel,

    /// <summary>A wooden board for a title.</summary>
    Sign,

    /// <summary>Translucent, for text over the scene.</summary>
    Plate,

    /// <summary>A recess in a panel.</summary>
    Well,

    /// <summary>Takes dark text.</summary>
    Paper,

    /// <summary>A glowing ring around something <see cref="Skin.Margin"/> smaller on every side.</summary>
    Halo,

    /// <summary>A pale bar that may be tinted and stretched to any length.</summary>
    Fill,

    Orange,
    Teal,
    Slate,
    Red,
}

/// <summary>A surface painted at the very size it is shown in, so that corners and edges are the same everywhere.</summary>
internal readonly record struct Skin(Surface Surface, int Width, int Height, Sticker? Sticker = null)
{
    public const int Margin = 16;

    /// <summary>How far the middle of a button's face lies above the middle of the button, because of its lip.</summary>
    public const int Lift = 3;

    private const float Density = 2;
    private const float Radius = 16;
    private const float SmallestShiningSticker = 64;

    private static readonly SKColor Slate = new(0xFF586C9A);
    private static readonly SKColor Timber = new(0xFF9C5F34);
    private static readonly SKColor Edge = SKColors.White.Faint(0.2f);
    private static readonly ConcurrentDictionary<Skin, Texture> Textures = new();

    /// <summary>The streaks of a sign, in fractions of its size.</summary>
    private static readonly (float From, float To, float Y)[] Grain =
        [(0.04f, 0.38f, 0.2f), (0.56f, 0.9f, 0.16f), (0.2f, 0.72f, 0.44f), (0.07f, 0.3f, 0.72f), (0.5f, 0.96f, 0.68f)];

    public Texture Texture => Textures.GetOrAdd(this, skin =>
        Picture.Drawn(skin.Width, skin.Height, skin.Draw).ToTexture($"{skin.Surface} {skin.Sticker?.Icon}", Density));

    private SKColor? ButtonColor => Surface switch
    {
        Surface.Orange => Paints.Orange,
        Surface.Teal => Paints.Blend(Paints.Teal, Paints.Panel, 0.2f),
        Surface.Slate => Slate,
        Surface.Red => Paints.Red,
        _ => null,
    };

    private void Draw(SKCanvas canvas)
    {
        var box = SKRect.Create(Width, Height);
        var inner = SKRect.Inflate(box, -Margin, -Margin);
        var radius = MathF.Min(Radius, MathF.Min(Width, Height) / 3f);
        switch (Surface)
        {
            case Surface.Panel:
                canvas.Box(
                    inner with { Top = inner.Top + 6, Bottom = inner.Bottom + 3 }, SKColors.Black.Faint(0.5f), radius, blur: 5);
                canvas.Box(inner, Paints.Shade(Paints.Panel, 0.04f), Paints.Blend(Paints.Panel, Paints.Ink, 0.35f), radius);
                Ring(canvas, inner, Edge, radius, 2);
                break;
            case Surface.Sign:
                DrawSign(canvas, box, radius);
                break;
            case Surface.Plate:
                canvas.Box(box, Paints.Ink.Faint(0.9f), radius);
                Ring(canvas, box, Edge, radius, 1.5f);
                break;
            case Surface.Well:
                canvas.Box(box with { Top = 2 }, Paints.Shade(Paints.Panel, 0.12f), radius);
                canvas.Box(box with { Bottom = Height - 1.5f }, new SKColor(0xFF171C29), Paints.Ink, radius);
                break;
            case Surface.Paper:
                canvas.Box(box, Paints.Ink, radius);
                canvas.Box(SKRect.Inflate(box, -2, -2), Paints.Shade(Paints.Cream, -0.06f), Paints.Cream, radius - 2);
                break;
            case Surface.Halo:
                Ring(canvas, SKRect.Inflate(inner, 8, 8), Paints.Gold, radius + 8, 10, blur: 3);
                Ring(canvas, SKRect.Inflate(inner, 4, 4), SKColors.White, radius + 4, 5);
                break;
            case Surface.Fill:
                canvas.Box(box, SKColors.White, new SKColor(0xFFD0D0D0));
                break;
        }

        var middle = new SKPoint(box.MidX, box.MidY);
        if (ButtonColor is { } color)
        {
            middle.Y -= Lift;
            DrawButton(canvas, box, color, radius);
            if (Sticker is { Size: >= SmallestShiningSticker } sticker)
                DrawRays(canvas, new(2, 2, Width - 2, Height - 2 - 2 * Lift), middle + new SKPoint(sticker.X, -sticker.Y));
        }

        Sticker?.Draw(canvas, middle);
    }

    private static void DrawButton(SKCanvas canvas, SKRect box, SKColor color, float radius)
    {
        var body = SKRect.Inflate(box, -2, -2);
        var face = body with { Bottom = body.Bottom - 2 * Lift };
        canvas.Box(box, Paints.Ink, radius);
        canvas.Box(body, Paints.Blend(color, Paints.Ink, 0.38f), radius - 2);
        canvas.Box(face, Paints.Shade(color, 0.42f), color, radius - 2);
        canvas.Box(face with { Top = face.Top + 2 }, Paints.Shade(color, 0.1f), Paints.Shade(color, -0.08f), radius - 2);
    }

    /// <summary>Sets off the sticker of a large button.</summary>
    private static void DrawRays(SKCanvas canvas, SKRect face, SKPoint source)
    {
        const int rays = 12;
        var length = MathF.Min(face.Width, face.Height) * 0.75f;
        var disc = SKRect.Inflate(SKRect.Create(source, default), length, length);
        using var light = SKShader.CreateRadialGradient(
            source, length, [SKColors.White.Faint(0.26f), SKColors.White.Faint(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = light };
        using var outline = new SKRoundRect(face, Radius);
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        for (var ray = 0; ray < rays; ray++)
            canvas.DrawArc(disc, (ray + 0.25f) * 360 / rays, 180f / rays, useCenter: true, paint);
        canvas.Restore();
    }

    private static void DrawSign(SKCanvas canvas, SKRect box, float radius)
    {
        DrawButton(canvas, box, Timber, radius);
        foreach (var (from, to, y) in Grain)
            canvas.Box(SKRect.Create(box.Width * from, box.Height * y, box.Width * (to - from), 2), Paints.Ink.Faint(0.12f));
        foreach (var x in (float[])[20, box.Width - 20])
        {
            var bolt = SKRect.Create(x - 8, box.MidY - Lift - 8, 16, 16);
            canvas.Box(bolt, Paints.Ink, radius: 8);
            canvas.Box(SKRect.Inflate(bolt, -2, -2), SKColors.White, Paints.Steel, radius: 6);
            canvas.At(bolt.MidX, bolt.MidY, scale: 1, turn: -40, () => canvas.Box(new(-4, -1, 4, 1), Paints.Panel));
        }
    }

    /// <summary>A line just inside a box.</summary>
    private static void Ring(SKCanvas canvas, SKRect box, SKColor color, float radius, float width, float blur = 0)
    {
        using var mask = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint =
            new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = color, MaskFilter = mask };
        canvas.DrawRoundRect(SKRect.Inflate(box, -width / 2, -width / 2), radius - width / 2, radius - width / 2, paint);
    }
}
