/*
 * Tests the level parser on a small sample, then holds the game's own levels and block textures to
 * rules of difficulty, visibility and fairness. Tests that take a name run once per level and
 * fetch its blocks through BlocksOf. Both booths are tried by passing each of Sides to Game.Booth.
 * View and points are worked out by arithmetic, while hiding is tested with rays among colliders
 * in the test's world.
 */
using Boltwright.Content;
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

public sealed class LevelTests : BareWorldTests
{
    private static readonly int[] Sides = [-1, 1];

    public static TheoryData<string> Names => [.. App.LevelNames];

    [Fact]
    public void A_file_is_read_as_centred_slices_standing_on_the_ground()
    {
        var level = Level.Parse("Sample", "# Note\r\n\r\nz 8\r\n..R\r\n.s.\r\n\r\nz 9-10\r\nw\r\n");

        // The rows are three wide and centred on x = -20, so the R in the last column lands at
        // -19, and the lowest row stands at y = 0. Slices come out farthest first, although the
        // file names z 8 first.
        Assert.Equal(
            ["-20,0,10 Water", "-20,0,9 Water", "-20,0,8 Stone", "-19,1,8 Red"],
            level.Blocks.Select(block => $"{block.Cell} {block.Type}"));
        // A row of two has no middle column to put on the centre.
        Assert.Throws<FormatException>(() => Level.Parse("Lopsided", "# Note\nz 8\nss\n"));
    }

    [Fact]
    public void Levels_grow_from_a_few_soft_blocks_to_hundreds_with_hard_ones()
    {
        var (first, last) = (Level.All[0].Blocks, Level.All[^1].Blocks);
        // Life is summed over rows of five levels, so a single level may be easier than the one
        // before it as long as the rows do not fall.
        var lifeByRow = Level.All.Chunk(5).Select(row => row.SelectMany(level => level.Blocks).Sum(Life)).ToArray();

        Assert.InRange(first.Count, 50, 70);
        Assert.InRange(first.Max(Life), 1, 2);
        Assert.InRange(last.Count, 400, 600);
        Assert.Equal(lifeByRow.Order(), lifeByRow);
        Assert.Equal(
            Enum.GetValues<TargetType>(),
            Level.All.SelectMany(level => level.Blocks).Select(block => block.Type).Distinct().Order());

        static float Life(LevelBlock block) => Game.TargetLife[(int)block.Type];
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_structure_fits_the_view_from_both_booths_and_is_fair_to_them(string name)
    {
        const float NarrowestAspect = 4 / 3f, BelowScoreboard = 0.72f;
        var blocks = BlocksOf(name);
        var halfView = MathF.Tan(float.DegreesToRadians(30));

        Assert.Distinct(blocks.Select(block => block.Cell));
        Assert.InRange(blocks.Min(block => block.Cell.Z), 8, 11);
        Assert.All(Sides.SelectMany(side => blocks.Select(block => block.Cell.ToVector3() - Game.Booth(side))), offset =>
        {
            // The block's outermost corner on its near face, in units of half the view's height at
            // that depth. A block 10 ahead and 3 up gives 3.5 / 9.5 / 0.577 = 0.64 and fits; at 4
            // up it gives 0.82 and does not.
            var farCorner = (Vector3.Abs(offset) + new Vector3(0.5f)) / (offset.Z - 0.5f) / halfView;
            Assert.True(farCorner is { X: <= NarrowestAspect, Y: <= BelowScoreboard });
        });
        Assert.InRange(PointsOn(-1) / PointsOn(1), 0.87f, 1.15f);

        // A block exactly on the middle line gives 0 for both sides and so counts towards both.
        float PointsOn(int side) =>
            blocks.Where(block => (block.Cell.X - Game.RangeMiddle) * side >= 0).Sum(block => Game.TargetValue[(int)block.Type]);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void No_block_hides_a_later_one_from_either_booth(string name)
    {
        foreach (var block in BlocksOf(name))
        {
            // Blocks are added in the level's order and stay, so each ray meets only this block
            // and earlier ones. An earlier block in the way would be hit first, which is why the
            // order must run from back to front.
            var last = World.Add(new("Target") { LocalPosition = block.Cell.ToVector3() }).Add(new BoxCollider());
            foreach (var booth in Sides.Select(Game.Booth))
                Assert.Same(last, World.Physics.Cast(new(booth, last.Owner.Position - booth), 100, LayerMask.Of(0))?.Collider);
        }
    }

    [Fact]
    public void Every_kind_of_block_has_a_look_of_its_own_that_cracks_further_at_each_stage()
    {
        var kinds = TargetTextures.Kinds.Append(TargetTextures.Present)
            .Select(stages => stages.Select(stage => stage.Paint()).ToArray()).ToArray();

        // Arrays compare by reference, so the bytes are turned into text to compare their content.
        Assert.Distinct(kinds.Select(stages => Convert.ToBase64String(stages[0])));
        Assert.All(kinds, stages =>
        {
            // Counts the bytes that differ from the first stage, which itself gives 0. Distinct
            // drops repeats, so the counts must strictly rise: 0, 40, 40 would fail.
            var changed = stages.Select(stage => stage.Zip(stages[0]).Count(bytes => bytes.First != bytes.Second)).ToArray();
            Assert.Equal(changed.Distinct().Order(), changed);
        });
    }

    /// <summary>
    /// Single throws if two levels share a name.
    /// </summary>
    private static IReadOnlyList<LevelBlock> BlocksOf(string name) => Level.All.Single(level => level.Name == name).Blocks;
}
