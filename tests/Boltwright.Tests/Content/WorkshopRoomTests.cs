/*
 * Checks the geometry of the gun blocks and the workshop, and when the outdoors is active. The
 * first two tests work on mesh points and need no picture on a screen, while the last plays
 * through the menus.
 */
using Boltwright.Content;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

public class WorkshopRoomTests
{
    [Fact]
    public void Every_block_stays_in_its_cell_and_the_shapes_of_a_set_differ_in_outline()
    {
        foreach (var set in Enumerable.Range(0, BlockFinishes.All.Count))
        {
            var blocks = GunBlocks.Models(set);
            var corners = blocks.SelectMany(block => block.Renderer!.Mesh.Geometry.Positions);
            // Taking absolute values and then the largest per axis gives the farthest reach from
            // the block's centre. A cell reaches 0.5, and the extra 0.001 allows for rounding.
            Assert.True(Vector3.LessThanAll(corners.Select(Vector3.Abs).Aggregate(Vector3.Max), new(0.501f)));

            var fromAbove = new ModelPicture(new Vector3(70, 20, 0));
            // Each pixel becomes 1 if its fourth byte is at least 128 and 0 otherwise, so blocks
            // that differ only in colour count as equal.
            var outlines =
                blocks.Select(block => string.Concat(fromAbove.Paint(block, 16, 16).Chunk(4).Select(pixel => pixel[3] / 128)));
            Assert.Distinct(outlines);
        }
    }

    [Fact]
    public void Nothing_in_the_room_reaches_into_the_space_that_the_editor_orbits_in()
    {
        const float clearance = 0.2f;
        using var game = Journey.AtMenu();
        var room = game.World.Find("Workshop")!.Child("Room").Renderer!.Mesh.Geometry.Positions;
        // Samples the orbit in steps of 0.1: heights from -1.3 to 1.3 and turns from 0 to 6.2, for
        // each grid.
        var eyes =
            from grid in Enumerable.Range(0, BuildGrid.All.Count)
            from height in Enumerable.Range(-13, 27)
            from turn in Enumerable.Range(0, 63)
            select Game.OrbitPosition(new(turn / 10f, height / 10f), grid);
        // Only points above the bench and within 3.5 of the grid's centre are kept, which spares
        // comparing the whole room with thousands of eyes.
        var reachable =
            Array.FindAll(room, point => point.Y > Workbench.Top + 0.1f && Vector3.Distance(point, BuildGrid.Centre) < 3.5f);

        Assert.DoesNotContain(eyes,
            eye => Array.Exists(reachable, point => Vector3.DistanceSquared(point, eye) < clearance * clearance));
    }

    [Fact]
    public void The_outdoors_is_left_out_until_the_camera_makes_for_the_door_or_leaves()
    {
        using var game = Journey.AtMenu();
        var outdoors = game.World.Find("Outdoors")!;
        Assert.False(outdoors.IsActiveInHierarchy);

        game.OpenPlayMenu();
        game.Press("PlayPlay", "Modes0", "MatchPractice");
        game.Wait(0.1f);
        Assert.True(outdoors.IsActiveInHierarchy);

        game.Press("PauseButton", "PopupTwo1", "MainShare", "SavesBox0");
        game.Until("ShareBack");
        Assert.True(outdoors.IsActiveInHierarchy);
    }
}
