namespace Boltwright.Protocol;

/// <summary>A whole-number position on a grid of blocks.</summary>
public readonly record struct GridPosition(int X, int Y, int Z)
{
    /// <summary>The nearest position; halves go to the even neighbour.</summary>
    public static GridPosition Round(Vector3 point) =>
        new((int)MathF.Round(point.X), (int)MathF.Round(point.Y), (int)MathF.Round(point.Z));

    public static GridPosition operator +(GridPosition a, GridPosition b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public Vector3 ToVector3() => new(X, Y, Z);

    public override string ToString() => $"{Invariant.Text(X)},{Invariant.Text(Y)},{Invariant.Text(Z)}";
}
