/*
 * Builds each gun as a Mosaic of coloured pieces, which SplashPicture colours, scales and hangs on
 * its pegboard. Every Lay call gives the column and row of a piece's upper left corner, its
 * colour, and its rows from the top down.
 */
using SkiaSharp;

namespace Boltwright.Content;

/// <summary>The guns of the title pictures. All point to the right.</summary>
internal static class ToyGuns
{
    public static Mosaic Pistol(SKColor body, SKColor trim) => new Mosaic()
        .Lay(1, 0, trim, "#7...r")
        .Lay(0, 1, body, "r######7", "#....###", "L######J")
        .Lay(1, 2, Paints.Cream, "####")
        .Lay(8, 2, Paints.Steel, "##")
        .Lay(10, 2, Paints.Orange, "#")
        .Lay(0, 4, Paints.Wood, ".##", "r##", "##J")
        .Lay(3, 4, trim, "J");

    /// <summary>
    /// Takes 16 by 6 cells, so at size 27 it ends above the two lower guns.
    /// </summary>
    public static Mosaic Rifle(SKColor body, SKColor trim) => new Mosaic()
        .Lay(5, 0, trim, "L###", ".#")
        .Lay(0, 2, Paints.Wood, "#7", "####", "##J")
        .Lay(4, 2, body, "r######7", "#######J")
        .Lay(12, 2, Paints.Steel, "###")
        .Lay(15, 2, Paints.Orange, "#")
        .Lay(4, 4, Paints.Wood, "r#", "#J")
        .Lay(6, 4, trim, "J..#", "...L");

    /// <summary>
    /// The trim fills the gap left in the body's middle row.
    /// </summary>
    public static Mosaic TwinBarrel(SKColor body, SKColor trim) => new Mosaic()
        .Lay(0, 0, body, "r####7", "##..##", "L####J")
        .Lay(2, 1, trim, "##")
        .Lay(6, 1, Paints.Steel, "#")
        .Lay(7, 0, Paints.Steel, "##", "#", "##")
        .Lay(9, 0, Paints.Orange, "#", ".", "#")
        .Lay(1, 3, Paints.Wood, "##", "#J")
        .Lay(3, 3, trim, "J");
}
