using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using Boltwright.Engine;
using static SDL.SDL3;

namespace Boltwright.Desktop;

/// <summary>
/// Hands web and mail addresses to the desktop's opener, and notes those that nothing opened. No shell is involved, and no
/// other kind of address goes.
/// </summary>
/// <param name="opener">
/// The program, with any arguments that come before the address, that finds the handler of an address and starts it. SDL starts
/// the freedesktop one too, but reports only whether it could be started, so a desktop without a mail program would go unnoticed.
/// </param>
internal sealed class SystemLinks(Log log, string[] opener) : ILinks
{
    private static readonly string[] Schemes = [Uri.UriSchemeHttps, Uri.UriSchemeHttp, Uri.UriSchemeMailto];

    /// <summary>An opener may stay until the handler that it started ends. One that is still running has done its work.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly ConcurrentQueue<string> refused = new();
    private int watching;

    public SystemLinks(Log log)
        : this(log, ["xdg-open"])
    {
    }

    /// <summary>Whether an opener is still being watched.</summary>
    public bool IsBusy => Volatile.Read(ref watching) > 0;

    public void Open(string url)
    {
        if (!Array.Exists(Schemes, scheme => url.StartsWith(scheme + ":", StringComparison.OrdinalIgnoreCase)))
            Refuse(url, "this kind of link cannot be opened here");
        else if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            OpenThroughSdl(url);
        else
            _ = Watch(url);
    }

    public string? TakeRefused() => refused.TryDequeue(out var url) ? url : null;

    /// <summary>There SDL waits for the system's own answer, which tells when no program handles the address.</summary>
    private void OpenThroughSdl(string url)
    {
        if (!SDL_OpenURL(url))
            Refuse(url, SDL_GetError() ?? "");
    }

    private async Task Watch(string url)
    {
        Interlocked.Increment(ref watching);
        try
        {
            var start = new ProcessStartInfo(opener[0], [.. opener[1..], url]) { UseShellExecute = false };

            // A library preloaded into the game is meant for the game: the browser or mail program must not load it too.
            start.Environment.Remove("LD_PRELOAD");
            using var process = Process.Start(start)!;
            using var patience = new CancellationTokenSource(Patience);
            await process.WaitForExitAsync(patience.Token).ConfigureAwait(false);
            if (process.ExitCode != 0)
                Refuse(url, $"{opener[0]} ended with {process.ExitCode}");
        }
        catch (OperationCanceledException)
        {
            // Still running, so the handler has the address.
        }
        catch (Win32Exception error)
        {
            Refuse(url, $"{opener[0]} cannot be started: {error.Message}");
        }
        finally
        {
            Interlocked.Decrement(ref watching);
        }
    }

    private void Refuse(string url, string reason)
    {
        log.Warning($"Nothing on this desktop opens {url}: {reason}");
        refused.Enqueue(url);
    }
}
