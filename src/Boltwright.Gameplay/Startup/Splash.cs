/*
 * Runs the start-up sequence from the first frame until the main scene is loading. StartUp is the
 * spine: steps wrapped in Await hold it until they finish, while those given to Start run
 * alongside. Consent, the server check and the ads are gates in that order, and LoadMenu comes
 * after all of them. The gates watch flags on Menus and Remotes, and the server popup's buttons
 * steer the check by hiding the popup and setting or refreshing those flags.
 */
namespace Boltwright.Gameplay;

/// <summary>The start-up sequence: everything that happens before the main scene exists.</summary>
public sealed partial class Splash(GameContext context) : GameComponent(context)
{
    public const int MainSceneIndex = 1;

    private const float OpenGateSeconds = 1.5f;
    private const float CheckInPause = 0.5f;
    private const float AdStartLimit = 6;
    private const float PauseBeforeLoad = 2;

    /// <summary>The quality level from which anisotropic filtering stays on.</summary>
    public int QualityForAniso { get; set; } = 3;

    /// <summary>The player only gets in after a check-in that carried the server's time.</summary>
    public bool RequireInternetCheckIn { get; set; }

    public bool AllowOfflinePlay { get; set; }

    public bool ShowMediationTestSuiteInDebug { get; set; }

    protected override void OnFirstFrame() => Start(StartUp());

    private static void OnClick(SceneObject parent, string path, Action clicked) =>
        parent.Child(path).Require<CanvasButton>().Clicked += clicked;

    private IEnumerable<Wait> StartUp()
    {
        // Settings comes first because the pictures and the quality check after it read from it.
        Owner.Add(Settings);
        Start(Menus.CreateRemote());
        InitializeSplashImages();
        InitializeQualitySettings();
        // Awaited before InitializeAds, so the ads don't start while the player is still being
        // asked.
        yield return Await(InitializeDataConsent());

        Menus.ShowTestSuite = ShowMediationTestSuiteInDebug;
        Start(Menus.InitializeAds());
        Menus.InitializeAchievements();
        Loc.LoadResource();
        yield return Await(Menus.InitializeGameCenter());
        yield return Await(InitializeServerCheck());
        yield return Await(WaitForAds());
        Start(LoadMenu());
    }

    /// <summary>
    /// Can only switch filtering off: where it is already off, a high quality level doesn't bring
    /// it back.
    /// </summary>
    private void InitializeQualitySettings() => World.UseAnisotropicFiltering &= Settings.Quality >= QualityForAniso;

    private IEnumerable<Wait> LoadMenu()
    {
        // The pause also gives the bar's fill time to creep before the load's progress is added.
        yield return Wait.Seconds(PauseBeforeLoad);
        Start(FillBarWhileLoading(World.LoadSceneAsync(MainSceneIndex)));
    }

    private IEnumerable<Wait> InitializeServerCheck()
    {
        if (!RequireInternetCheckIn)
        {
            yield return Wait.Seconds(OpenGateSeconds);
            yield break;
        }

        // Without the popup there is no way to offer a choice, so the check is passed over and
        // start-up goes on.
        if (World.Find("PopupUI")?.Find("Popup") is not { } popup)
        {
            Log.Error("Missing Splash Server UI");
            yield break;
        }

        PrepareServerPopup(popup);
        // Ends on a synced time or on the choice to play offline. With AllowOfflinePlay off that
        // button is hidden, so the popup offers only a retry.
        while (!Remotes.PlayOffline && !Remotes.ServerTimeSynced)
        {
            // After a retry, this gives the newly started CheckUnlocks half a second before its
            // finished flag is read.
            yield return Wait.Seconds(CheckInPause);
            while (!Remotes.FinishedCheckUnlocksProcess)
                yield return Wait.Frame;

            // Shown only when the finished check brought no server time. Either button hides it
            // again, which sends the loop back to its condition.
            popup.IsActive = !Remotes.ServerTimeSynced;
            while (popup.IsActive)
                yield return Wait.Frame;
        }
    }

    private void PrepareServerPopup(SceneObject popup)
    {
        const string offline = "PopupButtons/PopupTwo1";
        const string retry = "PopupButtons/PopupTwo2";

        // Keeps a tap on the popup's own body from acting as a button; only the two choices inside
        // should respond.
        popup.Get<CanvasButton>()?.IsInteractable = false;
        popup.Child(offline).IsActive = AllowOfflinePlay;
        popup.Child(offline + "/PopupButton1Text").Require<CanvasText>().Text = Loc.Capitals(Loc.L("PlayOffline"));
        popup.Child(retry + "/PopupButton2Text").Require<CanvasText>().Text = Loc.Capitals(Loc.L("TRY AGAIN"));
        popup.Child("PopupImage/PopupText").Require<CanvasText>().Text = Loc.L("Server Error");
        OnClick(popup, offline, () => ChoosePlayOffline(popup));
        OnClick(popup, retry, () => ChooseReCheckConnection(popup));
    }

    /// <summary>
    /// Both values are set within one click, so when the waiting loop sees the popup gone,
    /// PlayOffline is already true.
    /// </summary>
    private void ChoosePlayOffline(SceneObject popup) => (popup.IsActive, Remotes.PlayOffline) = (false, true);

    private void ChooseReCheckConnection(SceneObject popup)
    {
        popup.IsActive = false;
        Start(Remotes.CheckUnlocks());
    }

    private IEnumerable<Wait> WaitForAds()
    {
        // Gives up after 6 seconds of frame time, so ads that fail to start can't block the way
        // into the game.
        for (var waited = 0f; !Menus.AdSDKInitialized && waited < AdStartLimit; waited += Time.Delta)
            yield return Wait.Frame;

        if (Menus.AdSDKInitialized && Menus.ShowTestSuite)
            Log.Info("Ads initialized during splash");
        // Has no time limit: an open test suite holds start-up until it is closed.
        while (!Menus.IsAmazon && Menus.TestSuiteVisible)
            yield return Wait.Frame;
    }
}
