namespace Ringhold.Engine;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout(Vector2 cellSize) : Layout
{
    private int columnsInUse;

    /// <summary>0 takes as many as the node's width holds.</summary>
    public int Columns { get; set; }

    private protected override Vector2 Measure(UiNode node)
    {
        foreach (var item in Items)
            item.Sized(cellSize.X, cellSize.Y).RebuildLayout();

        var fitting = (int)((node.Width - Padding.Total.X + Spacing) / (cellSize.X + Spacing));
        columnsInUse = Columns > 0 ? Columns : Math.Max(fitting, 1);
        var rows = (Items.Count + columnsInUse - 1) / columnsInUse;
        // A grid that takes its content's width leaves no room for the cells that its only row lacks.
        var across = (node.Fit & Axes.Horizontal) != 0 ? Math.Min(columnsInUse, Items.Count) : columnsInUse;
        return new Vector2(across * cellSize.X + Gaps(across), rows * cellSize.Y + Gaps(rows));
    }

    private protected override void Place(Rect room, Vector2 content)
    {
        var first = room.Aligned(content, Alignment).TopLeft;
        var pitch = cellSize + new Vector2(Spacing);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columnsInUse);
            Items[i].PlaceCorner(first + pitch * new Vector2(column, -row));
        }
    }
}
