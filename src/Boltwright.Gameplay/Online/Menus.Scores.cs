/*
 * Records scores and achievement progress locally, then passes them on. Score and HighScore share
 * ReportScore, which saves the new value before posting it to the game server, the platform's game
 * services or both. Achievement saves through Advance and tells the game services only of
 * completed achievements. InitializeAchievements must run first, because it restores the flag that
 * keeps a completed achievement from advancing again.
 */
namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    /// <summary>The progress of a completed achievement.</summary>
    public const float Complete = 100;

    /// <summary>The game server keeps the boards.</summary>
    public bool UseBrevintaLeaderboards { get; set; } = true;

    public bool PayOutAchievementValue { get; set; }

    /// <summary>Adds to a board that counts.</summary>
    public void Score(string id, int amount = 1) => ReportScore(id, amount, highScoreMode: false);

    /// <summary>Keeps the higher of a board's value and this one.</summary>
    public void HighScore(string id, int score) => ReportScore(id, score, highScoreMode: true);

    /// <summary>Sets an achievement's progress, in percent. Once completed it stays so.</summary>
    public void Achievement(string id, float progress)
    {
        // An unknown id matches no row and does nothing.
        foreach (var achievement in App.Achievements.Where(row => row.ID == id))
        {
            // Clamping turns 150 into exactly 100, which the equality test in Advance relies on.
            if (!achievement.LocalReported)
                Advance(achievement, Math.Clamp(progress, 0, Complete));
            // Also runs for an achievement completed earlier, so one finished while signed out is
            // reported by the next call after sign-in.
            ReportGameServicesAchievement(achievement);
        }
    }

    internal void InitializeAchievements()
    {
        foreach (var achievement in App.Achievements)
        {
            achievement.Progress = Saver.GetFloat(achievement.ID);
            achievement.LocalReported = Saver.GetBoolean(Keys.Completed(achievement.ID));
            (achievement.Name, achievement.Description) = (Loc.L(achievement.Name), Loc.L(achievement.Description));
        }
    }

    private void ReportGameServicesAchievement(AchievementClass achievement)
    {
        if (achievement is { Progress: Complete, GameServicesID: not "" } && GameCenterAuthenticated())
            Context.GameServices.ReportProgress(achievement.GameServicesID, Complete);
    }

    /// <summary>
    /// Stores the value as given, even if it is lower than before. The completed flag is set here
    /// and blocks further calls from Achievement, so the gold is paid once.
    /// </summary>
    private void Advance(AchievementClass achievement, float progress)
    {
        Saver.Set(achievement.ID, achievement.Progress = progress);
        if (progress == Complete)
        {
            Saver.Set(Keys.Completed(achievement.ID), achievement.LocalReported = true);
            if (PayOutAchievementValue)
                Game.AddCurrency(Curr.Gold, achievement.Value);
        }

        Saver.Save();
    }

    private void ReportScore(string id, int score, bool highScoreMode)
    {
        // A high score must beat the saved one: with 50 saved, another 50 is neither stored nor
        // posted.
        if (App.Leaderboards.FirstOrDefault(row => row.ID == id) is not { } board || (highScoreMode && Saver.GetInt(id) >= score))
            return;

        // A counting board adds up, so 12 saved and 3 more give 15, and the total is what gets
        // posted, not the 3.
        Saver.Set(id, board.Score = highScoreMode ? score : Saver.GetInt(id) + score);
        if (UseBrevintaLeaderboards)
            PostScore(UrlText.Escape(SentPlayerName), App.Leaderboards.IndexOf(board) + 1, board.Score);
        if (board.GameServicesID != "" && GameCenterAuthenticated())
            Context.GameServices.ReportScore(board.GameServicesID, board.Score);
    }

    /// <summary>
    /// The check value is computed from the same escaped name, game, board and score that are
    /// posted, so a change to one of these fields must be made in both places.
    /// </summary>
    private void PostScore(string escapedName, int board, int score) => PostScript(
        GameScripts.PostScore,
        ("uID", Settings.DeviceID),
        ("tag", escapedName),
        ("game", App.SystemName),
        ("cat", Invariant.Text(board)),
        ("score", Invariant.Text(score)),
        ("vcode", Invariant.Text(CheckValues.ScorePost(escapedName, App.SystemName, board, score))));
}
