using System.Collections.Immutable;

namespace Boltwright.Gameplay;

/// <summary>The 26 neighbours of a cell. The front is toward the shooters.</summary>
public enum Dir
{
    Left, Right, Top, Bot, Front, Back,
    FrontTopLeft, BackBotRight, FrontBotLeft, BackTopRight, BackTopLeft, FrontBotRight, BackBotLeft, FrontTopRight,
    FrontLeft, BackRight, BackLeft, FrontRight,
    TopLeft, BotRight, BotLeft, TopRight,
    FrontTop, BackBot, BackTop, FrontBot,
}

/// <summary>Which of a cell's neighbours hold a block.</summary>
public readonly record struct Neighbours(uint Bits)
{
    /// <summary>In the order of <see cref="Dir"/>.</summary>
    public static readonly ImmutableArray<GridPosition> Offsets =
    [
        new(-1, 0, 0), new(1, 0, 0), new(0, 1, 0), new(0, -1, 0), new(0, 0, -1), new(0, 0, 1),
        new(-1, 1, -1), new(1, -1, 1), new(-1, -1, -1), new(1, 1, 1),
        new(-1, 1, 1), new(1, -1, -1), new(-1, -1, 1), new(1, 1, -1),
        new(-1, 0, -1), new(1, 0, 1), new(-1, 0, 1), new(1, 0, -1),
        new(-1, 1, 0), new(1, -1, 0), new(-1, -1, 0), new(1, 1, 0),
        new(0, 1, -1), new(0, -1, 1), new(0, 1, 1), new(0, -1, -1),
    ];

    public bool this[Dir direction] => (Bits & 1u << (int)direction) != 0;

    public static Neighbours Of(GridPosition cell, Func<GridPosition, bool> isOccupied)
    {
        var bits = 0u;
        for (var i = 0; i < Offsets.Length; i++)
            bits |= isOccupied(cell + Offsets[i]) ? 1u << i : 0;
        return new(bits);
    }

    /// <summary>No face can be seen. The ground covers the underside of the lowest layer.</summary>
    public bool Enclose(GridPosition cell) =>
        this[Dir.Left] && this[Dir.Right] && this[Dir.Top] && this[Dir.Front] && this[Dir.Back] && (this[Dir.Bot] || cell.Y == 0);
}
