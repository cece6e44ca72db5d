using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Ringhold.Engine;

/// <summary>A vector picture. Only its header is read until it is first drawn, or read ahead.</summary>
public sealed class Sprite : IResource
{
    /// <summary>The units of a picture's view box that make one world unit.</summary>
    public const float ViewBoxUnits = 128;

    private readonly Lazy<SKPicture> drawing;

    internal Sprite(string path, string file, byte[] source)
    {
        Path = path;
        Name = path[(path.LastIndexOf('/') + 1)..];
        drawing = new(() => Parse(file, source));
        try
        {
            using var root = XmlReader.Create(new MemoryStream(source));
            root.MoveToContent();
            var box = Numbers(root, "viewBox", 4) ?? throw new FormatException("it has no viewBox");
            if (box[2] <= 0 || box[3] <= 0)
                throw new FormatException("its viewBox is empty");
            Size = new Vector2(box[2], box[3]) / ViewBoxUnits;
            Pivot = Numbers(root, "data-pivot", 2) is [var x, var y]
                ? new Vector2((x - box[0]) / box[2], 1 - (y - box[1]) / box[3])
                : new Vector2(0.5f);
            if (Numbers(root, "data-slice", 4) is { } slice)
                Border = new Vector4(slice) / ViewBoxUnits;
            // Reading to the end finds a broken file now, rather than in the middle of a battle.
            root.Skip();
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            throw new ContentException(file, fault.Message, fault);
        }

        Bounds = new Rect(-Pivot * Size, (Vector2.One - Pivot) * Size);
        Buckets = Atlas.BucketsFor(Size);
    }

    /// <summary>The file's name, without folder or ending.</summary>
    public string Name { get; }

    /// <summary>What <see cref="Art.Sprite"/> knows it by.</summary>
    public string Path { get; }

    /// <summary>In world units.</summary>
    public Vector2 Size { get; }

    /// <summary>
    /// The point put at the object's position, as a fraction of the size from the bottom-left corner.
    /// </summary>
    public Vector2 Pivot { get; }

    /// <summary>The unstretched edges of a nine-slice picture, in world units: left, top, right, bottom.</summary>
    public Vector4 Border { get; }

    /// <summary>What it covers, in world units from its pivot.</summary>
    public Rect Bounds { get; }

    internal SKPicture Picture => drawing.Value;

    /// <summary>Kept for the atlas: where it lies there, by look and then by size.</summary>
    internal AtlasRegion?[]?[] Rasters { get; } = new AtlasRegion?[(int)SpriteLook.Rim + 1][];

    internal (int Lowest, int Highest) Buckets { get; }

    public override string ToString() => Path;

    private static float[]? Numbers(XmlReader element, string attribute, int count)
    {
        if (element.GetAttribute(attribute) is not { } text)
            return null;
        var words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.Length == count
            ? Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture))
            : throw new FormatException($"its {attribute} must be {count} numbers");
    }

    // The reader is not disposed, which would take the picture with it. It is simply left to be collected.
    private static SKPicture Parse(string file, byte[] source) =>
        new SKSvg().Load(new MemoryStream(source)) is { CullRect.IsEmpty: false } picture
            ? picture
            : throw new ContentException(file, "it is not an SVG picture");
}
