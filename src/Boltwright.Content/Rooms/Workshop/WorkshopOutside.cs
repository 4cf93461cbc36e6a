/*
 * Gives the cottage its outer shape twice over: as box colliders for the yard and as a mesh to
 * look at. Both are derived from the room's inner bounds, widened by the wall's thickness, so they
 * follow when the room is resized. Draw goes round the house in four quarter turns, using one
 * facade routine for all sides, with a roof slope on the even ones and a gable on the odd ones.
 * The doorway is centred on world z = 0 in the wall at the room's left.
 */
using Boltwright.Engine;
using static Boltwright.Content.WorkshopPaints;
using static Boltwright.Content.WorkshopShell;

namespace Boltwright.Content;

/// <summary>The workshop as it is seen from the range and the farm: a boarded cottage under a tiled roof.</summary>
internal static class WorkshopOutside
{
    private const float Ground = -0.5f;
    private const float Wall = 0.3f;
    private const float Eaves = Ceiling + 0.1f;
    private const float Rise = 3.6f;
    private const float Course = 0.7f;

    /// <summary>
    /// The mesh is drawn around this point, (3.95, 0, 1.1), while the colliders use room
    /// coordinates directly.
    /// </summary>
    private static readonly Vector3 Middle = new((Left + Right) / 2, 0, (Front + Back) / 2);
    private static readonly Vector2 Half = new((Right - Left) / 2 + Wall, (Back - Front) / 2 + Wall);

    /// <summary>Stops bullets from the range and the farm, except at the doorway, where they fly on into the room.</summary>
    public static void AddColliders(Scenery yard)
    {
        var (low, high) = (new Vector3(Left - Wall, Ground, Front - Wall), new Vector3(Right + Wall, Eaves, Back + Wall));
        // Each box is the whole outer block with one or two bounds pulled in. This one keeps the
        // part below the floor, and the next three make the front, back and right walls.
        Between(low, high with { Y = Floor });
        Between(low, high with { Z = Front });
        Between(low with { Z = Back }, high);
        Between(low with { X = Right }, high);
        // The left wall takes three boxes, one on each side of the doorway and one above it, which
        // leaves the opening free.
        Between(low, high with { X = Left, Z = -RangeDoor.HalfWidth });
        Between(low with { Z = RangeDoor.HalfWidth }, high with { X = Left });
        Between(low with { Y = RangeDoor.Top }, high with { X = Left });

        void Between(Vector3 from, Vector3 to) => yard.Collider((from + to) / 2, to - from);
    }

    public static Mesh Draw()
    {
        var mesh = new MeshBuilder();
        using var house = mesh.At(Middle);
        for (var side = 0; side < 4; side++)
        {
            var (isGable, yaw) = (side % 2 == 1, new Vector3(0, side * 90, 0));
            // On a gable side the house's depth becomes the facade's width, so the two half
            // measures change places.
            var (half, away) = isGable ? (Half.Y, Half.X) : (Half.X, Half.Y);
            using var turned = mesh.At(default, yaw);
            // The roof is measured from the middle of the house, so it must be drawn before the
            // next pose moves out to the wall.
            if (!isGable)
                Roof(mesh);

            using var face = mesh.At(new(0, 0, -away));
            // Side 1 is turned by 90 degrees and faces -x. Its local x runs along world -z, so the
            // door at z = 0 is at local x = Middle.Z, or 1.1.
            Facade(mesh, half, doorAt: side == 1 ? Middle.Z : null);
            if (isGable)
            {
                mesh.Flat(new(0, Eaves, 0), Wainscot, new(-half, 0), new(0, Rise), new(half, 0));
                Furniture.Target(mesh, new(0, Eaves + 1.4f, 0), 0.95f);
            }
        }

        mesh.Box(new(3.5f, Eaves + Rise - 0.2f, 1.4f), new(1.1f, 2.6f, 1.1f), Clay.Shade(0.85f));
        mesh.Box(new(3.5f, Eaves + Rise + 1.2f, 1.4f), new(1.4f, 0.3f, 1.4f), Palette.Cream);
        return mesh.Build(Scenery.Daylight with { ShadeReach = 0 });
    }

