namespace Boltwright.Gameplay;

/// <summary>The texts of the display language. A key without a text is shown as it stands, so no label is empty.</summary>
public sealed class Loc(Settings settings, IResources resources, Log log)
{
    private readonly Dictionary<string, string> localizationDictionary = [];

    /// <summary>Where the texts and pictures of the display language are kept among the resources.</summary>
    public string Folder => $"Localization/{settings.Language}/";

    /// <summary>A text in capitals. German writes its sharp s as two letters there, which plain upper-casing does not.</summary>
    public static string Capitals(string text) => text.Replace("ß", "ss").ToUpperInvariant();

    public string L(string key) => localizationDictionary.GetValueOrDefault(key.ToLowerInvariant(), key);

    public void LoadResource()
    {
        if ((resources.LoadText(Folder + settings.Language) ?? resources.LoadText(Folder + "Localizable")) is { } asset)
            LoadLanguage(asset);
        else
            log.Error("Missing localization file!");
    }

    /// <summary>Reads lines of the form "key" = "text" and skips all others.</summary>
    public void LoadLanguage(string asset)
    {
        localizationDictionary.Clear();
        foreach (var line in asset.Split('\n', '\r'))
        {
            if (line.Split('"') is not [_, var key, _, var text, ..]
                || localizationDictionary.TryAdd(key.ToLowerInvariant(), text))
                continue;

            log.Warning($"Duplicate key '{key}' in language file '{asset}' detected.");
            log.Error($"Error: The key has a text already. - Key is: {key.ToLowerInvariant()}");
        }
    }

    /// <summary>Replaces each key in double quotes by its text. A key written in capitals gives a result in capitals.</summary>
    public string TranslateQuoted(string text)
    {
        // Counted up front, so that a translation with quotes of its own cannot keep this going.
        for (var passes = text.Count('"') / 2; passes > 0 && text.Split('"') is [_, var key, _, ..]; passes--)
        {
            text = text.Replace($"\"{key}\"", L(key));
            if (key is [_, var second, ..] && second == char.ToUpperInvariant(second))
                text = Capitals(text);
        }

        return text;
    }
}
