/*
 * Builds two panels of equal size side by side: the left shows the player's code with a button to
 * email it, the right takes another code with a button to add it. Both get their rows from the
 * same four helpers, which measure from the middle of the panel they are given, so changing a
 * helper moves that row on both sides.
 */
using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The player's own friend code, beside the field for somebody else's.</summary>
internal static class FriendScreen
{
    public static SceneObject Build()
    {
        var mine = new Place(-224, -24, 424, 400);
        // Mirrored about the canvas's middle: the panels cover x -436 to -12 and 12 to 436.
        var theirs = mine with { X = -mine.X };
        return Screen("Friend", Depth.Menu,
        [
            .. Page("FriendBack", "BUTTON_FRIENDS"),
            Panel(mine),
            Label("LABEL_YOUR_CODE", Heading(mine), Bold(26)),
            Shape("Recess", Code(mine), Surface.Well),
            Text("FriendMyBoxCode", Code(mine).Grown(-8), Bold(48, Tone.Code)),
            Label("Hint_MyCode", Sentence(mine), Prose()),
            TextButton("FriendEmailCode", Action(mine), Surface.Teal, "BUTTON_EMAIL", Icon.Mail),
            Panel(theirs),
            Label("LABEL_THEIR_CODE", Heading(theirs), Bold(26)),
            .. Field("FriendCodeBox", "FriendCodeText", Code(theirs)),
            Label("Hint_EnterCode", Sentence(theirs), Prose(), "FriendEnterBoxBody"),
            TextButton("FriendAdd", Action(theirs), Surface.Orange, "BUTTON_ADD", Icon.Friends),
        ]);
    }

    private static Place Heading(Place panel) => panel.Part(0, 152, 376, 40);

    private static Place Code(Place panel) => panel.Part(0, 72, 360, 80);

    private static Place Sentence(Place panel) => panel.Part(0, -32, 376, 96);

    /// <summary>
    /// Ends 28 above the panel's lower edge (200 - 136 - 36).
    /// </summary>
    private static Place Action(Place panel) => panel.Part(0, -136, 360, 72);
}
