using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>What the blocks of one set are made of.</summary>
/// <param name="Bodies">The main colour of each item type, repeated if there are fewer colours than types.</param>
/// <param name="Trim">The colour of collars, mounts and guards.</param>
internal sealed record BlockFinish(string Name, Material Material, float Bevel, Color Trim, params Color[] Bodies);

/// <summary>
/// The six finishes. Their textures are grey, so a block keeps its colours where it is merged into an untextured room.
/// </summary>
internal static class BlockFinishes
{
    private const int TextureSize = 128;

    public static readonly IReadOnlyList<BlockFinish> All =
    [
        Finish("Wood", Grain, shine: 0.05f, bevel: 0.07f, trim: 0x9A5B32, 0xE3A660, 0xE3A660, 0xE3A660, 0xF5C078),
        Finish("Plastic", Moulded, shine: 0.45f, bevel: 0.1f, trim: 0xFFF4DE, 0x3F9BFF, 0x8AE05A, 0xFFD23F, 0xFF5D6C, 0xFFD23F),
        Finish("Steel", Riveted, shine: 0.5f, bevel: 0.05f, trim: 0x8792AD, 0xB4C3E0),
        Finish("Glass", Glazed, shine: 0.9f, bevel: 0.09f, trim: 0xFFFFFF, 0x8ADCFF),
        Finish("Aluminum", Brushed, shine: 0.6f, bevel: 0.06f, trim: 0x6FA8E8, 0xCBD5E6),
        Finish("Gold", Polished, shine: 1, bevel: 0.1f, trim: 0xFFF0B0, 0xFFCB3A),
    ];

    private static BlockFinish Finish(
        string name, Func<Vector2, Color> pattern, float shine, float bevel, int trim, params int[] bodies) =>
        new(name, MaterialOf(name, pattern, shine), bevel, Color.Hex(trim), [.. bodies.Select(body => Color.Hex(body))]);

    /// <summary>Patterns take a point from -0.5 to 0.5 on both axes, with y down.</summary>
    private static Material MaterialOf(string name, Func<Vector2, Color> pattern, float shine) => new()
    {
        Texture = Texture.FromTexels(
            name, TextureSize, TextureSize, (x, y) => pattern(new Vector2(x + 0.5f, y + 0.5f) / TextureSize - new Vector2(0.5f))),
        Blending = pattern(Vector2.Zero).A < 1 ? Blending.Translucent : Blending.Opaque,
        IsLit = true,
        Shine = shine,
    };

    private static Color Grain(Vector2 point)
    {
        var fromKnot = (point - new Vector2(0.14f, 0.1f)) * new Vector2(0.45f, 1);
        var ring = point.Y + 0.025f * float.SinPi(2 * point.X) + 0.09f * MathF.Exp(-fromKnot.LengthSquared() * 45);
        var line = MathF.Pow(0.5f + 0.5f * float.SinPi(ring * 11 + float.SinPi(ring * 5) * 0.4f), 5);
        return Color.Grey(1 - 0.19f * line - 0.06f * Streak(point.Y) - 0.2f * Within(fromKnot.Length(), 0.025f));
    }

    private static Color Moulded(Vector2 point)
    {
        var panel = RoundedSquare(point, 0.27f, 0.1f);
        return Color.Grey(0.93f + 0.07f * Within(panel, 0) - 0.11f * Within(MathF.Abs(panel), 0.014f));
    }

    private static Color Riveted(Vector2 point)
    {
        var fromRivet = point - Vector2.CopySign(new(0.29f), point);
        var plate = 0.66f - 0.1f * point.Y + 0.03f * Streak(point.X + point.Y);
        var shaded = Maths.Lerp(plate, 0.3f, Within((fromRivet - new Vector2(0.012f, 0.02f)).Length(), 0.075f));
        return Color.Grey(Maths.Lerp(shaded, 0.85f - 2.2f * (fromRivet.X + fromRivet.Y), Within(fromRivet.Length(), 0.06f)));
    }

    private static Color Glazed(Vector2 point)
    {
        var glare = MathF.Max(Glints(point), 1 - Within(RoundedSquare(point, 0.4f, 0.04f), 0));
        return Color.Grey(0.86f + 0.14f * glare, 0.56f + 0.32f * glare);
    }

    private static Color Brushed(Vector2 point) =>
        Color.Grey(0.8f + 0.1f * Streak(point.Y) + 0.1f * float.CosPi(2 * point.X + 0.6f * point.Y));

    private static Color Polished(Vector2 point)
    {
        var engraving = Within(MathF.Abs(RoundedSquare(point, 0.3f, 0.03f)), 0.012f);
        var depth = (0.2f + 0.16f * (point.X + point.Y)) * (1 - Glints(point)) + 0.2f * engraving;
        return new(1 - depth * 0.35f, 1 - depth * 0.9f, 1 - depth * 1.8f);
    }

    /// <summary>A broad and a narrow stripe of reflected window.</summary>
    private static float Glints(Vector2 point) =>
        Within(MathF.Abs(point.X + point.Y + 0.2f), 0.09f) + Within(MathF.Abs(point.X + point.Y - 0.02f), 0.03f);

    /// <summary>Noise from 0 to 1 that changes with every row of texels.</summary>
    private static float Streak(float across) =>
        MathF.Abs(MathF.Sin(MathF.Floor(across * TextureSize) * 12.9898f) * 437.585f % 1);

    /// <summary>1 up to the limit and 0 beyond it, with a soft edge.</summary>
    private static float Within(float distance, float limit) => Maths.Clamp01((limit - distance) * TextureSize / 1.5f + 0.5f);

    /// <summary>The distance from the outline, negative inside.</summary>
    private static float RoundedSquare(Vector2 point, float half, float radius) =>
        Vector2.Max(Vector2.Abs(point) - new Vector2(half - radius), Vector2.Zero).Length() - radius;
}
