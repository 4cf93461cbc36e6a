/*
 * Lets the player type into a label through the platform's keyboard. KeyboardEntry opens a
 * keyboard and starts MirrorKeyboard, which looks at it once a frame until it closes and passes
 * each change through the caller's filter. The static methods that take and return a string can
 * serve as that filter. The input step uses KeyboardIsOpen to close the keyboard on a new touch.
 */
using System.Text.RegularExpressions;

namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    /// <summary>The keyboard of the current or last entry.</summary>
    public TextKeyboard? Keyboard { get; private set; }

    public static string KeyboardLet(string text) => string.Concat(text.Where(char.IsAsciiLetter));

    public static string KeyboardLetNum(string text) => string.Concat(text.Where(char.IsAsciiLetterOrDigit));

    public static string KeyboardLetNumSpace(string text) =>
        string.Concat(text.Where(character => char.IsAsciiLetterOrDigit(character) || character == ' '));

    /// <summary>
    /// Dots and underscores survive, and so do letters of other scripts, because \w is not limited
    /// to ASCII: "J. Doe_1!" becomes "J.Doe_1".
    /// </summary>
    public static string KeyboardLetNumUnd(string text) => NotInNames().Replace(text, "").Replace(" ", "");

    public static string KeyboardEmail(string text) => text;

    public static string KeyboardAnything(string text) => text;

    public static string KeyboardName(string text) =>
        string.Join(' ', KeyboardNameNoCapRules(text).Split(' ').Select(Capitalised));

    public static string KeyboardNameNoSpaces(string text) => Capitalised(KeyboardLetNumUnd(text));

    /// <summary>A trailing space stays, or the player could never type a second word.</summary>
    public static string KeyboardNameNoCapRules(string text) =>
        RunOfSpaces().Replace(NotInNames().Replace(text, ""), " ").TrimStart(' ');

    public bool KeyboardIsOpen() => Keyboard is { IsOpen: true };

    /// <summary>Opens the keyboard and mirrors what the player types, filtered and cut to length, into a text.</summary>
    public void KeyboardEntry(ILabel targetText, int maxLength, TextFilter checkFunction, ActionCallback? onChange = null)
    {
        Start(AdHold());
        Keyboard = World.Input.OpenKeyboard(targetText.Text);
        // The loop gets its keyboard as an argument, so a later entry that replaces the Keyboard
        // property does not redirect it.
        Start(MirrorKeyboard(Keyboard, targetText, maxLength, checkFunction, onChange));
    }

    internal string LengthWarning(int length) => $"{Loc.L("LengthWarning_1")} {length} {Loc.L("LengthWarning_2")}";

    private static IEnumerable<Wait> MirrorKeyboard(
        TextKeyboard keyboard, ILabel targetText, int maxLength, TextFilter checkFunction, ActionCallback? onChange)
    {
        for (string? previous = null; keyboard.IsOpen;)
        {
            // Null differs from whatever text the keyboard opens with, so the first pass filters
            // that too.
            if (keyboard.Text != previous)
            {
                var filtered = checkFunction(keyboard.Text);
                keyboard.Text = filtered[..Math.Min(filtered.Length, maxLength)];
                // Runs before the label is updated: a callback that needs the new text must read
                // it from Keyboard.
                onChange?.Invoke();
            }

            targetText.Text = previous = keyboard.Text;
            yield return Wait.Frame;
        }
    }

    private static string Capitalised(string word) =>
        word == "" ? "" : char.ToUpperInvariant(word[0]) + word[1..].ToLowerInvariant();

    [GeneratedRegex(@"[^\w\._ ]")]
    private static partial Regex NotInNames();

    /// <summary>
    /// Applied after the stripping, since a removed character can leave two spaces together: "a -
    /// b" becomes "a  b", then "a b".
    /// </summary>
    [GeneratedRegex(" {2,}")]
    private static partial Regex RunOfSpaces();
}
