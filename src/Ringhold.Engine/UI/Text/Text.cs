namespace Ringhold.Engine;

/// <summary>
/// Heavy outlined text in a box. It wraps and shrinks to stay inside, or with <see cref="UiNode.Fit"/> gives the box
/// its own size. Nothing is measured until someone asks, and then only once for each value and box.
/// </summary>
#pragma warning disable CA1001 // A picture is disposed when it is replaced; the last one is left to its finalizer.
public sealed class Text(string name, string value = "") : UiNode(name), IColored
#pragma warning restore CA1001
{
    // How far it may shrink to fit its box.
    private const float MinFontSize = 22;
    private const float Unbounded = float.PositiveInfinity;

    // A box that was fitted to the text must hold it again, whatever the rounding.
    private const float Slack = 0.05f;

    private readonly TextBlock block = new();
    private Request? settled;
    private float settledFontSize;
    private bool overflows;
    private TextPicture? picture;

    /// <summary>May hold line feeds, and tags such as <c>&lt;sprite=3&gt;</c> that select from the sheet.</summary>
    public string Value { get; set; } = value;

    public IReadOnlyList<Sprite> Sheet { get; set; } = [];

    public float FontSize { get; set; } = 32;

    public bool Wraps { get; set; } = true;

    /// <summary>Where a text that is fitted horizontally stops growing, and wraps or shrinks instead.</summary>
    public float MaxWidth { get; set; } = Unbounded;

    /// <summary>Where it lies in its box: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The outline's thickness, in font sizes; 0 for none.</summary>
    public float Outline { get; set; } = 0.12f;

    /// <summary>
    /// The room it takes as it is now wrapped and shrunk. With a fitted box, that is its preferred size.
    /// </summary>
    public Vector2 DrawnSize
    {
        get
        {
            Settle();
            return block.Size * settledFontSize;
        }
    }

    /// <summary>Whether even at its smallest it spills over its box, or has to cut a word in two.</summary>
    public bool Overflows
    {
        get
        {
            Settle();
            return overflows;
        }
    }

    SceneObject IColored.SceneObject => this;

    internal override void Draw(Painter painter, float alpha)
    {
        if (Value.Length == 0 || Color.A <= 0)
            return;
        var size = DrawnSize;
        picture ??= new TextPicture(block, settledFontSize, Alignment.X);
        var corner = Matrix3x2.CreateTranslation(Rect.Aligned(size, Alignment).TopLeft);
        picture.Draw(painter, corner * WorldMatrix, Color.WithAlpha(Color.A * alpha), OutlineColor,
            Outline * settledFontSize);
    }

    private protected override void FitOwnContent()
    {
        if (Fit != Axes.None)
            FitTo(DrawnSize);
    }

    private void Settle()
    {
        var box = new Vector2(
            (Fit & Axes.Horizontal) != 0 ? MaxWidth : Width, (Fit & Axes.Vertical) != 0 ? Unbounded : Height);
        var request = new Request(Value, Sheet, FontSize, Wraps, Alignment.X, box);
        if (request == settled)
            return;

        settled = request;
        picture?.Dispose();
        picture = null;
        block.Read(Value, Sheet);
        settledFontSize = FontSize;
        while ((overflows = !FitsIn(box + new Vector2(Slack))) && settledFontSize > MinFontSize)
            settledFontSize = Math.Max(MathF.Floor(settledFontSize * 0.96f), MinFontSize);
        // Centred lines look best even; a ragged edge only needs its last line not to be a lone word.
        if (overflows)
            return;
        if (Alignment.X == Anchor.Center.X)
            block.Balance();
        else
            block.Unorphan();
    }

    private bool FitsIn(Vector2 box)
    {
        var room = box / settledFontSize;
        block.Wrap(Wraps ? room.X : Unbounded);
        // The blank above the first line and below the last may stick out.
        return !block.CutsAWord && block.Size.X <= room.X && block.Size.Y - (TextBlock.LineHeight - 1) <= room.Y;
    }

    private readonly record struct Request(
        string Value, IReadOnlyList<Sprite> Sheet, float Size, bool Wraps, float Alignment, Vector2 Box);
}
