/*
 * Reads the nested boxes of an MP4 file as slices of one memory block, without copying. Children
 * walks the boxes lying side by side in the content, Child takes the first of a type, and Word and
 * Tag read the fields inside.
 */
using System.Buffers.Binary;
using System.Text;

namespace Ringhold.Engine;

/// <summary>The content of one box of an MP4 file, which holds either further boxes or big-endian numbers.</summary>
internal readonly struct Mp4Box(ReadOnlyMemory<byte> content)
{
    private const int HeaderSize = 8;
    private const int LongHeaderSize = 16;

    /// <summary>The 32-bit number at a place counted in such numbers.</summary>
    public int Word(int index) => checked((int)BinaryPrimitives.ReadUInt32BigEndian(content.Span[(4 * index)..]));

    public string Tag(int index) => Encoding.ASCII.GetString(content.Span.Slice(4 * index, 4));

    public Mp4Box Child(string type)
    {
        foreach (var child in Children(type))
            return child;
        throw new InvalidDataException($"it has no '{type}' box");
    }

    /// <summary>
    /// Runs lazily, so a damaged box is only reported once the walk reaches it, and Child stops at
    /// the first match.
    /// </summary>
    public IEnumerable<Mp4Box> Children(string type)
    {
        for (var rest = content; rest.Length >= HeaderSize;)
        {
            var header = new Mp4Box(rest);
            // Size 0 means the box runs to the end, and 1 that a longer size follows the tag.
            // Otherwise a size of 24 gives content from 8 to 24.
            var (start, end) = header.Word(0) switch
            {
                0 => (HeaderSize, rest.Length),
                1 => (LongHeaderSize, header.Word(3)),
                var size => (HeaderSize, size),
            };
            // An end of at least the header's size also guarantees that the walk moves on.
            if (end < start || end > rest.Length)
                throw new InvalidDataException($"its '{header.Tag(1)}' box is cut short");
            if (header.Tag(1) == type)
                yield return new Mp4Box(rest[start..end]);
            rest = rest[end..];
        }
    }
}
