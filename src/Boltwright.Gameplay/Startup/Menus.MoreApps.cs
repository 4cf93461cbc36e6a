namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    /// <summary>Begins the name of each tile, and is the image name that stands for its game's picture.</summary>
    private const string MoreTile = "MORE";
    private const float ComingSoonAlpha = 0.9f;

    private static int TileNumber(string name) => name[^1] - '0';

    /// <summary>What the current store knows a promoted game by; empty when it is not there, or there is no such game.</summary>
    private string StoreIDOf(int number) => App.MoreApps.ElementAtOrDefault(number) is { } game
        ? IsAmazon ? game.BundleIDAmazon : game.BundleIDGoogle
        : "";

    /// <summary>Dims a tile whose game cannot be had, and gives the name of its picture.</summary>
    private string ProcessMoreImage(SceneObject tile)
    {
        var number = TileNumber(new ElementName(tile.Name).Short);
        if (StoreIDOf(number) == "")
        {
            tile.Require<TextureElement>().Color = Tints.Dimmed;
            foreach (var label in tile.Children)
            {
                label.Get<TextElement>()?.Alpha = ComingSoonAlpha;
                label.IsActive = true;
            }
        }

        return App.MoreApps.ElementAtOrDefault(number) is { } game ? "More" + game.ImageName : "";
    }

    private void ProcessMoreImages(SceneObject parent)
    {
        var tiles = parent.Children.Where(child => child.Name == "MoreButton").ToArray();
        foreach (var (number, (tile, game)) in tiles.Zip(App.MoreApps).Index())
        {
            tile.Require<CanvasImage>().Texture = FindImage("More" + game.ImageName);
            if (tile.Find("MoreComingSoon") is not { } comingSoon)
            {
                Log.Error("Missing MoreComingSoon text on " + game.ImageName);
                return;
            }

            var button = tile.Require<CanvasButton>();
            button.IsInteractable = StoreIDOf(number) != "";
            comingSoon.IsActive = !button.IsInteractable;
            AddButtonListener(button, MoreLinkOpen, number);
        }

        if (tiles.Length > App.MoreApps.Count)
            Log.Error($"Expecting {tiles.Length} App.MoreApps entries. Only {App.MoreApps.Count} present");
    }

    private void MoreWasPressed(string name) => MoreLinkOpen(TileNumber(name));

    private void MoreLinkOpen(int number)
    {
        if (StoreIDOf(number) is not "" and var id)
            OpenStorePage(id);
    }
}
