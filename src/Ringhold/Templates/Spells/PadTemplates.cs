/*
 * Builds the pads from a name and a list of modifiers. Pad splits the pairs into two parallel
 * arrays on StructureBase, where the same index joins a type to its value. The name also picks the
 * picture's folder under "pads/".
 */
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>The pads, each named for its card.</summary>
internal static class PadTemplates
{
    /// <summary>
    /// The order of pairs carries into both arrays: IronPad gets MaxHealth, DamageResist, AddTank
    /// beside 100, 0.2, 0.
    /// </summary>
    public static Template[] All() =>
    [
        Pad("SwiftPad", (ModifyType.TurretFireRate, 0.35f)),
        Pad("IronPad", (ModifyType.MaxHealth, 100), (ModifyType.DamageResist, 0.2f), (ModifyType.AddTank, 0)),
        Pad("ScopePad", (ModifyType.Range, 0.3f)),
        Pad("EmberPad", (ModifyType.FireAttack, 0), (ModifyType.Damage, 0.3f)),
        Pad("VenomPad", (ModifyType.PoisionAttack, 1.2f)),
        Pad("FrostPad", (ModifyType.GiveFrost, 3)),
        Pad("TwinPad", (ModifyType.ExtraTarget, 1)),
    ];

    // It lies below the shadows, so that its structure casts one on it.
    private static Template Pad(string name, params (ModifyType Type, float Value)[] modifiers) => new(name, () =>
        new SceneObject(name)
            .With(Picture("GFX", $"pads/{name}/Plate", SortingOrders.Aura))
            .With(new StructureBase
            {
                modifyType = [.. modifiers.Select(modifier => modifier.Type)],
                modifyValue = [.. modifiers.Select(modifier => modifier.Value)],
            }));
}
