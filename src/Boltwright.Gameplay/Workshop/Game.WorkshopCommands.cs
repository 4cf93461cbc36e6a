/*
 * Handles button presses in the workshop's menus, one method for each menu, and so fixes the path
 * between them. When building, a used slot goes straight to the editor, while an empty one passes
 * through the grid and set menus first. Leaving the editor with changes leads through the
 * save-or-trash question and, to save, the naming box. Numbered buttons are matched by prefix, and
 * Menus.Trim supplies the number. Names that match no case are ignored.
 */
namespace Boltwright.Gameplay;

public sealed partial class Game
{
    /// <summary>
    /// Holds the row whose delete button was pressed while the popup asks for confirmation.
    /// </summary>
    private int slotToDelete;

    private void SavesWasPressed(string name)
    {
        if (name == "SavesBack")
        {
            ReturnToMain();
        }
        else if (Menus.Begins("SavesBox"))
        {
            if (IsBuildMode)
                ChooseSlotToBuild(Menus.Trim());
            else
                ChooseGunToUse(Menus.Trim());
        }
        else if (Menus.Begins("SavesDelete"))
        {
            slotToDelete = Menus.Trim();
            Menus.Popup2("", Loc.L("UnlockSure"), Questions.DeleteSlot);
        }
    }

    private void ChooseGunToUse(int slot)
    {
        // An empty row has no gun to play or share, so the press does nothing and the list stays
        // open.
        if (!UsingSaveSlot(slot))
            return;

        SelectedSaveSlot = slot;
        Menus.Hid("Saves");
        if (IsShareMode)
            Start(MoveToShare());
        else
            Menus.Sho("Play");
    }

    private void ChooseSlotToBuild(int slot)
    {
        // Checked before anything changes, so a refused press leaves the selected slot and the
        // list as they were. It applies to used slots too.
        if (IsSlotLocked(slot))
        {
            Menus.UnlockTry(UnlockNames.SaveSlot(slot));
            return;
        }

        SelectedSaveSlot = slot;
        Menus.Hid("Saves");
        if (UsingSaveSlot(slot))
        {
            BuildFromSave();
        }
        else
        {
            ShowGrids();
            // BuildFromSave does this itself for a used slot; an empty slot skips that method, so
            // it is done here.
            ApplyStoredBuildMode();
        }
    }

    private void GridsWasPressed(string name)
    {
        if (name == "GridsBack")
        {
            Menus.Hid("Grids");
            ShowSaves();
        }
        else if (Menus.Begins("GridsBox"))
        {
            SelectedGrid = Menus.Trim();
            // A locked grid only brings up the unlock offer; the grid menu stays open and the set
            // menu is not reached.
            if (IsGridLocked(SelectedGrid))
            {
                Menus.UnlockTry(UnlockNames.Grid(SelectedGrid));
                return;
            }

            Menus.Hid("Grids");
            ShowSets();
        }
    }

    private void SetsWasPressed(string name)
    {
        switch (name)
        {
            case "SetsBack":
                Menus.Hid("Sets");
                ShowGrids();
                break;
            // The guards keep SelectedSet from 0 to GunData.HighestSet. At either end the arrow
            // matches no case, so nothing happens.
            case "SetsArrowLeft" when SelectedSet > 0:
                SelectedSet--;
                ShowSets();
                break;
            case "SetsArrowRight" when SelectedSet < GunData.HighestSet:
                SelectedSet++;
                ShowSets();
                break;
            // Locked sets can be browsed with the arrows; only selecting one is refused. This case
            // must stand before the unguarded one, which would otherwise take the press.
            case "SetsSelect" when IsSetLocked(SelectedSet):
                Menus.UnlockTry(UnlockNames.Set(SelectedSet));
                break;
            case "SetsSelect":
                Menus.Hid("Sets");
                SetupInventory();
                SetupGrid();
                break;
        }
    }

    private void InventoryWasPressed(string name)
    {
        switch (name)
        {
            // The item's number is its type. A prefix cannot be a constant case, hence the discard
            // with a guard.
            case var _ when Menus.Begins("InventoryItem"):
                Start(SwitchType(Menus.Trim()));
                break;
            case "InventoryX":
                Start(SwitchType(ItemType.RemoveTool));
                break;
            case "InventoryMode":
                ShowBuildMode();
                break;
            // Without changes there is nothing to lose, so the next InventoryBack case leaves at
            // once.
            case "InventoryBack" when MadeChangesThisSession:
                Menus.Sho("SaveOrTrash");
                // Shown only when the slot already holds a gun, which saving would overwrite.
                Menus.SetShown("SaveOrTrashChanges", UsingSaveSlot(SelectedSaveSlot));
                break;
            case "InventoryBack":
                ReturnToMain();
                break;
        }
    }

    private void BuildModeWasPressed(string name)
    {
        if (name == "BuildModeBack")
            Menus.Hid("BuildMode");
        else if (name == "BuildModeButton")
            BuildModeToggle(!Saver.GetBoolean(Keys.ExpertMode));
    }

    private void SaveOrTrashWasPressed(string name)
    {
        switch (name)
        {
            // A gun without a barrel falls to the next case, which returns to the editor and
            // flashes the barrel instead of asking for a name.
            case "SaveOrTrashSave" when HasBarrel:
                Menus.Hid("SaveOrTrash");
                Menus.Sho("SaveGun");
                (SaveGunError.Text, SaveGunName.Text) = ("", DefaultGunName);
                break;
            case "SaveOrTrashSave":
                Menus.Hid("SaveOrTrash");
                Restart(nameof(InventoryFlashBarrel), InventoryFlashBarrel());
                break;
            case "SaveOrTrashTrash":
                // The flash may still be running if no block was picked since it began, as only
                // picking one stops it in SwitchType.
                Stop(nameof(InventoryFlashBarrel));
                ReturnToMain();
                break;
            case "SaveOrTrashBack":
                Menus.Hid("SaveOrTrash");
                break;
        }
    }

    private void SaveGunWasPressed(string name)
    {
        switch (name)
        {
            case "SaveGunNameBox":
                // In any language but English, the text in the box goes back to the default name
                // before the keyboard opens.
                if (Settings.Language != Settings.English)
                    SaveGunName.Text = DefaultGunName;
                Menus.KeyboardEntry(SaveGunName, LongestGunName, Menus.KeyboardLetNumSpace);
                break;
            // "Gun" has 3 letters and only brings up the warning; "Gun 1" has 5 and is saved. The
            // minimum also rules out an empty name, which would make the slot count as unused.
            case "SaveGunSubmit" when SaveGunName.Text.Length >= ShortestGunName:
                SaveGunData(SaveGunName.Text);
                ReturnToMain();
                break;
            case "SaveGunSubmit":
                SaveGunError.Text = Menus.LengthWarning(ShortestGunName);
                break;
            case "SaveGunBack":
                // Returns to the editor, as the save-or-trash question was already hidden; nothing
                // has been stored.
                Menus.Hid("SaveGun");
                break;
        }
    }
}
