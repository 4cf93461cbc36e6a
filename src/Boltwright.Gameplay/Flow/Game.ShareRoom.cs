/*
 * Shows the saved gun for the player to turn and zoom. MoveToShare builds and places everything in
 * the dark, then starts ShareRoom, a loop without an exit of its own that reads the touches once a
 * frame. The loop turns the gun itself by camInertia but only sets targets for the camera, which
 * OnFrame glides towards. ShareWasPressed leaves by switching the mode.
 */
namespace Boltwright.Gameplay;

public sealed partial class Game
{
    private const float ShareGunScale = 22;
    private const float DegreesPerInertia = 150;
    private const float ZoomPerInch = 2;
    /// <summary>
    /// The zoom moves the camera's z between this and NearestZoom. The gun stands at z -16, so the
    /// nearest target stops 1 unit short of it.
    /// </summary>
    private const float FarthestZoom = -22;
    private const float NearestZoom = -17;

    private static readonly Vector3 ShareGunPosition = new(-4.75f, 3.87f, -16);

    private IEnumerable<Wait> MoveToShare()
    {
        // Waits for full darkness, so that the change of gun, camera and light is not seen.
        yield return Await(Menus.Fade(Menus.FullyDark));
        BuildFromSave();
        Start(Menus.Fade(Menus.Clear));
        Menus.Sho("Share");
        if (Platform.Kind == PlatformKind.Android)
            Menus.Hid("ShareTake");

        // Sets the position along with its target, or the camera would glide in from where it last
        // stood.
        Owner.Position = CameraTargetDestination = BeforeStage;
        (CameraSwayFactor, CameraMoveFactor) = (CalmSway, 2.5f);
        DirectionalLight.Owner.EulerAngles = new(40, 13, 263);
        var gun = GunHolder!;
        (gun.Position, gun.LocalScale, gun.EulerAngles) = (ShareGunPosition, new(ShareGunScale), new(0, 90, 0));
        Start(ShareRoom(gun));
    }

    /// <summary>One finger spins the gun; two zoom.</summary>
    private IEnumerable<Wait> ShareRoom(SceneObject gun)
    {
        for (var twoFingersLastFrame = 0f; ;)
        {
            var touches = Menus.Touches;
            foreach (var touch in touches)
                FollowSlide(touch);

            // Matches two touches or more; of three, the first and last in the list count.
            if (touches is [var first, .., var last])
            {
                var span = Vector2.Distance(first.Position, last.Position);
                // In the frame a finger lands, the stored span belongs to another pair or to none,
                // so it counts as no spread; otherwise the zoom would jump.
                var spread = touches.Any(touch => touch.Phase == TouchPhase.Began) ? 0 : span - twoFingersLastFrame;
                // At 160 DPI, fingers spread by 80 pixels add 80 / 160 * 2 = 1, taking z from -20
                // to -19.
                var z = Math.Clamp(CameraTargetDestination.Z + spread / Settings.DPI * ZoomPerInch, FarthestZoom, NearestZoom);
                CameraTargetDestination = CameraTargetDestination with { Z = z };
                (twoFingersLastFrame, camInertia) = (span, Vector2.Zero);
            }

            BrakeInertia(FreeInertiaBraking);
            gun.RotateInWorld(camInertia.Y * -DegreesPerInertia, camInertia.X * DegreesPerInertia, 0);
            // Computed anew in each frame because the camera is still gliding, which changes its
            // direction to the gun.
            CameraTargetRotation = Rotations.LookAlong(gun.Position - Owner.Position).ToEuler();
            yield return Wait.Frame;
        }
    }

    private void ShareWasPressed(string name)
    {
        if (name == "ShareBack")
            SwitchMode(Menus.MainRoom);
        else if (name == "ShareTake")
            Start(TakeScreen());
    }
}
