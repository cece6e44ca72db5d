/*
 * On placement, a turret gets a fire-rate buff with the value and a duration of 8; other
 * structures fail the type test.
 */
namespace Ringhold;

/// <summary>A turret fires faster for its first seconds.</summary>
public sealed class CR_RapidShoot : ChallengeRule
{
    private const float Duration = 8;

    public override int ID => (int)ChallengeRuleName.RapidShoot;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnStructurePlaced(Structure structure)
    {
        if (structure is Turret)
            structure.AddBuff(new SBuffInfo(StructureBuffType.Firerate, Duration, KeyValue));
    }
}
