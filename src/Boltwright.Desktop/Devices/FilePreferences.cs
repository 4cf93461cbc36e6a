/*
 * Keeps string preferences in memory and mirrors them to one JSON file through IFiles. The
 * constructor reads the file once; after that Get answers from the dictionary alone, and a Set
 * that changes something writes the whole dictionary back. Read and write failures are logged, so
 * the game runs on with what is in memory.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Boltwright.Engine;

namespace Boltwright.Desktop;

/// <summary>Preferences in one JSON file that is written on every change. A damaged file counts as an empty one.</summary>
public sealed partial class FilePreferences : IPreferences
{
    public const string FileName = "preferences.json";

    private readonly IFiles files;
    private readonly Log log;
    private readonly Dictionary<string, string?> values;

    public FilePreferences(IFiles files, Log log)
    {
        this.files = files;
        this.log = log;
        // Load gives null for a missing or unreadable file, and also when the JSON itself is the
        // word null.
        values = Load() ?? [];
    }

    public string Get(string key) => values.GetValueOrDefault(key) ?? "";

    public void Set(string key, string value)
    {
        // Setting an absent key to "" also stops here, because Get reports absent keys as "".
        if (value == Get(key))
            return;

        if (value == "")
            values.Remove(key);
        else
            values[key] = value;

        try
        {
            files.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(values, Format.Default.Values));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The new value stays in memory, and the next successful write includes it.
            log.Error($"The preferences were not saved: {error.Message}");
        }
    }

    private Dictionary<string, string?>? Load()
    {
        try
        {
            return files.Exists(FileName) ? JsonSerializer.Deserialize(files.Read(FileName), Format.Default.Values) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Error($"The preferences cannot be read: {error.Message}");
            return null;
        }
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string?>), TypeInfoPropertyName = "Values")]
    private sealed partial class Format : JsonSerializerContext;
}
