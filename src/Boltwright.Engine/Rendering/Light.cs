namespace Boltwright.Engine;

/// <summary>A light for lit materials: the sun, which shines along its object's forward axis, or a lamp with a range.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a lamp has faded out; none for the sun.</summary>
    public float? Range { get; init; }
}

/// <summary>The light that comes from everywhere, and the haze of distance.</summary>
public sealed class Atmosphere
{
    public Color Ambient { get; set; } = Color.Grey(0.25f);

    /// <summary>Added to lit surfaces as they face up.</summary>
    public Color SkyLight { get; init; } = Color.Black;

    /// <summary>Added to lit surfaces as they face down.</summary>
    public Color GroundLight { get; init; } = Color.Black;

    public Color Haze { get; init; } = Color.White;

    public float HazeStart { get; init; } = 50;

    public float HazeEnd { get; init; } = 400;
}
