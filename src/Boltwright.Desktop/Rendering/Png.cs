using System.Runtime.InteropServices;
using Boltwright.Engine;
using SkiaSharp;

namespace Boltwright.Desktop;

/// <summary>PNG files to and from RGBA bytes, top row first. Needs no window.</summary>
public static class Png
{
    /// <summary>A photo is taken while the player waits, so speed counts for more than size.</summary>
    private static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 3);

    /// <summary>Alpha is left out.</summary>
    public static byte[] Encode(byte[] pixels, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), bitmap.ByteCount);
        using var view = bitmap.PeekPixels();
        using var data = view.Encode(Quick)!;
        return data.ToArray();
    }

    /// <summary>None when the bytes are not a picture.</summary>
    public static Texture? Decode(byte[] png)
    {
        var size = png.Length == 0 ? default : SKBitmap.DecodeBounds(png);
        if (size.IsEmpty)
            return null;

        using var bitmap =
            SKBitmap.Decode(png, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        return bitmap?.Bytes is { } pixels ? new("Photo", size.Width, size.Height, () => [.. pixels]) : null;
    }
}
