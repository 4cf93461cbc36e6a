namespace Boltwright.Engine;

/// <summary>All that the game senses of the player: touches, the device's attitude, the back key and the text keyboard.</summary>
public sealed class Input
{
    private readonly List<Touch> touches = [];
    private bool isBackQueued;

    /// <summary>Where the host reports fingers.</summary>
    public TouchScreen TouchScreen { get; } = new();

    /// <summary>This frame's touches; none while a modal canvas is up.</summary>
    public ListView<Touch> Touches => new(touches);

    /// <summary>A modal canvas takes the input in this frame.</summary>
    public bool IsTakenByOverlay { get; private set; }

    /// <summary>The gyroscope's attitude, set by the host.</summary>
    public Quaternion Attitude { get; set; } = Quaternion.Identity;

    public bool WasBackPressed { get; private set; }

    /// <summary>The current or last text entry.</summary>
    public TextKeyboard? Keyboard { get; private set; }

    public void PressBack() => isBackQueued = true;

    public TextKeyboard OpenKeyboard(string text)
    {
        Keyboard?.Close();
        return Keyboard = new(text);
    }

    internal void BeginFrame(float seconds)
    {
        (WasBackPressed, isBackQueued, IsTakenByOverlay) = (isBackQueued, false, false);
        TouchScreen.Advance(touches, seconds);
    }

    internal void GiveToOverlay()
    {
        IsTakenByOverlay = true;
        touches.Clear();
    }
}
