using Boltwright.Engine;
using Silk.NET.OpenGL;

namespace Boltwright.Desktop;

/// <summary>Draws a world into a window: what its cameras see, then its interface.</summary>
public sealed class Renderer : IDisposable
{
    private const int SamplesOnHardware = 4;

    private readonly GlWindow window;
    private readonly World world;
    private readonly TextureStore textures;
    private readonly MeshStore meshes;
    private readonly GlyphAtlas atlas;
    private readonly Painter painter;
    private readonly ScenePass scene;
    private readonly OverlayPass overlay;
    private RenderTarget? offscreen;
    private RenderTarget? multisampled;
    private int preparedScene;

    public Renderer(GlWindow window, World world)
    {
        (this.window, this.world) = (window, world);
        textures = new(window.Gl, window.IsSoftware, world);
        meshes = new(window.Gl);
        atlas = new(window.Gl);
        painter = new(window.Gl, meshes);

        var layout = new TextLayout();
        scene = new(world, painter, textures, new(painter, atlas, layout));
        overlay = new(world, painter, textures, atlas, layout);
    }

    /// <summary>The textures on the graphics device whose pictures are still in use.</summary>
    public int TextureCount => textures.Count;

    /// <summary>The buffers on the graphics device whose meshes are still in use.</summary>
    public int MeshCount => meshes.Count;

    /// <summary>Draws the world as it stands. <see cref="GlWindow.Present"/> shows it.</summary>
    public void Draw()
    {
        var picture = window.PictureRect;
        if (window.IsSoftware && picture == new Rect(0, 0, window.Width, window.Height))
        {
            window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            DrawPasses();
        }
        else
        {
            DrawOffscreen().CopyToWindow(picture);
        }
    }

    /// <summary>The world as it stands, at the screen's size: RGBA bytes, top row first.</summary>
    public byte[] CapturePixels() => DrawOffscreen().Read();

    public byte[] CapturePng() => Png.Encode(CapturePixels(), window.Width, window.Height);

    public void Dispose()
    {
        multisampled?.Dispose();
        offscreen?.Dispose();
        painter.Dispose();
        atlas.Dispose();
        meshes.Dispose();
        textures.Dispose();
    }

    private RenderTarget DrawOffscreen()
    {
        offscreen ??= new(window.Gl, window.Width, window.Height, samples: 0);
        if (!window.IsSoftware)
            multisampled ??= new(window.Gl, window.Width, window.Height, SamplesOnHardware);

        (multisampled ?? offscreen).Bind();
        DrawPasses();
        multisampled?.CopyTo(offscreen);
        return offscreen;
    }

    /// <summary>So that no screen stalls when it opens, and no frame when the camera turns to something new.</summary>
    private void PrepareScene()
    {
        preparedScene = world.ScenesLoaded;
        textures.BeginScene();
        foreach (var mesh in world.Objects().Select(owner => owner.Renderer?.Mesh).OfType<Mesh>().Concat(world.Reserve.Meshes))
            painter.Prepare(mesh);
    }

    private void DrawPasses()
    {
        if (preparedScene != world.ScenesLoaded)
            PrepareScene();

        textures.BeginFrame();
        meshes.BeginFrame();
        atlas.BeginFrame();
        painter.BeginFrame(window.Width, window.Height);
        scene.Draw(overlay.Collect());
        overlay.Draw();
    }
}
