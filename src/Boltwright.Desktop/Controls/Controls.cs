using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Desktop;

/// <summary>Turns mouse and keyboard into what the rules know: fingers, the attitude of a device, and a text keyboard.</summary>
public sealed class Controls
{
    public const float DegreesPerMousePixel = 0.08f;

    private readonly Queue<PlayerEvent> events = new();
    private readonly World world;
    private readonly GameContext context;
    private readonly Situation situation;
    private readonly KeyLine keyLine;
    private readonly TextBar textBar;
    private readonly float sensitivity;
    private LineEditor? editor;
    private bool hasUnreadEdit;
    private bool isPointerFreed;
    private Vector2? heldPointer;
    private Vector2 finger;

    public Controls(World world, GameContext context, float sensitivity)
    {
        this.world = world;
        this.context = context;
        this.sensitivity = sensitivity;
        Aim = new(world.Input);
        Gestures = new(world, context.Settings);
        keyLine = new(world, context.Loc);
        textBar = new(world, context.Loc);
        situation = new(world, context);
        situation.RoomEntered += Aim.Level;
        Aim.Level();
    }

    public Aim Aim { get; }

    public Gestures Gestures { get; }

    public Activity Activity { get; private set; }

    /// <summary>The window should hide the pointer and report only how the mouse moves.</summary>
    public bool IsPointerCaptured => AimsWithMouse && !isPointerFreed;

    /// <summary>Where typing appears, while the game is asking for a text.</summary>
    public Rect? TextArea => editor is null ? null : textBar.Area;

    private bool IsAiming => Activity is Activity.Shooting or Activity.Planting;

    private bool AimsWithMouse => IsAiming && context.Gyro.UseGyro;

    private TouchScreen Touch => world.Input.TouchScreen;

    public void Post(in PlayerEvent playerEvent) => events.Enqueue(playerEvent);

    /// <param name="framesLeft">The frames that run before more events arrive. A drag is spread over them.</param>
    internal void BeforeFrame(int framesLeft)
    {
        // The game stops reading a keyboard once it is closed, so what closes it waits until the last edit has had its frame.
        hasUnreadEdit = false;
        while (events.TryPeek(out var next) && !(hasUnreadEdit && EndsTextEntry(next)))
            Handle(events.Dequeue());
        if (heldPointer is { } pointer)
            SlideFinger(finger + (pointer - finger) / framesLeft);
        Gestures.Advance();
    }

    internal void AfterFrame()
    {
        if (editor?.Keyboard != world.Input.Keyboard || editor is { Keyboard.IsOpen: false })
            editor = world.Input.Keyboard is { IsOpen: true } keyboard ? new(keyboard) : null;

        Activity = situation.Read();
        isPointerFreed = AimsWithMouse && (isPointerFreed || !world.HasFocus);
        if (!situation.IsArmed)
            Aim.Level();
        if (IsPointerCaptured)
            DropPointer();

        textBar.Show(editor);
        keyLine.Show(Activity, AimsWithMouse, IsPointerCaptured);
    }

    /// <summary>Lets go of a held button without a click, when its release will never be heard.</summary>
    internal void DropPointer()
    {
        if (heldPointer is not null)
            Touch.Cancel(PlayerEvent.Mouse);
        heldPointer = null;
    }

    private static bool EndsTextEntry(in PlayerEvent next) =>
        next.Action == PlayerAction.Press || next.Key is Key.Enter or Key.Escape;

    private void Handle(in PlayerEvent next)
    {
        if (editor is { Keyboard.IsOpen: true } && HandleTyping(editor, next))
            return;

        switch (next.Action)
        {
            case PlayerAction.Press or PlayerAction.Move or PlayerAction.Release when next.Finger == PlayerEvent.Mouse:
                HandleMouse(next);
                break;
            case PlayerAction.Press:
                Touch.Press(next.Finger, next.Position);
                break;
            case PlayerAction.Move:
                Touch.Move(next.Finger, next.Position);
                break;
            case PlayerAction.Release:
                Touch.Release(next.Finger, next.Position);
                break;
            case PlayerAction.Cancel:
                Touch.Cancel(next.Finger);
                break;
            case PlayerAction.Key when next.Key == Key.Space && IsAiming:
                Gestures.Fire();
                break;
            case PlayerAction.Key when next.Key == Key.R && IsAiming:
            case PlayerAction.RightClick when IsPointerCaptured:
                Gestures.PullHandle();
                break;
            case PlayerAction.Key when next.Key == Key.Escape:
                isPointerFreed = AimsWithMouse;
                break;
            case PlayerAction.Wheel when Activity == Activity.Posing && heldPointer is null:
                Gestures.Pinch(next.Motion.Y);
                break;
        }
    }

    /// <summary>False for an event that is also meant for the game.</summary>
    private bool HandleTyping(LineEditor line, in PlayerEvent next)
    {
        switch (next.Action)
        {
            case PlayerAction.Press when textBar.Area.Contains(next.Position):
                return true;
            case PlayerAction.Press when next.Finger == PlayerEvent.Mouse || line.Keyboard != context.Menus.Keyboard:
                // The game would spend this click on closing its own keyboard. At a desk, a click on "Save" has to save.
                // An overlay's field has no such rule of its own, so any touch outside it puts its keyboard away here.
                line.Keyboard.Close();
                return false;
            case PlayerAction.Key when next.Key is Key.Enter or Key.Escape:
                line.Keyboard.Close();
                return true;
            case PlayerAction.Key:
                line.Press(next.Key);
                return hasUnreadEdit = true;
            case PlayerAction.Type:
                line.Insert(next.Text ?? "");
                return hasUnreadEdit = true;
            case PlayerAction.Compose:
                line.Composition = next.Text ?? "";
                return true;
            default:
                // A finger goes to the game while its own keyboard is open: it only puts the keyboard away, as on a phone.
                return false;
        }
    }

    private void HandleMouse(in PlayerEvent next)
    {
        switch (next.Action)
        {
            case PlayerAction.Move when IsPointerCaptured:
                Aim.Turn(next.Motion * DegreesPerMousePixel * sensitivity);
                break;
            case PlayerAction.Press when IsPointerCaptured:
                Gestures.Fire();
                break;
            case PlayerAction.Press when AimsWithMouse && !IsOnControl(next.Position):
                isPointerFreed = false;
                break;
            case PlayerAction.Press:
                heldPointer = finger = next.Position;
                Touch.Press(PlayerEvent.Mouse, finger);
                break;
            case PlayerAction.Move when heldPointer is not null:
                heldPointer = next.Position;
                break;
            case PlayerAction.Release when heldPointer is not null:
                SlideFinger(next.Position);
                Touch.Release(PlayerEvent.Mouse, finger);
                heldPointer = null;
                break;
        }
    }

    private bool IsOnControl(Vector2 point) => Gestures.IsOnHandle(point) || context.Menus.ButtonAt(point) is not null;

    private void SlideFinger(Vector2 to)
    {
        (var from, finger) = (finger, to);

        // Swipe aiming measures from where it last saw a finger on the left half. One that slides in must arrive as a new finger.
        var middle = world.Platform.Screen.Width / 2;
        if (IsAiming && !AimsWithMouse && from.X >= middle && to.X < middle)
        {
            Touch.Cancel(PlayerEvent.Mouse);
            Touch.Press(PlayerEvent.Mouse, to);
        }
        else
        {
            Touch.Move(PlayerEvent.Mouse, to);
        }
    }
}
