namespace Ringhold;

/// <summary>Unlocks what a first win has earned, and presents it.</summary>
public sealed class UIBonus : IUserInterface, IClosable
{
    /// <summary>The most rewards that one panel can show.</summary>
    public const int Places = 5;

    public const float TitleScale = 1.25f;

    private const float BloomRise = 0.25f;
    private const float TitleRise = 0.3f;

    private List<LevelItem>? m_NextLevels;
    private int usedPlaces;

    public bool showingBonus { get; private set; }

    public required CanvasGroup m_CanvasGroup { get; init; }

    /// <summary>The golden bloom behind the rewards.</summary>
    public required CanvasGroup volume { get; init; }

    public required Image blackBG { get; init; }

    public required BonusItem[] bonusItems { get; init; }

    public required SceneObject bonusParent { get; init; }

    /// <summary>The banner over the rewards.</summary>
    public required CanvasGroup title { get; init; }

    public required ParticleSystem bgPat { get; init; }

    /// <summary>Kept out of sight for as long as it would be ignored.</summary>
    public required SceneObject hideBtn { get; init; }

    /// <summary>Until it begins to fade away.</summary>
    public bool IsOpen => IsActive && m_CanvasGroup.BlocksPointer;

    public void SetBonus(List<LevelItem>? nextLevels)
    {
        m_NextLevels = nextLevels;
        usedPlaces = 0;
        foreach (var item in bonusItems)
            item.SceneObject.Active = false;
        if (!GameData.IsChallengeMode)
            Unlock(GameData.CurrentLevelData, MenuManager.Progress);
        if (GameLoop.Instance.FirstPassLevel)
            Present(BonusType.Medal, null);
        StartRoutine(Opening());
    }

    public override void Show()
    {
        base.Show();
        EscapeKey.Opened(this);
    }

    public void OnHideBtnClick()
    {
        if (!showingBonus)
            StartRoutine(Closing());
    }

    /// <summary>Collects the rewards once they have all been shown; before that, Esc is ignored like a click.</summary>
    public void Close()
    {
        if (hideBtn.Active)
            hideBtn.Get<ButtonController>().Press();
    }

    private void Unlock(LevelDataExcel.SheetData level, SaveData progress)
    {
        foreach (var card in level.unlockslot.Select(GameData.ExcelFactory.GetSlotDataByName))
        {
            if (progress.UnlockedSlots.Contains(card.name))
                continue;
            progress.UnlockedSlots.Add(card.name);
            Present(BonusType.Blueprint, card);
        }

        foreach (var ability in level.unlockability)
        {
            if (ability == BonusAbility.NewBlueprintSlot)
                progress.MaxSlotAmount++;
            Present(BonusType.Ability, ability);
        }

        progress.UnlockedOrcs.AddRange([.. level.enemyunlock.Except(progress.UnlockedOrcs)]);
        progress.UnlockedEStructures.AddRange([.. level.unlockestructure.Except(progress.UnlockedEStructures)]);
    }

    // A reward that finds no place goes unshown, but is the player's all the same.
    private void Present(BonusType type, object? bonus)
    {
        if (usedPlaces == bonusItems.Length)
            return;
        var item = bonusItems[usedPlaces++];
        item.SceneObject.Active = true;
        item.SetBonus(type, bonus);
    }

    private IEnumerator<Wait> Opening()
    {
        showingBonus = true;
        bonusParent.Active = hideBtn.Active = false;
        volume.Alpha = 0;
        blackBG.Color = Color.Black.WithAlpha(0);
        yield return Wait.Seconds(1);
        blackBG.TweenAlpha(0.95f, 1);
        yield return Wait.Seconds(1);

        // The bloom rises quickly rather than at once: on the near-black backdrop a sudden glow reads as a flash.
        volume.TweenAlpha(1, BloomRise);
        bonusParent.Active = true;
        RaiseTitle();
        foreach (var item in bonusItems[..usedPlaces])
            item.ShowBonusItem();
        yield return Wait.Seconds(0.4f);
        Sound.Instance.PlayPitchEffect("Sound_Upgrade", Sound.NormalPitch);
        yield return Wait.Seconds(0.6f);
        bgPat.Play();
        yield return Wait.Seconds(1);
        showingBonus = false;
        hideBtn.Active = true;
    }

    // The boxes spring up, so a banner that stood there at full size from one frame to the next would be the one pop.
    private void RaiseTitle()
    {
        title.Alpha = 0;
        title.TweenAlpha(1, TitleRise / 2);
        title.SceneObject.SetScale(TitleScale * 0.7f);
        title.SceneObject.TweenScale(TitleScale, TitleRise).Eased(Ease.OutBack);
    }

    private IEnumerator<Wait> Closing()
    {
        bgPat.Stop();
        m_CanvasGroup.TweenAlpha(0, 1);
        m_CanvasGroup.BlocksPointer = false;
        yield return Wait.Seconds(0.8f);
        volume.Alpha = 0;
        // Now, so that the map has come to rest when the reveal begins.
        MenuManager.Instance.uiMap.BringIntoView(m_NextLevels ?? []);
        yield return Wait.Seconds(2);

        Hide();
        m_CanvasGroup.Alpha = 1;
        m_CanvasGroup.BlocksPointer = true;
        TipsManager.Instance.HideSlotTips();
        TipsManager.Instance.HideStringTips();
        m_NextLevels?.ForEach(level => level.ShowNewLevel());
    }
}
