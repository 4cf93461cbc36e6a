using Boltwright.Engine;
using static SDL.SDL3;

namespace Boltwright.Desktop;

/// <summary>Hands web and mail addresses to the desktop's handler. No shell is involved, and no other kind goes.</summary>
internal sealed class SystemLinks(Log log) : ILinks
{
    private static readonly string[] Schemes = [Uri.UriSchemeHttps, Uri.UriSchemeHttp, Uri.UriSchemeMailto];

    public void Open(string url)
    {
        if (!Array.Exists(Schemes, scheme => url.StartsWith(scheme + ":", StringComparison.OrdinalIgnoreCase)))
            log.Warning($"This kind of link cannot be opened here: {url}");
        else if (!SDL_OpenURL(url))
            log.Warning($"Nothing on this desktop opens {url}");
    }
}
