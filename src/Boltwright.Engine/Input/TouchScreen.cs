/*
 * Each finger keeps its own queue of events. Press, Move, Release and Cancel add to it, and
 * Advance takes at most one event per finger each frame, so a burst is spread over later frames in
 * its order. A finger with nothing queued repeats as Stationary until it ends. Once it has ended
 * and its queue is empty, its object moves to a spare stack for the next press.
 */
namespace Boltwright.Engine;

/// <summary>
/// Turns finger events, however they bunch up, into at most one phase a frame for each finger. A tap that starts and ends within
/// one frame still gives Began, then Ended, then a frame without that finger.
/// </summary>
public sealed class TouchScreen
{
    private readonly List<Finger> fingers = [];
    private readonly Stack<Finger> spare = [];

    /// <summary>Where the last finger event happened.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>No finger is down and no event is waiting.</summary>
    public bool IsIdle => fingers.Count == 0;

    public void Press(int fingerId, Vector2 position) => Queue(fingerId, TouchPhase.Began, position);

    public void Move(int fingerId, Vector2 position) => Queue(fingerId, TouchPhase.Moved, position);

    public void Release(int fingerId, Vector2 position)
    {
        // The last stretch of movement gets its own Moved frame, so Ended has a zero delta. If the
        // position is unchanged, the queue drops this move.
        Move(fingerId, position);
        Queue(fingerId, TouchPhase.Ended, position);
    }

    public void Cancel(int fingerId) => Find(fingerId)?.Cancel();

    internal void Advance(List<Touch> touches, float seconds)
    {
        touches.Clear();
        foreach (var finger in fingers)
        {
            if (finger.Advance(seconds) is { } touch)
                touches.Add(touch);
            // Not yet true in the frame that reports Ended, only in the one after it, if no new
            // press is waiting.
            if (finger.IsGone)
                spare.Push(finger);
        }

        fingers.RemoveAll(static finger => finger.IsGone);
    }

    private void Queue(int fingerId, TouchPhase phase, Vector2 position)
    {
        PointerPosition = position;
        var finger = Find(fingerId);
        // Only a press makes a finger; moves, releases and cancels of an unknown id are dropped.
        if (finger is null && phase == TouchPhase.Began)
        {
            fingers.Add(finger = spare.TryPop(out var used) ? used : new());
            finger.Id = fingerId;
        }

        finger?.Queue(phase, position);
    }

    private Finger? Find(int fingerId)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == fingerId)
                return finger;
        }

        return null;
    }

    private sealed class Finger
    {
        private readonly List<(TouchPhase Phase, Vector2 Position)> events = [];
        /// <summary>
        /// Whether the finger is down once all queued events have played, which can differ from
        /// what the game has seen so far. It is false again whenever a finger is gone, so a spare
        /// one can be reused as it is.
        /// </summary>
        private bool willBeDown;
        private Vector2 queuedPosition;
        private Touch? current;

        public int Id { get; set; }

        public bool IsGone => current is null && events.Count == 0;

        public void Queue(TouchPhase phase, Vector2 position)
        {
            // A press needs the finger up, and every other phase needs it down.
            var isImpossible = willBeDown == (phase == TouchPhase.Began);
            if (isImpossible || (phase == TouchPhase.Moved && position == queuedPosition))
                return;

            (willBeDown, queuedPosition) = (phase is TouchPhase.Began or TouchPhase.Moved, position);
            // Successive moves merge into the latest: from x = 5, moves to 10 and 14 before the
            // next frame give one Moved with a delta of 9.
            if (phase == TouchPhase.Moved && events is [.., (TouchPhase.Moved, _)])
                events[^1] = (phase, position);
            else
                events.Add((phase, position));
        }

        public void Cancel() => Queue(TouchPhase.Canceled, queuedPosition);

        public Touch? Advance(float seconds)
        {
            // Leaves one frame without the finger even when a new press is queued, and makes that
            // press start with no delta.
            if (current is { Phase: TouchPhase.Ended or TouchPhase.Canceled })
                return current = null;

            if (events.Count == 0)
            {
                return current = current is { } held
                    ? new(Id, held.Position, TouchPhase.Stationary, default, held.Seconds + seconds)
                    : null;
            }

            var (phase, position) = events[0];
            events.RemoveAt(0);
            return current = new(Id, position, phase, position - (current?.Position ?? position), seconds);
        }
    }
}
