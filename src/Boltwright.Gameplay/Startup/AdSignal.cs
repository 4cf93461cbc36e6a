namespace Boltwright.Gameplay;

/// <summary>Carries an event from the ad service's thread to the frame loop. Raised twice unread, it is read once.</summary>
internal sealed class AdSignal
{
    private bool isRaised;

    public void Raise() => Volatile.Write(ref isRaised, true);

    public bool Take() => Interlocked.Exchange(ref isRaised, false);
}
