/*
 * Plays the part of an advertising service without showing anything. The game's calls are answered
 * at once or recorded, and a test raises the remaining events itself through the rewarded ads
 * collected in Videos. Starting up ends inside Initialize unless StartsAtOnce is false, in which
 * case the test calls FinishStarting when it likes.
 */
using Boltwright.Engine;
using Boltwright.Services;

namespace Boltwright.Tests;

/// <summary>An advertising service whose events a test raises, in whatever order a real one might.</summary>
internal sealed class ScriptedAds : IAdvertising
{
    private Action<IReadOnlyList<AdapterStatus>>? initialized;

    public bool StartsAtOnce { get; init; } = true;

    public IMediationConsent Consent { get; } = new MediationConsent();

    public List<Ad> Videos { get; } = [];

    public void Initialize(Action<IReadOnlyList<AdapterStatus>> completed)
    {
        initialized = completed;
        if (StartsAtOnce)
            FinishStarting();
    }

    /// <summary>
    /// Needs Initialize to have been called, since that is what supplies the callback. It reports
    /// an empty list of adapters.
    /// </summary>
    public void FinishStarting() => initialized!([]);

    public void ShowTestSuite(Action dismissed) => dismissed();

    public IRewardedAd CreateRewardedAd(string unitId)
    {
        Videos.Add(new());
        return Videos[^1];
    }

    /// <summary>
    /// Full-screen ads are not kept in Videos, so their events are out of a test's reach there.
    /// </summary>
    public IFullScreenAd CreateFullScreenAd(string unitId) => new Ad();

    internal sealed class Ad : IRewardedAd, IFullScreenAd
    {
        public event Action? Loaded;

        public event Action? Closed;

        public event Action? FailedToLoad;

        public event Action? Opening;

        public event Action? EarnedReward;

        public bool IsLoaded { get; private set; }

        public AdRequest? Request { get; private set; }

        public void Load(AdRequest request)
        {
            (Request, IsLoaded) = (request, true);
            Loaded?.Invoke();
        }

        /// <summary>
        /// Only opens the ad. Reward and Close are separate calls, so a test can raise them in
        /// either order or leave one out.
        /// </summary>
        public void Show() => Opening?.Invoke();

        public void Destroy() => IsLoaded = false;

        public void Fail() => FailedToLoad?.Invoke();

        public void Reward() => EarnedReward?.Invoke();

        public void Close() => Closed?.Invoke();
    }
}
