using Boltwright.Protocol;

namespace Boltwright.Content;

/// <summary>The pictures of the level screen, "Level0" onward, painted from the structures themselves.</summary>
internal static class LevelTiles
{
    private const int Width = 164;
    private const int Height = 72;

    private static readonly ModelPicture Painter = new(View: new(10, -12, 0)) { Margin = 0.01f };

    public static IEnumerable<(string Name, Picture Picture)> All =>
        Level.All.Select((level, index) => ("Level" + Invariant.Text(index), Tile(level)));

    private static Picture Tile(Level level) =>
        new(Width, Height, (width, height) => Painter.Paint(TargetModels.Portrait(level), width, height));
}
