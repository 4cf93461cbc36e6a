/*
 * Stores guns in numbered save slots and draws the list from which one is picked. A slot is spread
 * over five keys, and its name alone tells whether it is in use, so saving and erasing must cover
 * the same keys. OpenSaves records why the list was opened, and ShowSaveRow reads that purpose to
 * decide which rows are dimmed, locked or deletable.
 */
using System.Globalization;

namespace Boltwright.Gameplay;

public sealed partial class Game
{
    public const int SaveSlots = 6;
    /// <summary>
    /// Means that no slot has been picked yet; MatchPrefixGenerate then falls back to the last slot
    /// in use.
    /// </summary>
    public const int NoSlot = -1;

    private const int ShortestGunName = 4;
    private const int LongestGunName = 16;

    private static readonly Color LockedLabel = Color.Grey(0.2f);

    public int SelectedSaveSlot { get; private set; } = NoSlot;

    /// <summary>The list of slots was opened to build a gun.</summary>
    public bool IsBuildMode { get; private set; }

    /// <summary>The list of slots was opened to photograph a gun.</summary>
    public bool IsShareMode { get; private set; }

    private TextElement SaveGunName => Menus.GetText(nameof(SaveGunName));

    private TextElement SaveGunError => Menus.GetText(nameof(SaveGunError));

    /// <summary>
    /// A used slot offers its stored name again; unused slot 2 offers "Gun 3", as slots count from
    /// 0.
    /// </summary>
    private string DefaultGunName =>
        UsingSaveSlot(SelectedSaveSlot) ? Saver.Get(Keys.SlotName(SelectedSaveSlot)) : $"Gun {SelectedSaveSlot + 1}";

    public bool UsingSaveSlot(int slot) => Saver.Get(Keys.SlotName(slot)) != "";

    public bool UsingAnySaveSlot() => Enumerable.Range(0, SaveSlots).Any(UsingSaveSlot);

    /// <summary>
    /// Slot 0 is open to everyone; the others need the pro setting or their own unlock.
    /// </summary>
    private bool IsSlotLocked(int slot) => slot > 0 && !Settings.IsPro && !Menus.Unlocked(UnlockNames.SaveSlot(slot));

    /// <summary>
    /// Clamped so that a stored number outside the list still indexes BlockSets: -3 gives 0.
    /// </summary>
    private int StoredSet(int slot) => Math.Clamp(Saver.GetInt(Keys.SlotSet(slot)), 0, BlockSets.Count - 1);

    private void SaveGunData(string name)
    {
        var slot = SelectedSaveSlot;
        Saver.Set(Keys.SlotName(slot), name);
        Saver.Set(Keys.SlotDate(slot), Now);
        Saver.Set(Keys.SlotData(slot), GunData.Write(BlockDictionary));
        Saver.Set(Keys.SlotSet(slot), SelectedSet);
        Saver.Set(Keys.SlotGrid(slot), SelectedGrid);
        Saver.Save();
        Menus.Hid("SaveGun");
    }

    private void EraseGunData(int slot)
    {
        // Blanking the name is what frees the slot; the other keys go with it so that no old gun
        // data stays behind.
        foreach (var key in new[] { Keys.SlotName, Keys.SlotDate, Keys.SlotData, Keys.SlotSet, Keys.SlotGrid })
            Saver.Set(key(slot), "");
        Saver.Save();
        ShowSaves();
    }

    /// <summary>
    /// With both flags left false, the list is for choosing a gun to play with.
    /// </summary>
    private void OpenSaves(bool toBuild = false, bool toShare = false)
    {
        Menus.Hid("Main");
        (IsBuildMode, IsShareMode) = (toBuild, toShare);
        ShowSaves();
    }

    private void ShowSaves()
    {
        Menus.Sho("Saves");
        for (var slot = 0; slot < SaveSlots; slot++)
            ShowSaveRow(slot);
    }

    private void ShowSaveRow(int slot)
    {
        var isUsed = UsingSaveSlot(slot);
        // Locks matter only when building, so a gun in a locked slot can still be played or
        // shared.
        var isLocked = IsBuildMode && IsSlotLocked(slot);
        var isDimmed = isLocked || (!isUsed && !IsBuildMode);

        Menus.GetTexture($"SavesBox{slot}").Color = isDimmed ? Tints.Locked : Tints.Normal;
        Menus.SetShown($"SavesLockBadge{slot}", isLocked);

        // Only a list opened to build goes on from an empty row, so only there does the row offer to add a gun.
        Menus.SetShown($"SavesPlus{slot}", !isUsed && !isLocked && IsBuildMode);
        Menus.SetShown($"SavesDelete{slot}", isUsed && IsBuildMode);
        Menus.GetTexture($"SavesType{slot}").Texture =
            isUsed ? BlockSets[StoredSet(slot)].InventoryGUIs[ItemType.FirstShape] : null;
        Menus.GetText($"SavesName{slot}").Text = Saver.Get(Keys.SlotName(slot));
        // The invariant culture keeps the slashes, which other cultures may replace with their own
        // date separator.
        Menus.GetText($"SavesDate{slot}").Text =
            isUsed ? Saver.GetDate(Keys.SlotDate(slot)).ToString("MM/dd/yyyy", CultureInfo.InvariantCulture) : "";

        var label = Menus.GetText($"SavesSlot{slot}");
        label.Text = isUsed ? "" : $"{Loc.L("Gun")} {slot + 1}";
        label.Color = isDimmed ? LockedLabel : Menus.ColorOf(FontColor.Main);
    }
}
