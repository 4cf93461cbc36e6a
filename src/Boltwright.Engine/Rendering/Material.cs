namespace Boltwright.Engine;

/// <summary>How a surface is put over what lies behind it.</summary>
public enum Blending
{
    /// <summary>The colours' alpha is ignored, and the texture must have none.</summary>
    Opaque,
    Translucent,
    Additive,
}

/// <summary>The look of a surface: its texture times its colour times the mesh's vertex colours.</summary>
public sealed class Material
{
    public Texture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;

    public Blending Blending { get; init; }

    /// <summary>Takes the scene's lights. A surface whose light is baked into its vertex colours does not.</summary>
    public bool IsLit { get; init; }

    /// <summary>The strength of the sun's highlight on a lit surface, from 0 to 1.</summary>
    public float Shine { get; init; }

    /// <summary>
    /// The light left where a vertex colour is black: its red, green and blue count as floor + (1 - floor) × colour.
    /// </summary>
    public float ShadeFloor { get; init; }

    /// <summary>Fades into the distance haze.</summary>
    public bool IsHazed { get; init; }

    public bool IsDoubleSided { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
