/*
 * Checks where layout puts nodes, in canvas units with the origin at the bottom left. Anchored
 * nodes follow their parent when the window changes, while rows, columns and grids take their size
 * from their content once RebuildLayout is called on the outermost node.
 */
using Ringhold.Layouts;

namespace Ringhold.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Anchored_nodes_follow_the_shape_of_the_window()
    {
        var corner = Box(100, 50).Docked(Anchor.TopRight, -10, -20);
        var sheet = new UiNode("Sheet").Stretched(new Insets(10, 20, 30, 40)).With(corner);
        Scene.Add(new Canvas("Canvas").With(sheet));
        Assert.Equal(new Vector2(1880, 1040), corner.Position);

        Screen.Resize(800, 600);
        rig.Step();

        // A window of 800 by 600 gives a canvas of 1440 by 1080. The insets run left, top, right,
        // bottom: 1440 - 30 = 1410 and 1080 - 20 = 1060.
        Assert.Equal(new Rect(new(10, 40), new(1410, 1060)), sheet.ScreenRect);
        Assert.Equal(new Rect(new(1300, 990), new(1400, 1040)), corner.ScreenRect);
    }

    [Fact]
    public void Nested_layouts_fit_their_content_in_one_rebuild_and_skip_what_is_hidden_or_anchored()
    {
        var column = new UiNode("Column").AsColumn(10, 5).Aligned(Anchor.TopLeft).Docked(Anchor.BottomLeft).With(
            Kit.Row(4, Box(20, 20), Box(500, 500).Hidden(), Box(30, 40).As(out var second)),
            Box(500, 500).Anchored(Anchor.Top),
            Kit.Grid(2, new Vector2(50, 30), 2, Box(1, 1), Box(1, 1), Box(1, 1).As(out var third)));

        column.RebuildLayout();

        // The row is 20 + 4 + 30 = 54 wide and 40 high, the grid 102 by 62. With padding of 5 and
        // a gap of 10, the column is 102 + 10 wide and 40 + 10 + 62 + 10 high.
        Assert.Equal(new Vector2(112, 122), column.Size);
        Assert.Equal(new Rect(new(29, 77), new(59, 117)), second.ScreenRect);
        Assert.Equal(new Rect(new(5, 5), new(55, 35)), third.ScreenRect);
    }

    [Fact]
    public void A_flexible_text_wraps_in_the_room_left_over_and_its_row_grows_with_it()
    {
        var text = Kit.Plain("one two three four five six").Flexible();
        var row = new UiNode("Row").Wide(300).AsRow(10).With(Box(90, 10), text);

        row.RebuildLayout();

        // The fixed box and the gap leave 300 - 90 - 10 = 200.
        Assert.Equal(200, text.Width);
        Assert.True(row.Height >= 2 * text.FontSize);
        Assert.Equal(text.DrawnSize.Y, row.Height);
    }

    private static UiNode Box(float width, float height) => new UiNode("Box").Sized(width, height);
}
