/*
 * Holds a measurement and its target as finished text with a verdict, which Program prints and
 * counts. The factory methods compare the raw numbers and round only the text.
 */
using static System.FormattableString;

namespace Boltwright.Benchmarks;

/// <summary>One measurement beside its target.</summary>
internal sealed record Figure(string Name, string Measured, string Target, bool IsMet)
{
    /// <summary>What helps to read the figure, such as the times behind a ratio.</summary>
    public string Detail { get; init; } = "";

    /// <summary>
    /// The limit itself passes. Rounding comes after the test, so 1.254 against 1.25 reads as 1.25
    /// and still misses.
    /// </summary>
    public static Figure AtMost(string name, double measured, double target, string unit) =>
        new(name, Amount(measured, unit), $"at most {Amount(target, unit)}", measured <= target);

    public static Figure AtLeast(string name, double measured, double target, string unit) =>
        new(name, Amount(measured, unit), $"at least {Amount(target, unit)}", measured >= target);

    public static Figure Exactly(string name, int measured, int target) =>
        new(name, Amount(measured, ""), Amount(target, ""), measured == target);

    /// <summary>
    /// TrimEnd drops the space that an empty unit leaves.
    /// </summary>
    public static string Amount(double value, string unit) => Invariant($"{value:0.##} {unit}").TrimEnd();

    public override string ToString() =>
        $"{(IsMet ? "ok" : "MISS"),-5} {Name,-50} {Measured,11}   {Target,-18} {Detail}".TrimEnd();
}
