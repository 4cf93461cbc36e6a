using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Desktop;

/// <summary>What the key line and the text bar share: a canvas in front of everything, and hints such as "R: reload".</summary>
internal static class Hints
{
    private const float Depth = 2000;
    private const string Gap = "      ";

    public static TextStyle Style { get; } = new(18, FontWeight.Medium) { HasMarkup = true };

    public static SceneObject AddCanvas(World world, string name) => world.Add(
        new SceneObject(name) { KeepAcrossScenes = true, IsActive = false }
            .With(new Canvas { Depth = Depth })
            .With(new CanvasGroup { BlocksPointer = false }));

    /// <summary>A rectangle that rests on the middle of the screen's foot.</summary>
    public static CanvasRect AtFoot(Vector2 size, float margin) =>
        new() { AnchorMin = new(0.5f, 0), AnchorMax = new(0.5f, 0), Size = size, Offset = new(0, margin + size.Y / 2) };

    /// <summary>The hints in the player's language, side by side, each with its key picked out.</summary>
    public static string Join(Loc loc, IEnumerable<string> hints) => string.Join(Gap, hints.Select(hint =>
        loc.L(hint).Split([':', '：'], 2, StringSplitOptions.TrimEntries) is [var key, var effect]
            ? $"<b>{Tinted(key, Palette.Teal)}</b>  {Markup.Escape(effect)}"
            : Markup.Escape(loc.L(hint))));

    public static string Tinted(string text, Color color) =>
        $"<color=#{Channel(color.R):x2}{Channel(color.G):x2}{Channel(color.B):x2}>{Markup.Escape(text)}</color>";

    private static int Channel(float level) => Maths.Round(level * byte.MaxValue);
}
