/*
 * Shows one entry of GameSave's AllSaveDatas as an empty or a used slot, and reacts to clicks on
 * it. SetSlot has to run before OnSlotClick, which trusts the data stored last: with none stored,
 * a click replaces the array's entry with a new save. Deleting passes through a confirmation and
 * ends in SetSlot again, so the slot is redrawn as empty.
 */
namespace Ringhold;

/// <summary>One save slot: a game to go on with, or the place for a new one.</summary>
public sealed class GameSaveSlot : Component
{
    private const float NoticeTime = 3;

    private SaveData? m_SaveData;

    public required int slotIndex { get; init; }

    public required SceneObject empty { get; init; }

    public required SceneObject full { get; init; }

    public required Text badgeCountText { get; init; }

    public required Text emptyTipsText { get; init; }

    public required Text saveTipsText { get; init; }

    public static string TagOf(int slotIndex) => "SaveSlot" + slotIndex.Plain();

    public void SetSlot(SaveData? saveData)
    {
        m_SaveData = saveData;
        full.Active = saveData is not null;
        empty.Active = saveData is null;
        if (saveData is null)
        {
            emptyTipsText.Value = GameMultiLang.GetTraduction("TIPS_EMPTYSAVE");
            return;
        }

        // The caption counts from one, so index 0 reads as 1, while TagOf keeps the index as it
        // is.
        saveTipsText.Value = GameMultiLang.GetTraduction("SAVE") + (slotIndex + 1).Plain();
        badgeCountText.Value = saveData.CurrentBadge.Plain() + "/" + saveData.MaxBadge.Plain();
    }

    public void OnSlotClick()
    {
        GameSave.Instance.SaveIndex = slotIndex;
        if (m_SaveData is null)
        {
            // The new save goes into the shared array as well as the field, since UIGameSave
            // refills the slots from that array.
            m_SaveData = GameSave.Instance.AllSaveDatas[slotIndex] = new SaveData();
            m_SaveData.OnDataLoaded();
            Log.Info("已创建新存档" + slotIndex.Plain());
        }

        GameLoop.Instance.FirstPassLevel = false;
        GameLoop.Instance.LoadScene(SceneNames.Menu);
    }

    public void OnSlotDelete() => TipsManager.Instance.AskToConfirm("INFO_DELETESAVE", ResetData);

    private void ResetData()
    {
        // A file that will not go raises a notice of its own.
        if (!GameSave.Instance.DeleteSaveData(slotIndex))
            return;
        TipsManager.Instance.ShowPopTips(GameMultiLang.GetTraduction("TIPS_DELETESAVE"), NoticeTime);
        SetSlot(null);
    }
}
