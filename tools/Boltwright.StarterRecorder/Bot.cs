/*
 * Lists the starter opponents, whose guns are drawn as rows of text and converted by GunDrawing
 * when Gun is read. Program stores name, gun, set and grid in slot 0 before it plays a match.
 */
using Boltwright.Content;

namespace Boltwright.StarterRecorder;

/// <summary>A starter opponent. Its gun is a <see cref="GunDrawing"/>.</summary>
internal sealed record Bot(string Name, int Set, int Grid, string Drawing)
{
    public static readonly Bot[] All =
    [
        new("Sawdust Bot", Set: 0, Grid: 0,
            """
            ...1.
            03333
            ..23.
            ...3.
            """),
        new("Rivet Bot", Set: 2, Grid: 2,
            """
            .....1...
            053333334
            0533333.3
            ...24....
            ....3....
            """),
        new("Turbine Bot", Set: 4, Grid: 3,
            """
            .....617...
            06666333354
            06663333333
            ...5.23..43
            ......3....
            """),
    ];

    public string Gun
    {
        get
        {
            // A raw string has no line break after its last row, so the count is that of the drawn
            // rows: four give a middle row of 2, five give 3.
            var rows = Drawing.Split('\n');
            return GunDrawing.Data(rows, middleRow: rows.Length - 2);
        }
    }
}
