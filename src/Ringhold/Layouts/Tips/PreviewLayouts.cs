/*
 * Builds four tips as trees of nodes and returns, for each, the behaviour that is given its texts
 * and rows. The card and enemy tips take the same path: Frame makes the column, Heading adds
 * portrait, name, tags and description, and Stat fills the StatGrid beneath. The structure tip has
 * a plainer heading of its own, and the word tip is a single text. The changing texts start empty,
 * and TipsLayout passes the finished tips to its TipsManager.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The tips that open beside what they explain.</summary>
internal static class PreviewLayouts
{
    private const float Width = 600;
    private const float Margin = 26;
    /// <summary>
    /// What the side margins leave: 600 - 2 * 26 = 548. Frame insets by the same Margin, so a row
    /// that is Inner wide just fills the plate.
    /// </summary>
    private const float Inner = Width - 2 * Margin;

    /// <summary>Its pale rim sets it off from the plum panels that it opens over.</summary>
    public static Sprite Plate => Art.Sprite("ui/tips/Plate");

    public static StringTips Words()
    {
        // The text is held to 560, so with insets of 28 on both sides the tip comes to 616 at its
        // widest.
        var text = Plain("", 28).AtMost(560);
        return new TipFrame("StringTips", Plate).Sized(0, 0).AsRow(0, new Insets(28, 18, 28, 24))
            .With(text).FadedBy(new StringTips { verticalText = text });
    }

    public static SlotTips CardTip()
    {
        // The price goes to two places: Heading sets it at the end of the title row, and the
        // StatRow below pairs the same row with its figure.
        var price = Row(2, Icon("drops/Crystal", 44), Plain("", 36).Colored(Palette.Crystal).As(out var cost));
        var frame = Frame("SlotTips");
        // Heading has to run before the grid is added, since both append to the same column and
        // the stats belong under the description.
        var heading = Heading<SlotTag>(frame, Palette.Cream, price);
        var stats = frame.AddChild(StatGrid());
        return frame.FadedBy(new SlotTips
        {
            heading = heading,
            cost = new StatRow(price, cost),
            attack = Stat(stats, "Attack", "STAT_ATTACK"),
            fireRate = Stat(stats, "FireRate", "STAT_FIRERATE"),
            // A structure's health is a word of its own in some languages, such as Russian's прочность.
            health = Stat(stats, "Health", "STAT_STRUCTUREHEALTH"),
            range = Stat(stats, "Range", "STAT_RANGE"),
            duration = Stat(stats, "Duration", "STAT_DURATION"),
            cooldown = Stat(stats, "Cooldown", "STAT_COOLDOWN"),
        });
    }

    public static EnemyTips EnemyTip()
    {
        var frame = Frame("EnemyTips");
        var heading = Heading<EnemyTag>(frame, Color.Hex(0xe8a08c));
        var stats = frame.AddChild(StatGrid());
        return frame.FadedBy(new EnemyTips
        {
            heading = heading,
            health = Stat(stats, "Health", "STAT_HEALTH"),
            armour = Stat(stats, "Armour", "STAT_ARMOUR"),
            attack = Stat(stats, "Attack", "STAT_ATTACK"),
            fire = Stat(stats, "FireRate", "STAT_FIRERATE"),
            range = Stat(stats, "Range", "STAT_RANGE"),
        });
    }

    public static EnemyStructureTips EnemyStructureTip()
    {
        var health = Row(6, Icon("icons/stats/Health", 40), Plain().As(out var figure));
        return Frame("EnemyStructureTips")
            .With(Row(12, Name().Flexible().As(out var name), health).Wide(Inner))
            .With(Description().As(out var description))
            .FadedBy(new EnemyStructureTips
            {
                nameText = name,
                descriptionText = description,
                health = new StatRow(health, figure),
            });
    }

    private static TipFrame Frame(string name) =>
        new TipFrame(name, Plate).Sized(Width, 0).AsColumn(14, new Insets(Margin, 24, Margin, 30));

    private static Text Name() => Plain("", 36).Colored(Palette.Gold).Aligned(Anchor.Left);

    private static Text Description() => Plain("", SmallSize).Aligned(Anchor.Left).Wide(Inner);

    /// <summary>
    /// Two cells and their gap fill the width: (548 - 6) / 2 = 271, and 2 * 271 + 6 = 548. The
    /// card's six stats make three full lines; the enemy's five leave the last cell empty.
    /// </summary>
    private static UiNode StatGrid() =>
        Grid(2, new Vector2((Inner - 6) / 2, 48), 6).Wide(Inner).Aligned(Anchor.TopLeft);

    private static TipHeading Heading<TTag>(UiNode frame, Color backdrop, params ReadOnlySpan<SceneObject> trailing)
        where TTag : struct, Enum
    {
        // One icon for each name in the enum, in the order of Enum.GetNames, which goes by value.
        // A new member of TTag therefore needs a picture of the same name under icons/tags.
        SceneObject[] tags = [.. Enum.GetNames<TTag>().Select(tag => Icon("icons/tags/" + tag, 42).Named(tag))];
        var portrait = Patch(backdrop, 104, 104).With(Icon((Sprite?)null, 92).As(out var icon));
        var titles = new UiNode("Titles").AsColumn(4, stretch: true).Flexible()
            .With(Name().As(out var name), Row(6, tags).Aligned(Anchor.Left));
        frame.With(Row(16, portrait, titles).With(trailing).Wide(Inner), Description().As(out var description));
        return new TipHeading(icon, name, description, tags);
    }

    /// <summary>
    /// Appends a cell to the grid, so the order of the calls in a tip's initialiser is the order on
    /// screen. The result pairs the whole cell with its number.
    /// </summary>
    private static StatRow Stat(UiNode grid, string icon, string key)
    {
        var row = Patch(Palette.Ink.WithAlpha(0.7f), 1, 1).AsRow(6, new Insets(8, 0, 12, 0)).With(
            Icon("icons/stats/" + icon, 36),
            Label(key, 22).Colored(Palette.Muted).Aligned(Anchor.Left).Flexible(),
            Plain("", 28).As(out var figure));
        return new StatRow(grid.AddChild(row), figure);
    }
}
