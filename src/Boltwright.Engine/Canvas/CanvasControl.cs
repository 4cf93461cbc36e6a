namespace Boltwright.Engine;

/// <summary>Takes the pointer wherever it meets an image on this object or below it.</summary>
public abstract class CanvasControl : Behaviour
{
    private static readonly Color Greyed = Color.Grey(0.7f, alpha: 0.5f);
    private static readonly Color Darkened = Color.Grey(0.75f);

    public bool IsInteractable { get; set; } = true;

    /// <summary>Darkens while held and greys while not interactable. A backdrop that is also a button should not.</summary>
    public bool ShowsState { get; init; } = true;

    internal bool IsHeld { get; set; }

    internal Color Tint => !ShowsState ? Color.White : !IsInteractable ? Greyed : IsHeld ? Darkened : Color.White;

    /// <summary>In every frame from the touch-down on, wherever the finger is.</summary>
    internal virtual void OnHeld(Vector2 point)
    {
    }

    /// <summary>The finger that came down on the control lifted over it.</summary>
    internal virtual void OnClick()
    {
    }
}

/// <summary>Calls its listeners when clicked.</summary>
public sealed class CanvasButton : CanvasControl
{
    public event Action? Clicked;

    public void RemoveListeners() => Clicked = null;

    internal override void OnClick() => Clicked?.Invoke();
}

/// <summary>A value from 0 to 1 that follows the finger across the object's width.</summary>
public sealed class CanvasSlider : CanvasControl
{
    public event Action<float>? Changed;

    public float Value { get; private set; }

    internal override void OnHeld(Vector2 point)
    {
        var track = CanvasPlacement.Of(Owner)!.Value.Rect;
        var value = Maths.Clamp01((point.X - track.X) / track.Width);
        if (value == Value)
            return;
        Value = value;
        Changed?.Invoke(value);
    }
}
