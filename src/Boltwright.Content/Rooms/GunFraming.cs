using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>
/// Makes a pistol of seven blocks and a giant of hundreds both look right. In the hand a gun is sized to fill the lower right
/// of the view, below the crosshair and pointing at it; on the stage the weapon camera closes in on a small one.
/// </summary>
internal sealed class GunFraming(Game game, Guns guns) : Behaviour
{
    // In the weapon's own units.
    private const float LargestBlock = 0.9f;
    private const float AimDistance = 9;

    /// <summary>A short gun is held farther out to the side, where more of its flank shows.</summary>
    private const float ShortGunShift = 0.16f;

    /// <summary>A gun on the stage is magnified until it measures this much from corner to corner.</summary>
    private const float PortraitSize = 2.75f;

    /// <summary>The width, height and length that no held gun exceeds.</summary>
    private static readonly Vector3 Room = new(1.8f, 3, 4.2f);

    private SceneObject? framed;
    private float magnification = 1;

    protected override void OnLateFrame()
    {
        var gun = guns.Weapon ?? (game.GunHolder is { IsDestroyed: false } portrait ? portrait : null);
        if (gun != framed)
        {
            (framed, magnification) = (gun, 1);
            if (gun is not null && gun.Children.Any(static part => part.Children.Count > 0))
                Frame(gun);
        }

        var halfView = MathF.Tan(game.MainCamera.FieldOfView / 2 * Maths.RadiansPerDegree) / magnification;
        game.CameraGuns.FieldOfView = 2 * MathF.Atan(halfView) / Maths.RadiansPerDegree;
    }

    private void Frame(SceneObject gun)
    {
        var blocks = gun.Children.SelectMany(part => part.Children).ToArray();
        var edge = blocks[0].Scale / gun.Scale;
        var places = Array.ConvertAll(blocks, block => gun.DirectionToLocal(block.Position - gun.Position));
        var (low, high) = (places.Aggregate(Vector3.Min) - edge / 2, places.Aggregate(Vector3.Max) + edge / 2);
        if (gun == guns.Weapon)
            FitToHand(gun, high with { X = low.X }, high - low, edge.X);
        else
            magnification = MathF.Max(1, PortraitSize / ((high - low) * gun.Scale).Length());
    }

    /// <param name="nose">The upper left corner of the muzzle end, which goes to where the gun is held.</param>
    private void FitToHand(SceneObject weapon, Vector3 nose, Vector3 size, float blockEdge)
    {
        var fits = Room / size;
        var growth = MathF.Min(MathF.Min(LargestBlock / blockEdge, fits.X), MathF.Min(fits.Y, fits.Z));
        var place = guns.GunChildOffset + Vector3.UnitX * (Room.Z - size.Z * growth) * ShortGunShift;
        var aim = Rotations.LookAlong(Vector3.UnitZ * AimDistance - place);
        foreach (var part in weapon.Children)
        {
            part.LocalPosition = place + aim.Apply(part.LocalPosition - nose) * growth;
            part.LocalRotation = aim * part.LocalRotation;
            part.LocalScale *= growth;
        }
    }
}
