namespace Ringhold;

/// <summary>A level's flag on the map, with the path that leads to it. It starts hidden.</summary>
public sealed class LevelItem : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler, IUpdatable
{
    private const float HoverTime = 0.15f;
    private const float SquashTime = 0.08f;

    /// <summary>A flag is being planted somewhere, and no hover may end its bounce.</summary>
    public static bool IsStartingLevel { get; private set; }

    /// <summary>For working on the reveal: R plays it.</summary>
    public bool testReveal { get; init; }

    public string level => SceneObject.Name;

    public bool canPlay { get; private set; }

    /// <summary>The medals needed to play it.</summary>
    public int starNeed { get; init; }

    public List<LevelItem> nextLevels { get; } = [];

    public IsLand? revealIsland { get; init; }

    public required Image levelIcon { get; init; }

    public required SceneObject starCountObj { get; init; }

    public required Text starCountText { get; init; }

    public required SceneObject starNeedObj { get; init; }

    public required Text starNeedText { get; init; }

    /// <summary>Flies over a passed level.</summary>
    public required Sprite alliance { get; init; }

    /// <summary>Flies where nothing is left to win.</summary>
    public required Sprite alliance2 { get; init; }

    public required Sprite orcFlag { get; init; }

    public required Animator flagAnimator { get; init; }

    /// <summary>The path's holder, and then its steps in walking order.</summary>
    public required SceneObject[] dots { get; init; }

    /// <summary>Fades the whole node, which comes out of its island's smoke as that clears.</summary>
    public required CanvasGroup emergence { get; init; }

    /// <summary>Shows this level and, if it was passed, all that lies beyond it.</summary>
    /// <param name="revealAnim">Leaves its island to the reveal that is under way.</param>
    public void SetLevel2(bool revealAnim)
    {
        ShowDots(true);
        SceneObject.Active = levelIcon.Active = true;
        var progress = MenuManager.Progress;
        var passed = progress.LevelInfos.TryGetValue(level, out var standard);
        var challenge = passed ? progress.LevelChallengeInfos.GetValueOrDefault(level) : 0;
        SetFlag(standard, SaveData.LevelNamed(level).haschallenge, challenge);
        if (!revealAnim)
            revealIsland?.IsReveal = true;
        if (!passed)
            return;

        if (GameLoop.Instance.FirstPassLevel && GameData.CurrentLevelName == level)
        {
            MenuManager.Instance.ShowBonus(GameData.IsChallengeMode ? null : nextLevels);
            if (!GameData.IsChallengeMode)
                return;
        }

        foreach (var next in nextLevels)
            next.SetLevel2(false);
    }

    public void ShowNewLevel()
    {
        SceneObject.Active = true;
        StartRoutine(Reveal());
    }

    public void ShowDots(bool value)
    {
        foreach (var dot in dots)
            dot.Active = value;
    }

    /// <param name="standardStar">The best difficulty passed, plus 1; 0 for none. Likewise the challenge's.</param>
    public void SetFlag(int standardStar, bool hasChallenge, int challengeStar)
    {
        canPlay = MenuManager.Progress.CurrentBadge >= starNeed;
        starCountObj.Active = canPlay;
        starNeedObj.Active = !canPlay;
        flagAnimator.Enabled = canPlay && standardStar <= 0;
        if (!canPlay)
        {
            starNeedText.Value = starNeed.Plain();
            levelIcon.Material.HsvSaturation = 0;
            levelIcon.Sprite = orcFlag;
            return;
        }

        var medals = (challengeStar > 0 ? 1 : 0) + (standardStar > 0 ? 1 : 0);
        starCountText.Value = medals.Plain() + (hasChallenge ? "/2" : "/1");
        if (standardStar <= 0)
            return;
        var weakest = hasChallenge ? Math.Min(standardStar, challengeStar) : standardStar;
        levelIcon.Sprite = weakest > GameData.MaxDifficulty ? alliance2 : alliance;
    }

    public void OnPointerClick(PointerEvent e)
    {
        Sound.Instance.PlayPitchEffect("Sound_Click", Sound.NormalPitch);
        if (canPlay)
            MenuManager.Instance.ShowLevelInfo(level);
        else
            TipsManager.Instance.ShowPopTips(GameMultiLang.GetTraduction("TIPS_NEEDSTAR"), 3);
    }

    public void OnPointerEnter(PointerEvent e) => levelIcon.TweenScale(1.2f, HoverTime);

    public void OnPointerExit(PointerEvent e)
    {
        if (!IsStartingLevel)
            levelIcon.TweenScale(1, HoverTime);
    }

    public void Update(float dt)
    {
        if (testReveal && Input.KeyDown(Key.R))
            ShowNewLevel();
    }

    // A level started in the middle of a reveal cuts the reveal short.
    protected override void OnDestroy() => IsStartingLevel = false;

    private IEnumerator<Wait> Reveal()
    {
        IsStartingLevel = true;
        SetLevel2(true);
        ShowDots(false);
        levelIcon.Active = false;
        if (revealIsland is not null)
        {
            // Standing at full strength on the clouds until they part, it would be there before its island is.
            emergence.Alpha = 0;
            emergence.TweenAlpha(1, IsLand.RevealTime).Eased(Ease.InCubic);
            yield return Wait.For(revealIsland.RevealIsland());
        }

        foreach (var dot in dots)
        {
            dot.Active = true;
            Sound.Instance.PlayPitchEffect("Sound_PathFoot", Sound.NormalPitch);
            yield return Wait.Seconds(0.3f);
        }

        levelIcon.Active = true;
        levelIcon.LocalPosition = new Vector2(0, 38);
        levelIcon.TweenLocalY(0, 3 * SquashTime);
        levelIcon.TweenScale(new Vector2(0.9f, 1.1f), SquashTime);
        yield return Wait.Seconds(SquashTime);
        Sound.Instance.PlayPitchEffect("Sound_StructureLand");
        levelIcon.TweenScale(new Vector2(1.1f, 0.9f), SquashTime);
        yield return Wait.Seconds(SquashTime);
        levelIcon.TweenScale(1, SquashTime);
        IsStartingLevel = false;
    }
}
