/*
 * Draws small scenes into a hidden 64 by 64 window and checks single pixels of the captured
 * picture. The constructor sets up a world, a window, a renderer and one camera for each test; a
 * test then adds objects, often through Square, and AssertPixels captures the current state and
 * compares colours. The world is never stepped here, so a picture depends only on how the objects
 * stand at the capture. With a field of view of 90 degrees, a point at x and depth z lands on
 * pixel 32 + 32 * x / z, and heights work alike from the bottom edge.
 */
using Boltwright.Desktop;
using Boltwright.Engine;

namespace Boltwright.Tests;

/// <summary>SDL serves one thread at a time, so tests that open a window in this process run alone.</summary>
[CollectionDefinition(nameof(OpensWindow), DisableParallelization = true)]
public sealed class OpensWindow;

[Collection(nameof(OpensWindow))]
public sealed class RendererTests : IDisposable
{
    private const int Side = 64;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly BareWorld bare = new(Side, Side);
    private readonly GlWindow window = new(Side, Side, isVisible: false);
    private readonly Renderer renderer;

    public RendererTests()
    {
        renderer = new(window, World);
        World.Create("Camera").Add(new Camera { FieldOfView = 90, Background = Blue, Layers = LayerMask.Of(0) });
    }

    private World World => bare.World;

    public void Dispose()
    {
        // The renderer goes first, while the window it was built on still exists, and the world it
        // draws goes last.
        renderer.Dispose();
        window.Dispose();
        bare.Dispose();
    }

    /// <summary>Small meshes are gathered and large ones keep a buffer; both must come out the same.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    public void Space_is_left_handed_backs_are_not_drawn_and_new_colours_show(int copies)
    {
        // The square at x = 2 and depth 4 spans pixels 40 to 56, so 48 is its middle. A half turn
        // shows a square's back, which leaves the blue background unless the material is
        // double-sided. The negative scale also flips the winding on the screen, yet that square
        // must not be taken for a back.
        var right = Square(new(2, 2, 4), new(), copies);
        Square(new(-2, 2, 4), new(), copies).EulerAngles = new(0, 180, 0);
        Square(new(-2, -2, 4), new() { IsDoubleSided = true }, copies).EulerAngles = new(0, 180, 0);
        Square(new(2, -2, 4), new(), copies).LocalScale = new(-1, 1, 1);
        AssertPixels((48, 48, Color.White), (16, 48, Blue), (16, 16, Color.White), (48, 16, Color.White));

        // The mesh has been drawn by now, so this fails if the renderer goes on using the colours
        // it took for the first capture.
        right.Renderer!.Mesh.Colors = [.. right.Renderer.Mesh.Colors.Select(_ => Red)];
        AssertPixels((48, 48, Red));
    }

