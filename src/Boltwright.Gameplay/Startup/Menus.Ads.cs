/*
 * Starts the ad service, passes on the player's data consent, and loads and shows one house ad.
 * InitializeAds chooses the ad units, which InitializeAdsCache needs by the time it creates the
 * ads. The service's callbacks only set volatile flags or raise signals, and PumpAdEvents acts on
 * those signals in the frame loop. It also drives the rewarded video's events.
 */
namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    private const float HouseAdDelay = 0.5f;
    private const float RewardedAdDelay = 1;
    private const float AdHoldSeconds = 8;

    private readonly AdSignal houseOnAdLoaded = new();
    private readonly AdSignal houseOnAdClosed = new();
    /// <summary>
    /// Volatile because the ad service's callbacks write these two flags while coroutines poll
    /// them.
    /// </summary>
    private volatile bool adSDKInitialized;
    private volatile bool testSuiteVisible;
    private AdUnits adUnits = new("", "");
    private IFullScreenAd? houseInterstitial;

    public bool AdSDKInitialized => adSDKInitialized;

    public bool TestSuiteVisible => testSuiteVisible;

    /// <summary>Turns on the ad debug lines and, in a development build, the mediation test suite.</summary>
    public bool ShowTestSuite { get; set; }

    /// <summary>A screen of the platform has just been opened; regaining focus after it must not re-centre the aim.</summary>
    public bool HoldAds { get; private set; }

    private DataConsent Consent => (DataConsent)Saver.GetInt(Keys.DataConsent);

    public IEnumerable<Wait> InitializeAds()
    {
        Context.Advertising.Initialize(OnAdsInitialized);
        if (Platform.IsDevelopmentBuild && ShowTestSuite)
        {
            // Set before the call, so that a suite which closes at once is not marked visible
            // again afterwards, which would leave the loop below waiting.
            testSuiteVisible = true;
            Context.Advertising.ShowTestSuite(() => testSuiteVisible = false);
            while (testSuiteVisible && !IsAmazon)
                yield return Wait.Frame;
        }

        adUnits = IsAmazon ? App.Edition.AmazonAds : App.Edition.GoogleAds;
        // Only the rewarded unit is swapped for the test one; the house unit stays that of the
        // edition.
        if (Platform.IsDevelopmentBuild)
            adUnits = adUnits with { RewardedID = Context.Product.TestRewardedID };
    }

    private IEnumerable<Wait> AdHold()
    {
        HoldAds = true;
        yield return Wait.Seconds(AdHoldSeconds);
        HoldAds = false;
    }

    private void OnAdsInitialized(IReadOnlyList<AdapterStatus> adapters)
    {
        adSDKInitialized = true;
        LogAd("SDK initialized");
        foreach (var (name, isReady) in ShowTestSuite ? adapters : [])
            Log.Info($"Adapter: {name} {(isReady ? "is initialized." : "not ready.")}");
    }

    private IEnumerable<Wait> InitializeAdsCache()
    {
        // Waits at least one frame, even when the service is ready already.
        do
            yield return Wait.Frame;
        while (!adSDKInitialized);

        // Until the player has answered, no consent signal is sent to the networks at all.
        if (Consent is DataConsent.Accepted or DataConsent.Declined)
            SignalConsent(Context.Advertising.Consent, Consent == DataConsent.Accepted);
        yield return Wait.Seconds(HouseAdDelay);
        CacheHouseAd();
        yield return Wait.Seconds(RewardedAdDelay);
        CacheRewardedVideo();
    }

    private static void SignalConsent(IMediationConsent networks, bool isAccepted)
    {
        networks.SetFirstNetworkConsent(isRequired: true, isAccepted ? "1" : "0");
        networks.SetSecondNetworkConsent(isAccepted);
        // This network hears only of a refusal; acceptance makes no call.
        if (!isAccepted)
            networks.RestrictThirdNetworkData(true);
        networks.SetFourthNetworkConsent(isAccepted);
    }

    /// <summary>A player who declined gets no personalised ads.</summary>
    private AdRequest NewAdRequest() =>
        new(Consent == DataConsent.Declined ? new Dictionary<string, string> { ["npa"] = "1" } : []);

    private void CacheHouseAd()
    {
        houseInterstitial = Context.Advertising.CreateFullScreenAd(adUnits.HouseID);
        houseInterstitial.Loaded += houseOnAdLoaded.Raise;
        houseInterstitial.Closed += houseOnAdClosed.Raise;
        houseInterstitial.Load(NewAdRequest());
    }

    private void PumpAdEvents()
    {
        PumpRewardedVideoEvents();
        // IsLoaded is tested first, so a signal that arrives early stays raised for a later frame.
        // Taking it then makes Show run once for each load.
        if (houseInterstitial is { IsLoaded: true } && houseOnAdLoaded.Take())
            houseInterstitial.Show();

        if (houseOnAdClosed.Take())
        {
            // The closed ad is released and not replaced here, unlike the rewarded video, which is
            // cached again after closing.
            houseInterstitial?.Destroy();
            houseInterstitial = null;
        }
    }

    private void LogAd(string line)
    {
        if (ShowTestSuite)
            Log.Info("Ad debug: " + line);
    }
}
