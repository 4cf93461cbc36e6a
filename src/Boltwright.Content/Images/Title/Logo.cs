/*
 * Paints the game's title in design pixels, for an area of Width by Height. Draw lays both rows of
 * the word into one Mosaic, so that they share an outline and a shadow, then adds the gun and, for
 * isPro, a small plate. Each group is drawn inside At, so patterns, margins and the plate's edges
 * are measured in blocks and scale together.
 */
using SkiaSharp;

namespace Boltwright.Content;

/// <summary>The word BOLTWRIGHT built from blocks in two rows, with a toy gun in the corner that the first row leaves.</summary>
internal static class Logo
{
    public const int Width = 720;
    public const int Height = 340;

    private const float Outline = 0.7f;

    private static readonly string[] Bolt =
    [
        "#####7.r####7.##..######",
        "######.######.##..######",
        "##..##.##..##.##....##..",
        "#####J.##..##.##....##..",
        "#####7.##..##.##....##..",
        "##..##.##..##.##....##..",
        "######.######.#####.##..",
        "#####J.L####J.#####.##..",
    ];

    private static readonly string[] Wright =
    [
        "##....##.#####7.##.r#####.##..##.######",
        "##....##.######.##.######.##..##.######",
        "##....##.##..##.##.##.....##..##...##..",
        "##.r7.##.##..##.##.##.###.######...##..",
        "##r##7##.#####J.##.##.###.######...##..",
        "########.#####7.##.##..##.##..##...##..",
        "###JL###.##..##.##.######.##..##...##..",
        "##J..L##.##..##.##.L####J.##..##...##..",
    ];

    private static readonly string[] Pro =
    [
        "##7.##7.r#7",
        "#.#.#.#.#.#",
        "##J.##J.#.#",
        "#...#L7.#.#",
        "#...#.#.L#J",
    ];

    public static void Draw(SKCanvas canvas, bool isPro)
    {
        SKColor light = isPro ? 0xFFFFE27A : 0xFFFFAB4D;
        SKColor deep = isPro ? 0xFFFFAE1F : 0xFFFF7430;
        // The first pattern fills rows 0 to 7, so starting the second at 9 leaves one row clear
        // between them.
        var word = new Mosaic().Lay(0, 0, light, deep, Bolt).Lay(0, 9, Paints.Cream, new SKColor(0xFFFFD9A0), Wright);
        var gun = ToyGuns.Pistol(Paints.Teal, Paints.Gold);

        // The second row is 39 blocks wide and ends near 34 + 39 * 16.6 = 681 of 720 pixels. The
        // first, with 24 blocks, ends near 432, just short of the gun's start at 450.
        canvas.At(34, 30, scale: 16.6f, turn: 0, () => DrawOutlined(canvas, word));
        canvas.At(450, 44, scale: 19.5f, turn: -9, () => DrawOutlined(canvas, gun));
        if (isPro)
            canvas.At(590, 120, scale: 7.6f, turn: -9, () => DrawProPlate(canvas));
    }

    private static void DrawOutlined(SKCanvas canvas, Mosaic mosaic)
    {
        // Painted from back to front: shadow, ink, blocks. DrawSilhouette applies the alpha to a
        // whole layer, so overlapping blocks do not darken the shadow.
        var shadow = Paints.Ink.Faint(0.45f);
        canvas.At(0, 0.35f, scale: 1, turn: 0, () => mosaic.DrawSilhouette(canvas, shadow, Outline, blur: 0.35f));
        mosaic.DrawSilhouette(canvas, Paints.Ink, Outline);
        mosaic.Draw(canvas);
    }

    private static void DrawProPlate(SKCanvas canvas)
    {
        // The pattern is 11 blocks by 5. The plate leaves about one block clear all round, with
        // slightly more at the right and bottom, where the blocks' depth shows by 0.26 and 0.4.
        var plate = new SKRect(-1, -0.9f, 12.2f, 6.2f);
        canvas.Box(SKRect.Inflate(plate, 0.8f, 0.8f), Paints.Ink, radius: 2);
        canvas.Box(plate, Paints.Orange, Paints.Shade(Paints.Red, -0.1f), radius: 1.3f);
        new Mosaic().Lay(0, 0, SKColors.White, Paints.Cream, Pro).Draw(canvas);
    }
}
