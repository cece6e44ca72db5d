/*
 * Builds the level window and links its parts to a UILevelInfo. Build makes the title, the mode
 * tabs, the mini map and the facts first, then puts them in a KitWindow and connects the challenge
 * tab's events once the panel exists. Fact and Shelf make the counters and the icon rows,
 * DifficultyButton the button with its own controller, and Slot the icons that the panel asks for
 * through its two factories.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The level window: the board on the left, what awaits on the right, and the way in below.</summary>
internal static class LevelInfoLayout
{
    private const float Side = 640;
    private const float IconSize = 96;

    public static UILevelInfo Build()
    {
        var title = Plain("", 64);
        // The order of the sheet matters, as a character is found by its place: the second dash
        // fills the unused place and keeps A and B at the thirteenth and fourteenth.
        var dash = Art.Sprite("map/lettering/Dash");
        Sprite[] letters = [Art.Sprite("map/lettering/A"), Art.Sprite("map/lettering/B")];
        // The sheet's twelfth place is not used by any name.
        title.Sheet = [.. Art.Frames("widgets/digits/Digit"), dash, dash, .. letters];

        var modes = new ToggleGroup();
        var basic = Tab("LEVEL_BASIC", modes, isOn: true).Flexible().Tagged("BasicToggle");
        var challenge = Tab("LEVEL_CHALLENGE", modes).Flexible().Tagged("ChallengeToggle");
        var padlock = Patch(Palette.Ink.WithAlpha(0.5f)).Stretched(3)
            .With(Icon(Glyphs.Lock, 52).Anchored(Anchor.TopRight, -10, -8));
        var miniMap = MiniMapLayout.Build();
        var difficulty = DifficultyButton();

        var battleFacts = Column(
            14,
            Row(
                8,
                Fact("icons/stats/Duration", "LEVEL_TIME", out var time),
                Fact("drops/Crystal", "LEVEL_CRYSTALS", out var crystals),
                Fact("icons/stats/Population", "LEVEL_POPULATION", out var population)),
            Shelf("LEVEL_ENEMIES", out var enemies));
        // As high as battleFacts, so that the column keeps its height when one stands in for the
        // other: 72 for the counters, 14 for the gap and 38 + 4 + 116 = 158 for the shelf make
        // 244.
        var billiards = Card(Side, 244).With(Label("BOOK_MODE_CRUSH", 30).Inked().Stretched(32));
        var facts = Column(
            14,
            Row(12, basic, challenge.With(padlock)).Wide(Side),
            battleFacts,
            billiards,
            Shelf("LEVEL_RULES", out var rules),
            Row(
                12,
                Icon("icons/other/OrcMedal", 72).As(out var medal),
                Plain().Aligned(Anchor.Left).Sized(540, 72).As(out var pass)));
        // With the plate's side insets of 34, the longest name makes it 330 + 68 = 398 wide.
        var mode = Plain("", 38).Colored(Palette.Gold).AtMost(330);
        mode.Wraps = false;
        var modePlate = Chip(0, 72).AsRow(0, new Insets(34, 0, 34, 8)).With(mode).Docked(Anchor.TopLeft, 36, 26);
        var start = Button("LEVEL_START", UILevelInfo.OnStartLevelBtnClick, Tone.Gold, Glyphs.Play)
            .Sized(440, 104).Tagged("StartLevelBtn");

        // The window takes the title over: it puts it in the ribbon, limits it to 1380 - 320 =
        // 1060 and turns its wrapping off.
        var window = new KitWindow(
            title, 1380, Row(28, miniMap.SceneObject.With(modePlate), facts), Row(28, difficulty.SceneObject, start));
        var panel = window.RunBy(new UILevelInfo
        {
            titleText = title,
            modeText = mode,
            battleFacts = battleFacts,
            crushFacts = billiards,
            timeText = time,
            crystalText = crystals,
            populationText = population,
            difBtnController = difficulty,
            passTips = pass,
            passStar = medal,
            enemySlotPrefab = () => Slot(icon => new EnemySlotMenu { icon = icon }),
            enemySlotParent = enemies,
            challengeSlotPrefab = () => Slot(icon => new ChallengeSlotMenu { icon = icon }),
            eslotParent = rules,
            basicModeToggle = basic.Toggle,
            challengeModeToggle = challenge.Toggle,
            challengeLock = padlock,
            miniMap = miniMap,
        });
        // The two are one choice, so the challenge's state tells both.
        challenge.Toggle.ValueChanged +=
            on => panel.OnModeToggle(on ? UILevelInfo.ChallengeIndex : UILevelInfo.BasicIndex);
        challenge.Controller.ClickEvent += panel.OnChallengeClick;
        return panel;
    }

    /// <summary>
    /// The behaviour is made from the icon and then put on that same icon, so it has its picture
    /// from the start. Each call makes a new slot.
    /// </summary>
    public static T Slot<T>(Func<Image, T> behaviour) where T : InfoSlot
    {
        var icon = Icon((Sprite?)null, IconSize).Flexible();
        return icon.Add(behaviour(icon));
    }

    /// <summary>
    /// Three counters and the two gaps of 8 fill the side: (640 - 16) / 3 = 208 each.
    /// </summary>
    private static Image Fact(string icon, string meaningKey, out Text value) =>
        Counter(Art.Sprite(icon), (Side - 16) / 3, out value).With(new TipsInfoer { showText = meaningKey });

    /// <summary>
    /// Six icons fit at full size, 6 * 96 + 5 * 2 = 586 of the 622 between the insets; a seventh
    /// would need 684.
    /// </summary>
    private static UiNode Shelf(string headingKey, out UiNode icons) => Column(
        4,
        Label(headingKey, SmallSize).Colored(Palette.Muted).Aligned(Anchor.Left).Sized(Side - 20, 38),
        Patch(Palette.PlumLight, Side, 116).AsRow(2, new Insets(9, 0)).As(out icons));

    private static DifBtnController DifficultyButton()
    {
        // There must be at least one frame, as the first is the button's icon until the controller
        // changes it.
        var icons = Art.Frames("map/Difficulty");
        var button = Button(Plain(), icon: icons[0]).Sized(440, 104).Tagged("DifficultyBtn")
            .With(new TipsInfoer { showText = "LEVEL_DIFFICULTY" });
        button.Icon.Sized(68, 68);
        // The arrow joins the row that Captioned made, after the label, which takes the spare
        // width and so pushes it to the right. The row is found by its name, so renaming it there
        // breaks this.
        button.Child("Caption").With(Icon(Glyphs.Right, 40));
        var controller = button.Add(new DifBtnController
        {
            btnImage = button,
            btnSprites = [Face(Tone.Blue), Face(Tone.Plum)],
            btnText = button.Label,
            btnIcon = button.Icon,
            difIcons = icons,
        });
        button.OnClick(controller.OnDifBtnClick);
        return controller;
    }
}
