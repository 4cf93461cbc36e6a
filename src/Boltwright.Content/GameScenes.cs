using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>The game's two scenes: the splash, and the main scene that it loads.</summary>
public static class GameScenes
{
    public const int SplashIndex = 0;

    public static void Install(GameContext context)
    {
        context.World.Scenes.Add(_ => SplashScene.Build(context));
        context.World.Scenes.Add(progress => MainScene.Build(context, progress));
    }
}
