/*
 * Sells the entries of App.Unlocks for gold and keeps what was bought as flags in the save.
 * UnlockTry compares the price with the player's gold, opens the question and starts
 * UnlockResponse. That task watches the selected button and the popup frame by frame; on a yes it
 * stores the flag, takes the gold and notifies the game.
 */
namespace Boltwright.Gameplay;

/// <summary>The names in <see cref="App.Unlocks"/>.</summary>
public static class UnlockNames
{
    public static string SaveSlot(int slot) => $"SaveSlot{slot}";

    public static string Grid(int grid) => $"Grid{grid}";

    public static string Set(int set) => $"Set{set}";

    /// <summary>
    /// Rebuilds the name from its last character: "Grid3" gives Grid(3), a match, but "Grid12"
    /// gives "Grid2", which is none. So it recognises the numbers 0 to 9 only, and an empty name is
    /// false.
    /// </summary>
    internal static bool Is(Func<int, string> kind, string name) => name is [.., var digit] && kind(digit - '0') == name;
}

public sealed partial class Menus
{
    public bool UnlockCheckIfExists(string instance) => FindUnlock(instance) is not null;

    /// <summary>
    /// A name missing from the register counts as locked, whatever the save says.
    /// </summary>
    public bool Unlocked(string instance) => UnlockCheckIfExists(instance) && Saver.GetBoolean(Keys.Unlocked(instance));

    public int UnlockValue(string instance) => FindUnlock(instance)?.Value ?? 0;

    /// <summary>Asks whether to buy an unlock, or says that the gold is not enough.</summary>
    public void UnlockTry(string instance)
    {
        if (Game.GetCurrency(Curr.Gold) < UnlockValue(instance))
        {
            OfferMoreGold(Questions.UnlockNotEnough);
            return;
        }

        Popup2(Loc.L("Unlock"), Loc.L("UnlockSure"), instance);
        Restart(nameof(UnlockResponse), UnlockResponse(instance));
    }

    internal void OfferMoreGold(string question) => Popup2(Loc.L("NotEnough"), Loc.L("GetMoreNow"), question);

    private UnlockClass? FindUnlock(string instance)
    {
        var unlock = App.Unlocks.FirstOrDefault(row => row.Name == instance);
        if (unlock is null)
            Log.Error(instance + " does not exist in the App.Unlocks register");
        return unlock;
    }

    private IEnumerable<Wait> UnlockResponse(string instance)
    {
        // The press that opened the popup is still selected in this frame, and one on its backdrop is no answer.
        do
            yield return Wait.Frame;
        while (SelectedButton == "" || (IsShown("Popup") && PopupInstance == instance));

        // The instance is compared too, because a yes may belong to another popup that has since
        // replaced this one.
        if (SelectedButton != PopupYes || PopupInstance != instance)
            yield break;

        // Set before the gold is taken, so that a save made with the payment already holds the
        // unlock.
        Saver.Set(Keys.Unlocked(instance), true);
        Game.AddCurrency(Curr.Gold, -UnlockValue(instance));
        Owner.Send(nameof(Game.UnlockCompleted), instance);
    }
}
