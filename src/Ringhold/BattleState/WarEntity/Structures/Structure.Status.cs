namespace Ringhold;

// The states that buffs and climates put a structure in, and how they show.
public abstract partial class Structure
{
    private const float FrostSlowdown = 0.5f;
    private const float HeatWeakness = 0.5f;

    private static readonly Color hotColor = new(0.8f, 0.3f, 0.3f);
    private static readonly Color erosionColor = new(0.4f, 0.3f, 0.8f);

    private SceneObject warningIcon = null!;
    private SceneObject protectIcon = null!;
    private Tween? warningTween;
    private OverHeat? overHeatEffect;
    private OverHeat? erosionEffect;

    public event Action<bool>? OnStunAction;

    public event Action<bool>? OnHeatAction;

    public bool IsStun
    {
        get;
        set
        {
            if (field == value)
                return;
            field = warningIcon.Active = value;
            warningTween?.Kill();
            warningIcon.SetScale(1);
            warningTween = value ? warningIcon.TweenScale(1.2f, 0.3f).Looped(LoopKind.Restart) : null;
            OnStunAction?.Invoke(value);
        }
    }

    public bool IsFrost
    {
        get;
        set
        {
            if (field != value)
                FinalSlotData.FireRateIntensify += value ? -FrostSlowdown : FrostSlowdown;
            field = value;
            UpdateColor();
        }
    }

    public bool IsHeat
    {
        get;
        set
        {
            field = value;
            UpdateColor();
            OnHeatAction?.Invoke(value);
            overHeatEffect?.Show(value);
        }
    }

    public bool IsErosion
    {
        get;
        set
        {
            field = value;
            UpdateColor();
            erosionEffect?.Show(value);
        }
    }

    /// <summary>Only shows the shield; the protection itself is <see cref="LocalDamageResist"/>.</summary>
    public bool IsProtect { get; set => field = protectIcon.Active = value; }

    public bool AntiFrost
    {
        get;
        set
        {
            field = value;
            if (value)
                Buffable.RemoveBuff(StructureBuffType.Cold);
        }
    }

    /// <summary>How many warm points cover it. Cold cannot take hold while there is one.</summary>
    public int AntiFrostCount { get; set; }

    /// <summary>Taken off the rate of every hit.</summary>
    public float LocalDamageResist { get; set; }

    /// <summary>Added to the rate of every heal.</summary>
    public float LocalHealBonus { get; set; }

    public float DamageResist => LocalDamageResist - (IsHeat ? HeatWeakness : 0);

    private void UpdateColor()
    {
        if (IsFrost)
            tint.DoGFXColor(BodyTint.Frost, 0.3f);
        else if (IsHeat)
            tint.DoGFXColor(hotColor, 0.4f);
        else if (IsErosion)
            tint.DoGFXColor(erosionColor, 0.4f);
        else
            tint.FadeColor();
    }

    // Leaving the board cuts short a flash and puts out the particles.
    private void RefreshLook()
    {
        UpdateColor();
        overHeatEffect?.Show(IsHeat);
        erosionEffect?.Show(IsErosion);
    }

    private void ClearStatus()
    {
        LocalDamageResist = LocalHealBonus = 0;
        IsStun = false;
        IsFrost = false;
        IsHeat = false;
        IsErosion = IsProtect = AntiFrost = false;
        AntiFrostCount = 0;
        Buffable.RemoveBuffs();
        tint.Clear();
    }
}
