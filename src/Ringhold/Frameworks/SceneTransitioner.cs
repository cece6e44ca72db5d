namespace Ringhold;

/// <summary>Switches scenes behind a cover, one switch at a time.</summary>
public sealed class SceneTransitioner : Component
{
    private const string Transition = "Transition";
    private const float FadeTime = 0.5f;

    private Animator sceneTransitionAnim = null!;

    public required CanvasGroup reloadGuide { get; init; }

    /// <summary>The hints, of which one is shown while a battle restarts.</summary>
    public required SceneObject[] guides { get; init; }

    /// <summary>How long the cover is held before the old scene ends.</summary>
    public float transitionTime { get; init; } = 1;

    public bool isLoadingScene { get; private set; }

    /// <param name="betweenScenes">Runs once the old scene's state has ended, before the new scene is built.</param>
    public void LoadScene(string sceneName, bool isReloadBattle, Action? betweenScenes = null)
    {
        if (isLoadingScene)
            return;
        // The transition runs on game time, so a pause must be lifted.
        GameRes.IsPaused = false;
        GameData.CurrentSpeedIndex = 0;
        StartRoutine(Switching(sceneName, isReloadBattle, betweenScenes));
    }

    protected override void Awake() => sceneTransitionAnim = SceneObject.Get<Animator>();

    private IEnumerator<Wait> Switching(string sceneName, bool isReloadBattle, Action? betweenScenes)
    {
        // A pause opened behind the cover would stop time, and with it the transition.
        isLoadingScene = Input.Blocked = true;
        sceneTransitionAnim.SetBool(Transition, true);
        Tweens.Kill(reloadGuide.SceneObject);
        reloadGuide.Alpha = 0;
        yield return Wait.Seconds(FadeTime);
        if (isReloadBattle)
            ShowGuide();
        yield return Wait.Seconds(transitionTime);

        Tweens.KillAll();
        GameLoop.SceneStateController.EndState();
        TipsManager.Instance.Clear();
        betweenScenes?.Invoke();
        Scene.Load(sceneName);
        yield return Wait.NextFrame;
        EscapeKey.Forget();
        if (isReloadBattle)
            yield return Wait.Seconds(1);

        sceneTransitionAnim.SetBool(Transition, false);
        GameLoop.SceneStateController.SetState(sceneName);
        yield return Wait.Seconds(FadeTime);
        // On real time, because the player can pause from here on and must not be left looking at the hint.
        reloadGuide.TweenAlpha(0, FadeTime).Unscaled();
        isLoadingScene = Input.Blocked = false;
    }

    private void ShowGuide()
    {
        reloadGuide.TweenAlpha(1, FadeTime);
        var shown = Rng.Cosmetic.Pick(guides);
        foreach (var guide in guides)
            guide.Active = guide == shown;
    }
}
