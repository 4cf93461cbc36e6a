namespace Boltwright.Gameplay;

public sealed partial class Game
{
    private const float BlockSoundVolume = 0.4f;

    private int limLeft;
    private int limRight;
    private int limDown;
    private int limUp;

    public IReadOnlyList<BlockSet> BlockSets { get; set; } = [];

    /// <summary>The five grids. A grid's direct children are its cells.</summary>
    public IReadOnlyList<SceneObject> Grids { get; set; } = [];

    /// <summary>The item type at each position of the gun being built or shown.</summary>
    public Dictionary<GridPosition, int> BlockDictionary { get; } = [];

    /// <summary>The parent of that gun's blocks.</summary>
    public SceneObject? Gun2 { get; private set; }

    public int SelectedSet { get; private set; }

    public int SelectedGrid { get; private set; }

    public bool IsBuilding { get; private set; }

    /// <summary>A tap has tried to place or remove a block since the editor opened.</summary>
    public bool MadeChangesThisSession { get; private set; }

    public GridPosition LastBlockPosition { get; private set; }

    /// <summary>Places a block if the rules allow it, and otherwise does nothing.</summary>
    public void CreateBlock(int type, GridPosition position, bool buildingFromSave)
    {
        if (InventoryAmounts[type] < 1
            || (Menus.IsTutorial && !AdvanceTutorialBy(position))
            || position.Y > GridHeights[SelectedGrid])
            return;

        // The limits of a larger grid last for the run, so a stored gun may rightly reach beyond its own grid.
        if (!buildingFromSave && (position.X < limLeft || position.X > limRight || position.Z < limDown || position.Z > limUp))
            return;

        AddBlock(Gun2!, SelectedSet, new(position, type));
        BlockDictionary[position] = type;
        LastBlockPosition = position;
        TakeFromStock(type);
        if (buildingFromSave)
            return;

        BlockSound();
        if (Saver.Get(Keys.ExpertMode) != "")
            BuildModeCalculate(isReset: false);
    }

    public void RemoveBlock(SceneObject block, GridPosition position)
    {
        BlockSound();
        ReturnToStock(ItemType.Of(block));
        LastBlockPosition = position;
        block.Destroy();
        BlockDictionary.Remove(position);
        BuildModeCalculate(isReset: false);
    }

    /// <summary>Shows the selected grid and widens the placement limits to take it in. They never narrow again.</summary>
    private void SetupGrid()
    {
        for (var grid = 0; grid < Grids.Count; grid++)
            Grids[grid].IsActive = grid == SelectedGrid;

        foreach (var cell in Grids[SelectedGrid].Children)
        {
            var (x, _, z) = GridPosition.Round(cell.LocalPosition);
            (limLeft, limRight) = (Math.Min(limLeft, x), Math.Max(limRight, x));
            (limDown, limUp) = (Math.Min(limDown, z), Math.Max(limUp, z));
        }
    }

    private SceneObject SetupGun() => Gun2 = new("Gun2", Grids[SelectedGrid]);

    private void AddBlock(SceneObject gun, int set, GunBlock block)
    {
        var placed = BlockSets[set].Blocks[block.Type].Clone();
        (placed.Name, placed.Layer) = (Invariant.Text(block.Type), Layers.PlacedBlock);
        (placed.LocalPosition, placed.LocalScale) = (block.Position.ToVector3(), Vector3.One);
        placed.SetParent(gun);
    }

    private void BlockSound() => Audio.PlayOnce(Random.Pick(Guns.SandSounds), BlockSoundVolume);
}
