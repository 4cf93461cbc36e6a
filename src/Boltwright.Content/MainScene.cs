using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>The scene that holds every room and every screen. Building it fills in the components' scene values.</summary>
public static class MainScene
{
    public static Scene Build(GameContext context, IProgress<float> progress)
    {
        var (menus, game, guns) = (context.Menus, context.Game, context.Guns);

        // The game comes last: its first frame switches to the main room, for which the others must be ready.
        var camera = new SceneObject("Camera").With(new AudioListener()).With(menus).With(guns).With(context.Gyro).With(game);
        SceneSounds.Fill(context, camera);
        List<SceneObject> roots = [camera];
        ShootingRooms.SetUpCamera(camera, game, guns);
        var outdoors = Outdoors.Build();
        roots.AddRange([outdoors, .. ShootingRooms.Build(game, outdoors)]);

        progress.Report(0.25f);

        roots.Add(WorkshopRoom.Build(game, outdoors));
        progress.Report(0.5f);
        TargetModels.Fill(game);

        progress.Report(0.75f);
        menus.Colors = MainInterface.Colors;
        roots.Add(MainInterface.Build());
        return new(roots, Outdoors.Atmosphere()) { Reserve = ShownInMatches(game, guns) };
    }

    private static Reserve ShownInMatches(Game game, Guns guns)
    {
        SceneObject[] models =
        [
            guns.Bullet, guns.BulletDecal, guns.Spark, game.MuzzleFlash, game.BlockShadow,
            .. game.BlockSets.SelectMany(set => set.Blocks),
        ];
        var parts = models.SelectMany(model => model.Descendants().Prepend(model)).Select(part => part.Renderer?.Mesh);
        return new([.. parts.OfType<Mesh>()], [.. game.TargetMats.Append(game.PrizeMats).SelectMany(stages => stages.Materials)]);
    }
}
