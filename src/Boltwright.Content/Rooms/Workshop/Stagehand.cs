using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>Shows each piece of scenery only while its cue holds, so that the rules need know nothing about it.</summary>
internal sealed class Stagehand(params (SceneObject Scenery, Func<bool> Cue)[] pieces) : Behaviour
{
    protected override void OnLateFrame()
    {
        foreach (var (scenery, cue) in pieces)
            scenery.IsActive = cue();
    }
}
