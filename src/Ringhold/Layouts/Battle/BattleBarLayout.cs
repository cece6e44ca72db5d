/*
 * Builds the canvas along the top of the battle screen and returns the UIBattle that runs it. The
 * level panel, the wave bar and the two corner buttons are made first, because UIBattle is handed
 * the nodes it needs when it is constructed. It also gets factories for enemy, rule and event
 * slots, which Slot and Marker build on demand.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The top of the battle screen. It lies over the pause panel's veil, to be read in a pause.</summary>
internal static class BattleBarLayout
{
    /// <summary>
    /// Sets the heading, the grid cells and the slots alike. The heading's parts have sizes of
    /// their own, 42 for the name and 30 for the icon, which add up to 72 and must be changed along
    /// with it.
    /// </summary>
    private const float SlotSize = 72;
    private const float SlotGap = 6;

    public static UIBattle Build()
    {
        var about = Icon(Glyphs.Info, 30).Docked(Anchor.Bottom);
        var heading = new UiNode("Heading").Sized(SlotSize, SlotSize)
            .With(Plain("", 38).Colored(Palette.Gold).Sized(SlotSize, 42).Docked(Anchor.Top).As(out var name), about)
            .With(new EnvrionmentSlot { icon = about });
        name.Wraps = false;
        // In a 4:3 window, four slots by three just clear the timeline and the raised slot bar.
        var info = Panel().AsColumn(SlotGap, new Insets(18, 18, 18, 28)).Aligned(Anchor.Left)
            .Docked(Anchor.TopLeft, 0, 24).Tagged(UIBattle.LevelPanelTag)
            .With(Row(SlotGap, heading, Slots(3).As(out var rules)).Aligned(Anchor.Top), Slots(4).As(out var enemies));
        var progress = new UiNode("Progress").Anchored(Anchor.Top, 0, 45)
            .With(Bar(620, 38, Palette.Gold, out var fill).At(0, -24).Tagged(UIBattle.WaveBarTag));

        var speed = IconButton(Glyphs.Speed1).Wide(140).Tagged(UIBattle.SpeedButtonTag)
            .Anchored(Anchor.TopRight, -192, -64);
        speed.Icon.Wide(108);
        var pause = IconButton(Glyphs.Pause, UIBattle.OnSettingBtnClick).Tagged(UIBattle.SettingButtonTag)
            .Anchored(Anchor.TopRight, -66, -64);
        var corner = new UiNode("LevelInfo").Anchored(Anchor.TopLeft, 20, 44).With(info);

        var bar = new Canvas("UIBattle", 45).Rooted(shown: true, corner, progress, speed, pause).Add(new UIBattle
        {
            enemySlotPrefab = () => Slot(Color.Hex(0xe8a08c), icon => new EnemySlot { icon = icon }),
            enemySlotParent = enemies,
            domText = name,
            levelInfoTR = info,
            levelInfoGroup = info.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false }),
            challengeRuleSlotPrefab = () => Slot(Palette.PlumLight, icon => new ChallengeSlot { icon = icon }),
            environmentSlotParent = rules,
            battleProgressTR = progress,
            battleProgressBar = fill,
            eventSlotPrefab = Marker,
            gameSpeedBtnIcon = speed.Icon,
            gameSpeedIcons = [Glyphs.Speed1, Glyphs.Speed2, Glyphs.Speed3],
        });
        // Can be wired only now: the handler belongs to bar, and bar needed the button's icon to
        // be built.
        speed.OnClick(bar.OnGameSpeedBtnClick);
        return bar;
    }

    /// <summary>
    /// Four columns are 4 * 72 + 3 * 6 = 306 wide. The heading, a gap and three columns come to 72
    /// + 6 + 228 = 306 too, so the two rows of the panel line up.
    /// </summary>
    private static UiNode Slots(int columns) => Grid(columns, new Vector2(SlotSize), SlotGap);

    /// <summary>
    /// The icon is 64 across, which leaves a rim of 4 of the backdrop on each side. It starts
    /// without a sprite and is passed to the behaviour, which holds it from then on.
    /// </summary>
    private static T Slot<T>(Color backdrop, Func<Image, T> behaviour) where T : InfoSlot =>
        Patch(backdrop, SlotSize, SlotSize).With(Icon((Sprite?)null, SlotSize - 8).As(out var icon))
            .Add(behaviour(icon));

    private static EventSlot Marker()
    {
        // The marker stands on the bar by its foot, and catches the pointer up to the top of its icon.
        var foot = new Vector2(0.5f, 0.2f);
        // The foot lies 0.2 * 76 = 15.2 above the lower edge. Notch and icon are anchored to the
        // same point as the pivot, so the three must move together.
        return new UiNode("Marker") { Pivot = foot }.Sized(60, 76)
            .With(new Image("Notch") { Color = Palette.Cream }.Sized(5, 24).Anchored(foot))
            .With(Icon((Sprite?)null, 60).Anchored(foot).As(out var icon))
            .Add(new EventSlot { icon = icon });
    }
}
