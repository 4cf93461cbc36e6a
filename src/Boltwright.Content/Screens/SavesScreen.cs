/*
 * Lays out the save slots two to a row, with a glow around the first. Spot works out a card's
 * place for both the glow and Slot, which yields the parts of one card and ends the names of its
 * controls with the slot number.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The six save slots.</summary>
internal static class SavesScreen
{
    public static SceneObject Build() => Screen("Saves", Depth.Menu,
    [
        .. Page("SavesBack", "TITLE_SAVES"),
        Panel(new(0, -40, 880, 464)),
        .. Enumerable.Range(0, Game.SaveSlots).SelectMany(Slot),
        Glow("SavesBox0", Spot(0)),
    ]);

    /// <summary>
    /// Two columns of 408 and three rows of 128, with gaps of 16, fill 832 by 416 inside the 880 by
    /// 464 panel.
    /// </summary>
    private static Place Spot(int slot) => new Place(0, -40, 408, 128).Cell(slot, columns: 2, rows: 3, gap: 16);

    private static IEnumerable<SceneObject> Slot(int slot)
    {
        var card = Spot(slot);

        // A dimmed card is translucent and its label nearly black; paper behind it keeps that legible.
        yield return Shape("Paper", card, Surface.Paper).Tinted(new(0.75f, 0.95f, 1.3f));
        yield return Button($"SavesBox{slot}", card, Surface.Slate);
        // The plus shares its centre with the type picture, and the slot text lies across the name
        // and the date, so showing both kinds at once would overlap them.
        yield return Symbol(Icon.Plus, card.Part(-144, Skin.Lift, 40, 40), $"SavesPlus{slot}");
        yield return Blank($"SavesType{slot}", card.Part(-144, Skin.Lift, 88, 88));
        yield return Text($"SavesName{slot}", card.Part(20, 20, 220, 40), Bold(28).Left);
        yield return Text($"SavesDate{slot}", card.Part(20, -16, 220, 28), Prose(20).Left);
        yield return Text($"SavesSlot{slot}", card.Part(40, Skin.Lift, 260, 48), Bold(28).Left);
        // The card beneath is a button too, so this one is brought forward.
        yield return IconButton($"SavesDelete{slot}", card.Part(164, Skin.Lift, 52, 56), Icon.Trash, Surface.Red).Forward()
            .Hidden();
        // Slot 0 gets no lock. For the others the badge is as large as the card and covers it.
        if (slot > 0)
        {
            yield return Shape($"SavesLockBadge{slot}", card, Surface.Well, new(Icon.Lock, 56, X: -72))
                .Holding(Price(UnlockNames.SaveSlot(slot), card.Moved(36, 0)));
        }
    }
}
