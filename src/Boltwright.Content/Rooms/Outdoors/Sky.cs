/*
 * Draws the backdrop that surrounds the meadow: a dome of coloured strips with the sun on it, and
 * a ring of clouds inside. Dome and Clouds each fill a mesh of their own and share one material.
 * The sun is placed by the same direction that Scenery uses for its light and shadows, so the
 * three agree.
 */
using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>The dome of the sky, its sun and its blocky clouds.</summary>
internal static class Sky
{
    private const float Radius = 520;
    private const int Segments = 16;
    private const int CloudCount = 30;

    /// <summary>
    /// Does not ask for haze as Scenery.Paint does, since at this distance haze would cover most of
    /// the sky.
    /// </summary>
    private static readonly Material Clear = new();

    /// <summary>The sky's colour by degrees above the horizon.</summary>
    private static readonly (float Elevation, Color Color)[] Bands =
    [
        (-2, CountryPaints.Haze), (4, CountryPaints.Haze), (13, Color.Hex(0xA3D8F5)), (30, Color.Hex(0x62B4F0)),
        (55, Color.Hex(0x4599E6)), (90, Color.Hex(0x3D8BDD)),
    ];

    private static readonly BakedLight CloudLight = new()
    {
        Sky = Color.Grey(1),
        Ground = new(0.8f, 0.87f, 0.97f),
        Sun = new(0.16f, 0.1f, 0.01f),
        ShadeReach = 0,
    };

    public static IEnumerable<SceneObject> Build() => [Dome(), Clouds()];

    private static SceneObject Dome()
    {
        var mesh = new MeshBuilder { Variation = 0 };
        // Neighbouring rows make a strip, so the rows must stay in rising order. The lowest, at -2
        // degrees, ends about 18 below the middle, which leaves no gap above the plain.
        foreach (var (low, high) in Bands.Zip(Bands[1..]))
        {
            for (var i = 0; i < Segments; i++)
                mesh.Gradient(Corner(high, i + 1), Corner(low, i + 1), Corner(low, i), Corner(high, i));
        }

        using (mesh.At(default, Rotations.LookAlong(Scenery.Daylight.Sunward)))
        {
            mesh.Disc(new(0, 0, Radius * 0.9f), 44, Color.Hex(0x8CC6F0), sides: 16);
            // Nearer than the paler disc, 447 against 468, so it is drawn in front of it.
            mesh.Disc(new(0, 0, Radius * 0.86f), 27, Color.Hex(0xFFF6CF), sides: 16);
        }

        return new SceneObject("Sky").With(new MeshRenderer(mesh.Build(), Clear));

        static (Vector3, Color) Corner((float Elevation, Color Color) band, int segment) =>
            (Rotations.Euler(-band.Elevation, 360f * segment / Segments, 0).Apply(Vector3.UnitZ * Radius), band.Color);
    }

    private static SceneObject Clouds()
    {
        var mesh = new MeshBuilder { Variation = 0.008f };
        for (var i = 0; i < CloudCount; i++)
        {
            var (distance, height) = (i % 3) switch { 0 => (215, 105), 1 => (400, 95), _ => (320, 118) };
            // Clouds are 12 degrees apart and stray by up to 4.8, so neighbours keep at least 2.4
            // between their bearings. Only the place follows the bearing; the boxes all stay
            // parallel.
            var bearing = Rotations.Euler(0, (i + mesh.Between(-0.4f, 0.4f)) * 360 / CloudCount, 0);
            using var at =
                mesh.At(bearing.Apply(new(0, height + mesh.Between(-16, 16), distance)), scale: mesh.Between(0.7f, 1.25f));
            mesh.Box(default, new(44, 7, 20), Color.White, Sides.Top);
            // Rests on the box below, whose top is at 3.5, so the face between them is left out.
            mesh.Box(new(mesh.Between(-8, 8), 7.5f, -1), new(23, 8, 17), Color.White, Sides.Top | Sides.Bottom);
            mesh.Box(new(mesh.Between(-24, 24), -1, mesh.Between(-12, 12)), new(24, 6, 15), Color.White, Sides.Top);
        }

        return new SceneObject("Clouds").With(new MeshRenderer(mesh.Build(CloudLight), Clear));
    }
}
