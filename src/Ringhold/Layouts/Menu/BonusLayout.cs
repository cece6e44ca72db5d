/*
 * Builds the reward screen on a canvas of its own, hidden at first. Build makes the items, lays
 * them out in a row under a title, and links everything to a UIBonus, which both the collect
 * button and the backdrop call when clicked. Item stacks one gift box with its reward and the clip
 * that opens it, while Burst and RisingSparks make particles that wait to be played.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The rewards of a first win, each springing from a gift box.</summary>
internal static class BonusLayout
{
    private const float IconY = 90;
    private const float BoxY = -110;
    private const float ItemWidth = 270;
    /// <summary>
    /// The caption is 40 high and so spans -208 to -248: just under the box, which ends at -205,
    /// and touching the top of the name's area.
    /// </summary>
    private const float CaptionY = -228;

    public static UIBonus Build()
    {
        // Built into an array at once, because the row and the panel must share the same items; a
        // lazy query would make new ones each time it was read.
        BonusItem[] items = [.. Enumerable.Range(0, UIBonus.Places).Select(_ => Item())];
        var backdrop = Dimmer();
        var bloom = new UiNode("Bloom").With(
            new Image("Dusk", Art.Sprite("effects/Glow")) { Color = Color.Hex(0x7a4fd0, 0.75f) }.Sized(2200, 1300));
        var sparks = new UiNode("Sparks").At(0, -480);
        var title = Ribbon(Title("BONUS_TITLE").Colored(Palette.Gold)).At(0, 400).Scaled(UIBonus.TitleScale);
        // The title is a child of the rewards, so it moves and scales with them, yet it gets its
        // own CanvasGroup below to fade apart from them.
        var rewards = new UiNode("Rewards").With(Row(10, [.. items.Select(item => item.SceneObject)]).At(0, 10), title);
        var collect = Button("BONUS_COLLECT", tone: Tone.Gold, icon: Glyphs.Tick).Sized(420, 104).At(0, -420)
            .Tagged("CollectBtn");

        var canvas = new Canvas("UIBonus", 20).Rooted(shown: false, backdrop, bloom, sparks, rewards, collect);
        // The behaviour sits on the canvas and not on the hidden root, so hiding the root leaves
        // it active. The root is looked up by name, which works only after Rooted has made it.
        var panel = canvas.Add(new UIBonus
        {
            m_CanvasGroup = canvas.Child(IUserInterface.RootName).Add(new CanvasGroup()),
            volume = bloom.Add(new CanvasGroup()),
            blackBG = backdrop,
            bonusItems = items,
            bonusParent = rewards,
            title = title.Add(new CanvasGroup()),
            bgPat = sparks.Add(RisingSparks()),
            hideBtn = collect,
        });
        collect.OnClick(panel.OnHideBtnClick);
        backdrop.Add(new TipsController()).mobileClickEvent += panel.OnHideBtnClick;
        return panel;
    }

    private static BonusItem Item()
    {
        var glow = new Image("Glow", Art.Sprite("effects/Glow")) { Color = Palette.Gold }.Sized(400, 400).At(0, IconY);
        var shine1 = Icon("map/gift/Shine", 440).At(0, IconY);
        var shine2 = Icon("map/gift/Shine", 330).At(0, IconY);
        var box = Icon("map/gift/Box", 190).At(0, BoxY);
        var lid = Icon("map/gift/Lid", 190).At(0, BoxY + 62);
        var icon = Icon((Sprite?)null, 170).At(0, IconY);
        var caption = Plain("", SmallSize).Colored(Palette.Gold).Sized(260, 40).At(0, CaptionY);
        var name = Plain("", 36).Aligned(Anchor.Top).Sized(260, 92).At(0, -294);
        var burst = new UiNode("UnlockPat").At(0, IconY);

        // The box squashes until 0.3 s, then the lid flies off, turning, and fades between 0.6 and
        // 0.9 s. The icon waits at the box's height until 0.3 s, overshoots its place by 24 at 0.9
        // s and settles at 1.3 s, the clip's end. The lid's key at 0.12 s is its resting place, so
        // the two must change together.
        var unwrap = new AnimationClip(BonusItem.Unwrap, 1.3f)
            .Scale(box, (0, 0.6f, 0.6f), (0.12f, 1, 1), (0.3f, 1.15f, 0.85f), (0.42f, 0.92f, 1.1f), (0.6f, 1, 1))
            .Position(lid, (0, 0, BoxY + 40), (0.12f, 0, BoxY + 62), (0.3f, 0, BoxY + 48), (0.9f, 90, 330))
            .Rotation(lid, (0, 0), (0.3f, 0), (0.9f, -70))
            .Alpha(lid, (0, 1), (0.6f, 1), (0.9f, 0))
            .Position(icon, (0, 0, BoxY), (0.3f, 0, BoxY), (0.9f, 0, IconY + 24), (1.3f, 0, IconY));

        // Later children are drawn over earlier ones: the icon comes before the box and lid, so
        // that they cover it until it rises.
        var node = new UiNode("BonusItem").Sized(ItemWidth, 400)
            .With(glow, shine1, shine2, icon, box, lid, burst, caption, name);
        var item = node.Add(new BonusItem
        {
            bonusIcon = icon,
            bonusText = caption,
            nameText = name,
            shine1 = shine1,
            shine2 = shine2,
            glow = glow,
            wrapping = node.Add(new Animator(unwrap)),
            unlockPat = burst.Add(Burst()),
        });
        node.With(new PointerEvents(item.OnEnter, item.OnExit, item.OnClick));
        return item;
    }

    /// <summary>
    /// The sparkles of one reward, which fly out from its icon's rim. They stay inside its own column and above its
    /// caption: the rewards stand side by side, and a burst that reached farther showered the neighbour's words and
    /// the reward's own.
    /// </summary>
    private static ParticleSystem Burst()
    {
        // With these numbers the top speed is (135 - 22 - 60) * 4 = 212. Such a particle travels
        // 212 / 4 = 53 from the ring at 60, and its half size of 22 brings it to 135, the column's
        // side. A larger birth or size lowers the speed by itself.
        const float birth = 60, size = 44, drag = 4;

        // A particle gets no farther than its speed over the drag, so the fastest stops half its size short of the
        // column's side.
        const float fastest = (ItemWidth / 2 - size / 2 - birth) * drag;

        // Even one that starts straight down and lives longest ends some 50 units above the caption.
        var stars = new ParticleLayer("effects/Spark")
        {
            Color = Palette.Gold,
            Burst = 14,
            Lifetime = (0.7f, 1.2f),
            Shape = EmitterShape.Ring(birth),
            Speed = (fastest * 0.4f, fastest),
            Gravity = 150,
            Drag = drag,
            Size = (size / 2, size),
            Spin = (-300, 300),
        };
        // Inherits the ring, speed and drag, so it keeps within the column as well: its largest
        // piece, 26, is smaller than a star's 44.
        var confetti = stars with { Sprites = [Art.Sprite("effects/Chip")], Size = (14, 26), Burst = 10 };
        return new(stars, confetti with { Color = Palette.Crystal }, confetti with { Color = Palette.Red })
        {
            PlayOnEnable = false,
        };
    }

    private static ParticleSystem RisingSparks() => new(new ParticleLayer("effects/Spark")
    {
        Color = Palette.Gold,
        Rate = 16,
        Lifetime = (3, 5),
        Shape = EmitterShape.Box(1800, 200, spread: 20),
        Speed = (120, 260),
        Size = (14, 38),
        Spin = (-90, 90),
        AlphaOverLife = [0, 0.9f, 0.7f, 0],
    })
    {
        Loop = true,
        PlayOnEnable = false,
    };
}
