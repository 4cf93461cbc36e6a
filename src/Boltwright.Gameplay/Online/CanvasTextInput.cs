/*
 * Runs a single reusable dialog whose behaviour comes from the Rules given to Open.
 * TextInputChange filters the text and updates the button and the error, both on opening and
 * whenever the box reports a change. A submit closes the dialog and hands over the text.
 */
namespace Boltwright.Gameplay;

/// <summary>The canvas interface's dialog for one line of text.</summary>
internal sealed class CanvasTextInput
{
    private readonly SceneObject dialog;
    private readonly CanvasInputField box;
    private readonly CanvasText error;
    private readonly CanvasButton submit;
    private Rules? rules;

    public CanvasTextInput(SceneObject dialog)
    {
        this.dialog = dialog;
        (box, error, submit) =
            (Part<CanvasInputField>("LoginBox"), Part<CanvasText>("LoginError"), Part<CanvasButton>("LoginSubmit"));
        box.Changed += TextInputChange;
    }

    public void Open(string initial, string head, Rules newRules)
    {
        // Set before the box is filled, since TextInputChange works from these rules.
        rules = newRules;
        dialog.IsActive = true;
        Part<CanvasText>("LoginHead").Text = head;
        box.CharacterLimit = newRules.Max;
        box.Text = initial;
        TextInputChange();

        // Without this, the handler of an earlier use would submit as well.
        submit.RemoveListeners();
        submit.Clicked += () =>
        {
            // Closing comes first, so that a receiver may open the dialog again from within
            // Submit.
            dialog.IsActive = false;
            newRules.Submit(box.Text);
        };
        box.Focus();
    }

    private T Part<T>(string name) where T : class => dialog.Descendants().First(part => part.Name == name).Require<T>();

    private void TextInputChange()
    {
        if (rules is null)
            return;

        box.Text = rules.Parse(box.Text);
        var isLongEnough = box.Text.Length >= rules.Min;
        submit.IsInteractable = isLongEnough && rules.Accept(box.Text);
        // With a minimum of 3, "ab" shows the warning, while an empty box only disables the
        // button. A long enough text that Accept refuses also disables it, without a message.
        error.Text = isLongEnough || box.Text == "" ? "" : rules.TooShort;
    }

    /// <summary>What one use of the dialog accepts, and who gets the result.</summary>
    public sealed record Rules(
        int Min, int Max, TextFilter Parse, Predicate<string> Accept, string TooShort, Action<string> Submit);
}
