/*
 * Starts a server in a temporary folder, writes its players straight into the database, and then
 * times requests or counts shots against it. The two timing methods only describe a request, and
 * MedianMilliseconds sends it for random players. LostShots opens live links instead and drives
 * them all from the calling thread. Players are numbered from 1, and the device names in the
 * requests must match those that Fill writes.
 */
using System.Diagnostics;
using System.Text;
using Boltwright.Driver;
using Boltwright.Protocol;
using Boltwright.Server;
using Boltwright.Services;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Boltwright.Benchmarks;

/// <summary>The real server on a loopback socket, filled with made-up players who each have a score and a match.</summary>
internal sealed class ServerLoad : IDisposable
{
    /// <summary>
    /// These replies are timed like the rest but left out of the median.
    /// </summary>
    private const int WarmUps = 100;
    private const int Requests = 300;

    // All matches are on one level and all scores on one board, which is the hardest case for both.
    private const string Fill =
        """
        BEGIN;
        WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < @players)
            INSERT INTO players (id, device, code, name) SELECT n, 'device' || n, printf('%06d', n), 'Player ' || n FROM numbers;
        INSERT INTO scores SELECT '1', id, id * 7919 % 50021 FROM players;
        INSERT INTO matches (player, level, block_set, seed, gun, shots) SELECT id, 1, id % 5, 57, '0,1,0,0', @shots FROM players;
        COMMIT;
        """;

    private readonly TemporaryFolder folder = new();
    private readonly int players;
    private readonly GameServer server;
    private readonly HttpClient http;

    public ServerLoad(int players)
    {
        this.players = players;
        // Fill inserts into tables that it does not create, so the server has to start first.
        server = GameServer.Start(new GameServerOptions(folder.Path));
        // The proxy is off so that the system's settings cannot divert the loopback requests.
        http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(server.Address, GameScripts.Root) };

        // Without pooling, disposing the connection closes the file, so no idle handle outlives
        // the filling.
        using var db = new SqliteConnection($"Data Source={Path.Combine(folder.Path, GameServer.DataFile)};Pooling=false");
        // Each match gets the same 60 shots.
        var shots = string.Join(MatchActionText.Separator, Enumerable.Repeat(".53,-21.5,4.6,8", 60));
        db.Execute(Fill, new { players, shots });
    }

    /// <summary>
    /// The player's number also picks an advantage from 0 to 5, so the searches vary.
    /// </summary>
    public double SearchMilliseconds() => MedianMilliseconds(player => new(HttpMethod.Post, GameScripts.RetrieveMatch)
    {
        Content = new StringContent(
            $"SystemName=Boltwright&DeviceID=device{player}&GameMode=1&OpponentDatabaseID=0&Advantage={player % 6}"
                + "&Level=1&Wins=0&Losses=0",
            Encoding.ASCII,
            "application/x-www-form-urlencoded"),
    });

    public double BoardPageMilliseconds() =>
        MedianMilliseconds(player => new(HttpMethod.Get, $"{GameScripts.BoardPage}?game=Boltwright&uID=device{player}&cat=1"));

    /// <summary>Every player of every room fires at that rate; answers with the number of shots that never arrived.</summary>
    public int LostShots(int rooms, int shotsPerSecond, int seconds)
    {
        var (seated, arrived) = (0, 0);
        // Two links make a room, so 100 rooms take device1 to device200. ToList opens them once; a
        // lazy sequence would open new ones each time it was read.
        var links = Enumerable.Range(1, 2 * rooms).Select(player =>
        {
            var link = new ServicesLink(Task.FromResult(server.Address));
            link.News += news =>
            {
                seated += news.Kind == RoomEventKind.Connected ? 1 : 0;
                arrived += news.Kind == RoomEventKind.Message ? 1 : 0;
            };
            link.SignIn(new PlayerIdentity($"device{player}", ""), _ => { });
            link.Tell(nameof(IServicesHub.QuickMatch), 1);
            return link;
        }).ToList();
        // Firing waits until each link has been told of its connection, or until the time limit
        // runs out.
        DeliverUntil(() => seated == links.Count);

        var shot = new RoomEnvelope("Camera", "OpponentFire", "-21.53125,4.612345,8.5").ToBytes();
        // 10 shots a second for 5 seconds make 50 volleys, or 10,000 shots from 200 links.
        var volleys = shotsPerSecond * seconds;
        var clock = Stopwatch.StartNew();
        for (var volley = 1; volley <= volleys; volley++)
        {
            links.ForEach(link => link.Tell(nameof(IServicesHub.Send), shot));
            // Each volley is timed from the common start, so a late one does not push back the
            // rest: at 10 a second, volley 3 waits for 0.3 seconds. Arriving news is delivered
            // meanwhile.
            DeliverUntil(() => clock.Elapsed.TotalSeconds * shotsPerSecond >= volley);
        }

        // Gives the last shots time to arrive. Each shot should reach one opponent, so arrivals
        // are weighed against shots sent.
        DeliverUntil(() => arrived == volleys * links.Count);
        links.ForEach(link => link.Dispose());
        return volleys * links.Count - arrived;

        // SpinUntil returns false after ten seconds instead of throwing, so missing shots end up
        // in the count rather than halting the run.
        void DeliverUntil(Func<bool> isDone) => SpinWait.SpinUntil(
            () =>
            {
                links.ForEach(link => link.Deliver());
                return isDone();
            },
            TimeSpan.FromSeconds(10));
    }

    public void Dispose()
    {
        http.Dispose();
        // The server stops before the folder that holds its data is removed.
        server.Dispose();
        folder.Dispose();
    }

    private double MedianMilliseconds(Func<int, HttpRequestMessage> requestOf)
    {
        // The fixed seed asks for the same players in the same order on each run.
        var chance = new Random(1);
        var times = Enumerable.Range(0, WarmUps + Requests).Select(_ =>
        {
            // Next gives 0 to players - 1, and adding 1 turns that into a valid player number.
            using var request = requestOf(1 + chance.Next(players));
            var start = Stopwatch.GetTimestamp();
            // Send returns once the whole body is read, so the time covers it. An error status
            // throws, so a quick failure cannot pass as a quick reply.
            using var reply = http.Send(request).EnsureSuccessStatusCode();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }).ToList();
        // Of the 300 sorted times this takes index 150, the upper of the two middle ones.
        return times.Skip(WarmUps).Order().ElementAt(Requests / 2);
    }
}
