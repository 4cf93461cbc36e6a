using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Desktop;

/// <summary>The line at the screen's foot that names the keys, wherever they do more than point.</summary>
internal sealed class KeyLine
{
    private const float Height = 32;
    private const float Margin = 8;
    private const float Padding = 32;

    /// <summary>From here up, characters are as wide as they are tall. Others are about half that.</summary>
    private const char FirstWideCharacter = '\u2E80';

    private readonly Loc loc;
    private readonly SceneObject root;
    private readonly CanvasRect plate = Hints.AtFoot(new(0, Height), Margin);
    private readonly CanvasText text = new() { Style = Hints.Style, Color = Palette.Cream };
    private (Activity, bool, bool) shown;

    public KeyLine(World world, Loc loc)
    {
        this.loc = loc;
        root = Hints.AddCanvas(world, nameof(KeyLine));
        var panel = new SceneObject("KeyLinePlate", root)
            .With(plate)
            .With(new CanvasImage { Color = Palette.Ink with { A = 0.75f }, CornerRadius = Height / 2 });
        new SceneObject("KeyLineText", panel).With(CanvasRect.Stretched(growth: new(-Padding / 2, 0))).Add(text);
    }

    public void Show(Activity activity, bool aimsWithMouse, bool isCaptured)
    {
        if (shown == (activity, aimsWithMouse, isCaptured))
            return;

        shown = (activity, aimsWithMouse, isCaptured);
        var aiming = aimsWithMouse ? "Click: aim again" : "Drag on the left: aim";
        string[] hints = activity switch
        {
            Activity.Shooting when isCaptured => ["Click: fire", "R: reload", "Esc: free the pointer"],
            Activity.Planting when isCaptured => ["Click: plant", "Esc: free the pointer"],
            Activity.Shooting => [aiming, "Space: fire", "R: reload"],
            Activity.Planting => [aiming, "Space: plant"],
            _ => [],
        };

        root.IsActive = hints.Length > 0;
        text.Text = Hints.Join(loc, hints);
        plate.Size = new(Padding + RoughWidth(text.Text), Height);
    }

    /// <summary>A guess will do: a text that outgrows its plate is set a little smaller.</summary>
    private static float RoughWidth(string markup) => Hints.Style.Size * Markup.Parse(markup).SelectMany(run => run.Text)
        .Sum(character => character switch { ' ' => 0.25f, >= FirstWideCharacter => 1, > '\u00FF' => 0.6f, _ => 0.52f });
}
