namespace Boltwright.Engine;

/// <summary>The system's handler of web, store and mail addresses.</summary>
public interface ILinks
{
    /// <summary>Hands the address on and returns at once. Whether anything opened it may only be known later.</summary>
    void Open(string url);

    /// <summary>The oldest address that nothing on this machine opened, each only once; none when there is none.</summary>
    string? TakeRefused();
}
