namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    private const int NoFinger = -1;
    private const int MostCandidates = 10;

    /// <summary>The finger that holds a button or a scroll area.</summary>
    private int touchOnMenuButton = NoFinger;

    /// <summary>The finger that closed the keyboard. It presses nothing until it has lifted.</summary>
    private int keyboardDirtyTouch = NoFinger;

    private ButtonHighlight? highlightedButton;

    public AudioClip? TapSound { get; set; }

    public float TapVolume { get; set; } = 0.8f;

    /// <summary>The input step that opens every frame: the back key, the touch snapshot, and presses.</summary>
    public void CheckButtons()
    {
        if (World.Input.WasBackPressed)
            PressBack();

        RebuildTouches();
        if (NewUI is not null)
        {
            ClaimTouchesOverCanvas();
            return;
        }

        CloseKeyboardOnTouch();
        ForgetLostFingers();
        if (IsFadingOut)
            Touches = [];

        SelectedButton = "";
        foreach (var touch in Touches)
            Examine(touch);
    }

    public bool IsButton(SceneObject element) => buttons.Exists(button => button.Element.Owner == element);

    /// <summary>The button that a touch at this point would hold.</summary>
    public SceneObject? ButtonAt(Vector2 point) => FrontButton(point, MostCandidates)?.Element.Owner;

    private static float Depth(Element element) => element.Owner.Position.Z;

    private void PressBack()
    {
        if (IsPublishingProject && PublishingCaptureBackButton)
            Owner.Send(Hooks.PublishingBackButton);
        else
            World.Quit();
    }

    private void CloseKeyboardOnTouch()
    {
        if (KeyboardIsOpen() && Array.FindLast(Touches, touch => touch.Phase == TouchPhase.Began) is { } dismissing)
        {
            keyboardDirtyTouch = dismissing.FingerId;
            Keyboard?.Close();
        }
    }

    /// <summary>
    /// A touch that is cancelled, or that lifts while a fade drops every touch, never ends here. What it held is let go
    /// unpressed. A finger that stays down through a fade keeps its hold.
    /// </summary>
    private void ForgetLostFingers()
    {
        if (IsLost(touchOnMenuButton))
            ReleaseButton();
        if (IsLost(keyboardDirtyTouch))
            keyboardDirtyTouch = NoFinger;

        bool IsLost(int finger) =>
            finger != NoFinger && TouchOf(finger) switch
            {
                null or { Phase: TouchPhase.Canceled } => true,
                { Phase: TouchPhase.Ended } => IsFadingOut,
                _ => false,
            };
    }

    private void Examine(CustomTouch touch)
    {
        var finger = touch.FingerId;
        if (finger == keyboardDirtyTouch)
        {
            RemoveTouch(touch);
            if (touch.Phase == TouchPhase.Ended)
                keyboardDirtyTouch = NoFinger;
        }
        else if (finger == touchOnMenuButton)
        {
            RemoveTouch(touch);
            if (touch.Phase == TouchPhase.Ended)
                Lift(touch.Position);
            else if (activeScroll is not null)
                DragScroll(activeScroll, touch);
        }
        else if (touchOnMenuButton == NoFinger && touch.Phase == TouchPhase.Began && TouchDown(touch.Position))
        {
            touchOnMenuButton = finger;
            RemoveTouch(touch);
        }
    }

    /// <summary>Grips what lies frontmost under the point. At equal depth a scroll area wins, then the earlier button.</summary>
    private bool TouchDown(Vector2 point)
    {
        var scroll = scrolls.Find(area => area.CheckButtonTouch(point));
        var button = FrontButton(point, scroll is null ? MostCandidates : MostCandidates - 1);

        if (button is not null && (scroll is null || Depth(button.Element) > Depth(scroll.Element)))
        {
            highlightedButton = new(button);
            Owner.Send(Hooks.ButtonWasTouched, button.Name);
            PlayEffect(TapSound, TapVolume);
        }
        else if (scroll is not null)
        {
            GrabScroll(scroll);
        }

        return button is not null || scroll is not null;
    }

    private MenuButton? FrontButton(Vector2 point, int mostCandidates)
    {
        MenuButton? front = null;
        foreach (var button in buttons)
        {
            if (button.CheckButtonTouch(point) && mostCandidates-- > 0
                && (front is null || Depth(button.Element) > Depth(front.Element)))
            {
                front = button;
            }
        }

        return front;
    }

    private void Lift(Vector2 point)
    {
        if (activeScroll is not null)
            Start(nameof(ScrollInertia), ScrollInertia(activeScroll));

        // Released first, so that the button has its own colours back before a handler changes them.
        var held = highlightedButton?.Button;
        ReleaseButton();
        if (held is null)
            return;

        foreach (var button in buttons.Where(candidate => candidate.CheckButtonTouch(point)))
        {
            if (button == held)
            {
                Start(ButtonPress(held.Element.Owner));
                return;
            }

            Owner.Send(Hooks.ButtonWasUntouched, button.Name);
        }
    }

    private IEnumerable<Wait> ButtonPress(SceneObject button)
    {
        SelectedButton = button.Name;
        if (!PassesTutorialGate(button.Name))
            yield break;

        if (button.Name != ElementName.Exit)
        {
            Owner.Send(nameof(ButtonWasPressed), button.Name);
            yield break;
        }

        // Twice, in case something that was waiting in this frame shows the container again.
        button.Parent!.IsActive = false;
        yield return Wait.Frame;
        button.Parent.IsActive = false;
    }

    private void ReleaseButton()
    {
        highlightedButton?.Remove();
        (touchOnMenuButton, highlightedButton, activeScroll) = (NoFinger, null, null);
    }
}