    [Fact]
    public void Glass_blends_from_back_to_front_and_a_later_camera_draws_over_all()
    {
        // The nearer glass is created first, so drawing in creation order would give another mix.
        // Half green over black is (0, 0.5, 0), and half red over that is (0.5, 0.25, 0). The
        // black square has no blending, so it is opaque in spite of its alpha of 0 and hides the
        // additive one behind it.
        Square(new(0, 0, 2), new() { Color = Red with { A = 0.5f }, Blending = Blending.Translucent });
        Square(new(0, 0, 3), new() { Color = Green with { A = 0.5f }, Blending = Blending.Translucent });
        Square(new(0, 0, 4), new() { Color = Color.Black with { A = 0 } });
        Square(new(0, 0, 5), new() { Blending = Blending.Additive });
        AssertPixels((32, 32, new(0.5f, 0.25f, 0)));

        World.Create("Weapon camera").Add(new Camera { Order = 1, Layers = LayerMask.Of(9) });
        // At depth 9 this lies behind the earlier squares, yet it must cover them because its
        // camera draws later. Pixel (2, 2) shows that the second camera leaves the first one's
        // picture in place where it draws nothing.
        Square(new(0, 0, 9), new() { Color = Green }).Layer = 9;
        AssertPixels((32, 32, Green), (2, 2, Blue));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    public void A_blocker_drops_only_what_lies_wholly_behind_it(int copies)
    {
        // The blocker spans x from 0 to 4 at depth 4, which is the right half of the picture. The
        // first square is wholly behind it and is dropped. The second covers pixels 28 to 36 and
        // sticks out on the left, so it is drawn whole, even at 34. The third stands in front of
        // the blocker.
        World.Add(new("Wall") { LocalPosition = new(2, 0, 4) }).Add(new SightBlocker(new(4, 8)));
        Square(new(4, 4, 8), new(), copies);
        Square(new(0, 0, 8), new(), copies);
        Square(new(1.5f, -1.5f, 3), new(), copies);

        AssertPixels((48, 48, Blue), (34, 32, Color.White), (48, 16, Color.White));
    }

    [Fact]
    public void A_large_panel_hides_nothing_that_shows_around_it_or_through_it()
    {
        Square(new(0, 0, 4), new() { Color = Red });
        // Spans pixels 0 to 8 across, so part of it lies under the clear columns of the panel.
        Square(new(-7, 0, 8), new());
        // An alpha of 0.25 covers by half here, so this black layer halves what is beneath it and
        // turns white into grey 0.5.
        World.Create("Backdrop").Add(new TextureElement
        {
            Texture = Texture.Solid("Dark", Color.Black),
            PixelRect = new(0, 0, Side, Side),
            Alpha = 0.25f,
        });
        // The panel starts at pixel 2, so its eight clear columns fall on pixels 2 to 9. A rim two
        // pixels wide stays free around it and must still show the darkened blue.
        var texture = Texture.FromTexels("Panel", 60, 60, (x, _) => x < 8 ? Color.Clear : Green);
        var panel = World.Create("Panel").Add(new TextureElement { Texture = texture, PixelRect = new(2, 2, 60, 60) });
        AssertPixels((32, 32, Green), (6, 32, Color.Grey(0.5f)), (63, 32, Blue.Shade(0.5f)), (32, 63, Blue.Shade(0.5f)));

        // The backdrop leaves 0.5 of the red square, and the panel, now covering by half, leaves
        // 0.25 of that. The red would be missing if the square were still skipped as hidden.
        panel.Alpha = 0.25f;
        AssertPixels((32, 32, new(0.25f, 0.5f, 0)));
    }

    [Fact]
    public void Light_shade_and_haze_reach_the_materials_that_ask_for_them()
    {
        // Pitched down by 60 degrees, the light meets the upright square with a factor of cos 60 =
        // 0.5. That is the red on top of the 0.25 which the other two channels show.
        World.Add(new("Sun") { EulerAngles = new(60, 0, 0) }).Add(new Light { Color = Red });
        Square(new(-2, 2, 4), new() { IsLit = true });
        // The floor lifts the vertex colour's zeros to 0.5 and leaves its 1 as it is.
        Square(new(2, 2, 4), new() { ShadeFloor = 0.5f }).Renderer!.Mesh.Colors = [.. Enumerable.Repeat(Green, 4)];
        // The size and offset are large because haze needs distance: -112 at depth 225 projects to
        // about pixel 16. The material is black, so the grey seen there comes from the haze alone.
        Square(new(0, -112, 225), new() { Color = Color.Black, IsHazed = true }).LocalScale = new(50);

        AssertPixels((16, 48, new(0.75f, 0.25f, 0.25f)), (48, 48, new(0.5f, 1, 0.5f)), (32, 16, Color.Grey(0.5f)));
    }

    [Fact]
    public void Pictures_stand_upright_mirror_brighten_and_fade_out_without_a_dark_fringe()
    {
        // Only the texel in the first row and column has colour, and it must appear at the top
        // left. At pixel 16 the filter weighs it by about 0.47, giving a red of 0.23. Blue stays
        // at 1 there only if the clear texels add no black of their own.
        var picture = Texture.FromTexels("Corner", 2, 2, (x, y) => x + y == 0 ? new(0.5f, 0, 1) : Color.Clear);
        World.Create("Plain").Add(new TextureElement { Texture = picture, PixelRect = new(0, 0, 32, 32) });
        // The negative width runs leftwards from x = 64, which mirrors the picture. The colour of
        // 1 doubles the texel's red from 0.5 to 1.
        World.Create("Mirrored")
            .Add(new TextureElement { Texture = picture, PixelRect = new(64, 32, -32, 32), Color = Color.Grey(1, 0.5f) });

        AssertPixels((4, 28, new(0.5f, 0, 1)), (4, 4, Blue), (16, 28, new(0.23f, 0, 1)), (60, 60, new(1, 0, 1)), (36, 60, Blue));
    }

    [Fact]
    public void A_wide_panel_is_painted_at_its_size_on_the_screen_and_keeps_its_ends_when_folded()
    {
        List<int> widths = [];
        // Paint makes the red end a fiftieth of the width, so the edge between red and green tells
        // which size was painted: 4 pixels at a width of 200, 8 at 400.
        var panel = new Texture("Panel", 400, 128, () => Paint(400, 128)) { PaintAtSize = Paint };
        var element = World.Create("Panel").Add(new TextureElement { Texture = panel, PixelRect = new(0, 0, 200, 64) });
        AssertPixels((3, 32, Red), (4, 32, Green), (63, 32, Green));

        // The right end now meets the screen's edge, with its two white columns at 62 and 63. The
        // move must not paint again, as the list of widths shows at the end.
        element.X = Side - 200;
        AssertPixels((0, 32, Green), (61, 32, Green), (62, 32, Color.White));

        element.PixelRect = new(0, 0, 400, 128);
        AssertPixels((7, 32, Red), (8, 32, Green));
        Assert.Equal([200, 400], widths);

        byte[] Paint(int width, int height)
        {
            widths.Add(width);
            return Texture.FromTexels(
                "", width, height, (x, _) => x < width / 50 ? Red : x < width - 2 ? Green : Color.White).Paint();
        }
    }

    [Fact]
    public void Text_and_panels_keep_their_place_after_the_atlas_has_filled_up()
    {
        var panel = World.Create("Panel").With(new Canvas { ReferenceResolution = new(Side), Depth = -1 });
        panel.Add(new CanvasImage { Color = Green, CornerRadius = 16 });
        var text =
            World.Add(new("Text") { LocalPosition = new(0.5f, 0.5f, 0) }).Add(new TextElement { Text = "MW@", Color = Red });
        // Each size asks for new large glyphs and is drawn at once, which puts pressure on the
        // atlas before the small letter and the rounded panel are checked.
        for (var size = 400; size < 440; size++)
        {
            text.Style = new(size);
            renderer.Draw();
        }

        (text.Text, text.Style) = ("I", new(40));
        AssertPixels((32, 20, Red), (32, 44, Red), (32, 50, Green), (0, 32, Green), (1, 1, Blue), (62, 62, Blue));
    }

    [Fact]
    public void A_photo_decodes_to_what_was_drawn_and_junk_to_nothing()
    {
        Square(new(2, 2, 4), new() { Color = Red });

        // The PNG has to give back the very bytes of the capture, so row order and channel order
        // are checked along with the compression.
        Assert.Equal(renderer.CapturePixels(), Png.Decode(renderer.CapturePng())!.Paint());
        Assert.Null(Png.Decode([1, 2, 3]));
        Assert.Null(Png.Decode([]));
    }

    [Fact]
    public void What_the_game_lets_go_of_leaves_the_graphics_device()
    {
        ShowAndDestroy();
        // A frame without the square is drawn before the collection, and the counts are read after
        // it.
        renderer.Draw();
        GC.Collect();
        Assert.Equal((0, 0), (renderer.TextureCount, renderer.MeshCount));

        // A function of its own, so that no local of the test method holds the square when the
        // collector runs. The 100 copies make the mesh large enough to keep a buffer and be
        // counted.
        void ShowAndDestroy()
        {
            var square = Square(new(0, 0, 4), new() { Texture = Texture.FromTexels("Red", 2, 2, (_, _) => Red) }, copies: 100);
            renderer.Draw();
            Assert.Equal((1, 1), (renderer.TextureCount, renderer.MeshCount));
            square.Destroy();
        }
    }

    /// <summary>Two units wide, facing a camera that looks along z.</summary>
    private SceneObject Square(Vector3 position, Material material, int copies = 1)
    {
        // The corners run clockwise as the camera sees them, which makes this side the front. The
        // indices use just the first four vertices; further copies only raise the vertex count, to
        // 400 for 100 copies, and change nothing in the picture.
        Vector3[] corners = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)];
        Vector3[] positions = [.. Enumerable.Repeat(corners, copies).SelectMany(each => each)];
        var geometry = new Geometry(
            positions, [.. positions.Select(_ => -Vector3.UnitZ)], new Vector2[positions.Length], [0, 1, 2, 0, 2, 3]);
        return World.Add(new("Square") { LocalPosition = position }).With(new MeshRenderer(new(geometry), material));
    }

    private void AssertPixels(params (int X, int Y, Color Color)[] expected)
    {
        var pixels = renderer.CapturePixels();
        Assert.All(expected, pixel =>
        {
            // Captured rows run from the top, while the tests count y from the bottom, and a pixel
            // takes four bytes. Pixel (48, 48) is thus at (15 * 64 + 48) * 4 = 4032. Alpha is not
            // compared, and the tolerance of 0.02 is about five steps of 255.
            var i = ((Side - 1 - pixel.Y) * Side + pixel.X) * 4;
            var seen = new Vector3(pixels[i], pixels[i + 1], pixels[i + 2]) / 255;
            Assert.True(Vector3.Distance(seen, new(pixel.Color.R, pixel.Color.G, pixel.Color.B)) < 0.02f, $"It is {seen}.");
        });
    }
}
