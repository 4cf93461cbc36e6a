/*
 * Tests the parts that touch the machine: files, preferences, the program that opens links, and
 * web requests. They use real files in a temporary folder, real shell processes and a local test
 * server. Links and requests finish in the background, so tests that start them poll IsBusy for up
 * to a minute before reading results. LinkOpenerTests changes an environment variable of the whole
 * process, so it belongs to a collection that doesn't run in parallel with others.
 */
using Boltwright.Desktop;
using Boltwright.Driver;
using Boltwright.Engine;
using Boltwright.Protocol;
using Microsoft.Extensions.Logging.Abstractions;

namespace Boltwright.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly Log log = new(NullLogger.Instance);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Drafts_of_dead_runs_are_swept_up_and_a_failed_write_leaves_none()
    {
        // This name has the form of a draft, with a GUID in the middle, and the other has only the
        // ending. Both are made an hour old, so only the name can decide which is swept up.
        var abandoned = Path.Combine(folder.Path, $"save.{Guid.NewGuid():N}.tmp");
        var someoneElses = Path.Combine(folder.Path, "notes.tmp");
        foreach (var file in new[] { abandoned, someoneElses })
        {
            File.WriteAllText(file, "");
            File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddHours(-1));
        }

        var files = DiskFiles.Open(folder.Path);
        // A folder already holding the name makes the write fail. GetFiles doesn't list folders,
        // so the last assertion sees only files: the stranger's file must remain, and no draft,
        // old or new.
        Directory.CreateDirectory(Path.Combine(folder.Path, "blocked"));

        Assert.ThrowsAny<IOException>(() => files.Write("blocked", [1]));
        Assert.Equal([someoneElses], Directory.GetFiles(folder.Path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"UseGyro\": 7}")]
    [InlineData("{\"UseGyro\": null}")]
    public void Preferences_and_the_device_identifier_outlive_the_run_even_after_a_damaged_file(string damaged)
    {
        var files = DiskFiles.Open(folder.Path);
        // The damage is done before the preferences are opened: an empty file, a JSON null, a
        // number and a null in place of text. Each must read as if nothing were stored.
        File.WriteAllText(Path.Combine(folder.Path, FilePreferences.FileName), damaged);

        var first = new FilePreferences(files, log);
        Assert.Equal("", first.Get("UseGyro"));
        var identifier = DeviceIdentity.Of(first);
        first.Set("ShareEmail", "two\nlines \"quoted\" 日本語");

        // A second object over the same folder plays the part of the next run, so it can only know
        // what the first one wrote to disk.
        var second = new FilePreferences(files, log);
        Assert.Equal("two\nlines \"quoted\" 日本語", second.Get("ShareEmail"));
        Assert.Equal(identifier, DeviceIdentity.Of(second));
        Assert.Matches("^[0-9a-f]{32}$", identifier);
    }

    [Theory]
    [InlineData("exit 0", "mailto:?subject=Tom%27s&body=a%20b%26c", true, false)]
    [InlineData("exit 4", "mailto:?subject=Hi", true, true)]
    [InlineData("exit 0", "amzn://apps/android?p=example.game&tag=t", false, true)]
    [InlineData("exit 0", "javascript:alert(1)", false, true)]
    [InlineData(null, "https://page.example/", false, true)]
    public void A_link_that_nothing_opens_is_reported_once_and_one_that_opens_never(
        string? handler, string url, bool isHandedOn, bool isRefused)
    {
        // The opener notes the address that it was given, and then ends as the handler that it started would.
        var handed = Path.Combine(folder.Path, "handed");
        // After sh -c, the word "opener" becomes $0 and the address added behind it becomes $1. A
        // null handler names a program that doesn't exist, so the start itself fails.
        string[] opener = handler is null
            ? [Path.Combine(folder.Path, "no-opener")]
            : ["sh", "-c", $"printf '%s' \"$1\" > '{handed}'; {handler}", "opener"];
        var links = new SystemLinks(log, opener);

        links.Open(url);

        Assert.True(SpinWait.SpinUntil(() => !links.IsBusy, TimeSpan.FromMinutes(1)));
        Assert.Equal(isHandedOn ? url : null, File.Exists(handed) ? File.ReadAllText(handed) : null);
        Assert.Equal(isRefused ? url : null, links.TakeRefused());
        // Taking the refused address also clears it, which is what limits the report to one.
        Assert.Null(links.TakeRefused());
    }

    [Theory]
    [InlineData("http://game.example/System/")]
    [InlineData("http://127.0.0.1.game.example/")]
    [InlineData("file:///etc/hostname")]
    [InlineData("not an address")]
    public void A_request_that_would_be_unsafe_is_never_sent(string url)
    {
        using var web = new HttpWeb();

        // There is no wait here, so the request must already have failed when Get returns. The
        // second address only begins like the local machine's and is really a name under another
        // domain.
        Assert.True(web.Get(url) is { IsDone: true, Succeeded: false });
    }

    [Fact]
    public void Requests_end_with_the_reply_or_with_a_failure()
    {
        using var server = new TestServer();
        using var web = new HttpWeb();
        // The name has a letter outside ASCII and an ampersand, either of which would spoil the
        // form if it were sent unencoded.
        var upload = ScriptCall.Upload("device", "Zoë & co", level: 1, set: 0);
        var form = upload.Fields.Select(field => KeyValuePair.Create(field.Name, field.Value)).ToArray();
        string Script(string name) => new Uri(server.Address, GameScripts.Root + name).ToString();

        WebRequest[] requests =
        [
            web.Get(Script(GameScripts.CheckIn) + "?tag=device&DeviceID=device"),
            web.Post(Script(upload.Script), form),
            web.Get(Script("missing.php")),
            web.Get(GameSession.NoServer.ToString()),
        ];

        Assert.True(SpinWait.SpinUntil(() => !web.IsBusy, TimeSpan.FromMinutes(1)));
        Assert.All(requests, request => Assert.True(request.IsDone));
        // The results are compared in the order of the array: the two known scripts succeed, while
        // the missing script and the address without a server fail.
        Assert.Equal([true, true, false, false], requests.Select(request => request.Succeeded));
    }
}

