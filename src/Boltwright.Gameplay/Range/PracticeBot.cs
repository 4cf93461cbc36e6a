namespace Boltwright.Gameplay;

/// <summary>How the practice bot plays at a difficulty, which starts at 0 and has no limit either way.</summary>
public readonly record struct PracticeBot(float Difficulty)
{
    public const float ShortestPause = 0.08f;
    public const float ReloadSeconds = 0.8f;

    /// <summary>How far its aim strays for each unit of the target's distance down the range.</summary>
    public const float Scatter = 0.025f;

    public int BlockSet => Math.Clamp(Maths.Round(Difficulty * 3), 0, GunData.HighestSet);

    public float Magazine => Difficulty * 22 + 8;

    public float LongestPause => (1 - Difficulty) * 0.7f + 0.45f;
}
