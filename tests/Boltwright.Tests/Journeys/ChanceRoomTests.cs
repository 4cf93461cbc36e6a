/*
 * Plays the chance room from the menu: a play is bought, a shot stops the turning cube, and the
 * side it shows sets the prize. The first test forces each of the four faces in turn and compares
 * the balance and the picture that ends up in front of the player. To do so, Painted draws the
 * expected prize and FaceTowardPlayer finds the matching side of the cube, and both go through
 * Sample so that their colours can be compared as arrays. The other tests cover the limits between
 * faces and a shot that misses.
 */
using Boltwright.Content;
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

public class ChanceRoomTests
{
    [Theory]
    [InlineData(0, 2, new[] { 2, 3, 0, 4 }, new[] { 0, 0, 0, 0 })]
    [InlineData(1, 4, new[] { 0, 10, 0, 0 }, new[] { 0, 0, 0, 1 })]
    [InlineData(2, 30, new[] { 0, 0, 10, 50 }, new[] { 0, 2, 0, 0 })]
    public void Each_face_pays_once_for_two_barrels_and_turns_its_own_prize_to_the_player(int type,
        int cost, int[] gold, int[] seeds)
    {
        using var game = Journey.AtMenu([("Currency", "200"), .. SideRooms.TwoBarrels]);
        game.OpenPlayMenu();
        game.Press("PlayChance");
        for (var face = 0; face < 4; face++)
        {
            // Taken before the play is bought, so it covers both cost and prize. With type 2 the
            // gold runs 200, 170, 140, 120, 140 over the four faces.
            var expected = (game.Gold - cost + gold[face], game.Saver.GetInt("Seeds") + seeds[face]);
            game.Press($"Chance{type}");
            game.Until("Ammo");

            // The spin has to stop first, or it would turn the cube away from the yaw set next.
            // The yaws are -40, 50, 140 and 230, each five degrees inside the range of its face.
            game.Game.Stop("ChanceSpin");
            game.Game.ChanceCube.EulerAngles = new(0, face * 90 - 40, 0);
            game.Fire();
            game.Until("ChanceBack");

            Assert.Equal(expected, (game.Gold, game.Saver.GetInt("Seeds")));
            Assert.Equal(Painted(type, gold[face], seeds[face]), FaceTowardPlayer(game.Game.ChanceCube));
            Assert.Null(game.Guns.Weapon);
        }

        game.Press("ChanceBack");
        game.Until("Main");
        Assert.Equal($"{game.Gold}", game.Text("TickerText"));
        Assert.Equal((false, 60), (game.Game.ChanceCube.IsActive, game.Game.MainCamera.FieldOfView));
    }

    [Fact]
    public void A_yaw_between_two_faces_belongs_to_one_of_them() =>
        Assert.Equal([0, 1, 2, 3, 3, 0], new[] { 44.9f, 45, 135, 225, 315, 315.1f }.Select(ChancePlay.FaceAt));

    [Theory]
    [InlineData("False", 400, 600)]
    [InlineData("True", 800, 1000)]
    public void The_very_first_spin_is_slower_and_a_miss_leaves_the_play_open(string hasSpun, float slowest, float fastest)
    {
        // Two gold is just the price of type 0, so a balance of 0 after the miss shows that the
        // play was paid for and won nothing.
        using var game = Journey.AtMenu(("Currency", "2"), ("SpunChance0", hasSpun));
        game.OpenPlayMenu();
        game.Press("PlayChance", "Chance0");
        game.Until("Ammo");
        game.Aim(game.Game.ChanceCube.Position + Vector3.UnitX * 3);
        game.Fire();
        game.Wait(1);

        var before = game.Game.ChanceCube.Rotation;
        game.Step();

        // One frame's turn times the frames per second gives the speed.
        Assert.InRange(Rotations.Angle(before, game.Game.ChanceCube.Rotation) * Journey.FramesPerSecond, slowest - 1, fastest);
        Assert.Equal((0, "True"), (game.Gold, game.Stored("SpunChance0")));
    }

    /// <summary>The colours at a grid of points on the picture of a prize.</summary>
    private static Vector4[] Painted(int type, int gold, int seeds)
    {
        var picture = Picture.Drawn(PrizeFace.Side, PrizeFace.Side, canvas => PrizeFace.Draw(canvas, type, new(gold, seeds)));
        return Sample(picture.ToTexture("", (float)ChanceCube.Pictures[type].Height / PrizeFace.Side), Vector2.Zero, Vector2.One);
    }

    /// <summary>The same points of the side that looks at the player, from its upper left corner as they see it.</summary>
    private static Vector4[] FaceTowardPlayer(SceneObject cube)
    {
        var shape = cube.Renderer!.Mesh.Geometry;
        // Keeps the vertices whose turned normal points along -Z, which exist only once the cube
        // has squared itself to the player. Sorting by x - y puts the upper left corner first and
        // the lower right one last: for corners at ±1 the sums are -2, 0, 0 and 2.
        var corners = Enumerable.Range(0, shape.Positions.Length)
            .Where(i => cube.Rotation.Apply(shape.Normals[i]).Z < -0.999f)
            .OrderBy(i => Vector3.Dot(cube.Rotation.Apply(shape.Positions[i]), new(1, -1, 0)))
            .Select(i => shape.TextureCoordinates[i])
            .ToArray();
        return Sample(cube.Renderer.Material.Texture!, corners[0], corners[^1]);
    }

    private static Vector4[] Sample(Texture texture, Vector2 start, Vector2 end)
    {
        const int steps = 12;
        var texels = new Texels(texture);
        // Points lie just off the middle of each of the 12 by 12 cells. Doubling and rounding
        // leaves coarse steps, so 0.8 and 1 both become 2 and slight differences in filtering
        // don't count.
        return
        [
            .. from x in Enumerable.Range(0, steps)
               from y in Enumerable.Range(0, steps)
               select Vector4.Round(texels.At(start + (end - start) * new Vector2(x + 0.49f, y + 0.49f) / steps) * 2),
        ];
    }
}
