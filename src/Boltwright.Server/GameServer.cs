using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Boltwright.Server;

/// <summary>
/// The game's scripts, the game-services hub and the consent query, served from one SQLite file until disposed.
/// </summary>
public sealed class GameServer : IAsyncDisposable, IDisposable
{
    public const string DataFile = "server.db";

    private const int MaxRequestBytes = 128 * 1024;
    private static readonly TimeSpan ShutdownPatience = TimeSpan.FromSeconds(1);

    private readonly Database database;
    private readonly WebApplication web;
    private bool isDisposed;

    private GameServer(GameServerOptions options, Database database)
    {
        this.database = database;
        var players = new PlayerStore(database, options.Clock);
        var boards = new BoardStore(database);

        var builder = CreateBuilder(options);
        builder.Services.AddSingleton(players).AddSingleton(boards).AddSingleton(new Lobby(options.Clock));
        builder.Services.AddSignalR(ServicesHub.Configure);

        web = builder.Build();
        web.MapScripts(new PlayerScripts(players, options.Clock), new BoardScripts(players, boards),
            new MatchScripts(players, new MatchStore(database), StarterRecords.Shipped));
        web.MapConsent(options.InConsentRegion);
        web.MapHub<ServicesHub>(IServicesHub.Path);
    }

    /// <summary>The first address the server listens on, with the port it was given.</summary>
    public Uri Address => new(web.Urls.First());

    /// <summary>Throws when the data cannot be opened, or an address is taken, unsafe or lacks its certificate.</summary>
    public static async Task<GameServer> StartAsync(GameServerOptions options)
    {
        // Refused before listening, so that not one request is answered there.
        if (ConfiguredUrls(options).FirstOrDefault(url => !IsSafe(url)) is { } unsafeUrl)
            throw Exposed(unsafeUrl);

        var server = new GameServer(options, Database.Open(options.DataFolder));
        try
        {
            await server.web.StartAsync().ConfigureAwait(false);

            // Kestrel's own settings can add addresses, so only it can say for sure where it listens.
            if (server.web.Urls.FirstOrDefault(url => !IsSafe(url)) is { } exposed)
                throw Exposed(exposed);

            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    public static GameServer Start(GameServerOptions options) => Task.Run(() => StartAsync(options)).GetAwaiter().GetResult();

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref isDisposed, true))
            return;

        using var patience = new CancellationTokenSource(ShutdownPatience);
        await web.StopAsync(patience.Token).ConfigureAwait(false);
        await web.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }

    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();

    private static IEnumerable<string> ConfiguredUrls(GameServerOptions options) =>
        options.Urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Concat(
            options.Kestrel?.GetSection("Endpoints").GetChildren().Select(endpoint => endpoint["Url"] ?? "") ?? []);

    /// <summary>Kestrel also takes hosts that are no URI's, such as "*", which are only safe behind HTTPS.</summary>
    private static bool IsSafe(string url) =>
        url.StartsWith(Uri.UriSchemeHttps + Uri.SchemeDelimiter, StringComparison.OrdinalIgnoreCase)
        || (Uri.TryCreate(url, UriKind.Absolute, out var address) && ServerAddress.IsSafe(address));

    private static InvalidOperationException Exposed(string url) =>
        new($"Plain HTTP is served on loopback only; use HTTPS for {url}.");

    /// <summary>An empty builder: no settings files, watchers or console, so that the server costs the game little.</summary>
    private static WebApplicationBuilder CreateBuilder(GameServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().UseUrls(options.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
            if (options.Kestrel is not null)
                kestrel.Configure(options.Kestrel);
        });

        // A failed start is thrown to the caller, so the host need not log it as well.
        builder.Logging.SetMinimumLevel(LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.Logging.AddProvider(new OneLogger(options.Logger));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnerDecides>();
        return builder;
    }

    private sealed class OneLogger(ILogger logger) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => logger;

        public void Dispose()
        {
        }
    }

    /// <summary>The default lifetime takes over Ctrl+C and the termination signal, which belong to the game around us.</summary>
    private sealed class OwnerDecides : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
