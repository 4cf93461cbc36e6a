using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>
/// Shows its picture while a neighbouring element is brightened, which is how the game marks a chosen tool and how the tutorial
/// points at a button. A tint alone is easy to miss.
/// </summary>
internal sealed class Halo(string watchedName) : Behaviour
{
    private const float Brightened = 0.55f;

    private TextureElement? watched;

    protected override void OnLateFrame()
    {
        watched ??= Owner.Parent!.Child(watchedName).Require<TextureElement>();
        Owner.Require<TextureElement>().IsEnabled = watched.IsLive && watched.Color.R > Brightened;
    }
}
