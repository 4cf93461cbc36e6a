namespace Boltwright.Engine;

/// <summary>A short animation of its object, given as a pose for each moment from 0 to 1.</summary>
public sealed class CanvasAnimation(float seconds, Action<SceneObject, float> pose) : Behaviour
{
    public void Play() => Restart(nameof(Run), Run());

    private IEnumerable<Wait> Run()
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            pose(Owner, elapsed / seconds);
            yield return Wait.Frame;
        }

        pose(Owner, 1);
    }
}
