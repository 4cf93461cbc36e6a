using Boltwright.Engine;

namespace Boltwright.Services;

/// <summary>Opens the overlays of game services, advertising and sharing in front of the game.</summary>
/// <param name="translate">Turns an English sentence into the player's language.</param>
public sealed class OverlayKit(World world, Func<string, string> translate)
{
    // In front of the game's screens and of its fade.
    internal const float Depth = 1000;

    public World World => world;

    public string Translate(string english) => translate(english);

    /// <summary>A card of that size in the middle of the dimmed screen. It takes all input until it is closed.</summary>
    public OverlayCard Open(string name, Vector2 size)
    {
        var root = new SceneObject(name) { KeepAcrossScenes = true }
            .With(new Canvas { Depth = Depth, IsModal = true })
            .With(new CanvasImage { Color = OverlayColors.Ink with { A = 0.7f } });
        return new OverlayCard(world.Add(root), size);
    }

    /// <summary>A card with a heading, which is translated, along its top.</summary>
    public OverlayCard Open(string name, Vector2 size, string title)
    {
        var card = Open(name, size);
        card.Title(translate(title));
        return card;
    }
}
