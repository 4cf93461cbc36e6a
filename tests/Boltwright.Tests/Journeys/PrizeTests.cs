/*
 * Checks the hourly prize in the store and the gold that is delivered through the save.
 * ScriptedWeb plays the prize server and counts the calls to it, while a fixed clock that moves on
 * command replaces real waiting. AtStore sets both up and opens the store, where StorePrize makes
 * the claim and Popup1 closes the result. The delivery test works on the save itself and looks at
 * every state that was written.
 */
using Boltwright.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Boltwright.Tests;

public class PrizeTests
{
    private const string Claim = "claiming.php";

    [Fact]
    public void The_first_prize_needs_no_server_and_the_next_comes_an_hour_later_even_after_a_restart()
    {
        var web = new ScriptedWeb().Reply(Claim, "1");
        using var game = AtStore(web, ("ClaimedPrizeBefore", "False"));
        Assert.Equal(game.Context.Loc.L("CLAIM"), game.Text("StorePrizeTimer"));

        game.Press("StorePrize", "Popup1");
        // The first prize is 25 gold and is given without asking the server.
        Assert.Equal((25, 0), (game.Gold, web.CallsTo(Claim).Length));

        game.Crash();
        // 3291 of the 3600 seconds leave 309, shown as 5:09. The crash before it proves that the
        // time of the next prize was already saved.
        game.MoveClock(3291);
        game.Menu();
        OpenStore(game);
        Assert.Equal(("05:09", "5:09"), (game.Text("StorePrizeTimer"), game.Text("PrizeCounterText")));
        game.Press("StorePrize");
        game.Wait(2);
        Assert.Equal((25, 0), (game.Gold, web.CallsTo(Claim).Length));

        // 3291 and 310 make 3601, one second past the hour.
        game.MoveClock(310);
        game.Wait(1.1f);
        // The second press of StorePrize comes right after the claim and must neither pay nor call
        // the server again.
        game.Press("StorePrize", "Popup1", "StorePrize");
        game.Wait(2);
        Assert.InRange(game.Gold - 25, 20, 28);
        Assert.Matches(@"/claiming\.php\?tag=[^&]+&vcode=-?\d+$", Assert.Single(web.CallsTo(Claim)).Url);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("<html>")]
    [InlineData(null)]
    public void A_claim_that_is_refused_or_never_answered_changes_nothing_and_can_be_tried_again(string? reply)
    {
        var web = reply is null ? new ScriptedWeb().Hang(Claim) : new ScriptedWeb().Reply(Claim, reply);
        using var game = AtStore(web);

        game.Press("StorePrize");
        game.Until(() => !game.Visible("Loading"));
        // NextPrize is still empty, so a failed claim does not start the hour's wait and the
        // player can press again at once.
        Assert.Equal((0, "", false), (game.Gold, game.Stored("NextPrize"), game.Visible("Popup1")));

        // A reply that begins with 1 and a colon is accepted whatever follows.
        web.Reply(Claim, "1:ignored");
        game.Press("StorePrize", "Popup1");
        Assert.InRange(game.Gold, 20, 28);
    }

    [Theory]
    [InlineData(Edition.Free, 20)]
    [InlineData(Edition.Pro, 30)]
    public void A_later_prize_is_any_of_nine_amounts(Edition edition, int least)
    {
        using var game = Journey.AtMenu(new JourneyOptions { Launch = new() { Edition = edition } });
        var amounts = new SortedSet<int>();
        // With 200 claims each of the nine amounts is all but certain to turn up, 20 to 28 in the
        // free edition and 30 to 38 in Pro.
        for (var claim = 0; claim < 200; claim++)
        {
            var before = game.Gold;
            game.Game.PrizeClaimed(false);
            amounts.Add(game.Gold - before);
        }

        Assert.Equal(Enumerable.Range(least, 9), amounts);
    }

    [Fact]
    public void A_delivery_is_never_on_disk_both_as_gold_and_as_still_to_be_paid()
    {
        var history = new SaveHistory();
        var options = new JourneyOptions { AdjustPlatform = history.Watch };
        using var game = Journey.AtMenu(options, ("Currency", "1"), ("PDelivery0", "7"), ("PDelivery3", "50"));

        game.Menus.ProcessRemotePrizes();
        // The second call finds both deliveries at zero and must add nothing.
        game.Menus.ProcessRemotePrizes();

        string[] keys = ["Currency", "PDelivery0", "PDelivery3"];
        Assert.Equal(["58", "0", "0"], keys.Select(key => history.States[^1][key]));
        // The start is 1 + 7 + 50 = 58, and gold and deliveries must add up to that in each saved
        // state. Once the 7 is paid, for instance, 8, 0 and 50 is right, while 8, 7 and 50 would
        // pay it twice after a crash.
        Assert.All(
            history.States.Where(state => state.ContainsKey("Currency")),
            state => Assert.Equal(58, keys.Sum(key => Convert.ToInt32(state[key], 10))));
    }

    private static Journey AtStore(ScriptedWeb web, params (string, string)[] save)
    {
        var clock = new MovableClock(new FakeTimeProvider(new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero)));
        var game = Journey.AtMenu(new JourneyOptions { Web = web, Clock = clock }, save);
        OpenStore(game);
        return game;
    }

    private static void OpenStore(Journey game)
    {
        game.Press("TickerImage");
        game.Wait(1.1f);
    }
}
