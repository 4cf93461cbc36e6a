namespace Boltwright.Engine;

/// <summary>The screen, whose size stays the same for the whole run.</summary>
public interface IScreen
{
    int Width { get; }

    int Height { get; }

    /// <summary>Dots per inch; 0 when unknown.</summary>
    float Dpi { get; }

    Vector2 Size => new(Width, Height);

    /// <summary>
    /// Asks for the current frame, once drawn, as a PNG among the <see cref="IFiles"/>. On failure no file appears.
    /// </summary>
    void Capture(string fileName);

    /// <summary>The picture in a PNG file; none when it cannot be read.</summary>
    Texture? Decode(byte[] png);
}
