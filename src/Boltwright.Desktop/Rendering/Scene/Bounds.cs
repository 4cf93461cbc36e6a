using System.Runtime.CompilerServices;
using Boltwright.Engine;

namespace Boltwright.Desktop;

/// <summary>A box along the axes that holds the whole of something.</summary>
/// <param name="Reach">From the centre to the highest corner.</param>
internal readonly record struct Bounds(Vector3 Centre, Vector3 Reach)
{
    private static readonly ConditionalWeakTable<Geometry, StrongBox<Bounds>> Known = [];

    public static Bounds Of(Geometry geometry, in Matrix4x4 pose)
    {
        var (centre, reach) = Known.GetValue(geometry, static each => new(Around(each.Positions))).Value;
        var spread = Vector4.Abs(pose.X) * reach.X + Vector4.Abs(pose.Y) * reach.Y + Vector4.Abs(pose.Z) * reach.Z;
        return new(Vector3.Transform(centre, pose), spread.AsVector3());
    }

    /// <summary>The greatest value that any point of the box has along a direction.</summary>
    public float FarthestAlong(Vector3 direction) => Vector3.Dot(Centre, direction) + Vector3.Dot(Reach, Vector3.Abs(direction));

    public static Bounds Around(Vector3[] points)
    {
        if (points.Length == 0)
            return default;
        var (low, high) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        return new((low + high) / 2, (high - low) / 2);
    }
}
