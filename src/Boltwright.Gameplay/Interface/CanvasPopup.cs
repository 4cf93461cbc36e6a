/*
 * Fills and opens one popup object in two forms: a notice, closed through the exit button, and a
 * question, answered by one of two buttons. Both forms wire their buttons through OnClick, show
 * the texts through Open and can hold the buttons locked for a delay with a task that runs on the
 * menus. As they share the same elements, each form has to undo what the other left behind.
 */
namespace Boltwright.Gameplay;

/// <summary>The popup of the canvas interface, which answers through callbacks. A notice closes with a click on it.</summary>
internal sealed class CanvasPopup(Menus menus, SceneObject root)
{
    /// <summary>
    /// Names the task that locks a notice; a question's lock has its own name, so either can be
    /// restarted or stopped alone.
    /// </summary>
    private const string PopupExitDelaySingle = nameof(PopupExitDelaySingle);
    private const string PopupExitDelayMulti = nameof(PopupExitDelayMulti);

    private readonly CanvasButton exit = root.Require<CanvasButton>();
    private readonly CanvasButton first = root.Child("PopupButtons/PopupTwo1").Require<CanvasButton>();
    private readonly CanvasButton second = root.Child("PopupButtons/PopupTwo2").Require<CanvasButton>();
    private readonly CanvasImage icon = root.Child("PopupButtons/PopupTwo1/PopupButtonIcon").Require<CanvasImage>();
    private readonly CanvasText body = root.Child("PopupImage/PopupText").Require<CanvasText>();
    private readonly CanvasText? heading = root.Find("PopupImage/PopupHeadText")?.Get<CanvasText>();

    public void ShowNotice(string head, string text, ActionCallback? closed, float delay)
    {
        icon.Owner.IsActive = first.Owner.IsActive = second.Owner.IsActive = false;
        OnClick(exit, () => closed?.Invoke());
        Open(head, text);
        // Needed even without a delay: the end of the lock is what makes the exit button usable
        // again after a question has disabled it.
        menus.Restart(PopupExitDelaySingle, Lock(delay, exit));
    }

    public void ShowQuestion(
        string head, string text, string firstLabel, string secondLabel, Texture? image, ChoiceCallback answered, float delay)
    {
        (icon.Texture, icon.Owner.IsActive) = (image, image is not null);
        Offer(first, "PopupButton1Text", firstLabel, () => answered(true));
        Offer(second, "PopupButton2Text", secondLabel, () => answered(false));
        Open(head, text);
        exit.IsInteractable = false;
        // A notice's lock that is still running would enable the exit button at its end, and a
        // click could then close the question without an answer.
        menus.Stop(PopupExitDelaySingle);
        if (delay > 0)
            menus.Restart(PopupExitDelayMulti, Lock(delay, first, second));
    }

    private static IEnumerable<Wait> Lock(float seconds, params CanvasButton[] buttons)
    {
        Array.ForEach(buttons, button => button.IsInteractable = false);
        yield return Wait.Seconds(seconds);
        Array.ForEach(buttons, button => button.IsInteractable = true);
    }

    private void Offer(CanvasButton button, string labelName, string label, Action chosen)
    {
        button.Owner.IsActive = true;
        button.Owner.Child(labelName).Require<CanvasText>().Text = Loc.Capitals(label);
        OnClick(button, () =>
        {
            // By now the popup is hidden; the press is broadcast under the button's name before
            // the answer is given.
            menus.ButtonWasPressedBroadcast(button.Owner.Name);
            chosen();
        });
    }

    private void OnClick(CanvasButton button, Action afterClosing)
    {
        // The buttons are reused, so a listener left from the last popup would run its callback
        // again.
        button.RemoveListeners();
        button.Clicked += () =>
        {
            // Hidden before the callback runs, because the callback may open the next popup on
            // this same object, which hiding afterwards would close.
            root.IsActive = false;
            afterClosing();
        };
    }

    private void Open(string head, string text)
    {
        root.Get<CanvasAnimation>()?.Play();
        root.IsActive = true;
        heading?.Text = head;
        // Without a heading element the head leads the body: "Sorry" and "Try later" become
        // "Sorry. Try later".
        body.Text = heading is null && head != "" ? $"{head}. {text}" : text;
    }
}
