namespace Boltwright.Engine;

/// <summary>
/// A picture. Its pixels are painted only when somebody asks for them, so a run without a window never pays for them, and a
/// renderer that has uploaded them need not keep them.
/// </summary>
public sealed class Texture(string name, int width, int height, Func<byte[]> paint)
{
    /// <summary>Red, green, blue and alpha, in this order.</summary>
    public const int BytesPerPixel = 4;

    public const int AlphaByte = 3;

    public string Name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Shows its texels as crisp squares when enlarged.</summary>
    public bool IsPixelated { get; init; }

    /// <summary>Like <see cref="Paint"/>, at any width and height. None for a picture that only exists at its own size.</summary>
    public Func<int, int, byte[]>? PaintAtSize { get; init; }

    public static Texture Solid(string name, Color color) => FromTexels(name, 1, 1, (_, _) => color);

    /// <summary>A texture from the colour of each texel, with (0, 0) at the top left.</summary>
    public static Texture FromTexels(string name, int width, int height, Func<int, int, Color> texel, bool isPixelated = false)
    {
        return new(name, width, height, PaintTexels) { IsPixelated = isPixelated };

        byte[] PaintTexels()
        {
            var pixels = new byte[width * height * BytesPerPixel];
            for (var i = 0; i < width * height; i++)
            {
                var (r, g, b, a) = texel(i % width, i / width);
                var pixel = pixels.AsSpan(i * BytesPerPixel);
                (pixel[0], pixel[1], pixel[2], pixel[AlphaByte]) = (Byte(r), Byte(g), Byte(b), Byte(a));
            }

            return pixels;
        }

        static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
    }

    /// <summary>
    /// New RGBA bytes with straight alpha, top row first; texture coordinate (0, 0) is the top left. Safe on any thread.
    /// </summary>
    public byte[] Paint() => paint();
}
