using Boltwright.Engine;

namespace Boltwright.Desktop;

/// <summary>
/// The space that a rectangle hides from the eye: beyond the rectangle's plane, and within the four planes through its edges.
/// </summary>
/// <param name="Edges">One plane in each column, facing inward.</param>
internal readonly record struct Cover(Matrix4x4 Edges, Vector4 Face)
{
    /// <summary>All that lies behind a part of the screen, given in clip space.</summary>
    public static Cover Of(Rect area, in View view)
    {
        var clip = Matrix4x4.Transpose(view.ViewProjection);
        var edges = Matrix4x4.Create(
            clip.X - area.X * clip.W, (area.X + area.Width) * clip.W - clip.X,
            clip.Y - area.Y * clip.W, (area.Y + area.Height) * clip.W - clip.Y);
        return new(Matrix4x4.Transpose(edges), Vector4.UnitW);
    }

    /// <summary>None when the eye stands behind the blocker or looks away from it.</summary>
    public static Cover? Of(SightBlocker blocker, in View view)
    {
        var pose = blocker.Owner.LocalToWorld;
        if (!Matrix4x4.Invert(pose, out var toLocal) || Vector3.Dot(pose.Translation - view.Eye, view.Forward) < 0)
            return null;

        var (eye, half) = (Vector3.Transform(view.Eye, toLocal), blocker.Size / 2);
        if (eye.Z >= 0)
            return null;

        var edges = Matrix4x4.Create(
            new(-eye.Z, 0, half.X + eye.X, -eye.Z * half.X), new(eye.Z, 0, half.X - eye.X, -eye.Z * half.X),
            new(0, -eye.Z, half.Y + eye.Y, -eye.Z * half.Y), new(0, eye.Z, half.Y - eye.Y, -eye.Z * half.Y));
        return new Cover(Matrix4x4.Transpose(edges), Vector4.UnitZ).SeenFrom(toLocal);
    }

    /// <summary>The same space, for points that a matrix would first have to move into this one's frame.</summary>
    public Cover SeenFrom(in Matrix4x4 pose) => new(pose * Edges, Vector4.Transform(Face, Matrix4x4.Transpose(pose)));

    public bool Hides(Vector3 point) =>
        Vector4.GreaterThanAll(Vector4.Transform(point, Edges), Vector4.Zero) && Vector4.Dot(Face, new(point, 1)) > 0;

    public bool Hides(Vector3 a, Vector3 b, Vector3 c) => Hides(a) && Hides(b) && Hides(c);
}
