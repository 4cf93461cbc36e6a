using Boltwright.Services;

namespace Boltwright.Tests;

public class AdvertisingTests
{
    private readonly ScriptedAds ads = new();

    [Fact]
    public void One_click_anywhere_closes_the_house_card_and_reaches_nothing_behind_it()
    {
        using var game = new Journey(new() { SkipsSplash = false });
        game.PrepareVeteran();
        game.Until("HouseAd");
        game.Wait(5);

        game.Tap(new(20, 20));

        Assert.False(game.Visible("HouseAd"));
        // Main must stay away for three seconds, which shows that the tap did not also work on the
        // screen behind the card.
        Assert.False(game.Within(3, () => game.Visible("Main")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_video_watched_to_its_end_pays_again_and_the_volume_comes_back_either_way(bool watches)
    {
        using var game = AtOffer(null);
        // The match has already paid its coins, so gold includes them. With 40 earned, the offer
        // shows 40 and 80, and a full video adds just the other 40.
        var (gold, earned) = (game.Gold, game.Game.CoinsEarned);
        Assert.Equal(($"{earned}", $"{2 * earned}"), (game.Text("VideoGoldGoldBefore"), game.Text("VideoGoldGoldAfter")));

        game.Press("VideoGoldButtonYes");
        game.Wait(2.5f);
        Assert.Equal((0, "3"), (game.Sounds.Volume, game.Text("RewardedAdCountdown")));
        if (!watches)
            game.Press("RewardedAdClose");
        game.Until("Main");
        // Leaves time for the volume to return and for the next video to load, both checked below.
        game.Wait(10);

        Assert.Equal((watches ? gold + earned : gold, 1), (game.Gold, game.Sounds.Volume));
        Assert.True(game.Menus.CachedVideo());
    }

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.5f, false)]
    public void A_reward_reported_just_after_the_close_still_counts(float delay, bool pays)
    {
        using var game = AtOffer(ads);
        var (gold, video) = (game.Gold, ads.Videos[^1]);
        game.Press("VideoGoldButtonYes");

        // The reward may arrive after the close, so the game waits briefly before it decides. The
        // limit lies between 0.05 and 0.5 seconds.
        video.Close();
        game.Wait(delay);
        video.Reward();
        game.Until("Main");

        Assert.Equal(pays ? gold + game.Game.CoinsEarned : gold, game.Gold);
    }

    [Theory]
    [InlineData("VideoGoldButtonYes")]
    [InlineData("VideoGoldButtonNo")]
    public void Without_a_video_either_answer_leads_to_the_main_room_unpaid(string answer)
    {
        using var game = AtOffer(ads);
        var gold = game.Gold;
        // The video vanishes while the offer is already open, so even a yes has nothing to play
        // and must not pay.
        ads.Videos[^1].Destroy();

        game.Press(answer);
        game.Until("Main");

        Assert.Equal(gold, game.Gold);
        Assert.False(game.Visible("VideoGoldMenu"));
    }

    [Fact]
    public void Offers_are_ten_minutes_apart_and_twenty_after_a_refusal_wherever_the_clock_is_set()
    {
        using var game = AtMenu(ads);
        bool OfferAfter(int minutes)
        {
            // Minutes add up from call to call, and a successful offer starts a new interval. Thus
            // 0, 9 and 2 ask at 0, 9 and 11 minutes.
            game.MoveClock(minutes * 60);
            return game.Menus.OfferVideo();
        }

        Assert.Equal([true, false, true], [OfferAfter(0), OfferAfter(9), OfferAfter(2)]);
        game.Menus.DeclinedVideo();
        Assert.Equal([false, false, true], [OfferAfter(0), OfferAfter(19), OfferAfter(2)]);
        // The clock goes back an hour, which would otherwise block offers for over an hour. The
        // wait starts anew from the changed time instead and is over 11 minutes later.
        Assert.Equal([false, false, true], [OfferAfter(-60), OfferAfter(9), OfferAfter(2)]);

        var last = game.Stored("LastVideoOffer");
        ads.Videos[^1].Destroy();
        // An offer that fails for want of a video must not use up the interval, so the stored time
        // stays.
        Assert.Equal((false, last), (OfferAfter(60), game.Stored("LastVideoOffer")));
    }

    [Fact]
    public void The_volume_survives_a_close_without_an_opening_and_a_video_that_opens_while_it_is_coming_back()
    {
        using var game = AtMenu(ads);
        var video = ads.Videos[^1];
        // The second Show comes 0.2 seconds after a Close, while the volume is still rising. If
        // that halfway value were remembered as the one to restore, the end would be below 0.8.
        game.Sounds.Volume = 0.8f;
        (Action, float)[] events = [(video.Close, 1), (video.Show, 1), (video.Close, 0.2f), (video.Show, 1), (video.Close, 1)];

        foreach (var (happen, seconds) in events)
        {
            happen();
            game.Wait(seconds);
        }

        Assert.Equal(0.8f, game.Sounds.Volume);
    }

    [Fact]
    public void A_video_that_fails_to_load_is_tried_again_after_thirty_seconds()
    {
        using var game = AtMenu(ads);
        ads.Videos[0].Fail();

        Assert.False(game.Within(29.5f, () => ads.Videos.Count > 1));
        Assert.True(game.Within(1, () => ads.Videos.Count > 1));
    }

    [Theory]
    [InlineData("1", "0", false, true, "1")]
    [InlineData("2", "1", true, null, null)]
    [InlineData("4", null, null, null, null)]
    public void The_networks_and_every_request_are_told_the_players_answer(
        string stored, string? consentString, bool? isGiven, bool? isRestricted, string? npa)
    {
        using var game = AtMenu(ads, ("DataConsent", stored));

        var told = (MediationConsent)ads.Consent;
        Assert.Equal(consentString, told.First?.ConsentString);
        // The second and fourth networks get the same answer, while the third is told of a
        // restriction instead. With 4 stored, nothing is passed on at all.
        Assert.Equal((isGiven, isRestricted, isGiven), (told.SecondIsGiven, told.ThirdIsRestricted, told.FourthIsAccepted));
        Assert.Equal(npa, ads.Videos[0].Request!.Extras.GetValueOrDefault("npa"));
    }

    private static Journey AtMenu(ScriptedAds? ads, params (string, string)[] save)
    {
        var game = Journey.AtMenu(new JourneyOptions { SkipsSplash = false, Advertising = ads }, save);
        game.Until(game.Menus.CachedVideo);
        game.Menu();
        return game;
    }

    private static Journey AtOffer(ScriptedAds? ads)
    {
        var game = AtMenu(ads, Journey.GoldGun);
        game.WinPracticeAndLeave();
        game.Until("VideoGoldMenu");
        // Without coins the paid and unpaid outcomes would be equal, and the tests built on this
        // would prove nothing.
        Assert.True(game.Game.CoinsEarned > 0);
        return game;
    }
}
