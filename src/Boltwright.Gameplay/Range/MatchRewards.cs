namespace Boltwright.Gameplay;

/// <summary>What a match pays. A tie counts as a loss.</summary>
/// <param name="FurtherExperience">Paid on top for playing at all; the part by which the result screen's bar grows.</param>
public readonly record struct MatchRewards(int ResultExperience, int FurtherExperience, int Gold, int GoldPerPresent)
{
    public static MatchRewards For(bool isWin, bool isPro) => (isWin, isPro) switch
    {
        (true, false) => new(100, 150, 10, 8),
        (false, false) => new(25, 150, 2, 8),
        (true, true) => new(200, 280, 20, 16),
        (false, true) => new(50, 280, 4, 16),
    };
}
