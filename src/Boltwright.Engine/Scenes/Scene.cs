namespace Boltwright.Engine;

/// <summary>What a scene builder hands to the world: objects that are not live yet, and the light they stand in.</summary>
public sealed record Scene(IReadOnlyList<SceneObject> Roots, Atmosphere? Atmosphere = null)
{
    public Reserve Reserve { get; init; } = new([], []);
}

/// <summary>What no object of a scene shows yet but some will, so that a renderer can ready it with the rest.</summary>
public sealed record Reserve(IReadOnlyList<Mesh> Meshes, IReadOnlyList<Material> Materials);

/// <summary>
/// Builds a scene, perhaps on another thread, so it must leave the world alone. It reports its progress from 0 to 1.
/// </summary>
public delegate Scene SceneBuilder(IProgress<float> progress);

/// <summary>A scene on its way. It replaces the current one at the start of the first frame that finds it built.</summary>
public sealed class SceneLoad : IProgress<float>
{
    private volatile float progress;

    internal SceneLoad(SceneBuilder build, bool inBackground) =>
        Building = inBackground ? Task.Run(() => build(this)) : Task.FromResult(build(this));

    public float Progress => IsDone ? 1 : progress;

    public bool IsDone => Building.IsCompleted;

    internal Task<Scene> Building { get; }

    void IProgress<float>.Report(float value) => progress = value;
}
