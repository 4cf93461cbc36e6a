/*
 * Builds the main interface for each language and screen size and checks that its texts and
 * pictures are on the screen and its texts large enough. Misfits measures the texts found in the
 * built elements and then, in the same elements' styles, the strings that WrittenByTheGame lists,
 * because those would not be seen in a freshly built interface. Pictures are checked for position
 * only. The results are joined into one message, so a failure shows the misfits of the three sizes
 * together. OverlayFitTests uses the same screen sizes and least text size.
 */
using Boltwright.Content;
using Boltwright.Desktop;
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

/// <summary>
/// In every language and shape of screen, all of the interface is on the screen and no text shrinks out of legibility.
/// </summary>
public class TextFitTests
{
    /// <summary>
    /// This is a size in design units, so each test scales it to its screen before comparing.
    /// </summary>
    internal const int SmallestDesignSize = 18;
    private const string LongName = "Broadwinged Hippo 98";

    /// <summary>
    /// The shapes run from 4:3 through 16:9 to an extra wide screen, so both a tight width and a
    /// tight height are tried.
    /// </summary>
    internal static readonly (int Width, int Height)[] Screens = [(1024, 768), (1280, 720), (2560, 1080)];

    /// <summary>
    /// These are keys for the language table, not the words shown, so a new popup heading has to be
    /// added here by its key to be measured.
    /// </summary>
    private static readonly string[] PopupHeads =
    [
        "Error", "RateHead", "PR_Claimed", "NotEnough", "Unlock", "MatchmakingFailed", "Paused", "Disconnected",
        "OpponentDisconnected",
    ];

    private static readonly string[] PopupTexts =
        ["TryLater", "RateBody", "PR_ComeBack", "GetMoreNow", "UnlockSure", "PausedWaiting", "YouDisconnected", "SoreLoser"];

    [Theory]
    [MemberData(nameof(ContentCheck.Languages), MemberType = typeof(ContentCheck))]
    public void Everything_fits(string language)
    {
        var misfits = Screens.SelectMany(screen => Misfits(language, screen.Width, screen.Height)).ToList();

        Assert.True(misfits.Count == 0, string.Join('\n', misfits));
    }

    private static List<string> Misfits(string language, int width, int height)
    {
        using var rig =
            new InterfaceRig(new() { Width = width, Height = height, Language = language }).StartOn(MainInterface.Build());
        // A scale of 2 leaves the design size as it is: 18 * 2 / 2 = 18. The cast drops any
        // fraction, which makes the limit slightly milder.
        var smallest = (int)(SmallestDesignSize * rig.Context.Settings.Scale / 2);
        var layout = new TextLayout();
        var elements = rig.Menus.Elements.Select(element => element.Get<Element>()).ToList();
        // Names holds one or more element names parted by spaces, and each is paired with each
        // text of its entry. The two popup buttons with five captions give ten checks.
        var texts = elements.OfType<TextElement>().Select(element => (Element: element, element.Text)).Concat(
            from written in WrittenByTheGame(rig.Context)
            from name in written.Names.Split(' ')
            from text in written.Texts
            select (Element: rig.Menus.GetText(name), Text: text));

        // A text is judged by the bounds it takes up once set, moved to its element's place, and
        // not by the element's own rectangle. Backdrops are exempt from the picture check, so they
        // may run past the edges.
        return
        [
            .. from text in texts
               let set = layout.Set(text.Text, text.Element.Style)
               where set.FontSize < smallest || !IsOnScreen(set.Bounds.Moved(text.Element.ScreenPoint))
               select $"{width}x{height} {text.Element.Owner}: '{text.Text}' is set at {set.FontSize}, the least is {smallest}",
            .. from picture in elements.OfType<TextureElement>()
               where !new ElementName(picture.Owner.Name).IsBackdrop && !IsOnScreen(picture.ScreenRect)
               select $"{width}x{height} {picture.Owner.Parent}/{picture.Owner} is cut off",
        ];

        // One pixel of overhang is allowed on each side, so on a screen 1024 wide a right edge at
        // 1025 still passes and one at 1026 fails.
        bool IsOnScreen(Rect rect) =>
            rect.X >= -1 && rect.Y >= -1 && rect.X + rect.Width <= width + 1 && rect.Y + rect.Height <= height + 1;
    }

    /// <summary>The longest things that the game writes into texts that start empty.</summary>
    private static (string Names, IEnumerable<string> Texts)[] WrittenByTheGame(GameContext context)
    {
        var (loc, menus) = (context.Loc, context.Menus);
        // An element name that the menus don't have can't be measured, so these names must follow
        // the interface. Popup bodies are broken into lines before they are put in capitals, and
        // the break length comes from the menus themselves.
        return
        [
            ("PopupHeadText", Capitals(PopupHeads)),
            ("PopupText", Texts(PopupTexts).Select(text => Loc.Capitals(Menus.BreakText(text, menus.PopupBreakLength)))),
            ("PopupTwo1Text PopupTwo2Text", Capitals("Yes", "No", "Rate", "Quit", "Resume")),
            ("LoadingText", Capitals("Connecting", "Connecting to store", "Finding match", "Getting Scores")),
            ("PrizeCounterText StorePrizeTimer", Texts("CLAIM", "59:59")),
            ("TickerText", ["9999999"]),
            ("SavesSlot0", [loc.L("Gun") + " 6"]),
            ("SavesName0 SaveGunName", ["Mega Boom Maker9"]),
            ("SetsLockBadgeText", ["-6000"]),
            ("BuildModeButtonText", Texts("Creative", "Expert")),
            ("InventoryRangeValueText BuildModeRangeValueText", ["-100%"]),
            ("SaveGunError", [menus.LengthWarning(4)]),
            ("LoginError", [loc.L("MinCharacters") + ": 4"]),
            ("LoginName NameFontYou NameFontOpp GameOverNameYou GameOverNameOpp", [LongName]),
            ("GameOverScoreYou ScoreFontYou", ["9999"]),
            ("TimerFont", ["40:00"]),
            ("GameOverSpeech", Texts("GO_PlayAgain", "GO_GiveUp")),
            ("GameOverStatTitles", Texts("Victory", "Defeat").Select(result => $"{result}:\n{loc.L("Prize")}    :")),
            ("GameOverLevelNext ModesLevelNext UserLevelNext", ["101"]),
            ("SettingsGyroscopeText SettingsVibrationText", Texts("Gyroscope", "NoGyroscope", "Vibration", "NoVibration")),
            ("FriendEnterBoxBody", Texts("Added", "NoCode", "AlreadyFriends", "TryLater", menus.LengthWarning(6))),
            ("LeaderboardsTitle", context.App.Leaderboards.Select(board => Loc.Capitals(board.Name))),
            ("LeaderboardsRightName", [string.Concat(Enumerable.Repeat($"<b>{LongName}</b>\n", 10))]),
        ];

        IEnumerable<string> Texts(params string[] keys) => keys.Select(loc.L);

        // The lookup comes first, because the keys are case-sensitive words such as "Quit" and it
        // is the translation that must be measured in capitals.
        IEnumerable<string> Capitals(params string[] keys) => Texts(keys).Select(Loc.Capitals);
    }
}
