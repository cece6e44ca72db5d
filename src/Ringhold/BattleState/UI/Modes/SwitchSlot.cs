/*
 * Swaps the shooting panel between its fast and explosive weapons, then refuses another swap until
 * a cooldown has run out. UIShooting hands itself over through SetSlot and calls SlotUpdate while
 * the battle is on, which runs the countdown and polls the key; a pointer press reaches the same
 * TriggerClick directly. The panel holds the weapon in use, so this class asks it and keeps only
 * the countdown.
 */
namespace Ringhold;

/// <summary>Changes between the shooting mode's two weapons, by a press or its key, then cools down.</summary>
public sealed class SwitchSlot : Component, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    private UIShooting m_UIShooting = null!;
    private float coolDownCounter;

    public required Key binidngKey { get; init; }

    public required Image slotBG { get; init; }

    public required Image slotIcon { get; init; }

    public required Image slotShadow { get; init; }

    public required float coolDown { get; init; }

    public required Sprite explosionIcon { get; init; }

    public required Sprite fastIcon { get; init; }

    public bool CanPlay
    {
        get;
        private set
        {
            field = value;
            slotBG.Material.HsvSaturation = value ? 1 : 0;
            slotBG.Material.HsvBright = value ? 1 : 0.75f;
        }
    } = true;

    public void SetSlot(UIShooting panel) => m_UIShooting = panel;

    public void SlotUpdate(float dt)
    {
        // Tested before the counter drops, so the slot opens one update after reaching zero: with
        // 0.01 left and a dt of 0.02, this call still gives false and the next gives true.
        CanPlay = coolDownCounter <= 0;
        coolDownCounter = Math.Max(coolDownCounter - dt, 0);
        slotShadow.FillAmount = coolDownCounter / coolDown;
        if (Input.KeyDown(binidngKey))
            TriggerClick();
    }

    public void TriggerClick()
    {
        if (!CanPlay)
            return;
        // Closes the slot at once, so a key and a pointer press in the same frame cannot swap
        // twice.
        CanPlay = false;
        coolDownCounter = coolDown;

        // Read before the switch, which changes CurrentWeapon; the icon below depends on the old
        // value.
        var wasFast = m_UIShooting.CurrentWeapon == UIShooting.FastWeapon;
        m_UIShooting.SwitchWeapon(wasFast ? UIShooting.ExplosiveWeapon : UIShooting.FastWeapon);
        slotIcon.Sprite = wasFast ? explosionIcon : fastIcon;
    }

    public void OnPointerDown(PointerEvent e) => TriggerClick();

    public void OnPointerEnter(PointerEvent e)
    {
        if (!GameRes.CanPreviewTips)
            return;
        TipsManager.Instance.ShowStringTipsByCamera(GameMultiLang.GetTraduction("TIPS_SHOOTINGSWITCH"), SceneObject);
    }

    public void OnPointerExit(PointerEvent e) => TipsManager.Instance.HideStringTips();

    protected override void Awake()
    {
        slotIcon.Material = slotBG.Material;
        slotIcon.Sprite = fastIcon;
        slotShadow.FillAmount = 0;
    }
}
