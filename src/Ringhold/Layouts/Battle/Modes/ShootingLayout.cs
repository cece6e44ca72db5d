/*
 * Builds the shooting panel from a briefing, a weapon switch and a set of sights. The sights live
 * in the scene and the rest on the canvas that Run makes, so the two are shown separately.
 * UIShooting receives references to all of them, and its start button is wired only once the panel
 * exists.
 */
using Ringhold.Templates;
using static Ringhold.Layouts.Kit;
using static Ringhold.Layouts.ModeParts;

namespace Ringhold.Layouts;

/// <summary>The shooting mode's weapons, its sights on the board, and the weapon switch.</summary>
internal static class ShootingLayout
{
    /// <summary>
    /// Feeds both the key cap and the slot's binding, so that the key shown is the key that works.
    /// </summary>
    private const Key SwitchKey = Key.Q;
    private const float SlotSize = 132;
    /// <summary>
    /// Also shifts the briefing, by (132 + 26) / 2 = 79 to the left.
    /// </summary>
    private const float SlotMargin = 26;

    public static UIShooting Build(SceneObject scene)
    {
        // One hidden parent for line, circle and crosshair, so that a single switch shows or hides
        // them together.
        var sights = scene.AddChild(new SceneObject("Sights").Hidden());
        // Centred in the room left of the weapon switch: centred on the screen, a 4:3 window brought the strip's end
        // against the switch's key cap.
        var briefing = Briefing("ui/modes/Crosshair", "SHOOTING_BRIEFING", out var start, -(SlotSize + SlotMargin) / 2);
        var slot = Switch();
        // The weapon lists run in parallel: index 0 is Tracer with 6.5, 12 and 0, index 1 Grenade
        // with 1.4, 26 and 1.1. A new weapon needs an entry in each.
        var panel = new UIShooting
        {
            startBattleBtn = briefing,
            shootClip = Widgets.Clip("Sound_Shoot"),
            weaponNames = ["Tracer", "Grenade"],
            shootSpeeds = [6.5f, 1.4f],
            damages = [12, 26],
            splashs = [0, 1.1f],
            switchSlot = slot,
            sights = sights,
            aimLine = sights.AddChild(Widgets.AimLine(Palette.Red.WithAlpha(0.7f))).Get<LineRenderer>(),
            aimCircle = sights.AddChild(Widgets.RangeRing("AimCircle", Palette.Red)).Get<RangeHolder>(),
            crosshair = sights.AddChild(Widgets.Picture("Crosshair", "ui/modes/Crosshair", SortingOrders.DragPreview)),
        };
        start.OnClick(panel.OnBattleStartBtnClick);
        return scene.Run(panel, briefing, slot.SceneObject);
    }

    private static SwitchSlot Switch()
    {
        var face = Card(SlotSize, SlotSize).Tagged("SwitchSlot").Docked(Anchor.BottomRight, -SlotMargin, 16).With(
            Icon(sprite: null, 100).At(0, 4).As(out var icon),
            SlotLayouts.Shade().As(out var shade),
            ModeParts.Hint(Label("SHOOTING_SWITCH", 22).AtMost(SlotSize - 10)).Tall(80).Anchored(Anchor.Top, 0, 44));
        SlotLayouts.KeyCapOn(face).Key = SwitchKey;
        return face.Add(new SwitchSlot
        {
            binidngKey = SwitchKey,
            slotBG = face,
            slotIcon = icon,
            slotShadow = shade,
            coolDown = 2,
            fastIcon = Art.Sprite("ui/modes/FastWeapon"),
            explosionIcon = Art.Sprite("ui/modes/ExplosiveWeapon"),
        });
    }
}
