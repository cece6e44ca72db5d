namespace Ringhold.Templates;

/// <summary>The pieces that templates of every family are put together from.</summary>
internal static class Widgets
{
    private const int MostTiles = 8;
    private const float BarHalfWidth = 28 / Sprite.ViewBoxUnits;

    private static readonly Color ink = Color.Hex(0x2b2238);

    private static readonly Color[] barColors =
    [
        Color.Hex(0x8fe05a), Color.Hex(0xf0553f), Color.Hex(0xdfe6f2), Color.Hex(0xffc845), Color.Hex(0x5fe3f2),
        Color.Clear,
    ];

    public static AudioClip Clip(string name) => AudioClip.Load(name);

    /// <summary>A child that shows one sprite; with no path, one that is given its sprite later.</summary>
    public static SceneObject Picture(
        string name, string? path, int order = SortingOrders.Standing, Color? color = null) =>
        new SceneObject(name).With(new SpriteRenderer(path is null ? null : Art.Sprite(path))
        {
            SortingOrder = order,
            Color = color ?? Color.White,
        });

    /// <summary>A child that loops through the numbered frames of a path.</summary>
    public static SceneObject Flipbook(
        string name, string frames, float interval, int order = SortingOrders.Standing) =>
        Picture(name, frames + "0", order).With(picture => new AutoAnimPlayer
        {
            spriteRenderer = picture.Get<SpriteRenderer>(),
            animSprites = Art.Frames(frames),
            animInterval = interval,
        });

    /// <summary>The child "Shadow": a soft ellipse on the ground, this many units wide.</summary>
    public static SceneObject Shadow(float width, float y = 0) =>
        Picture("Shadow", "widgets/Shadow", SortingOrders.Shadow).Scaled(width).At(0, y);

    /// <summary>The ring of an aura, to be sized with <see cref="RingScale"/>.</summary>
    public static SceneObject AuraRing(string name, Color color) =>
        Picture(name, "widgets/Aura", SortingOrders.Aura, color);

    /// <summary>A <see cref="ProgressBar"/> half a unit wide, hidden until its owner shows it.</summary>
    public static SceneObject Bar(string name, float y)
    {
        var under = Picture("Under", "widgets/BarFill", SortingOrders.Bar, Color.Clear).At(-BarHalfWidth, 0);
        var fill = Picture("Fill", "widgets/BarFill", SortingOrders.Bar).At(-BarHalfWidth, 0);
        return new SceneObject(name).At(0, y).Hidden()
            .With(Picture("Frame", "widgets/BarFrame", SortingOrders.Bar), under, fill)
            .With(new ProgressBar
            {
                colors = barColors,
                healthBar = fill.Get<SpriteRenderer>(),
                healthBarPrivot = fill,
                underColor = under.Get<SpriteRenderer>(),
            });
    }

    /// <summary>The child "TileBar".</summary>
    public static SceneObject Tiles(float y, Color lit)
    {
        var tiles = Enumerable.Range(0, MostTiles).Select(_ => Picture("Tile", "widgets/Tile", SortingOrders.Bar))
            .ToArray();
        return new SceneObject("TileBar").At(0, y).With(tiles).With(new TileBar
        {
            tiles = [.. tiles.Select(tile => tile.Get<SpriteRenderer>())],
            spacing = 0.17f,
            activeColor = lit,
            inActiveColor = Color.Hex(0x5a4d75),
        });
    }

    /// <summary>A <see cref="RangeHolder"/>, hidden until its owner shows it.</summary>
    public static SceneObject RangeRing(string name, Color color)
    {
        var shadow = DashedLine("Shadow", ink.WithAlpha(0.2f));
        var ring = DashedLine("Ring", color);
        return new SceneObject(name).Hidden().With(shadow, ring).With(new RangeHolder
        {
            rangeColor = color,
            rangeRender = ring.Get<LineRenderer>(),
            rangeRenderShadow = shadow.Get<LineRenderer>(),
        });
    }

    /// <summary>A dashed line that its owner gives its points and turns.</summary>
    public static SceneObject AimLine(Color color) => new SceneObject("AimLine").With(
        new LineRenderer { Width = 0.07f, DashLength = 0.36f, Color = color, SortingOrder = SortingOrders.RangeRing });

    /// <summary>A one-shot effect for <see cref="ResourcePaths.BattleEffect"/>. Draw a blast one unit across.</summary>
    public static Template BattleEffect(string name, Func<ParticleLayer[]> layers) => new(name, () =>
        new SceneObject(name)
            .With(new ParticleSystem(layers()) { SortingOrder = SortingOrders.Effect })
            .With(new BattlePartical()));

    private static SceneObject DashedLine(string name, Color color) => new SceneObject(name).With(new LineRenderer
    {
        Loop = true,
        Width = 0.06f,
        DashLength = 0.26f,
        Color = color,
        SortingOrder = SortingOrders.RangeRing,
    });
}
