namespace Boltwright.Gameplay;

/// <summary>The instance names of the game's questions. An unlock is asked about under its own name.</summary>
public static class Questions
{
    public const string DeleteSlot = nameof(DeleteSlot);
    public const string Paused = nameof(Paused);
    public const string ChanceNotEnough = nameof(ChanceNotEnough);
    public const string UnlockNotEnough = nameof(UnlockNotEnough);
    public const string Rate = nameof(Rate);
}

public sealed partial class Menus
{
    /// <summary>The name of the press that answers a question with its first button.</summary>
    public const string PopupYes = "PopupTwo1";

    private const string PopupNo = "PopupTwo2";
    private const string OneButtonForm = "PopupZero";
    private const string TwoButtonForm = "PopupTwo";

    private CanvasPopup? canvasPopup;

    /// <summary>
    /// Which question the last popup asked. It outlives the popup, so every receiver of the answer can read it.
    /// </summary>
    public string PopupInstance { get; private set; } = "";

    public int PopupBreakLength { get; set; } = 25;

    /// <summary>Played when a popup opens.</summary>
    public AudioClip? BackSound { get; set; }

    public float BackVolume { get; set; } = 0.3f;

    /// <summary>A notice with one button.</summary>
    public void Popup(string head, string text)
    {
        if (NewUI is null)
            ShowPopup(OneButtonForm, head, text, "");
        else
            Popup(head, text, closed: null);
    }

    /// <summary>A notice on the canvas, which cannot be closed for the first <paramref name="delay"/> seconds.</summary>
    public void Popup(string head, string text, ActionCallback? closed = null, float delay = 0)
    {
        if (canvasPopup is null)
            Log.Error("This popup needs the canvas interface.");
        else
            canvasPopup.ShowNotice(head, text, closed, Platform.IsDevelopmentBuild ? 0 : delay);
    }

    public void Popup(string text, ActionCallback? closed = null, float delay = 0) => Popup("", text, closed, delay);

    public void Popup(string text, ChoiceCallback answered, float delay = 0) => Popup("", text, answered, delay);

    public void Popup(string head, string text, ChoiceCallback answered, float delay = 0) =>
        Popup(head, text, Loc.L("Yes"), Loc.L("No"), answered, delay);

    public void Popup(string text, string first, string second, ChoiceCallback answered, float delay = 0) =>
        Popup("", text, first, second, answered, delay);

    public void Popup(string head, string text, string first, string second, ChoiceCallback answered, float delay = 0) =>
        Popup(head, text, first, second, null, answered, delay);

    /// <summary>A question. In the legacy tree the answer comes as a press, and the icon, callback and delay go unused.</summary>
    public void Popup(
        string head, string text, string first, string second, Texture? icon, ChoiceCallback answered, float delay = 0)
    {
        if (NewUI is null)
            Popup2(head, text, PopupInstance, first, second);
        else
            canvasPopup?.ShowQuestion(head, text, first, second, icon, answered, delay);
    }

    public void Popup2(string head, string text, string instance) => Popup2(head, text, instance, Loc.L("Yes"), Loc.L("No"));

    /// <summary>A question in the legacy tree. Its answer is a press, to be read with <see cref="PopupInstance"/>.</summary>
    public void Popup2(string head, string text, string instance, string first, string second)
    {
        if (NewUI is not null)
        {
            Log.Error("Popup2() not supported in new UI system");
            return;
        }

        GetText("PopupTwo1Text").Text = Loc.Capitals(first);
        GetText("PopupTwo2Text").Text = Loc.Capitals(second);
        ShowPopup(TwoButtonForm, head, text, instance);
    }

    private void InitializePopup()
    {
        if (NewUI?.Find("Popup") is { } root)
            canvasPopup = new(this, root);
    }

    private void ShowPopup(string form, string head, string text, string instance)
    {
        // A notice may arrive while a question is open; it must not show the question's buttons as well.
        HidRec(form == OneButtonForm ? TwoButtonForm : OneButtonForm);
        ShoRec(form);
        GUI?.Find("Popup/PopupShare")?.IsActive = false;
        PopupInstance = instance;

        Sho("Popup");
        GetText("PopupHeadText").Text = Loc.Capitals(head);
        GetText("PopupText").Text = Loc.Capitals(BreakText(text, PopupBreakLength));
        PlayEffect(BackSound, BackVolume);
    }

    private void PopupWasPressed(string name)
    {
        if (NewUI is not null || name is not (PopupYes or PopupNo or "Popup1"))
            return;

        if (name == PopupYes && PopupInstance == Questions.UnlockNotEnough)
            Owner.Send(nameof(Game.ShowStore));
        else if (name == PopupYes && PopupInstance == Questions.Rate)
            Rate();
        HidRec("Popup");
    }
}
