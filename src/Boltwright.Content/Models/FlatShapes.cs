using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>Flat faces and ornaments, facing -z unless they lie on the ground.</summary>
internal static class FlatShapes
{
    /// <summary>A point on the unit circle in x and y, by turns clockwise from the top.</summary>
    public static Vector3 Around(float turns) => new(Outlines.Clockwise(turns), 0);

    /// <summary>A flat face with this outline, seen from -z.</summary>
    public static void Flat(this MeshBuilder mesh, Vector3 centre, Color color, params Vector2[] outline) =>
        mesh.Polygon(color, [.. outline.Select(point => centre + new Vector3(point, 0))]);

    public static void Disc(this MeshBuilder mesh, Vector3 centre, float radius, Color color, int sides = 12) =>
        mesh.Flat(centre, color, Outlines.Ellipse(new(radius), sides));

    public static void Rectangle(this MeshBuilder mesh, Vector3 centre, float width, float height, Color color) =>
        mesh.Sheet(centre, Vector3.UnitX * width, Vector3.UnitY * height, color);

    /// <summary>A disc that lies on its back.</summary>
    public static void Patch(this MeshBuilder mesh, Vector3 centre, float radius, Color color, int sides)
    {
        using (mesh.At(centre, new Vector3(90, mesh.Between(0, 360), 0)))
            mesh.Disc(default, radius, color, sides);
    }

    /// <param name="waist">The radius between two points, as a share of the full radius.</param>
    public static void Star(this MeshBuilder mesh, Vector3 centre, float radius, Color color, int points = 5, float waist = 0.48f)
    {
        for (var i = 0f; i < points; i++)
        {
            var (before, after) = (Around((i - 0.5f) / points) * radius * waist, Around((i + 0.5f) / points) * radius * waist);
            mesh.Polygon(color, centre, centre + before, centre + Around(i / points) * radius, centre + after);
        }
    }

    /// <summary>A face that shows from both sides, such as cloth.</summary>
    public static void Cloth(this MeshBuilder mesh, Color color, params Vector3[] corners)
    {
        mesh.Polygon(color, corners);
        mesh.Polygon(color, [.. Enumerable.Reverse(corners)]);
    }
}
