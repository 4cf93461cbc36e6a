/*
 * Checks rotations, positions in a hierarchy, camera rays and the blending of angles. Most tests
 * set a pose in one space and read it back in another, with AssertNear absorbing rounding. The
 * hierarchy tests use objects that are in no world, so poses must work without any frame having
 * run.
 */
using Boltwright.Engine;
using CsCheck;

namespace Boltwright.Tests;

public sealed class PoseTests : BareWorldTests
{
    /// <summary>
    /// Multiples of 15 degrees from -360 to 360, which often hit a pitch of exactly 90, where Euler
    /// angles are ambiguous.
    /// </summary>
    private static readonly Gen<Vector3> AnyAngles = Gen.Select(Gen.Int[-24, 24], Gen.Int[-24, 24], Gen.Int[-24, 24])
        .Select((x, y, z) => new Vector3(x, y, z) * 15);

    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y_in_left_handed_space()
    {
        // Positive pitch looks down, positive yaw turns right and positive roll lifts the right
        // side.
        AssertNear(-Vector3.UnitY, Rotations.Euler(90, 0, 0).Apply(Vector3.UnitZ));
        AssertNear(Vector3.UnitX, Rotations.Euler(0, 90, 0).Apply(Vector3.UnitZ));
        AssertNear(Vector3.UnitY, Rotations.Euler(0, 0, 90).Apply(Vector3.UnitX));

        // In a product the right factor acts first, so this turns about z, then x, then y.
        var oneByOne = Rotations.Euler(0, 50, 0) * Rotations.Euler(20, 0, 0) * Rotations.Euler(0, 0, 70);
        AssertNear(new(20, 50, 70), oneByOne.ToEuler());
    }

    [Fact]
    public void Any_rotation_survives_a_trip_through_Euler_angles_even_straight_up_or_down() => AnyAngles.Sample(
        angles =>
        {
            var rotation = Rotations.Euler(angles);
            // Compares the rotations and not the angles, since different angles can stand for the
            // same rotation.
            Assert.InRange(Rotations.Angle(rotation, Rotations.Euler(rotation.ToEuler())), 0, 0.05f);

            var forward = rotation.Apply(Vector3.UnitZ);
            // The factor of 3 shows that the direction needs no unit length. The random angles
            // also make it point straight up, down and backwards.
            AssertNear(forward, Rotations.LookAlong(forward * 3).Apply(Vector3.UnitZ));
            AssertNear(forward, Rotations.FromTo(Vector3.UnitZ, forward).Apply(Vector3.UnitZ));
        },
        iter: 2000);

    [Fact]
    public void A_grandchild_follows_every_move_above_it_and_can_be_placed_in_the_world()
    {
        var top = new SceneObject("Top") { LocalScale = new(2) };
        var leaf = new SceneObject("Leaf", new("Middle", top)) { LocalPosition = new(0, 0, 1) };
        // The scale of 2 at the top stretches the local distance of 1 to 2. After the quarter turn
        // that distance runs along x, so 10 + 2 = 12.
        AssertNear(new(0, 0, 2), leaf.Position);

        (top.LocalPosition, top.EulerAngles) = (new(10, 0, 0), new(0, 90, 0));
        AssertNear(new(12, 0, 0), leaf.Position);

        (leaf.Position, leaf.EulerAngles) = (new(10, 4, 2), new(30, 0, 0));
        // The new place is (0, 4, 2) from the top object. Undoing the quarter turn gives (-2, 4,
        // 0), and undoing the scale halves it.
        AssertNear(new(-1, 2, 0), leaf.LocalPosition);
        // The parent's yaw of 90 must be cancelled by -90, which reads back as 270.
        AssertNear(new(30, 270, 0), leaf.LocalRotation.ToEuler());
    }

    [Fact]
    public void Changing_parent_keeps_the_world_pose_when_asked()
    {
        var parent =
            new SceneObject("Parent") { LocalPosition = new(5, 1, 0), EulerAngles = new(10, 40, 70), LocalScale = new(3) };
        var moved = new SceneObject("Moved") { LocalPosition = new(1, 2, 3), EulerAngles = new(20, 30, 40) };

        // To keep the world scale at 1 under a parent scaled by 3, the local scale has to become a
        // third.
        moved.SetParent(parent, keepWorldPose: true);
        AssertNear(new(1, 2, 3), moved.Position);
        AssertNear(new(20, 30, 40), moved.EulerAngles);
        AssertNear(Vector3.One, moved.Scale);
    }

    [Fact]
    public void A_camera_sees_its_own_rays_at_the_pixels_they_went_through()
    {
        var camera = World.Add(new("Camera") { LocalPosition = new(1, 2, 3), EulerAngles = new(20, 130, 5) }).Add(new Camera());

        AssertNear(camera.Owner.Forward, camera.RayThrough(new(480, 320)).Direction);
        // Goes from a pixel to a point 9 along its ray and back to the pixel. A point behind the
        // camera has no pixel and gives null.
        AssertNear(new(100, 600, 0), new(camera.ScreenPointOf(camera.RayThrough(new(100, 600)).At(9))!.Value, 0), 0.01f);
        Assert.Null(camera.ScreenPointOf(camera.Owner.Position - camera.Owner.Forward));
    }

    [Theory]
    [InlineData(350, 10, 0.5f, 360)]
    [InlineData(10, 350, 0.25f, 5)]
    [InlineData(0, 90, 7, 90)]
    public void Angles_blend_the_shorter_way_round(float from, float to, float factor, float expected) =>
        Assert.Equal(expected, Maths.LerpAngle(from, to, factor), 3);
}
