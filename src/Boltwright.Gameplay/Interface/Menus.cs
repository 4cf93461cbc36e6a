namespace Boltwright.Gameplay;

/// <summary>
/// The interface controller of the main scene, and the holder of what a match shares with the outside world. Each of its features
/// lives in a file of its own, in that feature's folder.
/// </summary>
public sealed partial class Menus(GameContext context) : GameComponent(context)
{
    private bool instanceExists;

    /// <summary>This controller once the main scene has loaded; none before.</summary>
    public Menus? Menu { get; private set; }

    /// <summary>The check-in component once its object exists.</summary>
    public Remotes? Remote { get; private set; }

    /// <summary>The scene controller beside this one; none in a scene that is only an interface.</summary>
    public Game? GameScript { get; private set; }

    /// <summary>The root of the legacy interface tree, which this game's main scene uses.</summary>
    public SceneObject? GUI { get; private set; }

    /// <summary>The root of the canvas interface, which takes the place of the legacy tree in a scene that has one.</summary>
    public SceneObject? NewUI { get; private set; }

    private SceneObject InterfaceRoot => NewUI ?? GUI!;

    /// <summary>Creates the object "Remote" and gives its first check-in to whoever will run it.</summary>
    internal IEnumerable<Wait> CreateRemote()
    {
        Remote = World.Create("Remote").Add(Remotes);
        return Remote.CheckUnlocks();
    }

    protected override void OnCreate()
    {
        if (Menus.instanceExists)
        {
            Owner.Destroy();
            return;
        }

        Menus.instanceExists = true;
        RegisterReceivers();
        Owner.Add(Settings);
        if (Remote is null)
            Start(CreateRemote());

        Menu = this;
        GameScript = Owner.Get<Game>();
        GUI = World.Find("GUI");
        NewUI = World.Find("UI");
        if (GUI is null && NewUI is null)
            return;

        Start(InitializeMenus());
        InitializePopup();
        InitializeLoading();
        InitializeFade();
        InitializeAudio();
        InitializePrizes();
        InitializeAchievements();
        InitializeLeaderboards();
        Start(InitializeAdsCache());
        InitializeUser();
        InitializeFriends();
        InitializeRematch();
        InitializePublishing();
    }

    protected override void OnFrame() => PumpAdEvents();

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            MultiplayerYouDisconnectedMidMatch();
    }

    private void RegisterReceivers()
    {
        Owner.Receive<string>(nameof(ButtonWasPressed), ButtonWasPressed);
        Owner.Receive<int>(nameof(LoadGame), mode => Start(LoadGame(mode)));
        Owner.Receive(nameof(ProcessRemotePrizes), ProcessRemotePrizes);

        Owner.Receive<string>(nameof(StartMatch), PeerStartedMatch);
        Owner.Receive<string>(nameof(GameCenterMatchmakerFoundMatch), id => Start(GameCenterMatchmakerFoundMatch(id)));
        Owner.Receive<string>(nameof(GameCenterPlayerConnected), GameCenterPlayerConnected);
        Owner.Receive<string>(nameof(GameCenterPlayerDisconnected), GameCenterPlayerDisconnected);
        Owner.Receive<string>(nameof(RematchRequestedByOpponent), AwaitRematchAnswer);
        Owner.Receive(nameof(RematchDeniedByOpponent), RematchDeniedByOpponent);

        Owner.Receive(nameof(MuteAudioForAd), () => Start(MuteAudioForAd()));
        Owner.Receive(nameof(UnMuteAudioForAd), () => Start(UnMuteAudioForAd()));
        Owner.Receive<bool>(nameof(RewardedVideoFinished), RewardedVideoFinished);

        Owner.Receive<SceneObject>(nameof(PurchaseReceiver), PurchaseReceiver);
        Owner.Receive<string>(nameof(PublishingHighScore), PublishingHighScore);
        Owner.Receive<string>(nameof(PublishingAchievement), PublishingAchievement);
    }
}
