using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>
/// Paints a model from a direction, without perspective, as large as fits on a clear ground. Icons and tiles made this way cannot
/// drift from the things they stand for.
/// </summary>
/// <param name="View">The Euler angles of the camera.</param>
public sealed record ModelPicture(Vector3 View)
{
    private const int Supersampling = 3;
    private const float Gloss = 24;

    /// <summary>The share of the picture's shorter side that stays clear all round.</summary>
    public float Margin { get; init; } = 0.04f;

    /// <summary>The light on lit materials, in the camera's own frame.</summary>
    public BakedLight Light { get; init; } = new() { Sunward = Vector3.Normalize(new(-0.4f, 0.75f, -0.55f)) };

    /// <summary>RGBA bytes with straight alpha, top row first, as a <see cref="Texture"/> paints them.</summary>
    public byte[] Paint(SceneObject model, int width, int height)
    {
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Euler(View)));
        var parts = model.Descendants().Prepend(model).Where(part => part.Renderer is { IsLive: true }).ToArray();
        var raster = new Raster(width * Supersampling, height * Supersampling);
        var toPixels =
            Fit(Outline(parts).Select(point => Vector3.Transform(point, toView)).ToArray(), new(raster.Width, raster.Height));
        var texels = parts.Select(part => part.Renderer!.Material.Texture).OfType<Texture>().Distinct()
            .ToDictionary(texture => texture, texture => new Texels(texture));

        foreach (var part in parts.OrderBy(part => part.Renderer!.Material.Blending != Blending.Opaque))
        {
            var (mesh, material, toCamera) = (part.Renderer!.Mesh, part.Renderer.Material, part.LocalToWorld * toView);
            var corners = mesh.Geometry.Positions.Select((position, i) => new RasterCorner(
                Vector3.Transform(position, toCamera * toPixels),
                mesh.Geometry.TextureCoordinates.ElementAtOrDefault(i),
                Lift(mesh.Colors[i], material.ShadeFloor) * material.Color
                    * LightOn(material, Vector3.TransformNormal(mesh.Geometry.Normals[i], toCamera))));
            raster.Draw([.. corners], mesh.Geometry.Triangles, material,
                material.Texture is { } texture ? texels[texture] : null);
        }

        return raster.Reduce(Supersampling);
    }

    private static IEnumerable<Vector3> Outline(SceneObject[] parts) =>
        from part in parts
        from point in part.Renderer!.Mesh.Geometry.Positions
        select Vector3.Transform(point, part.LocalToWorld);

    private Matrix4x4 Fit(Vector3[] outline, Vector2 size)
    {
        var (low, high) = (outline.Aggregate(Vector3.Min), outline.Aggregate(Vector3.Max));
        var room = (size - new Vector2(2 * Margin * MathF.Min(size.X, size.Y))) / (high - low).AsVector2();
        var scale = MathF.Min(room.X, room.Y);
        return Matrix4x4.CreateTranslation(-(low + high) / 2) * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(new(size / 2, 0));
    }

    private static Color Lift(Color color, float floor) => Color.Lerp(color, Color.White, floor) with { A = color.A };

    private Color LightOn(Material material, Vector3 direction)
    {
        if (!material.IsLit)
            return Color.White;

        var normal = Vector3.Normalize(direction);
        var glint = MathF.Max(0, Vector3.Dot(normal, Vector3.Normalize(Light.Sunward - Vector3.UnitZ)));
        return Light.At(default, normal).Shade(1 + material.Shine * MathF.Pow(glint, Gloss));
    }
}
