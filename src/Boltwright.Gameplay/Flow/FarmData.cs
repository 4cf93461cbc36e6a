namespace Boltwright.Gameplay;

/// <summary>A plot of the farm.</summary>
public readonly record struct FarmCell(int X, int Z)
{
    /// <summary>The plot that a ground cell or a plant stands on.</summary>
    public static FarmCell Of(SceneObject standing) =>
        new(Maths.Round(standing.LocalPosition.X), Maths.Round(standing.LocalPosition.Z));
}

/// <summary>One plant of the farm, and when its seed went in.</summary>
public sealed record Plant(SceneObject Obj, DateTime Birthday);

/// <summary>The stored form of the farm: an entry "x,z,birthday" for each plant, joined by "~".</summary>
public static class FarmData
{
    private const char Separator = '~';

    public static string Write(IEnumerable<(FarmCell Cell, DateTime Birthday)> plants) => string.Join(
        Separator,
        plants.Select(plant =>
            $"{Invariant.Text(plant.Cell.X)},{Invariant.Text(plant.Cell.Z)},{Invariant.Text(plant.Birthday)}"));

    public static string[] Entries(string data) => data.Split(Separator, StringSplitOptions.RemoveEmptyEntries);

    public static (FarmCell Cell, DateTime Birthday)? ReadEntry(string entry) =>
        entry.Split(',') is [var xText, var zText, var date, ..]
        && Invariant.TryParse(xText, out float x) && Invariant.TryParse(zText, out float z)
        && Invariant.TryParse(date, out DateTime born)
            ? (new(Maths.Round(x), Maths.Round(z)), born)
            : null;
}
