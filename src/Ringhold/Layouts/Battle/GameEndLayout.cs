/*
 * Builds both endings of a battle, won and lost, on one canvas that starts hidden, and gives the
 * parts of each to a UIGameEnd. The pictures move by themselves, through a looped clip and
 * particle systems, and need no code to drive them once built.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The end of a battle: the keep in laurels and confetti, or in ruins under an orc flag.</summary>
internal static class GameEndLayout
{
    private const float TitleY = -200;
    private const float ButtonY = -290;

    public static UIGameEnd Build()
    {
        var victory = Ribbon(Label("END_VICTORY", 56).Colored(Palette.Gold));
        // The confetti is a child of the title, so it bursts from there and goes wherever
        // victoryTr is moved. Only the ribbon is scaled.
        var victoryTitle = new UiNode("Victory").At(0, TitleY).With(Confetti(), victory.Scaled(1.5f));
        var won = new UiNode("Won").With(
            Rays(), Icon("ui/battle/Laurels", 720).At(0, 40), TransitionLayout.Crest(400).At(0, 60), victoryTitle);

        var defeatTitle = NoticeLayouts.WarBanner(Label("END_DEFEAT", 72)).At(0, TitleY);
        var lost = new UiNode("Lost").With(Smoke(), Icon("ui/battle/Ruin", 600).At(0, 90), defeatTitle);

        // A victory has this one button in the middle. A defeat has two, 400 wide and 220 to
        // either side, which leaves 40 between them. Two of the three lead to the map through the
        // same handler.
        var onward = Button("END_CONTINUE", tone: Tone.Gold, icon: Glyphs.Map).Wide(400).At(0, ButtonY);
        var toMap = Button("BATTLE_TOMAP", icon: Glyphs.Map).Wide(400).At(-220, ButtonY);
        var again = Button("END_AGAIN", UIGameEnd.OnAgainBtnClick, Tone.Gold, Glyphs.Restart)
            .Wide(400).At(220, ButtonY);

        var panel = new Canvas("UIGameEnd", 50).Rooted(shown: false, Dimmer(), won, lost, onward, toMap, again)
            .Add(new UIGameEnd
            {
                winObj = won,
                victoryTr = victoryTitle,
                winMenuBtn = onward,
                lostObj = lost,
                defeatTr = defeatTitle,
                againBtn = again,
                lostMenuBtn = toMap,
            });
        onward.OnClick(panel.OnMenuBtnClick);
        toMap.OnClick(panel.OnMenuBtnClick);
        return panel;
    }

    private static Image Rays()
    {
        // The clip ends on the angle it began with, so the loop has no jump.
        var rays = Icon("ui/battle/Rays", 1100).At(0, 60);
        return rays.With(new Animator(
            new AnimationClip("Sway", 16).Rotation(rays, (0, -40), (8, 40), (16, -40)).Looped()));
    }

    private static UiNode Confetti()
    {
        Color[] colors = [Palette.Gold, Palette.Crystal, Palette.Red, Palette.Green, Palette.Cream];
        // A layer has one colour, so each colour gets its own: five bursts of 30 make 150 chips.
        var layers = colors.Select(color => new ParticleLayer("effects/Chip")
        {
            Color = color,
            Burst = 30,
            Lifetime = (3.5f, 6),
            Shape = EmitterShape.Cone(110),
            Speed = (800, 2400),
            Gravity = 220,
            Drag = 1.8f,
            Size = (18, 34),
            Rotation = (0, 360),
            Spin = (-400, 400),
        });
        return new UiNode("Confetti").With(new ParticleSystem([.. layers]));
    }

    private static UiNode Smoke()
    {
        var smoke = new ParticleLayer("effects/Puff")
        {
            Color = Palette.Muted.WithAlpha(0.4f),
            Rate = 5,
            Lifetime = (2.5f, 3.5f),
            Shape = EmitterShape.Box(240, 20, spread: 30),
            Speed = (70, 120),
            Size = (110, 190),
            SizeOverLife = [0.4f, 1, 1.3f],
            Spin = (-20, 20),
        };
        // Embers copy the smoke's layer, so a change to its lifetime, shape, spin or growth
        // changes them too. Only picture, colour, size, rate and speed are their own.
        var embers = smoke with { Sprites = [Art.Sprite("effects/Dot")], Color = Color.Hex(0xff9a3d), Size = (8, 16) };
        return new UiNode("Smoke").At(0, 100)
            .With(new ParticleSystem(smoke, embers with { Rate = 12, Speed = (110, 220) }) { Loop = true });
    }
}
