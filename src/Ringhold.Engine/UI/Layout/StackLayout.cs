/*
 * Layout.Arrange calls Measure, fits the node to the result, then calls Place. Measure sizes the
 * items without Flex first, and the others share what is left. Both work on either axis through
 * the indices along and across.
 */
namespace Ringhold.Engine;

/// <summary>A row, from left to right, or a column, from the top down.</summary>
public sealed class StackLayout(Axes direction) : Layout
{
    private readonly int along = direction == Axes.Horizontal ? 0 : 1;
    private readonly int across = direction == Axes.Horizontal ? 1 : 0;

    /// <summary>Makes every child of a column as wide as the column, or of a row as high as the row.</summary>
    public bool StretchesChildren { get; set; }

    private protected override Vector2 Measure(UiNode node)
    {
        var room = node.Size - Padding.Total;
        var content = Vector2.Zero;
        content[along] = Gaps(Items.Count);
        var shares = 0f;
        foreach (var item in Items)
        {
            // The cross size is set before Include, whose rebuild may derive the other size from
            // it.
            if (StretchesChildren)
                Impose(item, across, room[across]);
            shares += item.Flex;
            if (item.Flex == 0)
                Include(item, ref content);
        }

        var spare = Math.Max(room[along] - content[along], 0);
        foreach (var item in Items)
        {
            if (item.Flex == 0)
                continue;
            // With 300 of room, spacing 10, a fixed item of 100 and shares of 1 and 2, spare is
            // 180 and the items get 60 and 120.
            Impose(item, along, spare * item.Flex / shares);
            Include(item, ref content);
        }

        return content;
    }

    private protected override void Place(Rect room, Vector2 content)
    {
        var next = room.Aligned(content, Alignment).TopLeft[along];
        foreach (var item in Items)
        {
            var corner = room.Aligned(item.Size, Alignment).TopLeft;
            corner[along] = next;
            item.PlaceCorner(corner);
            // Y grows upwards, so a column steps down by subtracting.
            next += along == 0 ? item.Width + Spacing : -item.Height - Spacing;
        }
    }

    private static void Impose(UiNode item, int axis, float length) =>
        _ = axis == 0 ? item.Wide(length) : item.Tall(length);

    private void Include(UiNode item, ref Vector2 content)
    {
        // The rebuild can change the item's size, so it must precede the reads below.
        item.RebuildLayout();
        content[along] += item.Size[along];
        content[across] = Math.Max(content[across], item.Size[across]);
    }
}
