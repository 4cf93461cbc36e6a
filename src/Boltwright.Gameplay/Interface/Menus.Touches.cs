namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    private TouchObject[]? activeButtonsLastFrame;

    /// <summary>This frame's touches. Each drives at most one reader: buttons ask first, then the scene, then tasks.</summary>
    public CustomTouch[] Touches { get; private set; } = [];

    /// <summary>With the canvas interface, copies of this frame's touches from before any claim.</summary>
    public CustomTouch[] TouchesAll { get; private set; } = [];

    public bool Began(CustomTouch touch) => touch.Phase == TouchPhase.Began && RemoveTouch(touch);

    public bool Moved(CustomTouch touch) => touch.Phase == TouchPhase.Moved && RemoveTouch(touch);

    public bool Stationary(CustomTouch touch) => touch.Phase == TouchPhase.Stationary && RemoveTouch(touch);

    public bool Ended(CustomTouch touch) => touch.Phase == TouchPhase.Ended && RemoveTouch(touch);

    /// <summary>Claims a touch; false when somebody else already has.</summary>
    public bool RemoveTouch(CustomTouch touch)
    {
        if (touch.TouchesAllMember)
            return true;

        var unclaimed = touch.FingerId < 0 ? null : TouchOf(touch.FingerId);
        unclaimed?.FingerId = CustomTouch.Claimed;
        return unclaimed is not null;
    }

    private CustomTouch? TouchOf(int fingerId)
    {
        foreach (var touch in Touches)
        {
            if (touch.FingerId == fingerId)
                return touch;
        }

        return null;
    }

    private void RebuildTouches()
    {
        var touches = World.Input.Touches;
        if (Touches.Length != touches.Count)
            Touches = touches.Count == 0 ? [] : new CustomTouch[touches.Count];
        for (var i = 0; i < touches.Count; i++)
        {
            var (fingerId, position, phase, delta, seconds) = touches[i];
            Touches[i] = new(fingerId, position, phase, delta, seconds);
        }
    }

    private void ClaimTouchesOverCanvas()
    {
        TouchesAll = [.. Touches.Select(touch => touch with { TouchesAllMember = true })];
        TouchObject[] thisFrame =
            [.. Touches.Select(touch => new TouchObject(touch.FingerId, World.IsOverCanvas(touch.FingerId)))];
        foreach (var (touch, now) in Touches.Zip(thisFrame))
        {
            // What a lifting finger pressed may be gone already, so it is judged by where it was a frame ago.
            var judged = touch.Phase == TouchPhase.Ended && activeButtonsLastFrame is not null
                ? activeButtonsLastFrame.FirstOrDefault(before => before.TouchID == now.TouchID)
                : now;
            if (judged.IsOverObject)
                RemoveTouch(touch);
        }

        activeButtonsLastFrame = thisFrame;
    }
}
