using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>The prize cube on its spindle, its three pictures, and the confetti that whirls round it.</summary>
internal static class ChanceCube
{
    private const int Faces = 4;
    private const float PixelsPerUnit = 5;

    /// <summary>Small enough for a whole face to show between the title and the plays once the camera has closed in.</summary>
    private const float Size = 1.3f;

    private static readonly Vector3 Place = Stage.RingCentre with { Z = -12.4f };
    private static readonly Mesh Sides = BuildSides();
    private static readonly Mesh Frame = BuildFrame();
    private static readonly Mesh[] ConfettiRings = [.. Enumerable.Range(0, 3).Select(BuildConfetti)];
    private static readonly Material Brass = new() { IsLit = true, Shine = 0.5f };
    private static readonly Material Paper = new() { IsDoubleSided = true };

    /// <summary>By chance type: a strip of the four faces, in the order of the yaw that turns each to the player.</summary>
    public static Texture[] Pictures { get; } = [.. ChancePlay.All.Select(Strip)];

    public static SceneObject Build()
    {
        var cube = new SceneObject("ChanceCube") { LocalPosition = Place, Layer = Layers.ChanceCube, Tag = SurfaceTags.Metal }
            .With(new MeshRenderer(Sides, new() { Texture = Pictures[0] }))
            .With(new BoxCollider { Size = new(Size) });
        new SceneObject("Frame", cube).Add(new MeshRenderer(Frame, Brass));
        cube.IsActive = false;
        return cube;
    }

    /// <summary>A child of the cube, so that it leaves the stage with it.</summary>
    public static SceneObject Confetti(SceneObject cube)
    {
        var confetti = new SceneObject("ChanceCubeParticles", cube) { IsActive = false };
        foreach (var ring in ConfettiRings)
            new SceneObject("Ring", confetti).Add(new MeshRenderer(ring, Paper));
        return confetti.With(new Whirl());
    }

    private static Texture Strip(ChancePlay play, int type) => Picture.Drawn(Faces * PrizeFace.Side, PrizeFace.Side, canvas =>
    {
        for (var face = 0; face < Faces; face++)
        {
            var prize = play.Prizes[face];
            canvas.At(face * PrizeFace.Side, 0, 1, 0, () => PrizeFace.Draw(canvas, type, prize));
        }
    }).ToTexture($"Chance{type}", PixelsPerUnit);

    private static Mesh BuildSides()
    {
        var mesh = new MeshBuilder { Variation = 0 };
        for (var face = 0; face < Faces; face++)
        {
            using (mesh.At(default, new Vector3(0, -ChancePlay.DegreesPerFace * face, 0)))
                mesh.Sheet(-Vector3.UnitZ * Size / 2, Vector3.UnitX * Size, Vector3.UnitY * Size, Color.White);
        }

        // A sheet's corners come lower left, lower right, upper left, upper right.
        var sheets = mesh.Build().Geometry;
        var onStrip = sheets.Positions.Select((_, i) => new Vector2((float)(i / 4 + i % 2) / Faces, 1 - i / 2 % 2));
        return new(sheets with { TextureCoordinates = [.. onStrip] });
    }

    private static Mesh BuildFrame()
    {
        const float half = Size / 2;
        const float stageFloor = -3.37f;
        var mesh = new MeshBuilder();
        foreach (var end in (float[])[-half, half])
        {
            mesh.BevelledBox(new(0, end, 0), new(Size + 0.08f, 0.1f, Size + 0.08f), 0.025f, Palette.Gold);
            foreach (var z in (float[])[-half, half])
                mesh.Cylinder(new(end, -half, z), new(end, half, z), 0.045f, Palette.Gold, sides: 6);
        }

        mesh.Lathe(default, Vector3.UnitY, Palette.Gold, 12,
            new(half, 0.24f), new(half + 0.13f, 0.06f), new(half + 0.24f, 0.13f), new(half + 0.38f, 0));
        mesh.Lathe(default, Vector3.UnitY, Palette.Gold, 12,
            new(-2.45f, 0.55f), new(-2.2f, 0.16f), new(-1.75f, 0.09f), new(-1.55f, 0.22f),
            new(-1.35f, 0.09f), new(-0.9f, 0.12f), new(-half, 0.35f));
        mesh.Lathe(default, Vector3.UnitY, Palette.Red, 16, new(stageFloor, 0.95f), new(-2.6f, 0.85f));
        mesh.Lathe(default, Vector3.UnitY, Palette.Cream, 16, new(-2.6f, 0.94f), new(-2.45f, 0.94f), new(-2.45f, 0));
        return mesh.Build();
    }

    private static Mesh BuildConfetti(int ring)
    {
        const int pieces = 14;
        var mesh = new MeshBuilder();
        for (var i = 0; i < pieces; i++)
        {
            var place = FlatShapes.Around((float)i / pieces) * (mesh.Between(1.3f, 1.75f) + 0.3f * ring);
            using (mesh.At(place, new Vector3(mesh.Between(-40, 40), mesh.Between(-40, 40), mesh.Between(0, 360))))
                mesh.Star(default, mesh.Between(0.06f, 0.13f), CountryPaints.Festive[(i + ring) % CountryPaints.Festive.Length]);
        }

        return mesh.Build();
    }

    /// <summary>Wheels each ring about the line of sight at a pace of its own, however the cube spins.</summary>
    private sealed class Whirl : Behaviour
    {
        protected override void OnLateFrame()
        {
            for (var ring = 0; ring < Owner.Children.Count; ring++)
            {
                var turn = (float)(Time.Now * (70 - 16 * ring) % 360);
                Owner.Children[ring].EulerAngles = new(14 * float.SinPi(turn / 90), 0, ring % 2 == 0 ? turn : -turn);
            }
        }
    }
}
