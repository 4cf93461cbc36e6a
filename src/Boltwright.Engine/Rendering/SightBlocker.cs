namespace Boltwright.Engine;

/// <summary>
/// Promises that a rectangle around its object is walled off to anyone who looks along the object's forward axis, so that what
/// lies behind it need not be drawn.
/// </summary>
public sealed class SightBlocker(Vector2 size) : Component
{
    public Vector2 Size { get; } = size;
}
