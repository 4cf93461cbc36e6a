using System.Runtime.CompilerServices;
using Boltwright.Engine;
using Silk.NET.OpenGL;
using Texture = Boltwright.Engine.Texture;

namespace Boltwright.Desktop;

/// <summary>The game's pictures on the graphics device. Alpha is multiplied in, so that filtering leaves no dark fringes.</summary>
internal sealed class TextureStore(GL gl, bool isSoftware, World world) : IDisposable
{
    private const float Anisotropy = 8;

    private readonly WeakStore<Texture, StrongBox<uint>> uploaded = new(name => gl.DeleteTexture(name.Value));
    private readonly bool hasAnisotropy = !isSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");

    public int Count => uploaded.Count;

    /// <summary>The device's name for a picture; 0 for none.</summary>
    public uint NameOf(Texture? texture) =>
        texture is null ? 0 : (uploaded.Find(texture) ?? uploaded.Add(texture, new(Upload(texture, Paint(texture))))).Value;

    public void BeginFrame() => uploaded.BeginFrame();

    public void Dispose() => uploaded.Dispose();

    private static byte[] Paint(Texture texture)
    {
        var straight = texture.Paint();
        var pixels = new byte[straight.Length];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3] = straight[i + 3];
            for (var channel = i; channel < i + 3; channel++)
                pixels[channel] = (byte)((straight[channel] * alpha + 127) / 255);
        }

        return pixels;
    }

    private uint Upload(Texture texture, ReadOnlySpan<byte> pixels)
    {
        var name = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, name);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.GenerateMipmap(TextureTarget.Texture2D);

        Set(GLEnum.TextureWrapS, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureMagFilter, texture.IsPixelated ? GLEnum.Nearest : GLEnum.Linear);
        Set(GLEnum.TextureMinFilter, isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, -0.4f);
        if (hasAnisotropy && world.UseAnisotropicFiltering && !texture.IsPixelated)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);
        return name;
    }

    private void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}
