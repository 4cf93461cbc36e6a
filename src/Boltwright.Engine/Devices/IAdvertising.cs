namespace Boltwright.Engine;

/// <summary>The advertising service. Its callbacks and events may come on any thread.</summary>
public interface IAdvertising
{
    IMediationConsent Consent { get; }

    void Initialize(Action<IReadOnlyList<AdapterStatus>> completed);

    void ShowTestSuite(Action dismissed);

    IRewardedAd CreateRewardedAd(string unitId);

    IFullScreenAd CreateFullScreenAd(string unitId);
}

/// <summary>Whether one mediation network is ready.</summary>
public sealed record AdapterStatus(string Name, bool IsReady);

/// <summary>What an ad is asked for with.</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras);

/// <summary>The player's data consent, as each of the four mediation networks wants to be told.</summary>
public interface IMediationConsent
{
    void SetFirstNetworkConsent(bool isRequired, string consentString);

    void SetSecondNetworkConsent(bool isGiven);

    void RestrictThirdNetworkData(bool isRestricted);

    void SetFourthNetworkConsent(bool isAccepted);
}

/// <summary>An ad that covers the screen until it is closed.</summary>
public interface IAd
{
    event Action? Loaded;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();
}

/// <summary>A card that the player can close at once.</summary>
public interface IFullScreenAd : IAd
{
    void Destroy();
}

/// <summary>A clip that earns a reward when it is watched to its end.</summary>
public interface IRewardedAd : IAd
{
    event Action? FailedToLoad;

    event Action? Opening;

    event Action? EarnedReward;
}
