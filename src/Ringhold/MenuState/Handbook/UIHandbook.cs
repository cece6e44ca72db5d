/*
 * Fills three pages once, in Initialize, from the save's lists of cards, enemies and enemy
 * structures, looking each name up in the tables and in the matching unlocked list. The entries
 * are kept in one list per kind, so that Show can refresh their names in the current language.
 * Tips live in the shared TipsManager rather than in the window, so closing it or changing tabs
 * has to hide them.
 */
namespace Ringhold;

/// <summary>Every card, enemy and enemy structure of the campaign, a tab for each kind.</summary>
public sealed class UIHandbook : IWindowPanel
{
    private readonly List<HandBookSlot> handBookSlots = [];
    private readonly List<HandbookOrcSlot> handBookOrcSlots = [];
    private readonly List<HandbookEStructureSlot> handBookEStructureSlots = [];

    public required Func<HandBookSlot> handBookSlotPrefab { get; init; }

    public required SceneObject blueprintParent { get; init; }

    public required Func<HandbookOrcSlot> orcSlotPrefab { get; init; }

    public required SceneObject orcSlotParent { get; init; }

    public required Func<HandbookEStructureSlot> eStrctureSlotPrefab { get; init; }

    public required SceneObject eStructureSlotParent { get; init; }

    /// <summary>The tab of the cards.</summary>
    public required Toggle slotToggle { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        var save = MenuManager.Progress;
        var tables = GameData.ExcelFactory;
        foreach (var name in save.AllSlots)
        {
            // Enter hands the entry back as its own type, which lets the kind's own setter be
            // called on it directly.
            Enter(handBookSlotPrefab(), blueprintParent, handBookSlots)
                .SetHandBookSlot(tables.GetSlotDataByName(name), save.UnlockedSlots.Contains(name));
        }

        foreach (var name in save.AllOrcs)
        {
            Enter(orcSlotPrefab(), orcSlotParent, handBookOrcSlots)
                .SetOrcSlot(tables.GetEnemyDataByName(name), save.UnlockedOrcs.Contains(name));
        }

        foreach (var name in save.AllEStructures)
        {
            Enter(eStrctureSlotPrefab(), eStructureSlotParent, handBookEStructureSlots)
                .SetHandBookSlot(tables.GetEStructureDataByName(name), save.UnlockedEStructures.Contains(name));
        }

        // The window starts on the page of the cards.
        slotToggle.IsOn = true;
    }

    public override void Show()
    {
        base.Show();
        handBookSlots.ForEach(entry => entry.UpdateName());
        handBookOrcSlots.ForEach(entry => entry.UpdataName());
        handBookEStructureSlots.ForEach(entry => entry.UpdateName());
    }

    public override void Hide()
    {
        base.Hide();
        TipsManager.Instance.HidePreviews();
    }

    /// <summary>
    /// Runs for a tab going on or off alike, since the tip may belong to an entry on the page being
    /// left.
    /// </summary>
    public void OnToggle(bool value) => TipsManager.Instance.HidePreviews();

    /// <summary>
    /// Puts the entry on its page and in the list that Show goes through; one missing from the list
    /// would keep its old name after a change of language.
    /// </summary>
    private static T Enter<T>(T entry, SceneObject page, List<T> entries) where T : HandbookEntry
    {
        page.AddChild(entry.SceneObject);
        entries.Add(entry);
        return entry;
    }
}
