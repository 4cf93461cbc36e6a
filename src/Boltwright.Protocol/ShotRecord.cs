namespace Boltwright.Protocol;

/// <summary>One recorded shot, "dt,x,y,z": the seconds since the shot before it, and its end point as it was written.</summary>
public readonly record struct ShotRecord(float Interval, string Aim)
{
    public static string Write(float interval, Vector3 endPoint) => string.Join(
        ',',
        MatchActionText.Interval(interval),
        MatchActionText.RoundToTenths(endPoint.X),
        MatchActionText.RoundToTenths(endPoint.Y),
        MatchActionText.RoundToTenths(endPoint.Z));

    /// <summary>Only the interval must be a number here; <see cref="AimPoint"/> judges the end point when it is fired.</summary>
    public static bool TryParse(string text, out ShotRecord shot)
    {
        if (text.Split(',') is [var seconds, var x, var y, var z, ..] && Invariant.TryParse(seconds, out float interval))
        {
            shot = new ShotRecord(interval, $"{x},{y},{z}");
            return true;
        }

        shot = default;
        return false;
    }
}
