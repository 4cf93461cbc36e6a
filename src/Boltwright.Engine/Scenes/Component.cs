namespace Boltwright.Engine;

/// <summary>Something attached to a scene object: a look, a shape, a sound or a <see cref="Behaviour"/>.</summary>
public abstract class Component
{
    private SceneObject? owner;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is not attached yet.");

    /// <summary>A disabled component is not drawn, hit or stepped. Its tasks and receivers carry on.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>Attached to an object that has not been destroyed.</summary>
    public bool Exists => owner is { IsDestroyed: false };

    /// <summary>Enabled, on an object that is active along with all its parents.</summary>
    public bool IsLive => IsEnabled && owner is { IsActiveInHierarchy: true };

    /// <summary>The copy for a cloned object. Override it to give the copy its own lists and buffers.</summary>
    protected internal virtual Component Copy()
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        return copy;
    }

    /// <summary>A component may move on to another object once its own is destroyed.</summary>
    internal void AttachTo(SceneObject sceneObject) =>
        owner = Exists ? throw new InvalidOperationException($"This {GetType().Name} already belongs to {owner}.") : sceneObject;

    internal virtual void Retire()
    {
    }
}
