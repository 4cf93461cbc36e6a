/*
 * Counts down to the next gold prize and pays it out. SetupMainRoom starts PrizeCounter, which
 * renews TimeUntilNextPrize each second, and StoreWasPressed lets a claim begin only once that has
 * run out. PrizeClaimed then credits the gold.
 */
namespace Boltwright.Gameplay;

public sealed partial class Game
{
    /// <summary>Seconds; the prize button acts at 0 or below.</summary>
    public float TimeUntilNextPrize { get; private set; }

    private TextElement PrizeCounterText => Menus.GetText(nameof(PrizeCounterText));

    public void ShowStore() => Menus.Sho("Store");

    public void PrizeClaimed(bool isFirstPrize)
    {
        AddCurrency(Curr.Gold, (isFirstPrize, Settings.IsPro) switch
        {
            (true, false) => 25,
            (true, true) => 40,
            (false, false) => Random.Whole(20, 29),
            (false, true) => Random.Whole(30, 39),
        });
        CoinAudio.Play();
    }

    private void StoreWasPressed(string name)
    {
        if (name == "StoreBack")
            Menus.Hid("Store");
        else if (name == "StorePrize" && TimeUntilNextPrize <= 0)
            Menus.Start(Menus.ClaimPrizeHit());
    }

    private IEnumerable<Wait> PrizeCounter()
    {
        var counter = PrizeCounterText;
        while (true)
        {
            yield return Wait.Seconds(1);
            // Worked out anew from the stored date instead of being counted down, so late ticks do
            // not add up to an error.
            TimeUntilNextPrize = (float)(Saver.GetDate(Keys.NextPrize) - Now).TotalSeconds;
            // 125.7 seconds become 125 and show as 2:05. The last fraction of a second shows 0:00
            // before the claim text appears.
            var seconds = (int)TimeUntilNextPrize;
            (counter.Text, counter.Color) = TimeUntilNextPrize > 0
                ? ($"{seconds / 60}:{seconds % 60:00}", Menus.ColorOf(FontColor.PrizeCountdown))
                : (Loc.L("CLAIM"), Menus.ColorOf(FontColor.PrizeReady));
        }
    }
}
