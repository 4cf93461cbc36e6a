/*
 * Runs the two screens that lead to a match: the choice of level and the choice of opponent.
 * `ShowModes` and `ShowMatch` lay them out, and the `WasPressed` methods act on the name of the
 * pressed element and move between them. The chosen level stays in `SelectedMode`, while
 * `Menus.NextMode` holds it with a sign: positive from the level screen, negative for practice.
 */
namespace Boltwright.Gameplay;

public sealed partial class Game
{
    private const int LevelColumns = 5;

    /// <summary>The unscaled x of the match-type buttons and their captions, with and without the invitation.</summary>
    private static readonly (string Name, (float Button, float Text) OfThree, (float Button, float Text) OfTwo)[] MatchButtons =
    [
        ("MatchQuick", (-62.5f, 2.5f), (-150, -85)),
        ("MatchPractice", (90.5f, 144.5f), (25, 79)),
    ];

    /// <summary>The level that the player chose, from 1.</summary>
    public int SelectedMode { get; private set; } = 1;

    /// <summary>The player has entered a name, and goes back to choosing an opponent.</summary>
    public void LoginSubmitted() => ShowMatch();

    private void ShowModes()
    {
        Menus.Sho("Modes");
        Menus.ShowLevelBar("Modes");

        // Every level is open, so each line under a column's levels is empty.
        foreach (var tile in Numbered("Modes", App.LevelNames.Length, Menus.GetTexture))
            tile.Color = Tints.Normal;
        // The division is in whole numbers: 20 levels in 5 columns would give each text four line
        // breaks.
        foreach (var column in Numbered("ModesRequirements", LevelColumns, Menus.GetText))
            column.Text = new('\n', App.LevelNames.Length / LevelColumns);
    }

    private void ShowMatch()
    {
        var canInvite = Menus.RealtimeMultiplayer();
        Menus.Sho("Match");
        Menus.SetShown("MatchInvite", canInvite);
        foreach (var (name, ofThree, ofTwo) in MatchButtons)
        {
            // With the invitation shown, the quick-match button sits at -62.5, without it at -150;
            // a scale of 2 makes that -125 or -300.
            var (buttonX, textX) = canInvite ? ofThree : ofTwo;
            var caption = Menus.GetText(name + "Text");
            Menus.GetTexture(name).X = buttonX * Settings.Scale;
            caption.PixelOffset = caption.PixelOffset with { X = textX * Settings.Scale };
        }
    }

    private void ModesWasPressed(string name)
    {
        if (name == "ModesBack")
        {
            Menus.Hid("Modes");
            Menus.Sho("Play");
        }
        else if (char.IsAsciiDigit(name[^1]))
        {
            // Levels count from 1, so a `Trim` result of 0 selects level 1.
            Menus.NextMode = SelectedMode = Menus.Trim() + 1;
            ShowMatch();
            Menus.Hid("Modes");
        }
    }

    private void MatchWasPressed(string name)
    {
        switch (name)
        {
            case "MatchBack":
                ShowModes();
                Menus.Hid("Match");
                break;
            // Stands before the plain cases, so that a player without a name is sent to `Login`
            // first; `LoginSubmitted` then shows this screen again.
            case "MatchQuick" or "MatchPractice" when Menus.PlayerName == "":
                Menus.Login();
                break;
            case "MatchQuick":
                Menus.Restart(nameof(Menus.FindMatch), Menus.FindMatch(SelectedMode));
                break;
            case "MatchInvite":
                Menus.GameCenterInviteFriend(SelectedMode);
                break;
            case "MatchPractice":
                NameFontOpp.Text = "";
                // Level 3 becomes -3, a mode that `SetupMatch` treats as practice on the blocks of
                // level 3.
                Menus.NextMode = -SelectedMode;
                Start(MoveToRange());
                break;
        }
    }
}
