namespace Boltwright.Engine;

/// <summary>The run's source of chance. The same seed and the same input repeat a whole run.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A number between the two, which may come in either order.</summary>
    public float Between(float from, float to) => from + (to - from) * random.NextSingle();

    /// <summary>A whole number from the lower bound up to, but never, the upper one.</summary>
    public int Whole(int lower, int upperExclusive) => random.Next(lower, upperExclusive);

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
