namespace Ringhold.Engine;

/// <summary>A part of a sprite, in fractions of it, and the parallelogram of the screen that it covers.</summary>
internal readonly record struct Patch(Rect Source, Vector2 Origin, Vector2 Right, Vector2 Up)
{
    public Patch(Rect source, Rect local, in Matrix3x2 localToScreen)
        : this(
            source,
            Vector2.Transform(local.Min, localToScreen),
            new Vector2(localToScreen.M11, localToScreen.M12) * local.Width,
            new Vector2(localToScreen.M21, localToScreen.M22) * local.Height)
    {
    }

    /// <summary>What is left when the sprite is cut off below a fraction of its height.</summary>
    public Patch Above(float cut)
    {
        if (cut <= Source.Min.Y)
            return this;
        var lost = Up * ((cut - Source.Min.Y) / Source.Height);
        return new Patch(Source with { Min = new Vector2(Source.Min.X, cut) }, Origin + lost, Right, Up - lost);
    }

    /// <param name="margin">Added on every side, as a fraction of the size.</param>
    public Patch Grown(Vector2 margin) => new(
        Source, Origin - Right * margin.X - Up * margin.Y, Right * (1 + 2 * margin.X), Up * (1 + 2 * margin.Y));

    /// <summary>Whether it has an area and may reach into a screen of that size.</summary>
    public bool Touches(Vector2 screen)
    {
        var gap = Vector2.Abs(2 * Origin + Right + Up - screen) - Vector2.Abs(Right) - Vector2.Abs(Up) - screen;
        return gap.X < 0 && gap.Y < 0 && Right.X * Up.Y != Right.Y * Up.X;
    }

    /// <summary>The canvas units that one world unit of the sprite covers, along its more magnified side.</summary>
    public float Density(Sprite sprite)
    {
        var density = new Vector2(Right.Length(), Up.Length()) / (Source.Size * sprite.Size);
        if (sprite.Border == Vector4.Zero)
            return Math.Max(density.X, density.Y);

        // The middle of a nine-slice is made to be stretched, and gains nothing from more pixels.
        var acrossMiddle = Source.Min.X > 0 && Source.Max.X < 1;
        var upMiddle = Source.Min.Y > 0 && Source.Max.Y < 1;
        return acrossMiddle && upMiddle ? Sprite.ViewBoxUnits : Math.Min(density.X, density.Y);
    }
}
