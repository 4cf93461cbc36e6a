namespace Boltwright.Gameplay;

public sealed partial class Game
{
    private const float ShowcaseSeconds = 3;
    private const float ShowcaseSpin = 70;
    private const float MusicFadeOutSpeed = 0.2f;
    private const float DoorOpensWithin = 1;
    private const float DoorReachedWithin = 0.7f;
    private const float DoorSwing = 30;

    private static readonly Vector3 BeforeShowcase = new(4, 3.66f, 2.6f);
    private static readonly Vector3 BeforeDoor = new(-1, 3.5f, 0);

    /// <summary>The door to the range, which swings about its origin.</summary>
    public SceneObject DoorGun { get; set; } = null!;

    public AudioClip? Door { get; set; }

    private float DistanceToGo => Vector3.Distance(Owner.Position, CameraTargetDestination);

    /// <summary>An opponent has been found: shows off their gun and walks to the range. A rematch goes straight there.</summary>
    public IEnumerable<Wait> BeginGame(int mode)
    {
        Menus.RestartMenus();
        if (Menus.GameMode != Menus.MainRoom)
        {
            SwitchMode(mode);
            yield break;
        }

        (CameraTargetDestination, CameraTargetRotation) = (BeforeShowcase, new(9.5f, 0, 0));
        for (var shown = 0f; shown < ShowcaseSeconds;)
        {
            shown += Time.Delta;
            Gun2Opponent?.RotateInWorld(0, Time.Delta * ShowcaseSpin, 0);
            yield return Wait.Frame;
        }

        Start(MoveToRange());
    }

    private IEnumerable<Wait> MoveToRange()
    {
        Menus.RestartMenus();
        Menus.FadeAudio(MenuMusic, 0, MusicFadeOutSpeed);
        (CameraTargetDestination, CameraTargetRotation) = (BeforeDoor, new(10, -90, 0));
        while (DistanceToGo > DoorOpensWithin)
            yield return Wait.Frame;

        CameraTargetRotation = new(50, -90, 0);
        Audio.PlayOnce(Door);

        // The door keeps swinging through the fade, until the mode switch stops this task.
        var isSwitching = false;
        for (var angle = 0f; ; angle += Time.Delta * DoorSwing)
        {
            DoorGun.EulerAngles = new(0, angle, 0);
            if (!isSwitching && DistanceToGo <= DoorReachedWithin)
            {
                isSwitching = true;
                SwitchMode(Menus.NextMode);
            }

            yield return Wait.Frame;
        }
    }
}
