namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    /// <summary>The main scene runs inside a host application.</summary>
    public bool IsPublishingProject { get; set; }

    /// <summary>Inside a host, the back key is handed to it instead of ending the program.</summary>
    public bool PublishingCaptureBackButton { get; set; }

    /// <summary>The host's object that the game sends its notices to.</summary>
    public SceneObject? PublishingPurchaseReceiver { get; private set; }

    public void PurchaseReceiver(SceneObject receiver) => PublishingPurchaseReceiver = receiver;

    /// <summary>From the host, as "board+score".</summary>
    public void PublishingHighScore(string boardAndScore)
    {
        var parts = boardAndScore.Split('+');
        if (Invariant.TryParse(parts.ElementAtOrDefault(1), out int score))
            HighScore(parts[0], score);
        else
            Log.Error($"Couldn't report {parts[0]} high score because supplied value is not a float");
    }

    /// <summary>From the host, as "achievement+progress".</summary>
    public void PublishingAchievement(string achievementAndScore)
    {
        var parts = achievementAndScore.Split('+');
        if (Invariant.TryParse(parts.ElementAtOrDefault(1), out float progress))
            Achievement(parts[0], progress);
        else
            Log.Error($"Couldn't report {parts[0]} achievement because supplied value is not a float");
    }

    private void InitializePublishing()
    {
        if (!IsPublishingProject)
            return;

        Owner.KeepAcrossScenes = true;
        GUI?.KeepAcrossScenes = true;
        Owner.Send(nameof(Settings.SetLanguage), Settings.Language);
        Start(Fade(Clear));
    }
}
