using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Desktop;

/// <summary>A direction to look in, told to the game as the attitude of a device held that way.</summary>
public sealed class Aim(Input input)
{
    /// <summary>With the tilt added this stays short of straight down, where yaw would lose its meaning.</summary>
    private const float SteepestPitch = 60;

    private static readonly Quaternion FromWorld = Quaternion.Inverse(Gyro.DeviceToWorld);
    private static readonly Quaternion ToDevice = Quaternion.Inverse(Gyro.RotFix);

    private float pitch;
    private float yaw;

    /// <summary>Turns by degrees to the right and up.</summary>
    public void Turn(Vector2 degrees) => Face(pitch - degrees.Y, yaw + degrees.X);

    public void Level() => Face(0, 0);

    private void Face(float newPitch, float newYaw)
    {
        (pitch, yaw) = (Math.Clamp(newPitch, -SteepestPitch, SteepestPitch), Maths.WrapAngle(newYaw));
        input.Attitude = FromWorld * Rotations.Euler(pitch + Gyro.TiltOffset, yaw, 0) * ToDevice;
    }
}
