namespace Boltwright.Engine;

/// <summary>Texts and pictures built into the program, by path without an extension.</summary>
public interface IResources
{
    string? LoadText(string path);

    /// <summary>The same path always gives the same texture.</summary>
    Texture? LoadImage(string path);
}
