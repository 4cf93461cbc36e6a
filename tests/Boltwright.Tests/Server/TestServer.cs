/*
 * Supplies the requests and the running server for tests of the scripts. A ScriptCall is built by
 * one of its factory methods, altered with With if need be, and sent by SendTo or, when success is
 * expected, by TestServer.Ask. With puts the changed field last and leaves the check value as it
 * was, so changing a field that the check covers also makes the check wrong. TestServer owns the
 * folder, the clock and the client, and all three outlive a Restart.
 */
using System.Net;
using Boltwright.Driver;
using Boltwright.Protocol;
using Boltwright.Server;
using Dapper;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Boltwright.Tests;

/// <summary>One request to a script: a form when it is posted, otherwise a query.</summary>
internal sealed record ScriptCall(string Script, bool IsPost, params (string Name, string Value)[] Fields)
{
    /// <summary>
    /// Two shots, parted by an empty field, in the form that ShotRecord writes.
    /// </summary>
    public const string Shots = ".53,3,-2.2,13,,1.2,-21.5,4.6,8";

    public static ScriptCall CheckIn(string device) => new(GameScripts.CheckIn, false, ("tag", device), ("DeviceID", device));

    /// <summary>
    /// The check value is worked out from the same device and code that are sent, so the two must
    /// be changed together.
    /// </summary>
    public static ScriptCall AddFriend(string device, string code) => new(
        GameScripts.AddFriend, false, ("tag", device), ("code", code), ("vcode", Text(CheckValues.FriendCode(device, code))));

    public static ScriptCall Claim(string device) =>
        new(GameScripts.ClaimPrize, false, ("tag", device), ("vcode", Text(CheckValues.PrizeClaim(device))));

    /// <summary>
    /// The name is escaped here and once more by the form encoding in SendTo, so the script still
    /// sees escaped text after decoding the form. The check value covers that escaped name.
    /// </summary>
    public static ScriptCall Score(string device, string name, int score, int board = 1) => new(
        GameScripts.PostScore, true, ("uID", device), ("tag", UrlText.Escape(name)), ("game", "Boltwright"), ("cat", Text(board)),
        ("score", Text(score)), ("vcode", Text(CheckValues.ScorePost(UrlText.Escape(name), "Boltwright", board, score))));

    public static ScriptCall Board(string device) =>
        new(GameScripts.BoardPage, false, ("game", "Boltwright"), ("uID", device), ("cat", "1"));

    /// <summary>
    /// With opponent 0 this is an ordinary search; otherwise it names a match by ID and asks for
    /// that opponent's other matches.
    /// </summary>
    public static ScriptCall Search(string device, int level, int set, int opponent = 0) => new(
        GameScripts.RetrieveMatch, true, ("SystemName", "Boltwright"), ("DeviceID", device), ("GameMode", Text(level)),
        ("OpponentDatabaseID", Text(opponent)), ("Advantage", Text(set)), ("Level", "1"), ("Wins", "0"), ("Losses", "0"));

    /// <summary>
    /// The set is written twice, as Advantage and at the end of MatchPrefix, after the two gun
    /// records.
    /// </summary>
    public static ScriptCall Upload(string device, string name, int level, int set, int seed = -57) => new(
        GameScripts.ReportMatch, true, ("SystemName", "Boltwright"), ("DeviceID", device), ("Advantage", Text(set)),
        ("Level", "1"), ("GameMode", Text(level)), ("PlayerName", UrlText.Escape(name)), ("RandomSeed", Text(seed)),
        ("MatchPrefix", $"-1,1,0,0,,0,1,-1,2,,,{set}"), ("MatchAction", Shots));

    /// <summary>The same call with one field changed, or left out when the value is null.</summary>
    public ScriptCall With(string name, string? value) =>
        this with { Fields = [.. Fields.Where(field => field.Name != name), .. value is null ? [] : new[] { (name, value) }] };

    public async Task<(HttpStatusCode Status, string Text)> SendTo(HttpClient http)
    {
        // Encodes the fields once for both uses: as the body of a post, or as text for the query.
        using var form = new FormUrlEncodedContent(Fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        var path = GameScripts.Root + Script;
        using var reply = await (IsPost ? http.PostAsync(path, form) : http.GetAsync($"{path}?{await form.ReadAsStringAsync()}"));
        // The status is returned rather than thrown, so that tests can look at refusals.
        return (reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    private static string Text(int number) => Invariant.Text(number);
}

/// <summary>The real server on a loopback port, with a data folder and a clock of its own.</summary>
internal sealed class TestServer : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private GameServer server;

    public TestServer(Func<GameServerOptions, GameServerOptions>? adjust = null)
    {
        var options = new GameServerOptions(folder.Path) { Clock = Clock };
        options = adjust?.Invoke(options) ?? options;
        server = GameServer.Start(options);
        Address = server.Address;
        // Records the address that the server really got, so that Restart opens the same port and
        // Http stays usable.
        Options = options with { Urls = Address.ToString() };
        Http = new HttpClient { BaseAddress = Address };
    }

    /// <summary>
    /// Noon UTC on 1 January 2030, which is 1893499200 in Unix seconds. It keeps its time across a
    /// Restart because Options holds it.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public GameServerOptions Options { get; }

    public Uri Address { get; }

    public HttpClient Http { get; }

    /// <summary>
    /// A refusal fails the test at once, with the server's reply as the message.
    /// </summary>
    public async Task<string> Ask(ScriptCall call)
    {
        var (status, text) = await call.SendTo(Http);
        Assert.True(status == HttpStatusCode.OK, text);
        return text;
    }

    /// <summary>
    /// Takes the second field of a reply such as 3:code:0:time. This is a real check-in: it creates
    /// a new player, and it uses up a piece of waiting news.
    /// </summary>
    public async Task<string> CodeOf(string device) => GameScripts.Fields(await Ask(ScriptCall.CheckIn(device)))[1];

    /// <summary>Works on the data as an operator would, and answers with the first number that the statement gives.</summary>
    public long Sql(string statement)
    {
        // Without pooling the file is let go when the connection closes, so it cannot hinder
        // deleting the folder. A statement that gives no rows, such as an UPDATE, answers 0.
        using var db = new SqliteConnection($"Data Source={Path.Combine(Options.DataFolder, GameServer.DataFile)};Pooling=false");
        return db.ExecuteScalar<long>(statement);
    }

    public void Stop() => server.Dispose();

    /// <summary>Starts again on the same port and the same data.</summary>
    public void Restart()
    {
        // The old server must release the port and the data before the new one starts.
        Stop();
        server = GameServer.Start(Options);
    }

    public void Dispose()
    {
        Http.Dispose();
        Stop();
        // Last, because the server uses the folder until it stops.
        folder.Dispose();
    }
}
