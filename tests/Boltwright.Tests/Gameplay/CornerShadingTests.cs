/*
 * Compares the corner colours that CornerShading computes for a cube with a second, simpler
 * calculation in Light. Neighbours are chosen by the bits of a number, one bit for each offset,
 * and passed to both sides. A further test pins the cube's winding and size, on which the
 * comparison by position and normal rests.
 */
using Boltwright.Content;
using Boltwright.Engine;
using Boltwright.Gameplay;
using Boltwright.Protocol;
using CsCheck;

namespace Boltwright.Tests;

public sealed class CornerShadingTests
{
    private static readonly Geometry Cube = TargetCube.Geometry;

    /// <summary>
    /// The light of each face with no neighbours, keyed by its outward normal.
    /// </summary>
    private static readonly Dictionary<Vector3, float> FaceLight = new()
    {
        [Vector3.UnitZ] = 0.375f,
        [-Vector3.UnitZ] = 0.855f,
        [Vector3.UnitY] = 0.855f,
        [-Vector3.UnitY] = 0.195f,
        [Vector3.UnitX] = 0.595f,
        [-Vector3.UnitX] = 0.65625f,
    };

    [Fact]
    public void Each_corner_of_the_cube_is_darkened_by_exactly_the_blocks_that_touch_it()
    {
        // Each neighbour is tried alone, then none, then 200 random mixtures.
        var oneAtATime = Enumerable.Range(0, Neighbours.Offsets.Length).Select(direction => 1u << direction);
        foreach (var bits in oneAtATime.Append(0u).Concat(Gen.UInt.Uniform.Take(200)))
        {
            var around = Neighbours.Offsets.Where((_, direction) => (bits >> direction & 1) == 1).ToArray();
            var colors = CornerShading.Of(Neighbours.Of(default, around.Contains));
            for (var vertex = 0; vertex < colors.Length; vertex++)
                Assert.Equal(Light(Cube.Positions[vertex], Cube.Normals[vertex], around), colors[vertex].R, tolerance: 1e-5f);
        }
    }

    [Fact]
    public void The_cube_faces_outward() => Assert.All(Cube.Triangles.Chunk(3), corners =>
    {
        var (a, b, c) = (Cube.Positions[corners[0]], Cube.Positions[corners[1]], Cube.Positions[corners[2]]);
        // Two edges of half a unit square have a cross product of length one, so equality checks
        // winding and size together.
        Assert.Equal(Cube.Normals[corners[0]], Vector3.Cross(b - a, c - a));
        Assert.Equal(0.5f, Vector3.Dot(a, Cube.Normals[corners[0]]));
    });

    private static float Light(Vector3 corner, Vector3 face, GridPosition[] around)
    {
        var cells = Array.ConvertAll(around, cell => cell.ToVector3());
        // A cell touches a corner when its centre is half a unit away on each axis, as (1, 0, 0)
        // is from (0.5, 0.5, 0.5).
        var touching = cells.Where(cell => Vector3.Abs(cell - corner) == new Vector3(0.5f));

        // The back, which no shooter sees, heeds only the block's own layer.
        var occluders = touching.Count(cell => face != Vector3.UnitZ || cell.Z == 0);
        // A covered face is black. Otherwise each occluder takes 18%: two on the +X face leave
        // 0.64 * 0.595 = 0.3808.
        return cells.Contains(face) ? 0 : (1 - 0.18f * occluders) * FaceLight[face];
    }
}
