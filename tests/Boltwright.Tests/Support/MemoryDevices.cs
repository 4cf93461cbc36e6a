/*
 * Stands in for the machine that a world runs on. One object is the screen, the files, the
 * preferences and the resources at once, and NewWorld passes it to the world in each of those
 * roles, together with recorders for sound and links and a scripted web. Tests set the properties
 * up beforehand and read the collections afterwards. The state lives here and not in the world, so
 * a second world made from the same devices finds the files and preferences that the first one
 * left.
 */
using Boltwright.Content;
using Boltwright.Desktop;
using Boltwright.Driver;
using Boltwright.Engine;
using Boltwright.Gameplay;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;

namespace Boltwright.Tests;

/// <summary>Every device at once, in memory, keeping what the game does to it.</summary>
internal sealed class MemoryDevices : IScreen, IFiles, IPreferences, IResources
{
    private readonly Dictionary<string, string> preferences = [];

    public int Width { get; init; } = 960;

    public int Height { get; init; } = 640;

    public float Dpi { get; init; }

    public string Language { get; init; } = "English";

    public string Identifier { get; init; } = "device";

    /// <summary>Serves whatever <see cref="Texts"/> and <see cref="Images"/> lack.</summary>
    public IResources? BuiltIn { get; init; } = new BuiltInResources(isPro: false, AndroidStorefronts.Google);

    public Dictionary<string, string> Texts { get; } = [];

    /// <summary>
    /// Holds paths only. LoadImage answers each of them with a plain white texture.
    /// </summary>
    public HashSet<string> Images { get; init; } = [];

    public Dictionary<string, byte[]> Files { get; init; } = [];

    /// <summary>
    /// Can change in the middle of a test. It stops Write only: reading, deleting and setting
    /// preferences go on working.
    /// </summary>
    public bool IsDiskFull { get; set; }

    public List<string> Logged { get; } = [];

    public SoundRecorder Speakers { get; } = new();

    public LinkRecorder Links { get; } = new(new(NullLogger.Instance));

    public ScriptedWeb Web { get; } = new();

    public Log Log => new(new LineLogger(Logged.Add));

    public string Folder => "/files";

    /// <summary>
    /// Each world gets a new clock set to the same moment, which stands still unless something
    /// advances it.
    /// </summary>
    public World NewWorld() => new(
        new()
        {
            Screen = this,
            Audio = Speakers,
            Files = this,
            Preferences = this,
            Web = Web,
            Links = Links,
            Clock = new FakeTimeProvider(new(2026, 3, 4, 5, 6, 7, default)),
            DeviceIdentifier = Identifier,
            SystemLanguage = Language,
        },
        this, new(1), Log);

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[] Read(string name) => Files.GetValueOrDefault(name) ?? throw new FileNotFoundException("No such file.");

    /// <summary>
    /// The right-hand side is worked out before the entry is stored, so a full disk throws and
    /// leaves the earlier content as it was. The content is copied because a span cannot be kept.
    /// </summary>
    public void Write(string name, ReadOnlySpan<byte> content) =>
        Files[name] = IsDiskFull ? throw new IOException("The disk is full.") : content.ToArray();

    public void Delete(string name) => Files.Remove(name);

    /// <summary>
    /// A key that was never set reads as an empty string, just like one that was set to it.
    /// </summary>
    public string Get(string key) => preferences.GetValueOrDefault(key, "");

    public void Set(string key, string value) => preferences[key] = value;

    /// <summary>
    /// Only null falls through to the built-in resources, so an empty text in Texts still hides the
    /// built-in one. With BuiltIn null, an unknown path gives null.
    /// </summary>
    public string? LoadText(string path) => Texts.GetValueOrDefault(path) ?? BuiltIn?.LoadText(path);

    public Texture? LoadImage(string path) => Images.Contains(path) ? Texture.Solid(path, Color.White) : BuiltIn?.LoadImage(path);

    public void Capture(string fileName) => throw new NotSupportedException();

    public Texture? Decode(byte[] png) => throw new NotSupportedException();
}
