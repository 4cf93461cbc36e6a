/*
 * Checks ray casts against box colliders and the flight of loose bodies. The ray tests place boxes
 * and ask the world's physics directly, without stepping a frame, while the throwing test advances
 * in steps of 1/64 second. Boxes without a size of their own are one unit wide, so their faces lie
 * half a unit from the centre.
 */
using Boltwright.Engine;

namespace Boltwright.Tests;

public sealed class PhysicsTests : BareWorldTests
{
    private static readonly Ray Ahead = new(default, Vector3.UnitZ);

    [Fact]
    public void A_ray_stops_at_the_nearest_live_collider_of_its_layers_within_reach()
    {
        // The two nearer boxes are switched off, one by its object and one by its collider. One
        // box lies behind the ray and one encloses its start, and neither may count as a hit. That
        // leaves the front face of the box at 5, at depth 4.5.
        var far = Box(new(0, 0, 9));
        var near = Box(new(0, 0, 5));
        near.Layer = 3;
        Box(new(0, 0, 3)).IsActive = false;
        Box(new(0, 0, 2)).Collider!.IsEnabled = false;
        Box(new(0, 0, -2));
        Box(default);

        Assert.Equal(new(new(0, 0, 4.5f), -Vector3.UnitZ, near.Collider), World.Physics.Cast(Ahead, 100, LayerMask.Everything));
        Assert.Same(far.Collider, World.Physics.Cast(Ahead, 100, LayerMask.Everything.Without(3))?.Collider);
        // The reach ends 0.1 short of the nearest face, and the next ray passes 0.01 beside the
        // boxes.
        Assert.Null(World.Physics.Cast(Ahead, 4.4f, LayerMask.Everything));
        Assert.Null(World.Physics.Cast(new(new(0.51f, 0, 0), Vector3.UnitZ), 100, LayerMask.Everything));
    }

    [Fact]
    public void A_box_is_hit_where_its_parents_have_turned_and_stretched_it()
    {
        // The stretch makes the box 4 long and moves its centre from 0.25 to 1, and the quarter
        // turn points its x axis along -z. It therefore lies around z = 9 and reaches from 7 to
        // 11.
        var parent = World.Add(
            new("Parent") { LocalPosition = new(0, 0, 10), EulerAngles = new(0, 90, 0), LocalScale = new(4, 1, 1) });
        new SceneObject("Box", parent).Add(new BoxCollider { Centre = new(0.25f, 0, 0) });

        var hit = World.Physics.Cast(Ahead, 100, LayerMask.Everything)!.Value;
        AssertNear(new(0, 0, 7), hit.Point);
        AssertNear(-Vector3.UnitZ, hit.Normal);

        // The direction is not of unit length. Going down 2 to the top face at 0.5 also takes the
        // ray 2 ahead, from 6 to 8.
        var fromAbove = World.Physics.Cast(new(new(0, 2.5f, 6), new(0, -1, 1)), 100, LayerMask.Everything)!.Value;
        AssertNear(new(0, 0.5f, 8), fromAbove.Point);
        AssertNear(Vector3.UnitY, fromAbove.Normal);
    }

    [Fact]
    public void Pieces_thrown_from_one_point_pass_through_each_other_rest_on_the_ground_and_can_be_thrown_again()
    {
        // Two units high and centred at -1, the ground has its top at 0. A piece of size 0.3 then
        // rests with its centre at 0.15.
        World.Add(new("Ground") { LocalPosition = new(0, -1, 0) })
            .Add(new BoxCollider { Size = new(200, 2, 200), IsGround = true });
        var (dropped, thrown) = (Piece(), Piece());
        dropped.Throw(default, default);
        thrown.Throw(new(4, 5, 0), new(10, -20, 9));

        Assert.Equal("", Bare.Step(640));
        AssertNear(new(0, 0.15f, 0), dropped.Owner.Position, 0.2f);
        Assert.Equal(0.15f, thrown.Owner.Position.Y, 0.03f);
        Assert.True(thrown.Owner.Position.X > 4);

        // A quarter of a second at speed 8 covers 2 units along z, while the fall takes about 0.3
        // off the height.
        dropped.Owner.Position = new(0, 5, 20);
        dropped.Throw(new(0, 0, 8), default);
        Bare.Step(16);
        AssertNear(new(0, 4.7f, 22), dropped.Owner.Position, 0.1f);

        dropped.Owner.IsActive = false;
        Bare.Step(16);
        AssertNear(new(0, 4.7f, 22), dropped.Owner.Position, 0.1f);

        LooseBody Piece() =>
            World.Add(new("Piece") { LocalPosition = new(0, 3, 0), LocalScale = new(0.3f) }).Add(new LooseBody());
    }

    private SceneObject Box(Vector3 position) => World.Add(new("Box") { LocalPosition = position }).With(new BoxCollider());
}
