/*
 * Rasterises triangles in software for ModelPicture, which calls Draw once per part and then
 * Reduce to shrink the enlarged canvas into bytes. Fill finds the pixels a triangle covers and
 * their blended corner values, Texels supplies the texture's colour, and Put stores the result.
 * The colour and depth buffers carry over from one Draw to the next, so order matters: blended
 * surfaces are tested against depth but do not write it, and must follow the opaque ones.
 */
using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>A triangle's corner: pixels from the top left and a depth, a place on the texture, and a colour.</summary>
internal readonly record struct RasterCorner(Vector3 Position, Vector2 TexturePoint, Color Color);

/// <summary>
/// A depth-tested canvas for triangles. Its colours are premultiplied, so that edges average without a dark fringe.
/// </summary>
internal sealed class Raster(int width, int height)
{
    private readonly Vector4[] colors = new Vector4[width * height];
    private readonly float[] depths = [.. Enumerable.Repeat(float.PositiveInfinity, width * height)];

    public int Width => width;

    public int Height => height;

    public void Draw(RasterCorner[] corners, int[] triangles, Material material, Texels? texels)
    {
        for (var i = 0; i < triangles.Length; i += 3)
            Fill(corners[triangles[i]], corners[triangles[i + 1]], corners[triangles[i + 2]], material, texels);
    }

    /// <summary>Averages squares of pixels into RGBA bytes with straight alpha.</summary>
    public byte[] Reduce(int factor) => Texture.FromTexels("", width / factor, height / factor, (x, y) =>
    {
        // If 3 of 9 pixels are opaque red, the sum is (3, 0, 0, 3): dividing by the summed alpha
        // gives full red, and 3 / 9 is the alpha. A square that nothing covers would divide by
        // zero, so it becomes clear.
        var sum = Vector4.Zero;
        for (var i = 0; i < factor * factor; i++)
            sum += colors[(y * factor + i / factor) * width + x * factor + i % factor];
        return sum.W > 0 ? new(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (factor * factor)) : Color.Clear;
    }).Paint();

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    private void Fill(RasterCorner a, RasterCorner b, RasterCorner c, Material material, Texels? texels)
    {
        var (origin, toB, toC) =
            (a.Position.AsVector2(), (b.Position - a.Position).AsVector2(), (c.Position - a.Position).AsVector2());
        // Twice the signed area. With y running down, it is positive when the corners go clockwise
        // on screen; negative means a back face, and zero could not be divided by below.
        var area = Vector2.Cross(toB, toC);
        if (area == 0 || area < 0 && !material.IsDoubleSided)
            return;

        var low = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        var high = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        var (colorA, colorB, colorC) = (Channels(a.Color), Channels(b.Color), Channels(c.Color));
        for (var y = Math.Max(0, (int)low.Y); y < height && y <= high.Y; y++)
        {
            for (var x = Math.Max(0, (int)low.X); x < width && x <= high.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - origin;
                // Weights of b and c at the pixel's centre. For corners (0, 0), (4, 0), (0, 4) the
                // area is 16, and pixel (1, 0) gets v = 6 / 16, w = 2 / 16 and u = 0.5. Dividing
                // by the signed area keeps them positive inside back faces too. Such linear
                // weights fit only a view without perspective.
                var (v, w) = (Vector2.Cross(offset, toC) / area, Vector2.Cross(toB, offset) / area);
                var u = 1 - v - w;
                var depth = u * a.Position.Z + v * b.Position.Z + w * c.Position.Z;
                if (u < 0 || v < 0 || w < 0 || depth >= depths[y * width + x])
                    continue;

                // White stands in for a missing texture and leaves the corner colours alone. The
                // clamp is for light and gloss that push a channel above 1.
                var texel = texels?.At(u * a.TexturePoint + v * b.TexturePoint + w * c.TexturePoint) ?? Vector4.One;
                Put(y * width + x, depth, Vector4.Min(texel * (u * colorA + v * colorB + w * colorC), Vector4.One),
                    material.Blending);
            }
        }
    }

    private void Put(int pixel, float depth, Vector4 color, Blending blending)
    {
        // An opaque pixel ignores the colour's alpha and claims the depth. Otherwise the Lerp
        // towards W = 1 multiplies the new colour by its alpha, which keeps the stored value
        // premultiplied.
        if (blending == Blending.Opaque)
            (colors[pixel], depths[pixel]) = (color with { W = 1 }, depth);
        else
            colors[pixel] = Vector4.Lerp(colors[pixel], color with { W = 1 }, color.W);
    }
}

/// <summary>A texture's painted pixels, read without filtering.</summary>
internal sealed class Texels(Texture texture)
{
    private readonly byte[] bytes = texture.Paint();

    public Vector4 At(Vector2 point)
    {
        var i = Texture.BytesPerPixel * (Index(point.Y, texture.Height) * texture.Width + Index(point.X, texture.Width));
        return new Vector4(bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]) / 255;
    }

    /// <summary>
    /// The clamp keeps the edge inside the array: with 4 pixels, a place of 0.6 gives 2, and 1
    /// gives 4, held to 3.
    /// </summary>
    private static int Index(float place, int count) => Math.Clamp((int)(place * count), 0, count - 1);
}
