/*
 * Plays practice rounds through a `Journey` and checks how target blocks crack, score, uncover
 * their neighbours and take their shading. xUnit makes a new instance for each test, so the
 * `journey` field starts fresh at the menu and `Dispose` ends it afterwards. Tests pick blocks
 * from `Game.TargetArray` by their state, strike or topple them, then compare renderers, scores
 * and stored counters. The seeded test runs a second journey of its own.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;
using Boltwright.Protocol;

namespace Boltwright.Tests;

public sealed class TargetTests : IDisposable
{
    private const int Tank = 20;

    private readonly Journey journey = Journey.AtMenu();

    private Game Game => journey.Game;

    [Fact]
    public void A_block_cracks_by_quarters_of_its_life_and_scores_once()
    {
        journey.StartPractice(Tank);
        var block = Game.TargetArray.First(block => block is { Type: TargetType.Red, IsPresent: false });

        var stages = Enumerable.Range(0, 7).Select(_ =>
        {
            journey.Strike(block);
            return Game.TargetMats[(int)TargetType.Red].Materials.ToList().IndexOf(block.Owner.Renderer!.Material);
        }).ToArray();
        // Each second strike moves the block to the next material, so stage 3 is reached with the
        // sixth. The eighth strike fells the block and the ninth finds nothing, hence 9 shots but
        // 8 makes below.
        Assert.Equal([0, 1, 1, 2, 2, 3, 3], stages);
        Assert.Equal(0, Game.ScoreYou);

        journey.Strike(block);
        journey.Strike(block);
        Assert.Equal("3", journey.Text("ScoreFontYou"));
        Assert.DoesNotContain(block.Cell.ToVector3(), journey.Targets());
        Assert.Equal([9, 8, 1], journey.Counters("ShotsFired", "Makes", "BlocksDestroyed"));
    }

    [Fact]
    public void A_present_scores_for_either_side_but_pays_only_the_player()
    {
        journey.StartPractice(Tank);
        var presents = Game.TargetArray.Where(block => block.IsPresent).ToArray();
        Assert.All(presents, present => Assert.Same(Game.TargetPresent, present.Owner.Renderer!.Material));

        journey.Topple(presents[0], wasYou: false);
        journey.Topple(presents[1]);

        Assert.Same(Game.PrizeMats.Materials[3], presents[1].Owner.Renderer!.Material);
        // The present toppled with `wasYou: false` adds its value to the opponent's score only, so
        // a single prize is counted.
        Assert.Equal((presents[1].Value, presents[0].Value, 1), (Game.ScoreYou, Game.ScoreOpp, Game.PrizesThisRound));
        Assert.Equal([1, 0], journey.Counters("PrizesEarned", "BlocksDestroyed"));
        Assert.True(journey.Visible("CoinHUD"));
    }

    [Fact]
    public void An_enclosed_block_appears_when_it_is_bared_and_a_new_front_block_gets_one_shadow()
    {
        journey.StartPractice(Tank);
        var enclosed = Game.TargetArray.First(block => !block.Owner.Renderer!.IsEnabled);
        var secondRow = Game.TargetArray.First(block => block.Cell.Y == 0 && InFrontOf(block) is not null);
        Assert.False(enclosed.Owner.Collider!.IsEnabled);
        Assert.Empty(secondRow.Owner.Children);

        // The enclosed block needs just its front neighbour gone. The second-row block loses its
        // front neighbour and then the one above it, to show that a further change nearby adds no
        // second shadow.
        journey.Topple(InFrontOf(enclosed)!);
        journey.Topple(InFrontOf(secondRow)!);
        journey.Topple(Game.TargetDictionary[secondRow.Cell + new GridPosition(0, 1, 0)]);

        Assert.True(enclosed.Owner is { Renderer.IsEnabled: true, Collider.IsEnabled: true });
        Assert.Equal(new(0, -0.48f, -0.5f), Assert.Single(secondRow.Owner.Children).LocalPosition);
    }

    [Fact]
    public void The_hit_flash_ends_on_the_shading_of_that_moment()
    {
        journey.StartPractice(Tank);
        var block = Game.TargetArray.First(block => block.Type == TargetType.Obsidian && InFrontOf(block) is not null);
        var mesh = block.Owner.Renderer!.Mesh;

        journey.Strike(block);
        journey.Strike(block);
        // A neighbour falls while the block is still white, so going back to the colours held
        // before the flash would fail the last assertion.
        journey.Topple(InFrontOf(block)!);
        journey.Step();
        Assert.All(mesh.Colors, color => Assert.Equal(Color.White, color));

        journey.Step(2);
        Assert.Equal(CornerShading.Of(Neighbours.Of(block.Cell, Game.TargetDictionary.ContainsKey)), mesh.Colors);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_very_first_present_stands_in_the_front_row_on_the_players_side(int seed)
    {
        using var first = Journey.AtMenu(new JourneyOptions { Seed = seed });
        first.StartPractice();

        var present = Assert.Single(first.Game.TargetArray, block => block.IsPresent).Cell;
        Assert.Equal(8, present.Z);
        Assert.InRange(present.X - first.Game.Owner.Position.X, -1, 1);
        Assert.True(first.Saver.GetBoolean("NotFirstGame"));
    }

    public void Dispose() => journey.Dispose();

    /// <summary>
    /// The front is towards smaller Z. Null means that no block stands there, as for the front row.
    /// </summary>
    private Target? InFrontOf(Target block) => Game.TargetDictionary.GetValueOrDefault(block.Cell + new GridPosition(0, 0, -1));
}
