/*
 * Stacks three buttons in a dialog with a back arrow; they are 72 high and 88 apart, which leaves
 * 16 units between them.
 */
using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The three ways into a live match.</summary>
internal static class LiveMatchScreen
{
    /// <summary>
    /// Starts the names of the screen, its arrow and its buttons, as in
    /// GoogleGameServicesFindMatch, so changing it renames them all.
    /// </summary>
    private const string Name = "GoogleGameServices";

    public static SceneObject Build() => Screen(Name, Depth.Dialog,
    [
        .. Dialog(new(0, 0, 560, 384), "BUTTON_LIVE"),
        Back(Name + "Arrow"),
        TextButton(Name + "FindMatch", new(0, 56, 480, 72), Surface.Orange, "BUTTON_FIND", Icon.Bolt),
        TextButton(Name + "SendInvite", new(0, -32, 480, 72), Surface.Teal, "BUTTON_INVITE", Icon.Friends),
        TextButton(Name + "ViewInvites", new(0, -120, 480, 72), Surface.Teal, "BUTTON_INVITATIONS", Icon.Mail),
    ]);
}
