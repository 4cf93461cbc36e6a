/*
 * Casts rays by walking the object tree down from the world's roots, and passes time steps on to a
 * loose-body simulation. That simulation is built at its first use, so until then stepping and
 * disposing do nothing.
 */
namespace Boltwright.Engine;

/// <summary>Ray casts against the world's colliders, and the flight of its loose bodies.</summary>
public sealed class Physics : IDisposable
{
    private readonly World world;
    private LooseBodySimulation? simulation;

    internal Physics(World world) => this.world = world;

    internal LooseBodySimulation LooseBodies => simulation ??= new(world);

    /// <summary>The nearest live collider along the ray, if there is one within reach.</summary>
    public RayHit? Cast(Ray ray, float reach, LayerMask layers)
    {
        RayHit? nearest = null;
        foreach (var root in world.Roots)
            Search(root, ray, layers, ref reach, ref nearest);
        return nearest;
    }

    public void Dispose() => simulation?.Dispose();

    internal void Step(float seconds) => simulation?.Step(seconds);

    private static void Search(SceneObject candidate, in Ray ray, LayerMask layers, ref float reach, ref RayHit? nearest)
    {
        // An inactive object hides its whole branch, whereas a disabled collider hides only
        // itself.
        if (!candidate.IsActive)
            return;

        // Each hit shortens the reach for the rest of the walk: after one at 5, a box at 8 fails,
        // while one at exactly 5 replaces it.
        if (candidate.Collider is { IsEnabled: true } collider && layers.Contains(candidate.Layer)
            && collider.Intersect(ray, out var distance, out var normal) && distance <= reach)
        {
            (reach, nearest) = (distance, new(ray.At(distance), normal, collider));
        }

        foreach (var child in candidate.Children)
            Search(child, ray, layers, ref reach, ref nearest);
    }
}
