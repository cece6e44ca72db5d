namespace Ringhold;

/// <summary>The window in which the player picks, starts or deletes a save slot.</summary>
public sealed class UIGameSave : IWindowPanel
{
    public required GameSaveSlot[] saveSlots { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        // The settings can be opened over this window.
        GameEvents.onLangChange += SetSlots;
    }

    public override void Show()
    {
        base.Show();
        SetSlots();
    }

    protected override void OnDestroy() => GameEvents.onLangChange -= SetSlots;

    private void SetSlots()
    {
        for (var i = 0; i < saveSlots.Length; i++)
            saveSlots[i].SetSlot(GameSave.Instance.AllSaveDatas[i]);
    }
}
