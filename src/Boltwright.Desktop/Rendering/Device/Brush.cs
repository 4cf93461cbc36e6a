using Boltwright.Engine;

namespace Boltwright.Desktop;

/// <summary>All that decides how triangles are filled. Triangles with equal brushes can share a draw call.</summary>
/// <param name="Texture">The device's name for the picture; 0 for none.</param>
internal readonly record struct Brush(uint Texture, Color Tint, Blending Blending)
{
    public bool IsLit { get; init; }

    public float Shine { get; init; }

    public float ShadeFloor { get; init; }

    public bool IsHazed { get; init; }

    public bool IsDoubleSided { get; init; }

    /// <summary>Each texel lies on one pixel, so the picture need not be filtered.</summary>
    public bool IsPixelExact { get; init; }

    public ShaderFeatures Features =>
        (Texture != 0 ? ShaderFeatures.Textured : 0)
        | (IsLit ? ShaderFeatures.Lit : 0)
        | (IsLit && Shine > 0 ? ShaderFeatures.Shiny : 0)
        | (IsHazed ? ShaderFeatures.Hazed : 0);

    /// <summary>For text, ribbons and the interface: unlit, blended and seen from both sides.</summary>
    public static Brush Flat(uint texture) => new(texture, Color.White, Blending.Translucent) { IsDoubleSided = true };
}
