namespace Boltwright.Gameplay;

/// <summary>
/// What covers the screen in a fade. Its alpha runs from 0 to 0.5 in both kinds of interface; it starts opaque.
/// </summary>
internal abstract class FadeCurtain
{
    protected const string Name = "Fade";

    public abstract float Alpha { get; set; }

    public abstract void Show(bool isShown);

    public abstract void Dress(Texture legacyLook, Color canvasLook);

    public virtual void BlockPointer(bool isBlocking)
    {
    }
}

/// <summary>The curtain of the legacy tree, whose input step drops touches by itself.</summary>
internal sealed class LegacyCurtain : FadeCurtain
{
    private readonly TextureElement fadeTexture;

    public LegacyCurtain(SceneObject root, float depth, Vector2 screen, Texture look)
    {
        var fadeMenu = new SceneObject(Name, root)
        {
            Layer = root.Layer,
            Position = new(0, 0, depth),
            LocalScale = Vector3.UnitZ,
        };
        fadeTexture = fadeMenu.Add(new TextureElement { PixelRect = new(0, 0, screen.X, screen.Y), Texture = look });
    }

    public override float Alpha
    {
        get => fadeTexture.Alpha;
        set => fadeTexture.Alpha = value;
    }

    public override void Show(bool isShown) => fadeTexture.IsEnabled = isShown;

    public override void Dress(Texture legacyLook, Color canvasLook) => fadeTexture.Texture = legacyLook;
}

/// <summary>The curtain of the canvas interface: the last child of the canvas, so that it is drawn over all the rest.</summary>
internal sealed class CanvasCurtain : FadeCurtain
{
    private readonly CanvasImage fadeImage = new() { Color = Color.Black };
    private readonly CanvasGroup fadeCanvasGroup = new();

    public CanvasCurtain(SceneObject root, float depth) =>
        new SceneObject(Name, root) { Layer = Layers.Interface, LocalPosition = new(0, 0, depth) }
            .With(CanvasRect.Stretched()).With(fadeImage).With(new CanvasButton { ShowsState = false }).With(fadeCanvasGroup);

    public override float Alpha
    {
        get => fadeImage.Color.A / 2;
        set => fadeImage.Color = fadeImage.Color with { A = value * 2 };
    }

    public override void Show(bool isShown) => fadeImage.IsEnabled = isShown;

    public override void Dress(Texture legacyLook, Color canvasLook) =>
        fadeImage.Color = canvasLook with { A = fadeImage.Color.A };

    public override void BlockPointer(bool isBlocking) => fadeCanvasGroup.BlocksPointer = isBlocking;
}
