/*
 * Fills in the grid and set choosers each time they are shown, from the current selection and
 * unlocks. ShowGrids marks each grid that is still locked, and ShowSets presents the one set in
 * SelectedSet with its icons, bars, arrows and lock. Both leave the selection as it is.
 */
namespace Boltwright.Gameplay;

public sealed partial class Game
{
    /// <summary>The full length of a bar on the set chooser, before the interface scale.</summary>
    private const float SetBarLength = 270;

    /// <summary>
    /// Indexed by set number, so it needs an entry for every set up to GunData.HighestSet, in the
    /// same order as BlockSets.
    /// </summary>
    private static readonly (string NameElement, Color Bars)[] SetLooks =
    [
        ("SetsWood", new(0.47f, 0.36f, 0.25f, 0.5f)),
        ("SetsPlastic", new(0.45f, 0.5f, 0.45f, 0.5f)),
        ("SetsSteel", new(0.43f, 0.4f, 0.36f, 0.5f)),
        ("SetsGlass", new(0.49f, 0.56f, 0.57f, 0.5f)),
        ("SetsAluminum", new(0.48f, 0.48f, 0.48f, 0.5f)),
        ("SetsGold", new(0.66f, 0.54f, 0.09f, 0.5f)),
    ];

    private TextureElement SetsArrowLeft => Menus.GetTexture(nameof(SetsArrowLeft));

    private TextureElement SetsArrowRight => Menus.GetTexture(nameof(SetsArrowRight));

    private TextureElement SetsSelect => Menus.GetTexture(nameof(SetsSelect));

    /// <summary>
    /// Grid 0 is open without asking for an unlock, which is why ShowGrids starts at 1.
    /// </summary>
    private bool IsGridLocked(int grid) => grid > 0 && !Menus.Unlocked(UnlockNames.Grid(grid));

    private bool IsSetLocked(int set) => set > 0 && !Menus.Unlocked(UnlockNames.Set(set));

    private void ShowGrids()
    {
        Menus.Sho("Grids");
        for (var grid = 1; grid < Grids.Count; grid++)
        {
            Menus.SetShown($"GridsLockBadge{grid}", IsGridLocked(grid));
            Menus.GetTexture($"GridsBox{grid}").Color = IsGridLocked(grid) ? Tints.Locked : Tints.Normal;
        }
    }

    private void ShowSets()
    {
        var set = SelectedSet;
        // Only the selected set's name gets a Sho below, so the group is put away first; done
        // later, this would undo what had just been shown.
        Menus.HidRec("Sets");
        Menus.Sho("Sets");
        Menus.Sho(SetLooks[set].NameElement);
        SetsArrowLeft.Color = set == 0 ? Tints.Unavailable : Tints.Normal;
        SetsArrowRight.Color = set == GunData.HighestSet ? Tints.Unavailable : Tints.Normal;
        for (var type = 0; type < ItemType.Count; type++)
            Menus.GetTexture($"SetsItem{type}").Texture = BlockSets[set].InventoryGUIs[type];

        // The third bar is the range, which follows the accuracy.
        float[] fills = [VisibleAccuracies[set], VisibleReloadSpeeds[set], VisibleAccuracies[set], VisibleDamages[set]];
        // A fill of 0.5 gives a bar of 135 before the scale. Nothing is clamped, so a fill above 1
        // would draw past the full length.
        foreach (var (i, bar) in Numbered("SetsFill", fills.Length, Menus.GetTexture).Index())
            (bar.Width, bar.Color) = (Settings.Scale * SetBarLength * fills[i], SetLooks[set].Bars);

        // A locked set can still be looked at: its badge appears and the select button is dimmed.
        // The unlock value is shown negated, so -500 reads as 500.
        var isLocked = IsSetLocked(set);
        Menus.SetShown("SetsLockBadge", isLocked);
        SetsSelect.Color = isLocked ? Tints.Unavailable : Tints.Normal;
        if (isLocked)
            Menus.GetText("SetsLockBadgeText").Text = Invariant.Text(-Menus.UnlockValue(UnlockNames.Set(set)));
    }
}
