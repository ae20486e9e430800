namespace Brenvik.Engine.UI;

/// <summary>A scrolling list of equal cells that has widgets only for those in view, and refills them as they come round.</summary>
public class RecyclingList : ScrollView
{
    private readonly Dictionary<int, Widget> shown = [];
    private readonly Stack<Widget> spare = [];

    public RecyclingList(bool horizontal = false) : base(horizontal) => Content.Layout = null;

    public Func<Widget>? CreateCell { get; set; }

    /// <summary>Makes a cell, new or used, show the entry of that index.</summary>
    public Action<Widget, int>? FillCell { get; set; }

    /// <summary>A cell's length along the list. Like <see cref="Spacing"/>, it takes effect at the next <see cref="Reload"/>.</summary>
    public float CellSize { get; set; } = 100;

    public float Spacing { get; set; }

    public int Count { get; private set; }

    private float Stride => CellSize + Spacing;

    /// <summary>Shows that many entries, filling the cells in view at once. The position is kept as far as it can be.</summary>
    public void Reload(int count)
    {
        Count = count;
        var length = MathF.Max(0, count * Stride - Spacing) + Content.Padding.Total[IsHorizontal ? 0 : 1];
        Content.Sized(IsHorizontal ? length : null, IsHorizontal ? null : length);
        Offset = Offset;
        RecycleOutside(0, 0);
        ShowCells();
    }

    /// <summary>Scrolls so that the entry comes first, or as near as the end allows.</summary>
    public void JumpTo(int index) => Offset = index * Stride;

    internal override void Settle()
    {
        base.Settle();
        ShowCells();
    }

    private void ShowCells()
    {
        if (CreateCell is null)
            return;

        var start = Offset - (IsHorizontal ? Content.Padding.Left : Content.Padding.Top);
        var first = Math.Max(0, Scalar.FloorToInt(start / Stride));
        var end = Math.Min(Count, Scalar.CeilToInt((start + ViewLength) / Stride));
        RecycleOutside(first, end);
        for (var index = first; index < end; index++)
        {
            if (shown.ContainsKey(index))
                continue;

            var cell = shown[index] = spare.TryPop(out var used) ? used : Content.AddChild(CreateCell());
            cell.Spanning(Content.AnchorMin, Content.AnchorMax, Content.Padding).Pivoted(Align.TopLeft);
            if (IsHorizontal)
                cell.Wide(CellSize).At(index * Stride, 0);
            else
                cell.Tall(CellSize).At(0, -index * Stride);
            cell.Active = true;
            FillCell?.Invoke(cell, index);
        }
    }

    private void RecycleOutside(int first, int end)
    {
        foreach (var (index, cell) in shown)
        {
            if (index >= first && index < end)
                continue;

            shown.Remove(index);
            cell.Active = false;
            spare.Push(cell);
        }
    }
}
