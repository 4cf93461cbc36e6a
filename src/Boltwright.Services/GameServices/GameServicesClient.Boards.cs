/*
 * Shows the score boards one at a time, with the top players on the left and the player's
 * surroundings on the right. ShowBoards opens the first board, and ShowBoard draws an empty card,
 * queues a sign-in and a page request, and lets FillColumn write the rows when the reply is
 * delivered. Turning the page runs ShowBoard again with another index. The card field is shared
 * with the room overlays, so opening a board closes whichever of them is up.
 */
using Boltwright.Engine;
using Boltwright.Protocol;

namespace Boltwright.Services;

/// <summary>A board of the game services, with the title it is shown under.</summary>
public readonly record struct ServicesBoard(string ID, string Title);

public sealed partial class GameServicesClient
{
    private const float BoardRowHeight = 34;
    private const float BoardColumnWidth = 400;

    public void ShowBoards()
    {
        if (boards() is { Count: > 0 } offered)
            ShowBoard(offered, 0);
    }

    /// <summary>
    /// The rank is rankBefore plus the row plus one: with 41 players ahead, the first row reads
    /// "42.". The sum is made as a long, so that a rankBefore near the int limit does not wrap to a
    /// negative rank.
    /// </summary>
    private static void FillColumn(
        OverlayCard screen, string side, float x, IEnumerable<BoardEntry> entries, int rankBefore, string own)
    {
        foreach (var (row, entry) in entries.Take(BoardPage.Rows).Index())
        {
            // The side is part of the suffix, so that the two columns give their texts different
            // names, such as RankTop0 and RankAround0.
            var (y, suffix) = (150 - BoardRowHeight * row, side + Invariant.Text(row));
            Cell("Rank", -152, 72, Invariant.Text(rankBefore + 1L + row) + ".", TextAnchor.MiddleRight);
            Cell("Name", 0, 208, entry.Name, TextAnchor.MiddleLeft);
            Cell("Score", 148, 72, Invariant.Text(entry.Value), TextAnchor.MiddleRight);

            void Cell(string part, float offset, float width, string text, TextAnchor anchor)
            {
                var area = Rect.Around(x + offset, y, width, BoardRowHeight);
                screen.Text(part + suffix, area, text, new(22, FontWeight.Medium, anchor))
                    .Color = entry.Name == own ? OverlayColors.Accent : OverlayColors.Text;
            }
        }
    }

    /// <summary>Each board gets a card of its own, so a late page finds its card closed and is dropped.</summary>
    private void ShowBoard(IReadOnlyList<ServicesBoard> offered, int index)
    {
        // Half a column plus half a margin from the middle, so the columns at Left and -Left stand
        // exactly one margin apart.
        const float Left = -(BoardColumnWidth + OverlayCard.Margin) / 2;

        card?.Close();
        var screen = card = overlays.Open("ServicesBoards", new(872, 592));
        screen.Title(offered[index].Title);
        screen.Button("Previous", Rect.Around(-380, 244, 64, 56), "<", () => Turn(-1));
        screen.Button("Next", Rect.Around(380, 244, 64, 56), ">", () => Turn(1));
        screen.Button("Close", screen.Foot(), Say("Close"), screen.Close, OverlayColors.Main);
        foreach (var (x, heading) in new[] { (Left, "Top players"), (-Left, "Around you") })
        {
            screen.Text("Heading", Rect.Around(x, 194, BoardColumnWidth, 32), Say(heading), new(20))
                .Color = OverlayColors.SoftText;
            screen.Panel("Column", Rect.Around(x, -4, BoardColumnWidth, 360), OverlayColors.Ink);
        }

        var status = screen.Sentence("Status", Rect.Around(Left, 0, BoardColumnWidth - 2 * OverlayCard.Margin, 160), "...");
        // Calls go out in the order they are queued, so this sign-in restores a lost connection
        // before the page is asked for. Its result can be ignored, because the request below gets
        // a null reply if there is still no connection.
        SignIn(_ => { });
        link.Ask<string>(nameof(IServicesHub.Board), [offered[index].ID], reply =>
        {
            if (!screen.IsOpen)
                return;

            if (!BoardPage.TryParse(GameScripts.Fields(reply ?? ""), out var page))
            {
                status.Text = Say(Unreachable);
                return;
            }

            status.Text = page.Top.Count == 0 ? Say("No scores yet.") : "";
            FillColumn(screen, "Top", Left, page.Top, 0, player().Name);
            FillColumn(screen, "Around", -Left, page.Around, page.RankBefore, player().Name);
        });

        // Adding the count keeps the remainder from going negative: of three boards, stepping back
        // from 0 gives (0 - 1 + 3) % 3 = 2, and stepping on from 2 gives 0.
        void Turn(int step) => ShowBoard(offered, (index + step + offered.Count) % offered.Count);
    }
}
