namespace Boltwright.Server;

/// <summary>Text files that are built into the server.</summary>
internal static class ShippedFiles
{
    public static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShippedFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
