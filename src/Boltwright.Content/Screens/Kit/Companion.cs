using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>
/// Makes its picture follow a neighbour that the game tints or moves, for a state that a tint alone shows too weakly.
/// </summary>
/// <param name="follow">Takes this picture and then the neighbour, in every frame.</param>
internal sealed class Companion(string neighbourName, Action<TextureElement, TextureElement> follow) : Behaviour
{
    private TextureElement? neighbour;

    protected override void OnLateFrame() =>
        follow(Owner.Require<TextureElement>(), neighbour ??= Owner.Parent!.Child(neighbourName).Require<TextureElement>());
}
