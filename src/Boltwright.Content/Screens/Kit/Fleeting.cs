using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>Shows its element, and the elements that it holds, only for a while each time its screen opens.</summary>
internal sealed class Fleeting(float seconds) : Behaviour
{
    private float secondsShown;

    protected override void OnActivated() => secondsShown = 0;

    protected override void OnLateFrame()
    {
        secondsShown += Time.Delta;
        var isShown = Owner.Require<Element>().IsEnabled = secondsShown < seconds;
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].IsActive = isShown;
    }
}
