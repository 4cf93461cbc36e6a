namespace Boltwright.Gameplay;

/// <summary>How much experience each player level takes.</summary>
/// <param name="ExperienceFunction">0 for the polynomial curve, anything else for the power curve.</param>
public sealed record ExperienceCurve(int kMaxLevel = 100, int kFactor = 20, int ExperienceFunction = 0)
{
    public int ExperienceForCompletingLevel(int level)
    {
        if (ExperienceFunction != 0)
            return level <= 0 ? 0 : (int)(MathF.Pow(level, 1.55f) * 150);

        var x = (float)level / kMaxLevel * 10;
        return level switch
        {
            1 => 5 * kFactor,
            99 => 10_000 * kFactor,
            _ => (int)((x * 150 * x + x * -9 * x * x) * kFactor),
        };
    }

    public int TotalExperienceAtLevel(int level) => Enumerable.Range(1, Math.Max(0, level - 1)).Sum(ExperienceForCompletingLevel);

    public int Level(int experience)
    {
        var level = 1;
        for (var needed = 0; level < kMaxLevel && experience >= (needed += ExperienceForCompletingLevel(level));)
            level++;
        return level;
    }

    /// <summary>The fraction of the current level that has been earned.</summary>
    public float Progress(int experience) =>
        Level(experience) is var level && level == kMaxLevel
            ? 1
            : (float)(experience - TotalExperienceAtLevel(level)) / ExperienceForCompletingLevel(level);
}
