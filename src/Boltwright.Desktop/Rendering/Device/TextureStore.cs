using System.Runtime.CompilerServices;
using Boltwright.Engine;
using Silk.NET.OpenGL;
using Texture = Boltwright.Engine.Texture;

namespace Boltwright.Desktop;

/// <summary>The game's pictures on the graphics device.</summary>
internal sealed class TextureStore(GL gl, bool isSoftware, World world) : IDisposable
{
    private const float Anisotropy = 8;

    private readonly WeakStore<Texture, StrongBox<uint>> uploaded = new(name => gl.DeleteTexture(name.Value));
    private readonly bool hasAnisotropy = !isSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
    private readonly PicturesAhead ahead = new();
    private int sceneNumber;

    public int Count => uploaded.Count;

    /// <summary>The device's name for a picture; 0 for none.</summary>
    public uint NameOf(Texture? texture) =>
        texture is null ? 0 : (uploaded.Find(texture) ?? uploaded.Add(texture, new(Upload(texture, ahead.Take(texture))))).Value;

    /// <summary>A new scene has all its pictures painted, and uploaded one a frame, so that no screen stalls when it opens.</summary>
    public void BeginFrame()
    {
        uploaded.BeginFrame();
        if (sceneNumber != world.ScenesLoaded)
        {
            sceneNumber = world.ScenesLoaded;
            ahead.Start(TexturesOf(world).Where(texture => uploaded.Find(texture) is null));
        }

        NameOf(ahead.FindFinished());
    }

    public void Dispose() => uploaded.Dispose();

    /// <summary>Those on show come first.</summary>
    private static IEnumerable<Texture> TexturesOf(World world) => world.Objects()
        .OrderBy(owner => !owner.IsActiveInHierarchy)
        .SelectMany(owner => owner.Components)
        .Select(component => component switch
        {
            TextureElement element => element.Texture,
            CanvasImage image => image.Texture,
            MeshRenderer renderer => renderer.Material.Texture,
            _ => null,
        })
        .OfType<Texture>();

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
