using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>
/// Light worked into a mesh's vertex colours: a warm sun, a cool sky, lamps, and shade wherever shapes crowd each other.
/// </summary>
public sealed record BakedLight
{
    /// <summary>The direction toward the sun.</summary>
    public Vector3 Sunward { get; init; } = Vector3.Normalize(new(0.45f, 0.75f, -0.5f));

    public Color Sun { get; init; } = new(0.5f, 0.43f, 0.3f);

    /// <summary>What a face that looks straight up gets without the sun.</summary>
    public Color Sky { get; init; } = new(0.66f, 0.7f, 0.8f);

    /// <summary>What a face that looks straight down gets.</summary>
    public Color Ground { get; init; } = new(0.54f, 0.5f, 0.48f);

    /// <summary>How far from a shape its neighbours are darkened; 0 for not at all.</summary>
    public float ShadeReach { get; init; } = 0.6f;

    /// <summary>What is left of the light in the deepest corner.</summary>
    public Color Shade { get; init; } = new(0.5f, 0.48f, 0.58f);

    /// <summary>The height of a ground that is no part of the mesh, but darkens what stands on it.</summary>
    public float GroundLevel { get; init; } = float.NegativeInfinity;

    public IReadOnlyList<(Vector3 Position, Color Color, float Range)> Lamps { get; init; } = [];

    /// <summary>The light on a surface that nothing shades.</summary>
    public Color At(Vector3 position, Vector3 normal)
    {
        var light = Add(Color.Lerp(Ground, Sky, (normal.Y + 1) / 2), Sun, Vector3.Dot(normal, Sunward));
        for (var i = 0; i < Lamps.Count; i++)
        {
            var toLamp = Lamps[i].Position - position;
            var nearness = Maths.Clamp01(1 - toLamp.Length() / Lamps[i].Range);
            light = Add(light, Lamps[i].Color,
                nearness * nearness * (0.35f + 0.65f * Vector3.Dot(normal, toLamp) / (toLamp.Length() + 0.01f)));
        }

        return light;
    }

    internal Color[] Bake(PaintedVertex[] vertices, List<ShapeSpan> shapes)
    {
        var colors = new Color[vertices.Length];
        var occluders = shapes.Select(shape => shape.Bulk).OfType<Occluder>().ToArray();
        foreach (var shape in shapes.Where(shape => shape.End > shape.First))
        {
            var points = vertices[shape.First..shape.End].Select(vertex => vertex.Position).ToArray();
            var reach = new Vector3(2 * ShadeReach);
            var (low, high) = (points.Aggregate(Vector3.Min) - reach, points.Aggregate(Vector3.Max) + reach);
            var near = Array.FindAll(occluders, occluder => occluder != shape.Bulk && occluder.Overlaps(low, high));
            for (var i = shape.First; i < shape.End; i++)
            {
                var (position, normal, color) = vertices[i];
                colors[i] = shape.Glows
                    ? color
                    : color * At(position, normal) * Color.Lerp(Shade, Color.White, Openness(vertices[i], near));
            }
        }

        return colors;
    }

    private static Color Add(Color light, Color more, float amount) =>
        amount <= 0 ? light : new(light.R + more.R * amount, light.G + more.G * amount, light.B + more.B * amount);

    /// <summary>In the open, a point at some height over a surface is no nearer than that to anything else.</summary>
    private float Openness(PaintedVertex vertex, Occluder[] near)
    {
        return ShadeReach > 0 ? (Clearance(ShadeReach / 3) + Clearance(ShadeReach)) / 2 : 1;

        float Clearance(float height)
        {
            var probe = vertex.Position + vertex.Normal * height;
            var clearance = Maths.Clamp01((probe.Y - GroundLevel) / height);
            foreach (var occluder in near)
                clearance = MathF.Min(clearance, occluder.Clearance(probe, height));
            return clearance;
        }
    }
}

/// <summary>The box that stands in for a shape when it shades others.</summary>
internal sealed class Occluder
{
    private readonly Matrix4x4 toBox;
    private readonly Vector3 half;
    private readonly Vector3 low;
    private readonly Vector3 high;
    private readonly float scale;
    private readonly float girth;

    public Occluder(Matrix4x4 pose, Vector3 centre, Vector3 size)
    {
        var toWorld = Matrix4x4.CreateTranslation(centre) * pose;
        Matrix4x4.Invert(toWorld, out toBox);
        (half, scale) = (size / 2, pose.X.Length());
        var extent = (Vector4.Abs(pose.X) * half.X + Vector4.Abs(pose.Y) * half.Y + Vector4.Abs(pose.Z) * half.Z).AsVector3();
        (low, high) = (toWorld.Translation - extent, toWorld.Translation + extent);
        girth = scale * new[] { size.X, size.Y, size.Z }.Order().ElementAt(1);
    }

    public bool Overlaps(Vector3 from, Vector3 to) => Vector3.LessThanAll(low, to) && Vector3.LessThanAll(from, high);

    /// <summary>From 0 inside the box to 1 at the given distance. A thin rod hides little light, however near it is.</summary>
    public float Clearance(Vector3 point, float reach)
    {
        if (!Overlaps(point - new Vector3(reach), point + new Vector3(reach)))
            return 1;

        var distance = scale * Vector3.Max(Vector3.Abs(Vector3.Transform(point, toBox)) - half, Vector3.Zero).Length();
        return 1 - Maths.Clamp01(1 - distance / reach) * Maths.Clamp01(girth / reach);
    }
}
