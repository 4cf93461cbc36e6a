namespace Boltwright.Gameplay;

/// <summary>What covers the screen in a fade. Its alpha runs from 0 to 0.5 in both kinds of interface, and it starts opaque.</summary>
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
    private readonly TextureElement picture;

    public LegacyCurtain(SceneObject root, float depth, Vector2 screen, Texture look)
    {
        var curtain = new SceneObject(Name, root) { Layer = root.Layer, Position = new(0, 0, depth), LocalScale = Vector3.UnitZ };
        picture = curtain.Add(new TextureElement { PixelRect = new(0, 0, screen.X, screen.Y), Texture = look });
    }

    public override float Alpha
    {
        get => picture.Alpha;
        set => picture.Alpha = value;
    }

    public override void Show(bool isShown) => picture.IsEnabled = isShown;

    public override void Dress(Texture legacyLook, Color canvasLook) => picture.Texture = legacyLook;
}

/// <summary>The curtain of the canvas interface: the last child of the canvas, so that it is drawn over all the rest.</summary>
internal sealed class CanvasCurtain : FadeCurtain
{
    private readonly CanvasImage image = new() { Color = Color.Black };
    private readonly CanvasGroup group = new();

    public CanvasCurtain(SceneObject root, float depth) =>
        new SceneObject(Name, root) { Layer = Layers.Interface, LocalPosition = new(0, 0, depth) }
            .With(CanvasRect.Stretched()).With(image).With(new CanvasButton { ShowsState = false }).With(group);

    public override float Alpha
    {
        get => image.Color.A / 2;
        set => image.Color = image.Color with { A = value * 2 };
    }

    public override void Show(bool isShown) => image.IsEnabled = isShown;

    public override void Dress(Texture legacyLook, Color canvasLook) => image.Color = canvasLook with { A = image.Color.A };

    public override void BlockPointer(bool isBlocking) => group.BlocksPointer = isBlocking;
}
