/*
 * Moves a scroll area with the finger and lets it glide on afterwards. GrabScroll halts a running
 * glide, DragScroll shifts the area and builds up Inertia, and ScrollInertia spends that speed
 * frame by frame. Both kinds of movement go through MoveScroll, which keeps the area within its
 * limit. Positions are measured in screens.
 */
namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    private const float InertiaPerInch = 3;
    private const float HeldBraking = 18;
    private const float GlideBraking = 4;
    private const float RestingInertia = 0.02f;

    private static readonly Vector2 DesignCanvas = new(960, 640);

    private ScrollArea? activeScroll;

    /// <summary>The scrolling speed, in screens a second.</summary>
    public float Inertia { get; private set; }

    private void GrabScroll(ScrollArea scroll)
    {
        (activeScroll, Inertia) = (scroll, 0);
        Stop(nameof(ScrollInertia));
    }

    private void DragScroll(ScrollArea scroll, CustomTouch touch)
    {
        if (touch.Phase == TouchPhase.Stationary)
        {
            // A resting finger bleeds off speed: at 0.02 seconds a frame, 36% goes each time.
            Inertia -= Inertia * Time.Delta * HeldBraking;
            return;
        }

        var axis = scroll.IsHorizontal ? 0 : 1;
        // Speed grows with physical distance: half an inch adds 1.5 screens a second.
        Inertia += touch.Delta[axis] / Settings.DPI * InertiaPerInch;
        MoveScroll(scroll, touch.Delta[axis] / Screen.Size[axis]);
    }

    private IEnumerable<Wait> ScrollInertia(ScrollArea scroll)
    {
        while (MathF.Abs(Inertia) > RestingInertia)
        {
            MoveScroll(scroll, Inertia * Time.Delta);
            Inertia -= Inertia * Time.Delta * GlideBraking;
            yield return Wait.Frame;
        }
    }

    private void MoveScroll(ScrollArea scroll, float screens)
    {
        // X runs from a negative reach up to 0, and Y from 0 up to a positive one, so the limit's
        // sign must fit the direction. With a reach of -1.5, a move from -1.4 by -0.3 stops at
        // -1.5.
        var reach = scroll.Limit * DesignCanvas * Layout.Factor / Screen.Size;
        var position = scroll.Element.Owner.LocalPosition;
        scroll.Element.Owner.LocalPosition = scroll.IsHorizontal
            ? position with { X = Maths.Clamp(position.X + screens, reach.X, 0) }
            : position with { Y = Maths.Clamp(position.Y + screens, 0, reach.Y) };
    }
}
