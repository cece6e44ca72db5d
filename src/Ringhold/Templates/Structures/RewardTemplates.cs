/*
 * Builds the drops that lie on the board and the pop-ups that show a gain or a loss. Drop and
 * PopUp each take a delegate that makes the behaviour, and run it inside the template's own
 * delegate, so each object built gets its own component. JumpHouse is put together by hand because
 * it pairs a picture with digits.
 */
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>The drops, and the pop-ups that show a reward gained or stolen.</summary>
internal static class RewardTemplates
{
    private const string Crystal = "drops/Crystal";
    private const string Apple = "drops/Apple";

    private static readonly Color stolen = Color.Hex(0xb060c0);

    /// <summary>
    /// Initialised once, so All and the CrystalBloom's handler refer to the same template.
    /// </summary>
    public static Template DropCrystal { get; } = Drop("DropCrystal", Crystal, 8, () => new DropCrystal());

    public static Template[] All() =>
    [
        DropCrystal,
        Drop("DropApple", Apple, 5, () => new DropApple()),
        PopUp("BonusCrystal", Crystal, gfx => new BonusCrystal { gfx = gfx }),
        PopUp("BonusApple", Apple, gfx => new BonusCrystal { gfx = gfx }),
        PopUp("StealCrystal", Crystal, gfx =>
        {
            // Tints this pop-up's crystal, blending 0.7 of the stolen colour over the picture
            // shared with BonusCrystal.
            gfx.Material.HitEffectColor = stolen;
            gfx.Material.HitEffectBlend = 0.7f;
            return new BonusCrystal { gfx = gfx };
        }),
        PopUp("LootCrystal", Crystal, gfx => new LootCrystal { gfx = gfx }),
        PopUp("JumpCoin", Crystal, _ => new JumpCoin()),
        new("JumpHouse", JumpHouse),
    ];

    private static Template Drop(string name, string picture, float lifetime, Func<DropItem> kind) => new(name, () =>
    {
        var item = kind();
        item.dispearTime = lifetime;
        // Above the night and the structures, since it is there to be found and picked up.
        return new SceneObject(name)
            .With(
                new SceneObject("Shadow").Scaled(0.8f).With(Shadow(0.5f, -0.24f)),
                Picture("GFX", picture, SortingOrders.RangeRing))
            .With(item);
    });

    private static Template PopUp(string name, string picture, Func<SpriteRenderer, Component> behaviour) =>
        new(name, () =>
        {
            // The picture comes first because the behaviour may need its renderer; JumpCoin
            // ignores it.
            var gfx = Picture("GFX", picture, SortingOrders.PopUp);
            return new SceneObject(name).With(gfx).With(behaviour(gfx.Get<SpriteRenderer>()));
        });

    private static SceneObject JumpHouse()
    {
        // The digits are both placed under "Amount" and given to JumpHouse, which needs them to
        // set the number.
        var amount = JumpDamageTemplates.Digits(Color.Hex(0xfff6e0));
        return new SceneObject("JumpHouse")
            .With(
                Picture("GFX", "drops/House", SortingOrders.PopUp).At(-0.2f, 0),
                new SceneObject("Amount").At(0.25f, 0).Scaled(0.8f).With(amount))
            .With(new JumpHouse { amountText = amount });
    }
}
