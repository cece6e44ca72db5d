namespace Ringhold;

/// <summary>
/// The columns of a row that fights: the strategies it brings to its hits and to the hits it takes, each with its
/// value at the same place of the list beside it.
/// </summary>
public abstract record StrategyRow
{
    protected StrategyRow(CsvRow row)
    {
        damagestrategy = row.Members<DamageStategyType>("damagestrategy");
        dvalue = row.Numbers("dvalue");
        hitstrategy = row.Members<HitStategyType>("hitstrategy");
        hvalue = row.Numbers("hvalue");
    }

    public DamageStategyType[] damagestrategy { get; init; }

    public float[] dvalue { get; init; }

    public HitStategyType[] hitstrategy { get; init; }

    public float[] hvalue { get; init; }
}
