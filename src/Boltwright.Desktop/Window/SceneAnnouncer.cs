using Boltwright.Engine;

namespace Boltwright.Desktop;

/// <summary>When asked to, prints a line as each scene reaches the screen, so that a launch can be timed from outside.</summary>
public sealed class SceneAnnouncer(World world)
{
    /// <summary>The environment variable that asks for it.</summary>
    public const string Switch = "BOLTWRIGHT_ANNOUNCE_SCENES";

    private readonly bool isOn = Environment.GetEnvironmentVariable(Switch) is not null;
    private int announced;

    public void AfterPresenting()
    {
        if (isOn && announced != world.ScenesLoaded)
            Console.WriteLine($"Scene {announced = world.ScenesLoaded} is on screen.");
    }
}
