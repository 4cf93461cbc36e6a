namespace Boltwright.Engine;

/// <summary>
/// A line of text in the scene, centred on its object and read by someone who looks along the object's forward axis.
/// </summary>
public sealed class WorldText : Component
{
    public string Text { get; set; } = "";

    /// <summary>The font size in the object's own units.</summary>
    public float Size { get; init; } = 1;

    public Color Color { get; set; } = Color.White;
}
