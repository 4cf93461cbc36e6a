/*
 * Offers to double a match's gold for watching a video, and returns to the main room whether the
 * player declines, finishes the video or breaks it off.
 */
namespace Boltwright.Gameplay;

public sealed partial class Game
{
    /// <summary>The rewarded video has closed. Watched to its end, it pays the match's gold once more.</summary>
    public void FinishedRewardedVideo(bool didComplete)
    {
        if (didComplete)
            AddCurrency(Curr.Gold, CoinsEarned);
        SwitchMode(Menus.MainRoom);
    }

    private void ShowVideoGold()
    {
        Menus.Sho("VideoGoldMenu");
        Menus.Hid("GameOver");
        Menus.GetText("VideoGoldGoldBefore").Text = Invariant.Text(CoinsEarned);
        // Twice the amount, because a completed video adds CoinsEarned again: 10 becomes 20.
        Menus.GetText("VideoGoldGoldAfter").Text = Invariant.Text(2 * CoinsEarned);
    }

    private void VideoGoldWasPressed(string name)
    {
        if (name == "VideoGoldButtonYes")
        {
            Menus.Hid("VideoGoldMenu");
            Menus.FoundOpponent = false;
            // No mode switch here: RunVideo leads to FinishedRewardedVideo, even when no video is
            // ready.
            Menus.RunVideo();
        }
        else if (name == "VideoGoldButtonNo")
        {
            Menus.DeclinedVideo();
            SwitchMode(Menus.MainRoom);
        }
    }
}
