using Boltwright.Protocol;

namespace Boltwright.Content;

/// <summary>A gun drawn from the side in rows of text, muzzle to the left. Each digit is a block of that item type.</summary>
public static class GunDrawing
{
    /// <summary>The blocks, counted from the top left.</summary>
    public static IEnumerable<(int Column, int Row, int Type)> Blocks(string[] rows) =>
        from row in rows.Index()
        from item in row.Item.Index()
        where char.IsAsciiDigit(item.Item)
        select (item.Index, row.Index, item.Item - '0');

    /// <summary>The gun data of the drawing laid on a grid's first layer, with one of its rows along the grid's middle.</summary>
    public static string Data(string[] rows, int middleRow) => GunData.Write(
        from block in Blocks(rows)
        select new GunBlock(new(block.Column - rows[block.Row].Length / 2, 1, middleRow - block.Row), block.Type));
}
