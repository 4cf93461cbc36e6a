/*
 * Ends a match once: halts the simulated opponent, shows the result screen, records the outcome
 * and pays for it. `RunGame` gets here when time is up, and `DestroyTarget` when the last block
 * falls. `RecordResult` has to run before `PayRewards`, because it sets the `WonLastGame` that the
 * rewards and the headings depend on. The experience bar and the gold count are routines of their
 * own and run on after `GameOver` has returned.
 */
namespace Boltwright.Gameplay;

public sealed partial class Game
{
    private const int WinsForGlory = 100;
    private const float DifficultyStep = 0.25f;
    private const float ExperienceBarInchesPerSecond = 0.4f;

    /// <summary>The gold that the last match paid.</summary>
    public int CoinsEarned { get; private set; }

    /// <summary>Leaving the result screen leads to the double-gold offer.</summary>
    public bool OfferVideoGold { get; private set; }

    public bool WonLastGame { get; private set; }

    private void GameOver()
    {
        // Later calls stop here, so that a match is recorded and paid for once.
        if (Menus.GameEnded)
            return;

        Menus.GameEnded = true;
        Stop(nameof(SimMatch));
        Stop(nameof(SimPractice));
        Menus.ReportYourSimData();
        ShowResultScreen();
        Start(Menus.Fade(Menus.HalfDark));

        // Only a higher score wins, so a draw is recorded as a defeat.
        RecordResult(isWin: ScoreYou > ScoreOpp);
        RecordBestScore();
        PayRewards(MatchRewards.For(WonLastGame, Settings.IsPro));

        // `MainRoom` itself counts as practice here, while `RecordResult` adds to the practice
        // total only below it.
        var isPractice = Menus.GameMode <= Menus.MainRoom;
        Menus.SetShown("GameOverTryAgain", isPractice);
        Menus.SetShown("GameOverRematch", !isPractice);
        Menus.SetShown("GameOverSpeechBubble", !isPractice);
        if (!isPractice)
            Start(Menus.RematchProcessBegan());
        Saver.Save();
    }

    private void ShowResultScreen()
    {
        Menus.RestartMenus();
        Menus.Sho("GameOver");
        Menus.Sho("Ticker");
        Menus.GetTexture("GameOverRematch").Color = Tints.Normal;
        Menus.GetText("GameOverRematchText").Color = Menus.ColorOf(FontColor.RematchButton);
        Menus.GetText("GameOverSpeech").Text = "...";
        Menus.GetText("GameOverNameYou").Text = Menus.PlayerName;
        Menus.GetText("GameOverNameOpp").Text = Menus.OpponentName;
        Menus.GetText("GameOverScoreYou").Text = Invariant.Text(ScoreYou);
        Menus.GetText("GameOverScoreOpp").Text = Invariant.Text(ScoreOpp);
    }

    /// <summary>
    /// The step is worked out before this match is counted: 0.125 with up to two matches on record,
    /// 0.25 / 3 with three, 0.0625 from four on. A win adds it; a defeat takes it off about half of
    /// the time.
    /// </summary>
    private void RecordResult(bool isWin)
    {
        // The bot adapts twice as fast over a player's first matches.
        var step = DifficultyStep / Math.Clamp(Saver.GetInt(Keys.TotalWins) + Saver.GetInt(Keys.TotalLosses), 2, 4);
        Difficulty = Saver.GetFloat(Keys.Difficulty);
        WonLastGame = isWin;
        OfferVideoGold = false;
        if (isWin)
        {
            Menus.Score(Keys.TotalWins);
            // Multiplied first, as whole-number division of the wins by 100 would give 0 below
            // 100. A count of 25 gives a quarter of `Menus.Complete`.
            Menus.Achievement(Keys.WonOften, Saver.GetInt(Keys.TotalWins) * Menus.Complete / WinsForGlory);
            OfferVideoGold = Menus.OfferVideo();
            if (Menus is { IsSim: false, IsFriendMatch: true, IsSinglePlayer: false })
                Menus.Score(Keys.FriendWins);
            Difficulty += step;
        }
        else
        {
            Saver.Add(Keys.TotalLosses, 1);
            if (Random.Between(0, 1) < 0.5f)
                Difficulty -= step;
        }

        Saver.Set(Keys.Difficulty, Difficulty);
        if (Menus.GameMode < Menus.MainRoom)
            Saver.Add(Keys.TotalPractices, 1);
    }

    private void RecordBestScore()
    {
        var board = App.BoardOfLevel(Math.Abs(Menus.GameMode));
        // Compared before `HighScore` gets the new score; equalling the stored best shows no
        // banner.
        Menus.SetShown("GameOverHighScore", Saver.GetInt(board.ID) < ScoreYou);
        Menus.HighScore(board.ID, ScoreYou);
    }

    private void PayRewards(MatchRewards rewards)
    {
        var presentGold = rewards.GoldPerPresent * PrizesThisRound;
        Menus.Sho(WonLastGame ? "GameOverVictory" : "GameOverDefeat");
        Menus.GetText("GameOverStatTitles").Text = $"{Loc.L(WonLastGame ? "Victory" : "Defeat")}:\n{Loc.L("Prize")}    :";
        Menus.GetText("GameOverStatValues").Text = $"+ {rewards.Gold}\n+ {presentGold}";

        // Paid in two parts: the bar is drawn after the first, and `GameOverXPBar` lets it grow by
        // the second.
        Menus.AddExperience(rewards.ResultExperience);
        Menus.ShowLevelBar("GameOver");
        Menus.AddExperience(rewards.FurtherExperience);
        Start(GameOverXPBar());

        // Set before the call below, which reads it at once to build the count-up.
        CoinsEarned = rewards.Gold + presentGold;
        Start(GameOverCoinCount());
    }

    private IEnumerable<Wait> GameOverCoinCount() => PayAndCountUp(CoinsEarned, coinVolume: 0.7f, delay: 0.5f);

    /// <summary>When the last award began a new level, its progress lies below the bar and the bar stays.</summary>
    private IEnumerable<Wait> GameOverXPBar()
    {
        var (bar, goal) = (Menus.GetTexture("GameOverFill"), Menus.LevelBarWidth);
        while (bar.Width < goal)
        {
            bar.Width = Math.Min(goal, bar.Width + Time.Delta * Settings.DPI * ExperienceBarInchesPerSecond);
            yield return Wait.Frame;
        }
    }
}
