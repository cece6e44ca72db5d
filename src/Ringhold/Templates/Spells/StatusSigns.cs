using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>What shows a buff on a structure of either side. Most are the marks that enemies wear.</summary>
internal static class StatusSigns
{
    public static Template[] All() =>
    [
        Sign("Pat_HolyShield", Bubble),
        Sign("Pat_HasteSign", () =>
            Picture("GFX", "widgets/marks/Speed", SortingOrders.Bar).Scaled(0.7f).At(-0.38f, -0.32f)),
        Sign("Pat_WarmthSign", Embers),
        Mark("Pat_FrostSign", BuffType.Frost, 0.6f),
        Mark("Pat_IgniteSign", BuffType.Ignite, 0.6f),
        Mark("Pat_PoisonSign", BuffType.Poision, 0.6f),
        // Only enemy structures wear this sign. They are broader than an enemy, and a mill's sails swept
        // over the badge at an enemy's size, so it sits farther out and larger.
        Sign("Pat_BlindSign", () => StatusMarks.For(BuffType.Blind, 0.75f)!.Scaled(0.8f)),
        Mark("Pat_StunSign", BuffType.Stun, 0.7f),
    ];

    private static Template Sign(string name, Func<SceneObject> look) =>
        new(name, () => new SceneObject(name).With(look()).With(new StatusSign()));

    private static Template Mark(string name, BuffType buff, float top) =>
        Sign(name, () => StatusMarks.For(buff, top)!);

    private static SceneObject Bubble()
    {
        var bubble = Picture("GFX", "widgets/HolyShield", SortingOrders.Effect);
        var breathe = new AnimationClip("Breathe", 1).Scale(bubble, (0, 1, 1), (0.5f, 1.06f, 1.06f), (1, 1, 1));
        return bubble.With(new Animator(breathe.Looped()));
    }

    private static SceneObject Embers() => new SceneObject("Embers")
        .With(new ParticleSystem(Ember()) { Loop = true, SortingOrder = SortingOrders.Effect })
        .With(new ParticalScale { scale = 0.5f });

    // Its sizes and speeds are halved along with the emitter.
    private static ParticleLayer Ember() => new("effects/Dot")
    {
        Lifetime = (0.6f, 0.9f),
        Shape = EmitterShape.Box(0.75f, 1),
        Speed = (0.6f, 1.2f),
        Size = (0.14f, 0.22f),
        Color = Color.Hex(0xffa030),
    };
}
