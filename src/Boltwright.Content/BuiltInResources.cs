using System.Collections.Concurrent;
using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>
/// The texts and pictures built into the game, for an edition ("free" or "pro") and a store ("google" or "amazon").
/// </summary>
public sealed class BuiltInResources(string edition, string store) : IResources
{
    /// <summary>Pixels per design pixel for each suffix of an image's name. Every name ends with the last.</summary>
    private static readonly (string Suffix, float Density)[] Resolutions = [("@4x", 2), ("@2x~ipad", 2), ("@2x", 1), ("", 0.5f)];

    private readonly ConcurrentDictionary<string, Texture?> textures = new();

    public string? LoadText(string path) => path switch
    {
        "Brevinta/ProSetting" => edition == "pro" ? "True" : "False",
        "Brevinta/AndroidStorefront" => store == "amazon" ? "Amazon" : "Google",
        _ => EmbeddedText.Find(path + ".txt"),
    };

    public Texture? LoadImage(string path) => textures.GetOrAdd(path, MakeTexture);

    private static Texture? MakeTexture(string path)
    {
        var (suffix, density) = Resolutions.First(resolution => path.EndsWith(resolution.Suffix, StringComparison.Ordinal));
        return PictureLibrary.Find(path[..^suffix.Length])?.ToTexture(path, density);
    }
}
