using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>The workshop with everything in it. Its meshes are built and lit once, and shared by every run of the game.</summary>
internal sealed class WorkshopRoom
{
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

    private static readonly (Mesh Room, Mesh Shadows, Mesh SunPatches, Mesh SunShafts) Inside = DrawInside();
    private static readonly Mesh Outside = WorkshopOutside.Draw();
    private static readonly Mesh DoorLeaf = RangeDoor.Draw();
    private static readonly Mesh GunOfTheDay = BenchDisplays.GunOfTheDay();
    private static readonly Mesh ShowcaseStand = BenchDisplays.ShowcaseStand();

    public WorkshopRoom()
    {
        Part("Room", Inside.Room, Baked);
        Part("Outside", Outside, Hazed);
        Door = Part("DoorGun", DoorLeaf, Baked);
        Door.LocalPosition = RangeDoor.Hinge;

        var sunbeam = new SceneObject("Sunbeam", Root);
        Flair = [sunbeam, Part("Shadows", Inside.Shadows, Shadow)];
        var sunlight = new SceneObject("Sunlight", sunbeam);
        Part("Patches", Inside.SunPatches, Glow).SetParent(sunlight);
        Part("Shafts", Inside.SunShafts, Glow).SetParent(sunlight);

        GridParent = new("GridParent", Root) { LocalPosition = BuildGrid.Focus };
        Grids = [.. BuildGrid.All.Select((grid, index) => grid.Model($"Grid{index}"))];
        foreach (var grid in Grids)
        {
            grid.IsActive = false;
            grid.SetParent(GridParent, keepWorldPose: true);
        }

        Markers = TutorialMarkers.Model();
        Markers.SetParent(Root);
        VersusName =
            new("VersusName", Root) { LocalPosition = BenchDisplays.Showcase + new Vector3(0, 0, 0.3f), IsActive = false };
        VersusName.Add(new WorldText { Size = 0.2f, Color = Palette.Cream });

        Root.Add(new Stagehand(
            (Markers, () => Grids[0].IsActive),
            (sunlight, () => !IsMatOut),
            (Part("GunOfTheDay", GunOfTheDay, Baked), () => !IsMatOut && !VersusName.IsActive),
            (Part("ShowcaseStand", ShowcaseStand, Baked), () => VersusName.IsActive)));
    }

    public SceneObject Root { get; } = new("Workshop");

    public SceneObject Door { get; }

    public SceneObject GridParent { get; }

    public SceneObject[] Grids { get; }

    public SceneObject Markers { get; }

    public SceneObject VersusName { get; }

    public SceneObject[] Flair { get; }

    private bool IsMatOut => Array.Exists(Grids, static grid => grid.IsActive);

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
        return (room.Build(Daylight), shadows.Build(), patches.Build(), shafts.Build());
    }

    private SceneObject Part(string name, Mesh mesh, Material material) =>
        new SceneObject(name, Root).With(new MeshRenderer(mesh, material));
}
