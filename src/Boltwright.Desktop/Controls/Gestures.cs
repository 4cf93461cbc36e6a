using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Desktop;

/// <summary>Plays touch gestures with fingers of its own: a tap to fire, a pull of the reload handle, a pinch.</summary>
public sealed class Gestures(World world, Settings settings)
{
    private const int HandleFinger = 100;
    private const int LeftPinchFinger = 101;
    private const int RightPinchFinger = 102;
    private const int FirstTriggerFinger = 103;

    /// <summary>A finger is busy for three frames with each tap, so three of them can fire in every frame.</summary>
    private const int TriggerFingers = 3;

    /// <summary>The pull takes a few frames, so that the gun is seen to tip down with the handle.</summary>
    private const int PullFrames = 4;
    private const int PinchFrames = 4;

    // In the units of the interface scale.
    private const float PullLength = Guns.HandleTravel + 3;
    private static readonly Vector2 HandleZone = new(Guns.ReloadStripWidth, Guns.HandleZoneHeight);
    private static readonly Vector2 Grip = new(70, 40);

    // In inches.
    private const float PinchStart = 0.8f;
    private const float PinchPerNotch = 0.25f;
    private const float WidestPinch = 0.6f;

    /// <summary>In the fire zone at every shape of screen, and clear of the buttons along the edges.</summary>
    private static readonly Vector2 TriggerSpot = new(0.6f, 0.4f);

    private int shotsWaiting;
    private int shotsTaken;
    private int? pullFrame;
    private float spreadWaiting;
    private int pinchFramesLeft;

    public bool IsIdle => shotsWaiting == 0 && pullFrame is null && spreadWaiting == 0;

    private TouchScreen Touch => world.Input.TouchScreen;

    private IScreen Screen => world.Platform.Screen;

    private Rect Handle => new(
        Screen.Width - HandleZone.X * settings.Scale,
        Screen.Height - HandleZone.Y * settings.Scale,
        HandleZone.X * settings.Scale,
        HandleZone.Y * settings.Scale);

    public bool IsOnHandle(Vector2 point) => Handle.Contains(point);

    public void Fire() => shotsWaiting++;

    public void PullHandle() => pullFrame ??= 0;

    /// <summary>Positive notches spread the fingers.</summary>
    public void Pinch(float notches) => spreadWaiting += notches * PinchPerNotch;

    /// <summary>Moves the fingers for the coming frame.</summary>
    internal void Advance()
    {
        AdvanceTrigger();
        AdvancePull();
        AdvancePinch();
    }

    /// <summary>The game fires once a frame at most, so clicks that arrive together take a frame each.</summary>
    private void AdvanceTrigger()
    {
        if (shotsWaiting == 0)
            return;

        shotsWaiting--;
        var spot = Screen.Size * TriggerSpot;
        Stroke(FirstTriggerFinger + shotsTaken++ % TriggerFingers, spot, spot);
    }

    private void AdvancePull()
    {
        if (pullFrame is not { } frame)
            return;

        var point = Handle.Position + (Grip - new Vector2(0, PullLength * frame / PullFrames)) * settings.Scale;
        if (frame == 0)
            Touch.Press(HandleFinger, point);
        else if (frame < PullFrames)
            Touch.Move(HandleFinger, point);
        else
            Touch.Release(HandleFinger, point);
        pullFrame = frame < PullFrames ? frame + 1 : null;
    }

    private void AdvancePinch()
    {
        pinchFramesLeft = Math.Max(0, pinchFramesLeft - 1);
        if (pinchFramesLeft > 0 || spreadWaiting == 0)
            return;

        var spread = Math.Clamp(spreadWaiting, -WidestPinch, WidestPinch);
        spreadWaiting -= spread;
        pinchFramesLeft = PinchFrames;

        var (centre, halfInch) = (Screen.Size / 2, new Vector2(Screen.Dpi / 2, 0));
        Stroke(LeftPinchFinger, centre - halfInch * PinchStart, centre - halfInch * (PinchStart + spread));
        Stroke(RightPinchFinger, centre + halfInch * PinchStart, centre + halfInch * (PinchStart + spread));
    }

    private void Stroke(int finger, Vector2 from, Vector2 to)
    {
        Touch.Press(finger, from);
        Touch.Release(finger, to);
    }
}
