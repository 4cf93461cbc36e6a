using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Desktop;

/// <summary>Stands in for a phone's keyboard: the text being typed, a blinking caret, and how to finish.</summary>
internal sealed class TextBar
{
    private const float Margin = 16;
    private const float Radius = 16;
    private const float Edge = 2;
    private const double BlinkSeconds = 0.5;
    private static readonly Vector2 Size = new(720, 56);

    private readonly World world;
    private readonly Loc loc;
    private readonly SceneObject root;
    private readonly SceneObject frame;
    private readonly CanvasText line;
    private readonly CanvasText hints;
    private (string Text, int Caret, string Composition) shown;
    private bool isCaretLit;
    private double lastEdit;

    public TextBar(World world, Loc loc)
    {
        this.world = world;
        this.loc = loc;
        root = Hints.AddCanvas(world, nameof(TextBar));
        frame = new SceneObject("TextBarFrame", root)
            .With(Hints.AtFoot(Size, Margin))
            .With(new CanvasImage { Color = Palette.Teal, CornerRadius = Radius + Edge });
        Part("TextBarWell", 0, 1, Edge).Add(new CanvasImage { Color = Palette.Ink, CornerRadius = Radius });
        line = Part("TextBarText", 0, 0.6f, Margin).Add(new CanvasText
        {
            Style = Hints.Style with { Size = 26, Anchor = TextAnchor.MiddleLeft },
            Color = Palette.Cream,
        });
        hints = Part("TextBarHints", 0.58f, 1, Margin).Add(new CanvasText
        {
            Style = Hints.Style with { Anchor = TextAnchor.MiddleRight },
            Color = Palette.Cream,
        });
    }

    public Rect Area => CanvasPlacement.Of(frame)!.Value.Rect;

    /// <summary>Without an editor the bar is hidden.</summary>
    public void Show(LineEditor? editor)
    {
        if (editor is not null && !root.IsActive)
            hints.Text = Hints.Join(loc, ["Enter: done", "Esc: cancel"]);
        root.IsActive = editor is not null;
        if (editor is null)
            return;

        var state = (editor.Keyboard.Text, editor.Caret, editor.Composition);
        if (state != shown)
            lastEdit = world.Time.Now;

        var isLit = (int)((world.Time.Now - lastEdit) / BlinkSeconds) % 2 == 0;
        if (state == shown && isLit == isCaretLit)
            return;

        // The caret is a character that takes the well's colour while it is off, so the text around it never shifts.
        (shown, isCaretLit) = (state, isLit);
        line.Text = Markup.Escape(state.Text[..state.Caret]) + Hints.Tinted(state.Composition, Palette.Teal)
            + Hints.Tinted("|", isLit ? Palette.Orange : Palette.Ink) + Markup.Escape(state.Text[state.Caret..]);
    }

    /// <summary>The stretch of the bar between two fractions of its width.</summary>
    private SceneObject Part(string name, float left, float right, float inset) => new SceneObject(name, frame)
        .With(new CanvasRect { AnchorMin = new(left, 0), AnchorMax = new(right, 1), Size = new(-2 * inset, -2 * Edge) });
}
