/*
 * Assembles the scenery in front of the workshop door as a single scene object. Build opens a pose
 * on one shared Scenery for each prop, and the private methods draw around that pose's origin with
 * heights counted from the grass. The workshop's colliders go in first, while no pose is open.
 */
using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>What the workshop's door opens on: a mat, flower boxes along the path, and a signpost to the range.</summary>
internal static class Dooryard
{
    public static IEnumerable<SceneObject> Build()
    {
        var yard = new Scenery("Dooryard");
        WorkshopOutside.AddColliders(yard);
        using (yard.On(-3.7f, 0))
            Mat(yard.Mesh);
        foreach (var (x, z, yaw) in new[] { (-6.2f, -2.1f, -8f), (-7.4f, 1.5f, -8f) })
        {
            using (yard.On(x, z, yaw))
                FlowerBox(yard);
        }

        using (yard.On(-11, 0.9f, -80))
            Signpost(yard);
        return [yard.Build()];
    }

    private static void Mat(MeshBuilder mesh)
    {
        // Seven stripes, 0.34 deep and 0.34 apart, meet without gaps. An odd negative stripe
        // leaves the remainder -1, which is still not 0, so the colours keep alternating across
        // the middle.
        for (var stripe = -3; stripe <= 3; stripe++)
            mesh.Sheet(new(0, 0.03f, stripe * 0.34f), Vector3.UnitX * 1.3f, Vector3.UnitZ * 0.34f,
                stripe % 2 == 0 ? Palette.Red : Palette.Cream);
    }

    private static void FlowerBox(Scenery yard)
    {
        const int flowers = 10;
        var mesh = yard.Mesh;
        var (centre, size) = (new Vector3(0, 0.25f, 0), new Vector3(3.2f, 0.5f, 1.1f));
        yard.Solid(centre, size, CountryPaints.Timber, hidden: Sides.Bottom);
        yard.Shadow(centre, size);
        mesh.Box(new(0, 0.56f, 0), new(size.X - 0.24f, 0.12f, size.Z - 0.24f), CountryPaints.Needles, Sides.Bottom);
        for (var i = 0; i < flowers; i++)
        {
            // Multiplying by size turns fractions of the box into a place: x runs from -1.296 to
            // 1.296, z alternates between two rows, and y is 0.45, so that stems start below the
            // top of the bed at 0.62.
            var spot = new Vector3((i + 0.5f) / flowers - 0.5f, 1, i % 2 * 0.5f - 0.25f) * size * 0.9f;
            using (mesh.At(spot, new Vector3(0, mesh.Between(0, 90), 0), mesh.Between(1, 1.3f)))
                mesh.Flower(i % 3 == 0 ? CountryPaints.Blossom : CountryPaints.Festive[i % 2]);
        }
    }

    private static void Signpost(Scenery yard)
    {
        var mesh = yard.Mesh;
        yard.Solid(new(0, 1.3f, 0.18f), new(0.24f, 2.6f, 0.24f), CountryPaints.Bark);
        yard.Shadow(new(0, 1.3f, 0.18f), new(0.24f, 2.6f, 0.24f));
        mesh.Prism(new(0, 2, 0), 0.14f, 0, Palette.Teal,
            new(-1.3f, 0), new(-0.8f, 0.48f), new(0.9f, 0.48f), new(0.9f, -0.48f), new(-0.8f, -0.48f));
        Furniture.Target(mesh, new(0, 2, -0.08f), 0.4f);
    }
}
