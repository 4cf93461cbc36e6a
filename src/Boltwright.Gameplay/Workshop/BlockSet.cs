namespace Boltwright.Gameplay;

/// <summary>The item types that mean something of their own. Those from <see cref="FirstShape"/> up are plain shapes.</summary>
public static class ItemType
{
    public const int Barrel = 0;
    public const int Sight = 1;
    public const int Trigger = 2;
    public const int FirstShape = 3;
    public const int Count = 9;

    /// <summary>Not a block: what is chosen while the remove tool is.</summary>
    public const int RemoveTool = 9;

    /// <summary>A block's object is named by its type's digit.</summary>
    public static int Of(SceneObject block) => block.Name[0] - '0';
}

/// <summary>One material to build with: a model for each item type that it offers.</summary>
public sealed record BlockSet(string Name, IReadOnlyList<SceneObject> Blocks)
{
    /// <summary>The icon of each item type; none for a type that the set lacks.</summary>
    public Texture?[] InventoryGUIs { get; } = new Texture?[ItemType.Count];
}
