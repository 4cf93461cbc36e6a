namespace Boltwright.Engine;

/// <summary>
/// Interpolation and rounding as the whole game does them: factors are clamped, halves go to the even neighbour.
/// </summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>
    /// Unlike <see cref="Math.Clamp(float, float, float)"/> this accepts crossed bounds; the lower one is tested first.
    /// </summary>
    public static float Clamp(float value, float lower, float upper) => value < lower ? lower : value > upper ? upper : value;

    public static float Lerp(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float factor) => from + (to - from) * Clamp01(factor);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float factor) => from + (to - from) * Clamp01(factor);

    /// <summary>Interpolates degrees the shorter way round the circle.</summary>
    public static float LerpAngle(float from, float to, float factor)
    {
        var turn = WrapAngle(to - from);
        return from + (turn > 180 ? turn - 360 : turn) * Clamp01(factor);
    }

    /// <summary>The same angle from 0 up to, but not including, 360 degrees.</summary>
    public static float WrapAngle(float degrees)
    {
        var wrapped = degrees - MathF.Floor(degrees / 360) * 360;
        return wrapped >= 360 ? 0 : wrapped;
    }

    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
