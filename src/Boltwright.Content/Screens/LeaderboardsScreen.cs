/*
 * Lays out two equal lists side by side, under a board title with an arrow on either side, and two
 * notices that start hidden. List makes one side from a heading, a well, stripes and three text
 * columns, and Column keeps the lines of those texts in step with the stripes through the shared
 * row height. The notices lie over the middle of both lists.
 */
using Boltwright.Engine;
using Boltwright.Protocol;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>One board: the best players beside the ones around this player. It opens over the profile and covers it.</summary>
internal static class LeaderboardsScreen
{
    private const int Rows = BoardPage.Rows;
    private const int RowPitch = 34;

    /// <summary>
    /// The hint is measured from this place: the trophy, 88 wide at -192, ends at -148, and the
    /// text starts at 52 - 184 = -132, so 16 units part them.
    /// </summary>
    private static readonly Place Invitation = new(0, -92, 528, 136);

    public static SceneObject Build() => Screen("Leaderboards", Depth.Dialog,
    [
        Backdrop(0.1f),
        Back("LeaderboardsExit"),
        .. Title("BUTTON_BOARDS"),
        Panel(new(0, -44, 912, 512)),
        IconButton("LeaderboardsArrowLeft", new(-280, 168, 72, 56), Icon.Left, Surface.Teal),
        IconButton("LeaderboardsArrowRight", new(280, 168, 72, 56), Icon.Right, Surface.Teal),
        Text("LeaderboardsTitle", new(0, 170, 464, 48), Bold(30)),
        .. List("LeaderboardsLeft", -222, "LABEL_TOP"),
        .. List("LeaderboardsRight", 222, "LABEL_AROUND"),
        Shape("LeaderboardsEmpty", Invitation, Surface.Paper, new(Icon.Trophy, 88, X: -192))
            .Holding(Label("Hint_EmptyBoard", Invitation.Part(52, 0, 368, 112), Prose(22, Tone.Ink))).Hidden(),
        Shape("LeaderboardsError", new(0, -92, 560, 88), Surface.Paper)
            .Holding(Label("Hint_NoScores", new(0, -92, 520, 64), Prose(22, Tone.Ink))).Hidden(),
    ]);

    private static SceneObject[] List(string name, int x, string headingKey)
    {
        // Twelve units of the well stay free above and below the rows. The stripes take cells 0,
        // 2, 4 and so on, one for each pair of rows, so an odd Rows would leave its last row
        // plain: 5 / 2 gives two stripes, at 0 and 2. The columns pass a height of 0 because
        // Column replaces it.
        var list = new Place(x, -92, 420, Rows * RowPitch + 24);
        return
        [
            Label(headingKey, new(x, 112, 400, 28), Bold(20, Tone.Heading)),
            Shape("Recess", list, Surface.Well),
            .. Enumerable.Range(0, Rows / 2)
                .Select(pair => Stripe(list.Part(0, 0, 404, RowPitch).Cell(2 * pair, 1, Rows, gap: 0))),
            Column(name + "Num", list.Part(-172, 0, 72, 0), TextAnchor.UpperRight, Tone.MainDarker),
            Column(name + "Name", list.Part(10, 0, 272, 0), TextAnchor.UpperLeft, Tone.Main),
            Column(name + "Score", list.Part(148, 0, 88, 0), TextAnchor.UpperRight, Tone.Main),
        ];
    }

    private static SceneObject Stripe(Place row) => Shape("Stripe", row, Surface.Fill).Tinted(Color.Grey(1, alpha: 0.05f));

    /// <summary>Every line ends with a break, so the text needs room for an empty one under the list.</summary>
    private static SceneObject Column(string name, Place column, TextAnchor anchor, Tone tone) => Text(
        name,
        column.Part(0, -RowPitch / 2f - 2, column.Width, (Rows + 1) * RowPitch - 10),
        new Lettering(new(22, FontWeight.Medium, anchor) { HasMarkup = true }, tone).Rows(RowPitch));
}
