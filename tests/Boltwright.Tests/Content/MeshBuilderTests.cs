/*
 * Checks the mesh builder by measuring what it makes: the volume and facing of solids, the light
 * baked into vertex colours, and the pixels of a painted model. Solids pairs each shape with its
 * volume worked out by hand, and the theory draws each one under a moved, turned and doubled pose.
 * The other two tests build small scenes whose vertices or pixels can be looked up at known
 * places.
 */
using Boltwright.Content;
using Boltwright.Engine;

namespace Boltwright.Tests;

public class MeshBuilderTests
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// Volumes are for scale 1. The beam is 5 long, from 3 and 4, so 5 * 1 * 2 = 10; the prism's
    /// triangle has area 1 and depth 3; the cone is a third of 3π. With 48 sides a circle loses
    /// only about 0.3% of its area, well within the tolerance.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3), Red), 6),
        ["bevelled box"] = (mesh => mesh.BevelledBox(Vector3.One, new(1, 2, 3), 0.05f, Red), 6),
        ["beam"] = (mesh => mesh.Beam(default, new(0, 3, 4), 1, 2, Red), 10),
        ["prism"] = (mesh => mesh.Prism(Vector3.One, 3, 0, Red, new(0, 0), new(1, 2), new(1, 0)), 3),
        ["cylinder"] = (mesh => mesh.Cylinder(default, Vector3.UnitY * 2, 1, Red, sides: 48), 2 * MathF.PI),
        ["cone"] = (mesh => mesh.Cone(default, Vector3.UnitX * -3, 1, 0, Red, sides: 48), MathF.PI),
        ["ball"] = (mesh => mesh.Ball(Vector3.One, 1, Red, sides: 48), 4 * MathF.PI / 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward_at_any_pose(string name)
    {
        var builder = new MeshBuilder { Detail = 0.7f };
        using (builder.At(new(3, -2, 5), new Vector3(20, 50, 70), scale: 2))
            Solids[name].Draw(builder);

        var (positions, normals, _, triangles) = builder.Build().Geometry;
        var volume = 0f;
        foreach (var corners in triangles.Chunk(3))
        {
            // The cross product points to the side given by the winding and is twice the
            // triangle's area long. It must agree with the stored normals; the small negative
            // limit allows for rounding.
            var front =
                Vector3.Cross(positions[corners[1]] - positions[corners[0]], positions[corners[2]] - positions[corners[0]]);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(front, normals[corner]) > -1e-5f));
            // Adds the signed volume of the tetrahedron between the triangle and the origin. Parts
            // outside the solid cancel only if the surface is closed, and a solid facing inward
            // would come out negative.
            volume += Vector3.Dot(positions[corners[0]], front) / 6;
        }

        // Scale 2 multiplies a volume by 2 * 2 * 2 = 8. Dividing makes the tolerance 2% for each
        // solid, whatever its size.
        Assert.Equal(1, volume / (8 * Solids[name].Volume), tolerance: 0.02);
    }

    [Fact]
    public void Baked_light_darkens_the_ground_beside_a_box_but_not_far_from_it()
    {
        var builder = new MeshBuilder { Detail = 0.25f, Variation = 0 };
        builder.Sheet(default, Vector3.UnitX * 8, Vector3.UnitZ * 8, Color.White);
        builder.Box(new(0, 0.5f, 0), Vector3.One, Color.White);
        var light = new BakedLight();
        var mesh = builder.Build(light);

        Assert.Equal(light.At(default, Vector3.UnitY).G, BrightnessAt(3), tolerance: 0.001);
        Assert.True(BrightnessAt(0.5f) < BrightnessAt(0.75f) && BrightnessAt(0.75f) < BrightnessAt(3));

        // Needs a vertex at exactly this point, as IndexOf gives -1 otherwise and the look-up
        // throws. It returns the first match, so the ground is drawn before the box, whose own
        // foot is at x = 0.5.
        float BrightnessAt(float x) => mesh.Colors[Array.IndexOf(mesh.Geometry.Positions, new Vector3(x, 0, 0))].G;
    }

    [Fact]
    public void A_picture_shows_the_nearer_surface_the_right_way_up_on_a_clear_ground()
    {
        const int size = 20;
        var builder = new MeshBuilder { Variation = 0 };
        builder.Box(new(-0.5f, 0.5f, -2), Vector3.One, Red);
        builder.Box(default, new(2), new Color(0, 0, 1));
        var model = new SceneObject("Model").With(new MeshRenderer(builder.Build(), new()));

        var pixels = new ModelPicture(View: default) { Margin = 0.1f }.Paint(model, size, size).Chunk(4).ToArray();

        // Rows count from the top. The red box covers only the upper left quarter of the blue one
        // and lies at lower z, nearer to the viewer, so the other two samples are blue.
        Assert.Equal([255, 0, 0, 255], pixels[5 * size + 5]);
        Assert.Equal([0, 0, 255, 255], pixels[15 * size + 5]);
        Assert.Equal([0, 0, 255, 255], pixels[5 * size + 15]);
        Assert.Equal(0, pixels[0][3]);
    }
}
