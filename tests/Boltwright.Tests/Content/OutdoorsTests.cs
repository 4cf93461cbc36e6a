/*
 * Plays the real game far enough to test its outdoor scene as the player meets it. The first two
 * tests cast rays against the Shootable layers, to see that scenery leaves the blocks in reach and
 * that the workshop door stops shots only while closed. The third projects the held gun onto the
 * screen through Outline and checks where it lies, at rest and during a shot.
 */
using Boltwright.Content;
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

public class OutdoorsTests
{
    [Fact]
    public void No_scenery_stops_a_shot_from_either_booth_at_any_block_of_any_level()
    {
        using var game = Journey.AtMenu();
        game.World.Find("Outdoors")!.IsActive = true;
        var cells = Level.All.SelectMany(level => level.Blocks)
            .Select(block => new Vector3(block.Cell.X, block.Cell.Y, block.Cell.Z)).Distinct();

        // The ray ends at the block's centre, so scenery behind the block does not count. The
        // point of each hit is kept to show in a failure where the obstacle is.
        var blocked =
            from cell in cells
            from eye in new[] { Game.Booth(-1), Game.Booth(1) }
            let hit = game.World.Physics.Cast(new(eye, cell - eye), Vector3.Distance(eye, cell), Layers.Shootable)
            where hit is not null
            select (cell, hit.Value.Point);

        Assert.Empty(blocked);
    }

    [Fact]
    public void A_shot_at_the_workshop_lands_on_the_door_or_flies_through_the_open_doorway()
    {
        using var game = SideRooms.WithGunInHand();
        var atDoor = new Ray(new(-10, 3, -0.5f), Vector3.UnitX);

        Assert.Equal(RangeDoor.Hinge.X, Landing().X, tolerance: 0.1f);
        game.Game.DoorGun.EulerAngles = new(0, 90, 0);
        Assert.Equal(WorkshopShell.Right, Landing().X, tolerance: 0.1f);

        // Casts anew at each call, so the second call sees the door as it was just turned. A ray
        // that hits nothing throws.
        Vector3 Landing() => game.World.Physics.Cast(atDoor, 100, Layers.Shootable)!.Value.Point;
    }

    [Fact]
    public void Held_guns_of_every_size_fill_the_lower_right_and_leave_the_crosshair_clear()
    {
        // The large gun has 19 * 7 * 2 = 266 blocks, to try the other extreme from the first gun.
        var giant =
            from x in Enumerable.Range(-9, 19) from z in Enumerable.Range(-3, 7) from y in new[] { 1, 2 } select (x, y, z);
        var giantData = string.Join(",,", giant.Select(cell => $"{cell.x},{cell.y},{cell.z},{(cell.x == -9 ? 0 : 3)}"));
        foreach (var data in new[] { Journey.FirstGun, giantData })
        {
            using var game = SideRooms.WithGunInHand(null, ("SlotData0", data), ("SlotGrid0", "4"));
            var screen = game.World.Platform.Screen.Size;
            var highest = 0f;
            // Attached before the shot, so that the highest point of the recoil is caught in
            // whichever frame it comes; the measurements further down see only the pose after half
            // a second.
            game.FrameEnded += () => highest = MathF.Max(highest, Outline(game).Max(point => point.Y));
            game.Fire();
            game.Wait(0.5f);

            var (low, high) = (Outline(game).Aggregate(Vector2.Min) / screen, Outline(game).Aggregate(Vector2.Max) / screen);
            Assert.InRange(low.X, 0.55f, 0.68f);
            Assert.InRange(high.X - low.X, 0.15f, 0.8f);
            Assert.InRange(high.Y, 0.33f, 0.45f);
            Assert.True(low.Y < 0.05f && highest < screen.Y / 2);
        }
    }

    /// <summary>
    /// The three bits of the number choose the corner of a unit cube: 5 is binary 101, so x = 1, y
    /// = 0, z = 1, and less a half (0.5, -0.5, 0.5). A corner without a screen point throws.
    /// </summary>
    private static IEnumerable<Vector2> Outline(Journey game) =>
        from block in game.Guns.GunObject!.Children
        from corner in Enumerable.Range(0, 8)
        let offset = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f)
        select game.Game.CameraGuns.ScreenPointOf(Vector3.Transform(offset, block.LocalToWorld))!.Value;
}
