namespace Ringhold;

/// <summary>
/// The catalogue of runes and the row that is picked from it, whose runes hear the battle's events in row order.
/// Both are empty until they are filled, which no battle does at present.
/// </summary>
public sealed class RuneHandler : Component
{
    private const float RefusalTipTime = 3;
    private const int NoRuneCount = -1;

    private readonly List<PickedRuneSlot> currentRuneSlots = [];
    private readonly List<RuneSlot> runeSlots = [];

    public required Func<RuneSlot> runeSlotPrefab { get; init; }

    /// <summary>Switched off until there are runes, so that it takes no room from the cards.</summary>
    public required SceneObject runeParent { get; init; }

    public required Func<PickedRuneSlot> pickedRuneSlotPrefab { get; init; }

    public required SceneObject pickedRuneParent { get; init; }

    public IReadOnlyList<PickedRuneSlot> Row => currentRuneSlots;

    public IReadOnlyList<RuneSlot> Catalogue => runeSlots;

    private static bool IsFighting => GameRes.GamePeriod == GamePeriod.Battle;

    /// <summary>Offers the runes, but makes a row only for a challenge that forces its own.</summary>
    public void SetSaveRunes(IEnumerable<RuneName> unlockRunes)
    {
        var level = GameData.CurrentLevelData;
        CreateAllRuneItems(unlockRunes);
        if (!GameData.IsChallengeMode || !level.challengerules.Contains(ChallengeRuleName.ForcePick))
            return;
        CreateRuneSlots(level.challengerunes.Length);
        SelectSaveRunes(level.challengerunes, isForce: true);
    }

    /// <param name="runeAmount">The length of the row, unless the level sets one.</param>
    public void SetChallengeRunes(int runeAmount, IEnumerable<RuneName> unlockRunes)
    {
        var level = GameData.CurrentLevelData;
        CreateAllRuneItems(unlockRunes);
        CreateRuneSlots(level.challengerunecount == NoRuneCount ? runeAmount : level.challengerunecount);
        SelectSaveRunes(level.challengerunes, isForce: true);
    }

    public void CreateAllRuneItems(IEnumerable<RuneName> unlockRunes)
    {
        runeSlots.ForEach(item => item.SceneObject.Destroy());
        runeSlots.Clear();
        foreach (var name in unlockRunes)
        {
            var item = runeSlotPrefab();
            runeParent.AddChild(item.SceneObject);
            item.SetSlot(name, RuneClickCallBack);
            runeSlots.Add(item);
        }

        runeParent.Active = runeSlots.Count > 0;
    }

    public void CreateRuneSlots(int runeAmount)
    {
        for (var i = 0; i < runeAmount; i++)
        {
            var slot = pickedRuneSlotPrefab();
            pickedRuneParent.AddChild(slot.SceneObject);
            slot.SetSlot(null);
            currentRuneSlots.Add(slot);
        }
    }

    public void SelectSaveRunes(IEnumerable<RuneName> pickedRunes, bool isForce)
    {
        foreach (var name in pickedRunes)
            OnRunePick(name, isForce);
    }

    public void RemoveEmptyRunes()
    {
        // The picked runes are packed at the front, so their order is kept.
        foreach (var slot in currentRuneSlots)
            slot.SceneObject.Active = slot.HasRune;
        currentRuneSlots.RemoveAll(slot => !slot.HasRune);
    }

    public void HandlerUpdate(float dt) => OnRuneUpdate(dt);

    public void OnBattleStart() => currentRuneSlots.ForEach(static slot => slot.m_Rune?.OnBattleStart());

    public void OnEnemySpawn(Enemy enemy) => Tell(enemy, static (rune, e) => rune.OnEnemySpawn(e));

    public void OnStructureDie(Structure structure) => Tell(structure, static (rune, s) => rune.OnStructureDie(s));

    public void OnSpellCast(FinalSlotData card) => Tell(card, static (rune, c) => rune.OnSpellCast(c));

    public void OnScrollAdd(ISlot slot) => Tell(slot, static (rune, s) => rune.OnScrollAdd(s));

    public void OnEnemyStructureDieCallBack(EnemyStructure structure) =>
        Tell(structure, static (rune, s) => rune.OnEnemyStructureDie(s));

    public void OnWaveStartCallBack(WaveInfo wave)
    {
        if (IsFighting)
            Tell(wave, static (rune, w) => rune.OnWaveStart(w));
    }

    public void OnStructurePlaced(Structure structure)
    {
        if (IsFighting)
            Tell(structure, static (rune, s) => rune.OnStructurePlaced(s));
    }

    private void OnRuneUpdate(float dt)
    {
        if (IsFighting)
            Tell(dt, static (rune, step) => rune.OnRuneUpdate(step));
    }

    private void Tell<T>(T news, Action<Rune, T> hook)
    {
        foreach (var slot in currentRuneSlots)
        {
            if (slot.m_Rune is { } rune)
                hook(rune, news);
        }
    }

    private RuneSlot? ItemOf(RuneName name) => runeSlots.Find(item => item.RuneName == name);

    private void RuneClickCallBack(RuneName name)
    {
        OnRuneClick(name);
        Sound.Instance.PlayPitchEffect("Sound_Click", Sound.NormalPitch);
    }

    private void OnRuneClick(RuneName name)
    {
        // The catalogue takes a moment to slide away once the battle is on, and the row is final by then.
        if (GameRes.GamePeriod != GamePeriod.Prepare)
            return;
        var item = ItemOf(name);
        if (item is { HasSelected: true, IsForcePick: true })
            TipsManager.Instance.ShowPopTips(GameMultiLang.GetTraduction("TIPS_ISFORCEPICK"), RefusalTipTime);
        else if (item is { HasSelected: true })
            UnSelectRune(item);
        else
            OnRunePick(name, isForce: false);
    }

    private void OnRunePick(RuneName name, bool isForce)
    {
        if (ItemOf(name) is not { HasSelected: false } item || !SelectRune(name))
            return;
        item.HasSelected = true;
        item.IsForcePick = isForce;
    }

    private bool SelectRune(RuneName name)
    {
        var free = currentRuneSlots.Find(slot => !slot.HasRune);
        free?.SetSlot(name, RuneClickCallBack);
        free?.m_Rune?.OnRunePick(true);
        return free is not null;
    }

    /// <summary>The runes behind it move up, so that the row has no gaps.</summary>
    private void UnSelectRune(RuneSlot item)
    {
        var gap = currentRuneSlots.FindIndex(slot => slot.m_Rune?.RuneName == item.RuneName);
        currentRuneSlots[gap].m_Rune?.OnRunePick(false);
        for (; gap + 1 < currentRuneSlots.Count && currentRuneSlots[gap + 1].m_Rune is { } next; gap++)
            currentRuneSlots[gap].SetSlot(next.RuneName, RuneClickCallBack);
        currentRuneSlots[gap].SetSlot(null);
        item.HasSelected = item.IsForcePick = false;
    }
}
