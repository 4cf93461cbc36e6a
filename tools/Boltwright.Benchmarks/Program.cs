namespace Boltwright.Benchmarks;

/// <summary>
/// Prints each speed and memory figure beside its target. Arguments choose sections; the exit code is 1 on a miss.
/// </summary>
internal static class Program
{
    private static readonly (string Name, Func<IEnumerable<Figure>> Measure)[] Sections =
    [
        // The peak of memory is that of this whole process, so the frames come before the sections that fill a server.
        ("launch", ProgramFigures.Measure),
        ("frames", FrameFigures.Measure),
        ("headless", FrameFigures.MeasureWithoutDrawing),
        ("growth", GrowthFigures.Measure),
        ("server", ServerFigures.Measure),
    ];

    private static int Main(string[] chosen)
    {
        var names = Sections.Select(section => section.Name).ToArray();
        if (chosen.Except(names).Any())
        {
            Console.Error.WriteLine($"Usage: scripts/bench [{string.Join(" | ", names)}]...");
            return 2;
        }

        var misses = 0;
        foreach (var (name, measure) in Sections.Where(section => chosen.Length == 0 || chosen.Contains(section.Name)))
        {
            Console.WriteLine($"{name}:");
            foreach (var figure in measure())
            {
                Console.WriteLine($"  {figure}");
                misses += figure.IsMet ? 0 : 1;
            }
        }

        Console.WriteLine(misses == 0 ? "Every target is met." : $"Targets missed: {misses}.");
        return misses == 0 ? 0 : 1;
    }
}
