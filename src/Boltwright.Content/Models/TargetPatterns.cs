/*
 * Computes the colour of a block face from the pixel's coordinates alone, so the same pixel comes
 * out the same on every run. Of picks a base colour by type and hands the pixel to a helper. Some
 * helpers return a brightness factor near 1 for Shade, others (Facets, Gleam, Waves) a share
 * between 0 and 1 for Lerp, and the two must not be mixed up. Irregularities come from Noise,
 * mostly through Grain.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>The face of each kind of target block, as a colour for every pixel counted from the upper left corner.</summary>
internal static class TargetPatterns
{
    public const int Size = 32;

    /// <summary>
    /// 15.5, halfway between pixels 15 and 16, so that distances from it are the same on both
    /// sides.
    /// </summary>
    private const float Middle = (Size - 1) / 2f;

    public static Color Of(TargetType type, int x, int y) => type switch
    {
        TargetType.Blue => Color.Hex(0x3563DC).Shade(Panel(x, y)),
        TargetType.Diamond => Color.Lerp(Color.Hex(0x2FD6CE), Color.Hex(0xE2FFFB), Facets(x, y)),
        TargetType.Dirt => Color.Hex(0x80522F).Shade(Clods(x, y)),
        TargetType.Gold => IsNugget(x, y) ? Color.Hex(0xFFC24A) : Color.Hex(0xFF8A2B).Shade(Grain(x / 2, y / 2, 0.05f)),
        TargetType.GoldSolid => Color.Lerp(Color.Hex(0xFFC526), Color.Hex(0xFFF3AE), Gleam(x, y)),
        TargetType.Grass => Color.Hex(0x15843F).Shade(Blades(x, y)),
        TargetType.Metal => Color.Hex(0x72829B).Shade(Rivets(x, y) * Grain(x / 11, y, 0.04f)),
        TargetType.Obsidian => Color.Lerp(Color.Hex(0x2C2A44), Color.Hex(0x594C86), Gleam(Size - 1 - x, y) * 0.6f),
        TargetType.Red => Color.Hex(0xEC4048).Shade(Boss(x, y)),
        TargetType.Sand => Color.Hex(0xF3D78E).Shade(Ripples(x, y) * Grain(x, y, 0.04f)),
        TargetType.Stone => Color.Hex(0x9A9BA6).Shade(Masonry(x, y)),
        TargetType.Water => Color.Lerp(Color.Hex(0x3AA5F0), Color.Hex(0xBDEBFF), Waves(x, y)),
        TargetType.Wood => Color.Hex(0xCB8A48).Shade(Planks(x, y)),
        TargetType.Wool => Color.Hex(0xFBF6EC).Shade(Knit(x, y)),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>Dotted pink paper, a colour no other block has, tied with a golden ribbon and bow.</summary>
    public static Color Present(int x, int y)
    {
        var (across, down) = (Math.Abs(x - Middle), Math.Abs(y - Middle));
        var ribbon = Color.Hex(0xFFD84A);
        var knot = Math.Max(across, down);
        // Taking across as a distance mirrors one loop into two, centred 6.5 pixels to either
        // side. The tests below go from front to back: knot, loops, ribbon, paper.
        var loop = new Vector2(across - 6.5f, (y - Middle + 3 + across * 0.25f) * 1.3f).Length();

        if (knot < 3)
            return ribbon.Shade(knot < 2 ? 1.2f : 0.7f);
        if (loop < 6)
            return ribbon.Shade(loop is < 2 or > 5 ? 0.7f : 1.15f);
        if (Math.Min(across, down) < 3)
            return ribbon.Shade(Math.Min(across, down) < 2 ? 1 : 0.8f);

        // Dots are 2 by 2 pixels, and every other band of six rows shifts by 3: at y = 3 they
        // start at x = 0 and 6, at y = 9 at x = 3 and 9.
        var isDot = (x + y / 6 * 3) % 6 < 2 && y % 6 is 3 or 4;
        return Color.Hex(isDot ? 0xFFE3F4 : 0xF03FB0);
    }

    private static float Panel(int x, int y)
    {
        // The cast cuts 9.5 to 9, which leaves a square ring one pixel wide at 6 and 25. Dark at
        // the upper left and light at the lower right, it looks sunken.
        var isRim = (int)Math.Max(Math.Abs(x - Middle), Math.Abs(y - Middle)) == 9;
        return isRim ? (x + y < Size ? 0.84f : 1.18f) : 1.06f - y * 0.004f;
    }

    private static float Boss(int x, int y)
    {
        // Lit the opposite way to Panel, so the ring looks raised.
        var isRim = new Vector2(x - Middle, y - Middle).Length() is > 7.5f and < 9.2f;
        return isRim ? (x + y < Size ? 1.16f : 0.86f) : 1.05f - y * 0.003f;
    }

    private static float Facets(int x, int y)
    {
        var (across, down) = (x - Middle, y - Middle);
        // Two halves add up to a whole number, so the seams below fall on exactly 7 and 16.
        // Between them the upper left is brightest; beyond 16 the light is reversed.
        var fromCentre = Math.Abs(across) + Math.Abs(down);
        var light = (across < 0 ? 0.15f : 0) + (down < 0 ? 0.25f : 0);
        return fromCentre switch
        {
            < 7 => 0.6f,
            < 8 or 16 => 0.9f,
            < 16 => light + 0.1f,
            _ => 0.4f - light,
        };
    }

    private static float Clods(int x, int y) => Noise(x / 3, y / 2) switch
    {
        > 0.93f => 1.35f,
        < 0.14f => 0.8f,
        _ => Grain(x / 2, y / 2, 0.07f),
    };

    private static bool IsNugget(int x, int y)
    {
        var (column, row) = (x / 10, y / 10);
        // The centre stays 4 to 7 pixels into its cell, so testing the pixel's own cell is enough.
        // Swapping the arguments and adding 7 makes the height vary separately from the sideways
        // place.
        var centre = new Vector2(column * 10 + 4 + Noise(column, row) * 3, row * 10 + 4 + Noise(row + 7, column) * 3);
        var offset = Vector2.Abs(new Vector2(x, y) - centre);
        return (column + row) % 2 == 0 && offset.X + offset.Y < 3.2f;
    }

    private static float Gleam(int x, int y) =>
        x + y is (>= 14 and < 21) or (>= 24 and < 26) ? 0.7f : (2 * Size - x - y) * 0.004f;

    private static float Blades(int x, int y)
    {
        // Each two-pixel column starts its eight-pixel blades at a height of its own; they darken
        // from 1.16 at the tip to 0.88.
        var fromTip = (y + (int)(Noise(x / 2, 0) * 16)) % 8;
        return (1.16f - fromTip * 0.04f) * Grain(x / 2, y / 8, 0.04f);
    }

    private static float Rivets(int x, int y)
    {
        var fromRivet = new Vector2(x < Middle ? x - 5.5f : x - 25.5f, y < Middle ? y - 5.5f : y - 25.5f);
        return fromRivet.Length() < 2.2f ? (fromRivet.X + fromRivet.Y < 0 ? 1.25f : 0.68f) : 1.05f - y * 0.004f;
    }

    /// <summary>
    /// Adding 4 keeps the sum above zero, where the cast would otherwise round up and thicken the
    /// first line.
    /// </summary>
    private static float Ripples(int x, int y) => (int)(y + 2 * MathF.Sin(x * MathF.Tau / Size) + 4) % 8 == 0 ? 0.9f : 1;

    private static float Masonry(int x, int y)
    {
        var course = y / 16;
        // Shifts the upright joint between courses: along reaches 32 at x = 21 in the upper course
        // and at x = 11 in the lower.
        var along = x + course * 10 + 11;
        if (y == 15 || along % Size == 0)
            return 0.72f;
        return (y == 16 || along % Size == 1 ? 1.15f : 1) * Grain(along / Size, course, 0.06f) * Grain(x / 2, y / 2, 0.05f);
    }

    private static float Waves(int x, int y)
    {
        var belowCrest = (int)(y + 7 - 3 * Math.Abs(MathF.Sin(x * MathF.PI / 16))) % 11;
        return belowCrest == 0 ? 0.6f : 0.22f - belowCrest * 0.02f;
    }

    private static float Planks(int x, int y)
    {
        var plank = y / 11;
        var isNail = y % 11 == 5 && x is 4 or 27;
        return y % 11 == 10 || isNail ? 0.68f : Grain(plank, 3, 0.06f) * Grain((x + y * 5) / 9, y, 0.07f);
    }

    private static float Knit(int x, int y)
    {
        var fromRib = Math.Abs(x % 8 - 3.5f);
        return (y + (int)fromRib) % 5 == 0 ? 0.92f : 1 - fromRib * 0.008f;
    }

    private static float Grain(int x, int y, float strength) => 1 + (Noise(x, y) * 2 - 1) * strength;

    private static float Noise(int x, int y)
    {
        // The products overflow on purpose and must stay unchecked. The added 1 keeps pixel (0, 0)
        // from hashing to 0.
        var hash = (uint)(x * 374761393 + y * 668265263 + 1);
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65535f;
    }
}
