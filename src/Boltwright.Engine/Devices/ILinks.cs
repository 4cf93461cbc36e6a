namespace Boltwright.Engine;

/// <summary>The system's handler of web, store and mail addresses.</summary>
public interface ILinks
{
    void Open(string url);
}
