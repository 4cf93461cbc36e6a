namespace Boltwright.Content;

/// <summary>The workshop's other games: each as a tile of the more-apps screen, and as a poster for the ads.</summary>
internal static class MorePictures
{
    private static readonly string[] Games =
        ["KiteKeeper", "MarbleMill", "PocketOrchard", "TinTugboat", "LanternMoth", "SnowStacker"];

    public static IEnumerable<(string Name, Picture Picture)> All => Games.SelectMany(game => new[]
    {
        ($"More{game}", Picture.SvgFile(240, 150, PathOf(game))),
        ($"Poster{game}", Picture.SvgFile(512, 320, PathOf(game))),
    });

    private static string PathOf(string game) => $"Images/More/More{game}.svg";
}
