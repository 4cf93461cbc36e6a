namespace Boltwright.Engine;

/// <summary>Rotations in left-handed space. Euler angles are degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    /// <summary>A unit direction with less than this of horizontal length counts as vertical.</summary>
    private const float LeastLevelLength = 1e-4f;

    /// <summary>Unit directions whose dot product comes this close to -1 count as opposite.</summary>
    private const float OppositeWithin = 1e-6f;

    /// <summary>A positive x tips the forward direction down; a positive y turns it to the right.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.RadiansPerDegree, x * Maths.RadiansPerDegree, z * Maths.RadiansPerDegree);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>Euler angles from 0 to 360. Looking straight up or down, the whole turn is given as yaw.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var right = rotation.Apply(Vector3.UnitX);
        var up = rotation.Apply(Vector3.UnitY);
        var forward = rotation.Apply(Vector3.UnitZ);
        var level = new Vector2(forward.X, forward.Z).Length();
        var isVertical = level < LeastLevelLength;

        var pitch = MathF.Atan2(-forward.Y, level);
        var yaw = isVertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
        var roll = isVertical ? 0 : MathF.Atan2(right.Y, up.Y);
        return new(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));

        static float ToDegrees(float radians) => Maths.WrapAngle(radians / Maths.RadiansPerDegree);
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The rotation that looks along a direction with its top toward the world's up.</summary>
    public static Quaternion LookAlong(Vector3 direction)
    {
        var level = new Vector2(direction.X, direction.Z).Length();
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The shortest rotation that turns one unit vector onto another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var alignment = 1 + Vector3.Dot(from, to);
        if (alignment > OppositeWithin)
            return Quaternion.Normalize(new(Vector3.Cross(from, to), alignment));

        // Any axis at right angles will do for a half turn, as long as it is not found from a nearly parallel one.
        var axis = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return new(Vector3.Normalize(axis), 0);
    }

    /// <summary>The angle between two rotations, in degrees.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var difference = Quaternion.Conjugate(a) * b;
        var sine = new Vector3(difference.X, difference.Y, difference.Z).Length();
        return 2 * MathF.Atan2(sine, MathF.Abs(difference.W)) / Maths.RadiansPerDegree;
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float factor) =>
        Quaternion.Lerp(from, to, Maths.Clamp01(factor));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float factor) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(factor)));
}
