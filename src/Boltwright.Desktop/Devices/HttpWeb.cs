using Boltwright.Engine;
using Boltwright.Protocol;

namespace Boltwright.Desktop;

/// <summary>Real web requests, made off the frame loop. Plain HTTP is refused unless it stays on this machine.</summary>
public sealed class HttpWeb : IWeb, IDisposable
{
    private const int LongestReplyBytes = 1 << 20;

    /// <summary>A little longer than the game waits, so that the game's own limit decides.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly HttpClient direct = CreateClient(useProxy: false);
    private readonly HttpClient remote = CreateClient(useProxy: true);
    private int requestsOut;

    public bool IsBusy => Volatile.Read(ref requestsOut) > 0;

    public WebRequest Get(string url) => Start(HttpMethod.Get, url, null);

    public WebRequest Post(string url, IReadOnlyList<KeyValuePair<string, string>> form) =>
        Start(HttpMethod.Post, url, new FormUrlEncodedContent(form));

    public void Dispose()
    {
        direct.Dispose();
        remote.Dispose();
    }

    /// <summary>Redirects are not followed, because one could lead to an address that would be refused.</summary>
    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = useProxy })
        {
            Timeout = Patience,
            MaxResponseContentBufferSize = LongestReplyBytes,
        };

    private WebRequest Start(HttpMethod method, string url, HttpContent? content)
    {
        var request = new WebRequest();
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && ServerAddress.IsSafe(address))
        {
            Interlocked.Increment(ref requestsOut);
            _ = Task.Run(() => Send(new(method, address) { Content = content }, request));
        }
        else
        {
            request.Fail("Only HTTPS may leave this machine.");
        }

        return request;
    }

    private async Task Send(HttpRequestMessage message, WebRequest request)
    {
        try
        {
            using var reply = await (message.RequestUri!.IsLoopback ? direct : remote).SendAsync(message);
            request.Succeed(await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
        }
        catch (Exception error)
        {
            request.Fail(error.Message);
        }
        finally
        {
            message.Dispose();
            Interlocked.Decrement(ref requestsOut);
        }
    }
}
