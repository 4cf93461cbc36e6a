/*
 * Keeps a rewarded video loaded, limits how often it is offered, and reports whether the player
 * earned the reward. CacheRewardedVideo wires each new ad to the same signals, which
 * PumpRewardedVideoEvents reads in the frame loop. Opening clears earnedReward and fades the sound
 * out; closing fades it back, loads the next ad and sends the result to RewardedVideoFinished.
 * That passes it to Game.FinishedRewardedVideo, which moves the player on.
 */
namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    private const int RetryFailedVideoAfter = 30;

    /// <summary>The reward may be reported this long after the video has closed, and still count.</summary>
    private const float LateRewardLimit = 0.1f;
    private const float DuckingSpeed = 2;

    private static readonly TimeSpan TimeBetweenOffers = TimeSpan.FromMinutes(10);

    private readonly AdSignal rewardedOnAdLoaded = new();
    private readonly AdSignal rewardedOnAdFailedToLoad = new();
    private readonly AdSignal rewardedOnAdOpening = new();
    private readonly AdSignal rewardedOnUserEarnedReward = new();
    private readonly AdSignal rewardedOnAdClosed = new();
    private IRewardedAd? rewardedVideo;
    private bool earnedReward;

    /// <summary>The listener volume from before an ad opened.</summary>
    private float? targetVolume;
    private bool currentlyUnmuting;

    /// <summary>
    /// More than a query: each call also tells the purchase receiver, if there is one, whether a
    /// video is ready.
    /// </summary>
    public bool CachedVideo()
    {
        var isReady = rewardedVideo is { IsLoaded: true };
        PublishingPurchaseReceiver?.Send(Hooks.ReceiveRewardedVideoAvailable, isReady);
        return isReady;
    }

    /// <summary>Decides, after a win, whether to offer double gold for watching a video.</summary>
    public bool OfferVideo()
    {
        // The clock has been set back, which would otherwise hold offers off for as long.
        if (Saver.GetDate(Keys.LastVideoOffer) - Now > TimeBetweenOffers)
            StampVideoOffer(Now);
        // A gap of exactly ten minutes still refuses. A refusal leaves the stamp alone, so a
        // missing video does not use up the offer.
        if (!CachedVideo() || Now - Saver.GetDate(Keys.LastVideoOffer) <= TimeBetweenOffers)
            return false;

        // Stamped when offered, not when watched, so calling this method and ignoring its answer
        // still costs ten minutes.
        StampVideoOffer(Now);
        return true;
    }

    /// <summary>
    /// Stamping ahead doubles the pause. Declining at noon stores 12:10, so offers resume only
    /// after 12:20. The stamp is ahead by ten minutes and no more, so the set-back clock test in
    /// OfferVideo does not undo it.
    /// </summary>
    public void DeclinedVideo() => StampVideoOffer(Now + TimeBetweenOffers);

    public void RunVideo()
    {
        if (rewardedVideo is { IsLoaded: true })
        {
            LogAd("Rewarded video ran");
            rewardedVideo.Show();
            return;
        }

        // The offer's screen is gone already, so the player must be led on from here.
        LogAd("Rewarded video tried to run but not available");
        RewardedVideoFinished(false);
    }

    public void RewardedVideoFinished(bool completed)
    {
        Owner.Send(nameof(Game.FinishedRewardedVideo), completed);
        PublishingPurchaseReceiver?.Send(nameof(Game.FinishedRewardedVideo), completed);
    }

    private void StampVideoOffer(DateTime moment)
    {
        Saver.Set(Keys.LastVideoOffer, moment);
        Saver.Save();
    }

    private void CacheRewardedVideo()
    {
        LogAd("Rewarded video begin cache");
        rewardedVideo = Context.Advertising.CreateRewardedAd(adUnits.RewardedID);
        rewardedVideo.Loaded += rewardedOnAdLoaded.Raise;
        rewardedVideo.FailedToLoad += rewardedOnAdFailedToLoad.Raise;
        rewardedVideo.Opening += rewardedOnAdOpening.Raise;
        rewardedVideo.EarnedReward += rewardedOnUserEarnedReward.Raise;
        rewardedVideo.Closed += rewardedOnAdClosed.Raise;
        rewardedVideo.Load(NewAdRequest());
    }

    /// <summary>
    /// Runs with 30 seconds after a failed load, which spaces out the retries, and with 0 after a
    /// video has closed.
    /// </summary>
    private IEnumerable<Wait> RecacheRewardedVideo(int delay)
    {
        LogAd($"Rewarded video recache in {delay}s");
        yield return Wait.Seconds(delay);
        CacheRewardedVideo();
    }

    /// <summary>
    /// The order matters when several signals are raised within one frame: opening must clear
    /// earnedReward before a reward sets it, and the reward must be read before the closing is
    /// handled.
    /// </summary>
    private void PumpRewardedVideoEvents()
    {
        if (rewardedOnAdLoaded.Take())
            LogAd("Rewarded video loaded");

        if (rewardedOnAdFailedToLoad.Take())
        {
            LogAd("Rewarded video failed to load");
            Start(RecacheRewardedVideo(RetryFailedVideoAfter));
        }

        if (rewardedOnAdOpening.Take())
        {
            LogAd("Rewarded video opened");
            earnedReward = false;
            Owner.Send(nameof(MuteAudioForAd));
        }

        if (rewardedOnUserEarnedReward.Take())
        {
            LogAd("Rewarded video earned reward");
            earnedReward = true;
        }

        if (rewardedOnAdClosed.Take())
        {
            LogAd("Rewarded video closed");
            Owner.Send(nameof(UnMuteAudioForAd));
            Start(RecacheRewardedVideo(0));
            Start(ClosedRewardedVideo());
        }
    }

    private IEnumerable<Wait> ClosedRewardedVideo()
    {
        // PumpRewardedVideoEvents can still set earnedReward while this waits, about six frames at
        // 60 a second. A reward that is already in skips the wait.
        for (var waited = 0f; !earnedReward && waited < LateRewardLimit; waited += Time.Delta)
            yield return Wait.Frame;
        Owner.Send(nameof(RewardedVideoFinished), earnedReward);
    }

    private IEnumerable<Wait> MuteAudioForAd()
    {
        if (Owner.Get<AudioListener>() is null)
            yield break;

        // While the volume is still coming back from the last ad, it is not the one to return to.
        if (!currentlyUnmuting)
            targetVolume = Platform.Audio.Volume;
        // The target is set here even when the branch above was skipped, since currentlyUnmuting
        // becomes true only once UnMuteAudioForAd has found a target.
        foreach (var wait in RampListener(targetVolume!.Value, 0))
            yield return wait;
    }

    private IEnumerable<Wait> UnMuteAudioForAd()
    {
        // Without a stored volume nothing was muted, so there is nothing to restore.
        if (Owner.Get<AudioListener>() is null || targetVolume is not { } volume)
            yield break;

        currentlyUnmuting = true;
        foreach (var wait in RampListener(0, volume))
            yield return wait;
        currentlyUnmuting = false;
    }

    /// <summary>
    /// Progress grows by 2 a second, so a full fade takes about half a second at any frame rate.
    /// </summary>
    private IEnumerable<Wait> RampListener(float from, float to)
    {
        for (var progress = 0f; progress < 1; progress += DuckingSpeed * Time.Delta)
        {
            Platform.Audio.Volume = Maths.Lerp(from, to, progress);
            yield return Wait.Frame;
        }

        // The loop ends before it applies a progress of 1. With frames of 0.1 s the last step is
        // about 0.8, so the end value is set here.
        Platform.Audio.Volume = to;
    }
}
