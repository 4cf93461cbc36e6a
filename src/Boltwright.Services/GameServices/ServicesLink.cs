using System.Collections.Concurrent;
using System.Net;
using System.Threading.Channels;
using Boltwright.Protocol;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Boltwright.Services;

/// <summary>Who is playing. The device identifier is the player's credential.</summary>
public readonly record struct PlayerIdentity(string DeviceID, string Name);

/// <summary>
/// The line to the game-services hub. Calls go out in order on a background task and never throw; answers and news wait until
/// <see cref="Deliver"/> hands them over on the caller's thread.
/// </summary>
public sealed class ServicesLink : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Task<Uri> server;
    private readonly Channel<Func<CancellationToken, Task>> calls = Channel.CreateUnbounded<Func<CancellationToken, Task>>();
    private readonly ConcurrentQueue<Action> arrivals = [];
    private readonly CancellationTokenSource closing = new();
    private HubConnection? hub;
    private Task listening = Task.CompletedTask;
    private int unfinishedCalls;

    /// <param name="server">The server's address, once it is known.</param>
    public ServicesLink(Task<Uri> server)
    {
        this.server = server;
        _ = Task.Run(MakeCalls);
    }

    public event Action<RoomEvent>? News;

    /// <summary>The connection has ended, and any room with it. The next sign-in makes a new one.</summary>
    public event Action? Lost;

    /// <summary>Why a call failed.</summary>
    public event Action<string>? Trouble;

    public bool IsBusy => Volatile.Read(ref unfinishedCalls) > 0;

    /// <summary>Connects where needed. Answers with the player's friend code, or with null on failure.</summary>
    public void SignIn(PlayerIdentity player, Action<string?> answered) => Enqueue(
        async giveUp =>
        {
            var connection = listening.IsCompleted ? await Connect(giveUp) : hub!;
            var name = PlayerNames.Tidy(player.Name);
            var code = await connection.InvokeAsync<string?>(nameof(IServicesHub.SignIn), player.DeviceID, name, giveUp);
            if (code is not null && listening.IsCompleted)
                listening = Listen(connection);

            return code;
        },
        answered);

    /// <summary>Answers with the default value on failure.</summary>
    public void Ask<T>(string method, object[] arguments, Action<T?> answered) => Enqueue(
        async giveUp => listening.IsCompleted ? default : await hub!.InvokeCoreAsync<T>(method, arguments, giveUp), answered);

    /// <summary>Dropped while there is no connection.</summary>
    public void Tell(string method, params object[] arguments) => Enqueue<object>(
        async giveUp =>
        {
            if (!listening.IsCompleted)
                await hub!.SendCoreAsync(method, arguments, giveUp);

            return null;
        },
        answered: null);

    public void Deliver()
    {
        while (arrivals.TryDequeue(out var arrival))
            arrival();
    }

    public void Dispose()
    {
        // In this order, because the background task disposes of the source as soon as the queue is closed.
        if (!closing.IsCancellationRequested)
            closing.Cancel();
        calls.Writer.TryComplete();
    }

    private void Enqueue<T>(Func<CancellationToken, Task<T?>> call, Action<T?>? answered)
    {
        Interlocked.Increment(ref unfinishedCalls);
        calls.Writer.TryWrite(async giveUp =>
        {
            var answer = default(T);
            try
            {
                answer = await call(giveUp).WaitAsync(giveUp);
            }
            catch (Exception error)
            {
                arrivals.Enqueue(() => Trouble?.Invoke(error.Message));
            }

            if (answered is not null)
                arrivals.Enqueue(() => answered(answer));
        });
    }

    private async Task MakeCalls()
    {
        await foreach (var call in calls.Reader.ReadAllAsync())
        {
            using var giveUp = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
            giveUp.CancelAfter(Patience);
            await call(giveUp.Token);
            Interlocked.Decrement(ref unfinishedCalls);
        }

        await Disconnect();
        closing.Dispose();
    }

    private async Task<HubConnection> Connect(CancellationToken giveUp)
    {
        var address = await server.WaitAsync(giveUp);
        if (!ServerAddress.IsSafe(address))
            throw new InvalidOperationException("Plain HTTP is used on loopback only.");

        await Disconnect();
        var connection = hub = new HubConnectionBuilder()
            .WithUrl(new Uri(address, IServicesHub.Path), HttpTransportType.WebSockets, options =>
            {
                options.SkipNegotiation = true;

                // A proxy from the environment would carry a loopback connection off the machine, unencrypted.
                options.Proxy = address.IsLoopback ? new WebProxy() : null;
            })
            .WithKeepAliveInterval(IServicesHub.Heartbeat)
            .WithServerTimeout(IServicesHub.Silence)
            .Build();
        await connection.StartAsync(giveUp);
        return connection;
    }

    private ValueTask Disconnect() => Interlocked.Exchange(ref hub, null)?.DisposeAsync() ?? ValueTask.CompletedTask;

    private async Task Listen(HubConnection connection)
    {
        try
        {
            await foreach (var news in connection.StreamAsync<RoomEvent?>(IServicesHub.EventStream))
            {
                if (news is { Participant: not null, Peer: not null })
                    arrivals.Enqueue(() => News?.Invoke(news));
            }
        }
        catch (Exception error)
        {
            arrivals.Enqueue(() => Trouble?.Invoke(error.Message));
        }

        arrivals.Enqueue(() => Lost?.Invoke());
    }
}
