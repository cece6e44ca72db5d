namespace Ringhold;

// The states that buffs put an enemy structure in, and how they show.
public partial class EnemyStructure
{
    private const float StatusBlend = 0.25f;

    /// <summary>Added to the rate of every hit, so here it is a negative value that protects.</summary>
    public float LocalDamageResist { get; set; }

    public bool IsFrost { get; set => SetStatus(out field, value); }

    public bool IsIgnite { get; set => SetStatus(out field, value); }

    public bool IsPoision { get; set => SetStatus(out field, value); }

    public bool IsStun { get; set => SetStatus(out field, value); }

    public bool IsBlind { get; set => SetStatus(out field, value); }

    private void ClearStatus()
    {
        IsFrost = IsIgnite = IsPoision = IsStun = IsBlind = false;
        LocalDamageResist = 0;
        tint.Clear();
        buffable.RemoveBuffs();
    }

    private void SetStatus(out bool status, bool value)
    {
        status = value;
        UpdateColor();
    }

    private void UpdateColor()
    {
        if (IsStun)
            tint.DoGFXColor(BodyTint.Stun, StatusBlend);
        else if (IsFrost)
            tint.DoGFXColor(BodyTint.Frost, StatusBlend);
        else if (IsIgnite)
            tint.DoGFXColor(BodyTint.Ignite, StatusBlend);
        else if (IsPoision)
            tint.DoGFXColor(BodyTint.Poision, StatusBlend);
        else if (IsBlind)
            tint.DoGFXColor(BodyTint.Blind, StatusBlend);
        else
            tint.FadeColor();
    }
}
