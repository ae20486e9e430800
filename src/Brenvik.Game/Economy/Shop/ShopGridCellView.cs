/*
 * Fills one grid line with consecutive rows of the shop table and hands null to cells past its
 * end: with 5 rows, the line starting at row 4 shows one offer and a spare.
 */
namespace Brenvik.Game.Economy;

/// <summary>One line of the shop's grid.</summary>
public sealed class ShopGridCellView(IReadOnlyList<ShopItemCellView> shopItemCells) : Component
{
    /// <summary>
    /// PopupShop converts between rows and lines with this, so it has to match the number of cells
    /// given to the constructor.
    /// </summary>
    public const int CellsPerLine = 2;

    public void SetData(IReadOnlyList<ShopItemData> rows, int startingIndex)
    {
        foreach (var (index, cell) in shopItemCells.Index())
            cell.SetData(rows.ElementAtOrDefault(startingIndex + index));
    }
}
