/*
 * Checks how text is broken into lines, narrowed, shrunk and mixed with sprites. TextBlock does
 * the reading and wrapping in units of the font size, and Text adds a box and a font size on top.
 * Widths are measured from sample strings, not written as numbers, so the cases do not depend on
 * the font's metrics.
 */
namespace Ringhold.Tests;

public sealed class TextTests
{
    /// <summary>
    /// The second string sets the width of the box, and a bar in the third marks a line break. A
    /// closing mark may not begin a line nor an opening one end it, so 的 moves down with its full
    /// stop and （ with 敌.
    /// </summary>
    [Theory]
    [InlineData("aaa aaa aaa", "aaa aaa a", "aaa aaa|aaa")]
    [InlineData("a\n\naa  aa", "aa", "a||aa|aa")]
    [InlineData("aa-aa a-5", "aa a-", "aa-|aa|a-5")]
    [InlineData("aaaaa", "aa", "aa|aa|a")]
    [InlineData("向最远的敌人", "向最远的", "向最远的|敌人")]
    [InlineData("向最远的。敌人", "向最远的", "向最远|的。敌人")]
    [InlineData("向最远（敌）", "向最远（", "向最远|（敌）")]
    public void Lines_break_where_a_reader_expects(string text, string asWideAs, string expected)
    {
        var block = Wrapped(text, Wrapped(asWideAs, float.MaxValue).Size.X + 0.01f);

        // A line holds no text of its own, just a range of indexes into the block's pieces.
        var lines = block.Lines.Select(line =>
            string.Concat(block.Pieces.Take(line.Start..line.End).Select(piece => (char)piece.CodePoint)));

        Assert.Equal(expected, string.Join('|', lines));
    }

    /// <summary>
    /// In the first case bb would stand alone, so the text narrows until aaa joins it. Two words on
    /// the last line, or a break written in the text, leave the width as it is.
    /// </summary>
    [Theory]
    [InlineData("aaa aaa aaa bb", "aaa aaa aaa", "aaa aaa")]
    [InlineData("aaa aaa aaa bb bb", "aaa aaa aaa", "aaa aaa aaa")]
    [InlineData("aaa aaa\nbb", "aaa aaa", "aaa aaa")]
    [InlineData("向最远的敌人摧毁。", "向最远的敌人摧", "向最远的敌人")]
    public void A_ragged_text_narrows_only_as_far_as_keeps_a_word_from_standing_alone_on_its_last_line(
        string value, string boxAsWideAs, string drawnAsWideAs)
    {
        const float fontSize = 32;
        float WidthOf(string line) => Wrapped(line, float.MaxValue).Size.X * fontSize;
        var text = new Text("Tip", value) { FontSize = fontSize, Alignment = Anchor.TopLeft }
            .Sized(WidthOf(boxAsWideAs) + 1, 1000);

        Assert.Equal(WidthOf(drawnAsWideAs), text.DrawnSize.X, 0.5f);
    }

    [Fact]
    public void A_quotation_mark_takes_a_full_character_width_only_beside_chinese()
    {
        var chinese = Wrapped("点“开始”吧", float.MaxValue).Pieces;
        var latin = Wrapped("a “bc” d", float.MaxValue).Pieces;

        // Pieces 1 and 4 are the quotation marks; each is compared with a Chinese character beside
        // it.
        Assert.Equal(chinese[2].Advance, chinese[1].Advance);
        Assert.Equal(chinese[4].Advance, chinese[5].Advance);
        Assert.True(chinese[1].Inset > 0 && chinese[5].Inset == 0, "the blank stands away from the quoted words");
        Assert.True(latin[2].Advance < latin[3].Advance);
    }

    [Fact]
    public void A_text_shrinks_before_it_cuts_a_word_and_says_when_that_is_not_enough()
    {
        var text = new Text("Label", "Herausforderung") { FontSize = 40 }.Sized(1000, 200);
        var natural = text.DrawnSize;

        text.Width = natural.X * 0.7f;
        Assert.False(text.Overflows);
        Assert.True(text.DrawnSize.Y < natural.Y);

        // Past the limit of shrinking, the text reports that it overflows.
        text.Width = natural.X * 0.4f;
        Assert.True(text.Overflows);

        text.Value = "OK";
        Assert.False(text.Overflows);
        // The size is worked out anew for each value, so a short word returns to full height.
        Assert.Equal(natural.Y, text.DrawnSize.Y);
    }

    [Fact]
    public void Only_a_tag_that_selects_from_the_sheet_becomes_a_sprite()
    {
        using var rig = new Rig();
        var crystal = Art.Sprite("drops/Crystal");
        var block = new TextBlock();

        block.Read("<sprite=0><sprite=1><sprite=", [crystal]);

        Assert.Equal(crystal, block.Pieces[0].Sprite);
        // The sheet has one sprite, so index 1 selects nothing and that tag stays as text, as does
        // the tag that is never closed.
        Assert.Equal("<sprite=1><sprite=", string.Concat(block.Pieces.Skip(1).Select(piece => (char)piece.CodePoint)));
    }

    private static TextBlock Wrapped(string text, float width)
    {
        var block = new TextBlock();
        block.Read(text, []);
        block.Wrap(width);
        return block;
    }
}
