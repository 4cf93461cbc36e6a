namespace Boltwright.Desktop;

/// <summary>The keys that mean something to the game.</summary>
public enum Key
{
    None,
    Space,
    R,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}

/// <summary>What the player can do at the desk.</summary>
public enum PlayerAction
{
    /// <summary>The left button or a real finger comes down.</summary>
    Press,
    Move,
    Release,
    Cancel,
    RightClick,
    Wheel,
    Key,

    /// <summary>Text is typed or pasted.</summary>
    Type,

    /// <summary>An input method shows text that is not final yet.</summary>
    Compose,
}

/// <summary>One thing that the player did. Positions are the game's screen pixels, y up.</summary>
public readonly record struct PlayerEvent(PlayerAction Action, Vector2 Position = default)
{
    /// <summary>The mouse is finger 0; real fingers count from 1.</summary>
    public const int Mouse = 0;

    public int Finger { get; init; }

    /// <summary>How far the mouse went, to the right and up, or how many notches the wheel turned (y).</summary>
    public Vector2 Motion { get; init; }

    public Key Key { get; init; }

    public string? Text { get; init; }
}
