/*
 * Draws the cards a player sees while a room is being set up, and turns their buttons into hub
 * calls. The invitation screen and the inbox both lead to WaitFor, which records what is awaited
 * and reports progress to the game's listener; ShowWaitingRoom then shows that text when called.
 * Hub replies arrive in a later frame, so each handler first checks that its card or visit is
 * still current. The Cancel buttons end the visit through CancelVisit, which tells the listener
 * that the room failed.
 */
using Boltwright.Engine;
using Boltwright.Protocol;

namespace Boltwright.Services;

public sealed partial class GameServicesClient
{
    /// <summary>
    /// Kept in English, because ShowNotice and ShowBoard translate it when they show it.
    /// </summary>
    private const string Unreachable = "Game services cannot be reached. Try again later.";
    private const int InboxRows = 3;

    public void ShowWaitingRoom()
    {
        // Does nothing without a visit or once the peer is known, so a late call cannot cover a
        // running match.
        if (visit is not { Peer: null } waiting)
            return;

        var room = OpenCard("WaitingRoom", new(640, 432), "Waiting room");
        Seat(room, "You", -160, PlayerNames.Tidy(player().Name) is { Length: > 0 } name ? name : Say("You"));
        room.Text("Versus", Rect.Around(0, 56, 64, 48), "VS", new(32)).Color = OverlayColors.Accent;
        Seat(room, "Opponent", 160, "");
        room.Root.Add(new BusyBlocks(room, new(160, 56)));
        // The text is read once, when the card is built. A later change of WaitingFor shows only
        // on a new card.
        room.Sentence("Status", Rect.Around(0, -56, 576, 72), Say(waiting.WaitingFor));
        room.Button("Cancel", room.Foot(), Say("Cancel"), CancelVisit);
    }

    private static void Seat(OverlayCard room, string part, float x, string name)
    {
        room.Panel(part + "Seat", Rect.Around(x, 56, 240, 104), OverlayColors.Ink);
        room.Text(part, Rect.Around(x, 56, 208, 48), name, new(28));
    }

    /// <summary>
    /// OK closes just the card. FailVisit has ended the visit by then, and must do so first,
    /// because ending a visit closes the current card.
    /// </summary>
    private void ShowNotice(string reason)
    {
        var notice = OpenCard("ServicesNotice", new(576, 304), "Live match");
        notice.Sentence("Text", Rect.Around(0, 0, 400, 104), Say(reason));
        notice.Button("Close", notice.Foot(), Say("OK"), notice.Close, OverlayColors.Main);
    }

    private void ShowInvitationScreen(Visit inviting)
    {
        var screen = OpenCard("Invitation", new(640, 432), "Invite a friend");
        screen.Sentence("Prompt", Rect.Around(0, 96, 576, 64), Say("Enter your friend's code."));
        var code = screen.Field("Code", Rect.Around(0, 16, 320, 80), FriendCode.Length);
        var status = screen.Sentence("Status", Rect.Around(0, -72, 576, 64), "");
        status.Color = OverlayColors.Main;
        screen.Button("Cancel", screen.Foot(0, 2), Say("Cancel"), CancelVisit);
        var send = screen.Button("Send", screen.Foot(1, 2), Say("Invite"), Invite, OverlayColors.Main);
        send.IsInteractable = false;

        // Typing is cleaned on each change, so "ab-3" becomes "AB3". Send opens up only for a
        // valid code, and the complaint about the previous code is cleared.
        code.Changed += () =>
        {
            code.Text = string.Concat(code.Text.Where(char.IsAsciiLetterOrDigit)).ToUpperInvariant();
            send.IsInteractable = FriendCode.IsValid(code.Text);
            status.Text = "";
        };
        code.Focus();

        // The result type is nullable so that a failed call gives null. With the plain enum it
        // would give the default value, which looks like a real answer.
        void Invite() => link.Ask<InviteResult?>(nameof(IServicesHub.Invite), [inviting.Ticket, code.Text], result =>
        {
            if (!screen.IsOpen)
                return;

            // An unreachable server ends the visit, while a wrong code leaves the card open for
            // another try.
            if (result == InviteResult.Sent)
                WaitFor(inviting, "Waiting for your friend to accept...");
            else if (result is null)
                FailVisit(Unreachable);
            else
                status.Text = Say(result == InviteResult.OwnCode ? "That is your own code." : "No player has that code.");
        });
    }

