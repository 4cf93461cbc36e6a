using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>What stands on the range: the structures, and the looks, shadows and fragments of their blocks.</summary>
internal static class TargetModels
{
    // The corner shading leaves the middle of a flat wall at 0.39 and an inside corner at 0. These two lift them to 0.87 and
    // 0.58, and let edges and the hit flash come out brighter than the texture.
    private const float ShadeFloor = 0.44f;
    private const float Brightness = 1.33f;

    private static readonly float[] FragmentSizes = [0.42f, 0.36f, 0.32f, 0.3f, 0.26f, 0.24f, 0.2f, 0.18f];
    private static readonly Mesh Shadow = BuildShadow();
    private static readonly Mesh Fragment = new(TargetCube.Geometry, [.. TargetCube.Geometry.Normals.Select(FragmentShade)]);

    public static void Fill(Game game)
    {
        game.TargetMats = [.. TargetTextures.Kinds.Select(DamageStages)];
        game.PrizeMats = DamageStages(TargetTextures.Present);
        game.TargetPresent = game.PrizeMats.Materials[0];
        game.TargetSets = [.. Level.All.Select(level => Structure(level, game.TargetMats))];
        game.Fragments = Fragments();
        game.BlockShadow = new SceneObject("BlockShadow")
            .With(new MeshRenderer(Shadow, new() { Blending = Blending.Translucent }));
    }

    /// <summary>A level's structure as a match first shows it, for painting.</summary>
    public static SceneObject Portrait(Level level)
    {
        var portrait = new SceneObject(level.Name);
        var cells = level.Blocks.Select(block => block.Cell).ToHashSet();
        foreach (var (cell, type) in level.Blocks)
        {
            var shaded = new Mesh(TargetCube.Geometry, CornerShading.Of(Neighbours.Of(cell, cells.Contains)));
            new SceneObject("Target", portrait) { LocalPosition = cell.ToVector3() }
                .Add(new MeshRenderer(shaded, Look(TargetTextures.Kinds[(int)type][0])));
        }

        return portrait;
    }

    private static Material Look(Texture texture) =>
        new() { Texture = texture, Color = Color.Grey(Brightness), ShadeFloor = ShadeFloor };

    private static TargetMat DamageStages(IEnumerable<Texture> stages) => new([.. stages.Select(Look)]);

    /// <summary>Every block starts hidden: the shading shows those that are not enclosed.</summary>
    private static SceneObject Structure(Level level, IReadOnlyList<TargetMat> materials)
    {
        var structure = new SceneObject(level.Name);
        var cube = new Mesh(TargetCube.Geometry);
        foreach (var (cell, type) in level.Blocks)
        {
            var (position, tag) = (cell.ToVector3(), ImpactTag(type));
            new SceneObject("Target", structure) { LocalPosition = position, Layer = Layers.TargetBlock, Tag = tag }
                .With(new MeshRenderer(cube, materials[(int)type].Materials[0]) { IsEnabled = false })
                .With(new BoxCollider { IsEnabled = false })
                .Add(new Target(type));
        }

        return structure;
    }

    private static string ImpactTag(TargetType type) => type switch
    {
        TargetType.Diamond or TargetType.Obsidian => SurfaceTags.Glass,
        TargetType.Metal or TargetType.Gold or TargetType.GoldSolid => SurfaceTags.Metal,
        TargetType.Wood => SurfaceTags.Wood,
        TargetType.Dirt or TargetType.Grass or TargetType.Sand => SurfaceTags.Sand,
        TargetType.Water => SurfaceTags.Splat,
        TargetType.Wool => SurfaceTags.Body,
        _ => "",
    };

    private static SceneObject Fragments()
    {
        var fragments = new SceneObject("Fragments") { IsActive = false };
        foreach (var size in FragmentSizes)
        {
            new SceneObject("Fragment", fragments) { LocalScale = new(size) }
                .With(new MeshRenderer(Fragment, new()))
                .Add(new LooseBody());
        }

        return fragments;
    }

    private static Color FragmentShade(Vector3 normal) => Color.Grey(0.9f + Vector3.Dot(normal, new(0.08f, 0.18f, -0.1f)));

    /// <summary>Centred on the foot of a block's front face. The soft sides of two neighbours add up to an even band.</summary>
    private static Mesh BuildShadow()
    {
        var mesh = new MeshBuilder();
        mesh.SoftPatch(new(0, 0, 0.25f), new(0.3f, 1), softness: 0.7f, Palette.Ink with { A = 0.4f });
        return mesh.Build();
    }
}
