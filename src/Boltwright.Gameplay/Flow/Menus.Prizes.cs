/*
 * Times the recurring prize, handles its claim and credits deliveries. PrizeCounter works out
 * TimeUntilNextPrize once a second from the saved date of the last prize, and ClaimPrizeHit goes
 * ahead only when that has run out. The server's reply, or a made-up one for the first prize, goes
 * to DataLoaded, which restarts the wait and sends PrizeClaimed to the game. ProcessRemotePrizes
 * stands apart from this: it pays out amounts already stored under the delivery keys.
 */
namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    private const int SecondsPerHour = 3600;
    private const float FirstPrizeDelay = 1.5f;
    private const int DeliveryCurrencies = 10;

    /// <summary>
    /// True from the accepted press to the end of the claim. The timer is reset only once a reply
    /// succeeds, so without this a second press during the wait would start another claim.
    /// </summary>
    private bool isClaimingPrize;

    public int TimeBetweenPrizes { get; set; } = SecondsPerHour;

    /// <summary>Seconds; a claim is accepted at 0 or below.</summary>
    public float TimeUntilNextPrize { get; private set; }

    /// <summary>The very first prize is granted here; the server confirms every later one.</summary>
    public IEnumerable<Wait> ClaimPrizeHit()
    {
        if (TimeUntilNextPrize > 0 || isClaimingPrize)
            yield break;

        isClaimingPrize = true;
        LoadingDark(Loc.L("Connecting to store"));
        if (Saver.GetBoolean(Keys.ClaimedPrizeBefore))
        {
            var tag = UrlText.Escape(Settings.DeviceID);
            var script = $"{GameScripts.ClaimPrize}?tag={tag}&vcode={Invariant.Text(CheckValues.PrizeClaim(tag))}";
            yield return Await(CallScript(script, reply => DataLoaded(reply, firstPrize: false), RequestFailed));
        }
        else
        {
            Saver.Set(Keys.ClaimedPrizeBefore, true);
            yield return Wait.Seconds(FirstPrizeDelay);
            // "1" is the status that DataLoaded takes for success, so the first prize follows the
            // same path as a confirmed one.
            DataLoaded(["1"], firstPrize: true);
            // Ends the tutorial's StorePrize step, which waits for this state to pass its own.
            TutorialState++;
        }

        isClaimingPrize = false;
    }

    /// <summary>Credits what the server has delivered.</summary>
    public void ProcessRemotePrizes()
    {
        for (var currency = 0; currency < DeliveryCurrencies; currency++)
        {
            var amount = Saver.GetInt(Keys.Delivery(currency));
            if (amount <= 0)
                continue;

            // Cleared first, so that the save which brings the gold also ends the delivery.
            Saver.Set(Keys.Delivery(currency), 0);
            // This branch adds no gold, so it saves the cleared delivery itself.
            if (currency == 0 && PublishingPurchaseReceiver is not null)
            {
                PublishingPurchaseReceiver.Send(Hooks.ReceiveGift, amount);
                Saver.Save();
            }
            else
            {
                Game.AddCurrency(Curr.Gold, amount);
            }
        }
    }

    /// <summary>
    /// The counter runs even without a text to fill, because ClaimPrizeHit depends on the time it
    /// keeps.
    /// </summary>
    private void InitializePrizes() => Start(PrizeCounter(NewUI is null ? Get("StorePrizeTimer")?.Get<TextElement>() : null));

    private IEnumerable<Wait> PrizeCounter(TextElement? storePrizeText)
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // Measured from a saved date, so time spent with the game closed counts too. With 3600
            // seconds between prizes and the last one 600 seconds ago, 3000 remain and the text
            // reads 50:00.
            var timeSinceLastPrize = (float)(Now - Saver.GetDate(Keys.LastPrize)).TotalSeconds;
            TimeUntilNextPrize = TimeBetweenPrizes - timeSinceLastPrize;
            var (isWaiting, seconds) = (TimeUntilNextPrize >= 0, (int)TimeUntilNextPrize);
            // Hours appear only for intervals above one hour: with 7200 between prizes and 5400
            // left, the text is 1:30:00.
            var hours = TimeBetweenPrizes > SecondsPerHour ? $"{seconds / SecondsPerHour}:" : "";
            storePrizeText?.Text = isWaiting ? $"{hours}{seconds / 60 % 60:00}:{seconds % 60:00}" : Loc.L("CLAIM");
            storePrizeText?.Alpha = isWaiting ? 0.5f : 1;
        }
    }

    private void DataLoaded(string[] reply, bool firstPrize)
    {
        Hid(LoadingName);
        // On any other status the timer and dates stay as they were, so the player can claim
        // again.
        if (!Invariant.TryParse(reply[0], out int status) || status != 1)
            return;

        // Set here as well, since the counter may take up to a second to notice the new date.
        TimeUntilNextPrize = TimeBetweenPrizes;
        Saver.Set(Keys.NextPrize, Now.AddSeconds(TimeBetweenPrizes));
        Saver.Set(Keys.LastPrize, Now);
        Owner.Send(nameof(Game.PrizeClaimed), firstPrize);
        if (NewUI is null)
            Popup(Loc.L("PR_Claimed"), Loc.L("PR_ComeBack"));
        Saver.Save();
    }

    private void RequestFailed() => Hid(LoadingName);
}
