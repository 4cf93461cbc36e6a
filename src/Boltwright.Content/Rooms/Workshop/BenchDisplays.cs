using Boltwright.Engine;
using static Boltwright.Content.WorkshopPaints;

namespace Boltwright.Content;

/// <summary>
/// What takes the middle of the bench while no mat lies there: the gun of the day and the cat, or the stand for an opponent's.
/// </summary>
internal static class BenchDisplays
{
    /// <summary>Where an opponent's gun turns before a match.</summary>
    public static readonly Vector3 Showcase = new(4, 3.44f, 4.2f);

    public static Mesh GunOfTheDay()
    {
        var (mesh, mat) = (new MeshBuilder(), BuildGrid.All[2]);
        using (mesh.At(BuildGrid.Centre + new Vector3(0, -0.1f, -0.1f), scale: 0.2f))
            mesh.Append(mat.Mat, Color.White);

        using (mesh.At(new(6.3f, Workbench.Top, 3.95f), new Vector3(0, 24, 0), scale: 0.85f))
            Toys.SleepingCat(mesh);

        using var stand = mesh.At(BuildGrid.Centre + new Vector3(0, 0, -0.1f), new Vector3(0, -14, 0));
        mesh.BevelledBox(new(0.1f, 0.05f, 0), new(1.5f, 0.1f, 0.55f), 0.03f, Walnut);
        mesh.Cylinder(new(-0.3f, 0, 0), new(-0.3f, 0.6f, 0), 0.035f, Tin, sides: 6);
        SampleGun.Blaster.AddTo(mesh, new(0, 0.55f, 0), default, 0.3f);
        return mesh.Build(new() { Sunward = Vector3.Normalize(new(0.5f, 0.65f, -0.55f)), ShadeReach = 0.2f });
    }

    /// <summary>
    /// A turntable before a sunburst blind, which hides the pegboard's clutter behind the gun and its owner's name.
    /// </summary>
    public static Mesh ShowcaseStand()
    {
        const int rays = 20;
        var mesh = new MeshBuilder { Variation = 0 };
        var foot = Showcase with { Y = Workbench.Top };
        mesh.Lathe(foot, Vector3.UnitY, Iron, 12, new(0, 0.5f), new(0.1f, 0.5f), new(0.25f, 0.14f), new(1, 0.14f));
        mesh.Lathe(foot, Vector3.UnitY, Palette.Orange, 24,
            new(1, 0), new(1, 0.6f), new(1.14f, 0.7f), new(1.2f, 0.7f), new(1.2f, 0.6f));
        mesh.Lathe(foot, Vector3.UnitY, Palette.Cream.Shade(0.85f), 24, new(1.2f, 0.6f), new(1.2f, 0.42f));
        mesh.Lathe(foot, Vector3.UnitY, Palette.Red.Shade(0.9f), 24, new(1.2f, 0.42f), new(1.2f, 0));

        Vector3 centre = new(Showcase.X, 3.45f, 5.3f);
        Vector2 half = new(1.9f, 1.4f);
        mesh.Cylinder(centre + new Vector3(-half.X - 0.1f, half.Y, 0),
            centre + new Vector3(half.X + 0.1f, half.Y, 0), 0.09f, Walnut);
        mesh.Cylinder(centre + new Vector3(-half.X - 0.1f, -half.Y, 0),
            centre + new Vector3(half.X + 0.1f, -half.Y, 0), 0.06f, Walnut);
        mesh.Glows = true;
        for (var i = 0; i < rays; i++)
        {
            var (inner, outer) = (Color.Hex(i % 2 == 0 ? 0x62DCCB : 0x45C6B8), Color.Hex(i % 2 == 0 ? 0x1F7F8C : 0x186B7D));
            mesh.Gradient((centre, inner), (Rim(i), outer), (Rim(i + 1), outer));
        }

        return mesh.Build(new() { ShadeReach = 0 });

        // Starting on a diagonal puts a ray's edge into each corner.
        Vector3 Rim(int ray)
        {
            var direction = Outlines.Clockwise(0.125f + (float)ray / rays);
            return centre + new Vector3(half * direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)), 0);
        }
    }
}
