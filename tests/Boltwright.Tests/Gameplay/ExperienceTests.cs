/*
 * Checks the curve that turns total experience into a level and the progress through it, and the
 * report a player's gain sends. Most cases question the curve directly; the last one goes through
 * a whole game at its menu.
 */
using Boltwright.Gameplay;

namespace Boltwright.Tests;

public sealed class ExperienceTests
{
    private readonly ExperienceCurve curve = new();

    /// <summary>
    /// Level 5 starts at 951 and takes 727, so 726 more is one short of level 6. The largest total
    /// stays at level 100 with full progress.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 0.99f)]
    [InlineData(100, 2, 0)]
    [InlineData(218, 3, 0)]
    [InlineData(483, 4, 0)]
    [InlineData(951 + 726, 5, 726 / 727f)]
    [InlineData(int.MaxValue, 100, 1)]
    public void A_total_gives_a_level_and_the_progress_through_it(int total, int level, float progress) =>
        Assert.Equal((level, progress), (curve.Level(total), curve.Progress(total)));

    [Fact]
    public void The_last_step_is_the_longest()
    {
        var top = curve.TotalExperienceAtLevel(100);

        // The step from 99 to 100 takes 200,000, so one point less than that start is still level
        // 98.
        Assert.Equal([98, 99, 99, 100], new[] { top - 200_001, top - 200_000, top - 1, top }.Select(curve.Level));
    }

    [Fact]
    public void The_power_curve_can_stand_in() =>
        Assert.Equal(
            [0, 150, 439], Enumerable.Range(0, 3).Select((curve with { ExperienceFunction = 1 }).ExperienceForCompletingLevel));

    [Fact]
    public void Several_levels_gained_at_once_are_reported_once()
    {
        using var journey = Journey.AtMenu();
        List<int> gained = [];
        journey.Game.Owner.Receive<int>(nameof(Game.GainedLevel), gained.Add);

        // 951 crosses into levels 2 to 5 at once but reports only 5; the single point after it
        // reports nothing.
        journey.Menus.AddExperience(951);
        journey.Menus.AddExperience(1);

        Assert.Equal([5], gained);
        Assert.Equal(("5", "50"), (journey.Stored("level"), journey.Stored("level1")));
        Assert.Equal(16.67f, journey.Saver.GetFloat("level2"), tolerance: 0.01f);
    }
}
