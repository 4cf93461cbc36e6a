namespace Boltwright.Gameplay;

/// <summary>
/// The controller of the main scene: its rooms, the editor and the matches. It sits on the camera. Each of its features lives
/// in a file of its own, in that feature's folder; the settable properties are filled in by the scene.
/// </summary>
public sealed partial class Game(GameContext context) : GameComponent(context)
{
    /// <summary>The radians a second by which the two phases of a sway advance.</summary>
    internal static readonly Vector2 SwaySpeed = new(1.2f, 0.8f);

    private const float FieldOfView = 60;
    private const float SwayDegrees = 3;
    private const float GlideTurnRate = 2;
    private const int LowestQualityWithFlair = 4;

    private Vector2 cameraSway;
    private Vector3 directionalLightStartingRotation;

    public Light DirectionalLight { get; set; } = null!;

    /// <summary>Draws the weapon over the scene.</summary>
    public Camera CameraGuns { get; set; } = null!;

    /// <summary>Decoration that a weak device goes without.</summary>
    public IReadOnlyList<SceneObject> Flair { get; set; } = [];

    /// <summary>Plays the scene's one-shot sounds.</summary>
    public AudioSource Audio { get; set; } = null!;

    public AudioSource MenuMusic { get; set; } = null!;

    /// <summary>In a match, the chance room or the farm, where the weapon turns the camera.</summary>
    public bool IsShooting { get; private set; }

    /// <summary>Where the camera glides to while neither the editor nor the weapon has it.</summary>
    public Vector3 CameraTargetDestination { get; private set; }

    public Vector3 CameraTargetRotation { get; private set; } = new(18, 0, 0);

    public float CameraSwayFactor { get; private set; } = 1;

    public float CameraMoveFactor { get; private set; } = 1;

    public Camera MainCamera => Owner.Require<Camera>();

    private Vector2 CameraSwayUsable => Vector2.Sin(cameraSway) * SwayDegrees * CameraSwayFactor;

    private Quaternion Sway => Rotations.Euler(new(CameraSwayUsable, 0));

    /// <summary>Builds the scene for the mode that has just been switched to.</summary>
    public void SetupGame(int mode)
    {
        ClearTargets();
        Menus.RestartMenus();
        ResetScores();
        VersusName.Owner.IsActive = FarmGroundParent.IsActive = ChanceCube.IsActive = PlantHoverText.IsEnabled = false;
        CameraGuns.IsEnabled = true;
        DirectionalLight.Owner.EulerAngles = directionalLightStartingRotation;
        MainCamera.FieldOfView = FieldOfView;

        if (mode == Menus.MainRoom)
            SetupMainRoom();
        else
            Start(SetupMatch(mode));
    }

    protected override void OnCreate()
    {
        Owner.Receive<string>(nameof(ButtonWasPressed), ButtonWasPressed);
        Owner.Receive<int>(nameof(SetupGame), SetupGame);
        Owner.Receive<int>(nameof(BeginGame), mode => Start(BeginGame(mode)));
        Owner.Receive<Vector3>(nameof(GunsFired), GunsFired);
        Owner.Receive<BulletInfo>(nameof(GunsHit), GunsHit);
        Owner.Receive(nameof(MatchPrefixGenerate), MatchPrefixGenerate);
        Owner.Receive<MatchPrefix>(nameof(MatchPrefixOpponent), MatchPrefixOpponent);
        Owner.Receive(nameof(LoginSubmitted), LoginSubmitted);
        Owner.Receive(nameof(ShowStore), ShowStore);
        Owner.Receive<bool>(nameof(PrizeClaimed), PrizeClaimed);
        Owner.Receive<string>(nameof(UnlockCompleted), UnlockCompleted);
        Owner.Receive(nameof(GainedLevel), GainedLevel);
        Owner.Receive(nameof(PopularityRetrieved), PopularityRetrieved);
        Owner.Receive<bool>(nameof(FinishedRewardedVideo), FinishedRewardedVideo);
    }

    protected override void OnFirstFrame()
    {
        World.Atmosphere.Ambient = Color.Grey(0.25f);
        directionalLightStartingRotation = DirectionalLight.Owner.EulerAngles;
        VersusName.Color = VersusName.Color with { A = 0.8f };
        foreach (var decoration in Flair)
            decoration.IsActive &= Settings.Quality >= LowestQualityWithFlair;

        InitializeInventory();
        InitializeTargets();
        FarmBuildFromPlantArray();
        if (Settings.IsPro && Saver.Get(Keys.ExpertMode) == "")
            BuildModeToggle(isExpertMode: true);

        AddCurrency(Curr.Gold, 0);
        MenuMusic.Play();
        SwitchMode(Menus.MainRoom);
    }

    protected override void OnFrame()
    {
        Menus.CheckButtons();
        cameraSway += SwaySpeed * Time.Delta;
        if (IsBuilding)
        {
            EditByTouch();
            Orbit();
        }
        else if (IsShooting)
        {
            Guns.UpdateGun();
        }
        else
        {
            Owner.Position = Maths.Lerp(Owner.Position, CameraTargetDestination, Time.Delta * CameraMoveFactor);
            Owner.Rotation = Rotations.Lerp(
                Owner.Rotation, Rotations.Euler(CameraTargetRotation) * Sway, Time.Delta * GlideTurnRate);
        }
    }

    /// <summary>The elements whose names are a prefix and a number from 0.</summary>
    private static T[] Numbered<T>(string prefix, int count, Func<string, T> find) =>
        [.. Enumerable.Range(0, count).Select(index => find($"{prefix}{index}"))];

    private void SwitchMode(int mode) => Start(Menus.LoadGame(mode));

    /// <summary>Enters a side room with the selected gun in hand, while the screen is dark.</summary>
    private void EnterWithGun(Vector3 position)
    {
        BuildFromSave();
        IsShooting = true;
        Start(Guns.Reload());
        AllowShooting();
        (Owner.Position, MainCamera.FieldOfView) = (position, FieldOfView);
        Start(Gyro.ReorientGyro());
        Start(Menus.Fade(Menus.Clear));
    }
}
