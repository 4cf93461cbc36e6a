/*
 * Tells whether a box may be visible in a projection, so that callers can skip what is surely
 * outside.
 */
using System.Runtime.CompilerServices;

namespace Boltwright.Desktop;

/// <summary>The six planes around all that a projection shows, facing inward.</summary>
internal readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 toClipSpace)
    {
        // A point is inside when -w <= x <= w, and likewise for y and z, which gives the planes w
        // + x and w - x. They are not normalized, as only the sign counts.
        var columns = Matrix4x4.Transpose(toClipSpace);
        for (var axis = 0; axis < 3; axis++)
            (planes[axis * 2], planes[axis * 2 + 1]) = (columns.W + columns[axis], columns.W - columns[axis]);
    }

    public bool Touches(in Bounds bounds)
    {
        foreach (var plane in planes)
        {
            // If even the farthest point along the inward normal is outside, the whole box is. A
            // box near a corner may still pass unseen.
            if (bounds.FarthestAlong(plane.AsVector3()) + plane.W < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
