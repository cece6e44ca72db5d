/*
 * Presents one reward in two steps: SetBonus chooses the icon, caption and name, then
 * ShowBonusItem starts the routine that opens the box, grows the icon as a white shape and brings
 * in its colours. SetBonus has to come first, because the routine only animates what is already
 * there. While the routine holds isUnlocking, hovering and clicking show no tip; a pointer that is
 * still over the item at the end gets its tip then.
 */
namespace Ringhold;

/// <summary>One reward, which rises out of its box as a white shape and then shows its colours.</summary>
public sealed class BonusItem : Component
{
    /// <summary>The clip that opens the box.</summary>
    public const string Unwrap = "Unwrap";

    // Clear of the reward's icon below it and, with three lines of text, of the title above.
    private const float TipHeight = 135;

    private object? bonusData;
    /// <summary>
    /// Set and cleared through SetUnlocking, so that the flag and the hidden parts change together.
    /// </summary>
    private bool isUnlocking;
    private bool isPointerOver;

    public BonusType m_BonusType { get; private set; }

    public required Image bonusIcon { get; init; }

    public required Text bonusText { get; init; }

    /// <summary>Under the caption: which card, rune or ability it is.</summary>
    public required Text nameText { get; init; }

    public required SceneObject shine1 { get; init; }

    public required SceneObject shine2 { get; init; }

    public required SceneObject glow { get; init; }

    public required Animator wrapping { get; init; }

    public required ParticleSystem unlockPat { get; init; }

    /// <param name="bonus">A card's row, a rune or an ability; nothing for a medal.</param>
    public void SetBonus(BonusType bonusType, object? bonus)
    {
        (m_BonusType, bonusData) = (bonusType, bonus);
        var icons = GameData.UIIconFactory;
        // The runtime type of the bonus decides here, not bonusType; null matches none of the
        // types and falls through to the medal.
        var (icon, caption, name) = bonus switch
        {
            SlotDataExcel.SheetData card => (icons.GetSlotIcon(card.name), "NEWBLUEPRINT", card.name),
            Rune rune => (icons.GetRuneIcon(rune.RuneName.ToString()), "NEWRUNE", rune.RuneName.ToString()),
            BonusAbility ability => (icons.GetOtherIcon(ability.ToString()), "NEWABILITY", ability.ToString()),
            _ => (icons.GetOtherIcon("OrcMedal"), "NEWMEDAL", "OrcMedal"),
        };
        bonusIcon.Sprite = icon;
        bonusText.Value = GameMultiLang.GetTraduction(caption);
        nameText.Value = GameMultiLang.NameOf(name);
    }

    public void ShowBonusItem() => StartRoutine(Unlocking());

    public void OnEnter()
    {
        isPointerOver = true;
        ShowTip();
    }

    public void OnClick() => ShowTip();

    public void OnExit()
    {
        // Cards have a tip of their own kind and the other rewards a plain text one, so the kind
        // hidden here must match the one ShowTip opened.
        isPointerOver = false;
        if (m_BonusType == BonusType.Blueprint)
            TipsManager.Instance.HideSlotTips();
        else
            TipsManager.Instance.HideStringTips();
    }

    private void ShowTip()
    {
        if (isUnlocking)
            return;
        if (bonusData is SlotDataExcel.SheetData card)
        {
            TipsManager.Instance.ShowSlotTips(card, SceneObject, showCost: true, isWorldTr: false, TipHeight);
            return;
        }

        var text = bonusData switch
        {
            Rune rune => rune.Tooltip,
            BonusAbility ability => GameMultiLang.GetTraduction(GameMultiLang.KeyOf("BONUSABILITY_", ability)),
            _ => GameMultiLang.GetTraduction("TIPS_MEDAL"),
        };
        TipsManager.Instance.ShowStringTips(text, SceneObject, isWorldTr: false, TipHeight);
    }

    private IEnumerator<Wait> Unlocking()
    {
        // Hides the caption, name, shines and glow, which would give the reward away before the
        // box is open.
        SetUnlocking(true);
        wrapping.SetTrigger(Unwrap);
        // Starting from zero lets the icon grow out of the box, up to 1.2 times its size.
        bonusIcon.SetScale(0);
        bonusIcon.TweenScale(1.2f, 1.2f);
        bonusIcon.Material.HitEffectBlend = 1;
        // The growth takes 1.2 seconds, so the icon stands still for 0.2 seconds before the white
        // fades.
        yield return Wait.Seconds(1.4f);

        bonusIcon.Material.TweenHitEffectBlend(0, 0.2f);
        // Has to come before the ShowTip below, which returns at once while isUnlocking is set.
        SetUnlocking(false);
        // Each loop adds another half turn to the last, so this shine goes round in 10 seconds and
        // the other in 8, and they drift against each other.
        shine1.TweenRotation(-180, 5).Eased(Ease.Linear).Looped(LoopKind.Incremental);
        shine2.TweenRotation(-180, 4).Eased(Ease.Linear).Looped(LoopKind.Incremental);
        unlockPat.Play();
        if (isPointerOver)
            ShowTip();
    }

    private void SetUnlocking(bool value)
    {
        isUnlocking = value;
        bonusText.Active = nameText.Active = shine1.Active = shine2.Active = glow.Active = !value;
    }
}
