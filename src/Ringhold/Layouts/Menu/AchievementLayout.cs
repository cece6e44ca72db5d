/*
 * Builds the achievements window and the cards that go in it. Build gives the panel the empty grid
 * and Entry itself, not a finished card, so each call makes a new card whose AchievementSlot is
 * already linked to its own picture, texts, shade and tick.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The achievements, two abreast in a scrolling list.</summary>
internal static class AchievementLayout
{
    private const float WindowWidth = 1380;
    private const float TextLeft = 132;
    /// <summary>
    /// Ends 18 short of the card's right side, the same gap as left of the icon: 132 + 464 = 596 of
    /// 614.
    /// </summary>
    private const float TextWidth = 464;

    /// <summary>
    /// Two cards and the gap between them take 2 * 614 + 12 = 1240 of the list's 1292.
    /// </summary>
    private static Vector2 EntrySize => new(614, 134);

    public static UIAchievement Build() =>
        new KitWindow("ACHIEVEMENTS", WindowWidth,
                ScrollList(WindowWidth - 88, 812, Grid(2, EntrySize, 12).As(out var list)))
            .RunBy(new UIAchievement { achSlotPrefab = Entry, achParent = list });

    private static AchievementSlot Entry()
    {
        var card = Card(EntrySize.X, EntrySize.Y).Named("Achievement").With(
            HandbookLayout.LockShade().As(out var shade),
            Icon(sprite: null, 100).Docked(Anchor.Left, 18, 3).As(out var icon),
            Plain("", 32).Inked().Colored(Palette.Ink).Sized(TextWidth, 44).Aligned(Anchor.Left)
                .Docked(Anchor.TopLeft, TextLeft, -14).As(out var name),
            Plain("", 24).Inked().Colored(Palette.Ink).Sized(TextWidth, 60).Aligned(Anchor.Left)
                .Docked(Anchor.TopLeft, TextLeft, -56).As(out var description),
            Icon(Glyphs.Tick, 50).Docked(Anchor.BottomLeft, 58, 10).As(out var tick));
        tick.Color = Palette.Green;
        return card.Add(new AchievementSlot
        {
            stars = [Art.Sprite("icons/other/Star1"), Art.Sprite("icons/other/Star2"), Art.Sprite("icons/other/Star3")],
            icon = icon,
            lockColor = Color.Hex(0x4a4060, 0.7f),
            lockShade = shade,
            wonTick = tick,
            achName = name,
            achDes = description,
        });
    }
}
