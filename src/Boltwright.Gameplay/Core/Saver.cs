namespace Boltwright.Gameplay;

/// <summary>
/// All of the player's progress: one flat map from text to text, kept in memory and written whole to one file. Only
/// <see cref="Save"/> touches the disk.
/// </summary>
public sealed class Saver(IFiles files, Log log)
{
    public const string FileName = "faults.def";

    private static readonly DateTime MissingDate = new(2011, 1, 1, 1, 1, 1);

    private Dictionary<string, string> data = [];

    private delegate bool Parser<T>(string text, out T value);

    /// <summary>The file has been read, or the store has been written to. Either way it must not be opened over again.</summary>
    public bool IsOpen { get; private set; }

    public string Get(string key) => data.GetValueOrDefault(key, "");

    public int GetInt(string key) => Read(key, Invariant.TryParse, 0);

    public float GetFloat(string key) => Read(key, Invariant.TryParse, 0f);

    public bool GetBoolean(string key) => Read(key, bool.TryParse, false);

    public DateTime GetDate(string key) => Read(key, Invariant.TryParse, MissingDate);

    /// <summary>Text that the file format cannot hold is refused, and the key keeps what it had.</summary>
    public void Set(string key, string value)
    {
        if (!SaveFile.CanHold(key) || !SaveFile.CanHold(value))
        {
            log.Warning("A value with a grave accent or a line break cannot be stored.");
            return;
        }

        data[key] = value;
        IsOpen = true;
    }

    public void Set(string key, int value) => Set(key, Invariant.Text(value));

    public void Set(string key, float value) => Set(key, Invariant.Text(value));

    public void Set(string key, bool value) => Set(key, value ? bool.TrueString : bool.FalseString);

    public void Set(string key, DateTime value) => Set(key, Invariant.Text(value));

    public void Add(string key, int amount) => Set(key, GetInt(key) + amount);

    public void Save()
    {
        try
        {
            files.Write(FileName, SaveFile.Write(data));
            IsOpen = true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Error("Error: " + failure.Message);
        }
    }

    public void Open()
    {
        try
        {
            data = ReadOrSetAside(files.Read(FileName)) ?? [];
            IsOpen = true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or FormatException)
        {
            log.Error("Error: " + failure.Message);
        }
    }

    /// <summary>The next save replaces a rejected file, so a copy is kept from which the progress may yet be rescued.</summary>
    private Dictionary<string, string>? ReadOrSetAside(byte[] content)
    {
        Dictionary<string, string>? entries = null;
        try
        {
            return entries = SaveFile.Read(content);
        }
        finally
        {
            if (entries is null)
                files.Write(FreeNameForRejected(), content);
        }
    }

    private string FreeNameForRejected() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{FileName}.rejected{number}").First(name => !files.Exists(name));

    private T Read<T>(string key, Parser<T> parse, T missing) =>
        !data.TryGetValue(key, out var text) ? missing
        : parse(text, out var value) ? value
        : throw new FormatException($"The stored {key} is not a {typeof(T).Name}.");
}
