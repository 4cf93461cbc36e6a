/*
 * Keeps the gun editor's stock of blocks and the choice of tool. InitializeInventory must run
 * first, as it fills the arrays that the rest index by item type. SetupInventory then resets the
 * counts for SelectedSet, and TakeFromStock and ReturnToStock keep each count and its text in
 * step. SwitchType sets SelectedType, which decides what a tap on the grid does.
 */
namespace Boltwright.Gameplay;

public sealed partial class Game
{
    private const float UsedUpTextAlpha = 0.4f;

    private static readonly Color RemoveToolChosen = new(0.57f, 0.09f, 0.09f, 0.5f);

    private TextureElement[] inventoryItems = [];
    private TextElement[] inventoryAmountsText = [];

    /// <summary>The blocks left of each item type.</summary>
    public int[] InventoryAmounts { get; } = new int[ItemType.Count];

    public int SelectedType { get; private set; }

    public AudioClip? Click { get; set; }

    /// <summary>
    /// Infers a placed barrel from the count: taking one from the stock moves it off its base
    /// amount.
    /// </summary>
    private bool HasBarrel => InventoryAmounts[ItemType.Barrel] != InventoryBaseAmounts[ItemType.Barrel];

    private TextureElement InventoryX => Menus.GetTexture(nameof(InventoryX));

    private void InitializeInventory()
    {
        foreach (var (index, set) in BlockSets.Index())
        {
            // Stops at the first type the set does not offer, so a set's types must run from 0
            // without gaps.
            for (var type = 0; GunData.SetOffers(index, type); type++)
                set.InventoryGUIs[type] = World.Resources.LoadImage("Inventory" + set.Blocks[type].Name + Settings.Suffix);
        }

        inventoryItems = Numbered("InventoryItem", ItemType.Count, Menus.GetTexture);
        inventoryAmountsText = Numbered("InventoryAmount", ItemType.Count, Menus.GetText);
    }

    /// <summary>Opens the editor with a full stock and an empty gun.</summary>
    private void SetupInventory()
    {
        MadeChangesThisSession = false;
        for (var type = 0; type < ItemType.Count; type++)
        {
            // A type outside the set gets a count of 0 and a blank text, so ShowStock dims it.
            var isOffered = GunData.SetOffers(SelectedSet, type);
            inventoryItems[type].Texture = BlockSets[SelectedSet].InventoryGUIs[type];
            InventoryAmounts[type] = isOffered ? InventoryBaseAmounts[type] : 0;
            inventoryAmountsText[type].Text = isOffered ? Invariant.Text(InventoryAmounts[type]) : "";
        }

        // A marker takes taps only while the tutorial asks for its cell, and a step may have ended without switching it off.
        foreach (var marker in BlockTutorialFlashes)
            marker.Collider?.IsEnabled = false;

        Start(SwitchType(ItemType.RemoveTool));
        SetupGun();
        IsBuilding = true;
        Menus.Hid("Ticker");
        Menus.Sho("Inventory");
    }

    private void TakeFromStock(int type)
    {
        inventoryAmountsText[type].Text = Invariant.Text(--InventoryAmounts[type]);
        // Repaints only on reaching 0. Doing so at every take would wipe the chosen tint from the
        // item still in use.
        if (InventoryAmounts[type] == 0)
            ShowStock(type);
    }

    private void ReturnToStock(int type)
    {
        inventoryAmountsText[type].Text = Invariant.Text(++InventoryAmounts[type]);
        ShowStock(type);
    }

    private void ShowStock(int type)
    {
        var isInStock = InventoryAmounts[type] > 0;
        inventoryItems[type].Color = isInStock ? Tints.Normal : Tints.UsedUp;
        inventoryAmountsText[type].Alpha = isInStock ? Menus.ColorOf(FontColor.Main).A : UsedUpTextAlpha;
    }

    private IEnumerable<Wait> SwitchType(int type)
    {
        SelectedType = type;
        // The remove tool must not stop the flash, because InventoryFlashBarrel itself switches to
        // that tool.
        if (type != ItemType.RemoveTool)
            Stop(nameof(InventoryFlashBarrel));

        Audio.PlayOnce(Click);
        InventoryX.Color = Tints.Normal;
        for (var other = 0; other < ItemType.Count; other++)
            ShowStock(other);

        yield return Wait.Frame;
        // A used-up type can still be selected, but it keeps its dimmed tint.
        if (type == ItemType.RemoveTool)
            InventoryX.Color = RemoveToolChosen;
        else if (InventoryAmounts[type] > 0)
            inventoryItems[type].Color = Tints.Chosen;
    }

    /// <summary>Tells the player that a gun cannot be saved without a barrel.</summary>
    private IEnumerable<Wait> InventoryFlashBarrel()
    {
        // With no yield here, this switch starts as soon as the method is called, before the
        // returned flash runs.
        Start(SwitchType(ItemType.RemoveTool));
        return TutorialFlash(inventoryItems[ItemType.Barrel]);
    }
}
