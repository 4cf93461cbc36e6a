namespace Boltwright.Engine;

/// <summary>The root of an interface laid out by anchored rectangles, whose controls take the pointer by themselves.</summary>
public sealed class Canvas : Component
{
    public const int DesignWidth = 960;
    public const int DesignHeight = 640;

    /// <summary>The design size. The canvas is scaled until this just fits the screen.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(DesignWidth, DesignHeight);

    /// <summary>On the same scale as an element's z: greater is in front.</summary>
    public float Depth { get; init; }

    /// <summary>While this canvas is live at the root of the world, the game sees no touches.</summary>
    public bool IsModal { get; init; }
}

/// <summary>
/// An object's rectangle on a canvas: the box between two anchors in its parent, grown by a size and moved by an offset. An
/// object without one fills its parent.
/// </summary>
public sealed class CanvasRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>Fills its parent, grown by a size and moved by an offset.</summary>
    public static CanvasRect Stretched(Vector2 growth = default, Vector2 offset = default) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = growth, Offset = offset };
}

/// <summary>Fades everything below its object, and decides whether the pointer meets it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool BlocksPointer { get; set; } = true;
}
