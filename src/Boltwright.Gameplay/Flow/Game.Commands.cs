/*
 * Routes each button press to the code of its screen, and handles the popups, the main menu, the
 * Play menu and the game over screen itself. ButtonWasPressed picks one handler and passes it the
 * button's name, by which the handler then chooses the action. The prefix rows ask Menus instead
 * of reading the name parameter, so both must stand for the same press.
 */
namespace Boltwright.Gameplay;

public sealed partial class Game
{
    /// <summary>
    /// The command table. The first row whose prefix or name fits takes the press; any other name does nothing.
    /// </summary>
    public void ButtonWasPressed(string name)
    {
        // Popups come first, so an answer never reaches a screen's own handler. Check a new prefix
        // against the rows above it, which would take its presses if they fit. "Saves" and
        // "SaveShare" part only at the case of the fifth letter, so the table relies on a prefix
        // test that minds case.
        Action<string>? screen = name switch
        {
            _ when Menus.Begins("Popup") => PopupWasPressed,
            "TickerImage" => _ => ShowStore(),
            _ when Menus.Begins("Store") => StoreWasPressed,
            _ when Menus.Begins("Logo") => LogoWasPressed,
            _ when Menus.Begins("Main") => MainWasPressed,
            _ when Menus.Begins("Saves") => SavesWasPressed,
            _ when Menus.Begins("Play") => PlayWasPressed,
            _ when Menus.Begins("Farm") => FarmWasPressed,
            _ when Menus.Begins("Chance") => ChanceWasPressed,
            _ when Menus.Begins("Modes") => ModesWasPressed,
            _ when Menus.Begins("Grids") => GridsWasPressed,
            _ when Menus.Begins("Sets") => SetsWasPressed,
            _ when Menus.Begins("Match") => MatchWasPressed,
            _ when Menus.Begins("Inventory") => InventoryWasPressed,
            _ when Menus.Begins("BuildMode") => BuildModeWasPressed,
            _ when Menus.Begins("User") => UserWasPressed,
            "FriendBack" or "LeaderboardsExit" => UserWasPressed,
            _ when Menus.Begins("SaveGun") => SaveGunWasPressed,
            _ when Menus.Begins("SaveOrTrash") => SaveOrTrashWasPressed,
            _ when Menus.Begins("Share") => ShareWasPressed,
            _ when Menus.Begins("SaveShare") => SaveShareWasPressed,
            _ when Menus.Begins("Settings") => SettingsWasPressed,
            "MoreBack" => _ => ReturnToMain(),
            "GameOverTryAgain" or "GameOverQuit" => GameOverWasPressed,
            _ when Menus.Begins("VideoGold") => VideoGoldWasPressed,
            "PauseButton" => _ => AskToQuit(),
            _ => null,
        };
        screen?.Invoke(name);
    }

    /// <summary>
    /// The question given here is what PopupWasPressed later finds in Menus.PopupInstance. A yes
    /// means quitting.
    /// </summary>
    private void AskToQuit() =>
        Menus.Popup2(Loc.L("Paused"), Loc.L("PausedWaiting"), Questions.Paused, Loc.L("Quit"), Loc.L("Resume"));

    private void PopupWasPressed(string name)
    {
        // The popups share one yes button, so the button alone does not tell what was agreed to;
        // the pair does. A refusal matches no case and changes nothing here.
        switch (name, Menus.PopupInstance)
        {
            case (Menus.PopupYes, Questions.DeleteSlot):
                EraseGunData(slotToDelete);
                break;
            case (Menus.PopupYes, Questions.Paused):
                SwitchMode(Menus.MainRoom);
                break;
            case (Menus.PopupYes, Questions.ChanceNotEnough):
                ShowStore();
                break;
        }
    }

    private void MainWasPressed(string name)
    {
        switch (name)
        {
            case "MainBuild":
                OpenSaves(toBuild: true);
                break;
            // Without a used save slot the press falls through and does nothing, in step with the
            // dimmed look that ReturnToMain gives this button and MainShare.
            case "MainUse" when UsingAnySaveSlot():
                OpenSaves();
                break;
            case "MainShare" when UsingAnySaveSlot():
                // ReturnToMain shows the ticker again.
                Menus.Hid("Ticker");
                OpenSaves(toShare: true);
                break;
            case "MainTrophy":
                Menus.Hid("Main");
                ShowUser();
                break;
            case "MainMore":
                ShowMoreApps();
                break;
            case "MainSettings":
                Menus.Hid("Main");
                ShowSettings();
                break;
        }
    }

    private void PlayWasPressed(string name)
    {
        switch (name)
        {
            case "PlayPlay":
                ShowModes();
                break;
            case "PlayFarm":
                Start(MoveToFarm());
                break;
            case "PlayChance":
                Menus.Sho("Chance");
                break;
            case "PlayBack":
                ShowSaves();
                break;
        }

        // Applies to each case above, as they all leave this menu. A case added for a button that
        // should stay on it has to return before this line.
        Menus.Hid("Play");
    }

    /// <summary>
    /// Trying again starts a new match directly. Quitting leads to the main room, but by way of the
    /// video gold screen while that offer stands.
    /// </summary>
    private void GameOverWasPressed(string name)
    {
        if (name == "GameOverTryAgain")
        {
            Menus.Hid("GameOver");
            SwitchMode(Menus.GameMode);
        }
        else if (OfferVideoGold)
        {
            ShowVideoGold();
        }
        else
        {
            SwitchMode(Menus.MainRoom);
        }
    }
}