    private static void Facade(MeshBuilder mesh, float half, float? doorAt)
    {
        // Without a door the subtraction and the sum are null and both edges become 0, so the two
        // halves of each course meet in the middle.
        var (doorLeft, doorRight) = (doorAt - RangeDoor.HalfWidth ?? 0, doorAt + RangeDoor.HalfWidth ?? 0);
        // Ten courses of 0.7 reach from -0.5 to the eaves at 6.5. The margin of 0.1 keeps rounding
        // in the repeated sum from adding an eleventh.
        for (var y = Ground; y < Eaves - 0.1f; y += Course)
        {
            // Only the first course equals Ground and gets the stone-grey footing. A course is cut
            // for the door as long as its top stays below the upper edge of the lintel.
            var (color, isCut) =
                (y == Ground ? Tin.Shade(0.8f) : Plaster.Shade(mesh.Between(0.92f, 1)), y + Course < RangeDoor.Top + 0.3f);
            // Besides the front, only the end towards the doorway is drawn, as it shows in the
            // opening.
            mesh.Slab(new(-half, y, 0), new(isCut ? doorLeft : 0, y + Course, Wall - 0.02f), color, ~(Sides.Front | Sides.Right));
            mesh.Slab(new(isCut ? doorRight : 0, y, 0), new(half, y + Course, Wall - 0.02f), color, ~(Sides.Front | Sides.Left));
        }

        // Each side draws just the post at its left end; the four turns together supply all the
        // corners.
        mesh.Box(new(-half, (Ground + Eaves) / 2, 0), new(0.4f, Eaves - Ground, 0.4f), Walnut);
        mesh.Box(new(0, Eaves - 0.15f, 0), new(2 * half, 0.35f, 0.2f), Walnut);
        Window(mesh, -half / 2);
        // From here on x is the door's centre, and walls without a door have left with a second
        // window in its place.
        if (doorAt is not { } x)
        {
            Window(mesh, half / 2);
            return;
        }

        mesh.Slab(new(doorLeft - 0.3f, Ground, -0.35f), new(doorRight + 0.3f, Floor, Wall), Palette.Cream.Shade(0.75f));
        mesh.Box(new(x, RangeDoor.Top + 0.15f, Wall / 2), new(2 * RangeDoor.HalfWidth + 0.6f, 0.3f, Wall + 0.3f), Walnut);
        foreach (var post in (ReadOnlySpan<float>)[doorLeft - 0.14f, doorRight + 0.14f])
            mesh.Slab(new(post - 0.15f, Ground, -0.08f), new(post + 0.15f, RangeDoor.Top, Wall - 0.01f), Oak);
    }

    private static void Window(MeshBuilder mesh, float x)
    {
        Vector2 half = new(0.9f, 1.1f);
        using var window = mesh.At(new(x, 3.4f, -0.04f));
        mesh.Rectangle(default, 2 * half.X, 2 * half.Y, Color.Hex(0x8CCBEF));
        Furniture.Frame(mesh, half, 0.15f, Color.White);
        mesh.Box(default, new(0.1f, 2 * half.Y, 0.1f), Color.White);
        mesh.Box(default, new(2 * half.X, 0.1f, 0.12f), Color.White);
        mesh.Box(new(0, -half.Y - 0.35f, -0.15f), new(2.3f, 0.4f, 0.4f), Walnut);
        // The flowers are cubes sunk 0.02 into the box, red at -2, 0 and 2 and green between.
        for (var i = -2; i <= 2; i++)
            mesh.Box(new(i * 0.42f, -half.Y - 0.02f, -0.2f), new(0.3f), i % 2 == 0 ? Palette.Red : Palette.Green);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            mesh.Box(new(side * (half.X + 0.45f), 0, 0), new(0.55f, 2 * half.Y + 0.2f, 0.1f), Wainscot);
    }

    private static void Roof(MeshBuilder mesh)
    {
        const int courses = 7;
        Vector3 ridge = new(0, Eaves + Rise + 0.1f, 0), eaves = new(0, Eaves - 0.2f, -Half.Y - 0.45f);
        for (var i = 0; i < courses; i++)
        {
            // Each course runs 5 percent past the start of the next, and its lower edge is lifted
            // by 0.14 so that it lies on top of it. The last one goes slightly beyond the eaves.
            var (upper, lower) =
                (Vector3.Lerp(ridge, eaves, (float)i / courses), Vector3.Lerp(ridge, eaves, (i + 1.05f) / courses));
            mesh.Beam(upper, lower + Vector3.UnitY * 0.14f, 2 * Half.X + 0.8f, 0.25f, Clay.Shade(1 - i % 2 * 0.08f));
        }
    }
}
