namespace Ringhold.Engine;

/// <summary>The inside of a window, or the room for one, in real pixels.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public long Area => (long)Width * Height;

    public bool FitsIn(PixelSize room) => Width <= room.Width && Height <= room.Height;

    /// <summary>This size, or the largest of its shape that the room holds.</summary>
    public PixelSize ShrunkInto(PixelSize room)
    {
        if (FitsIn(room))
            return this;
        var scale = Math.Min((double)room.Width / Width, (double)room.Height / Height);
        // Rounding down, since a pixel too many would not fit either.
        return new PixelSize(Math.Max((int)(Width * scale), 1), Math.Max((int)(Height * scale), 1));
    }
}
