/*
 * Holds one rune for RuneHandler, which fills the slot through SetSlot and passes the battle's
 * events on to m_Rune. When a rune is put back, the handler closes the gap by calling SetSlot
 * again, so the runes that move up are made anew. A click is only reported by name; the handler
 * decides what follows.
 */
namespace Ringhold;

/// <summary>One place in the row of runes that the player takes into the battle.</summary>
public sealed class PickedRuneSlot : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    private Action<RuneName>? pointerDownCallBack;

    public required Image frame { get; init; }

    public required Image runeIcon { get; init; }

    public required SceneObject addIcon { get; init; }

    /// <summary>For the runes that count something.</summary>
    public required Text countText { get; init; }

    public Rune? m_Rune { get; internal set; }

    public bool HasRune => m_Rune is not null;

    /// <param name="runeName">None empties the slot. Otherwise it gets a new rune of that name.</param>
    public void SetSlot(RuneName? runeName, Action<RuneName>? callback = null)
    {
        pointerDownCallBack = callback;
        m_Rune = runeName is null ? null : GameData.RuneFactory.GetInstance((int)runeName);
        addIcon.Active = !HasRune;
        runeIcon.Active = HasRune;
        frame.Color = HasRune ? Color.White : new Color(0.5f, 0.5f, 0.5f);
        if (m_Rune is null)
            return;
        runeIcon.Sprite = GameData.UIIconFactory.GetRuneIcon(m_Rune.RuneName.ToString());
        m_Rune.SetRune(this);
        // The hop aims 6 above the current height, so one still under way has to end first, or the
        // icon would creep upwards.
        Tweens.Settle(runeIcon);
        runeIcon.TweenLocalY(runeIcon.LocalY + 6, 0.1f).Looped(LoopKind.BackAndForth, 2);
    }

    public void UpdateCountText(int count) => countText.Value = GameData.NumbetToSpriteConvertor(count);

    public void OnPointerEnter(PointerEvent e)
    {
        if (m_Rune is not null)
            TipsManager.Instance.ShowStringTips(m_Rune.Tooltip, SceneObject, false, 50);
    }

    public void OnPointerExit(PointerEvent e) => TipsManager.Instance.HideStringTips();

    public void OnPointerClick(PointerEvent e)
    {
        // The row can be edited only in the Prepare period and while the bar is showing.
        if (m_Rune is not null && GameRes.GamePeriod == GamePeriod.Prepare && BattleManager.Instance.UiSlot.IsShowing)
            pointerDownCallBack?.Invoke(m_Rune.RuneName);
    }
}
