namespace Ringhold;

/// <summary>
/// Lives for the whole run: brings up the services, then hands every frame to the current scene state.
/// </summary>
public sealed class GameLoop : Singleton<GameLoop>, IUpdatable, IFixedUpdatable
{
    public static SceneStateController SceneStateController { get; private set; } = new();

    public required SceneTransitioner sceneTransitionr { get; init; }

    /// <summary>The player is coming back from the first win of a level, which the map celebrates.</summary>
    public bool FirstPassLevel { get; set; }

    /// <summary>The battle is being tried again, so its tutorial is not repeated.</summary>
    public bool ReloadBattle { get; set; }

    /// <summary>
    /// Where the map was scrolled to when a level was started from it, until the map has reopened there.
    /// </summary>
    public float? MapAnchorX { get; set; }

    public void StartUp(string firstScene)
    {
        GameData.Instance.Initialize();
        GameSave.Instance.LoadAllData();
        if (GameData.Instance.Config.Language is { } language)
            GameSave.Instance.SaveSetting.CurrentLang = language;
        GameEntity.Initialize();
        TipsManager.Instance.Initialize();
        // Only now, so that nothing in the scene can ask for a table or a text before there is one.
        Scene.Load(firstScene);
        SceneStateController.SetState(firstScene);
    }

    public void LoadScene(string sceneName) => sceneTransitionr.LoadScene(sceneName, false);

    public void ReloadScene(bool isReloadBattle) => sceneTransitionr.LoadScene(Scene.Name, isReloadBattle);

    public void Update(float dt) => SceneStateController.m_State?.StateUpdate(dt);

    public void FixedUpdate(float dt) => SceneStateController.m_State?.StateFixedUpdate(dt);

    protected override void OnCreated()
    {
        Runtime.TargetFrameRate = 60;
        Scene.KeepAcrossLoads(SceneObject);
        SceneStateController = new SceneStateController();
        GameEvents.Init();
        GameRes.ForgetLastBattle();
    }
}
