/*
 * Shows the level bar, two columns of three statistics and, under them, two buttons of the same
 * width as the columns. Column draws a recess, an icon and a name for each row but one text for
 * all the values, so RowPitch and the order of the keys are what hold names and values together.
 */
using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The player's statistics and level. The game writes each column of three values as one text.</summary>
internal static class UserScreen
{
    private const int RowPitch = 80;

    private static readonly (Icon Icon, string Key)[] LeftColumn =
        [(Icon.Trophy, "Stat_Wins"), (Icon.Podium, "Stat_Ratio"), (Icon.Build, "Stat_Blocks")];

    private static readonly (Icon Icon, string Key)[] RightColumn =
        [(Icon.Gift, "Stat_Presents"), (Icon.Friends, "Stat_Friends"), (Icon.Target, "Stat_Hits")];

    public static SceneObject Build() => Screen("User", Depth.Menu,
    [
        .. Page("UserBack", "BUTTON_PROFILE"),
        Panel(new(0, -32, 880, 464)),
        .. LevelBar("User", new(0, 156, 0, 0)),
        .. Column("UserStatValuesLeft", -212, LeftColumn),
        .. Column("UserStatValuesRight", 212, RightColumn),
        TextButton("UserFriends", new(-212, -200, 408, 72), Surface.Teal, "BUTTON_FRIENDS", Icon.Friends),
        TextButton("UserLeaderboards", new(212, -200, 408, 72), Surface.Orange, "BUTTON_BOARDS", Icon.Podium),
    ]);

    private static IEnumerable<SceneObject> Column(string name, int x, (Icon Icon, string Key)[] rows)
    {
        // A cell is 8 less than the pitch and the gap adds those 8 back, which puts the three
        // centres 80 apart, at 68, -12 and -92. A fourth row would reach down to -12 - 156 = -168,
        // into the buttons, whose top is at -164.
        var middle = new Place(x, -12, 408, RowPitch - 8);
        foreach (var (row, (icon, key)) in rows.Index())
        {
            var line = middle.Cell(row, columns: 1, rows.Length, gap: 8);
            yield return Shape("Recess", line, Surface.Well, new(icon, 48, X: -168));
            yield return Label(key, line.Part(-36, 0, 192, 60), Prose().Left);
        }

        // The lines have the pitch of the cells, so each falls on its row. Reordering the keys
        // moves the labels but not the values.
        yield return Text(name, middle.Part(128, 0, 124, rows.Length * RowPitch + 16), Bold(32).Right.Rows(RowPitch));
    }
}
