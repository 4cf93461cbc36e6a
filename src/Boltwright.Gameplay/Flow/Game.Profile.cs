/*
 * Shows the player's statistics and reports progress to the leaderboard and achievements. ShowUser
 * fills the page from the saved counters each time it opens, and UserWasPressed leads from there
 * to the friend and leaderboard screens and back.
 */
namespace Boltwright.Gameplay;

public sealed partial class Game
{
    private const int VeteranLevel = 10;
    private const int AllStarLevel = 30;

    public void GainedLevel()
    {
        var level = Menus.Level();
        Menus.HighScore(Keys.Level, level);
        // Level 5 reports half of Menus.Complete here and a sixth of it for AllStar below.
        // Multiplying first keeps partial progress that a whole-number division would drop.
        Menus.Achievement(Keys.Veteran, level * Menus.Complete / VeteranLevel);
        Menus.Achievement(Keys.AllStar, level * Menus.Complete / AllStarLevel);
    }

    /// <summary>The server has said how many players entered this player's code; one is enough.</summary>
    public void PopularityRetrieved() =>
        Menus.Achievement(Keys.MadeAFriend, Saver.GetInt(Keys.FriendsWhoEnteredCode) * Menus.Complete);

    private void ShowUser()
    {
        Menus.Sho("User");
        Menus.GetText("UserStatValuesLeft").Text =
            Column(Saver.GetInt(Keys.TotalWins), Percent(Keys.TotalWins, Keys.TotalLosses), Saver.GetInt(Keys.BlocksDestroyed));
        Menus.GetText("UserStatValuesRight").Text =
            Column(Saver.GetInt(Keys.PrizesEarned), Saver.GetInt(Keys.Friends), Percent(Keys.Makes, Keys.ShotsFired));
        Menus.ShowLevelBar("User");

        // Counting the whole as at least 1 avoids a division by zero, and the cast drops the
        // fraction: 2 makes from 3 shots give 66. Wins are set against losses, not games, so 6
        // wins and 4 losses give 150.
        int Percent(string part, string whole) => (int)(Saver.GetInt(part) * 100.0 / Math.Max(Saver.GetInt(whole), 1));

        static string Column(params int[] values) => string.Join('\n', values.Select(Invariant.Text));
    }

    /// <summary>
    /// Also receives FriendBack and LeaderboardsExit from the command table, since both screens
    /// lead back to this page.
    /// </summary>
    private void UserWasPressed(string name)
    {
        switch (name)
        {
            case "UserFriends":
                Menus.Hid("User");
                Menus.Sho("Friend");
                Menus.GetText("FriendMyBoxCode").Text = Saver.Get(Keys.FriendCode);
                break;
            case "UserLeaderboards":
                Menus.ShowLeaderboards();
                break;
            case "UserBack":
                ReturnToMain();
                break;
            case "FriendBack":
                Menus.Hid("Friend");
                ShowUser();
                break;
            case "LeaderboardsExit":
                Menus.Sho("Ticker");
                ShowUser();
                break;
        }
    }
}
