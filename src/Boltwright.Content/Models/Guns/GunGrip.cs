using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>
/// Sizes a newly equipped gun for the hand. A pistol of seven blocks and a giant of hundreds both come out filling the
/// lower right of the view, below the crosshair and pointing at it.
/// </summary>
internal static class GunGrip
{
    /// <summary>The edge of a block and the width, height and length that no gun exceeds, in the weapon's own units.</summary>
    private const float LargestBlock = 0.9f;

    private const float AimDistance = 9;

    /// <summary>A short gun is held farther out to the side, where more of its flank shows.</summary>
    private const float ShortGunShift = 0.28f;

    private static readonly Vector3 Room = new(1.8f, 3, 4.2f);

    /// <param name="corner">Where the upper left corner of the muzzle end goes.</param>
    public static void Fit(SceneObject weapon, Vector3 corner)
    {
        var blocks = weapon.Children.SelectMany(part => part.Children).ToArray();
        if (blocks.Length == 0)
            return;

        var edge = blocks[0].Scale.X / weapon.Scale.X;
        var places = blocks.Select(block => weapon.DirectionToLocal(block.Position - weapon.Position)).ToArray();
        var (low, high) =
            (places.Aggregate(Vector3.Min) - new Vector3(edge / 2), places.Aggregate(Vector3.Max) + new Vector3(edge / 2));
        var fits = Room / (high - low);
        var growth = MathF.Min(LargestBlock / edge, MathF.Min(fits.X, MathF.Min(fits.Y, fits.Z)));
        corner.X += (Room.Z - (high.Z - low.Z) * growth) * ShortGunShift;
        var aim = Rotations.LookAlong(Vector3.UnitZ * AimDistance - corner);
        foreach (var part in weapon.Children)
        {
            part.LocalPosition = corner + aim.Apply(part.LocalPosition - high with { X = low.X }) * growth;
            part.LocalRotation = aim * part.LocalRotation;
            part.LocalScale *= growth;
        }
    }
}
