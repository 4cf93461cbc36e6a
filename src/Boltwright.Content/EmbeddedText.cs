namespace Boltwright.Content;

/// <summary>The text and SVG files built into this assembly, by their path in the project.</summary>
internal static class EmbeddedText
{
    public static string? Find(string path)
    {
        using var stream = typeof(EmbeddedText).Assembly.GetManifestResourceStream(path);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }

    public static string Read(string path) => Find(path) ?? throw new FileNotFoundException("No such built-in file.", path);
}
