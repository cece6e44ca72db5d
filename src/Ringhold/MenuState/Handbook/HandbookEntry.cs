/*
 * Holds what all handbook entries share: the icon, the name, the lock and the answers to the
 * pointer. A subclass stores its row, calls SetEntry and supplies ShowTips, which is reached only
 * while the entry is unlocked.
 */
namespace Ringhold;

/// <summary>Something the handbook lists: a nameless silhouette until the player has unlocked it.</summary>
public abstract class HandbookEntry : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    private const string UnknownName = "???";

    private string subject = "";

    public Image slotIcon { get; set; } = null!;

    public Text slotName { get; set; } = null!;

    /// <summary>Darkens the entry while it is locked.</summary>
    public SceneObject lockShade { get; set; } = null!;

    /// <summary>Marks the entry that the tip is about.</summary>
    public SceneObject highlight { get; set; } = null!;

    public bool isUnlock { get; private set; }

    public void OnPointerEnter(PointerEvent e)
    {
        highlight.Active = isUnlock;
        if (isUnlock)
            ShowTips();
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (isUnlock)
            ShowTips();
    }

    public void OnPointerExit(PointerEvent e)
    {
        highlight.Active = false;
        TipsManager.Instance.HidePreviews();
    }

    protected void SetEntry(string name, Sprite? icon, bool unlocked)
    {
        subject = name;
        isUnlock = unlocked;
        slotIcon.Sprite = icon;
        lockShade.Active = !unlocked;
        ShowName();
        if (unlocked)
            return;
        // Only the locked look is written here; an unlocked entry relies on its icon still having
        // the colours it was made with.
        slotIcon.Material.HsvSaturation = slotIcon.Material.HsvBright = 0;
        slotIcon.Color = Color.White.WithAlpha(0.6f);
    }

    /// <summary>
    /// Looks the name up afresh on each call, so calling it again is enough after a change of
    /// language.
    /// </summary>
    protected void ShowName() => slotName.Value = isUnlock ? GameMultiLang.NameOf(subject) : UnknownName;

    protected abstract void ShowTips();

    /// <summary>
    /// An entry that is disabled under the pointer would otherwise still be lit when it comes back.
    /// </summary>
    protected override void OnDisable() => highlight.Active = false;
}
