namespace Boltwright.Engine;

/// <summary>The platform's own small store of texts, which outlives the run and which its other components can read.</summary>
public interface IPreferences
{
    /// <summary>The empty text when the key is missing.</summary>
    string Get(string key);

    /// <summary>The empty text removes the key.</summary>
    void Set(string key, string value);
}
