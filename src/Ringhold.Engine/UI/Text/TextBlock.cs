using System.Globalization;
using System.Text;

namespace Ringhold.Engine;

/// <summary>A text broken into lines. Lengths are in font sizes, so the same block serves any size.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.25f;
    public const float SpriteHeight = 1.15f;

    private const string TagStart = "<sprite=";
    private const int SpriteCode = 0xFFFC;

    private readonly List<Piece> pieces = [];
    private readonly List<Line> lines = [];

    public IReadOnlyList<Piece> Pieces => pieces;

    public IReadOnlyList<Line> Lines => lines;

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was longer than a line, and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    public void Read(ReadOnlySpan<char> text, IReadOnlyList<Sprite> sheet)
    {
        pieces.Clear();
        while (!text.IsEmpty)
        {
            if (TakeSprite(ref text, sheet) is { } sprite)
            {
                pieces.Add(new Piece(SpriteCode, SpriteHeight * sprite.Size.X / sprite.Size.Y, sprite));
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\n')
                pieces.Add(new Piece('\n', 0));
            else if (!Rune.IsControl(rune))
                pieces.Add(new Piece(rune.Value, Fonts.GlyphOf(rune.Value).Advance + Air(rune.Value)));
        }

        WidenChineseQuotes();
    }

    /// <summary>
    /// Whether the wrap left one word, or one Chinese character with its stops, alone on the last line.
    /// </summary>
    public bool EndsInOrphan
    {
        get
        {
            if (lines.Count < 2 || pieces[lines[^1].Start - 1].CodePoint == '\n')
                return false;
            var last = lines[^1];
            for (var i = last.Start + 1; i < last.End; i++)
            {
                if (LineBreaking.IsAllowed(pieces[i - 1].CodePoint, pieces[i].CodePoint))
                    return false;
            }

            return true;
        }
    }

    public void Wrap(float width)
    {
        lines.Clear();
        Size = Vector2.Zero;
        CutsAWord = false;
        for (var start = 0; start < pieces.Count;)
        {
            var next = NextLineStart(start, width);
            AddLine(start, next);
            start = next;
        }
    }

    /// <summary>Wraps as narrowly as it can in as many lines, so that the last is not one short word.</summary>
    public void Balance()
    {
        var count = lines.Count;
        if (count < 2)
            return;
        var (tooNarrow, enough) = (0f, Size.X);
        while (enough - tooNarrow > 0.25f)
        {
            var width = (tooNarrow + enough) / 2;
            Wrap(width);
            (tooNarrow, enough) = lines.Count > count || CutsAWord ? (width, enough) : (tooNarrow, width);
        }

        Wrap(enough);
    }

    /// <summary>
    /// Wraps a little narrower, a step at a time, until the last line has company, if it can in as many lines.
    /// </summary>
    public void Unorphan()
    {
        var (count, width) = (lines.Count, Size.X);
        while (EndsInOrphan)
        {
            // Just under the widest line, which sends at least its last word down.
            Wrap(Size.X - 0.01f);
            if (lines.Count > count || CutsAWord)
                break;
            width = Size.X;
        }

        Wrap(width);
    }

    // Chinese sets a quotation mark in a character's full width, with the blank on the side away from the words it
    // quotes; the one typeface that both languages share draws it narrow, against the characters.
    private void WidenChineseQuotes()
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            var opens = pieces[i].CodePoint is '“' or '‘';
            if (!opens && pieces[i].CodePoint is not ('”' or '’'))
                continue;
            var quoted = opens ? i + 1 : i - 1;
            if (quoted < 0 || quoted >= pieces.Count || !LineBreaking.IsChinese(pieces[quoted].CodePoint))
                continue;
            var (cell, mark) = (pieces[quoted].Advance, pieces[i].Advance);
            if (cell > mark)
                pieces[i] = pieces[i] with { Advance = cell, Inset = opens ? cell - mark : 0 };
        }
    }

    // Outlines eat into the gaps that the typeface leaves, between words most of all.
    private static float Air(int codePoint) => codePoint is ' ' or '\u00A0' ? 0.1f : 0.012f;

    private static Sprite? TakeSprite(ref ReadOnlySpan<char> text, IReadOnlyList<Sprite> sheet)
    {
        var end = text.StartsWith(TagStart) ? text.IndexOf('>') : -1;
        var number = end < 0 ? [] : text[TagStart.Length..end];
        if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var i) || i >= sheet.Count)
            return null;

        text = text[(end + 1)..];
        return sheet[i];
    }

    private int NextLineStart(int start, float width)
    {
        var used = 0f;
        var lastBreak = start;
        for (var i = start; i < pieces.Count; i++)
        {
            var code = pieces[i].CodePoint;
            if (code == '\n')
                return i + 1;
            if (i > start && LineBreaking.IsAllowed(pieces[i - 1].CodePoint, code))
                lastBreak = i;
            used += pieces[i].Advance;
            if (used <= width || code == ' ' || i == start)
                continue;
            CutsAWord |= lastBreak == start;
            return lastBreak == start ? i : lastBreak;
        }

        return pieces.Count;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && pieces[end - 1].CodePoint is ' ' or '\n')
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += pieces[i].Advance;
        lines.Add(new Line(start, end, width));
        Size = new Vector2(Math.Max(Size.X, width), lines.Count * LineHeight);
    }

    /// <summary>A character, or an inline sprite. A character is drawn <paramref name="Inset"/> into its room.</summary>
    public readonly record struct Piece(int CodePoint, float Advance, Sprite? Sprite = null, float Inset = 0);

    /// <summary>The pieces from <paramref name="Start"/> up to, but without, <paramref name="End"/>.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
