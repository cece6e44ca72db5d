/*
 * Turns status flags into movement speed, reach, attack rate and tint. Each buff flag's setter
 * stores the value and picks the tint anew; frost and rage also recompute MoveSpeed, which is
 * stored, while Range and AttackSpeed are worked out on every read. UpdateMoveSpeed reads
 * EnemyData, so the row must be set before it runs.
 */
namespace Ringhold;

// The states that buffs put an enemy in, and what they do to its speed, its reach and its colour.
public sealed partial class Enemy
{
    private const float BlindReach = 0.2f;
    private const float RageRate = 2;

    // However many war drums are broken, enemies never stop attacking altogether.
    private const float LeastAttackSpeedModify = 0.1f;

    private SceneObject shadow = null!;
    private SceneObject waterShadow = null!;
    private float attackSpeed;

    public event Action<bool>? OnSwimAction;

    public bool IsAntiFrost { get; set; }

    public bool IsFrost
    {
        get;
        set
        {
            // Drops a write of false as well as one of true.
            if (IsAntiFrost)
                return;
            SetStatus(out field, value);
            UpdateMoveSpeed();
        }
    }

    public bool IsRage
    {
        get;
        set
        {
            SetStatus(out field, value);
            UpdateMoveSpeed();
        }
    }

    public bool IsStun { get; set => SetStatus(out field, value); }

    public bool IsIgnite { get; set => SetStatus(out field, value); }

    public bool IsBlind { get; set => SetStatus(out field, value); }

    public bool IsBreak { get; set => SetStatus(out field, value); }

    public bool IsPoision { get; set => SetStatus(out field, value); }

    public bool IsSwim
    {
        get;
        set
        {
            field = value;
            ShowWater();
            OnSwimAction?.Invoke(value);
        }
    }

    /// <summary>Taken off the rate of every hit.</summary>
    public float LocalDamageResist { get; set; }

    /// <summary>Call <see cref="UpdateMoveSpeed"/> after changing it.</summary>
    public float LocalSpeedIntensify { get; set; }

    public float LocalRangeIntensify { get; set; }

    public override float Range => IsBlind ? BlindReach : base.Range * (1 + LocalRangeIntensify);

    /// <summary>Attacks a second.</summary>
    public float AttackSpeed => attackSpeed * Pace * Math.Max(GameRes.EnemyAttackSpeedModify, LeastAttackSpeedModify);

    /// <summary>
    /// Frost wins over rage, they do not multiply. The result scales movement and attacks alike.
    /// </summary>
    private float Pace => IsFrost ? GameRes.FrostRate : IsRage ? RageRate : 1;

    /// <summary>
    /// A moveSpeed of 1.5, raging, with modifiers 1 and -0.25 gives 1.5 * 2 * 0.75 = 2.25. Slows
    /// that add up to more than the whole stop at 0.
    /// </summary>
    public void UpdateMoveSpeed() =>
        MoveSpeed = Math.Max(0, EnemyData.moveSpeed * Pace * (GameRes.EnemyMoveSpeedModify + LocalSpeedIntensify));

    /// <summary>Sinks a swimmer to its waist, unless it is in the air above the water.</summary>
    internal void ShowWater()
    {
        // Depends on Agent.IsFlying too, so run this again whenever that changes.
        var wading = IsSwim && !Agent.IsFlying;
        waterShadow.Active = wading;
        shadow.Active = !wading;
        GFXSR.Material.ClipUvDown = wading ? 0.25f : 0;
    }

    /// <summary>
    /// The out parameter is the property's own backing field, so UpdateColor already sees the new
    /// value.
    /// </summary>
    private void SetStatus(out bool status, bool value)
    {
        status = value;
        UpdateColor();
    }

    /// <summary>
    /// The first match wins: an enemy both ignited and blind shows the fire, and turns to the blind
    /// tint once IsIgnite is cleared. IsBreak has no tint.
    /// </summary>
    private void UpdateColor()
    {
        if (IsFrost)
            tint.DoGFXColor(BodyTint.Frost, 0.25f);
        else if (IsStun)
            tint.DoGFXColor(BodyTint.Stun, 0.25f);
        else if (IsPoision)
            tint.DoGFXColor(BodyTint.Poision, 0.25f);
        else if (IsIgnite)
            tint.DoGFXColor(BodyTint.Ignite, 0.25f);
        else if (IsBlind)
            tint.DoGFXColor(BodyTint.Blind, 0.7f);
        else if (IsRage)
            tint.DoGFXColor(Color.Red, 0.25f);
        else
            tint.FadeColor();
    }

    private void ClearStatus()
    {
        // Zeroed before the flags, whose setters recompute MoveSpeed from it.
        LocalSpeedIntensify = LocalRangeIntensify = LocalDamageResist = 0;
        // Must precede IsFrost = false, which the setter would otherwise ignore.
        IsAntiFrost = false;
        IsRage = IsStun = IsBlind = IsIgnite = IsBreak = IsSwim = IsFrost = IsPoision = false;
        Buffable.RemoveBuffs();
        tint.Clear();
    }
}
