/*
 * Builds the booth as four scene objects: the curtained tent and its sunburst backdrop in one
 * mesh, the ring of lamps, the yard behind the player and a wall that blocks sight. The constants
 * are shared by the parts, and Front has the lower z because the camera looks along plus z.
 * Backdrop draws dim bulbs into the fixed mesh, and ChasingLamps lays bright ones just before
 * them, in LampGroups child objects. LampChase hides one child at a time, which uncovers the dim
 * bulbs behind it.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>
/// The fairground booth: curtains and a ring of lamps round the chance cube, and the backdrop for photographing a gun.
/// </summary>
internal static class Stage
{
    /// <summary>The middle of the ring of lamps, straight ahead of the camera.</summary>
    public static readonly Vector3 RingCentre = new(-4.75f, 3.87f, -11.3f);

    private const float RingRadius = 3.05f;
    /// <summary>
    /// Has to be a multiple of LampGroups, or the chase breaks step where the ring closes, and
    /// even, so that the alternating rim shades in Backdrop still alternate there. With 24 lamps
    /// and 3 groups, a group has 8 lamps.
    /// </summary>
    private const int LampCount = 24;
    private const int LampGroups = 3;
    private const int BulbSides = 20;
    private const float HalfWidth = 6.2f;
    private const float Floor = 1;
    private const float Eave = 8.7f;
    private const float Front = -13.2f;
    private const float Back = -11;

    private static readonly Color Velvet = Color.Hex(0xD93A52);
    private static readonly Material Glow = new();

    /// <summary>
    /// Static fields are set in the order they are written, so RingCentre has to stay above this
    /// one; read too early it would still be zero. The lamp hangs 3 units nearer the camera than
    /// the ring, at z -14.3.
    /// </summary>
    private static readonly BakedLight Limelight = Scenery.Daylight with
    {
        ShadeReach = 0.5f,
        Lamps = [(RingCentre - Vector3.UnitZ * 3, new(0.3f, 0.22f, 0.12f), 9)],
    };

    public static IEnumerable<SceneObject> Build() => [Booth(), ChasingLamps(), Surroundings(), BackWall()];

    private static SceneObject BackWall() =>
        new SceneObject("BackWall") { LocalPosition = new(RingCentre.X, Eave / 2, Back + 0.2f) }
            .With(new SightBlocker(new(2 * HalfWidth, Eave)));

    private static SceneObject Booth()
    {
        var booth = new Scenery("Stage");
        var mesh = booth.Mesh;
        using (booth.On(RingCentre.X, 0))
        {
            var (centre, size) = (new Vector3(0, Floor / 2, -13.4f), new Vector3(2 * HalfWidth + 0.8f, Floor, 5.2f));
            mesh.Planks(centre, size, CountryPaints.Timber, count: 9);
            booth.Collider(centre, size);
            Tent(booth);
            foreach (var side in (float[])[-1, 1])
            {
                Curtain(booth, side);
                Spotlight(mesh, new(side * 3.5f, Floor, -13.7f));
            }

            booth.Shadow(new(0, Eave / 2, (Front + Back) / 2), new(2 * HalfWidth, Eave, Back - Front));
        }

        // RingCentre is a full position, so this comes after the booth's own scope has closed.
        // Inside it the x offset would count twice, giving -9.5 instead of -4.75.
        using (mesh.At(RingCentre))
            Backdrop(booth);
        return booth.Build(Limelight);
    }

    private static void Tent(Scenery booth)
    {
        // An odd number, so that both outermost stripes are red. A stripe is 12.4 / 13, or about
        // 0.95, wide.
        const int stripes = 13;
        var mesh = booth.Mesh;
        var middle = (Front + Back) / 2;
        for (var i = 0; i < stripes; i++)
        {
            var width = 2 * HalfWidth / stripes;
            mesh.Sheet(new(width * (i + 0.5f) - HalfWidth, Eave / 2, Back + 0.3f), -Vector3.UnitX * width, Vector3.UnitY * Eave,
                i % 2 == 0 ? Palette.Red : Palette.Cream);
        }

        booth.Collider(new(0, Eave / 2, Back + 0.11f), new(2 * HalfWidth, Eave, 0.4f), SurfaceTags.Body);
        foreach (var side in (float[])[-1, 1])
        {
            booth.Solid(new(side * HalfWidth, Eave / 2, middle + 0.15f),
                new(0.2f, Eave, Back - Front + 0.3f), Palette.Red, SurfaceTags.Body);
            mesh.Cloth(Palette.Cream, new(side * HalfWidth, Eave, Front),
                new(side * HalfWidth, Eave + 1.8f, middle), new(side * HalfWidth, Eave, Back + 0.3f));
            for (var band = 0; band < 9; band++)
            {
                var foot = new Vector3(side * (HalfWidth - 0.2f), Floor + band * 0.9f, Front - 0.2f);
                mesh.Lathe(foot, Vector3.UnitY, band % 2 == 0 ? Palette.Cream : Palette.Teal, 10,
                    new(0, 0.36f), new(0.9f, 0.36f));
            }

            // Yaw is 0 for side -1 and 180 for side 1, so the same slope, drawn toward minus z,
            // serves first as the front half of the roof and then as the back half.
            using (mesh.At(new(0, 0, middle), new Vector3(0, 90 + 90 * side, 0)))
                mesh.Awning(2 * HalfWidth + 0.8f, new(0, Eave + 2, 0), new(0, Eave - 0.65f, -1.9f), Palette.Red, stripes);
        }

        mesh.Star(new(0, Eave + 2.9f, middle), 1.3f, Palette.Gold);
        using (mesh.At(new(0, Eave + 2.9f, middle), new Vector3(0, 180, 0)))
            mesh.Star(default, 1.3f, Palette.Gold);
    }

    /// <summary>Pleats that are gathered to the side by a golden cord.</summary>
    private static void Curtain(Scenery booth, float side)
    {
        const int pleats = 12;
        (float Height, float Width)[] outline =
            [(Floor, 1.55f), (2.4f, 1.35f), (3.3f, 0.95f), (4.1f, 1.45f), (5.2f, 2.1f), (6.8f, 2.75f), (Eave, 3.1f)];
        foreach (var (low, high) in outline.Zip(outline[1..]))
        {
            for (var i = 0; i < pleats; i++)
            {
                (Vector3, Color)[] corners = [Fold(low, i), Fold(high, i), Fold(high, i + 1), Fold(low, i + 1)];
                // Fold mirrors x for the right curtain, which turns the corners the other way
                // round. Reversing them there keeps both curtains facing the audience.
                booth.Mesh.Gradient(side < 0 ? corners : [.. Enumerable.Reverse(corners)]);
            }

            // The narrower end of the band sets the width, so the collider never reaches past the
            // cloth into the opening. Between heights 2.4 and 3.3 the cloth is 1.35 and 0.95 wide,
            // and the box is 0.95.
            var width = MathF.Min(low.Width, high.Width);
            booth.Collider(new(side * (HalfWidth - 0.3f - width / 2), (low.Height + high.Height) / 2, Front + 0.2f),
                new(width, high.Height - low.Height, 0.2f), SurfaceTags.Body);
        }

        booth.Mesh.Box(new(side * (HalfWidth - 0.78f), 3.3f, Front + 0.2f), new(1.1f, 0.22f, 0.4f), Palette.Gold);

        (Vector3, Color) Fold((float Height, float Width) level, int pleat) => (
            new(side * (HalfWidth - 0.3f - level.Width * pleat / pleats), level.Height, Front + (pleat % 2 == 0 ? 0.1f : 0.2f)),
            Velvet.Shade(pleat % 2 == 0 ? 1.15f : 0.72f));
    }

    private static void Spotlight(MeshBuilder mesh, Vector3 foot)
    {
        var head = foot + Vector3.UnitY * 0.62f;
        var aim = Vector3.Normalize(new(-foot.X, 2.6f, -0.9f));
        mesh.Cone(foot, foot + Vector3.UnitY * 0.14f, 0.36f, 0.28f, Palette.Panel, sides: 8);
        mesh.Cylinder(foot, head, 0.06f, CountryPaints.Stone, sides: 5);
        mesh.Cone(head - aim * 0.25f, head + aim * 0.35f, 0.18f, 0.33f, Palette.Panel);
        // Glows is a switch on the booth's one builder and stays set until cleared, so whatever is
        // drawn next would glow too if it were left on.
        mesh.Glows = true;
        mesh.Cylinder(head + aim * 0.35f, head + aim * 0.37f, 0.28f, Palette.Cream);
        mesh.Glows = false;
    }

    /// <summary>A starry wall with a sunburst on it, light in the middle so that a gun of any colour stands out.</summary>
    private static void Backdrop(Scenery booth)
    {
        var mesh = booth.Mesh;
        mesh.Sheet(new(0, 0.2f, 0.25f), Vector3.UnitX * 2 * HalfWidth, Vector3.UnitY * (Eave + 0.3f), Color.Hex(0x3B4A78));
        mesh.Lathe(default, -Vector3.UnitZ, Palette.Gold, 2 * LampCount,
            new(-0.25f, RingRadius + 0.3f), new(0.04f, RingRadius + 0.3f),
            new(0.04f, RingRadius - 0.3f), new(-0.25f, RingRadius - 0.3f));
        mesh.Glows = true;
        // The counter is a float because i / LampCount has to be a fraction of a turn; with an int
        // it would be 0 for all the lamps.
        for (var i = 0f; i < LampCount; i++)
        {
            var rim = i % 2 == 0 ? Palette.Teal.Shade(0.72f) : Palette.Teal.Shade(0.86f);
            var (middle, from, to) =
                (Vector3.UnitZ * 0.22f, FlatShapes.Around(i / LampCount), FlatShapes.Around((i + 1) / LampCount));
            mesh.Gradient((middle, Color.Hex(0xC9F5E6)), (middle + from * RingRadius, rim), (middle + to * RingRadius, rim));
            // The unlit bulb. It lies 0.01 behind the larger bright disc from ChasingLamps and is
            // seen only while that lamp's group is hidden.
            mesh.Disc(from * RingRadius - Vector3.UnitZ * 0.05f, 0.17f, Color.Hex(0xE8A23C), BulbSides);
            var star = FlatShapes.Around((i + 0.5f) / LampCount) * (i % 2 == 0 ? 3.95f : 4.7f) * new Vector3(1.05f, 0.92f, 1);
            mesh.Star(middle + star, mesh.Between(0.12f, 0.24f), Palette.Gold);
        }

        mesh.Glows = false;
    }

    private static SceneObject ChasingLamps()
    {
        var lamps = new SceneObject("Lamps") { LocalPosition = RingCentre };
        for (var group = 0; group < LampGroups; group++)
        {
            var mesh = new MeshBuilder { Variation = 0 };
            // Takes every third lamp from its own start: group 1 gets lamps 1, 4, 7 and so on up
            // to 22.
            for (var i = (float)group; i < LampCount; i += LampGroups)
            {
                var place = FlatShapes.Around(i / LampCount) * RingRadius - Vector3.UnitZ * 0.06f;
                mesh.Disc(place, 0.27f, Color.Hex(0xFFE9A0), BulbSides);
                mesh.Disc(place - Vector3.UnitZ * 0.02f, 0.18f, Color.Hex(0xFFFDF0), BulbSides);
            }

            // Children are attached in group order, and LampChase finds them by that index.
            new SceneObject("Lit", lamps).Add(new MeshRenderer(mesh.Build(), Glow));
        }

        return lamps.With(new LampChase());
    }

    /// <summary>What the player sees on turning away from the stage.</summary>
    private static SceneObject Surroundings()
    {
        var yard = new Scenery("Fairground");
        yard.Bunting(8, new(-14.5f, -14), new(-15, -29), new(-4.75f, -33), new(6, -29), new(5, -14));
        foreach (var (x, z) in new[] { (-13f, -16.5f), (3.4f, -16.5f) })
        {
            using var at = yard.On(x, z, 20);
            yard.Crate();
            foreach (var (i, color) in CountryPaints.Festive.Index())
            {
                // A step of 0.8 half turns is 144 degrees, so five balloons end up 72 degrees
                // apart and neighbours in height hang on different sides.
                var balloon = new Vector3(float.SinPi(i * 0.8f) * 0.9f, 4.6f + i * 0.45f, float.CosPi(i * 0.8f) * 0.7f);
                yard.Mesh.Beam(new(0, 1.6f, 0), balloon, 0.025f, 0.025f, Palette.Cream);
                yard.Mesh.Ball(balloon, 0.55f, color, sides: 10);
            }
        }

        (int X, int Z, Color Leaves)[] trees =
            [(-24, -36, CountryPaints.Blossom), (9, -41, CountryPaints.Leaf), (-8, -46, CountryPaints.Leaf)];
        foreach (var (x, z, leaves) in trees)
        {
            using (yard.On(x, z, x * z))
                yard.Tree(leaves);
        }

        return yard.Build();
    }

    /// <summary>Puts out one group of lamps after the other, so that the light runs round the ring.</summary>
    private sealed class LampChase : Behaviour
    {
        private const float StepsPerSecond = 4;

        protected override void OnFrame()
        {
            // Worked out from the clock and not counted up, so slow frames cannot put it out of
            // step. At 0.6 seconds, 2.4 is cut to 2 and group 2 is dark; a full round takes 0.75
            // seconds.
            var dark = (long)(Time.Now * StepsPerSecond) % LampGroups;
            for (var group = 0; group < LampGroups; group++)
                Owner.Children[group].IsActive = group != dark;
        }
    }
}
