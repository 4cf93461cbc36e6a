using Boltwright.Engine;

namespace Boltwright.Tests;

/// <summary>A request that the game made.</summary>
internal sealed record WebCall(string Url, WebRequest Request);

/// <summary>A web that a test answers. A request for which there is no rule fails at once.</summary>
internal sealed class ScriptedWeb : IWeb
{
    private readonly List<(string UrlPart, Action<WebRequest> Answer)> rules = [];

    public List<WebCall> Calls { get; } = [];

    /// <summary>Answers every request whose address contains that part. A later rule wins over an earlier one.</summary>
    public ScriptedWeb Reply(string urlPart, string text) => On(urlPart, request => request.Succeed(text));

    /// <summary>Leaves such requests open. The test may finish them through <see cref="Calls"/>.</summary>
    public ScriptedWeb Hang(string urlPart) => On(urlPart, _ => { });

    public WebCall[] CallsTo(string urlPart) => [.. Calls.Where(call => call.Url.Contains(urlPart))];

    public WebRequest Get(string url) => Take(url);

    public WebRequest Post(string url, IReadOnlyList<KeyValuePair<string, string>> form) => Take(url);

    private ScriptedWeb On(string urlPart, Action<WebRequest> answer)
    {
        rules.Add((urlPart, answer));
        return this;
    }

    private WebRequest Take(string url)
    {
        var request = new WebRequest();
        Calls.Add(new(url, request));
        if (rules.FindLast(rule => url.Contains(rule.UrlPart)).Answer is { } answer)
            answer(request);
        else
            request.Fail("Nothing answers this address.");
        return request;
    }
}