/// <summary>Tests that change this process's environment run alone, so that no other test's program inherits the change.</summary>
[CollectionDefinition(nameof(ChangesEnvironment), DisableParallelization = true)]
public sealed class ChangesEnvironment;

[Collection(nameof(ChangesEnvironment))]
public sealed class LinkOpenerTests : IDisposable
{
    private const string Preload = "LD_PRELOAD";

    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Read while the instance is being built, so it holds the value from before the test changes
    /// it. If it was unset this is null, and restoring null removes the variable again.
    /// </summary>
    private readonly string? preloaded = Environment.GetEnvironmentVariable(Preload);

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(Preload, preloaded);
        folder.Dispose();
    }

    [Fact]
    public void The_opener_gets_the_games_environment_but_not_a_library_preloaded_into_the_game()
    {
        var reported = Path.Combine(folder.Path, "environment");
        Environment.SetEnvironmentVariable(Preload, Path.Combine(folder.Path, "spy.so"));
        var links = new SystemLinks(new(NullLogger.Instance), ["sh", "-c", $"env > '{reported}'", "opener"]);

        links.Open("https://page.example/");

        Assert.True(SpinWait.SpinUntil(() => !links.IsBusy, TimeSpan.FromMinutes(1)));
        // Only the part before the first equals sign is kept, since the check is about which
        // variables are passed on. PATH shows that the environment as a whole was.
        var names = File.ReadAllLines(reported).Select(line => line.Split('=')[0]).ToList();
        Assert.Contains("PATH", names);
        Assert.DoesNotContain(Preload, names);
        Assert.Null(links.TakeRefused());
    }
}
