namespace Boltwright.Desktop;

/// <summary>What drawing needs to know about a local-to-world matrix.</summary>
internal static class Poses
{
    /// <summary>A mirrored mesh shows its triangles' corners in the opposite order.</summary>
    public static bool IsMirrored(this in Matrix4x4 pose) =>
        Vector3.Dot(Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3()), pose.Z.AsVector3()) < 0;

    /// <summary>Keeps normals upright on their surfaces under uneven scale, but not at unit length.</summary>
    public static Matrix4x4 ForNormals(this in Matrix4x4 pose)
    {
        var (x, y, z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        var sign = pose.IsMirrored() ? -1 : 1;
        return Matrix4x4.Create(Row(y, z), Row(z, x), Row(x, y), Vector4.UnitW);

        Vector4 Row(Vector3 a, Vector3 b) => new(Vector3.Cross(a, b) * sign, 0);
    }
}
