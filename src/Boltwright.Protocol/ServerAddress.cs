namespace Boltwright.Protocol;

/// <summary>The rule, kept by both ends, on where a device identifier may travel.</summary>
public static class ServerAddress
{
    /// <summary>HTTPS anywhere; plain HTTP only when it never leaves the machine.</summary>
    public static bool IsSafe(Uri address) =>
        address.IsAbsoluteUri
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));
}
