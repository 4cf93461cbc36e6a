/*
 * Finds the front image under each touch, then the nearest control on that image's object or above
 * it. The control that a finger comes down on is kept in held until the finger lifts or is
 * cancelled, or the control is no longer live, so a drag reaches it from anywhere. Which fingers
 * lie over an image is noted anew on each delivery, and IsOverElement answers from that until the
 * next one.
 */
namespace Boltwright.Engine;

/// <summary>Hands each frame's touches to the canvas controls under them.</summary>
internal sealed class CanvasPointer(World world)
{
    private readonly Overlay overlay = new(world);
    private readonly Dictionary<int, CanvasControl> held = [];
    private readonly HashSet<int> fingersOverElements = [];

    public bool IsOverElement(int fingerId) => fingersOverElements.Contains(fingerId);

    public void Deliver()
    {
        // Asked first, so that the click which closes an overlay is still kept from the game.
        var modalDepth = FrontModalDepth();
        fingersOverElements.Clear();
        foreach (var touch in world.Input.Touches)
        {
            try
            {
                Deliver(touch, modalDepth ?? float.MinValue);
            }
            catch (Exception exception)
            {
                world.Report(exception);
            }
        }

        // Done after the loop, because it clears the touches that the loop reads.
        if (modalDepth is not null)
            world.Input.GiveToOverlay();
    }

    private float? FrontModalDepth()
    {
        float? front = null;
        foreach (var root in world.Roots)
        {
            if (root.Get<Canvas>() is { IsModal: true, IsLive: true } canvas)
                front = MathF.Max(front ?? canvas.Depth, canvas.Depth);
        }

        return front;
    }

    private void Deliver(Touch touch, float leastDepth)
    {
        var target = ImageAt(touch.Position, leastDepth);
        if (target is not null)
            fingersOverElements.Add(touch.FingerId);

        // The nearest control alone counts: if it is disabled, none above it is tried, and a
        // finger lifting over it clicks nothing.
        var control = Nearest<CanvasControl>(target) is { IsEnabled: true, IsInteractable: true } usable ? usable : null;
        if (touch.Phase == TouchPhase.Began && control is not null)
            held[touch.FingerId] = control;
        if (!held.TryGetValue(touch.FingerId, out var holding))
            return;

        holding.IsHeld = holding.IsLive && touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
        if (holding.IsHeld)
        {
            holding.OnHeld(touch.Position);
            return;
        }

        // Removed before the click, so that a listener that throws leaves no finger bound.
        held.Remove(touch.FingerId);
        if (touch.Phase == TouchPhase.Ended && holding == control)
            holding.OnClick();
    }

    private SceneObject? ImageAt(Vector2 point, float leastDepth)
    {
        var items = overlay.Collect();
        // Relies on items ordered by rising depth: the first one below the limit ends the search.
        for (var i = items.Count - 1; i >= 0 && items[i].Depth >= leastDepth; i--)
        {
            // Only the nearest group decides, so a blocking group inside a non-blocking one still
            // stops the pointer.
            if (items[i].Source is CanvasImage image && items[i].Rect.Contains(point)
                && Nearest<CanvasGroup>(image.Owner) is not { BlocksPointer: false })
            {
                return image.Owner;
            }
        }

        return null;
    }

    private static T? Nearest<T>(SceneObject? start) where T : Component =>
        start is null ? null : start.Get<T>() ?? Nearest<T>(start.Parent);
}
