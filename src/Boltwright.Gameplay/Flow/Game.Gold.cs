namespace Boltwright.Gameplay;

/// <summary>The currencies, of which there is one.</summary>
public enum Curr
{
    Gold,
}

public sealed partial class Game
{
    private const float SecondsPerCoin = 0.3f;

    public AudioSource CoinAudio { get; set; } = null!;

    private TextElement TickerText => Menus.GetText(nameof(TickerText));

    public int GetCurrency(Curr type) => Saver.GetInt(Keys.Gold);

    /// <summary>The only way that gold changes. It saves at once, along with whatever else has been stored by now.</summary>
    public void AddCurrency(Curr type, int change)
    {
        Saver.Set(Keys.Gold, int.CreateSaturating((long)GetCurrency(type) + change));
        ShowGoldTotal();
        Saver.Save();
    }

    public void UnlockCompleted(string instance)
    {
        if (UnlockNames.Is(UnlockNames.SaveSlot, instance))
            ShowSaves();
        else if (UnlockNames.Is(UnlockNames.Grid, instance))
            ShowGrids();
        else if (UnlockNames.Is(UnlockNames.Set, instance))
            ShowSets();
    }

    private void ShowGoldTotal() => TickerText.Text = Invariant.Text(GetCurrency(Curr.Gold));

    /// <summary>Credits the gold at once, then lets the ticker count up to it coin by coin.</summary>
    private IEnumerable<Wait> PayAndCountUp(int amount, float coinVolume, float delay = 0)
    {
        AddCurrency(Curr.Gold, amount);
        CoinAudio.Volume = coinVolume;

        // Counted back from the total, which a prize or a purchase may change meanwhile.
        for (var uncounted = amount; uncounted > 0; uncounted--)
        {
            TickerText.Text = Invariant.Text(Math.Max(0, GetCurrency(Curr.Gold) - uncounted));
            yield return Wait.Seconds(SecondsPerCoin + (uncounted == amount ? delay : 0));
            CoinAudio.Play();
        }

        ShowGoldTotal();
    }
}
