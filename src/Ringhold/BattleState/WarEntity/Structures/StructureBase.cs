/*
 * Applies a pad's list of modifiers to one structure and stays attached until that structure
 * unspawns. Lay fetches the pad and hands it to SetStructure, which links the two, applies the
 * modifiers and subscribes to the unspawn, where the link is undone and the pad unspawns itself.
 * The structure must already have had SetAttribute called: the modifiers write to its card, and a
 * later call would replace that card and overwrite the radius and health set here.
 */
namespace Ringhold;

/// <summary>
/// A pad laid under a structure. It changes the structure's own stats once and never takes that back: it leaves the
/// board with the structure, which starts its next life from its card.
/// </summary>
public sealed class StructureBase : ReuseableObject
{
    private const float PaddedRadius = 0.45f;
    private const float BounceTime = 0.08f;

    private Structure m_Structure = null!;

    public required ModifyType[] modifyType { get; init; }

    public required float[] modifyValue { get; init; }

    /// <summary>What the player paid for it.</summary>
    public int BaseCost { get; set; }

    public static void Lay(string padName, Structure structure, int cost)
    {
        var pad = GameData.BattleEffectFactory.GetEffect<StructureBase>(padName);
        // With no pad under that name, both calls are skipped and the structure stays as it was.
        pad?.SetStructure(structure);
        pad?.BaseCost = cost;
    }

    public void SetStructure(Structure structure)
    {
        m_Structure = structure;
        structure.Radius = PaddedRadius;
        structure.StructureBase = this;
        // The two arrays are paired by index, so modifyValue needs at least as many entries as
        // modifyType, even for kinds that ignore their value.
        for (var i = 0; i < modifyType.Length; i++)
            Apply(modifyType[i], modifyValue[i]);
        AttachTo(structure.SceneObject);
        Bounce();
        structure.OnUnSpawnAction += OnStructureUnspawn;
    }

    private void Apply(ModifyType type, float value)
    {
        var card = m_Structure.FinalSlotData;
        switch (type)
        {
            case ModifyType.TurretFireRate:
                card.FireRateIntensify += value;
                break;
            case ModifyType.DamageResist:
                m_Structure.LocalDamageResist += value;
                break;
            case ModifyType.FireAttack:
                m_Structure.DamageType = DamageType.Fire;
                break;
            case ModifyType.Range:
                card.RangeIntensify += value;
                // Range is read live from the card, but whoever listens to OnRangeUpdate has to be
                // told.
                m_Structure.UpdateRange();
                break;
            case ModifyType.MaxHealth:
                // Both are raised, because setting MaxHealth leaves the current health alone: 70
                // of 100 with a value of 50 becomes 120 of 150. The cast drops any fraction.
                m_Structure.MaxHealth += (int)value;
                m_Structure.CurrentHealth += (int)value;
                break;
            case ModifyType.GiveFrost:
                m_Structure.OnHitStrategies.Add(HitStategyType.GiveFrost, value);
                break;
            // A card that already has the tag matches no case and is left unchanged, so the tag is
            // not entered twice.
            case ModifyType.AddTank when !card.SlotTags.Contains(SlotTag.Tank):
                card.SlotTags.Add(SlotTag.Tank);
                break;
            case ModifyType.PoisionAttack:
                m_Structure.DamageStrategies.Add(DamageStategyType.GiveEnemyPoision, value);
                break;
            case ModifyType.Damage:
                m_Structure.DamageStrategies.Add(DamageStategyType.DamageBonus, value);
                break;
            // Only a turret with the Ranged tag gains targets; for any other structure the
            // modifier does nothing.
            case ModifyType.ExtraTarget when m_Structure is Turret turret && card.SlotTags.Contains(SlotTag.Ranged):
                turret.TargetAmount += (int)value;
                break;
        }
    }

    private void Bounce()
    {
        Sound.Instance.PlayPitchEffect("Sound_StructureLand");
        SceneObject.SetScale(0.5f);
        Tweens.Sequence(SceneObject.TweenScale(1.1f, BounceTime), SceneObject.TweenScale(1, BounceTime));

        // From the ground and not from where it is, or one that is still landing would stay in the air.
        var root = m_Structure.Root;
        Tweens.Sequence(root.TweenLocalY(0.1f, BounceTime), root.TweenLocalY(0, BounceTime));
    }

    private void OnStructureUnspawn()
    {
        m_Structure.StructureBase = null;
        // Without this, a pad used again under another structure would still answer to this one's
        // unspawning.
        m_Structure.OnUnSpawnAction -= OnStructureUnspawn;
        UnSpawnSelf();
    }
}
