namespace Boltwright.Engine;

/// <summary>Web requests with a text reply. Starting one never throws; a failure shows in the request.</summary>
public interface IWeb
{
    WebRequest Get(string url);

    /// <summary>Posts the fields, in order, as a URL-encoded form.</summary>
    WebRequest Post(string url, IReadOnlyList<KeyValuePair<string, string>> form);
}

/// <summary>A request that the game polls once a frame and that its device finishes from any thread.</summary>
public sealed class WebRequest
{
    private volatile bool isDone;

    public bool IsDone => isDone;

    /// <summary>Why the request failed; none while it runs or when it succeeded.</summary>
    public string? Error { get; private set; }

    public string Text { get; private set; } = "";

    public bool Succeeded => IsDone && Error is null;

    public void Succeed(string text) => (Text, isDone) = (text, true);

    public void Fail(string error) => (Error, isDone) = (error, true);
}
