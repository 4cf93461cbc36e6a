using Boltwright.Engine;
using static Boltwright.Content.WorkshopPaints;

namespace Boltwright.Content;

/// <summary>The door in the left wall. It hangs from its far post, so that a positive turn swings it outward.</summary>
internal static class RangeDoor
{
    public const float HalfWidth = 1.25f;
    public const float Top = 4.9f;

    public static readonly Vector3 Hinge = new(WorkshopShell.Left - 0.12f, 0, HalfWidth);

    private const int Boards = 5;

    public static Mesh Draw()
    {
        const float width = 2 * HalfWidth, bottom = WorkshopShell.Floor;
        var mesh = new MeshBuilder { Detail = 0.7f };
        using var leaf = mesh.At(new(0, 0, -HalfWidth), new Vector3(0, -90, 0));
        for (var i = 0; i < Boards; i++)
        {
            var left = i * width / Boards - HalfWidth;
            mesh.Slab(new(left, bottom, -0.06f), new(left + width / Boards, Top, 0.06f),
                Palette.Orange.Shade(0.95f - i % 2 * 0.07f));
        }

        mesh.Detail = float.PositiveInfinity;
        foreach (var y in (ReadOnlySpan<float>)[bottom + 0.5f, 2.1f, Top - 0.4f])
        {
            mesh.Box(new(0, y, 0), new(width - 0.1f, 0.3f, 0.22f), Palette.Cream);
            mesh.Box(new(HalfWidth - 0.4f, y, 0), new(0.75f, 0.12f, 0.25f), Iron);
        }

        mesh.Beam(new(0.2f - HalfWidth, bottom + 0.6f, 0), new(HalfWidth - 0.2f, 2, 0), 0.2f, 0.26f, Palette.Cream);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using (mesh.At(default, new Vector3(0, yaw, 0)))
                Furniture.Target(mesh, new(0, 3.3f, -0.06f), 0.68f);
        }

        mesh.Ball(new(0.28f - HalfWidth, 2.1f, -0.24f), 0.14f, Palette.Gold, sides: 10);
        return mesh.Build(Scenery.Daylight with { ShadeReach = 0.25f });
    }
}
