/*
 * Assembles the workshop scene and connects it to the Game. The meshes are static, so they are
 * drawn when the class is first initialised, and each call of Build only makes new scene objects
 * around them. Build creates the object tree, has FitOutEditor supply the blocks, grids and
 * tutorial markers, and ends by giving a Stagehand pairs of an object and the condition for
 * showing it. Those conditions are lambdas that read the game's state when they are called, not
 * while the room is being built.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>The workshop with everything in it. Its meshes are built and lit once, and shared by every run of the game.</summary>
internal static class WorkshopRoom
{
    /// <summary>
    /// The distance is compared strictly, so an eye exactly 5 away from the booth does not count.
    /// </summary>
    private const float BoothReach = 5;

    /// <summary>
    /// Must be declared above Inside, whose initialiser bakes with it: static fields are set from
    /// top to bottom.
    /// </summary>
    private static readonly BakedLight Daylight = new()
    {
        Sunward = Vector3.Normalize(new(0.5f, 0.7f, -0.5f)),
        Sun = new(0.3f, 0.27f, 0.19f),
        Sky = new(0.76f, 0.76f, 0.8f),
        Ground = new(0.76f, 0.68f, 0.6f),
        Shade = new(0.6f, 0.48f, 0.46f),
        GroundLevel = WorkshopShell.Floor,
        Lamps =
        [
            (Workbench.Bulb + new Vector3(0.4f, -0.5f, -0.4f), new(0.6f, 0.48f, 0.2f), 3),
            (SunnyWindow.Centre - Vector3.UnitZ * 1.5f, new(0.4f, 0.34f, 0.2f), 6.5f),
            (new(0.5f, 4, 0), new(0.2f, 0.18f, 0.12f), 6),
        ],
    };

    private static readonly Material Baked = new();
    private static readonly Material Hazed = new() { IsHazed = true };
    private static readonly Material Shadow = new() { Blending = Blending.Translucent };
    private static readonly Material Glow = new() { Blending = Blending.Additive, IsDoubleSided = true };

    /// <summary>
    /// All four meshes have the same type, so their order must match the tuple that DrawInside
    /// returns; the compiler would not notice a swap.
    /// </summary>
    private static readonly (Mesh Room, Mesh Shadows, Mesh SunPatches, Mesh SunShafts) Inside = DrawInside();
    private static readonly Mesh Outside = WorkshopOutside.Draw();
    private static readonly Mesh DoorLeaf = RangeDoor.Draw();
    private static readonly Mesh GunOfTheDay = BenchDisplays.GunOfTheDay();
    private static readonly Mesh ShowcaseStand = BenchDisplays.ShowcaseStand();

    /// <summary>Builds the workshop and hands its parts to the game.</summary>
    /// <param name="outdoors">Is not drawn until the camera makes for the door or leaves the room.</param>
    public static SceneObject Build(Game game, SceneObject outdoors)
    {
        var root = new SceneObject("Workshop");
        var inside = Part(root, "Room", Inside.Room, Baked);
        Part(root, "Outside", Outside, Hazed);
        game.DoorGun = Part(root, "DoorGun", DoorLeaf, Baked);
        // Puts the leaf's origin at the hinge, so that turning DoorGun swings the door about that
        // point.
        game.DoorGun.LocalPosition = RangeDoor.Hinge;
        // The collider has an object of its own so that it can be switched with shooting while the
        // door stays visible.
        var doorStop = new SceneObject("DoorStop", game.DoorGun) { Tag = SurfaceTags.Wood }.With(RangeDoor.Collider());

        // A child of the room's interior, so it is hidden along with it. The sunbeam is a separate
        // branch because it also goes away during building, when the contact shadows remain.
        var flair = new SceneObject("WorkshopFlair", inside);
        var sunbeam = new SceneObject("Sunbeam", flair);
        Part(flair, "Shadows", Inside.Shadows, Shadow);
        Part(sunbeam, "Patches", Inside.SunPatches, Glow);
        Part(sunbeam, "Shafts", Inside.SunShafts, Glow);
        // Adds to the list, keeping whatever the game already had there.
        game.Flair = [.. game.Flair, flair];

        // Starts inactive and doubles as a switch: while it is active the showcase stand is shown
        // and the gun of the day is not.
        var versus = new SceneObject("VersusName", root) { LocalPosition = BenchDisplays.Showcase, IsActive = false };
        game.VersusName = versus.Add(new WorldText { Size = 0.15f, Color = Color.White });

        var markers = FitOutEditor(game, root);
        // The outdoors appear as soon as the camera is bound for the door, before it leaves the
        // room. The markers follow the first grid, since they are not its children.
        return root.With(new Stagehand(
            (outdoors, () => !WorkshopShell.Contains(game.Owner.Position) || RangeDoor.IsNear(game.CameraTargetDestination)),
            (inside, () => CanLookInside(game.Owner.Position)),
            (doorStop, () => game.IsShooting),
            (markers, () => game.Grids[0].IsActive),
            (sunbeam, () => !game.IsBuilding),
            (Part(inside, "GunOfTheDay", GunOfTheDay, Baked), () => !game.IsBuilding && !versus.IsActive),
            (Part(root, "ShowcaseStand", ShowcaseStand, Baked), () => versus.IsActive)));
    }

    /// <summary>From the room itself, or from a firing booth through the panes of the door.</summary>
    private static bool CanLookInside(Vector3 eye) =>
        WorkshopShell.Contains(eye) || Vector3.Distance(eye, Game.Booth(0)) < BoothReach;

    /// <summary>Gives the game its blocks and its grids. The result holds the tutorial's markers.</summary>
    private static SceneObject FitOutEditor(Game game, SceneObject root)
    {
        // The position of a finish in BlockFinishes.All is also the set number given to
        // GunBlocks.Models, so reordering the finishes renumbers the sets.
        game.BlockSets = [.. BlockFinishes.All.Select((finish, set) => new BlockSet(finish.Name, GunBlocks.Models(set)))];
        game.CamOffset = BuildGrid.OpeningView;
        game.GridParent = new("GridParent", root) { LocalPosition = BuildGrid.Focus };
        game.Grids = [.. BuildGrid.All.Select((grid, index) => grid.Model($"Grid{index}"))];
        // Every grid starts switched off, and with the first one off the markers are not called
        // for either.
        foreach (var grid in game.Grids)
        {
            grid.IsActive = false;
            grid.SetParent(root);
        }

        var markers = TutorialMarkers.Model();
        markers.SetParent(root);
        // The children are in the order in which TutorialMarkers lists its cells, which is the
        // order of the tutorial.
        game.BlockTutorialFlashes = [.. markers.Children];
        (game.BlockTutorialRegularMat, game.BlockTutorialFlashMat) = (TutorialMarkers.Hidden, TutorialMarkers.Shown);
        return markers;
    }

    private static (Mesh, Mesh, Mesh, Mesh) DrawInside()
    {
        MeshBuilder room = new(), shadows = new(), patches = new(), shafts = new();

        // Near things first: what they cover is then never painted.
        Workbench.Draw(room, shadows);
        Pegboard.Draw(room);
        SunnyWindow.Draw(room);
        Furniture.Draw(room);
        WorkshopShell.Draw(room);
        SunnyWindow.DrawSunbeam(patches, shafts);
        // Only the room is baked with Daylight; the shadows and sunbeams are built without it.
        return (room.Build(Daylight), shadows.Build(), patches.Build(), shafts.Build());
    }

    private static SceneObject Part(SceneObject parent, string name, Mesh mesh, Material material) =>
        new SceneObject(name, parent).With(new MeshRenderer(mesh, material));
}
