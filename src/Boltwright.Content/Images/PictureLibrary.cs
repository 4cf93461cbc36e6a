using System.Collections.Frozen;

namespace Boltwright.Content;

/// <summary>Every interface picture, by image name.</summary>
internal static class PictureLibrary
{
    /// <summary>One line for each group of pictures, such as <c>LevelTiles.All</c>; a group lives in a file of its own.</summary>
    private static readonly IEnumerable<(string Name, Picture Picture)>[] Groups =
    [
        HudPictures.All,
        TitlePictures.All,
        MorePictures.All,
        WorkshopPictures.All,
        LevelTiles.All,
    ];

    private static readonly FrozenDictionary<string, Picture> Pictures =
        Groups.SelectMany(group => group).ToDictionary(entry => entry.Name, entry => entry.Picture).ToFrozenDictionary();

    public static IEnumerable<string> Names => Pictures.Keys;

    public static Picture? Find(string name) => Pictures.GetValueOrDefault(name);
}
