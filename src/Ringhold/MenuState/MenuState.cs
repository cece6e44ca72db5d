namespace Ringhold;

/// <summary>The state of the map scene.</summary>
public sealed class MenuState : ISceneState
{
    public override string StateName => SceneNames.Menu;

    public override void StateBegin()
    {
        // A developer can start here, without having chosen a slot on the title screen.
        var saves = GameSave.Instance;
        if (saves.CurrentSaveData is null)
            (saves.AllSaveDatas[saves.SaveIndex] = new SaveData()).OnDataLoaded();
        MenuManager.Instance.Initialize();
    }

    public override void StateUpdate(float dt) => MenuManager.Instance.MenuUpdate(dt);
}
