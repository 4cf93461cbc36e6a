namespace Boltwright.Gameplay;

/// <summary>Keeps the standing target blocks shaded, uncovered and shadowed as their neighbours fall.</summary>
public sealed class Blocks(Dictionary<GridPosition, Target> standing, SceneObject staticBlockShadow)
{
    private static readonly Vector3 ShadowPosition = new(0, -0.48f, -0.5f);

    private readonly Func<GridPosition, bool> isOccupied = standing.ContainsKey;

    public void SetLighting(GridPosition cell)
    {
        if (!standing.TryGetValue(cell, out var target))
            return;

        var neighbours = Neighbours.Of(cell, isOccupied);
        target.Shading = CornerShading.Of(neighbours);
        if (neighbours.Enclose(cell))
            return;

        var block = target.Owner;
        block.Collider!.IsEnabled = block.Renderer!.IsEnabled = true;

        // Told by its layer, because bullet holes are children of the block too.
        if (cell.Y == 0 && !neighbours[Dir.Front] && block.Children.All(child => child.Layer != Layers.TargetBlock))
        {
            var shadow = staticBlockShadow.Clone();
            (shadow.Layer, shadow.LocalPosition) = (Layers.TargetBlock, ShadowPosition);
            shadow.SetParent(block);
        }
    }

    public void Remove(GridPosition cell)
    {
        standing.Remove(cell);
        foreach (var offset in Neighbours.Offsets)
            SetLighting(cell + offset);
    }
}
