using System.Runtime.InteropServices;
using Boltwright.Engine;

namespace Boltwright.Desktop;

/// <summary>
/// The middle of a wide panel is one column over and over. Folded, the picture keeps two of those columns, and is stretched
/// between them when drawn, which looks the same and takes a tenth of the memory.
/// </summary>
/// <param name="Left">The columns kept before the fold.</param>
/// <param name="Removed">0 for a picture that is not folded.</param>
/// <param name="Right">The columns kept after it.</param>
internal readonly record struct Fold(int Left, int Removed, int Right)
{
    private const int FewestColumnsWorthRemoving = 64;

    public static Fold Find(ReadOnlySpan<byte> pixels, int width)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(pixels);
        var (middle, first, end) = (width / 2, 0, width);
        for (var start = 0; start < texels.Length; start += width)
        {
            var row = texels.Slice(start, width);
            first += row[first..middle].LastIndexOfAnyExcept(row[middle]) + 1;
            end = row[middle..end].IndexOfAnyExcept(row[middle]) is >= 0 and var same ? middle + same : end;
        }

        var removed = end - first - 2;
        return removed < FewestColumnsWorthRemoving ? new(width, 0, 0) : new(first + 1, removed, width - end + 1);
    }

    public byte[] Apply(byte[] pixels)
    {
        if (Removed == 0)
            return pixels;

        var (leftBytes, rightBytes) = (Texture.BytesPerPixel * Left, Texture.BytesPerPixel * Right);
        var kept = leftBytes + rightBytes;
        var whole = kept + Texture.BytesPerPixel * Removed;
        var folded = new byte[pixels.Length / whole * kept];
        for (var row = 0; row < pixels.Length / whole; row++)
        {
            Array.Copy(pixels, row * whole, folded, row * kept, leftBytes);
            Array.Copy(pixels, (row + 1) * whole - rightBytes, folded, (row + 1) * kept - rightBytes, rightBytes);
        }

        return folded;
    }
}
