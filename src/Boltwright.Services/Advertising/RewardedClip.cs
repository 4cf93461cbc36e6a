/*
 * Builds the card for a rewarded ad and lets one CanvasAnimation drive it: each step calls Pose,
 * which changes the poster, the countdown and the bar from the same progress value. Reaching the
 * end raises EarnedReward and then closes; the Close button goes straight to Close and earns
 * nothing.
 */
using Boltwright.Engine;
using Boltwright.Protocol;

namespace Boltwright.Services;

/// <summary>A short reel of our games with a countdown. Watched to its end it earns the reward and closes by itself.</summary>
internal sealed class RewardedClip(OverlayKit kit, string unitId) : Ad(kit, unitId), IRewardedAd
{
    private const int Seconds = 5;
    private const int GamesShown = 3;
    /// <summary>
    /// A showing lasts 5/3 seconds, so a poster's entrance fills the first sixth of that, about
    /// 0.28 seconds.
    /// </summary>
    private const float EntrancesInAShowing = 6;

    private static readonly Rect Track = new(-184, -244, 224, 16);

    public event Action? EarnedReward;

    protected override OverlayCard Open()
    {
        var card = Kit.Open("RewardedAd", Poster.CardSize);
        var poster = new Poster(Kit, card);
        var dial = Rect.Around(new(-226, Track.Centre.Y), new(60));
        card.Panel("Dial", dial, OverlayColors.Ink, radius: dial.Width / 2);
        var countdown = card.Text("Countdown", dial, "", new(32));
        card.Panel("Track", Track, OverlayColors.Ink, radius: Track.Height / 2);
        var bar = card.Panel("Bar", Track, OverlayColors.Accent, radius: Track.Height / 2).Owner.Require<CanvasRect>();
        card.Button("Close", new(64, card.Foot().Y, 192, OverlayCard.ButtonHeight), Kit.Translate("Close"), Close);

        var (showing, secondsLeft) = (0, 0);
        card.Root.Add(new CanvasAnimation(Seconds, (_, progress) => Pose(progress))).Play();
        return card;

        void Pose(float progress)
        {
            if (progress >= 1)
            {
                // The reward comes before Close, so listeners hear EarnedReward ahead of Closed.
                EarnedReward?.Invoke();
                Close();
                return;
            }

            if ((int)(progress * GamesShown) > showing)
            {
                showing++;
                poster.ShowNext();
            }

            // Progress 0 gives 5, 0.2 gives 4 and 0.8 gives 1. Since secondsLeft starts at 0, the
            // first step writes the text.
            if (Seconds - (int)(progress * Seconds) is var left && left != secondsLeft)
                countdown.Text = Invariant.Text(secondsLeft = left);

            poster.Enter((progress * GamesShown - showing) * EntrancesInAShowing);
            // The bar starts as wide as it is high, because its rounded ends need that much room,
            // and grows to the full track.
            var filled = Track with { Width = Maths.Lerp(Track.Height, Track.Width, progress) };
            (bar.Offset, bar.Size) = (filled.Centre, filled.Size);
        }
    }
}
