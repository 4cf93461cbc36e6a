/*
 * The label holds the text. While a keyboard entry is open, its text is copied each frame through
 * the Text setter, so typing and assignment meet the same limit.
 */
namespace Boltwright.Engine;

/// <summary>A line of text that the player edits with the keyboard, shown in a label.</summary>
public sealed class CanvasInputField(CanvasText label) : CanvasControl
{
    private TextKeyboard? keyboard;

    public event Action? Changed;

    /// <summary>The most characters it takes; 0 for any number.</summary>
    public int CharacterLimit { get; set; }

    public string Text
    {
        get => label.Text;
        set
        {
            var text = CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;
            // Set before the comparison: with a limit of 3, typing "abcd" over "abc" leaves the
            // label unchanged, yet the entry must still be cut back.
            keyboard?.Text = text;
            if (text == label.Text)
                return;

            label.Text = text;
            Changed?.Invoke();
        }
    }

    public void Focus()
    {
        keyboard?.Close();
        keyboard = World.Input.OpenKeyboard(Text);
        Restart(nameof(FollowKeyboard), FollowKeyboard(keyboard));
    }

    internal override void OnClick() => Focus();

    protected override void OnDestroy() => keyboard?.Close();

    private IEnumerable<Wait> FollowKeyboard(TextKeyboard entry)
    {
        while (entry.IsOpen && IsLive)
        {
            // Waiting before the copy catches what was typed in the frame that closed the entry.
            yield return Wait.Frame;
            Text = entry.Text;
        }

        entry.Close();
    }
}
