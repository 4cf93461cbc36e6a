namespace Boltwright.Engine;

/// <summary>One text entry. The host edits and closes it as the player types; the game may rewrite it at any time.</summary>
public sealed class TextKeyboard(string text)
{
    public string Text { get; set; } = text;

    /// <summary>False once the player is done or has cancelled.</summary>
    public bool IsOpen { get; private set; } = true;

    public void Close() => IsOpen = false;
}
