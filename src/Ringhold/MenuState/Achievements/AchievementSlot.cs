namespace Ringhold;

/// <summary>One achievement in the list, greyed until it is won.</summary>
public sealed class AchievementSlot : Component
{
    private string m_Ach = "";

    /// <summary>One for each grade, from the lowest up.</summary>
    public required Sprite[] stars { get; init; }

    public required Image icon { get; init; }

    public required Color lockColor { get; init; }

    public required SceneObject lockShade { get; init; }

    public required SceneObject wonTick { get; init; }

    public required Text achName { get; init; }

    public required Text achDes { get; init; }

    public void SetAch(string ach)
    {
        m_Ach = ach;
        var won = MenuManager.Progress.AchInfos.Contains(ach);
        icon.Color = won ? Color.White : lockColor;
        icon.Sprite = stars[GameData.ExcelFactory.GetAchDataByName(ach)!.star - 1];
        lockShade.Active = !won;
        wonTick.Active = won;
        UpdateDes();
    }

    /// <summary>The window calls this again whenever it opens, since the language may have changed.</summary>
    public void UpdateDes()
    {
        achName.Value = GameMultiLang.GetTraduction("ACH_" + m_Ach);
        achDes.Value = GameMultiLang.GetTraduction("ACHDES_" + m_Ach);
    }
}
