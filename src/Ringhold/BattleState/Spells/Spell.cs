namespace Ringhold;

/// <summary>What a spell card does where it is dropped. A member lives for one drag.</summary>
public abstract class Spell : BasicType
{
    public FinalSlotData SpellData { get; set; } = null!;

    public abstract void Trigger(Vector2 pos);

    /// <summary>Sends the card's bullet from the middle of the board to a point.</summary>
    protected void Launch(Vector2 pos) => Bullet.Fire(SpellData.Prefab, new Shot(
        pos,
        Vector2.Zero,
        new TempShooter(SpellData.DamageType, AttackSource.Spell),
        GameData.CurrentLevelData.centerrange,
        SpellData.FinalDamage,
        SpellData.FinalRange));
}
