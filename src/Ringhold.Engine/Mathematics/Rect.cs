namespace Ringhold.Engine;

/// <summary>An upright rectangle, from its bottom-left corner to its top-right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public Vector2 TopLeft => new(Min.X, Max.Y);

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    /// <summary>
    /// A rectangle of that size, pushed into this one's corner (0, 0), its corner (1, 1), or in between.
    /// </summary>
    public Rect Aligned(Vector2 size, Vector2 alignment)
    {
        var min = Min + (Size - size) * alignment;
        return new Rect(min, min + size);
    }

    /// <summary>The left and bottom edges belong to it, the right and top ones do not.</summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>Whether the two share some area: rectangles that only touch do not.</summary>
    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
}
