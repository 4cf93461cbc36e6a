using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>
/// The four growth stages: a seedling, a sprout, a stalk in bud, and a sunflower with a gold coin for a heart. A plant's
/// collider is centred on the soil, so each stage is half as tall as its collider. The farm shrinks them to about a seventh.
/// </summary>
internal static class Plants
{
    /// <summary>Low enough to see the plot behind. It keeps its width as the plant grows.</summary>
    private static readonly Vector3 SeedlingCollider = new(10, 6.5f, 8);

    private static readonly Material Living = new() { IsLit = true, Shine = 0.35f };
    private static readonly Mesh[] Stages = [Seedling(), Sprout(), Bud(), Ripe()];
    private static readonly Mesh Mound = BuildMound();

    public static SceneObject[] Models() => [.. Stages.Select(Model)];

    private static SceneObject Model(Mesh stage)
    {
        var plant = new SceneObject("Plant") { Layer = Layers.GrowingPlant, Tag = SurfaceTags.Splat }
            .With(new MeshRenderer(stage, Living))
            .With(new BoxCollider { Size = SeedlingCollider });
        new SceneObject("Mound", plant).Add(new MeshRenderer(Mound, Living));
        return plant;
    }

    private static Mesh Seedling() => Stalk(height: 3, leafPairs: 1, leafLength: 4.8f).Build();

    private static Mesh Sprout() => Stalk(height: 7.5f, leafPairs: 2, leafLength: 5).Build();

    private static Mesh Bud()
    {
        var mesh = Stalk(height: 11, leafPairs: 3, leafLength: 5);
        mesh.Lathe(new(0, 10.5f, 0), Vector3.UnitY, Palette.Green, 6, new(0, 0.4f), new(1.2f, 1.9f), new(2.6f, 2), new(2.2f, 0));
        mesh.Lathe(new(0, 12.6f, 0), Vector3.UnitY, Palette.Gold, 6, new(0, 1.7f), new(1.3f, 1.4f), new(2.6f, 0));
        return mesh.Build();
    }

    /// <summary>Half the plants stand turned about, so the head has two faces.</summary>
    private static Mesh Ripe()
    {
        const int petals = 12;
        var mesh = Stalk(height: 15, leafPairs: 3, leafLength: 6);
        mesh.Box(new(0, 16.5f, 0), new(0.9f, 3, 0.3f), CountryPaints.Leaf);
        foreach (var yaw in (float[])[0, 180])
        {
            using var face = mesh.At(new(0, 21, 0), new Vector3(0, yaw, 0));
            for (var i = 0; i < petals; i++)
            {
                using (mesh.At(new(0, 0, -0.2f - 0.1f * (i % 2)), new Vector3(0, 0, 360f * i / petals)))
                    mesh.Polygon(i % 2 == 0 ? Palette.Orange : Color.Hex(0xFFE27A),
                        new(0, 2, 0), new(-1.25f, 4.3f, 0), new(0, 6, 0), new(1.25f, 4.3f, 0));
            }

            mesh.Lathe(default, -Vector3.UnitZ, Color.Hex(0xE09A1E), 14,
                new(0, 3.7f), new(1, 3.5f), new(1, 2.8f), new(0.7f, 2.7f));
            mesh.Disc(new(0, 0, -0.7f), 2.8f, Palette.Gold.Shade(1.15f), sides: 14);
            mesh.Star(new(0, 0, -0.8f), 1.9f, Palette.Cream.Shade(1.1f));
        }

        return mesh.Build();
    }

    private static MeshBuilder Stalk(float height, int leafPairs, float leafLength)
    {
        var mesh = new MeshBuilder();
        mesh.Cone(default, new(0, height, 0), 0.7f, 0.45f, CountryPaints.Leaf, sides: 5);
        for (var leaf = 0; leaf < 2 * leafPairs; leaf++)
        {
            var pair = leaf / 2;
            var joint = new Vector3(0, height * (pair + 1) / leafPairs - 0.5f - (leafPairs - 1) * 0.7f, 0);
            using var at = mesh.At(joint, new Vector3(0, 180 * leaf + 25 * (pair - 1), 32), leafLength * (1 - 0.12f * pair));
            foreach (var side in (float[])[-1, 1])
                mesh.Cloth(Palette.Green.Shade(1 + 0.08f * side), default, new(0.5f, side * 0.24f, -0.14f), new(1, 0, 0));
        }

        return mesh;
    }

    private static Mesh BuildMound()
    {
        var mesh = new MeshBuilder();
        mesh.Lathe(default, Vector3.UnitY, CountryPaints.Soil.Shade(0.8f), 7, new(-1, 4), new(0.6f, 2), new(0.8f, 0));
        return mesh.Build();
    }
}
