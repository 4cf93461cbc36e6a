/*
 * Checks where the player looks after turning the device, swiping and shooting. Each test starts
 * with a gun in hand, acts, lets the view settle and compares the owner's rotation through
 * AssertView, which allows for the resting recoil.
 */
using Boltwright.Engine;

namespace Boltwright.Tests;

public class AimingTests
{
    /// <summary>Even at rest the recoil lifts the view by this many degrees.</summary>
    private const float RestingKick = 0.45f;

    [Fact]
    public void The_view_follows_the_device_and_faces_forward_again_without_a_jolt_when_focus_returns()
    {
        using var game = SideRooms.WithGunInHand();
        game.Session.Controls.Aim.Turn(new(30, -10));
        // With a gyroscope in use this swipe must not turn the view, so the expected angles come
        // from Turn alone.
        game.Drag(new(300, 300), new(400, 400));
        game.Wait(1);
        AssertView(game, down: 10, right: 30);

        // Runs after every frame from here on, so even one frame with a wrong pitch during the
        // change of focus fails. Only the heading returns to 0; the pitch stays.
        game.FrameEnded += () => Assert.Equal(10 - RestingKick, game.Game.Owner.EulerAngles.X, 0.1f);
        game.World.SetFocus(false);
        game.World.SetFocus(true);
        game.Wait(1);
        AssertView(game, down: 10, right: 0);
    }

    [Fact]
    public void Without_a_gyroscope_a_swipe_on_the_left_half_turns_a_degree_a_point_times_the_sensitivity()
    {
        var options = new JourneyOptions { AdjustPlatform = platform => platform with { HasGyroscope = false } };
        using var game = SideRooms.WithGunInHand(options, ("SwipeSensitivity", "1.5"));
        // A point is DPI / 163 pixels. The swipe of 20 by -10 points turns 20 × 1.5 = 30 degrees
        // right and 15 down, and the one on the right half adds nothing.
        var swipe = new Vector2(20, -10) * game.Context.Settings.DPI / 163;
        var (left, right) = (new Vector2(300, 400), new Vector2(800, 400));

        game.Drag(right, right + swipe);
        game.Drag(left, left + swipe);
        game.Wait(2);

        AssertView(game, down: 15, right: 30, tolerance: 0.5f);
        Assert.Equal("false", game.World.Platform.Preferences.Get("UseGyro"));
    }

    [Fact]
    public void A_shot_kicks_the_view_up_and_it_settles_again()
    {
        using var game = SideRooms.WithGunInHand();
        var highest = 0f;
        // Euler angles may come as 355.5 instead of -4.5. LerpAngle with a fraction of 1 gives the
        // signed angle, and the minus makes upwards positive.
        game.FrameEnded += () => highest = MathF.Max(highest, -Maths.LerpAngle(0, game.Game.Owner.EulerAngles.X, 1));

        game.Fire();
        game.Wait(0.5f);

        Assert.InRange(highest, 4, 5);
        AssertView(game, down: 0, right: 0, tolerance: RestingKick);
    }

    private static void AssertView(Journey game, float down, float right, float tolerance = 0.1f) =>
        Assert.InRange(Rotations.Angle(Rotations.Euler(down - RestingKick, right, 0), game.Game.Owner.Rotation), 0, tolerance);
}