    /// <summary>
    /// Clearing IsReadingInbox stops a later inbox change from drawing the inbox over the waiting
    /// room. Both values are set before the listener hears of progress, since it may ask for the
    /// waiting room at once.
    /// </summary>
    private static void WaitFor(Visit waiting, string what)
    {
        (waiting.IsReadingInbox, waiting.WaitingFor) = (false, what);
        waiting.Listener.OnRoomSetupProgress(HalfFull);
    }

    /// <summary>
    /// Runs when the inbox is opened and again on each InboxChanged event. Inbox is null until the
    /// first answer, so even an empty first list counts as a change and replaces the busy card.
    /// </summary>
    private void RefreshInbox()
    {
        if (visit is not { IsReadingInbox: true } reading)
            return;

        link.Ask<Invitation[]>(nameof(IServicesHub.Inbox), [], invitations =>
        {
            // Meanwhile the visit may have ended, been replaced, or moved on by accepting an
            // invitation.
            if (visit != reading || !reading.IsReadingInbox)
                return;

            // An unchanged inbox keeps its card, because a new one would lose a click that is under way.
            if (invitations is null || !invitations.All(invitation => invitation is { ID: not null, HostName: not null }))
                FailVisit(Unreachable);
            else if (reading.Inbox?.SequenceEqual(invitations) != true)
                ShowInbox(reading.Inbox = invitations);
        });
    }

    /// <param name="invitations">Null while they are being fetched.</param>
    private void ShowInbox(Invitation[]? invitations)
    {
        var inbox = OpenCard("Inbox", new(704, 512), "Invitations");
        inbox.Button("Cancel", inbox.Foot(), Say("Cancel"), CancelVisit);
        if (invitations is null)
        {
            inbox.Root.Add(new BusyBlocks(inbox, default));
            return;
        }

        // The sign-in was queued before the inbox request, so friendCode has been set by the time
        // an answer is drawn here.
        if (invitations.Length == 0)
        {
            inbox.Sentence("Empty", Rect.Around(0, 88, 448, 104),
                Say("No invitations yet. Friends can invite you with this code:"));
            inbox.Panel("CodeWell", Rect.Around(0, -24, 320, 80), OverlayColors.Ink);
            inbox.Text("Code", Rect.Around(0, -24, 288, 64), friendCode, new(44)).Color = OverlayColors.Accent;
        }

        // Row centres lie at 112, 16 and -80. Invitations after the third are kept in the visit's
        // Inbox but not drawn.
        foreach (var (row, invitation) in invitations.Take(InboxRows).Index())
        {
            var (y, suffix) = (112 - 96 * row, Invariant.Text(row));
            inbox.Panel("Row" + suffix, Rect.Around(0, y, 656, 88), OverlayColors.Ink);
            inbox.Text("Host" + suffix, Rect.Around(-176, y, 256, 48), PlayerNames.Tidy(invitation.HostName),
                new(28, Anchor: TextAnchor.MiddleLeft));
            // The row stays until a refreshed inbox arrives without it.
            inbox.Button("Decline" + suffix, Rect.Around(52, y, 168, OverlayCard.ButtonHeight), Say("Decline"),
                () => link.Tell(nameof(IServicesHub.Decline), invitation.ID));
            inbox.Button("Accept" + suffix, Rect.Around(232, y, 168, OverlayCard.ButtonHeight), Say("Accept"),
                () => Accept(invitation), OverlayColors.Main);
        }
    }

    /// <summary>
    /// The ticket ties the invitation to this visit. The outcome comes back through OnNews, as
    /// Connected or Failed.
    /// </summary>
    private void Accept(Invitation invitation)
    {
        if (visit is not { } accepting)
            return;

        link.Tell(nameof(IServicesHub.Accept), accepting.Ticket, invitation.ID);
        WaitFor(accepting, "Joining your friend...");
    }
}
