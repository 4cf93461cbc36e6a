/*
 * Paints the textures of the blocks, one for each damage stage of each pattern. InStages runs
 * Texel over the 32 by 32 pixels, and Texel lays cracks and a bevel over the colour from
 * TargetPatterns. Stage 0 is whole, since the crack paths start at stage 1. TargetModels looks up
 * Kinds by the number of the block type, so the enum's values must run from 0 without gaps.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>Each target block's pattern with a bevelled edge, whole and in three stages of cracking.</summary>
internal static class TargetTextures
{
    private const int Size = TargetPatterns.Size;
    private const int Last = Size - 1;

    // Each stage keeps the cracks of the one before, so that they seem to spread from the first hit.
    private static readonly (int Stage, Vector2[] Path)[] Cracks =
    [
        (1, [new(8, 9), new(12, 11), new(15, 16), new(20, 15), new(23, 11)]),
        (1, [new(15, 16), new(14, 20), new(17, 24)]),
        (2, [new(8, 9), new(7, 4), new(3, 0)]),
        (2, [new(23, 11), new(27, 10), new(31, 5)]),
        (2, [new(17, 24), new(15, 28), new(17, 31)]),
        (2, [new(14, 20), new(9, 19), new(5, 23)]),
        (2, [new(20, 15), new(23, 20), new(26, 21)]),
        (3, [new(5, 23), new(0, 22)]),
        (3, [new(5, 23), new(7, 27), new(5, 31)]),
        (3, [new(26, 21), new(27, 26), new(31, 28)]),
        (3, [new(12, 11), new(16, 7), new(15, 3), new(18, 0)]),
        (3, [new(16, 7), new(21, 6), new(23, 11)]),
        (3, [new(0, 12), new(4, 14), new(8, 9)]),
        (3, [new(4, 14), new(9, 19)]),
        (3, [new(17, 24), new(22, 25), new(23, 20)]),
    ];

    /// <summary>By kind of block, then by damage stage.</summary>
    public static IReadOnlyList<IReadOnlyList<Texture>> Kinds { get; } =
        [.. Enum.GetValues<TargetType>().Select(type => InStages($"{type}", (x, y) => TargetPatterns.Of(type, x, y)))];

    public static IReadOnlyList<Texture> Present { get; } = InStages(nameof(Present), TargetPatterns.Present);

    private static Texture[] InStages(string name, Func<int, int, Color> pattern) =>
    [
        .. Enumerable.Range(0, Target.DamageStages).Select(stage => Texture.FromTexels(
            $"Target{name}{stage}", Size, Size, (x, y) => Texel(pattern, stage, x, y), isPixelated: true)),
    ];

    /// <summary>
    /// The order of the tests decides who wins: crack, lip, dark edge, light edge. The corners at
    /// (31, 0) and (0, 31) lie on both kinds of edge and come out dark.
    /// </summary>
    private static Color Texel(Func<int, int, Color> pattern, int stage, int x, int y)
    {
        var color = pattern(x, y);
        if (IsCracked(stage, x, y))
            return color.Shade(0.25f);

        // The pale lip under a crack is what shows it on the darkest blocks.
        if (IsCracked(stage, x, y - 1))
            return Color.Lerp(color, Color.White, 0.4f);
        if (x == Last || y == Last)
            return color.Shade(0.78f);
        return x == 0 || y == 0 ? Color.Lerp(color, Color.White, 0.2f) : color;
    }

    private static bool IsCracked(int stage, int x, int y)
    {
        // The width follows the current stage, so older cracks widen too: 0.65 at stage 1, 0.85 at
        // stage 3.
        var halfWidth = 0.55f + stage * 0.1f;
        foreach (var (firstStage, path) in Cracks)
        {
            for (var i = 1; firstStage <= stage && i < path.Length; i++)
            {
                if (Distance(new Vector2(x, y), path[i - 1], path[i]) < halfWidth)
                    return true;
            }
        }

        return false;
    }

    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        // How far along the segment the nearest point lies; the clamp below keeps it between the
        // ends. From (8, 9) to (12, 11), the point (10, 10) gives 10 / 20 = 0.5. Both ends must
        // differ, or this divides by zero.
        var along = Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to);
        return Vector2.Distance(point, Vector2.Lerp(from, to, Math.Clamp(along, 0, 1)));
    }
}
