using System.Globalization;
using System.Text;
using Boltwright.Engine;

namespace Boltwright.Desktop;

/// <summary>Edits the text of one keyboard entry at a caret.</summary>
internal sealed class LineEditor(TextKeyboard keyboard)
{
    /// <summary>More than any entry takes. It keeps a huge paste from reaching the game's filters.</summary>
    private const int LongestInsert = 256;

    /// <summary>Counted from the end, so that the caret stays put when the game's filter drops what was just typed.</summary>
    private int charactersAfterCaret;

    public TextKeyboard Keyboard { get; } = keyboard;

    /// <summary>What the input method has gathered but not yet committed.</summary>
    public string Composition { get; set; } = "";

    public int Caret
    {
        get => Math.Max(0, Text.Length - charactersAfterCaret);
        private set => charactersAfterCaret = Text.Length - value;
    }

    private string Text => Keyboard.Text;

    private int Previous => Caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(Text[..Caret])[^1];

    private int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Insert(string typed)
    {
        Composition = "";
        Replace(Caret, Caret, string.Concat(typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(LongestInsert)));
    }

    public void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Replace(Previous, Caret, "");
                break;
            case Key.Delete:
                Replace(Caret, Next, "");
                break;
            default:
                Caret = key switch { Key.Left => Previous, Key.Right => Next, Key.Home => 0, Key.End => Text.Length, _ => Caret };
                break;
        }
    }

    private void Replace(int start, int end, string with)
    {
        Keyboard.Text = Text[..start] + with + Text[end..];
        Caret = start + with.Length;
    }
}
