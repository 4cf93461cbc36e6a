using System.Collections.Concurrent;
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>The texts and pictures built into the game, for one edition and one store.</summary>
public sealed class BuiltInResources(bool isPro, AndroidStorefronts store) : IResources
{
    /// <summary>Pixels per design pixel for each suffix of an image's name. Every name ends with the last.</summary>
    private static readonly (string Suffix, float Density)[] Resolutions =
        [("@4x", 2), (Settings.QuadrupleSuffix, 2), (Settings.DoubleSuffix, 1), ("", 0.5f)];

    private readonly ConcurrentDictionary<string, Texture?> textures = new();

    public string? LoadText(string path) => path switch
    {
        Settings.ProPath => isPro.ToString(),
        Menus.AndroidStorefrontPath => store.ToString(),
        _ => EmbeddedText.Find(path + ".txt"),
    };

    public Texture? LoadImage(string path) => textures.GetOrAdd(path, MakeTexture);

    private static Texture? MakeTexture(string path)
    {
        var (suffix, density) = Resolutions.First(resolution => path.EndsWith(resolution.Suffix, StringComparison.Ordinal));
        return PictureLibrary.Find(path[..^suffix.Length])?.ToTexture(path, density);
    }
}
