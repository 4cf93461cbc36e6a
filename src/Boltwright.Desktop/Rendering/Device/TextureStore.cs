using Boltwright.Engine;
using Silk.NET.OpenGL;
using Texture = Boltwright.Engine.Texture;

namespace Boltwright.Desktop;

/// <summary>The game's pictures on the graphics device. Those of the interface are kept no larger than they are shown.</summary>
internal sealed class TextureStore(GL gl, bool isSoftware, World world) : IDisposable
{
    private const int UploadsPerFrame = 4;
    private const float Anisotropy = 8;
    private const float SharperLevels = -0.4f;

    /// <summary>A picture that is enlarged by more than this is painted again, at its whole size.</summary>
    private const float MostEnlargement = 1.15f;

    /// <summary>
    /// Only icons are shown at several sizes. A fitted picture with more pixels than this needs no reduced copies.
    /// </summary>
    private const int LargestIconPixels = 256 * 256;

    private readonly WeakStore<Texture, StoredPicture> uploaded = new(entry => gl.DeleteTexture(entry.Name));
    private readonly bool hasAnisotropy = !isSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
    private readonly PicturesAhead ahead = new();

    public int Count => uploaded.Count;

    /// <summary>The device's name for a surface's picture; 0 for none.</summary>
    public uint NameOf(Texture? texture) => texture is null ? 0 : Fetch(texture, shown: null).Name;

    /// <param name="shown">The size on the screen of a picture in the interface. Without one it comes whole and unfolded.</param>
    public StoredPicture Fetch(Texture texture, Vector2? shown)
    {
        var entry = uploaded.Find(texture) ?? Add(texture, shown);
        if (Painting.ScaleFor(texture, shown) > entry.Scale * MostEnlargement || (shown is null && entry.Fold.Removed > 0))
            Upload(entry, texture, Painting.Of(texture, shown: null));
        return entry;
    }

    /// <summary>Has the scene's pictures painted ahead, and drops those of the last one.</summary>
    public void BeginScene()
    {
        uploaded.Clear();
        ahead.Start(PicturesOf(world));
    }

    public void BeginFrame()
    {
        uploaded.BeginFrame();
        for (var i = 0; i < UploadsPerFrame && ahead.FindFinished() is { } finished; i++)
            Add(finished, shown: null);
    }

    public void Dispose() => uploaded.Clear();

    /// <summary>Each at the largest size that it is shown at. Those on show come first.</summary>
    private static IEnumerable<(Texture, Vector2?)> PicturesOf(World world) =>
        from use in world.Objects().OrderBy(owner => !owner.IsActiveInHierarchy).SelectMany(owner => owner.Components)
            .Select(UseOf)
            .Concat(world.Reserve.Materials.Select(material => (material.Texture, Shown: (Vector2?)null)))
        where use.Texture is not null
        group use.Shown by use.Texture into sizes
        select (sizes.Key, sizes.MaxBy(shown => Painting.ScaleFor(sizes.Key, shown)));

    private static (Texture? Texture, Vector2? Shown) UseOf(Component component) => component switch
    {
        TextureElement element => (element.Texture, element.PixelRect.Size),
        CanvasImage image => (image.Texture, CanvasPlacement.Of(image.Owner)?.Rect.Size),
        MeshRenderer renderer => (renderer.Material.Texture, null),
        _ => default,
    };

    private StoredPicture Add(Texture texture, Vector2? shown)
    {
        var entry = uploaded.Add(texture, new(gl.GenTexture()));
        Upload(entry, texture, ahead.Take(texture) ?? Painting.Of(texture, shown));
        return entry;
    }

    private void Upload(StoredPicture entry, Texture texture, Painting painting)
    {
        (entry.Scale, entry.Fold, entry.Height, entry.Plain) = (painting.Scale, painting.Fold, painting.Height, painting.Plain);
        entry.SolidInset = painting.SolidInset;
        gl.BindTexture(TextureTarget.Texture2D, entry.Name);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)painting.Width, (uint)painting.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, painting.Pixels);

        var hasLevels =
            painting.Fold.Removed == 0 && (painting.Scale == 1 || painting.Width * painting.Height <= LargestIconPixels);
        if (hasLevels)
            gl.GenerateMipmap(TextureTarget.Texture2D);

        var betweenLevels = isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        Set(GLEnum.TextureMinFilter, hasLevels ? betweenLevels : GLEnum.Linear);
        Set(GLEnum.TextureMagFilter, texture.IsPixelated ? GLEnum.Nearest : GLEnum.Linear);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, SharperLevels);
        if (hasAnisotropy && world.UseAnisotropicFiltering && !texture.IsPixelated)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);
    }

    private void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}

/// <summary>What is remembered of a <see cref="Painting"/> once its pixels are on the graphics device.</summary>
internal sealed record StoredPicture(uint Name)
{
    public float Scale { get; set; }

    public Fold Fold { get; set; }

    public int Height { get; set; }

    public Color? Plain { get; set; }

    public int? SolidInset { get; set; }

    /// <summary>In pixels, unfolded.</summary>
    public Vector2 Size => new(Fold.Left + Fold.Removed + Fold.Right, Height);
}
