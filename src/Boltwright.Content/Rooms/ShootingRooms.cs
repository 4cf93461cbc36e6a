using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>Sets up the cameras, the weapon, and the places where it is used: the range, the fairground and the farm.</summary>
internal static class ShootingRooms
{
    /// <summary>Gives the camera its lenses and the gun its light and its effects.</summary>
    public static void SetUpCamera(SceneObject camera, Game game, Guns guns)
    {
        var scenery = LayerMask.Everything.Without(Layers.HeldGun);
        camera.Add(new Camera { Background = CountryPaints.Haze, Layers = scenery, Far = 700 });
        game.CameraGuns = new SceneObject("CameraGuns", camera)
            .With(new GunFraming(game, guns))
            .Add(new Camera { Order = 1, Layers = LayerMask.Of(Layers.HeldGun), Far = 20 });
        game.MuzzleFlash = ShotEffects.MuzzleFlash();

        guns.GunLight = new SceneObject("GunLight", camera) { LocalPosition = new(-0.3f, 0.3f, 2) }
            .Add(new Light { Color = Color.Hex(0xFFD28A), Intensity = 0, Range = 3 });
        guns.GunLightFlashAmount = 0.8f;
        guns.GunChildOffset = new(1.55f, -0.8f, 6.3f);
        guns.MovementScale = 1.6f;
        guns.SizeScale = 0.125f;
        (guns.Bullet, guns.BulletDecal, guns.Spark) = (ShotEffects.Bullet(), ShotEffects.BulletHole(), ShotEffects.Spark());
        guns.FadeDecalOnNull = true;

        // A block takes its holes with it when it falls. A plant is thinner than its collider, and a prize must stay readable.
        guns.LayersToAttachDecal = LayerMask.Of(Layers.TargetBlock);
        guns.LayersToHideDecal = LayerMask.Of(Layers.GrowingPlant, Layers.RipePlant, Layers.ChanceCube);

        // A mouse is never tilted to reload.
        guns.UseTilt = false;
    }

    /// <summary>Adds the flowers to the outdoors, and hands the game the things out there that the rules move.</summary>
    public static SceneObject[] Build(Game game, SceneObject outdoors)
    {
        var flowers = Outdoors.Flowers();
        flowers.SetParent(outdoors);
        game.Flair = [.. game.Flair, flowers];
        game.DirectionalLight = Outdoors.Sun();

        game.ChanceCube = ChanceCube.Build();
        game.ChanceCubeParticles = ChanceCube.Confetti(game.ChanceCube);
        game.ChanceTextures = ChanceCube.Pictures;

        game.FarmGroundParent = FarmPlots.Ground();
        game.FarmCubes = [.. game.FarmGroundParent.Children];
        game.PlantModels = Plants.Models();
        game.PlantHoverText = FarmPlots.HoverText();

        return [game.DirectionalLight.Owner, game.ChanceCube, game.FarmGroundParent, game.PlantHoverText.Owner];
    }
}
