namespace Ringhold;

/// <summary>May shake a drop loose when its owner is tapped.</summary>
public sealed class ClickTriggerDropCrystal : ObjClickTrigger
{
    /// <summary>The name of the drop's effect.</summary>
    public required string dropItem { get; init; }

    public required float dropChance { get; init; }

    protected override void TriggerEffect()
    {
        base.TriggerEffect();
        if (Rng.Shared.NextSingle() >= dropChance)
            return;
        if (GameData.BattleEffectFactory.GetEffect<DropItem>(dropItem) is not { } drop)
            return;
        var from = SceneObject.Position;
        drop.MoveTo(from);
        drop.SetCrystal(from + Rng.Shared.Direction() * Rng.Shared.Range(0.6f, 1), from, canPickWhenFly: false);
    }
}
